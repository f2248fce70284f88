using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// Opens addresses with the desktop's own handler: the shell's open verb on Windows, xdg-open on Linux,
/// open on macOS. The address is always one argument of its own, never part of a command line that a
/// shell would read.
/// </summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    readonly PlatformSettings settings;
    readonly OSPlatform system;
    readonly Action<ProcessStartInfo> launch;

    /// <param name="launch">Starts the process; tests pass a recorder. By default the process is started and not waited for.</param>
    /// <param name="system">The desktop whose handler is used; by default the running one.</param>
    public DesktopUrlOpener(PlatformSettings settings, Action<ProcessStartInfo>? launch = null, OSPlatform? system = null)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        this.launch = launch ?? Start;
        this.system = system ?? RunningSystem();
    }

    public bool OpenUrl(string? url)
    {
        if (!UrlPolicy.TryAccept(url, out string address))
        {
            EngineLog.Warning("URL not opened (only http, https and mailto addresses are): " + Describe(url));
            return false;
        }
        try
        {
            launch(StartInfoFor(address, system));
            return true;
        }
        catch (Exception failure) when (failure is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            EngineLog.Warning("URL not opened: " + address + " - " + failure.Message);
            return false;
        }
    }

    public bool OpenStorePage(string? appId)
    {
        if (settings.StorePageUrl.Length == 0 || string.IsNullOrWhiteSpace(appId))
        {
            EngineLog.Warning("No store page to open for " + Describe(appId));
            return false;
        }
        return OpenUrl(settings.StorePageUrl.Replace("{0}", Uri.EscapeDataString(appId.Trim()), StringComparison.Ordinal));
    }

    /// <summary>How the address is handed to the given desktop.</summary>
    public static ProcessStartInfo StartInfoFor(string address, OSPlatform system)
    {
        if (system == OSPlatform.Windows)
            return new ProcessStartInfo(address) { UseShellExecute = true, Verb = "open" };
        var info = new ProcessStartInfo(system == OSPlatform.OSX ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }

    static void Start(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
    }

    static OSPlatform RunningSystem() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;

    // Log lines stay one line and short whatever was passed.
    static string Describe(string? text)
    {
        if (text is null)
            return "null";
        string cleaned = new(text.Select(c => char.IsControl(c) ? '?' : c).Take(200).ToArray());
        return "\"" + cleaned + "\"";
    }
}
