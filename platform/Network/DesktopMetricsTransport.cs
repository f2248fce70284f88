using System.Net.Http.Headers;
using System.Text;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// Sends each record as an HTTP PUT of its UTF-8 text (no byte-order mark) with the one header
/// "Content-Type: application/json" and the time-out of the settings; the answer is read into a buffer and
/// ignored. Only HTTPS addresses are sent to, and plain HTTP to this machine. Without an address, each
/// record becomes one line of the metrics file in the per-user data folder.
/// </summary>
public sealed class DesktopMetricsTransport : IMetricsTransport
{
    public const string MetricsFileName = "metrics.jsonl";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly PlatformSettings settings;
    readonly HttpClient? givenClient;
    readonly RollingAppendFile file;
    int refusedWarned;

    /// <param name="dataFolder">Where the metrics file goes; by default the per-user data folder.</param>
    public DesktopMetricsTransport(PlatformSettings settings, HttpClient? client = null, string? dataFolder = null)
    {
        this.settings = settings ?? throw new ArgumentNullException(nameof(settings));
        givenClient = client;
        file = new RollingAppendFile(() => Path.Combine(dataFolder ?? DataPaths.PersistentDataPath, MetricsFileName));
    }

    // Made on first use, which a warm-up moves off the main thread.
    HttpClient Client => givenClient ?? SharedHttp.Client;

    /// <summary>The file records go to when there is no address.</summary>
    public string MetricsFilePath => file.Path;

    public Task SendAsync(string? targetUrl, string json)
    {
        json ??= "null";
        if (string.IsNullOrEmpty(targetUrl))
            return Task.Run(() => file.Append(AsOneLine(json)));
        if (!EndpointPolicy.IsAllowedDataEndpoint(targetUrl, out var uri))
        {
            // A warning, not an error: errors become records themselves, and every one of them would be refused again.
            if (Interlocked.Exchange(ref refusedWarned, 1) == 0)
                EngineLog.Warning("Metrics not sent: the endpoint must be an HTTPS address: " + targetUrl);
            return Task.CompletedTask;
        }
        // On a pool thread: the client's send path does its first-time set-up (and a local connect its TLS
        // start) before its first wait, which the caller's frame would otherwise pay.
        byte[] body = Utf8.GetBytes(json);
        return Task.Run(() => PutAsync(uri, body, settings.MetricsTimeout));
    }

    public void Prepare(string? targetUrl)
    {
        _ = AsOneLine("{\"warm\":\"\u2028\"}");
        if (string.IsNullOrEmpty(targetUrl) || !EndpointPolicy.IsAllowedDataEndpoint(targetUrl, out var uri))
            return;
        _ = Client;
        using var deadline = new CancellationTokenSource(settings.MetricsTimeout);
        using var content = new ByteArrayContent(Utf8.GetBytes("{}"));
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        using var request = new HttpRequestMessage(HttpMethod.Put, uri) { Content = content };
        // The hand-off to the pool that every send makes.
        Task.Run(() => Task.CompletedTask).Wait();
    }

    /// <summary>
    /// The record as one line of the metrics file. The separators that count as line ends but may stand
    /// raw in a JSON text (U+0085, U+2028, U+2029) can only be inside its strings, where their escaped
    /// form reads back the same; what is left of line ends lies between tokens, where a space does.
    /// </summary>
    internal static string AsOneLine(string json) => json
        .Replace("\u0085", "\\u0085", StringComparison.Ordinal)
        .Replace("\u2028", "\\u2028", StringComparison.Ordinal)
        .Replace("\u2029", "\\u2029", StringComparison.Ordinal)
        .ReplaceLineEndings(" ");

    async Task PutAsync(Uri uri, byte[] body, TimeSpan timeout)
    {
        try
        {
            using var deadline = new CancellationTokenSource(timeout);
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            using var request = new HttpRequestMessage(HttpMethod.Put, uri) { Content = content };
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseContentRead, deadline.Token).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // Lost, as every failed record is; the next one goes as usual.
        }
    }
}
