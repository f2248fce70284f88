namespace Velmora.Platform;

/// <summary>How a <see cref="WebView"/> shows its pages.</summary>
public sealed record WebViewSettings
{
    /// <summary>Whether what lies behind shows through where the page draws nothing.</summary>
    public bool Transparent { get; init; }

    /// <summary>Whether the page may be zoomed with gestures.</summary>
    public bool Zoom { get; init; } = true;

    /// <summary>The user agent the page is asked for with; empty for the default one.</summary>
    public string UserAgent { get; init; } = "";

    /// <summary>Whether pages are drawn dark whatever they ask for.</summary>
    public bool ForceDarkMode { get; init; }
}
