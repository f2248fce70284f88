namespace Velmora.Platform;

/// <summary>
/// The one HTTP client of the services. Its own time-out is off: every request carries its own. Pooled
/// connections are renewed every few minutes so a changed address of a host is picked up.
/// </summary>
public static class SharedHttp
{
    static readonly Lazy<HttpClient> client = new(Create);

    public static HttpClient Client => client.Value;

    static HttpClient Create()
    {
        var handler = new SocketsHttpHandler
        {
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            ConnectTimeout = TimeSpan.FromSeconds(30),
            AllowAutoRedirect = false,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
