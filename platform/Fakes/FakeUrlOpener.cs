namespace Velmora.Platform.Fakes;

/// <summary>Records every address it is asked to open and answers as the desktop opener would, without opening anything.</summary>
public sealed class FakeUrlOpener : IUrlOpener
{
    readonly object gate = new();
    readonly List<string?> asked = new();
    readonly List<string> opened = new();
    readonly List<string?> storePages = new();

    /// <summary>Every address passed, accepted or not.</summary>
    public IReadOnlyList<string?> Asked { get { lock (gate) return asked.ToArray(); } }

    /// <summary>The addresses that would have reached the system, in their normalised form.</summary>
    public IReadOnlyList<string> Opened { get { lock (gate) return opened.ToArray(); } }

    public IReadOnlyList<string?> StorePages { get { lock (gate) return storePages.ToArray(); } }

    public bool OpenUrl(string? url)
    {
        lock (gate)
        {
            asked.Add(url);
            if (!UrlPolicy.TryAccept(url, out string normalized))
                return false;
            opened.Add(normalized);
            return true;
        }
    }

    public bool OpenStorePage(string? appId)
    {
        lock (gate)
            storePages.Add(appId);
        return !string.IsNullOrWhiteSpace(appId);
    }
}
