using System.Runtime.InteropServices;

namespace Velmora.Platform;

/// <summary>
/// Every device service the app layer calls, in one place. Each is the desktop implementation unless the
/// program or a test installs another; the desktop ones are made on first use from <see cref="Settings"/>.
/// Any thread may read; installing happens at start-up, before the services are used. A new game host
/// starts a new run and forgets what was installed, so the program installs its services after making
/// its host.
/// </summary>
public static class PlatformServices
{
    static readonly object gate = new();
    static PlatformSettings? settings;
    static IUrlOpener? urlOpener;
    static IOnlineCheck? onlineCheck;
    static IMetricsTransport? metrics;
    static IAnalyticsService? analytics;
    static INotificationPlatform? notifications;
    static IAdNetwork? adNetwork;
    static string? operatingSystem;

    /// <summary>By default read from the environment once (see <see cref="PlatformSettings.FromEnvironment"/>).</summary>
    public static PlatformSettings Settings
    {
        get => Get(ref settings, () => PlatformSettings.FromEnvironment());
        set => Set(ref settings, value);
    }

    public static IUrlOpener UrlOpener
    {
        get => Get(ref urlOpener, () => new DesktopUrlOpener(Settings));
        set => Set(ref urlOpener, value);
    }

    public static IOnlineCheck OnlineCheck
    {
        get => Get(ref onlineCheck, () => new HttpOnlineCheck(Settings));
        set => Set(ref onlineCheck, value);
    }

    public static IMetricsTransport Metrics
    {
        get => Get(ref metrics, () => new DesktopMetricsTransport(Settings));
        set => Set(ref metrics, value);
    }

    public static IAnalyticsService Analytics
    {
        get => Get(ref analytics, () => new DesktopAnalyticsService(Settings));
        set => Set(ref analytics, value);
    }

    /// <summary>By default the desktop back-end without an opening notification; the program passes the command line's.</summary>
    public static INotificationPlatform Notifications
    {
        get => Get(ref notifications, () => new DesktopNotificationPlatform());
        set => Set(ref notifications, value);
    }

    /// <summary>By default the desktop stand-in network, which serves the game's own house ads.</summary>
    public static IAdNetwork AdNetwork
    {
        get => Get(ref adNetwork, () => new DesktopAdNetwork(Settings));
        set => Set(ref adNetwork, value);
    }

    /// <summary>The operating system's name and version, as the metrics records report it.</summary>
    public static string OperatingSystemDescription
    {
        get => Get(ref operatingSystem, () => RuntimeInformation.OSDescription);
        set => Set(ref operatingSystem, value);
    }

    /// <summary>The desktop services for this process: settings from the environment, the opening notification from <paramref name="args"/>.</summary>
    public static void UseDesktop(IReadOnlyList<string>? args)
    {
        lock (gate)
        {
            ResetLocked();
            notifications = new DesktopNotificationPlatform(DesktopNotificationPlatform.IntentDataFromCommandLine(args));
        }
    }

    /// <summary>Forgets installed services and settings, so the next run starts from the desktop defaults.</summary>
    internal static void ResetForHost()
    {
        lock (gate)
            ResetLocked();
    }

    static void ResetLocked()
    {
        settings = null;
        urlOpener = null;
        onlineCheck = null;
        metrics = null;
        analytics = null;
        notifications = null;
        adNetwork = null;
        operatingSystem = null;
    }

    static T Get<T>(ref T? field, Func<T> make) where T : class
    {
        var current = Volatile.Read(ref field);
        if (current is not null)
            return current;
        // Made outside the lock: a desktop service reads Settings, which takes it too.
        var made = make();
        lock (gate)
        {
            field ??= made;
            return field;
        }
    }

    static void Set<T>(ref T? field, T value) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        lock (gate)
            field = value;
    }
}
