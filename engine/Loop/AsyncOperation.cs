namespace Velmora.Engine;

/// <summary>
/// A background operation (scene load or unload, asset load, asset release) that completes at an
/// end-of-frame flush. A routine can yield it to wait until it is done.
/// </summary>
public class AsyncOperation
{
    private Action<AsyncOperation>? completed;

    /// <summary>0 to 1; a scene load whose activation is held stops at 0.9.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>The operation ended without doing its work (an unknown scene or asset, say).</summary>
    public bool Failed { get; private set; }

    /// <summary>For scene loads: while false, the scene waits at 0.9 and is not activated.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public int Priority { get; set; }

    /// <summary>Called once when the operation is done; subscribing after that calls at once.</summary>
    public event Action<AsyncOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else completed += value;
        }
        remove => completed -= value;
    }

    internal void Complete(bool failed = false)
    {
        if (IsDone) return;
        Failed = failed;
        Progress = 1f;
        IsDone = true;
        var callbacks = completed;
        completed = null;
        if (callbacks is null) return;
        foreach (var d in callbacks.GetInvocationList())
        {
            try { ((Action<AsyncOperation>)d)(this); }
            catch (Exception e) { EngineLog.WriteException(e); }
        }
    }

    internal static AsyncOperation CompletedFailed()
    {
        var op = new AsyncOperation();
        op.Complete(failed: true);
        return op;
    }
}
