/*
 * Pins down how single config values are interpreted: the sampling divisor picked from a JSON map,
 * the version rules that mark an app as expired, and the filtering of user properties. The parsing
 * rules are called as static methods with plain text. Other tests go through the config object of
 * a ServicesGame, where the app version, the logs and the readiness of the Firebase bridge matter.
 */
using System.Text.Json;
using Velmora.Engine;

namespace Velmora.Shared.Tests.RemoteConfig;

public sealed class RemoteConfigValuesTests : IDisposable
{
    readonly ServicesGame services = new();

    public void Dispose() => services.Dispose();

    /// <summary>
    /// A version key must match as a whole: neither 1.4 nor 1.4.20 counts as 1.4.2. Failing that,
    /// the * entry applies, and then 1. A number in quotes is accepted, and a divisor of 0 is
    /// passed on unchanged.
    /// </summary>
    [Theory]
    [InlineData("{\"1.4.2\":5,\"*\":20}", "1.4.2", 5)]
    [InlineData("{\"1.4.2\":5,\"*\":20}", "1.4.3", 20)]
    [InlineData("{\"1.4.2\":5,\"*\":20}", "1.4", 20)]
    [InlineData("{\"*\":0}", "2.0.0", 0)]
    [InlineData("{}", "1.4.2", 1)]
    [InlineData("{\"1.4.2\":\"7\"}", "1.4.2", 7)]
    [InlineData("{\"1.4.20\":3}", "1.4.2", 1)]
    public void The_sampling_divisor_is_the_apps_own_entry_else_the_one_for_any_version_else_1(string json, string version, int expected)
    {
        Assert.Equal(expected, RemoteConfigBase.SamplingFor(json, version));
    }

    /// <summary>
    /// Other shapes fail loudly instead of falling back to 1: a root that is not an object, a
    /// fraction, a boolean or a word.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[5]")]
    [InlineData("5")]
    [InlineData("{\"*\":2.5}")]
    [InlineData("{\"*\":true}")]
    [InlineData("{\"*\":\"many\"}")]
    public void Text_that_is_not_an_object_of_whole_numbers_throws(string json)
    {
        Assert.ThrowsAny<Exception>(() => RemoteConfigBase.SamplingFor(json, "1.4.2"));
    }

    [Theory]
    [InlineData("<1.5.0, =1.6.1", "1.4.9", true)]
    [InlineData("<1.5.0, =1.6.1", "1.6.1", true)]
    [InlineData("<1.5.0, =1.6.1", "1.5.0", false)]
    [InlineData("<1.5.0, =1.6.1", "1.6.2", false)]
    [InlineData("1.6.1", "1.6.1", true)]
    [InlineData("1.6.1", "1.6.1.0", false)]
    [InlineData(" = 1.6.0 ", "1.6", false)]
    [InlineData("<2.0.0", "1.99.99", true)]
    [InlineData("<1.10.0", "1.9.0", true)]
    [InlineData("", "1.0.0", false)]
    [InlineData(null, "1.0.0", false)]
    public void Expiry_rules_mark_lower_or_equal_versions(string? rules, string app, bool expired)
    {
        Assert.Equal(expired, RemoteConfigBase.IsExpired(rules, app));
        Assert.Empty(services.Game.Problems);
    }

    /// <summary>
    /// A rule needs exactly three parts of ASCII digits that fit the number type, so two or four
    /// parts, an Arabic-Indic digit and an overflowing number are refused. An empty item beside a
    /// comma is reported too, unlike an empty rule text as a whole.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData(">1.0.0")]
    [InlineData("=1.6")]
    [InlineData("=1.6.1.2")]
    [InlineData("=1.\u0666.1")]
    [InlineData("=99999999999.0.0")]
    [InlineData("")]
    public void An_item_that_is_not_a_rule_is_logged_and_skipped(string item)
    {
        // The valid rule after the bad item matches the app version, so the result is true only if
        // the check carries on past the bad one.
        bool expired = RemoteConfigBase.IsExpired(item + ",=1.4.2", "1.4.2");
        services.Game.Frame();

        Assert.True(expired);
        Assert.Equal(["Invalid version in expiredVersions: " + item], services.Lines(LogSeverity.Error));
    }

    [Fact]
    public void The_running_version_is_checked_against_the_stored_rules()
    {
        services.Config.expiredVersions = "<1.5.0";

        Assert.True(services.Config.isAppVersionExpired);
        Application.Version = "1.5.0";
        Assert.False(services.Config.isAppVersionExpired);
    }

    [Theory]
    [InlineData("1.x")]
    [InlineData(" 1.4")]
    [InlineData("+1.4")]
    [InlineData("1. 4")]
    public void An_app_version_that_cannot_be_parsed_fails_the_check(string version)
    {
        services.Config.expiredVersions = "<1.5.0";
        Application.Version = version;

        // Unlike a bad rule, a bad app version is not skipped: the exception reaches the caller of
        // the property.
        Assert.ThrowsAny<FormatException>(() => services.Config.isAppVersionExpired);
    }

    [Fact]
    public void A_user_property_is_sent_once_per_value_and_only_while_the_bridge_is_ready()
    {
        var config = services.Config;
        // This call comes too early, so it warns and sends nothing. It must not count as sent
        // either, or the same value would be held back once the bridge is ready.
        config.SetUserProperty("first_app_version", "1.0.0");
        services.Game.Frame();
        Assert.Equal(["RemoteConfigBase.SetUserProperty: Firebase is not ready"], services.Lines(LogSeverity.Warning));

        FirebaseWrapper.instance.Initialize(null);
        services.Pump(() => FirebaseWrapper.instance.ready);
        config.SetUserProperty("first_app_version", "1.0.0");
        config.SetUserProperty("first_app_version", "1.0.0");
        config.SetUserProperty("first_app_version", "1.1.0");
        // Just the last value sent is compared: the immediate repeat of 1.0.0 is dropped, but
        // after 1.1.0 the same 1.0.0 goes out again.
        config.SetUserProperty("first_app_version", "1.0.0");

        Assert.Equal(
        [
            ("first_app_version", (string?)"1.0.0"),
            ("first_app_version", "1.1.0"),
            ("first_app_version", "1.0.0"),
        ], services.Service.UserProperties);
    }
}
