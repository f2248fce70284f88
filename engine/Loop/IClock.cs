namespace Velmora.Engine;

/// <summary>The real clock, in seconds from an arbitrary start; injected so tests can move it by hand.</summary>
public interface IClock
{
    double Now { get; }
}
