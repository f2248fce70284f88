using System.Globalization;

namespace Velmora.Platform;

/// <summary>
/// Every address, host name, ad-unit id and time-out the device services use, with its value. Each can be
/// overridden by the environment variable named beside it. Nothing secret belongs here: these values ship
/// with the program. An empty address switches its service to its local behaviour (see each property).
/// </summary>
public sealed record PlatformSettings
{
    public const string MetricsHostVariable = "VELMORA_METRICS_HOST";
    public const string MetricsUrlVariable = "VELMORA_METRICS_URL";
    public const string MetricsTimeoutVariable = "VELMORA_METRICS_TIMEOUT_SECONDS";
    public const string OnlineCheckUrlVariable = "VELMORA_ONLINE_CHECK_URL";
    public const string OnlineCheckTimeoutVariable = "VELMORA_ONLINE_CHECK_TIMEOUT_SECONDS";
    public const string RemoteConfigUrlVariable = "VELMORA_REMOTE_CONFIG_URL";
    public const string RemoteConfigTimeoutVariable = "VELMORA_REMOTE_CONFIG_TIMEOUT_SECONDS";
    public const string AnalyticsDisabledVariable = "VELMORA_ANALYTICS_DISABLED";
    public const string WebHostVariable = "VELMORA_WEB_HOST";
    public const string StorePageUrlVariable = "VELMORA_STORE_PAGE_URL";
    public const string FeedbackMailVariable = "VELMORA_FEEDBACK_MAIL";
    public const string InterstitialAdUnitVariable = "VELMORA_AD_UNIT_INTERSTITIAL";
    public const string RewardedAdUnitVariable = "VELMORA_AD_UNIT_REWARDED";
    public const string BannerAdUnitVariable = "VELMORA_AD_UNIT_BANNER";

    /// <summary>The path of the game's records on the metrics host.</summary>
    public const string MetricsPath = "/quillmates";

    /// <summary>The path of the small text file whose HEAD answers 200 when the device is online.</summary>
    public const string OnlineCheckPath = "/yx/bl.txt";

    /// <summary>The values the program ships with.</summary>
    public static PlatformSettings Defaults { get; } = new();

    /// <summary>Host of the metrics endpoint; records go to https://host/quillmates. Empty: records go to a local file.</summary>
    public string MetricsHost { get; init; } = "";

    /// <summary>The whole metrics address, in place of the one made from <see cref="MetricsHost"/> (tests use a loopback one).</summary>
    public string MetricsUrl { get; init; } = "";

    /// <summary>Seconds before a metrics request is given up.</summary>
    public TimeSpan MetricsTimeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Address of the online check's text file. Empty: the device counts as online without a request.</summary>
    public string OnlineCheckUrl { get; init; } = "";

    public TimeSpan OnlineCheckTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>HTTPS address of the remote parameters (one JSON object). Empty: every value is its default.</summary>
    public string RemoteConfigUrl { get; init; } = "";

    public TimeSpan RemoteConfigTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Whether the analytics and crash-report service reports itself unavailable ("1" or "true" in the variable).</summary>
    public bool AnalyticsDisabled { get; init; }

    /// <summary>Web host of the component framework's download counter and value downloads. Empty: none.</summary>
    public string WebHost { get; init; } = "";

    /// <summary>The store page of an app, with "{0}" standing for the app id. Empty: there is no store to open.</summary>
    public string StorePageUrl { get; init; } = "";

    /// <summary>The maker's address for players' feedback mails. Empty: the rate prompt's mail has no recipient and is not opened.</summary>
    public string FeedbackMail { get; init; } = "";

    /// <summary>Placeholders of the desktop stand-in ad network, which serves no real ads.</summary>
    public string InterstitialAdUnitId { get; init; } = "desktop-interstitial";

    public string RewardedAdUnitId { get; init; } = "desktop-rewarded";

    public string BannerAdUnitId { get; init; } = "desktop-banner";

    /// <summary>
    /// The address records are sent to: <see cref="MetricsUrl"/> when set, else the metrics host with
    /// <see cref="MetricsPath"/> over HTTPS, else empty.
    /// </summary>
    public string MetricsEndpoint =>
        MetricsUrl.Length > 0 ? MetricsUrl
        : MetricsHost.Length > 0 ? "https://" + MetricsHost + MetricsPath
        : "";

    /// <summary>https://<see cref="WebHost"/> followed by <paramref name="path"/>; empty when there is no web host.</summary>
    public string WebHostAddress(string path) => WebHost.Length > 0 ? "https://" + WebHost + path : "";

    /// <summary>
    /// <see cref="Defaults"/> with every variable that is set taking the place of its value.
    /// <paramref name="read"/> stands in for the process environment in tests. A time-out that is not a
    /// positive number of seconds keeps its default.
    /// </summary>
    public static PlatformSettings FromEnvironment(Func<string, string?>? read = null)
    {
        read ??= Environment.GetEnvironmentVariable;
        var d = Defaults;
        return new PlatformSettings
        {
            MetricsHost = Text(read, MetricsHostVariable, d.MetricsHost),
            MetricsUrl = Text(read, MetricsUrlVariable, d.MetricsUrl),
            MetricsTimeout = Seconds(read, MetricsTimeoutVariable, d.MetricsTimeout),
            OnlineCheckUrl = Text(read, OnlineCheckUrlVariable, d.OnlineCheckUrl),
            OnlineCheckTimeout = Seconds(read, OnlineCheckTimeoutVariable, d.OnlineCheckTimeout),
            RemoteConfigUrl = Text(read, RemoteConfigUrlVariable, d.RemoteConfigUrl),
            RemoteConfigTimeout = Seconds(read, RemoteConfigTimeoutVariable, d.RemoteConfigTimeout),
            AnalyticsDisabled = Flag(read, AnalyticsDisabledVariable, d.AnalyticsDisabled),
            WebHost = Text(read, WebHostVariable, d.WebHost),
            StorePageUrl = Text(read, StorePageUrlVariable, d.StorePageUrl),
            FeedbackMail = Text(read, FeedbackMailVariable, d.FeedbackMail),
            InterstitialAdUnitId = Text(read, InterstitialAdUnitVariable, d.InterstitialAdUnitId),
            RewardedAdUnitId = Text(read, RewardedAdUnitVariable, d.RewardedAdUnitId),
            BannerAdUnitId = Text(read, BannerAdUnitVariable, d.BannerAdUnitId),
        };
    }

    // A variable set to the empty text counts as set: it is how an address is switched off.
    static string Text(Func<string, string?> read, string name, string fallback) => read(name)?.Trim() ?? fallback;

    static bool Flag(Func<string, string?> read, string name, bool fallback)
    {
        string? text = read(name)?.Trim();
        if (string.IsNullOrEmpty(text))
            return fallback;
        return text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase);
    }

    static TimeSpan Seconds(Func<string, string?> read, string name, TimeSpan fallback)
    {
        string? text = read(name);
        if (text is null)
            return fallback;
        if (double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
            && seconds > 0 && seconds <= TimeSpan.MaxValue.TotalSeconds / 2)
            return TimeSpan.FromSeconds(seconds);
        return fallback;
    }
}
