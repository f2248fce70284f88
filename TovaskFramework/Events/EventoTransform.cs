/*
 * Names a serializable event list that hands listeners a Transform.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoTransform : EventList<Transform>
{
}
