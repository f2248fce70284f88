namespace Velmora.Engine;

/// <summary>Objects waiting to be destroyed at the end of the frame, or once their delay in game time has run out.</summary>
internal sealed class DestroyQueue
{
    private readonly List<EngineObject> due = new();
    private readonly List<(EngineObject Obj, double At)> delayed = new();
    private readonly HashSet<EngineObject> queued = new(ReferenceEqualityComparer.Instance);
    private readonly TimeState time;

    public DestroyQueue(TimeState time) => this.time = time;

    public void Queue(EngineObject obj, float delay)
    {
        if (obj is Transform)
        {
            EngineLog.Error($"Destroying the Transform of '{obj.Name}' is not allowed; destroy the object instead.");
            return;
        }
        if (delay > 0f)
        {
            delayed.Add((obj, time.FrameGameTime + delay));
            return;
        }
        if (queued.Add(obj)) due.Add(obj);
    }

    public bool IsQueued(EngineObject obj) => queued.Contains(obj);

    /// <summary>How many wait for this frame's end; it only grows until the flush.</summary>
    public int DueCount => due.Count;

    /// <summary>Moves the delayed objects whose time has come into the queue, then destroys the queue in order.</summary>
    public void Flush()
    {
        for (int i = delayed.Count - 1; i >= 0; i--)
        {
            if (delayed[i].At > time.FrameGameTime + TimeState.Tolerance) continue;
            var obj = delayed[i].Obj;
            delayed.RemoveAt(i);
            if (queued.Add(obj)) due.Add(obj);
        }
        // OnDestroy may destroy more; those go in the same flush.
        for (int i = 0; i < due.Count; i++) Destruction.DestroyNow(due[i]);
        due.Clear();
        queued.Clear();
    }
}
