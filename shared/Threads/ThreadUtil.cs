using System.Collections;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The bridge to the main thread: posts actions to it, runs delayed calls on real time, and hosts frame
/// routines on one object that survives scene loads. Until the host has run its first frame no main thread
/// is known, so every post waits in the queue, also one made on the main thread.
/// </summary>
public static class ThreadUtil
{
    /// <summary>One more than the actions a frame runs: a frame drains at most 15.</summary>
    public const int MAX_ACTIONS_PER_UPDATE = 16;

    /// <summary>A backlog above this many waiting actions is reported once.</summary>
    public const int ACTIONS_ERROR_THRESHOLD = 128;

    const string HostObjectName = "ThreadUtil";

    static readonly HostLocal<Dispatcher> run = new(static () => new());

    // Each run has its own queue and main thread; posts from other threads after a run ends go nowhere.
    sealed class Dispatcher
    {
        // The queue is its own lock.
        public readonly Queue<Action> Queue = new();
        public volatile Thread? MainThread;
        public ThreadUtilHost? Host;
        public bool Paused;
    }

    static Queue<Action> actionsToRunOnMainThread => run.Value.Queue;

    static Thread? recordedMainThread => run.Value.MainThread;

    public static Thread? mainThread => recordedMainThread;

    public static bool isApplicationPaused => run.Value.Paused;

    /// <summary>True on the thread the host recorded; false on every thread until it has.</summary>
    public static bool runningOnMainThread
    {
        get
        {
            var main = recordedMainThread;
            return main is not null && ReferenceEquals(main, Thread.CurrentThread);
        }
    }

    /// <summary>Creates the persistent host object. Main thread only; once.</summary>
    public static void Initialize()
    {
        var dispatcher = run.Value;
        if (dispatcher.Host)
            throw new InvalidOperationException("Already initialized!");
        var hostObject = new SceneObject(HostObjectName);
        EngineObject.DontDestroyOnLoad(hostObject);
        dispatcher.Host = hostObject.AddComponent<ThreadUtilHost>();
    }

    /// <summary>
    /// Runs <paramref name="action"/> on the main thread: at once when called there (what it throws is
    /// logged), otherwise queued for a later frame, in posting order. Any thread.
    /// </summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action is null)
            throw new ArgumentException("cannot run null!");
        if (runningOnMainThread)
        {
            RunGuarded(action);
            return;
        }
        var queue = actionsToRunOnMainThread;
        lock (queue)
            queue.Enqueue(action);
    }

    /// <summary>
    /// Runs <paramref name="action"/> on the main thread after <paramref name="seconds"/> of real time, which
    /// goes on while the time scale is 0. <paramref name="callback"/> receives the waiting routine, so the
    /// caller can stop it to cancel the call. At 0 seconds or less, called on the main thread, the action
    /// runs before this returns. Any thread.
    /// </summary>
    public static void CallLater(float seconds, Action? action, Action<Routine>? callback = null)
    {
        RunOnMainThread(() =>
        {
            if (action is null)
                throw new ArgumentException("cannot run null!");
            var routine = StartRoutine(CallLaterCo(seconds, action));
            callback?.Invoke(routine);
        });
    }

    public static IEnumerator CallLaterCo(float seconds, Action action)
    {
        if (seconds > 0f)
            yield return new WaitForSecondsRealtime(seconds);
        RunGuarded(action);
    }

    /// <summary>Starts a frame routine on the persistent host. Main thread only.</summary>
    public static Routine StartRoutine(IEnumerator routine)
    {
        var host = run.Value.Host;
        if (!host)
            throw new InvalidOperationException("Not initialized!");
        return host!.StartRoutine(routine);
    }

    /// <summary>Runs <paramref name="action"/> on a new background thread; what it throws is logged.</summary>
    public static Thread Run(string threadName, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var thread = new Thread(() => RunGuarded(action)) { Name = threadName, IsBackground = true };
        thread.Start();
        return thread;
    }

    internal static void RecordMainThread() => run.Value.MainThread = Thread.CurrentThread;

    internal static void SetPaused(bool value) => run.Value.Paused = value;

    /// <summary>Takes the oldest waiting action out; false when none waits. <paramref name="waiting"/> counts it in.</summary>
    internal static bool TryTake(out Action action, out int waiting)
    {
        var queue = actionsToRunOnMainThread;
        lock (queue)
        {
            waiting = queue.Count;
            if (waiting == 0)
            {
                action = null!;
                return false;
            }
            action = queue.Dequeue();
            return true;
        }
    }

    internal static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            try
            {
                Log.Exception(failure);
            }
            catch (Exception)
            {
                // Reporting must never stop the dispatcher.
            }
        }
    }
}
