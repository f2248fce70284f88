using System.Runtime.InteropServices;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// Every device service the app layer calls, in one place. Each is the desktop implementation unless the
/// program or a test installs another; the desktop ones are made on first use from <see cref="Settings"/>.
/// Any thread may read; installing happens at start-up, before the services are used. What is installed
/// belongs to the running game host and is forgotten with it, so the program installs its services after
/// making its host.
/// </summary>
public static class PlatformServices
{
    static readonly HostLocal<Installed> installed = new(static () => new());

    sealed class Installed
    {
        public readonly object Gate = new();
        public PlatformSettings? Settings;
        public IUrlOpener? UrlOpener;
        public IOnlineCheck? OnlineCheck;
        public IMetricsTransport? Metrics;
        public IAnalyticsService? Analytics;
        public INotificationPlatform? Notifications;
        public IAdNetwork? AdNetwork;
        public string? OperatingSystem;
    }

    /// <summary>By default read from the environment once (see <see cref="PlatformSettings.FromEnvironment"/>).</summary>
    public static PlatformSettings Settings
    {
        get { var s = installed.Value; return Get(s, ref s.Settings, () => PlatformSettings.FromEnvironment()); }
        set { var s = installed.Value; Set(s, ref s.Settings, value); }
    }

    public static IUrlOpener UrlOpener
    {
        get { var s = installed.Value; return Get(s, ref s.UrlOpener, () => new DesktopUrlOpener(Settings)); }
        set { var s = installed.Value; Set(s, ref s.UrlOpener, value); }
    }

    public static IOnlineCheck OnlineCheck
    {
        get { var s = installed.Value; return Get(s, ref s.OnlineCheck, () => new HttpOnlineCheck(Settings)); }
        set { var s = installed.Value; Set(s, ref s.OnlineCheck, value); }
    }

    public static IMetricsTransport Metrics
    {
        get { var s = installed.Value; return Get(s, ref s.Metrics, () => new DesktopMetricsTransport(Settings)); }
        set { var s = installed.Value; Set(s, ref s.Metrics, value); }
    }

    public static IAnalyticsService Analytics
    {
        get { var s = installed.Value; return Get(s, ref s.Analytics, () => new DesktopAnalyticsService(Settings)); }
        set { var s = installed.Value; Set(s, ref s.Analytics, value); }
    }

    /// <summary>By default the desktop back-end without an opening notification; the program passes the command line's.</summary>
    public static INotificationPlatform Notifications
    {
        get { var s = installed.Value; return Get(s, ref s.Notifications, () => new DesktopNotificationPlatform()); }
        set { var s = installed.Value; Set(s, ref s.Notifications, value); }
    }

    /// <summary>By default the desktop stand-in network, which serves the game's own house ads.</summary>
    public static IAdNetwork AdNetwork
    {
        get { var s = installed.Value; return Get(s, ref s.AdNetwork, () => new DesktopAdNetwork(Settings)); }
        set { var s = installed.Value; Set(s, ref s.AdNetwork, value); }
    }

    /// <summary>The operating system's name and version, as the metrics records report it.</summary>
    public static string OperatingSystemDescription
    {
        get { var s = installed.Value; return Get(s, ref s.OperatingSystem, () => RuntimeInformation.OSDescription); }
        set { var s = installed.Value; Set(s, ref s.OperatingSystem, value); }
    }

    /// <summary>The desktop services for this run: settings from the environment, the opening notification from <paramref name="args"/>.</summary>
    public static void UseDesktop(IReadOnlyList<string>? args)
    {
        var fresh = new Installed
        {
            Notifications = new DesktopNotificationPlatform(DesktopNotificationPlatform.IntentDataFromCommandLine(args)),
        };
        installed.Value = fresh;
    }

    static T Get<T>(Installed services, ref T? field, Func<T> make) where T : class
    {
        var current = Volatile.Read(ref field);
        if (current is not null)
            return current;
        // Made outside the lock: a desktop service reads Settings, which takes it too.
        var made = make();
        lock (services.Gate)
        {
            field ??= made;
            return field;
        }
    }

    static void Set<T>(Installed services, ref T? field, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (services.Gate)
            field = value;
    }
}
