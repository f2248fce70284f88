using System.Diagnostics;

namespace Velmora.Engine;

/// <summary>
/// The engine's log stream. Any thread may write. Every line that passes the filter is written at once,
/// on the writing thread, to the console and the log file, and is handed to <see cref="LineReceived"/>
/// on the main thread: at once when written there, otherwise at the next <see cref="DeliverPending"/>.
/// </summary>
public static partial class EngineLog
{
    const string NullText = "Null";

    static volatile LogFilter filter = LogFilter.Everything;
    static volatile bool enabled = true;

    /// <summary>Process-wide. With <see cref="LogFilter.WarningsAndAbove"/> plain lines are dropped entirely.</summary>
    public static LogFilter Filter
    {
        get => filter;
        set => filter = value;
    }

    /// <summary>Process-wide. While false every line is dropped, whatever its severity.</summary>
    public static bool Enabled
    {
        get => enabled;
        set => enabled = value;
    }

    /// <summary>Writes one line. The text is taken verbatim (no format placeholders); null writes "Null".</summary>
    public static void Write(LogSeverity severity, string? text, bool withStackTrace = false)
    {
        if (!Passes(severity))
            return;
        string stackTrace = withStackTrace ? CaptureStackTrace() : string.Empty;
        Emit(severity, text ?? NullText, stackTrace);
    }

    public static void Info(string? text) => Write(LogSeverity.Log, text);

    public static void Warning(string? text) => Write(LogSeverity.Warning, text);

    public static void Error(string? text) => Write(LogSeverity.Error, text);

    /// <summary>Writes "Type: message" at <see cref="LogSeverity.Exception"/>, with the exception's own stack trace.</summary>
    public static void WriteException(Exception? exception)
    {
        if (!Passes(LogSeverity.Exception))
            return;
        if (exception is null)
        {
            Emit(LogSeverity.Exception, NullText, string.Empty);
            return;
        }
        Emit(LogSeverity.Exception, Describe(exception), exception.StackTrace ?? string.Empty);
    }

    /// <summary>
    /// Drops subscribers, queued lines, the filter, the off switch and the main-thread binding, and keeps warnings again until
    /// a file opens, as at process start. Sinks stay as they are.
    /// </summary>
    public static void ResetForTests()
    {
        Volatile.Write(ref subscribers, NoSubscribers);
        while (pending.TryDequeue(out _))
        {
        }
        filter = LogFilter.Everything;
        enabled = true;
        Volatile.Write(ref mainThreadId, NoThread);
        ForgetEarlyLines();
    }

    static bool Passes(LogSeverity severity) =>
        enabled && (severity != LogSeverity.Log || filter == LogFilter.Everything);

    static void Emit(LogSeverity severity, string text, string stackTrace)
    {
        WriteToSinks(severity, text, stackTrace);
        Route(severity, text, stackTrace);
    }

    static string Describe(Exception exception) => exception.GetType().Name + ": " + exception.Message;

    // The trace starts at the caller of the log stream, not inside it.
    static string CaptureStackTrace()
    {
        var probe = new StackTrace(false);
        int skip = 0;
        while (skip < probe.FrameCount && probe.GetFrame(skip)?.GetMethod()?.DeclaringType == typeof(EngineLog))
            skip++;
        return new StackTrace(skip, true).ToString().TrimEnd();
    }
}
