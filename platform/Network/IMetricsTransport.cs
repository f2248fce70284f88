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
}
