/*
 * Checks the stored user record: consent, ad choice, the first app version and a stored time.
 * Tests set properties or seed raw preference text, then look at a new User, the store and the
 * log. Making a User is enough to read stored values, as no test calls a load step. Version text
 * is kept as it was given and parsed separately, so unreadable text gives version 0.0 and a logged
 * error instead of an exception.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Models;

public sealed class UserTests : IDisposable
{
    readonly SharedGame shared = new();

    public void Dispose()
    {
        // The version is static and one test sets it, so it is cleared here to keep it from
        // reaching later tests.
        Application.Version = null!;
        shared.Dispose();
    }

    [Fact]
    public void On_a_fresh_install_no_consent_is_given_and_the_first_version_is_zero()
    {
        var user = new User();

        Assert.False(user.startConsentGiven);
        Assert.Equal(new Version(0, 0), user.firstAppVersionAsVersion);
        Assert.Equal("", user.firstAppVersion);
        Assert.False(user.targetedAds);
    }

    [Fact]
    public void Consent_stored_and_saved_holds_on_every_later_launch()
    {
        var user = new User { startConsentGivenAt = Clock.UtcNow, targetedAds = true };
        user.Save();

        shared.Restart(TimeSpan.FromDays(3));
        var later = new User();

        Assert.True(later.startConsentGiven);
        Assert.True(later.targetedAds);
        // The stored time form has whole seconds, so a fraction is lost on the way through the
        // store and the comparison allows one second.
        Assert.Equal(SharedGame.StartUtc, later.startConsentGivenAt, TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData("1.2", 1, 2, -1, -1)]
    [InlineData("1.2.3", 1, 2, 3, -1)]
    [InlineData("10.0.4.7", 10, 0, 4, 7)]
    public void The_first_version_is_parsed_from_two_to_four_numbers(string text, int major, int minor, int build, int revision)
    {
        var user = new User { firstAppVersion = text };

        // Version reports parts that were not given as -1 but its constructors refuse negative
        // numbers, so the constructor is picked by how many parts the row has. Version 1.2 is also
        // not equal to 1.2.0, so padding with zeros would fail.
        var expected = build < 0 ? new Version(major, minor) : revision < 0 ? new Version(major, minor, build) : new Version(major, minor, build, revision);
        Assert.Equal(expected, user.firstAppVersionAsVersion);
        Assert.Empty(shared.Game.Logs);
    }

    /// <summary>
    /// The first four rows have no number, too few parts, too many parts and a negative part. The
    /// last three hold a space or a plus sign, which Version.Parse by itself accepts, so they need
    /// a stricter check.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("1")]
    [InlineData("1.2.3.4.5")]
    [InlineData("1.-2")]
    [InlineData(" 1.2")]
    [InlineData("+1.2")]
    [InlineData("1. 2")]
    public void An_unreadable_first_version_is_an_error_and_reads_as_zero(string text)
    {
        var user = new User { firstAppVersion = text };

        Assert.Equal(text, user.firstAppVersion);
        Assert.Equal(new Version(0, 0), user.firstAppVersionAsVersion);
        var error = Assert.Single(shared.Game.Logs);
        Assert.Equal(LogSeverity.Error, error.Severity);
        // After the dash comes the type name of the exception, which is why the text goes on with
        // "System.".
        Assert.StartsWith("Cannot parse version: " + text + " - System.", error.Text);
    }

    [Fact]
    public void App_installed_records_the_running_version_and_saves()
    {
        Application.Version = "2.5.1";
        var user = new User();

        user.AppInstalled();

        Assert.Equal(new Version(2, 5, 1), user.firstAppVersionAsVersion);
        Assert.Equal("2.5.1", Preferences.GetString("User.firstAppVersion"));
        // AppInstalled saves by itself; the test makes no Save call.
        Assert.Equal(1, shared.Store.SaveCount);
    }

    [Fact]
    public void A_stored_day_first_time_is_read_and_written_back_in_the_sortable_form()
    {
        // Day and month are both 12 or less, so a month-first reading would succeed too and
        // wrongly give 3 May. The expected result is 5 March.
        Preferences.SetString("User.lastANRAt", "05/03/2024 13:04:05");

        var user = new User();
        user.Save();

        Assert.Equal(new DateTime(2024, 3, 5, 13, 4, 5), user.lastANRAt);
        Assert.Equal("2024-03-05 13:04:05Z", Preferences.GetString("User.lastANRAt"));
    }

    [Fact]
    public void The_instance_comes_from_the_container_made_once()
    {
        // Seeded before the instance is first asked for, so that the user made by the container
        // reads it. The flag is stored as an int, and 1 reads as true.
        Preferences.SetInt("User.targetedAds", 1);
        Container.instance.RegisterSingleton<User, User>();

        var user = User.instance;

        Assert.Same(user, User.instance);
        Assert.True(user.targetedAds);
    }
}
