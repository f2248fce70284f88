/*
 * Checks how a snake turns and how it crosses the edge of the field. A press and a release each
 * flip the turning sense and raise the sweep for a while, and QuarterTurn gives the axis direction
 * that follows the current one in that sense. The button tests go through touch input, while the
 * edge test places the snake and calls its movement by hand.
 */
using System.Numerics;
using Velmora.Engine;
using SnakeComponent = Velmora.Quillmates.Snake.Snake;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

public class SnakeSteeringTests
{
    [Fact]
    public void A_quick_press_and_release_keeps_the_sense_and_the_doubled_sweep_decays_within_a_second()
    {
        using var prato = new Prato();
        prato.StartPlaying(2);
        var red = prato.Snake(Player.RED);
        bool sense = red.clockwiseDirection;

        prato.Down(Player.RED);
        Assert.Equal(!sense, red.clockwiseDirection);
        prato.Up(Player.RED);
        Assert.Equal(sense, red.clockwiseDirection);
        // The scale is raised to about 2 and has already begun to fall in the frames run by Down
        // and Up, so the check allows a little less.
        Assert.True(red.movementInputScale > 1.9f);

        prato.Run(1f);
        Assert.Equal(1f, red.movementInputScale, 4);
    }

    [Fact]
    public void While_the_button_is_held_every_quarter_sweeps_the_other_way()
    {
        using var prato = new Prato();
        prato.StartPlaying(2);
        var red = prato.Snake(Player.RED);
        // The checks below rest on this start: holding turns a clockwise snake the other way,
        // hence false while held and true after the release.
        Assert.True(red.clockwiseDirection);
        prato.Down(Player.RED);
        var quarters = new HashSet<Vector2>();
        for (int frame = 0; frame < 120; frame++)
        {
            // Checked on every frame, so also right after a quarter change: with (0,1) current,
            // the next must be (-1,0).
            Assert.Equal(SnakeComponent.QuarterTurn(red.currentInputDirection, false), red.nextInputDirection);
            quarters.Add(red.currentInputDirection);
            prato.Game.Frame();
        }
        // 2.4 s held at up to twice the sweep: past at least two quarter changes.
        Assert.True(quarters.Count >= 3);
        prato.Up(Player.RED);
        // The release turns the pending quarter round at once, without waiting for the current one
        // to end.
        Assert.Equal(SnakeComponent.QuarterTurn(red.currentInputDirection, true), red.nextInputDirection);
    }

    /// <summary>
    /// Directions are written as text because an attribute argument cannot be a Vector2. The last
    /// row is off the axes and comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, "0,1", "1,0")]
    [InlineData(true, "1,0", "0,-1")]
    [InlineData(true, "0,-1", "-1,0")]
    [InlineData(true, "-1,0", "0,1")]
    [InlineData(false, "0,1", "-1,0")]
    [InlineData(false, "-1,0", "0,-1")]
    [InlineData(true, "0.7,0.7", "0.7,0.7")]
    public void A_quarter_turn_goes_round_the_axes_in_the_sense_and_leaves_other_directions(bool clockwise, string from, string to) =>
        Assert.Equal(Parse(to), SnakeComponent.QuarterTurn(Parse(from), clockwise));

    /// <summary>
    /// The first pair picks the edge and the second the side of return; an axis with 0 is not
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, -1f, 0f)]
    [InlineData(-1f, 0f, 1f, 0f)]
    [InlineData(0f, 1f, 0f, -1f)]
    [InlineData(0f, -1f, 0f, 1f)]
    public void A_snake_past_an_edge_by_the_margin_comes_back_the_margin_beyond_the_opposite_one(float sx, float sy, float ex, float ey)
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(2);
        var red = prato.Snake(Player.RED);
        float margin = level.larghezzaTeletrasporto;
        // The field is centred on the origin, so the right edge's X and the top edge's Y are half
        // its size.
        float halfWidth = level.limiteDestro!.Position.X, halfHeight = level.limiteAlto!.Position.Y;
        // Just past the edge and its margin, moving on outwards.
        var outside = new Vector3(sx * (halfWidth + margin + 0.01f), sy * (halfHeight + margin + 0.01f), 0f);
        red.Transform.Position = outside;
        // Turns Up towards the chosen edge: for the right one, Atan2(-1, 0) gives -90 degrees,
        // which takes (0,1) to (1,0).
        red.Transform.Rotation = Rotations.Euler(0f, 0f, MathF.Atan2(-sx, sy) * 180f / MathF.PI);
        // Regular movement is switched off so the frame does not carry the snake across; the
        // single call below does.
        red.canUpdateMovement = false;
        prato.Game.Frame();
        red.UpdateMovement();

        var at = red.Transform.Position;
        if (sx != 0f) Assert.Equal(ex * (halfWidth + margin), at.X, 3);
        if (sy != 0f) Assert.Equal(ey * (halfHeight + margin), at.Y, 3);
    }

    static Vector2 Parse(string text)
    {
        // The invariant culture keeps 0.7 readable on systems that write decimals with a comma.
        var parts = text.Split(',');
        return new Vector2(float.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
