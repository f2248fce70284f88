/*
 * Carries one string to listeners; FpsCounter reports its reading through it.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoStringa : EventList<string>
{
}
