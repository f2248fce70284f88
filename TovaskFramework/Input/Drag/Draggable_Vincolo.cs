using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

public partial class Draggable
{
    /// <summary>One pressing finger's pull: a grab point on the body and a target that follows the finger.</summary>
    public class Vincolo
    {
        public Draggable owner;
        /// <summary>Target point (world).</summary>
        public Vector3 posizione;
        /// <summary>The grab point in the body's local space.</summary>
        public Vector3 posizioneIniziale;
        /// <summary>Where the force acts (world), renewed at each finger step.</summary>
        public Vector3 anchor;
        public Tocco tocco;
        public int fingerIdTocco;
        public Transform transform;
        /// <summary>The drag plane, facing the camera.</summary>
        public Plane pianoOrthographic;

        public Vincolo(Draggable owner, Tocco tocco)
        {
            this.owner = owner;
            this.tocco = tocco;
            fingerIdTocco = tocco.fingerId;
            transform = owner.myTransform!;
            posizione = tocco.posizioneWorld;
            posizioneIniziale = transform.InverseTransformPoint(posizione);
            anchor = posizione;
        }

        /// <summary>Sets the target, clamped to the owner's most distance from the anchor when asked.</summary>
        public void SetPosizione(Vector3 p)
        {
            if (!owner.limitaDistanzaMassimaVincolo)
            {
                posizione = p;
                return;
            }
            var opzioni = owner.opzioniDistanzaMassima;
            var q = p;
            float d = Vector3.Distance(anchor, p);
            if (d > opzioni.distanzaMassimaVincolo)
            {
                var direzione = d <= 0.00001f ? Vector3.Zero : (p - anchor) / d;
                q = anchor + direzione * opzioni.distanzaMassimaVincolo;
            }
            if (opzioni.distanzaMassimaCalcolataSuUnPiano && owner.IsTriggerColliderMode())
            {
                switch (opzioni.asseDaEscluderePerIlCalcoloDellaDistanza)
                {
                    case Asse.X: q.X = p.X; break;
                    case Asse.Y: q.Y = p.Y; break;
                    case Asse.Z: q.Z = p.Z; break;
                }
            }
            posizione = q;
        }

        /// <summary>Faces the camera's position and turn, through a point.</summary>
        internal void OrientaPiano(Vector3 avanti, Vector3 punto)
        {
            var n = -Vector3.Normalize(avanti);
            pianoOrthographic = new Plane(n, -Vector3.Dot(n, punto));
        }
    }
}
