/*
 * Start records the main thread, after which each Update runs a bounded batch of queued actions,
 * oldest first, taking the queue's lock only to remove one.
 */
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>The persistent component behind <see cref="ThreadUtil"/>: it knows the main thread and drains the queue.</summary>
public sealed class ThreadUtilHost : Component
{
    /// <summary>
    /// Stays set once raised, so later backlogs go unreported by this host.
    /// </summary>
    bool errorLogged;

    protected override void Start() => ThreadUtil.RecordMainThread();

    protected override void Update()
    {
        if (ThreadUtil.mainThread is null)
            return;
        bool overloaded = false;
        for (int i = 0; i < ThreadUtil.MAX_ACTIONS_PER_UPDATE - 1; i++)
        {
            // Leaving here skips no report: a backlog of 129 still holds at least 114 after 15
            // takes.
            if (!ThreadUtil.TryTake(out var action, out int waiting))
                return;
            if (waiting > ThreadUtil.ACTIONS_ERROR_THRESHOLD)
                overloaded = true;
            ThreadUtil.RunGuarded(action);
        }
        if (overloaded && !errorLogged)
        {
            errorLogged = true;
            Log.Error("ACTIONS_ERROR_THRESHOLD of " + ThreadUtil.ACTIONS_ERROR_THRESHOLD.ToString(CultureInfo.InvariantCulture) + " exceeded!");
        }
    }

    protected override void OnApplicationPause(bool paused) => ThreadUtil.SetPaused(paused);
}
