using Velmora.Engine;

namespace Velmora.Shared.Utilities;

/// <summary>
/// Whether the platform reports the app's sandbox as broken (a tampered or rooted install). The desktop
/// has no such check, so it reports false unless a platform binding or a test installs one.
/// </summary>
public static class AppSandbox
{
    static readonly HostLocal<Func<bool>?> check = new();

    public static bool IsBroken
    {
        get
        {
            var current = check.Value;
            return current is not null && current();
        }
    }

    /// <summary>Installs the platform's check; null goes back to the desktop answer (not broken).</summary>
    public static void Override(Func<bool>? isBroken) => check.Value = isBroken;
}
