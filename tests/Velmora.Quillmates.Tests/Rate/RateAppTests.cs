/*
 * Checks when RateApp decides that the rate prompt is due and how its counters are kept. Trigger
 * is called at chosen moments and answers whether to ask now; the decision depends on the session
 * number, the triggers within that session and the prompts already shown. Some tests play through
 * launches with a real session count, while others set the counters or the stored keys directly.
 * Stored keys must be written before RateApp.instance is first used, because a run reads them
 * once.
 */
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Rate;

public sealed class RateAppTests : IDisposable
{
    readonly ServicesGame services = new();

    public void Dispose() => services.Dispose();

    static void StartSessions() => SharedTracking.Initialize(typeof(SessionTracking));

    /// <summary>A new launch after a long break, which the session statistics count as the next session.</summary>
    void NextLaunch()
    {
        // Restarting alone is not enough: session tracking has to be started again for the new
        // launch to be counted.
        services.Restart(TimeSpan.FromHours(1));
        StartSessions();
    }

    /// <summary>
    /// One character per trigger in call order, so "-A-" means that the second of three asked.
    /// </summary>
    string Triggers(int count) => string.Concat(Enumerable.Range(0, count).Select(_ => RateApp.instance.Trigger() ? "A" : "-"));

    [Fact]
    public void The_prompt_is_due_at_the_second_trigger_of_session_2_then_not_before_session_12()
    {
        StartSessions();
        // Four triggers in session 1 show that going past the second one does not help while the
        // session is too early.
        var answers = new List<string> { Triggers(4) };
        for (int session = 2; session <= 13; session++)
        {
            NextLaunch();
            answers.Add(Triggers(3));
        }

        // Session 1, then sessions 2 to 13: "A" marks the trigger that asks.
        Assert.Equal(
            ["----", "-A-", "---", "---", "---", "---", "---", "---", "---", "---", "---", "-A-", "---"],
            answers);
        Assert.Equal(2, Preferences.GetInt("RateApp.askedCount"));
        Assert.Equal(13, Preferences.GetInt("RateApp.lastTriggerInSession"));
        Assert.Equal(3, Preferences.GetInt("RateApp.triggersInSessionCount"));
        // Four triggers in the first session and three in each of the twelve that follow make 40.
        Assert.Equal(4 + 12 * 3, Preferences.GetInt("RateApp.triggersCount"));
    }

    [Theory]
    // last trigger's session, times asked, triggers in that session -> due
    [InlineData(2, 0, 2, true)]
    [InlineData(1, 0, 2, false)]
    [InlineData(2, 0, 1, false)]
    [InlineData(2, 0, 3, false)]
    [InlineData(11, 1, 2, false)]
    [InlineData(12, 1, 2, true)]
    [InlineData(31, 3, 2, false)]
    [InlineData(32, 3, 2, true)]
    [InlineData(95, 9, 2, true)]
    public void The_prompt_is_due_only_at_the_second_trigger_of_a_late_enough_session(int session, int asked, int inSession, bool due)
    {
        // The rows fit a first allowed session of 2 plus 10 for each prompt shown: 2 after none,
        // 12 after one, 32 after three. Within such a session just the second trigger asks, so 1
        // and 3 are both refused.
        var counters = new RateApp { lastTriggerInSession = session, askedCount = asked, triggersInSessionCount = inSession };

        Assert.Equal(due, counters.ShouldAskNow());
    }

    [Theory]
    [InlineData("askedCount", 10)]
    [InlineData("rated", 1)]
    [InlineData("disliked", 1)]
    public void After_ten_prompts_a_rating_or_a_dislike_a_trigger_counts_nothing(string key, int stored)
    {
        Preferences.SetInt("RateApp." + key, stored);
        Preferences.SetInt("RateApp.lastTriggerInSession", 200);
        Preferences.SetInt("RateApp.triggersInSessionCount", 1);
        StartSessions();

        Assert.Equal("---", Triggers(3));
        Assert.Equal(0, RateApp.instance.triggersCount);
        // The limit matches the first row: with 10 prompts already shown, asking is over.
        Assert.Equal(10, RateApp.instance.maxRateCount);
    }

    [Fact]
    public void The_counters_of_a_run_are_read_once_from_the_stored_keys()
    {
        Preferences.SetInt("RateApp.askedCount", 3);
        Preferences.SetInt("RateApp.rated", 1);

        var first = RateApp.instance;
        // Changed after the first use of the instance, so the 3 expected below proves that the
        // stored value is not read again.
        Preferences.SetInt("RateApp.askedCount", 7);

        Assert.Same(first, RateApp.instance);
        Assert.Equal((3, true, false), (first.askedCount, first.rated, first.disliked));
        Assert.Equal("RateApp.askedCount", first.GetPrefKey(RateAppBase.ASKED_COUNT_PREF));
    }
}
