/*
 * Divides the Stopwatch ticks since construction by the frequency, in double to keep fractions.
 */
using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>The machine's monotonic clock.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public double Now => (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency;
}
