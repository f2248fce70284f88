/*
 * Covers tracking while no remote configuration is registered: each record fails on the lookup, is
 * logged once and is never sent.
 */
using Velmora.Engine;

namespace Velmora.Shared.Tests.Tracking.Logstash;

public sealed class LogstashWithoutConfigTests : IDisposable
{
    /// <summary>
    /// Leaves the configuration unregistered, so the sampling value cannot be read when a record is
    /// built.
    /// </summary>
    readonly ServicesGame services = new(registerConfig: false);

    public void Dispose() => services.Dispose();

    [Fact]
    public void A_missing_remote_configuration_is_logged_once_per_record_and_nothing_is_sent()
    {
        new TestLogstashTracking("https://metrics.example.org/quillmates").Initialize();

        SharedTracking.instance.TrackRating(3);
        SharedTracking.instance.TrackRating(4);
        services.Game.Frames(2);

        Assert.Empty(services.Fakes.Metrics.Sent);
        Assert.Equal(2, services.Lines(LogSeverity.Exception).Count(line => line.StartsWith("KeyNotFoundException: Not registered")));
        // The total is two as well, so the logged exceptions did not become records that would
        // fail the same way.
        Assert.Equal(2, services.Game.Problems.Count());
    }
}
