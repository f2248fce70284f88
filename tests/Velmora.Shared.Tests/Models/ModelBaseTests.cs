/*
 * Covers how ModelBase builds keys and converts values on their way to and from Preferences. Most
 * tests use Probe, a model without fields of its own, and set or read the raw entry under "Probe."
 * to check one direction at a time. shared.Store counts the saves, which separates writing a value
 * from flushing it, and shared.Game.Logs shows whether a bad value was reported.
 */
using Velmora.TestHost;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Models;

public sealed class ModelBaseTests : IDisposable
{
    readonly SharedGame shared = new();

    public void Dispose() => shared.Dispose();

    sealed class Probe : ModelBase
    {
        public Probe(string? storageId = null) : base(storageId)
        {
        }
    }

    sealed class RateApp : RateAppBase
    {
        public override bool ShouldAskNow() => false;
    }

    /// <summary>
    /// Checks that a subclass of User keeps the "User" prefix instead of taking its own class name,
    /// so both share the same stored data.
    /// </summary>
    sealed class FancyUser : User
    {
    }

    /// <summary>
    /// Only null leaves the id out. An empty id still counts as one and gives two dots in a row, so
    /// null and "" lead to different keys.
    /// </summary>
    [Theory]
    [InlineData(null, "SettingsModel.volume")]
    [InlineData("7", "SettingsModel.7.volume")]
    [InlineData("", "SettingsModel..volume")]
    public void A_key_is_the_storage_name_then_the_id_when_there_is_one_then_the_field(string? storageId, string key)
    {
        var settings = new SettingsModel { storageId = storageId };

        Assert.Equal(key, settings.GetPrefKey("volume"));
    }

    [Fact]
    public void A_model_stores_under_its_own_class_name_and_a_user_always_under_user()
    {
        Assert.Equal("RateApp.askedCount", new RateApp().GetPrefKey("askedCount"));
        Assert.Equal("Probe.x", new Probe().GetPrefKey("x"));
        Assert.Equal("User.targetedAds", new FancyUser().GetPrefKey("targetedAds"));
    }

    /// <summary>
    /// The default counts only when nothing is stored. A stored 2 or -1 is false even with a
    /// default of true, because the value is compared with 1 and not with "not zero".
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    [InlineData(-1, true, false)]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    public void A_bool_is_true_only_for_a_stored_one(int? stored, bool defaultValue, bool expected)
    {
        var probe = new Probe();
        if (stored is { } value)
            Preferences.SetInt("Probe.flag", value);

        Assert.Equal(expected, probe.GetPrefBool("flag", defaultValue));
    }

    [Fact]
    public void Setters_write_into_the_store_and_only_save_flushes_it()
    {
        var probe = new Probe();

        probe.SetPrefInt("i", 3);
        probe.SetPrefFloat("f", 0.5f);
        probe.SetPrefString("s", "text");
        probe.SetPrefBool("b", true);
        // Zero saves after four setters: they leave the flush to the caller, who needs to call
        // Save once for the lot.
        Assert.Equal(0, shared.Store.SaveCount);

        probe.Save();
        Assert.Equal(1, shared.Store.SaveCount);
        Assert.Equal(3, probe.GetPrefInt("i", 0));
        Assert.Equal(0.5f, probe.GetPrefFloat("f", 0));
        Assert.Equal("text", probe.GetPrefString("s", ""));
        Assert.Equal(1, Preferences.GetInt("Probe.b"));
    }

