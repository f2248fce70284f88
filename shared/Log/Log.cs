using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The app's logging facade, callable from any thread. Each line is written to the engine's log stream on
/// the main thread (through <see cref="ThreadUtil.RunOnMainThread"/>) and then handed to
/// <see cref="MessageAppender"/>; exceptions go to the stream and to <see cref="ExceptionAppender"/>.
/// Nothing here throws to the caller.
/// </summary>
public static class Log
{
    /// <summary>The level of a line as subscribers see it.</summary>
    public enum Type
    {
        Debug = 0,
        Info = 1,
        Warning = 2,
        Error = 3,
    }

    static readonly HostLocal<Appenders> appenders = new(static () => new());

    sealed class Appenders
    {
        public Action<Type, string> Message = static (_, _) => { };
        public Action<System.Exception> Exception = static _ => { };
    }

    /// <summary>Receives (level, text) of every line, on the main thread. Add and remove from any thread.</summary>
    public static event Action<Type, string> MessageAppender
    {
        add => AtomicDelegate.Add(ref appenders.Value.Message, value);
        remove => AtomicDelegate.Remove(ref appenders.Value.Message, value);
    }

    /// <summary>Receives every reported exception, on the main thread. Add and remove from any thread.</summary>
    public static event Action<System.Exception> ExceptionAppender
    {
        add => AtomicDelegate.Add(ref appenders.Value.Exception, value);
        remove => AtomicDelegate.Remove(ref appenders.Value.Exception, value);
    }

    /// <summary>From now on plain lines are dropped, except <see cref="Info"/>, which lifts the filter for itself.</summary>
    public static void Initialize() => FilterLogging(true);

    /// <summary>True: warnings and above only; false: everything.</summary>
    public static void FilterLogging(bool filter) =>
        EngineLog.Filter = filter ? LogFilter.WarningsAndAbove : LogFilter.Everything;

    public static void Debug(string? text) => Post(Type.Debug, text);

    /// <summary>Always shown, whatever the filter; afterwards the filter stands at warnings and above.</summary>
    public static void Info(string? text) => Post(Type.Info, text);

    public static void Warning(string? text) => Post(Type.Warning, text);

    /// <summary>Written with the stack trace of the main thread's write.</summary>
    public static void Error(string? text) => Post(Type.Error, text);

    public static void Exception(System.Exception? exception)
    {
        if (exception is null)
            return;
        ThreadUtil.RunOnMainThread(() => WriteException(exception));
    }

    static void Post(Type level, string? text)
    {
        if (text is null)
            return;
        ThreadUtil.RunOnMainThread(() => WriteLine(level, text));
    }

    static void WriteLine(Type level, string text)
    {
        try
        {
            if (level == Type.Info)
                EngineLog.Filter = LogFilter.Everything;
            // The engine writes its text verbatim, so braces need no escaping here.
            EngineLog.Write(SeverityOf(level), text, withStackTrace: level == Type.Error);
            if (level == Type.Info)
                EngineLog.Filter = LogFilter.WarningsAndAbove;
            Volatile.Read(ref appenders.Value.Message)(level, text);
        }
        catch (System.Exception failure)
        {
            // Not through Exception(): a subscriber that fails on every line would loop.
            EngineLog.WriteException(failure);
        }
    }

    static void WriteException(System.Exception exception)
    {
        EngineLog.WriteException(exception);
        try
        {
            Volatile.Read(ref appenders.Value.Exception)(exception);
        }
        catch (System.Exception failure)
        {
            EngineLog.WriteException(failure);
        }
    }

    static LogSeverity SeverityOf(Type level) => level switch
    {
        Type.Warning => LogSeverity.Warning,
        Type.Error => LogSeverity.Error,
        _ => LogSeverity.Log,
    };
}
