namespace Velmora.Quillmates;

/// <summary>Seat helpers of the level side.</summary>
public static class GiocatoreMethods
{
    public static Player ToPlayer(this Giocatore giocatore) => (Player)(int)giocatore;

    /// <summary>The opponent in a two-seat game: red plays blue, and every other seat plays red.</summary>
    public static Giocatore Inverso(this Giocatore giocatore) =>
        giocatore == Giocatore.ROSSO ? Giocatore.BLU : Giocatore.ROSSO;

    public static bool IsBlu(this Giocatore giocatore) => (int)giocatore == 2;

    public static bool IsRosso(this Giocatore giocatore) => (int)giocatore == 1;
}
