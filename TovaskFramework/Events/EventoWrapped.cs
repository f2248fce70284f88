using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// An event list without argument that also counts the listeners code adds, so its owner can ask whether
/// anybody listens. The count is bookkeeping only: adding a listener twice counts 2, and removing one that was
/// never added still subtracts 1, so it may fall below 0.
/// </summary>
[Serializable]
public class EventoWrapped
{
    /// <summary>The wrapped list; its persistent listeners are those the scene wires.</summary>
    public EventList evento = new();

    private int runtimeListenerCount;

    /// <summary>Every persistent, then every run-time listener; the owner decides beforehand whether to invoke at all.</summary>
    public void Invoke() => evento.Invoke();

    public void AddRuntimeListener(Action funzione)
    {
        runtimeListenerCount++;
        evento.AddListener(funzione);
    }

    public void RemoveRuntimeListener(Action funzione)
    {
        runtimeListenerCount--;
        evento.RemoveListener(funzione);
    }

    /// <summary>Wires a listener as the scene would: it is copied with the object and calls the copy of <paramref name="target"/>.</summary>
    public void AddPersistentListener<TTarget>(TTarget target, Action<TTarget> call) where TTarget : EngineObject
        => evento.AddPersistentListener(target, call);

    /// <summary>Wires a scene listener with a fixed argument.</summary>
    public void AddPersistentListener<TTarget, TArg>(TTarget target, Action<TTarget, TArg> call, TArg argument) where TTarget : EngineObject
        => evento.AddPersistentListener(target, call, argument);

    public int GetPersistentEventCount() => evento.GetPersistentEventCount();

    public int GetRuntimeEventCount() => runtimeListenerCount;

    public int GetEventCount() => evento.GetPersistentEventCount() + runtimeListenerCount;
}
