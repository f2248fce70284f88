namespace Velmora.Desktop;

/// <summary>
/// Whether a window can be asked for at all. The window library does not survive a failed start (it
/// crashes the process), so on Linux the display is tried first: the library is built for X11 only, so
/// it needs DISPLAY naming a server that answers and serves OpenGL. Other systems always have a desktop.
/// </summary>
internal static class DisplayCheck
{
    public static bool CanOpenWindow()
        => !OperatingSystem.IsLinux() || CanOpenOnX11(Environment.GetEnvironmentVariable("DISPLAY"), X11Display.ServesOpenGl);

    internal static bool CanOpenOnX11(string? display, Func<string, bool> servesOpenGl)
        => !string.IsNullOrWhiteSpace(display) && servesOpenGl(display);
}
