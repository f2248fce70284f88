using System.Globalization;
using System.Reflection;

namespace Velmora.Engine;

/// <summary>Facts about the running program, the frame-rate target, quitting, and pause and resume.</summary>
public static class Application
{
    /// <summary>-1: the platform's default, which on the desktop is the display's refresh rate with vsync.</summary>
    public const int DefaultFrameRate = -1;

    private static readonly HostLocal<Settings> settings = new(static () => new());

    private sealed class Settings
    {
        public string? VersionOverride;
        public SystemLanguage SystemLanguage = SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);
        public int TargetFrameRate = DefaultFrameRate;
        public bool QuitRequested;
        public Action<bool>? PauseChanged;
        public Action? Quitting;
    }

    public static string ProductName
    {
        get => DataPaths.ProductName;
        set => DataPaths.ProductName = value;
    }

    /// <summary>The version text of the program, from the entry assembly's informational version (build metadata cut off).</summary>
    public static string Version
    {
        get => settings.Value.VersionOverride ?? ReadAssemblyVersion();
        set => settings.Value.VersionOverride = value;
    }

    public static RuntimePlatform Platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    public static string PersistentDataPath => DataPaths.PersistentDataPath;

    /// <summary>The user's interface language; tests and the settings may override it.</summary>
    public static SystemLanguage SystemLanguage { get => settings.Value.SystemLanguage; set => settings.Value.SystemLanguage = value; }

    public static int TargetFrameRate { get => settings.Value.TargetFrameRate; set => settings.Value.TargetFrameRate = value; }

    public static bool IsPlaying => GameHost.CurrentOrNull is not null;

    public static bool IsPaused => GameHost.CurrentOrNull?.IsPaused ?? false;

    /// <summary>Set by <see cref="Quit"/>; the program's loop ends the run when it sees it.</summary>
    public static bool QuitRequested => settings.Value.QuitRequested;

    /// <summary>True when minimised (paused), false when restored; see <see cref="GameHost.SetPaused"/>.</summary>
    public static event Action<bool>? PauseChanged
    {
        add => settings.Value.PauseChanged += value;
        remove => settings.Value.PauseChanged -= value;
    }

    public static event Action? Quitting
    {
        add => settings.Value.Quitting += value;
        remove => settings.Value.Quitting -= value;
    }

    public static void Quit() => settings.Value.QuitRequested = true;

    internal static void RaisePauseChanged(bool paused) => Raise(settings.Value.PauseChanged, paused);

    internal static void RaiseQuitting()
    {
        var quitting = settings.Value.Quitting;
        if (quitting is null) return;
        foreach (var d in quitting.GetInvocationList())
        {
            try { ((Action)d)(); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
    }

    private static void Raise(Action<bool>? handlers, bool value)
    {
        if (handlers is null) return;
        foreach (var d in handlers.GetInvocationList())
        {
            try { ((Action<bool>)d)(value); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
    }

    private static string ReadAssemblyVersion()
    {
        var assembly = Assembly.GetEntryAssembly() ?? typeof(Application).Assembly;
        var info = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(info))
        {
            int plus = info.IndexOf('+');
            return plus >= 0 ? info[..plus] : info;
        }
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
