namespace Velmora.Engine;

/// <summary>
/// An event without an argument. Persistent listeners are authored with the object and copied with it
/// (their targets point to the copies); run-time listeners are added by code and belong to this
/// instance only. <see cref="Invoke"/> calls the persistent ones first, then the run-time ones, each
/// over a snapshot so listeners may change the list.
/// </summary>
[Serializable]
public class EventList
{
    [Authored] private List<PersistentCall> persistent = new();
    private readonly List<Action> runtime = new();

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        runtime.Add(listener);
    }

    /// <summary>Removes one registration of the listener, if any.</summary>
    public void RemoveListener(Action listener) => runtime.Remove(listener);

    /// <summary>Removes the run-time listeners; the persistent ones stay.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    /// <summary>Wires a call on <paramref name="target"/>; write <paramref name="call"/> without captures so copies stay independent.</summary>
    public void AddPersistentListener<TTarget>(TTarget target, Action<TTarget> call) where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        persistent.Add(new PersistentCall(target, (t, _, _) => call((TTarget)t), null));
    }

    /// <summary>Wires a call on <paramref name="target"/> with a fixed argument.</summary>
    public void AddPersistentListener<TTarget, TArg>(TTarget target, Action<TTarget, TArg> call, TArg argument) where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        persistent.Add(new PersistentCall(target, (t, a, _) => call((TTarget)t, (TArg)a!), argument));
    }

    public void RemoveAllPersistentListeners() => persistent.Clear();

    public int GetPersistentEventCount() => persistent.Count;

    public int RuntimeListenerCount => runtime.Count;

    public void Invoke()
    {
        if (persistent.Count > 0)
            foreach (var call in persistent.ToArray()) call.Invoke(null);
        if (runtime.Count > 0)
            foreach (var listener in runtime.ToArray()) listener();
    }
}
