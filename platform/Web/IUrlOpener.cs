namespace Velmora.Platform;

/// <summary>Hands addresses to the system, which opens them in the browser or the app that handles them.</summary>
public interface IUrlOpener
{
    /// <summary>
    /// Opens an http, https or mailto address and returns at once; true when the system took it. Any other
    /// address is refused (false) and opens nothing.
    /// </summary>
    bool OpenUrl(string? url);

    /// <summary>Opens the store page of <paramref name="appId"/>; false when no store page is set or it was not taken.</summary>
    bool OpenStorePage(string? appId);
}
