/*
 * Names a serializable event list that hands listeners a SceneObject.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

[Serializable]
public class EventoOggetto : EventList<SceneObject>
{
}
