namespace Velmora.Engine;

/// <summary>
/// An event with one argument; see <see cref="EventList"/>. Persistent listeners either receive the
/// event's argument or a fixed one of their own.
/// </summary>
[Serializable]
public class EventList<T>
{
    [Authored] private List<PersistentCall> persistent = new();
    private readonly List<Action<T>> runtime = new();
    // Taken at the first invoke after a change, so an event raised every frame allocates nothing.
    private Action<T>[]? runtimeSnapshot;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        runtime.Add(listener);
        runtimeSnapshot = null;
    }

    public void RemoveListener(Action<T> listener)
    {
        if (runtime.Remove(listener)) runtimeSnapshot = null;
    }

    public void RemoveAllListeners()
    {
        runtime.Clear();
        runtimeSnapshot = null;
    }

    /// <summary>Wires a call on <paramref name="target"/> that receives the event's argument.</summary>
    public void AddPersistentListener<TTarget>(TTarget target, Action<TTarget, T> call) where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        persistent.Add(new PersistentCall(target, (t, _, e) => call((TTarget)t, (T)e!), null));
    }

    /// <summary>Wires a call on <paramref name="target"/> with a fixed argument in place of the event's.</summary>
    public void AddPersistentListener<TTarget, TArg>(TTarget target, Action<TTarget, TArg> call, TArg argument) where TTarget : EngineObject
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(call);
        persistent.Add(new PersistentCall(target, (t, a, _) => call((TTarget)t, (TArg)a!), argument));
    }

    public void RemoveAllPersistentListeners() => persistent.Clear();

    public int GetPersistentEventCount() => persistent.Count;

    public int RuntimeListenerCount => runtime.Count;

    public void Invoke(T value)
    {
        if (persistent.Count > 0)
            foreach (var call in persistent.ToArray()) call.Invoke(value);
        if (runtime.Count > 0)
            foreach (var listener in runtimeSnapshot ??= runtime.ToArray()) listener(value);
    }
}
