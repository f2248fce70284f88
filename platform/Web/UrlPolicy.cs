namespace Velmora.Platform;

/// <summary>The addresses the URL opener lets through to the system.</summary>
public static class UrlPolicy
{
    /// <summary>
    /// True for an absolute http or https address with a host, or a mailto address with a recipient
    /// (whose domain is the address's host);
    /// <paramref name="normalized"/> is then its escaped absolute form, which holds no spaces or control
    /// characters, so the system cannot read it as more than one argument.
    /// </summary>
    public static bool TryAccept(string? url, out string normalized)
    {
        normalized = "";
        if (string.IsNullOrWhiteSpace(url) || HasControlCharacter(url))
            return false;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri))
            return false;
        bool accepted = (uri.Scheme is "http" or "https" or "mailto") && !string.IsNullOrEmpty(uri.Host);
        if (accepted)
            normalized = uri.AbsoluteUri;
        return accepted;
    }

    static bool HasControlCharacter(string text)
    {
        foreach (char c in text)
            if (char.IsControl(c))
                return true;
        return false;
    }
}
