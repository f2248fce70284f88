namespace Velmora.Engine;

/// <summary>Which lines of the engine log stream are kept; dropped lines reach neither the hook nor the sinks.</summary>
public enum LogFilter
{
    Everything,
    WarningsAndAbove,
}
