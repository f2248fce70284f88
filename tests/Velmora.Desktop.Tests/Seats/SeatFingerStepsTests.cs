using System.Numerics;

namespace Velmora.Desktop.Tests.Seats;

public class SeatFingerStepsTests
{
    // A board of three by three cells 200 pixels apart, the finger on the middle one.
    static readonly Vector2[] Cells = Enumerable.Range(0, 9).Select(i => new Vector2(200f * (i % 3), 200f * (i / 3))).ToArray();
    static readonly Vector2 Middle = new(200f, 200f);

    [Theory]
    [InlineData(1f, 0f, 5)]
    [InlineData(-1f, 0f, 3)]
    [InlineData(0f, 1f, 7)]
    [InlineData(0f, -1f, 1)]
    [InlineData(0.7071f, 0.7071f, 8)]
    // Nearly right: the cell straight right is nearer than the corner.
    [InlineData(1f, 0.2f, 5)]
    public void A_direction_steps_to_the_nearest_cell_that_way(float x, float y, int cell)
        => Assert.Equal(cell, SeatFingerSteps.Next(Middle, new Vector2(x, y), Cells));

    [Fact]
    public void Nothing_that_way_or_no_direction_gives_no_step()
    {
        Assert.Equal(-1, SeatFingerSteps.Next(new Vector2(400f, 200f), new Vector2(1f, 0f), Cells));
        Assert.Equal(-1, SeatFingerSteps.Next(Middle, Vector2.Zero, Cells));
        Assert.Equal(-1, SeatFingerSteps.Next(Middle, new Vector2(1f, 0f), []));
        // The cell the finger is on is not a step.
        Assert.Equal(-1, SeatFingerSteps.Next(Middle, new Vector2(1f, 0f), [Middle]));
    }
}
