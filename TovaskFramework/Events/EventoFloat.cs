/*
 * Gives event lists passing one float a non-generic, serializable type.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoFloat : EventList<float>
{
}
