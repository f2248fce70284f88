/*
 * Pins the preference keys from both sides. The theory saves a fresh model and looks up each key
 * with its kind and default, which covers writing; the fact stores values under the same keys by
 * hand and lets the models read them, which covers loading. A key renamed in a model breaks both,
 * and the table should only change together with a plan for data already stored.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Models;

/// <summary>The preference keys of the app layer, spelled out: stored data of earlier installs depends on every letter.</summary>
public sealed class KeyTableTests : IDisposable
{
    /// <summary>
    /// Chooses the Preferences getter that reads a key back; flags and counters are both stored as
    /// Int.
    /// </summary>
    public enum Kind
    {
        Int,
        Float,
        Text,
    }

    /// <summary>
    /// The stored form of DateTime.MinValue, which the models use for a moment that has not
    /// happened yet.
    /// </summary>
    const string Never = "0001-01-01 00:00:00Z";

    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    /// <summary>
    /// The class name is part of the keys, as in "RateApp.askedCount", so renaming this class would
    /// break its rows.
    /// </summary>
    sealed class RateApp : RateAppBase
    {
        public override bool ShouldAskNow() => false;
    }

    static void SaveFresh(string model)
    {
        switch (model)
        {
            case "User": new User().Save(); break;
            case "SettingsModel": new SettingsModel().Save(); break;
            case "RateApp": new RateApp().Save(); break;
            // The name and the number both become part of the key: "quiz" and 2 give
            // "TemporalHighscores.quiz.2.".
            case "TemporalHighscores": TemporalHighscores.FindOrInitialize("quiz", 2).Save(); break;
            case "SessionTracking": new SessionTracking().Save(); break;
            // Makes a mistyped model name in a row fail here, instead of later as a missing key.
            default: throw new ArgumentOutOfRangeException(nameof(model), model, null);
        }
    }

    /// <summary>
    /// Each row holds the model, the full key, the kind and the default written as text. The key
    /// sessionEndeddAt has a double d although the property is sessionEndedAt; it must stay so, or
    /// the stored end times are no longer found.
    /// </summary>
    [Theory]
    [InlineData("User", "User.firstAppVersion", Kind.Text, "")]
    [InlineData("User", "User.lastANRAt", Kind.Text, Never)]
    [InlineData("User", "User.startConsentGivenAt", Kind.Text, Never)]
    [InlineData("User", "User.targetedAds", Kind.Int, "0")]
    [InlineData("SettingsModel", "SettingsModel.volume", Kind.Float, "1")]
    [InlineData("SettingsModel", "SettingsModel.renderScaleStep", Kind.Float, "1")]
    [InlineData("SettingsModel", "SettingsModel.fpsTargetStep", Kind.Float, "1")]
    [InlineData("RateApp", "RateApp.askedCount", Kind.Int, "0")]
    [InlineData("RateApp", "RateApp.lastTriggerInSession", Kind.Int, "0")]
    [InlineData("RateApp", "RateApp.triggersCount", Kind.Int, "0")]
    [InlineData("RateApp", "RateApp.triggersInSessionCount", Kind.Int, "0")]
    [InlineData("RateApp", "RateApp.disliked", Kind.Int, "0")]
    [InlineData("RateApp", "RateApp.rated", Kind.Int, "0")]
    [InlineData("TemporalHighscores", "TemporalHighscores.quiz.2.dailyScores", Kind.Text, "")]
    [InlineData("TemporalHighscores", "TemporalHighscores.quiz.2.allTimeHighscore", Kind.Int, "0")]
    [InlineData("TemporalHighscores", "TemporalHighscores.quiz.2.dateOfLastDailyScore", Kind.Text, Never)]
    [InlineData("SessionTracking", "SessionTracking.sessionStartedAt", Kind.Text, Never)]
    [InlineData("SessionTracking", "SessionTracking.sessionEndeddAt", Kind.Text, Never)]
    [InlineData("SessionTracking", "SessionTracking.activeDaysInARow", Kind.Int, "0")]
    [InlineData("SessionTracking", "SessionTracking.totalDaysActive", Kind.Int, "0")]
    [InlineData("SessionTracking", "SessionTracking.sessionsCount", Kind.Int, "0")]
    public void A_fresh_model_saves_each_key_of_the_table_with_its_kind_and_default(string model, string key, Kind kind, string stored)
    {
        SaveFresh(model);

        // Checked on its own, because a getter answers a missing key with its fallback and does
        // not tell that nothing was written.
        Assert.True(Preferences.HasKey(key), key + " was not written");
        switch (kind)
        {
            case Kind.Int:
                // The fallbacks int.MinValue, NaN and "(not text)" equal no default in the table,
                // so a getter that falls back fails the test instead of passing by chance.
                Assert.Equal(int.Parse(stored), Preferences.GetInt(key, int.MinValue));
                break;
            case Kind.Float:
                Assert.Equal(float.Parse(stored), Preferences.GetFloat(key, float.NaN));
                break;
            default:
                Assert.Equal(stored, Preferences.GetString(key, "(not text)"));
                break;
        }
    }

    [Fact]
    public void Values_stored_under_the_table_keys_are_what_the_models_load()
    {
        // Each value differs from the default in the table above, so a key that is not read shows
        // up. Within a model the numbers differ too, apart from the flags, so two swapped counters
        // would be noticed.
        Preferences.SetString("User.firstAppVersion", "1.4");
        Preferences.SetString("User.lastANRAt", "2024-01-02 03:04:05Z");
        Preferences.SetString("User.startConsentGivenAt", "2024-02-03 04:05:06Z");
        Preferences.SetInt("User.targetedAds", 1);
        Preferences.SetFloat("SettingsModel.volume", 0.25f);
        Preferences.SetFloat("SettingsModel.renderScaleStep", 0.5f);
        Preferences.SetFloat("SettingsModel.fpsTargetStep", 0.75f);
        Preferences.SetInt("RateApp.askedCount", 2);
        Preferences.SetInt("RateApp.lastTriggerInSession", 9);
        Preferences.SetInt("RateApp.triggersCount", 11);
        Preferences.SetInt("RateApp.triggersInSessionCount", 3);
        Preferences.SetInt("RateApp.disliked", 1);
        Preferences.SetInt("RateApp.rated", 1);
        Preferences.SetString("TemporalHighscores.quiz.2.dailyScores", "5,-3,8");
        Preferences.SetInt("TemporalHighscores.quiz.2.allTimeHighscore", 40);
        Preferences.SetString("TemporalHighscores.quiz.2.dateOfLastDailyScore", "2025-06-10 00:00:00Z");
        Preferences.SetString("SessionTracking.sessionStartedAt", "2025-06-09 07:00:00Z");
        Preferences.SetString("SessionTracking.sessionEndeddAt", "2025-06-09 07:30:00Z");
        Preferences.SetInt("SessionTracking.activeDaysInARow", 4);
        Preferences.SetInt("SessionTracking.totalDaysActive", 12);
        Preferences.SetInt("SessionTracking.sessionsCount", 30);

        // User and TemporalHighscores have their values without a call to Load here, while the
        // other three models are loaded explicitly. All are created after the values are stored,
        // otherwise they would start from defaults.
        var user = new User();
        var settings = new SettingsModel();
        settings.Load();
        var rate = new RateApp();
        rate.Load();
        var scores = TemporalHighscores.FindOrInitialize("quiz", 2);
        var session = new SessionTracking();
        session.Load();

        // DateTime equality compares ticks and ignores the kind, so this checks that the digits
        // come back unshifted, not whether the value is marked as UTC.
        Assert.Equal(("1.4", new DateTime(2024, 1, 2, 3, 4, 5), new DateTime(2024, 2, 3, 4, 5, 6), true),
            (user.firstAppVersion, user.lastANRAt, user.startConsentGivenAt, user.targetedAds));
        Assert.Equal((0.25f, 0.5f, 0.75f), (settings.volume, settings.renderScaleStep, settings.fpsTargetStep));
        Assert.Equal((2, 9, 11, 3, true, true),
            (rate.askedCount, rate.lastTriggerInSession, rate.triggersCount, rate.triggersInSessionCount, rate.disliked, rate.rated));
        // The scores are stored as one comma-separated text, keeping their order and sign.
        Assert.Equal(new[] { 5, -3, 8 }, scores.dailyScores);
        Assert.Equal(40, scores.GetAllTime());
        Assert.Equal(new DateTime(2025, 6, 10), scores.dateOfLastDailyScore);
        Assert.Equal((new DateTime(2025, 6, 9, 7, 0, 0), new DateTime(2025, 6, 9, 7, 30, 0), 4, 12, 30),
            (session.sessionStartedAt, session.sessionEndedAt, session.activeDaysInARow, session.totalDaysActive, session.sessionsCount));
    }
}
