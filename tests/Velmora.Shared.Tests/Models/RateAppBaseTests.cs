/*
 * Checks when RateAppBase.Trigger says that the rating question may be shown, and what it counts
 * and saves on the way. Trigger relies on running session statistics, which StartSessions sets up
 * first; one test leaves them out to see the refusal. The nested RateApp scripts the game's rule
 * and the limit, while AlwaysAsk keeps the base limit.
 */
using Velmora.Engine;
using Velmora.Shared.Tests.Tracking;

namespace Velmora.Shared.Tests.Models;

public sealed class RateAppBaseTests : IDisposable
{
    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    sealed class RateApp : RateAppBase
    {
        public bool Ask;
        public int Limit = 3;
        /// <summary>
        /// Counts the calls of the rule, so a test can tell a rule that said no from one that was
        /// not asked.
        /// </summary>
        public int Asked;

        public override int maxRateCount => Limit;

        public override bool ShouldAskNow()
        {
            Asked++;
            return Ask;
        }
    }

    static void StartSessions()
    {
        HomeScreenPauseForwarder.Add();
        SharedTracking.Initialize(typeof(SessionTracking));
    }

    /// <summary>
    /// The first three rows are refused before anything is counted: already rated, disliked, or
    /// shown as often as the limit. In the fourth, 2 of 3 shows are used and the rule agrees, so
    /// triggers go from 5 to 6 and asked to 3. A last session of 0 is not the running session 1, so
    /// the in-session count of 4 restarts at 1. A limit of 0 or less means no limit: 10 becomes 11.
    /// </summary>
    [Theory]
    // rated, disliked, limit, asked before, last session, in session before, rule -> answer, triggers, last session, in session, asked, saved
    [InlineData(true, false, 3, 0, 1, 1, true, false, 5, 1, 1, 0, false)]
    [InlineData(false, true, 3, 0, 1, 1, true, false, 5, 1, 1, 0, false)]
    [InlineData(false, false, 3, 3, 1, 1, true, false, 5, 1, 1, 3, false)]
    [InlineData(false, false, 3, 2, 1, 1, true, true, 6, 1, 2, 3, true)]
    [InlineData(false, false, 3, 0, 1, 1, false, false, 6, 1, 2, 0, true)]
    [InlineData(false, false, 3, 0, 0, 4, false, false, 6, 1, 1, 0, true)]
    [InlineData(false, false, 0, 10, 0, 4, true, true, 6, 1, 1, 11, true)]
    [InlineData(false, false, -1, 10, 1, 1, true, true, 6, 1, 2, 11, true)]
    public void Trigger_counts_and_answers_by_the_table(
        bool rated, bool disliked, int limit, int askedBefore, int lastSession, int inSessionBefore, bool rule,
        bool answer, int triggers, int lastSessionAfter, int inSessionAfter, int askedAfter, bool saved)
    {
        StartSessions();
        var rate = new RateApp
        {
            rated = rated,
            disliked = disliked,
            Limit = limit,
            askedCount = askedBefore,
            lastTriggerInSession = lastSession,
            triggersInSessionCount = inSessionBefore,
            triggersCount = 5,
            Ask = rule,
        };
        // Taken after the sessions start, so that saves made during the setup are not counted as
        // the trigger's.
        int savesBefore = shared.Store.SaveCount;

        Assert.Equal(answer, rate.Trigger());

        Assert.Equal((triggers, lastSessionAfter, inSessionAfter, askedAfter),
            (rate.triggersCount, rate.lastTriggerInSession, rate.triggersInSessionCount, rate.askedCount));
        Assert.Equal(saved, shared.Store.SaveCount > savesBefore);
        if (saved)
            Assert.Equal(triggers, Preferences.GetInt("RateApp.triggersCount"));
    }

    [Fact]
    public void Two_triggers_in_a_session_count_two_and_the_next_session_starts_again_at_one()
    {
        StartSessions();
        var rate = new RateApp();

        rate.Trigger();
        rate.Trigger();
        Assert.Equal((1, 2), (rate.lastTriggerInSession, rate.triggersInSessionCount));

        // The pause is long enough to end the session, so resuming opens session 2. The next
        // trigger sets the in-session count back to 1, while the total goes on to 3.
        shared.Game.Host.SetPaused(true);
        shared.Wait(400);
        shared.Game.Host.SetPaused(false);
        rate.Trigger();

        Assert.Equal((2, 1, 3), (rate.lastTriggerInSession, rate.triggersInSessionCount, rate.triggersCount));
    }

    [Fact]
    public void Without_running_session_statistics_a_trigger_warns_answers_false_and_counts_nothing()
    {
        // The rule would say yes, so the false answer comes from the missing statistics; Asked
        // staying at 0 shows that the rule was not even consulted.
        var rate = new RateApp { Ask = true };

        Assert.False(rate.Trigger());

        Assert.Equal((0, 0, 0, 0), (rate.triggersCount, rate.triggersInSessionCount, rate.askedCount, rate.Asked));
        Assert.Equal(0, shared.Store.SaveCount);
        Assert.Equal(LogSeverity.Warning, Assert.Single(shared.Game.Logs).Severity);
    }

    [Fact]
    public void The_base_limit_is_three_shows()
    {
        StartSessions();
        var rate = new AlwaysAsk();

        var answers = Enumerable.Range(0, 5).Select(_ => rate.Trigger()).ToArray();

        // The third show reaches the limit. The last two calls are refused before counting, which
        // is why triggersCount stays at 3 after five triggers.
        Assert.Equal(new[] { true, true, true, false, false }, answers);
        Assert.Equal(3, rate.triggersCount);
    }

    /// <summary>
    /// Leaves maxRateCount alone, unlike RateApp, so that the base value is what gets tested.
    /// </summary>
    sealed class AlwaysAsk : RateAppBase
    {
        public override bool ShouldAskNow() => true;
    }
}
