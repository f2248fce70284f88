/*
 * Checks a per-game, per-level score record that holds one best score for each recent local day,
 * newest first, plus an all-time best. Tests reach the record by id, move the game clock with Jump
 * or Restart, then compare the day list, the queries over it and the raw stored text. Where a test
 * seeds raw text, it must do so before the first lookup, because a record is loaded when it is
 * first found. Each test owns a SharedGame, which holds the clock, store and log it looks at.
 */
using Velmora.TestHost;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Models;

public sealed class TemporalHighscoresTests : IDisposable
{
    /// <summary>
    /// The middle part, quiz.0, is the storage id: the game's name, a dot and the level, here the
    /// default level 0.
    /// </summary>
    const string Daily = "TemporalHighscores.quiz.0.dailyScores";
    const string Date = "TemporalHighscores.quiz.0.dateOfLastDailyScore";

    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// Looks the record up afresh on each call instead of holding a reference, so code after a
    /// restart sees the reloaded record.
    /// </summary>
    static TemporalHighscores Quiz() => TemporalHighscores.FindOrInitialize("quiz");

    [Fact]
    public void Days_without_a_score_fill_with_zeros_and_the_queries_look_back_over_their_days()
    {
        Quiz().TrackScore(50);
        shared.Jump(TimeSpan.FromDays(3));

        Quiz().TrackScore(20);

        // Index 0 is today. Three days after the 50, two zeros stand for the days between, so the
        // last three days cover 20, 0, 0 and give 20, while the week also reaches the 50.
        Assert.Equal(new[] { 20, 0, 0, 50 }, Quiz().dailyScores);
        Assert.Equal("20,0,0,50", Preferences.GetString(Daily));
        Assert.Equal((20, 20, 50, 50, 50), (Quiz().GetToday(), Quiz().GetLastDays(3), Quiz().GetWeek(), Quiz().GetMonth(), Quiz().GetAllTime()));
    }

    /// <summary>
    /// After 29 days the 50 sits at index 29, the thirtieth and last day kept. After 30 days it
    /// drops out and the month reads 0.
    /// </summary>
    [Theory]
    [InlineData(29, 50)]
    [InlineData(30, 0)]
    [InlineData(31, 0)]
    [InlineData(365, 0)]
    public void A_daily_best_is_kept_for_thirty_days_and_the_all_time_best_for_ever(int days, int month)
    {
        Quiz().TrackScore(50);

        shared.Jump(TimeSpan.FromDays(days));

        // No score is tracked after the jump, so the queries themselves have to move the day list
        // on to today.
        Assert.Equal(0, Quiz().GetToday());
        Assert.Equal(0, Quiz().GetWeek());
        Assert.Equal(month, Quiz().GetMonth());
        // Asking for 100 days gives the same as the month, because a range longer than the kept
        // list is accepted and covers what is there.
        Assert.Equal(month, Quiz().GetLastDays(100));
        Assert.Equal(50, Quiz().GetAllTime());
        Assert.True(Quiz().dailyScores.Count <= TemporalHighscores.MaxDays);
    }

    [Fact]
    public void Scores_not_above_the_best_save_nothing()
    {
        Quiz().TrackScore(40);
        // Taken after the first score, so its own save is not counted. A score equal to the best,
        // 40, must not save either.
        int saves = shared.Store.SaveCount;

        Quiz().TrackScore(40);
        Quiz().TrackScore(10);
        Assert.Equal(saves, shared.Store.SaveCount);

        Quiz().TrackScore(41);
        Assert.Equal(saves + 1, shared.Store.SaveCount);
    }

    [Fact]
    public void A_new_all_time_best_below_today_is_saved()
    {
        // Seeds a today's best of 90 beside an all-time best of just 5. A score of 30 beats the
        // second but not the first, so the save can come from the all-time check alone, and today
        // stays at 90.
        Preferences.SetString(Daily, "90");
        Preferences.SetString(Date, ModelBase.FormatDateTime(shared.LocalNow.Date));
        Preferences.SetInt("TemporalHighscores.quiz.0.allTimeHighscore", 5);
        int saves = shared.Store.SaveCount;

        Quiz().TrackScore(30);

        Assert.Equal(saves + 1, shared.Store.SaveCount);
        Assert.Equal(30, Preferences.GetInt("TemporalHighscores.quiz.0.allTimeHighscore"));
        Assert.Equal(90, Quiz().GetToday());
    }

