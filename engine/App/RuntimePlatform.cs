namespace Velmora.Engine;

/// <summary>
/// Where the program runs. The numbers are the platform identifiers that scene settings store (0 the
/// macOS editor, 8 the iOS player, 11 the Android player), so they must never change; the desktop
/// players this program runs as are none of those.
/// </summary>
public enum RuntimePlatform
{
    OSXEditor = 0,
    OSXPlayer = 1,
    WindowsPlayer = 2,
    IPhonePlayer = 8,
    Android = 11,
    LinuxPlayer = 13,
}
