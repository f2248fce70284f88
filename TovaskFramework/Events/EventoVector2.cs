/*
 * Closes the event list over System.Numerics' Vector2 as a serializable type.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoVector2 : EventList<Vector2>
{
}
