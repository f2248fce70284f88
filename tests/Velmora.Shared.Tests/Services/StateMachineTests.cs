/*
 * Exercises a state machine over a small enum: a guarded transition, a membership query and a race
 * between threads. A shared game is built for each test and disposed after it. Its captured log
 * matters because a refused transition shows up there as a warning, besides the false it returns.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Services;

public sealed class StateMachineTests : IDisposable
{
    public enum Phase
    {
        Idle,
        Starting,
        Ready,
        Failed,
    }

    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    [Fact]
    public void A_transition_moves_only_from_the_expected_state_and_a_refusal_is_a_warning()
    {
        var machine = new StateMachine<Phase>(Phase.Idle);

        Assert.True(machine.Transition(Phase.Idle, Phase.Starting));
        // The machine is already in Starting, so the expected Idle no longer matches and the same
        // call is refused without moving the state.
        Assert.False(machine.Transition(Phase.Idle, Phase.Starting));

        Assert.Equal(Phase.Starting, machine.state);
        var warning = Assert.Single(shared.Game.Logs);
        Assert.Equal(LogSeverity.Warning, warning.Severity);
        Assert.Equal("Wrong state when going to Starting: Starting instead of Idle", warning.Text);
    }

    [Theory]
    [InlineData(Phase.Ready, new[] { Phase.Idle, Phase.Ready }, true)]
    [InlineData(Phase.Ready, new[] { Phase.Ready }, true)]
    [InlineData(Phase.Ready, new[] { Phase.Idle, Phase.Failed }, false)]
    [InlineData(Phase.Ready, new Phase[0], false)]
    public void Is_in_tells_whether_the_state_is_one_of_those_given(Phase current, Phase[] states, bool expected)
    {
        var machine = new StateMachine<Phase>(current);

        Assert.Equal(expected, machine.IsIn(states));
    }

    [Fact]
    public void Of_eight_threads_racing_for_one_transition_exactly_one_wins()
    {
        // Repeats the race on a fresh machine, since a single round could pass by lucky timing.
        for (int round = 0; round < 10; round++)
        {
            var machine = new StateMachine<Phase>(Phase.Idle);

            bool[] won = Together.Run(8, () => machine.Transition(Phase.Idle, Phase.Starting));

            Assert.Equal(1, won.Count(w => w));
            Assert.Equal(Phase.Starting, machine.state);
        }
        // Warnings from other threads reach the log in later frames. Seventy are pending by now,
        // and at fifteen actions a frame they need five frames.
        shared.Game.Frames(10);
        // Each of the ten rounds has one winner and seven losers, and each loser leaves one
        // warning.
        Assert.Equal(10 * 7, shared.Game.Logs.Count(l => l.Text == "Wrong state when going to Starting: Starting instead of Idle"));
    }
}
