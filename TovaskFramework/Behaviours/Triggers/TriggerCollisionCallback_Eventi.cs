/*
 * Declares the serializable data that the callback component exposes: the tag list for its filter,
 * the event list types closed over each contact type, and four groups holding one list each for
 * enter, stay and exit. The handlers in the other half of the class pick a list from these groups
 * and pass the contact to it.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

public sealed partial class TriggerCollisionCallback
{
    public enum Dimensioni
    {
        /// <summary>
        /// The explicit numbers keep each member's value the same if the order changes.
        /// </summary>
        TreDimensioni3D = 0,
        Bidimensionale2D = 1,
    }

    [Serializable]
    public sealed class TagDaComparare
    {
        /// <summary>
        /// Starts empty, so turning usaTag on without adding a tag blocks all contacts.
        /// </summary>
        public List<string> listaTag = new();

        /// <summary>Appends an empty tag to fill in.</summary>
        public void AggiungiElemento() => listaTag.Add("");
    }

    [Serializable]
    public class EventoCollisore : EventList<Collider>
    {
    }

    [Serializable]
    public class EventoCollisore2D : EventList<Collider2D>
    {
    }

    [Serializable]
    public class EventoCollisione : EventList<Collision>
    {
    }

    [Serializable]
    public class EventoCollisione2D : EventList<Collision2D>
    {
    }

    [Serializable]
    public sealed class EventiTrigger3D
    {
        /// <summary>
        /// Created along with the group, so the handlers can invoke a list without a null check.
        /// </summary>
        public EventoCollisore eventoTriggerEnter = new();
        public EventoCollisore eventoTriggerStay = new();
        public EventoCollisore eventoTriggerExit = new();
    }

    [Serializable]
    public sealed class EventiCollisione3D
    {
        public EventoCollisione eventoCollisionEnter = new();
        public EventoCollisione eventoCollisionStay = new();
        public EventoCollisione eventoCollisionExit = new();
    }

    [Serializable]
    public sealed class EventiTrigger2D
    {
        public EventoCollisore2D eventoTriggerEnter2D = new();
        public EventoCollisore2D eventoTriggerStay2D = new();
        public EventoCollisore2D eventoTriggerExit2D = new();
    }

    [Serializable]
    public sealed class EventiCollisione2D
    {
        public EventoCollisione2D eventoCollisionEnter2D = new();
        public EventoCollisione2D eventoCollisionStay2D = new();
        public EventoCollisione2D eventoCollisionExit2D = new();
    }
}
