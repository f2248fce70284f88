using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Forwarding to the crash reporter. Information lines come from the log's message appender, warnings
/// and errors from the engine's log stream (where the log writes them too), so each line arrives once.
/// Before the service is ready everything is queued, at most <see cref="MAX_QUEUED_ITEMS"/> items; past
/// that the oldest go. A reporter that throws is reported once, as a warning, and anything logged while a
/// line is being handed to it is dropped, so a failing reporter cannot feed itself.
/// </summary>
public sealed partial class FirebaseWrapper
{
    public const string OUT_OF_FREE_TOUCHES = "Out of free touches!";

    /// <summary>How many lines and exceptions wait for the service at most.</summary>
    public const int MAX_QUEUED_ITEMS = 500;

    const string QueuedTimePattern = "HH:mm:ss";

    readonly List<MessageQueueItem> queue = new();
    bool logSourcesSubscribed;
    bool outOfFreeTouchesLogged;
    bool forwarding;
    bool reporterFailureLogged;
    int droppedItems;

    /// <summary>What arrived before the service was ready, oldest first.</summary>
    public IReadOnlyList<MessageQueueItem> messageQueue => queue;

    /// <summary>Items that did not fit in the queue and will never be sent.</summary>
    public int droppedQueueItems => droppedItems;

    /// <summary>
    /// Subscribes the bridge to the log's message and exception appenders and to the engine's log stream,
    /// in that order. Lines logged before this never reach the crash reporter. Once; later calls do nothing.
    /// </summary>
    public void EarlyInitializeLog()
    {
        if (logSourcesSubscribed)
            return;
        logSourcesSubscribed = true;
        Log.MessageAppender += LogMessage;
        Log.ExceptionAppender += LogException;
        EngineLog.LineReceived += HandleEngineLog;
    }

    /// <summary>Only information lines: warnings and errors come through the engine's log stream.</summary>
    public void LogMessage(Log.Type type, string text)
    {
        if (type == Log.Type.Info)
            LogMessageInternal(type, text);
    }

    public void HandleEngineLog(string text, string stackTrace, LogSeverity severity)
    {
        if (severity == LogSeverity.Error)
            LogMessageInternal(Log.Type.Error, text);
        else if (severity == LogSeverity.Warning)
            LogMessageInternal(Log.Type.Warning, text);
    }

    public void LogMessageInternal(Log.Type type, string text)
    {
        if (forwarding)
            return;
        if (type == Log.Type.Error && text == OUT_OF_FREE_TOUCHES)
        {
            if (outOfFreeTouchesLogged)
                return;
            outOfFreeTouchesLogged = true;
            text += " (LOGGED ONLY ONCE!)";
        }
        if (ready)
        {
            ThreadUtil.RunOnMainThread(() =>
            {
                Forward(() => service.CrashLog(text));
                if (type == Log.Type.Error)
                    LogException(new ErrorMessageException(text));
            });
            return;
        }
        Enqueue(new MessageQueueItem(Clock.Now, text, null));
        if (type == Log.Type.Error)
            Enqueue(new MessageQueueItem(Clock.Now, null, new ErrorMessageException(text)));
    }

    public void LogException(Exception? exception)
    {
        if (exception is null || forwarding)
            return;
        if (ready)
            ThreadUtil.RunOnMainThread(() => Forward(() => service.CrashRecordException(exception)));
        else
            Enqueue(new MessageQueueItem(Clock.Now, null, exception));
    }

    void Enqueue(MessageQueueItem item)
    {
        if (queue.Count >= MAX_QUEUED_ITEMS)
        {
            queue.RemoveAt(0);
            droppedItems++;
        }
        queue.Add(item);
    }

    // The queue is sent once, when the service becomes ready, and then kept as it is.
    void SendQueue()
    {
        Exception? failure = null;
        forwarding = true;
        try
        {
            if (droppedItems > 0)
                service.CrashLog("(" + droppedItems.ToString(CultureInfo.InvariantCulture) + " earlier queued items were dropped)");
            foreach (var item in queue)
            {
                if (item.exception is not null)
                    service.CrashRecordException(item.exception);
                else
                    service.CrashLog(item.message + " (queued at " + item.time.ToString(QueuedTimePattern, CultureInfo.InvariantCulture) + ")");
            }
        }
        catch (Exception e)
        {
            failure = e;
        }
        finally
        {
            forwarding = false;
        }
        if (failure is not null)
            Log.Exception(failure);
    }

    void Forward(Action toReporter)
    {
        if (forwarding)
            return;
        forwarding = true;
        try
        {
            toReporter();
        }
        catch (Exception failure)
        {
            if (!reporterFailureLogged)
            {
                reporterFailureLogged = true;
                Log.Warning("FirebaseWrapper: the crash reporter failed: " + failure.GetType().Name + ": " + failure.Message);
            }
        }
        finally
        {
            forwarding = false;
        }
    }
}
