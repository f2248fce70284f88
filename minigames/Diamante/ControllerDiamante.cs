using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Diamante;

/// <summary>
/// The reaction duel between the red and the blue hand. A round: the case waits down for a random time,
/// lifts, stays up until a hand grabs the diamond, the diamond is carried off and scores, then after a
/// pause the diamond comes back and the case comes down with input closed. All waits of the routines are
/// real seconds; the tweens and the computer's delayed grab run in game time.
/// </summary>
public partial class ControllerDiamante : ControllerLivello
{
    /// <summary>Seconds the case takes to lift.</summary>
    public float velocitaTogliTeca = 0.3f;
    /// <summary>The computer's reaction time at strength 0, in seconds.</summary>
    public float velocitaMassimaCPU = 1f;
    public AnimationCurve? curvaAnimazioneTogliTeca;
    /// <summary>Seconds the case takes to come down.</summary>
    public float velocitaMettiTeca = 2f;
    public AnimationCurve? curvaAnimazioneMettiTeca;
    /// <summary>Background while the case is down.</summary>
    public Color coloreTecaMessa;
    /// <summary>Background while the case is up.</summary>
    public Color coloreTecaTolta;
    public ManoDiamante? manoRossa;
    public ManoDiamante? manoBlu;
    public SceneObject? teca;
    /// <summary>Only its x is read: where the lifted case goes.</summary>
    public Transform? posizioneTecaAlzata;
    public Camera? telecamera;
    public Transform? diamante;
    public ParticleSystem? diamanteGrabVFX;
    public ParticleSystem? diamanteGrabStarsVFX;
    /// <summary>The light beams; the first two shrink away while the case is up.</summary>
    public Transform[] raggi = [];
    public AudioClip? suonoDiamantePreso;

    /// <summary>From the start of the lift to the end of the descent.</summary>
    public bool isTecaAlzata;
    public bool diamantePreso;
    public bool isTogliendoTeca;
    public bool isMettendoTeca;
    public float timerAlzaTeca;
    public float sogliaAlzaTeca;
    public Vector3 posizioneTecaIniziale;
    public Vector3 posizioneDiamanteIniziale;
    public float scalaDiamanteIniziale;
    public float scalaRaggiIniziale;

    /// <summary>Seconds, both ends possible.</summary>
    const float sogliaMinimaAlzaTeca = 1f;
    const float sogliaMassimaAlzaTeca = 5f;

    /// <summary>The spread added to the computer's reaction, in seconds.</summary>
    const float RitardoCasualeMassimoCPU = 0.4f;

    public override void AvviaLivello()
    {
        base.AvviaLivello();
        posizioneDiamanteIniziale = diamante!.Position;
        posizioneTecaIniziale = teca!.Transform.Position;
        scalaDiamanteIniziale = diamante.LocalScale.Y;
        if (raggi.Length > 0) scalaRaggiIniziale = raggi[0].LocalScale.X;
        sogliaAlzaTeca = NuovaSogliaAlzaTeca();
    }

    protected override void Update()
    {
        if (!inizializzato || isTecaAlzata) return;
        timerAlzaTeca += Time.DeltaTime;
        if (timerAlzaTeca < sogliaAlzaTeca) return;
        TogliTeca();
        timerAlzaTeca = 0f;
        sogliaAlzaTeca = NuovaSogliaAlzaTeca();
    }

    static float NuovaSogliaAlzaTeca() => TovaskFramework.Random(new Vector2(sogliaMinimaAlzaTeca, sogliaMassimaAlzaTeca));

    /// <summary>The computer's wait after a lift: slower the weaker it is, plus a little spread.</summary>
    public float RitardoCPU() =>
        difficoltaCalcolataInversa * velocitaMassimaCPU + TovaskFramework.Random(new Vector2(0f, RitardoCasualeMassimoCPU));

    public void SetColoreTelecamera(Color colore)
    {
        if (telecamera) telecamera!.BackgroundColor = colore;
    }
}
