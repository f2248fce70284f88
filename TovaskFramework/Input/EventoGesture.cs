using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>An event list whose listeners receive the two-finger gesture that raised it.</summary>
[Serializable]
public class EventoGesture : EventList<Gesture>
{
}
