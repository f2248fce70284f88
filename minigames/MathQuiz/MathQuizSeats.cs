using System.Numerics;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>
/// Where each seat sits round the screen: red bottom left, green (or red's partner) bottom right, blue top
/// right and yellow (or blue's partner) top left, the top seats' pieces turned to face them. Blue comes
/// first: the computer answers through the first handler and the check marks pair with the buttons by index.
/// </summary>
public static class MathQuizSeats
{
    public static IReadOnlyList<Player> Order { get; } = [Player.BLUE, Player.RED, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2];

    /// <summary>The corner as an anchor (0 or 1 on each axis) and whether the seat sits at the top edge.</summary>
    public static (Vector2 Corner, bool Turned) Place(Player seat) => seat switch
    {
        Player.RED => (Vector2.Zero, false),
        Player.GREEN or Player.RED2 => (new Vector2(1f, 0f), false),
        Player.BLUE => (Vector2.One, true),
        _ => (new Vector2(0f, 1f), true),
    };

    /// <summary>A point <paramref name="inset"/> canvas units in from both edges of the seat's corner, in canvas units from the screen's centre.</summary>
    public static Vector2 FromCentre(Player seat, Vector2 inset, Vector2 canvas)
    {
        var (corner, _) = Place(seat);
        float x = corner.X > 0f ? canvas.X - inset.X : inset.X;
        float y = corner.Y > 0f ? canvas.Y - inset.Y : inset.Y;
        return new Vector2(x, y) - canvas / 2f;
    }
}
