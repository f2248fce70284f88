/*
 * Checks where PlatformSettings gets its values: the shipped defaults, the named variables, and
 * the metrics address derived from a host or a whole URL. FromEnvironment takes a lookup function,
 * so the tests pass it a dictionary or a lambda and the real process environment plays no part. A
 * lookup that answers null stands for an unset variable, and the default then stays.
 */
namespace Velmora.Platform.Tests.Settings;

public class PlatformSettingsTests
{
    [Fact]
    public void Shipped_values_send_nothing_anywhere_and_keep_the_documented_time_outs()
    {
        var d = PlatformSettings.Defaults;

        // An empty endpoint means the defaults carry neither a metrics host nor a whole metrics
        // URL, since either one would produce an address.
        Assert.Equal("", d.MetricsEndpoint);
        Assert.Equal("", d.OnlineCheckUrl);
        Assert.Equal("", d.RemoteConfigUrl);
        Assert.Equal(TimeSpan.FromSeconds(30), d.MetricsTimeout);
        Assert.Equal(TimeSpan.FromSeconds(10), d.OnlineCheckTimeout);
        Assert.False(d.AnalyticsDisabled);
        Assert.False(string.IsNullOrEmpty(d.InterstitialAdUnitId));
    }

    [Theory]
    [InlineData("", "", "")]
    [InlineData("metrics.example.org", "", "https://metrics.example.org/quillmates")]
    [InlineData("metrics.example.org", "http://127.0.0.1:5000/x", "http://127.0.0.1:5000/x")]
    [InlineData("", "https://other.example.org/in", "https://other.example.org/in")]
    public void Metrics_endpoint_is_the_whole_address_when_given_else_the_host_over_https(string host, string url, string expected)
    {
        var settings = new PlatformSettings { MetricsHost = host, MetricsUrl = url };

        Assert.Equal(expected, settings.MetricsEndpoint);
    }

    [Fact]
    public void Every_variable_overrides_its_value()
    {
        // Time-outs are written in seconds with a point as the decimal mark, so "0.2" must come
        // out as 200 ms. The check URL and the feedback address carry outer spaces, which have to
        // be trimmed away.
        var env = new Dictionary<string, string>
        {
            [PlatformSettings.MetricsHostVariable] = "m.example.org",
            [PlatformSettings.MetricsTimeoutVariable] = "0.2",
            [PlatformSettings.OnlineCheckUrlVariable] = " http://check.example.org/yx/bl.txt ",
            [PlatformSettings.OnlineCheckTimeoutVariable] = "1.5",
            [PlatformSettings.RemoteConfigUrlVariable] = "https://rc.example.org/params.json",
            [PlatformSettings.RemoteConfigTimeoutVariable] = "3",
            [PlatformSettings.AnalyticsDisabledVariable] = "true",
            [PlatformSettings.WebHostVariable] = "web.example.org",
            [PlatformSettings.StorePageUrlVariable] = "https://store.example.org/app/{0}",
            [PlatformSettings.FeedbackMailVariable] = " feedback@example.org ",
            [PlatformSettings.InterstitialAdUnitVariable] = "i-1",
            [PlatformSettings.RewardedAdUnitVariable] = "r-1",
            [PlatformSettings.BannerAdUnitVariable] = "b-1",
        };

        // GetValueOrDefault answers null for a name missing from the dictionary, the same as an
        // unset variable.
        var s = PlatformSettings.FromEnvironment(name => env.GetValueOrDefault(name));

        Assert.Equal("https://m.example.org/quillmates", s.MetricsEndpoint);
        Assert.Equal(TimeSpan.FromMilliseconds(200), s.MetricsTimeout);
        Assert.Equal("http://check.example.org/yx/bl.txt", s.OnlineCheckUrl);
        Assert.Equal(TimeSpan.FromSeconds(1.5), s.OnlineCheckTimeout);
        Assert.Equal("https://rc.example.org/params.json", s.RemoteConfigUrl);
        Assert.Equal(TimeSpan.FromSeconds(3), s.RemoteConfigTimeout);
        Assert.True(s.AnalyticsDisabled);
        Assert.Equal("web.example.org", s.WebHost);
        Assert.Equal("https://store.example.org/app/{0}", s.StorePageUrl);
        Assert.Equal("feedback@example.org", s.FeedbackMail);
        Assert.Equal(("i-1", "r-1", "b-1"), (s.InterstitialAdUnitId, s.RewardedAdUnitId, s.BannerAdUnitId));
    }

    [Fact]
    public void Unset_variables_leave_the_shipped_values()
    {
        // The settings are compared as a whole, so a property that FromEnvironment changes without
        // being told to fails here too, provided it takes part in equality.
        Assert.Equal(PlatformSettings.Defaults, PlatformSettings.FromEnvironment(_ => null));
    }

    /// <summary>
    /// Zero and negative numbers parse but are not positive, "soon" does not parse, and "1e400" is
    /// beyond the range of a double. NaN needs care because each ordered comparison with it is
    /// false, so a bare "less than or equal to zero" check would let it through.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-4")]
    [InlineData("soon")]
    [InlineData("1e400")]
    [InlineData("NaN")]
    public void A_time_out_that_is_not_a_positive_number_keeps_its_default(string text)
    {
        var s = PlatformSettings.FromEnvironment(name => name == PlatformSettings.OnlineCheckTimeoutVariable ? text : null);

        Assert.Equal(TimeSpan.FromSeconds(10), s.OnlineCheckTimeout);
    }
}
