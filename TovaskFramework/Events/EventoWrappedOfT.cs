using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A wrapper whose invocation goes to a list with one argument. The listener operations and counts it inherits
/// still work on the argument-less list, so they never see this list's listeners.
/// </summary>
[Serializable]
public class EventoWrapped<T> : EventoWrapped
{
    /// <summary>The typed list that <see cref="Invoke(T)"/> calls; wire its listeners directly.</summary>
    public new EventList<T> evento = new();

    public void Invoke(T parametro) => evento.Invoke(parametro);
}
