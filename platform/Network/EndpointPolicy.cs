using System.Net;

namespace Velmora.Platform;

/// <summary>Which addresses the services may send data to.</summary>
public static class EndpointPolicy
{
    /// <summary>
    /// HTTPS anywhere; plain HTTP only to this machine (127.0.0.0/8, ::1 or localhost), where the tests
    /// listen. Anything else, or text that is not an absolute address, is refused.
    /// </summary>
    public static bool IsAllowedDataEndpoint(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            return false;
        if (string.IsNullOrEmpty(parsed.Host))
            return false;
        bool allowed = parsed.Scheme == Uri.UriSchemeHttps || (parsed.Scheme == Uri.UriSchemeHttp && IsLoopback(parsed));
        if (allowed)
            uri = parsed;
        return allowed;
    }

    /// <summary>An absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? address, out Uri uri)
    {
        uri = null!;
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            return false;
        if ((parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) || string.IsNullOrEmpty(parsed.Host))
            return false;
        uri = parsed;
        return true;
    }

    static bool IsLoopback(Uri uri)
    {
        if (uri.IsLoopback)
            return true;
        string host = uri.Host.Trim('[', ']');
        return IPAddress.TryParse(host, out var ip) && IPAddress.IsLoopback(ip);
    }
}
