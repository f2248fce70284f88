using System.Collections.Concurrent;

namespace Velmora.Engine;

public static partial class EngineLog
{
    const int NoThread = 0;

    static readonly Action<string, string, LogSeverity>[] NoSubscribers = [];
    static readonly ConcurrentQueue<PendingLine> pending = new();

    // Replaced whole on every change, so a delivery in progress keeps the list it started with.
    static Action<string, string, LogSeverity>[] subscribers = NoSubscribers;
    static int mainThreadId = NoThread;

    /// <summary>
    /// Receives (text, stack trace or empty, severity) of every line that passes the filter, on the main thread.
    /// A subscriber that throws is reported to the console and file only and does not stop the others.
    /// </summary>
    public static event Action<string, string, LogSeverity> LineReceived
    {
        add
        {
            if (value is null)
                return;
            while (true)
            {
                var current = Volatile.Read(ref subscribers);
                var next = new Action<string, string, LogSeverity>[current.Length + 1];
                current.CopyTo(next, 0);
                next[current.Length] = value;
                if (Interlocked.CompareExchange(ref subscribers, next, current) == current)
                    return;
            }
        }
        remove
        {
            if (value is null)
                return;
            while (true)
            {
                var current = Volatile.Read(ref subscribers);
                int index = Array.LastIndexOf(current, value);
                if (index < 0)
                    return;
                var next = current.Length == 1 ? NoSubscribers : new Action<string, string, LogSeverity>[current.Length - 1];
                Array.Copy(current, 0, next, 0, index);
                Array.Copy(current, index + 1, next, index, current.Length - index - 1);
                if (Interlocked.CompareExchange(ref subscribers, next, current) == current)
                    return;
            }
        }
    }

    /// <summary>Makes the calling thread the main thread. The frame loop calls it at start-up.</summary>
    public static void BindMainThread() => Volatile.Write(ref mainThreadId, Environment.CurrentManagedThreadId);

    /// <summary>Hands lines written on other threads to the hook, in writing order. Called once per frame on the main thread.</summary>
    public static void DeliverPending()
    {
        if (pending.IsEmpty)
            return;
        int bound = Volatile.Read(ref mainThreadId);
        if (bound != NoThread && bound != Environment.CurrentManagedThreadId)
            throw new InvalidOperationException("DeliverPending must run on the main thread");
        while (pending.TryDequeue(out var line))
            Deliver(line.Severity, line.Text, line.StackTrace);
    }

    static void Route(LogSeverity severity, string text, string stackTrace)
    {
        int bound = Volatile.Read(ref mainThreadId);
        if (bound == NoThread || bound == Environment.CurrentManagedThreadId)
            Deliver(severity, text, stackTrace);
        else
            pending.Enqueue(new PendingLine(severity, text, stackTrace));
    }

    static void Deliver(LogSeverity severity, string text, string stackTrace)
    {
        var current = Volatile.Read(ref subscribers);
        foreach (var subscriber in current)
        {
            try
            {
                subscriber(text, stackTrace, severity);
            }
            catch (Exception failure)
            {
                // Never back into the hook: a subscriber that fails on every line would otherwise never stop.
                WriteToSinks(LogSeverity.Exception, "Log hook subscriber failed: " + Describe(failure), failure.StackTrace ?? string.Empty);
            }
        }
    }

    readonly record struct PendingLine(LogSeverity Severity, string Text, string StackTrace);
}
