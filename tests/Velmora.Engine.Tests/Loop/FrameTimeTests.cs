/*
 * Feeds chosen frame lengths through a test host and reads the engine's static Time values back.
 * SmoothAfter sets the length and runs one frame per entry, so repeated calls within a test
 * continue the same history. The expectations fit a window of eight frames that leaves out an
 * outlier.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Loop;

public class FrameTimeTests : IDisposable
{
    private readonly TestGame game = new(frameTime: 1f / 60f);

    public void Dispose() => game.Dispose();

    private float SmoothAfter(params float[] frames)
    {
        // The length must be set before Frame, which consumes it. Only the value after the last
        // frame is returned.
        foreach (float f in frames)
        {
            game.FrameTime = f;
            game.Frame();
        }
        return Time.SmoothDeltaTime;
    }

    [Fact]
    public void The_smoothed_frame_time_is_the_frame_time_at_a_steady_pace()
        => Assert.Equal(1f / 60f, SmoothAfter(1f / 60f, 1f / 60f, 1f / 60f), 6);

    [Fact]
    public void A_steady_pace_gives_back_exactly_its_frame_time()
    {
        // Summing eight 0.02f in float would land an ulp off, and a frame-rate readout of 1 / 0.02 would tip to 51.
        Assert.Equal(0.02f, SmoothAfter(Enumerable.Repeat(0.02f, 10).ToArray()));
        Assert.Equal(0.017f, SmoothAfter(Enumerable.Repeat(0.017f, 10).ToArray()));
    }

    [Fact]
    public void One_long_frame_does_not_move_the_smoothed_frame_time()
    {
        SmoothAfter(Enumerable.Repeat(0.02f, 10).ToArray());
        Assert.Equal(0.02f, SmoothAfter(0.3f), 6);
        Assert.Equal(0.3f, Time.DeltaTime, 6);
        // The 0.3 frame is still among the recent ones here, so it has to stay ignored.
        Assert.Equal(0.02f, SmoothAfter(0.02f, 0.02f), 6);
    }

    [Fact]
    public void A_lasting_change_of_pace_comes_through_within_eight_frames()
    {
        SmoothAfter(Enumerable.Repeat(1f / 60f, 10).ToArray());
        // Four old and four new frames should give a value strictly between both paces.
        float halfway = SmoothAfter(Enumerable.Repeat(1f / 30f, 4).ToArray());
        Assert.InRange(halfway, 1f / 60f + 0.001f, 1f / 30f - 0.001f);
        Assert.Equal(1f / 30f, SmoothAfter(Enumerable.Repeat(1f / 30f, 4).ToArray()), 6);
    }

    [Fact]
    public void The_smoothed_frame_time_follows_the_scaled_time_down_to_zero()
    {
        SmoothAfter(0.02f, 0.02f);
        Time.TimeScale = 0.5f;
        Assert.Equal(0.01f, SmoothAfter(Enumerable.Repeat(0.02f, 8).ToArray()), 6);
        Time.TimeScale = 0f;
        // Seven frames suffice for an exact zero: the one remaining 0.01 sample must be dropped as
        // the outlier.
        Assert.Equal(0f, SmoothAfter(Enumerable.Repeat(0.02f, 7).ToArray()));
        Assert.Equal(0.02f, Time.UnscaledDeltaTime, 6);
    }

    [Fact]
    public void The_frame_count_counts_the_frames_run()
    {
        Assert.Equal(0, Time.FrameCount);
        game.Frames(5);
        Assert.Equal(5, Time.FrameCount);
    }
}
