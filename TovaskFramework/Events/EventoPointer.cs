/*
 * Names a serializable event list that hands listeners PointerEventData.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoPointer : EventList<PointerEventData>
{
}
