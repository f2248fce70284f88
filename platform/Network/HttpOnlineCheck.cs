using System.Net;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// The online check as an HTTP HEAD of a small text file whose address is a setting. Without an address
/// the device counts as online and no request is made. The body is never read.
/// </summary>
public sealed class HttpOnlineCheck : IOnlineCheck
{
    readonly PlatformSettings settings;
    readonly HttpClient client;

    public HttpOnlineCheck(PlatformSettings settings, HttpClient? client = null)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        this.client = client ?? SharedHttp.Client;
    }

    public Task<bool> CheckAsync()
    {
        string address = settings.OnlineCheckUrl;
        if (address.Length == 0)
            return Task.FromResult(true);
        if (!EndpointPolicy.IsWebAddress(address, out var uri))
        {
            EngineLog.Warning("Online check address is not an http or https address: " + address);
            return Task.FromResult(false);
        }
        return HeadAsync(uri, settings.OnlineCheckTimeout);
    }

    async Task<bool> HeadAsync(Uri uri, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        using var request = new HttpRequestMessage(HttpMethod.Head, uri);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token).ConfigureAwait(false);
            return response.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
