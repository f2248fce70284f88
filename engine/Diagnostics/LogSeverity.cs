namespace Velmora.Engine;

/// <summary>How serious a line of the engine log stream is.</summary>
public enum LogSeverity
{
    Log = 0,
    Warning = 1,
    Error = 2,
    Assert = 3,
    Exception = 4,
}
