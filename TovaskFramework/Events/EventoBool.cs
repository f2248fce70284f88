/*
 * Gives the one-bool event list a serializable, non-generic type.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoBool : EventList<bool>
{
}
