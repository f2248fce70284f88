namespace Velmora.Quillmates;

/// <summary>Whose turn follows whose, by the match's players count; an unknown seat or count gives red.</summary>
public static class TurnOrder
{
    public static Player Next(int playersCount, Player current) => playersCount switch
    {
        1 or 2 => current == Player.RED ? Player.BLUE : Player.RED,
        3 => current switch
        {
            Player.RED => Player.BLUE,
            Player.BLUE => Player.GREEN,
            _ => Player.RED,
        },
        4 => current switch
        {
            Player.RED => Player.BLUE,
            Player.BLUE => Player.GREEN,
            Player.GREEN => Player.YELLOW,
            _ => Player.RED,
        },
        // The teams alternate, and the two players of a team take turns within it.
        22 => current switch
        {
            Player.RED => Player.BLUE,
            Player.BLUE => Player.RED2,
            Player.RED2 => Player.BLUE2,
            _ => Player.RED,
        },
        _ => Player.RED,
    };
}
