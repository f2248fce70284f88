using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>An event list whose listeners receive the finger that raised it.</summary>
[Serializable]
public class EventoTocco : EventList<Tocco>
{
}
