namespace Velmora.Platform;

/// <summary>Carries one metrics record, already written as JSON text, to the metrics endpoint.</summary>
public interface IMetricsTransport
{
    /// <summary>
    /// Sends <paramref name="json"/> once. The task ends when the attempt is over, whether it reached the
    /// endpoint or not; it never faults, and nothing is retried. An empty <paramref name="targetUrl"/>
    /// keeps the record locally instead.
    /// </summary>
    Task SendAsync(string? targetUrl, string json);

    /// <summary>
    /// Readies what the first send to <paramref name="targetUrl"/> would otherwise set up (reading the
    /// address, the HTTP client and its types), so that send costs no more than any other. Called once,
    /// off the main thread, when the metrics sender starts; it sends nothing and writes nothing.
    /// </summary>
    void Prepare(string? targetUrl);
}
