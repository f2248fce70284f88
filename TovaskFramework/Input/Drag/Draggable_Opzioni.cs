using Velmora.Engine;

namespace Velmora.Tovask;

public partial class Draggable
{
    public enum Modalita
    {
        /// <summary>The target stays at the grab depth in front of the camera.</summary>
        CameraPlane = 0,
        /// <summary>The target is where the finger's ray hits chosen colliders.</summary>
        TriggerCollider = 1,
    }

    [Serializable]
    public class OpzioniDistanzaMassima
    {
        /// <summary>Most distance from anchor to target.</summary>
        public float distanzaMassimaVincolo = 10f;
        /// <summary>TriggerCollider mode: the excluded axis keeps the target's own value after the clamp.</summary>
        public bool distanzaMassimaCalcolataSuUnPiano;
        public Asse asseDaEscluderePerIlCalcoloDellaDistanza = Asse.Y;
    }

    /// <summary>Linear and angular damping of a body.</summary>
    public class OpzioniRigidbody
    {
        public float drag;
        public float angularDrag;

        public OpzioniRigidbody(float drag, float angularDrag)
        {
            this.drag = drag;
            this.angularDrag = angularDrag;
        }

        public OpzioniRigidbody(Rigidbody body) : this(body.Drag, body.AngularDrag)
        {
        }

        public OpzioniRigidbody(Rigidbody2D body) : this(body.Drag, body.AngularDrag)
        {
        }
    }
}
