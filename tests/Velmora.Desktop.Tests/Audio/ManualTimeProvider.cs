namespace Velmora.Desktop.Tests.Audio;

/// <summary>A real clock for the mixer that moves only when a test says so.</summary>
internal sealed class ManualTimeProvider : TimeProvider
{
    private long ticks = 1;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public void Advance(TimeSpan span) => ticks += span.Ticks;
}
