namespace Velmora.Quillmates.HotPotato;

/// <summary>
/// The team match's four-figure ring: red, blue, red, blue in passing order, so each team throws to the
/// other. The second pair is played with the second red's and second blue's buttons.
/// </summary>
public static class TeamRing
{
    public static void Apply(List<Character> ring)
    {
        if (ring.Count < 4) return;
        Hand(ring[2], Giocatore.ROSSO, Player.RED2);
        Hand(ring[3], Giocatore.BLU, Player.BLUE2);
    }

    static void Hand(Character figure, Giocatore team, Player buttonSeat)
    {
        figure.color = team;
        figure.GetComponent<FigureLook>()?.Wear(team.ToPlayer(), buttonSeat);
    }
}
