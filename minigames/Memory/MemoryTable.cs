using System.Numerics;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// Where things lie on the table, in world units (100 canvas pixels each; the view is 19.2 x 10.8 with the
/// table's centre at the origin): the three card layouts, the middle points and the seats' leave points.
/// </summary>
public static class MemoryTable
{
    /// <summary>Five columns of four at Hard, four by four at Medium, four by three at Easy.</summary>
    public const int CardsEasy = 12;
    public const int CardsMedium = 16;
    public const int CardsHard = 20;

    /// <summary>World units from one card's centre to the next: a finger's width between cards.</summary>
    public static readonly Vector2 Step = new(1.7f, 2.1f);

    /// <summary>Where the cards of a won pair pause, either side of the centre.</summary>
    public static readonly Vector2 LeftPoint = new(-1.5f, 0f);
    public static readonly Vector2 RightPoint = new(1.5f, 0f);

    /// <summary>
    /// Beyond each seat's corner, so a won pair leaves the screen towards its winner: far enough that a
    /// card grown to its won size (about 1.9 units from its centre to a corner) is wholly off the 9.6 x 5.4 half-view.
    /// </summary>
    public static readonly Vector2 RedLeave = new(11.6f, -7.4f);
    public static readonly Vector2 BlueLeave = new(-11.6f, 7.4f);
    public static readonly Vector2 GreenLeave = new(11.6f, 7.4f);
    public static readonly Vector2 YellowLeave = new(-11.6f, -7.4f);
    /// <summary>In a team match each team's pairs leave through the middle of its edge: red's the bottom, blue's the top.</summary>
    public static readonly Vector2 RedTeamLeave = new(0f, -7.6f);
    public static readonly Vector2 BlueTeamLeave = new(0f, 7.6f);

    public static List<Vector2> Hard() => Grid(5, 4);

    public static List<Vector2> Medium() => Grid(4, 4);

    public static List<Vector2> Easy() => Grid(4, 3);

    /// <summary>Row by row from the top left, centred on the table.</summary>
    static List<Vector2> Grid(int columns, int rows)
    {
        var places = new List<Vector2>(columns * rows);
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                places.Add(new Vector2((column - (columns - 1) / 2f) * Step.X, ((rows - 1) / 2f - row) * Step.Y));
        return places;
    }
}
