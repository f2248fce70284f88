using Velmora.Platform;

namespace Velmora.Shared;

/// <summary>
/// Pays, on a pool thread, the one-time costs of the first metrics record (the JSON writer's first run,
/// the transport's HTTP types and client), which on the main thread took a frame's worth of time.
/// Nothing is sent and nothing is written.
/// </summary>
public static class MetricsWarmUp
{
    public static Task Run(IMetricsTransport transport, string? targetUrl)
    {
        ArgumentNullException.ThrowIfNull(transport);
        return Task.Run(() =>
        {
            try
            {
                var record = new LogstashFields().Set("action", "warm_up").Set("text", "\"\\\n\u2028\u00e9").Set("count", 1).Set("delay", 0.25f);
                _ = LogstashJson.Write(record);
                transport.Prepare(targetUrl);
            }
            catch (Exception)
            {
                // Only a head start: whatever failed here the first record pays for as before.
            }
        });
    }
}
