/*
 * Runs the countdown overlay on a simulated clock and checks when its numbers, sounds and callback
 * come. Play starts a run of four steps one tick apart, the last of which shows the play text and
 * brings the callback. Stop ends a run without its callback and leaves the countdown ready for
 * another. Time passes only when a test runs frames, so expected moments carry a margin of a frame
 * or two.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Turns;

public sealed class CountdownTests : IDisposable
{
    /// <summary>
    /// Field initializers run in this order, so the game exists before the scene's objects are
    /// built.
    /// </summary>
    readonly TestGame game = new();
    readonly OverlayScene scene = new();

    public void Dispose() => game.Dispose();

    Countdown Countdown => scene.Countdown;

    [Theory]
    [InlineData(1f)]
    [InlineData(MatchOverlaySetup.TickDuration)]
    public void The_callback_comes_four_ticks_after_play_with_a_number_and_a_tick_at_each_step(float tick)
    {
        Countdown._tickDuration = tick;
        double? calledAt = null;
        var shownAt = new Dictionary<SceneObject, double>();
        double start = game.Clock.Now;

        Countdown.Play(() => calledAt = game.Clock.Now - start);
        game.RunUntil(() =>
        {
            // Keeps the first moment a number is seen active; later frames do not overwrite it.
            foreach (var n in scene.Numbers)
                if (n.ActiveSelf && !shownAt.ContainsKey(n)) shownAt[n] = game.Clock.Now - start;
            return calledAt is not null;
        });

        Assert.InRange(calledAt!.Value, 4 * tick, 4 * tick + 2 * game.FrameTime);
        Assert.Equal(4, shownAt.Count);
        // The first number comes after one tick, not at once. With a tick of 1 s the four objects
        // appear at 1, 2, 3 and 4 s, and the callback shares the last moment.
        for (int step = 0; step < 4; step++)
            Assert.InRange(shownAt[scene.Numbers[step]], (step + 1) * tick, (step + 1) * tick + 2 * game.FrameTime);
        var sounds = game.Sounds.Played.Select(s => s.Clip.Name);
        Assert.Equal(["match/countdown-tick", "match/countdown-tick", "match/countdown-tick", "match/countdown-play"], sounds);
        Assert.False(Countdown.isPlaying);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void With_no_tick_the_callback_comes_within_the_frames_of_the_four_waits()
    {
        Countdown._tickDuration = 0f;
        bool called = false;

        Countdown.Play(() => called = true);
        int frames = game.RunUntil(() => called, maxFrames: 8);

        // Even a zero tick costs frames, because the waits are still passed one by one; the
        // callback must not come inside Play itself.
        Assert.InRange(frames, 1, 5);
    }

    [Fact]
    public void The_background_shows_at_half_opacity_and_leaves_with_its_transition_at_the_start_signal()
    {
        var background = Countdown._background!;
        bool called = false;

        Countdown.Play(() => called = true);

        Assert.True(background.SceneObject.ActiveSelf);
        Assert.Equal(0.5f, background.Color.a, 3);
        Assert.All(scene.Numbers, n => Assert.False(n.ActiveSelf));
        game.RunUntil(() => called);
        Assert.True(background.SceneObject.ActiveSelf);
        game.RunFor(1.0);
        Assert.False(background.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_play_while_one_runs_is_ignored_and_its_callback_never_comes()
    {
        Countdown._tickDuration = 0.5f;
        int first = 0, second = 0;

        Countdown.Play(() => first++);
        game.RunFor(1.0);
        Countdown.Play(() => second++);
        // Four ticks of 0.5 s make 2 s, of which one has passed, so this second plus two frames
        // reaches the end of the first run.
        game.RunFor(1.0 + 2 * game.FrameTime);

        Assert.Equal(1, first);
        // A second run started at 1 s would have ended at 3 s, well within this extra time.
        game.RunFor(3.0);
        Assert.Equal(1, first);
        Assert.Equal(0, second);
    }

    [Fact]
    public void Stop_drops_the_callback_switches_the_overlay_off_at_once_and_lets_a_new_countdown_run()
    {
        Countdown._tickDuration = 0.5f;
        int stopped = 0, next = 0;
        Countdown.Play(() => stopped++);
        // With a 0.5 s tick the second number appears at 1.0 s and the third is due at 1.5 s, so
        // number two is in sight at 1.1 s.
        game.RunFor(1.1);
        Assert.True(Countdown._numberTwo!.ActiveSelf);

        Countdown.Stop();

        Assert.False(Countdown.isPlaying);
        Assert.False(Countdown._background!.SceneObject.ActiveSelf);
        Assert.All(scene.Numbers, n => Assert.False(n.ActiveSelf));
        // The stopped run had 0.9 s left, so a surviving callback would show here.
        game.RunFor(3.0);
        Assert.Equal(0, stopped);

        Countdown.Play(() => next++);
        game.RunFor(2.0 + 2 * game.FrameTime);
        Assert.Equal(1, next);
        Assert.Equal(0, stopped);
    }

    [Fact]
    public void The_host_turns_the_overlay_to_the_game_rotation_before_counting()
    {
        bool called = false;

        scene.Host.ShowCountdown(180f, () => called = true);

        // A half turn takes the X axis to its opposite. Comparing the turned vector avoids
        // comparing quaternions, where two values of opposite sign mean the same rotation.
        var turned = Vector3.Transform(Vector3.UnitX, Countdown.Transform.LocalRotation);
        Assert.True(Vector3.Distance(-Vector3.UnitX, turned) < 1e-4f, turned.ToString());
        Assert.True(Countdown.isPlaying);
        game.RunUntil(() => called, maxFrames: 400);
    }
}
