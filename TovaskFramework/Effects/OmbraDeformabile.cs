using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A ground shadow under a target: it lies at <see cref="coordinataY"/> below the target, turns with it,
/// and optionally shrinks and drifts outward as the target rises.
/// </summary>
public sealed class OmbraDeformabile : Component
{
    public float coordinataY;
    public Vector3 offset;
    public bool scalaInBaseAdAltezza;
    public ImpostazioniScala impostazioniScala = new();
    public bool allontanaInBaseAdAltezza;
    public ImpostazioniAllontanamento impostazioniAllontanamento = new();
    public Transform? target;
    /// <summary>The visual that turns and scales.</summary>
    public Transform? ombra;
    public MeshRenderer? ombraMesh;

    [Serializable]
    public class ImpostazioniScala
    {
        public float coordinataInBasso;
        public float scalaInBasso = 1f;
        public float coordinataInAlto = 5f;
        public float scalaInAlto = 0.5f;
    }

    [Serializable]
    public class ImpostazioniAllontanamento
    {
        public float coordinataInBasso;
        public float coordinataInAlto = 5f;
        public float fattoreAllontamento;
    }

    public void ImpostaTarget()
    {
    }

    protected override void LateUpdate()
    {
        if (target is null) return;
        var posizioneTarget = target.Position;
        var spostamento = offset;
        if (allontanaInBaseAdAltezza)
        {
            var a = impostazioniAllontanamento;
            float r = Rapporto(posizioneTarget.Y, a.coordinataInBasso, a.coordinataInAlto);
            spostamento = offset * (1f + a.fattoreAllontamento * r);
        }
        Transform.Position = new Vector3(posizioneTarget.X, coordinataY, posizioneTarget.Z) + spostamento;
        if (ombra is not null)
        {
            ombra.Rotation = target.Rotation;
            if (scalaInBaseAdAltezza)
            {
                var s = impostazioniScala;
                float t = Mathf.Clamp01(Rapporto(posizioneTarget.Y, s.coordinataInBasso, s.coordinataInAlto));
                ombra.LocalScale = Vector3.One * (s.scalaInBasso + (s.scalaInAlto - s.scalaInBasso) * t);
            }
        }
        if (ombraMesh is not null) ombraMesh.Enabled = target.SceneObject.ActiveInHierarchy;
    }

    // Two equal bounds leave no span to measure: 0, so the shadow keeps the size and offset of the lower bound.
    private static float Rapporto(float altezza, float basso, float alto)
        => alto == basso ? 0f : (altezza - basso) / (alto - basso);
}
