/*
 * Holds the rope's glide to one curve at different frame rates, first in a running round at three
 * rates, then through FractionForFrame on its own.
 */
using System.Numerics;
using Velmora.Quillmates.PullTheRope;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

public sealed class TugRopeRateTests
{
    /// <summary>
    /// Has to stop short of blue's mark, as a win would end the round during the glide; the test's
    /// last assertion checks this.
    /// </summary>
    const float Pull = 0.8f;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_rope_glides_after_its_target_alike_at_any_frame_rate_as_the_smoothing_at_sixty_frames_a_second(int framesPerSecond)
    {
        using var field = new TugField(frameTime: 1f / framesPerSecond);
        var level = field.StartPlaying(2);
        float start = field.RopeY;
        level.ropeTargetPos = new Vector3(0f, start + Pull, 0f);

        // Half a second and a whole second, whole frames at each of the three rates.
        field.Game.Frames(framesPerSecond / 2);
        float half = field.RopeY - start;
        field.Game.Frames(framesPerSecond - framesPerSecond / 2);
        float whole = field.RopeY - start;

        float perFrame = Math.Clamp(level.lerpDelay, 0f, 1f);
        // Each sixtieth leaves 1 - perFrame of the gap, so thirty of them leave that factor to the
        // power of thirty.
        Assert.Equal(Pull * (1f - MathF.Pow(1f - perFrame, 30f)), half, 3);
        Assert.Equal(Pull * (1f - MathF.Pow(1f - perFrame, 60f)), whole, 3);
        Assert.True(level.isGameRunning);
    }

    /// <summary>
    /// A thirtieth of a second is two sixtieths, so 0.1 gives 1 - 0.9 * 0.9 = 0.19.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 1f / 60f, 0f)]
    [InlineData(1.5f, 1f / 60f, 1f)]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(0.1f, 1f / 60f, 0.1f)]
    [InlineData(0.1f, 1f / 30f, 0.19f)]
    public void The_fraction_of_a_frame_clamps_the_authored_one_and_compounds_it_over_the_frames_sixtieths(float lerpDelay, float deltaTime, float expected)
        => Assert.Equal(expected, ControllerPullTheRope.FractionForFrame(lerpDelay, deltaTime), 5);
}
