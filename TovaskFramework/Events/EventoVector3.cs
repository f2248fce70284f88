/*
 * Closes the event list over System.Numerics' Vector3 as a serializable type.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoVector3 : EventList<Vector3>
{
}
