/*
 * Gathers one set of device-service fakes and points the static PlatformServices at them. Code
 * that takes its services from there then reaches the very instances the test scripts and inspects
 * through the returned object. Install has to run before such code looks up a service.
 */
namespace Velmora.Platform.Fakes;

/// <summary>One fake of every device service, installed in <see cref="PlatformServices"/> by <see cref="Install"/>.</summary>
public sealed class FakePlatform
{
    public PlatformSettings Settings { get; init; } = PlatformSettings.Defaults;

    public FakeUrlOpener UrlOpener { get; } = new();

    public FakeOnlineCheck OnlineCheck { get; } = new();

    public FakeMetricsTransport Metrics { get; } = new();

    public FakeAnalyticsService Analytics { get; } = new();

    public FakeNotificationPlatform Notifications { get; } = new();

    public FakeAdNetwork AdNetwork { get; } = new();

    /// <summary>Makes fresh fakes the services of this process.</summary>
    public static FakePlatform Install(PlatformSettings? settings = null)
    {
        var fakes = new FakePlatform { Settings = settings ?? PlatformSettings.Defaults };
        // The slots are process-wide, so a second Install replaces them all, and fakes from an
        // earlier call stop receiving new lookups.
        PlatformServices.Settings = fakes.Settings;
        PlatformServices.UrlOpener = fakes.UrlOpener;
        PlatformServices.OnlineCheck = fakes.OnlineCheck;
        PlatformServices.Metrics = fakes.Metrics;
        PlatformServices.Analytics = fakes.Analytics;
        PlatformServices.Notifications = fakes.Notifications;
        PlatformServices.AdNetwork = fakes.AdNetwork;
        return fakes;
    }
}
