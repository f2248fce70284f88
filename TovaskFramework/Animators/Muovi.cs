using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Moves its object along a looping curve: by an offset from where it started, or between two objects.
/// An interface element moves its anchored position in offset mode.
/// </summary>
public sealed class Muovi : AnimatoreCiclico
{
    public enum TipoMovimento
    {
        /// <summary>The start plus an offset.</summary>
        Vector3 = 0,
        /// <summary>Between two objects.</summary>
        Transform = 1,
    }

    public TipoMovimento tipoMovimento;

    /// <summary>Local instead of world position, in offset mode.</summary>
    public bool isLocale;

    /// <summary>The offset at curve value 1.</summary>
    public Vector3 vettoreMovimento;

    public Transform? posizioneIniziale;
    public Transform? posizioneFinale;

    private Vector3 posizioneInizialeVettore;
    private Vector2 posizioneInizialeAnchored;
    private RectTransform? rectTrans;
    private bool hasRectTrans;

    /// <summary>Five loops a second, out and back.</summary>
    public Muovi() : base(5f, new AnimationCurve(
        new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.5f, 1f, 0f, 0f), new Keyframe(1f, 0f, 0f, 0f)), oldPercentualeProgresso: 0f)
    {
    }

    public bool IsMovimentoTransform() => tipoMovimento == TipoMovimento.Transform;

    protected override void Start()
    {
        rectTrans = GetComponent<RectTransform>();
        hasRectTrans = rectTrans is not null;
        posizioneInizialeVettore = isLocale ? Transform.LocalPosition : Transform.Position;
        if (hasRectTrans) posizioneInizialeAnchored = rectTrans!.AnchoredPosition;
    }

    protected override void Applica(float valore)
    {
        if (hasRectTrans && tipoMovimento == TipoMovimento.Vector3)
        {
            rectTrans!.AnchoredPosition = posizioneInizialeAnchored + new Vector2(vettoreMovimento.X, vettoreMovimento.Y) * valore;
        }
        else if (tipoMovimento == TipoMovimento.Transform)
        {
            if (!posizioneIniziale || !posizioneFinale) return;
            var inizio = posizioneIniziale!.Position;
            Transform.Position = inizio + (posizioneFinale!.Position - inizio) * valore;
        }
        else
        {
            ScriviPosizione(posizioneInizialeVettore + vettoreMovimento * valore);
        }
    }

    protected override void MettiARiposo(float valoreIniziale)
    {
        if (hasRectTrans && tipoMovimento == TipoMovimento.Vector3)
            rectTrans!.AnchoredPosition = posizioneInizialeAnchored;
        else if (tipoMovimento == TipoMovimento.Transform)
        {
            if (posizioneIniziale) Transform.Position = posizioneIniziale!.Position;
        }
        else
            ScriviPosizione(posizioneInizialeVettore);
    }

    private void ScriviPosizione(Vector3 posizione)
    {
        if (isLocale) Transform.LocalPosition = posizione;
        else Transform.Position = posizione;
    }
}
