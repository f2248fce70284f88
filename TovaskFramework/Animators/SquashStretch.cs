using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Squashes and stretches its object along one axis while keeping its volume: from the curve, or from the
/// object's own motion.
/// </summary>
public sealed class SquashStretch : AnimatoreCiclico
{
    /// <summary>−1 full squash, 0 rest, 1 full stretch.</summary>
    public float stretch;

    /// <summary>At least 1: the main axis is multiplied by it at full stretch and divided by it at full squash.</summary>
    public float modificatore = 3f;

    /// <summary>The main axis.</summary>
    public Asse asse = Asse.Y;

    /// <summary>Move the object so that its base stays put.</summary>
    public bool mantieniPivotAllaBase;

    /// <summary>Follow the object's own motion instead of the curve.</summary>
    public bool isVelocityBased;

    /// <summary>How fast the stretch follows the motion, per second of scaled time.</summary>
    public float velocitaLerpVelocityBased = 10f;

    /// <summary>Factor and sign of the motion's effect.</summary>
    public float direzioneAsse = 1f;

    private const string AvvisoScalaNonUniforme = "SQUASH & STRETCH: non usare scale non uniformi!!!";

    private Vector3 scalaIniziale;
    private Vector3 posizioneLocaleIniziale;
    private float volume;
    private Vector3 posizioneOldFrame;
    private float wantedStretch;

    /// <summary>One loop a second; no curve until the scene gives one.</summary>
    public SquashStretch() : base(1f, null)
    {
    }

    protected override string? AvvisoFuoriDaPlay => "SQUASH & STRETCH: il one shot si prova solo in play mode!";

    protected override void Start()
    {
        scalaIniziale = Transform.LocalScale;
        if (scalaIniziale.X != scalaIniziale.Y) EngineLog.Warning(AvvisoScalaNonUniforme);
        volume = scalaIniziale.X * scalaIniziale.X * scalaIniziale.X;
        posizioneOldFrame = Transform.Position;
        posizioneLocaleIniziale = Transform.LocalPosition;
    }

    protected override void Update()
    {
        if (!isVelocityBased)
        {
            base.Update();
            return;
        }

        var posizione = Transform.Position;
        wantedStretch = Componente(posizione - posizioneOldFrame, asse);
        stretch = Mathf.Lerp(stretch, wantedStretch * direzioneAsse, Mathf.Clamp01(Time.DeltaTime * velocitaLerpVelocityBased));
        Aggiorna();
        posizioneOldFrame = Transform.Position;
    }

    /// <summary>Scales (and with <see cref="mantieniPivotAllaBase"/> moves) the object for the current <see cref="stretch"/>.</summary>
    public void Aggiorna()
    {
        if (modificatore < 1f) modificatore = 1f;

        float y = scalaIniziale.Y;
        float lunghezza = stretch switch
        {
            > 0f => y + (y * modificatore - y) * MathF.Min(stretch, 1f),
            < 0f => y + (y / modificatore - y) * MathF.Min(-stretch, 1f),
            _ => y,
        };
        // The two cross axes share what keeps the rest volume.
        float larghezza = MathF.Sqrt(volume / lunghezza);
        // Before start, or on an object scaled to nothing, there is no volume to keep: the scale is left
        // as it is rather than written as NaN.
        if (!float.IsFinite(larghezza)) return;

        switch (asse)
        {
            case Asse.X: Transform.LocalScale = new Vector3(lunghezza, larghezza, larghezza); break;
            case Asse.Y: Transform.LocalScale = new Vector3(larghezza, lunghezza, larghezza); break;
            case Asse.Z: Transform.LocalScale = new Vector3(larghezza, larghezza, lunghezza); break;
            default: return;
        }

        if (!mantieniPivotAllaBase) return;
        // Here the stretch is not limited to ±1.
        float spostamento = stretch switch
        {
            > 0f => stretch * y * 0.5f * (modificatore - 1f),
            < 0f => stretch * y / modificatore,
            _ => 0f,
        };
        Transform.LocalPosition = posizioneLocaleIniziale + TovaskFramework.Modifica(Vector3.Zero, asse, spostamento);
    }

    protected override void Applica(float valore)
    {
        stretch = valore;
        Aggiorna();
    }

    // The scale stays as last applied.
    protected override void MettiARiposo(float valoreIniziale) => stretch = valoreIniziale;
}
