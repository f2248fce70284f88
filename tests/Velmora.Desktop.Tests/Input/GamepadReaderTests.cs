/*
 * Checks how raw gamepad axes become game values by calling the static GamepadReader.Stick and
 * GamepadReader.Trigger directly, so no device and no shared state is needed.
 */
using System.Numerics;

namespace Velmora.Desktop.Tests.Input;

public class GamepadReaderTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.2f, 0f)]
    [InlineData(0.14f, -0.14f)]
    [InlineData(0f, -0.19f)]
    public void A_stick_inside_the_dead_zone_rests(float x, float y)
        => Assert.Equal(Vector2.Zero, GamepadReader.Stick(x, y));

    /// <summary>
    /// The length beyond 0.2 is spread over the remaining 0.8 and capped at 1, keeping the
    /// direction: (0.36, 0.48) is 0.6 long, so it comes out (0.6 - 0.2) / 0.8 = 0.5 long, which is
    /// (0.3, 0.4).
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, 0.5f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(0.36f, 0.48f, 0.3f, 0.4f)]
    [InlineData(1f, 1f, 0.7071f, 0.7071f)]
    [InlineData(-3f, 0f, -1f, 0f)]
    public void A_stick_past_the_dead_zone_keeps_its_direction_and_grows_from_zero_to_one(float x, float y, float outX, float outY)
    {
        var stick = GamepadReader.Stick(x, y);
        Assert.Equal(outX, stick.X, 3);
        Assert.Equal(outY, stick.Y, 3);
    }

    [Fact]
    public void Stick_travel_has_no_jump_at_the_edge_of_the_dead_zone()
    {
        // The dead zone is round: a diagonal just past it is as small as a straight push just past it.
        Assert.InRange(GamepadReader.Stick(0.2001f, 0f).Length(), 0f, 0.001f);
        // 0.1416 on both axes is about 0.20025 long, just over the edge.
        Assert.InRange(GamepadReader.Stick(0.1416f, 0.1416f).Length(), 0f, 0.001f);
    }

    /// <summary>
    /// Travel counts from -0.9, not -1, so a centred axis reads 0.9 / 1.9 = 0.47368; values beyond
    /// either end are clamped.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(-0.9f, 0f)]
    [InlineData(0f, 0.47368f)]
    [InlineData(1f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(5f, 1f)]
    public void A_trigger_axis_from_released_to_pressed_reads_zero_to_one(float axis, float expected)
        => Assert.Equal(expected, GamepadReader.Trigger(axis), 4);
}
