namespace Velmora.Quillmates;

/// <summary>The seats as the level code names them; the numbers are those of <see cref="Player"/>.</summary>
public enum Giocatore
{
    ROSSO = 1,
    RED = 1,
    BLU = 2,
    BLUE = 2,
    GREEN = 3,
    YELLOW = 4,
    RED2 = 5,
    BLUE2 = 6,
}
