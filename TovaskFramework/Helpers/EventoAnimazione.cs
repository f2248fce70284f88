using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>An event the looping animators fire when their progress passes <see cref="percentualeProgresso"/>.</summary>
[Serializable]
public class EventoAnimazione
{
    /// <summary>A fraction of the animation, 0 to 1.</summary>
    public float percentualeProgresso;

    public EventList evento = new();
}
