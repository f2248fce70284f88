/*
 * Checks that a HostLocal kept in a static field still gives each host its own value, made by the
 * factory or, without one, the type's default.
 */
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Core;

public class HostLocalTests
{
    private static readonly HostLocal<List<string>> Names = new(() => new List<string>());
    private static readonly HostLocal<int> Counter = new();

    [Fact]
    public void A_new_host_starts_from_the_starting_value()
    {
        using (new TestGame())
        {
            Names.Value.Add("first run");
            Counter.Value = 7;
            // Ref reaches the stored value itself, so the increment shows up in Value.
            Counter.Ref++;
            Assert.Equal(8, Counter.Value);
        }
        using (new TestGame())
        {
            Assert.Empty(Names.Value);
            Assert.Equal(0, Counter.Value);
        }
    }

    [Fact]
    public void Values_written_between_runs_do_not_reach_the_next_run()
    {
        Counter.Value = 41;
        Assert.Equal(41, Counter.Value);
        using var game = new TestGame();
        Assert.Equal(0, Counter.Value);
    }

    [Fact]
    public void Threads_racing_for_a_new_slot_see_one_value()
    {
        using var game = new TestGame();
        var slot = new HostLocal<object>(() => new object());
        var seen = new object[8];
        // The factory makes a new object on every call, so a second stored value would show as a
        // different reference.
        Parallel.For(0, seen.Length, i => seen[i] = slot.Value);
        Assert.All(seen, o => Assert.Same(seen[0], o));
    }
}
