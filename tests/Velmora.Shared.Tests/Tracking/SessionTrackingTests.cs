/*
 * Checks how the session tracker counts sessions, active days and streaks, and how it measures
 * time in front and in the background. Launch puts the pause forwarder in place and then starts
 * the hub with the tracker alone, so a paused or resumed host reaches the tracker through the same
 * path as in the game. Time moves through the shared game: Wait lets it run, Jump shifts the
 * calendar and Restart stands for a new process. State carried between launches lives in
 * Preferences, and Tracker can be used only after Launch.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Tracking;

/// <summary>Session statistics on the fake calendar (two hours east of UTC), driven by the engine's pause and resume as the home screen forwards them.</summary>
public sealed class SessionTrackingTests : IDisposable
{
    /// <summary>
    /// The stored form of DateTime.MinValue, which stands for a session that has no recorded end.
    /// </summary>
    const string Never = "0001-01-01 00:00:00Z";

    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Reads the static instance at each use, so after a restart and a second Launch it gives the
    /// tracker of the new process.
    /// </summary>
    static SessionTracking Tracker => SessionTracking.instance!;

    static void Launch()
    {
        HomeScreenPauseForwarder.Add();
        SharedTracking.Initialize(typeof(SessionTracking));
    }

    void Pause() => shared.Game.Host.SetPaused(true);

    void Resume() => shared.Game.Host.SetPaused(false);

    /// <summary>The app in the background for this long; the calendar moves with the real clock.</summary>
    void Away(double seconds)
    {
        Pause();
        shared.Wait(seconds);
        Resume();
    }

    (int Sessions, int TotalDays, int InARow) Counts => (Tracker.sessionsCount, Tracker.totalDaysActive, Tracker.activeDaysInARow);

    [Fact]
    public void The_first_launch_of_a_fresh_install_is_session_one_on_day_one()
    {
        Launch();

        Assert.Equal((1, 1, 1), Counts);
        // The key has a doubled d; it must be spelled here just as the tracker stores it, or the
        // lookup misses the value.
        Assert.Equal(Never, Preferences.GetString("SessionTracking.sessionEndeddAt"));
        Assert.Equal(ModelBase.FormatDateTime(shared.UtcNow), Preferences.GetString("SessionTracking.sessionStartedAt"));
        Assert.Equal(1, Preferences.GetInt("SessionTracking.sessionsCount"));
    }

    /// <summary>
    /// The limit of 300 seconds belongs to the new session. After 299 seconds the old session goes
    /// on with its start moved 299 seconds later, so the absence adds nothing to its length. In
    /// both cases the recorded end is cleared on resume.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(299, false)]
    [InlineData(300, true)]
    [InlineData(3600, true)]
    public void An_absence_of_five_minutes_or_more_starts_a_new_session_and_a_shorter_one_moves_the_start(double seconds, bool newSession)
    {
        Launch();
        var startedAt = Tracker.sessionStartedAt;

        Away(seconds);

        if (newSession)
        {
            Assert.Equal(2, Tracker.sessionsCount);
            Assert.Equal(shared.UtcNow, Tracker.sessionStartedAt);
        }
        else
        {
            Assert.Equal((1, 1, 1), Counts);
            Assert.Equal(startedAt.AddSeconds(seconds), Tracker.sessionStartedAt, TimeSpan.FromMilliseconds(1));
        }
        Assert.Equal(DateTime.MinValue, Tracker.sessionEndedAt);
        Assert.Equal(Never, Preferences.GetString("SessionTracking.sessionEndeddAt"));
    }

    [Fact]
    public void A_pause_stores_when_the_app_left_and_flushes()
    {
        Launch();
        // Taken after the launch, so that only a save made by the pause is counted.
        int saves = shared.Store.SaveCount;

        Pause();

        Assert.Equal(ModelBase.FormatDateTime(shared.UtcNow), Preferences.GetString("SessionTracking.sessionEndeddAt"));
        Assert.Equal(saves + 1, shared.Store.SaveCount);
    }

    /// <summary>
    /// The five-minute limit also holds across processes, because the pause stored its time: 4.9
    /// minutes (294 seconds) continues session one, 5 minutes opens session two.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4.9, 1)]
    [InlineData(5, 2)]
    [InlineData(10, 2)]
    public void A_process_ended_in_the_background_continues_its_session_when_started_again_soon(double minutes, int sessions)
    {
        Launch();
        Pause();

        shared.Restart(TimeSpan.FromMinutes(minutes));
        Launch();

        Assert.Equal(sessions, Tracker.sessionsCount);
    }

    /// <summary>
    /// Without a pause no end time is stored, so even a gap of one minute cannot be recognised as a
    /// short absence.
    /// </summary>
    [Fact]
    public void A_process_ended_in_the_foreground_starts_a_new_session_at_the_next_launch()
    {
        Launch();

        shared.Restart(TimeSpan.FromMinutes(1));
        Launch();

        Assert.Equal(2, Tracker.sessionsCount);
    }

    /// <summary>
    /// Each entry is one absence, and each absence opens a session. For 1, 1, 5, 1 the total goes
    /// 1, 2, 3, 4, 5 and the streak 1, 2, 3, 1, 2. An entry of 0 is a new session on the same day
    /// and leaves both day counts as they were.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 2, 2)]
    [InlineData(new[] { 2 }, 2, 1)]
    [InlineData(new[] { 0 }, 1, 1)]
    [InlineData(new[] { 1, 1 }, 3, 3)]
    [InlineData(new[] { 1, 2 }, 3, 1)]
    [InlineData(new[] { 1, 0, 1 }, 3, 3)]
    [InlineData(new[] { 1, 1, 5, 1 }, 5, 2)]
    public void Sessions_on_consecutive_days_grow_the_streak_and_a_skipped_day_restarts_it(int[] daysBetween, int totalDays, int inARow)
    {
        Launch();

        foreach (int days in daysBetween)
        {
            Pause();
            // The added hour takes an absence of zero days past the five-minute limit. The hours
            // add up, four in the longest row, and must not cross local midnight or the day counts
            // would change.
            shared.Jump(TimeSpan.FromDays(days) + TimeSpan.FromHours(1));
            Resume();
        }

        Assert.Equal((1 + daysBetween.Length, totalDays, inARow), Counts);
        Assert.Equal(daysBetween[^1], Tracker.daysSinceLastSession);
    }

    [Fact]
    public void Days_are_counted_on_the_local_calendar()
    {
        // 23:50 local is 21:50 UTC; twenty minutes later it is the next local day, still the same UTC day.
        shared.Jump(new DateTime(2025, 6, 10, 21, 50, 0) - shared.UtcNow);
        Launch();

        Away(20 * 60);

        Assert.Equal((2, 2, 2), Counts);
        Assert.Equal(1, Tracker.daysSinceLastSession);
    }

    [Fact]
    public void A_session_that_runs_past_midnight_does_not_count_the_new_day()
    {
        shared.Jump(new DateTime(2025, 6, 10, 21, 50, 0) - shared.UtcNow);
        Launch();

        // Midnight passes while the app is in front, and the absence of 60 seconds is too short
        // for a new session. Days are counted when a session starts, so the count stays at one.
        shared.Wait(20 * 60);
        Away(60);

        Assert.Equal((1, 1, 1), Counts);
    }

    [Fact]
    public void A_resume_without_a_pause_before_it_changes_nothing()
    {
        Launch();
        shared.Wait(600);
        int saves = shared.Store.SaveCount;

        // Goes straight to the hub, since the host was not paused. The two saves allowed below are
        // for the pause and the resume inside Away; the stray resumes add none.
        SharedTracking.instance.TrackApplicationPause(false);
        Away(10);
        SharedTracking.instance.TrackApplicationPause(false);

        Assert.Equal((1, 1, 1), Counts);
        Assert.Equal(saves + 2, shared.Store.SaveCount);
    }

    [Fact]
    public void A_repeated_pause_keeps_the_time_the_app_first_left()
    {
        Launch();

        Pause();
        shared.Wait(200);
        // If this second pause replaced the first time, the absence would be 200 seconds and the
        // session would go on. Counted from the first pause it is 400, which is over the limit.
        SharedTracking.instance.TrackApplicationPause(true);
        shared.Wait(200);
        Resume();

        Assert.Equal(2, Tracker.sessionsCount);
        Assert.Equal(400f, Tracker.pausedSecondsSinceStartup, 3);
    }

    [Fact]
    public void Active_seconds_leave_out_the_time_in_the_background()
    {
        Launch();
        float before = Tracker.activeSecondsSinceStartup;

        shared.Wait(100);
        Away(50);

        Assert.Equal(before + 100f, Tracker.activeSecondsSinceStartup, 2);
        Assert.Equal(50f, Tracker.pausedSecondsSinceStartup, 3);
        // The short absence moved the session's start later, so its length is the time in front.
        Assert.Equal(100, Tracker.sessionLength);
    }

    /// <summary>
    /// The absence comes out as minus two hours, which is below the limit, so neither the session
    /// nor the day counts move.
    /// </summary>
    [Fact]
    public void A_clock_set_back_continues_the_session()
    {
        Launch();

        Pause();
        shared.Jump(TimeSpan.FromHours(-2));
        Resume();

        Assert.Equal((1, 1, 1), Counts);
    }

    /// <summary>
    /// An absence of 60 seconds keeps the session and its mark; one of 600 seconds starts a new
    /// session, which begins without it.
    /// </summary>
    [Fact]
    public void No_ads_holds_for_the_marked_session_only()
    {
        Launch();
        Tracker.ActivateNoAdsInSession();

        Away(60);
        Assert.True(Tracker.noAdsInSession);

        Away(600);
        Assert.False(Tracker.noAdsInSession);
    }

    [Fact]
    public void A_second_tracker_is_refused_and_the_first_stays()
    {
        Launch();
        var first = Tracker;

        var refused = Assert.Throws<InvalidOperationException>(() => new SessionTracking().Initialize());

        Assert.Equal("Cannot have more than 1 instance!", refused.Message);
        Assert.Same(first, SessionTracking.instance);
    }

    [Fact]
    public void Unreadable_stored_times_start_a_new_session()
    {
        // Stored before the launch, because the tracker reads them as it starts. The start time is
        // valid and only a minute old, yet the unreadable end is enough to turn session 7 into
        // session 8.
        Preferences.SetString("SessionTracking.sessionEndeddAt", "garbage");
        Preferences.SetString("SessionTracking.sessionStartedAt", ModelBase.FormatDateTime(shared.UtcNow.AddMinutes(-1)));
        Preferences.SetInt("SessionTracking.sessionsCount", 7);

        Launch();

        Assert.Equal(8, Tracker.sessionsCount);
        Assert.Contains(shared.Game.Logs, l => l.Text == "Couldn't parse garbage");
    }
}
