/*
 * Checks that a RoutineQueueComponent runs its routines one at a time in queuing order, and that
 * it copes with resets, exceptions and being switched off. Tests queue Step routines, advance the
 * game and compare the recorded start and end times. Step also counts how many routines run at
 * once, which reveals a second processor or a routine whose cleanup was skipped. Times are
 * relative to the start of the test.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class RoutineQueueComponentTests : IDisposable
{
    readonly SharedGame shared = new(frameTime: 0.1f);
    readonly List<string> events = new();
    readonly RoutineQueueComponent queue;
    // Game time when the test began: the fixture has already run the dispatcher's first frame.
    readonly float t0 = Time.GameTime;
    int running;
    int mostAtOnce;

    public RoutineQueueComponentTests() => queue = shared.Game.Create<RoutineQueueComponent>("Queue");

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Nothing in here runs until the queue first advances the routine. The "ends" entry is written
    /// only after the full wait, while the finally block also runs when the routine is stopped
    /// early, so a missing end with a count of 0 means a clean stop.
    /// </summary>
    IEnumerator Step(string name, float seconds)
    {
        running++;
        mostAtOnce = Math.Max(mostAtOnce, running);
        events.Add($"{name} starts @{Time.GameTime - t0:0.0}");
        try
        {
            yield return new WaitForSeconds(seconds);
            events.Add($"{name} ends @{Time.GameTime - t0:0.0}");
        }
        finally
        {
            running--;
        }
    }

    [Fact]
    public void Queued_routines_run_one_after_another_in_queuing_order()
    {
        queue.QueueRoutine(Step("a", 1));
        queue.QueueRoutine(Step("b", 1));
        queue.QueueRoutine(Step("c", 1));

        shared.Game.RunFor(3.5);

        Assert.Equal(new[]
        {
            "a starts @0.0", "a ends @1.0",
            "b starts @1.0", "b ends @2.0",
            "c starts @2.0", "c ends @3.0",
        }, events);
        Assert.Equal(1, mostAtOnce);
    }

    [Fact]
    public void The_first_routine_runs_its_first_step_before_queue_routine_returns_and_a_later_one_within_a_frame()
    {
        queue.QueueRoutine(Step("a", 0.1f));
        // No frame has run yet, so the idle queue must have advanced the routine inside
        // QueueRoutine.
        Assert.Equal(new[] { "a starts @0.0" }, events);

        shared.Game.Frames(3);
        queue.QueueRoutine(Step("b", 1));
        // The two entries are the start and end of a. The queue has already been running, so b is
        // not started inside the call but in the next frame, at 0.4.
        Assert.Equal(2, events.Count);

        shared.Game.Frame();
        Assert.Equal("b starts @0.4", events[^1]);
    }

    [Fact]
    public void The_queue_is_empty_when_fresh_and_while_its_last_routine_runs()
    {
        Assert.True(queue.IsRoutineQueueEmpty);

        queue.QueueRoutine(Step("a", 1));
        queue.QueueRoutine(Step("b", 1));
        Assert.False(queue.IsRoutineQueueEmpty);

        shared.Game.RunFor(1.05);
        Assert.Equal("b starts @1.0", events[^1]);
        // Empty means that nothing is waiting. The running routine does not count, so this must
        // not be read as the queue being idle.
        Assert.True(queue.IsRoutineQueueEmpty);
    }

    [Fact]
    public void Reset_stops_the_running_routine_drops_the_waiting_ones_and_a_new_queue_starts_afresh()
    {
        queue.QueueRoutine(Step("a", 1));
        queue.QueueRoutine(Step("b", 1));
        shared.Game.RunFor(0.5);

        queue.Reset();
        shared.Game.RunFor(3);
        Assert.Equal(new[] { "a starts @0.0" }, events);
        Assert.True(queue.IsRoutineQueueEmpty);

        queue.QueueRoutine(Step("c", 1));
        shared.Game.RunFor(1.05);
        // The new routine starts at 0.5 + 3 = 3.5, inside QueueRoutine again, as on a fresh queue.
        Assert.Equal(new[] { "a starts @0.0", "c starts @3.5", "c ends @4.5" }, events);
    }

    /// <summary>
    /// Pairs a failing routine with the time the next one should start. The routine before it ends
    /// at 0.5, so failing at once gives 0.5, failing after a 0.5 s wait gives 1.0, and the nested
    /// case adds one frame for 1.1.
    /// </summary>
    public static IEnumerable<object[]> Breakages() =>
    [
        [(Func<IEnumerator>)ThrowsAtOnce, "0.5"],
        [(Func<IEnumerator>)ThrowsAfterAWait, "1.0"],
        [(Func<IEnumerator>)ThrowsInsideANestedRoutine, "1.1"],
    ];

    static IEnumerator ThrowsAtOnce()
    {
        throw new InvalidOperationException("broken step");
#pragma warning disable CS0162
        // Never reached, but the yield makes this method an iterator. Without it the exception
        // would be thrown to the test when the method is called, and not inside the queue.
        yield break;
#pragma warning restore CS0162
    }

    static IEnumerator ThrowsAfterAWait()
    {
        yield return new WaitForSeconds(0.5f);
        throw new InvalidOperationException("broken step");
    }

    static IEnumerator ThrowsInsideANestedRoutine()
    {
        yield return null;
        yield return ThrowsAfterAWait();
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_routine_that_throws_is_logged_and_ended_and_the_next_one_starts_at_once(Func<IEnumerator> broken, string nextStartsAt)
    {
        queue.QueueRoutine(Step("a", 0.5f));
        queue.QueueRoutine(broken());
        queue.QueueRoutine(Step("c", 0.5f));

        shared.Game.RunFor(3);

        Assert.Equal(new[] { "a starts @0.0", "a ends @0.5", "c starts @" + nextStartsAt }, events.Take(3));
        // The end time differs with the failing routine, so only the start of the text is
        // compared.
        Assert.StartsWith("c ends", events[3]);
        var problem = Assert.Single(shared.Game.Problems);
        Assert.Equal("InvalidOperationException: broken step", problem.Text);
    }

    [Fact]
    public void A_stopped_routine_runs_its_cleanup()
    {
        queue.QueueRoutine(Step("a", 1));
        shared.Game.RunFor(0.5);
        Assert.Equal(1, running);

        queue.Reset();

        // Checked without running a frame: Reset must dispose the routine itself, which runs its
        // finally block at once.
        Assert.Equal(0, running);
    }

    [Fact]
    public void Switching_the_object_off_ends_the_running_routine_and_the_waiting_ones_run_when_it_comes_back()
    {
        queue.QueueRoutine(Step("a", 1));
        queue.QueueRoutine(Step("b", 1));
        shared.Game.RunFor(0.5);

        queue.SceneObject.SetActive(false);
        shared.Game.RunFor(2);
        // While the object is off, a does not end and b does not start, although 2 s pass.
        Assert.Equal(new[] { "a starts @0.0" }, events);

        queue.SceneObject.SetActive(true);
        shared.Game.RunFor(1.25);
        // The interrupted routine is not resumed. b starts when the object comes back at 0.5 + 2 =
        // 2.5.
        Assert.Equal(new[] { "a starts @0.0", "b starts @2.5", "b ends @3.5" }, events);
    }

    [Fact]
    public void Switching_the_component_off_and_on_does_not_start_a_second_processor()
    {
        queue.QueueRoutine(Step("a", 1));
        queue.QueueRoutine(Step("b", 1));
        queue.QueueRoutine(Step("c", 1));
        shared.Game.RunFor(0.5);

        // Unlike switching the object off, this leaves the running routine alone, so a still ends
        // at 1.0. A second processor started on enabling would run b beside it and raise the
        // maximum to 2.
        queue.Enabled = false;
        queue.Enabled = true;
        shared.Game.RunFor(3);

        Assert.Equal(1, mostAtOnce);
        Assert.Equal(new[]
        {
            "a starts @0.0", "a ends @1.0",
            "b starts @1.0", "b ends @2.0",
            "c starts @2.0", "c ends @3.0",
        }, events);
    }
}
