namespace Velmora.Shared.Tests.Tracking.Logstash;

/// <summary>The game's sender adds nothing the tests need.</summary>
public sealed class TestLogstashTracking(string? targetUrl) : SharedLogstashTracking(targetUrl)
{
}
