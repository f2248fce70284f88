/*
 * Closes the generic event list over int as a serializable type.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoInt : EventList<int>
{
}
