/*
 * Checks that waiting on a group of routines ends with its last one, and at once for an empty
 * group. WaitAndRecord waits inside a routine of its own and notes the game time passed since the
 * test was set up.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Popups;

public sealed class ParallelRoutineTests : IDisposable
{
    readonly SharedGame shared = new(frameTime: 0.1f);
    /// <summary>
    /// Field initialisers run in the order written, so this reads the clock of the game made on the
    /// line above.
    /// </summary>
    readonly float t0 = Time.GameTime;

    public void Dispose() => shared.Dispose();

    static IEnumerator Lasting(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }

    IEnumerator WaitAndRecord(ParallelRoutine group, List<float> endedAt)
    {
        yield return group.WaitForAll();
        endedAt.Add(Time.GameTime - t0);
    }

    [Fact]
    public void Waiting_for_all_ends_when_the_longest_routine_ends()
    {
        var group = new ParallelRoutine();
        // The longest routine stands in the middle, so waiting for just the first or the last one
        // added would end too early.
        foreach (float seconds in new[] { 1f, 3f, 2f })
            group.Add(shared.Game.StartRoutine(Lasting(seconds)));
        var endedAt = new List<float>();

        shared.Game.StartRoutine(WaitAndRecord(group, endedAt));
        shared.Game.RunFor(4);

        Assert.Equal(3f, Assert.Single(endedAt), 3);
    }

    [Fact]
    public void Waiting_for_no_routines_ends_at_once()
    {
        var endedAt = new List<float>();

        var waiting = shared.Game.StartRoutine(WaitAndRecord(new ParallelRoutine(), endedAt));

        // No frame has run yet: the routine runs on inside StartRoutine until it really has to
        // wait, and here it never does.
        Assert.False(waiting.IsRunning);
        Assert.Equal(0f, Assert.Single(endedAt));
    }
}
