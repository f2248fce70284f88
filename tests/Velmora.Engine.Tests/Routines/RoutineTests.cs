/*
 * Checks how routines start, wait, resume and end on a component. StartRoutine runs the body at
 * once up to its first wait that holds, and each game frame of 0.1 seconds then gives waiting
 * routines a chance to go on. Bodies write to a shared log with the frame number, so a test can
 * check both the order and the exact frame of each step. Frames count from 0, the state before the
 * first frame has run.
 */
using System.Collections;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Routines;

public class RoutineTests : IDisposable
{
    private readonly TestGame game = new(frameTime: 0.1f);
    private readonly List<string> log = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Routines need a component to run on, and this one adds no behaviour of its own.
    /// </summary>
    private sealed class Owner : Component
    {
    }

    private IEnumerator Steps(params object?[] waits)
    {
        log.Add("begin");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            log.Add($"after {i} @{Time.FrameCount}");
        }
    }

    [Fact]
    public void Starting_a_routine_runs_it_to_its_first_wait()
    {
        var owner = game.Create<Owner>();
        // The cast makes one null wait. A bare null would be taken as the array itself, and
        // reading its length would throw.
        var r = owner.StartRoutine(Steps((object?)null));
        Assert.Equal(new[] { "begin" }, log);
        Assert.True(r.IsRunning);
        game.Frame();
        Assert.Equal(new[] { "begin", "after 0 @1" }, log);
        Assert.False(r.IsRunning);
    }

    [Fact]
    public void At_time_scale_zero_real_time_waits_go_on_and_game_time_waits_do_not()
    {
        var owner = game.Create<Owner>();
        Time.TimeScale = 0f;
        var real = owner.StartRoutine(Steps(new WaitForSecondsRealtime(0.25f)));
        var scaled = owner.StartRoutine(Steps(new WaitForSeconds(0.25f)));

        // Two frames are 0.2 real seconds, short of 0.25; the third passes it.
        game.Frames(2);
        Assert.True(real.IsRunning);
        game.Frame(); // 0.3 s real
        Assert.False(real.IsRunning);
        // The scaled wait has gained nothing over these frames, so once the time scale is 1 it
        // still needs three full frames.
        game.Frames(50);
        Assert.True(scaled.IsRunning);

        Time.TimeScale = 1f;
        game.Frames(2);
        Assert.True(scaled.IsRunning);
        game.Frame();
        Assert.False(scaled.IsRunning);
    }

    [Fact]
    public void Conditions_are_checked_at_once_and_then_every_frame()
    {
        var owner = game.Create<Owner>();
        bool open = true;
        owner.StartRoutine(Steps(new WaitUntil(() => open), new WaitWhile(() => open)));
        // The first condition already holds, so it costs no frame and the routine goes straight on
        // to the second, still in frame 0.
        Assert.Equal(new[] { "begin", "after 0 @0" }, log);
        game.Frames(3);
        Assert.Equal(2, log.Count);
        open = false;
        game.Frame();
        // Three frames were held by the second condition, and the fourth is the first to find it
        // false.
        Assert.Equal("after 1 @4", log[^1]);
    }

    [Fact]
    public void Nested_enumerators_and_routine_handles_resume_their_waiter_when_they_end()
    {
        var owner = game.Create<Owner>();
        IEnumerator Inner(string name, int frames)
        {
            for (int i = 0; i < frames; i++) yield return null;
            log.Add($"{name} done @{Time.FrameCount}");
        }
        IEnumerator Outer()
        {
            // The inner body starts in frame 0 and waits two frames, so it ends in frame 2, and
            // the outer one goes on in that same frame.
            yield return Inner("nested", 2);
            log.Add($"outer after nested @{Time.FrameCount}");
            // Started in frame 2 with three waits, the second routine ends in frame 5 and wakes
            // its waiter there. The sixth frame shows that nothing more follows.
            var handle = owner.StartRoutine(Inner("handle", 3));
            yield return handle;
            log.Add($"outer after handle @{Time.FrameCount}");
        }
        owner.StartRoutine(Outer());
        game.Frames(6);

        Assert.Equal(new[]
        {
            "nested done @2", "outer after nested @2", "handle done @5", "outer after handle @5",
        }, log);
    }

    [Fact]
    public void Routines_end_with_their_object_switched_off_or_destroyed_but_not_with_the_component_disabled()
    {
        var disabled = game.Create<Owner>("disabled");
        var switchedOff = game.Create<Owner>("off");
        var destroyed = game.Create<Owner>("destroyed");
        IEnumerator Forever() { while (true) yield return null; }
        var a = disabled.StartRoutine(Forever());
        var b = switchedOff.StartRoutine(Forever());
        var c = destroyed.StartRoutine(Forever());

        disabled.Enabled = false;
        switchedOff.SceneObject.SetActive(false);
        EngineObject.Destroy(destroyed.SceneObject);
        // The frame lets the destruction take effect, and gives the routine on the disabled
        // component the chance to go on.
        game.Frame();

        Assert.True(a.IsRunning);
        Assert.False(b.IsRunning);
        Assert.False(c.IsRunning);
        // Switching the object back on must not revive a routine that ended with it.
        switchedOff.SceneObject.SetActive(true);
        Assert.False(b.IsRunning);
    }

    [Fact]
    public void Stopping_routines_runs_their_finally_blocks()
    {
        var owner = game.Create<Owner>();
        IEnumerator Guarded(string name)
        {
            // Starting has already run the body into the try block. An iterator that was never
            // advanced would have no finally block to run.
            try { while (true) yield return null; }
            finally { log.Add($"{name} cleaned"); }
        }
        var one = owner.StartRoutine(Guarded("one"));
        var root = Guarded("two");
        owner.StartRoutine(root);
        owner.StartRoutine(Guarded("three"));

        // A routine can be stopped by its handle or, as on the next line, by the enumerator it was
        // started with. Both run the finally block inside the call, without waiting for a frame.
        owner.StopRoutine(one);
        owner.StopRoutine(root);
        Assert.Equal(new[] { "one cleaned", "two cleaned" }, log);
        owner.StopAllRoutines();
        Assert.Equal("three cleaned", log[^1]);
        Assert.Equal(0, game.Host.RunningRoutineCount);
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_ends_without_stopping_the_others()
    {
        var owner = game.Create<Owner>();
        IEnumerator Bad()
        {
            yield return null;
            throw new InvalidOperationException("routine broke");
        }
        var bad = owner.StartRoutine(Bad());
        // Started after the failing routine, this one must still get its turn in the frame of the
        // exception. Three nulls form an array by themselves, so no cast is needed.
        var good = owner.StartRoutine(Steps(null, null, null));
        game.Frames(3);

        Assert.False(bad.IsRunning);
        Assert.Equal("after 2 @3", log[^1]);
        Assert.Contains(game.Problems, p => p.Text.Contains("routine broke"));
        Assert.False(good.IsRunning);
    }

    [Fact]
    public void A_routine_cannot_start_on_a_switched_off_object()
    {
        var owner = game.Create<Owner>("sleeper");
        owner.SceneObject.SetActive(false);
        var r = owner.StartRoutine(Steps((object?)null));
        // The caller still gets a handle, one that is not running. The body was never entered,
        // hence the empty log, and the warning names the object.
        Assert.False(r.IsRunning);
        Assert.Empty(log);
        Assert.Contains(game.Logs, l => l.Severity == LogSeverity.Warning && l.Text.Contains("sleeper"));
    }

    [Fact]
    public void End_of_frame_and_operation_waits_resume_at_their_points()
    {
        var owner = game.Create<Owner>();
        game.Host.AssetStore.Register("note", () => new TextAsset("note", "hi"));
        var request = Assets.LoadAsync<TextAsset>("note");
        // The request is made before the routine starts, but the routine waits on it only after
        // the end of frame 1.
        owner.StartRoutine(Steps(Wait.EndOfFrame, request));
        Assert.Equal(new[] { "begin" }, log);
        game.Frame();
        Assert.Equal(new[] { "begin", "after 0 @1" }, log);
        Assert.True(request.IsDone);
        // The request was done by the end of frame 1, yet a wait begun at that point is looked at
        // again only in the next frame.
        game.Frame();
        Assert.Equal("after 1 @2", log[^1]);
        Assert.Equal("hi", request.GetAsset<TextAsset>()!.Text);
    }

    [Fact]
    public void A_routine_waiting_on_a_stopped_one_goes_on_at_the_next_frame_not_inside_the_stop()
    {
        var owner = game.Create<Owner>();
        IEnumerator Forever() { while (true) yield return null; }
        var child = owner.StartRoutine(Forever());
        IEnumerator Waiter()
        {
            yield return child;
            log.Add($"waiter resumed @{Time.FrameCount}");
        }
        owner.StartRoutine(Waiter());
        // The waiter is now held by the child, with frame 1 behind it.
        game.Frame();

        owner.StopRoutine(child);
        // The stop must not run the waiter's code inside the caller's own call, so nothing is
        // logged until frame 2. A child that ends by itself wakes its waiter in the same frame
        // instead.
        Assert.Empty(log);
        game.Frame();
        Assert.Equal(new[] { "waiter resumed @2" }, log);
    }
}