    /// <summary>
    /// Pairs of a value and its stored text. The kind is ignored: a Local 13:04:05 is written as
    /// 13:04:05Z without conversion, so the result does not depend on the machine's time zone.
    /// </summary>
    public static IEnumerable<object[]> Moments() =>
    [
        [DateTime.MinValue, "0001-01-01 00:00:00Z"],
        [new DateTime(2024, 2, 29, 23, 59, 59), "2024-02-29 23:59:59Z"],
        [new DateTime(2024, 3, 5, 13, 4, 5, DateTimeKind.Local), "2024-03-05 13:04:05Z"],
        [new DateTime(2024, 3, 5, 1, 4, 5, DateTimeKind.Utc), "2024-03-05 01:04:05Z"],
        [new DateTime(9999, 12, 31, 23, 59, 59), "9999-12-31 23:59:59Z"],
    ];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_date_time_round_trips_as_invariant_text_in_every_culture(DateTime value, string text)
    {
        var probe = new Probe();
        // Cultures with other calendars and separators. Under th-TH, for example, culture-aware
        // formatting would write 2024 as the Buddhist year 2567.
        foreach (string culture in new[] { "", "ar-SA", "th-TH", "fa-IR", "sv-SE", "de-DE", "en-US" })
        {
            using var _ = new CultureScope(culture);

            probe.SetPrefDateTime("at", value);

            Assert.Equal(text, Preferences.GetString("Probe.at"));
            // The fallback is the current time, so a text that could not be read back would not
            // match the expected ticks.
            Assert.Equal(value.Ticks, probe.GetPrefDateTime("at", DateTime.Now).Ticks);
        }
    }

    [Fact]
    public void Fractions_of_a_second_are_dropped()
    {
        var probe = new Probe();

        // 5.999 seconds come back as 5, so the fraction is cut off and not rounded up to 6.
        probe.SetPrefDateTime("at", new DateTime(2024, 3, 5, 13, 4, 5, 999));

        Assert.Equal(new DateTime(2024, 3, 5, 13, 4, 5), probe.GetPrefDateTime("at", DateTime.MinValue));
    }

    [Theory]
    [InlineData("05/03/2024 13:04:05", 2024, 3, 5, 13, 4, 5)]
    [InlineData("31/12/1999 23:00:00", 1999, 12, 31, 23, 0, 0)]
    public void A_day_first_date_time_of_the_older_form_is_read(string stored, int year, int month, int day, int hour, int minute, int second)
    {
        // In this culture a plain parse takes the month first and would read 05/03 as 3 May; the
        // test expects 5 March, so the day-first form must not depend on the culture.
        using var _ = new CultureScope("en-US");
        Preferences.SetString("Probe.at", stored);

        Assert.Equal(new DateTime(year, month, day, hour, minute, second), new Probe().GetPrefDateTime("at", DateTime.MinValue));
        Assert.Empty(shared.Game.Logs);
    }

    /// <summary>
    /// Plain words, a month of 13, and a time with PM and no seconds: none fits either accepted
    /// form, and the last must fail although it is a valid en-US date.
    /// </summary>
    [Theory]
    [InlineData("yesterday")]
    [InlineData("2024-13-05 10:00:00Z")]
    [InlineData("03/05/2024 1:04 PM")]
    public void Unreadable_date_time_text_gives_the_default_and_one_error(string stored)
    {
        Preferences.SetString("Probe.at", stored);
        var fallback = new DateTime(2001, 2, 3);

        Assert.Equal(fallback, new Probe().GetPrefDateTime("at", fallback));

        var error = Assert.Single(shared.Game.Logs);
        Assert.Equal(LogSeverity.Error, error.Severity);
        Assert.Equal("Couldn't parse " + stored, error.Text);
    }

    [Fact]
    public void A_missing_or_empty_date_time_gives_the_default_without_an_error()
    {
        var fallback = new DateTime(2001, 2, 3);
        var probe = new Probe();

        Assert.Equal(fallback, probe.GetPrefDateTime("missing", fallback));
        // An empty text is treated like a missing key, not like unreadable text, so no error is
        // logged.
        Preferences.SetString("Probe.empty", "");
        Assert.Equal(fallback, probe.GetPrefDateTime("empty", fallback));
        Assert.Empty(shared.Game.Logs);
    }
}
