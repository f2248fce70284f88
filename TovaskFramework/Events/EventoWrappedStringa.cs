using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Despite its name a plain event list, without a count.</summary>
[Serializable]
public class EventoWrappedStringa : EventList<string>
{
}
