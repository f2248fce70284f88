/*
 * Gives a test a clean EngineLog and a list of what its hook delivers. The constructor subscribes
 * Record, Lines hands out copies, and Dispose resets the log again and restores the console
 * switch.
 */
namespace Velmora.Engine.Tests.Diagnostics;

/// <summary>Resets the engine log stream, silences the console and records what reaches the hook.</summary>
public sealed class LogCapture : IDisposable
{
    readonly bool consoleWasEnabled;
    readonly object gate = new();
    readonly List<LoggedLine> lines = [];

    public LogCapture()
    {
        consoleWasEnabled = EngineLog.ConsoleEnabled;
        // The reset comes before the subscription because it removes existing subscribers.
        EngineLog.ResetForTests();
        EngineLog.CloseFile();
        EngineLog.ConsoleEnabled = false;
        EngineLog.LineReceived += Record;
    }

    public IReadOnlyList<LoggedLine> Lines
    {
        get
        {
            // A worker may add lines meanwhile, so callers get a copy.
            lock (gate)
                return lines.ToArray();
        }
    }

    public IEnumerable<LoggedLine> Warnings => Lines.Where(l => l.Severity == LogSeverity.Warning);

    public void Dispose()
    {
        EngineLog.ResetForTests();
        EngineLog.CloseFile();
        EngineLog.ConsoleEnabled = consoleWasEnabled;
    }

    void Record(string text, string stackTrace, LogSeverity severity)
    {
        lock (gate)
            lines.Add(new LoggedLine(text, stackTrace, severity, Environment.CurrentManagedThreadId));
    }
}