    [Fact]
    public void Days_change_at_local_midnight_not_at_midnight_utc()
    {
        // 23:30 local is 21:30 UTC; an hour later it is the next local day but the same UTC day.
        shared.Jump(new DateTime(2025, 6, 10, 21, 30, 0) - shared.UtcNow);
        Quiz().TrackScore(7);

        shared.Jump(TimeSpan.FromHours(1));
        Quiz().TrackScore(3);

        Assert.Equal(new[] { 3, 7 }, Quiz().dailyScores);
        // The stored text is the local date with a Z at its end, not a converted moment: in UTC it
        // is still 10 June at this point.
        Assert.Equal("2025-06-11 00:00:00Z", Preferences.GetString(Date));
    }

    /// <summary>
    /// The stored date belongs to the first entry. Two days ahead, 70 and 60 belong to days still
    /// to come and are dropped, which leaves 50 as today's. Five days ahead, all three entries lie
    /// in the future and the list ends up empty.
    /// </summary>
    [Theory]
    [InlineData(2, "70,60,50", 50, new[] { 50 })]
    [InlineData(1, "70,60,50", 60, new[] { 60, 50 })]
    [InlineData(5, "70,60,50", 0, new int[0])]
    [InlineData(40, "70,60,50", 0, new int[0])]
    public void A_stored_day_in_the_future_does_not_make_a_later_days_best_todays(int daysAhead, string stored, int today, int[] after)
    {
        Preferences.SetString(Daily, stored);
        Preferences.SetString(Date, ModelBase.FormatDateTime(shared.LocalNow.Date.AddDays(daysAhead)));

        Assert.Equal(today, Quiz().GetToday());
        Assert.Equal(after, Quiz().dailyScores);
        // The date is moved back to today even when no entry is left.
        Assert.Equal(shared.LocalNow.Date, Quiz().dateOfLastDailyScore);
    }

    /// <summary>
    /// Each row breaks one entry: empty in the middle, empty at the end, a letter, a space, a minus
    /// sign that is not the ASCII hyphen, and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("1,,2")]
    [InlineData("1,")]
    [InlineData("a")]
    [InlineData("1, 2")]
    [InlineData("1\u22122")]
    [InlineData("99999999999")]
    public void Damaged_daily_scores_are_reported_and_read_as_none(string stored)
    {
        Preferences.SetString(Daily, stored);

        Assert.Empty(Quiz().dailyScores);
        // The bad text is logged once as an exception instead of being thrown to the caller, and
        // no part of the list is kept, not even the readable 1.
        Assert.Equal(LogSeverity.Exception, Assert.Single(shared.Game.Logs).Severity);
    }

    /// <summary>
    /// Number formats of these cultures can write the minus sign with other characters than the
    /// ASCII hyphen, so text made in the current culture might not read back.
    /// </summary>
    [Theory]
    [InlineData("sv-SE")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void Negative_scores_are_stored_and_read_back_in_the_invariant_culture(string culture)
    {
        using var _ = new CultureScope(culture);

        // A first score below zero is still stored, so a day that has no score yet is not treated
        // as a best of 0.
        Quiz().TrackScore(-5);
        Assert.Equal("-5", Preferences.GetString(Daily));
        shared.Jump(TimeSpan.FromDays(2));
        Quiz().TrackScore(3);

        Assert.Equal("3,0,-5", Preferences.GetString(Daily));
        // The restart forces the list to be parsed from its stored text. One minute keeps it on
        // the same day, so no zero is added in front.
        shared.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(new[] { 3, 0, -5 }, Quiz().dailyScores);
        Assert.Empty(shared.Game.Logs);
    }

    [Fact]
    public void A_record_is_made_once_per_game_and_level()
    {
        var quiz = TemporalHighscores.FindOrInitialize("quiz", 0);
        var level2 = TemporalHighscores.FindOrInitialize("quiz", 2);

        Assert.Same(quiz, Quiz());
        Assert.NotSame(quiz, level2);
        Assert.Equal("quiz.2", level2.storageId);
        // Three lookups made two records: the default level and an explicit level 0 share one.
        Assert.Equal(2, TemporalHighscores.temporalHighscoresByStorageId.Count);
    }

    [Fact]
    public void A_stored_record_is_loaded_when_first_found()
    {
        Quiz().TrackScore(12);

        shared.Restart(TimeSpan.FromHours(2));

        Assert.Equal(12, Quiz().GetToday());
        Assert.Equal(12, Quiz().GetAllTime());
    }
}
