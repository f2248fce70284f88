using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>Scales its object uniformly by where it stands along an axis.</summary>
public sealed class ScalaInBaseAdAltezza : Component
{
    [Serializable]
    public sealed class IntervalloScala
    {
        public float coordinataA;
        public float scalaA = 1f;
        public float coordinataB = 10f;
        public float scalaB = 2f;
        public AnimationCurve curvaScala = CurvaAnimazione.Lineare();
        public EventoWrappedFloat eventoOnUpdate = new();
    }

    public Asse asse = Asse.Y;
    public List<IntervalloScala> intervalli = new();

    /// <summary>The coordinate last read.</summary>
    internal float coordinataAttuale;

    private Transform myTransform = null!;

    protected override void Awake() => myTransform = Transform;

    /// <summary>The world coordinate on <see cref="asse"/>; 0 for any other value.</summary>
    public float PrendiCoordinata() => asse switch
    {
        Asse.X => Transform.Position.X,
        Asse.Y => Transform.Position.Y,
        Asse.Z => Transform.Position.Z,
        _ => 0f,
    };

    public void AggiungiElemento() => intervalli.Add(new IntervalloScala());

    protected override void LateUpdate()
    {
        float c = coordinataAttuale = PrendiCoordinata();
        // Every matching interval applies in turn, so the last one's scale stays.
        foreach (var intervallo in intervalli)
        {
            float a = intervallo.coordinataA, b = intervallo.coordinataB;
            if (c < MathF.Min(a, b) || c > MathF.Max(a, b)) continue;
            // An interval with both ends at one coordinate has no length to measure along: the scale stays.
            if (a == b) continue;
            float t = (c - a) / (b - a);
            float s = Mathf.Clamp01(intervallo.curvaScala.Evaluate(t));
            float scala = intervallo.scalaA + (intervallo.scalaB - intervallo.scalaA) * s;
            myTransform.LocalScale = new Vector3(scala, scala, scala);
            intervallo.eventoOnUpdate?.Invoke(t);
        }
    }
}
