using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Turns its object: continuously at a fixed rate, or along a looping curve about one axis (a curve from 0
/// to 1 turns once per loop).
/// </summary>
public sealed class Rotazione : AnimatoreCiclico
{
    public enum TipoRotazione
    {
        /// <summary>Continuous, at <see cref="rotazione"/>.</summary>
        Lineare = 0,
        /// <summary>Driven by the curve.</summary>
        Curva = 1,
    }

    public TipoRotazione tipoRotazione;

    public Asse asseRotazione = Asse.Z;

    /// <summary>Rate of the continuous mode: hundreds of degrees per second about each axis.</summary>
    public Vector3 rotazione;

    /// <summary>The continuous rotation turns about the object's own axes; false: the world's.</summary>
    public bool coordinateLocali = true;

    private const string AvvisoSenzaCurva = "Rotazione: usa una curva di animazione!";

    // Unit vector of the axis in curve mode, else zero; follows the axis at each Aggiorna.
    private Vector3 asse;

    /// <summary>One loop a second along a curve from 0 to 1.</summary>
    public Rotazione() : base(1f, new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f)))
    {
    }

    public bool IsRotazioneCurva() => tipoRotazione == TipoRotazione.Curva;

    /// <summary>Takes effect at the next <see cref="Aggiorna"/>.</summary>
    public void SetAsseRotazione(Asse asse) => asseRotazione = asse;

    /// <summary>In curve mode, points the rotation axis along <see cref="asseRotazione"/>.</summary>
    public void Aggiorna()
    {
        if (!IsRotazioneCurva()) return;
        asse = asseRotazione switch
        {
            Asse.X => Vector3.UnitX,
            Asse.Y => Vector3.UnitY,
            Asse.Z => Vector3.UnitZ,
            _ => Vector3.Zero,
        };
    }

    /// <summary>Only in curve mode; otherwise it warns.</summary>
    public override void PlayOneShot()
    {
        if (!IsRotazioneCurva())
        {
            EngineLog.Warning(AvvisoSenzaCurva);
            return;
        }
        base.PlayOneShot();
    }

    protected override string? AvvisoFuoriDaPlay => "ROTAZIONE: il one shot si prova solo in play mode!";

    protected override void Start() => Aggiorna();

    // The continuous mode has no rest, no events, and ignores velocita.
    protected override void Update()
    {
        if (IsRotazioneCurva())
            base.Update();
        else if (isPlaying)
            Transform.Rotate(rotazione * (TempoFrame() * 100f), coordinateLocali);
    }

    protected override float Valore(float valoreCurva) => valoreCurva * 360f;

    protected override void Applica(float valore) => Transform.LocalEulerAngles = asse * valore;

    protected override void MettiARiposo(float valoreIniziale) => Transform.LocalEulerAngles = asse * (valoreIniziale * 360f);
}
