using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A rope between two points, drawn with a line renderer: wavy while slack, straight once taut.</summary>
public sealed class Corda : Component
{
    /// <summary>Points of the line.</summary>
    public int risoluzione;

    /// <summary>Wave crests along the rope.</summary>
    public int frequenzaCreste = 1;

    /// <summary>Wave amplitude at the shortest length.</summary>
    public float ampiezzaMassima = 1f;

    /// <summary>Amplitude factor over the normalised length.</summary>
    public AnimationCurve curvaAmpiezza = new();

    /// <summary>Length from which the rope is taut.</summary>
    public float estensioneMassima = 4f;

    /// <summary>Length at or below which the wave is largest.</summary>
    public float estensioneMinima = 1f;

    /// <summary>Wave across the camera's view direction instead of at a fixed angle.</summary>
    public bool offsetGuardaTelecamera;

    public Transform? telecamera;

    /// <summary>Degrees: the wave plane when not facing the camera.</summary>
    public float angoloRotazione;

    public LineRenderer? lineRenderer;

    /// <summary>Turned to look along the rope.</summary>
    public Transform? direzioneCordaTransform;

    public Transform? puntoIniziale;
    public Transform? puntoFinale;

    internal float lunghezzaCorda;
    internal float lunghezzaCordaNormalizzata;
    internal float ampiezza;
    private Vector3 direzioneOffset;

    protected override void Start() => InizializzaCorda();

    public void InizializzaCorda() => lineRenderer!.PositionCount = risoluzione;

    protected override void Update()
    {
        var inizio = puntoIniziale!.Position;
        var d = puntoFinale!.Position - inizio;
        if (d.LengthSquared() < 1e-10f) d = direzioneCordaTransform!.Forward;
        direzioneCordaTransform!.LookAt(direzioneCordaTransform.Position + d, Vector3.UnitY);

        lunghezzaCorda = d.Length();
        float intervallo = estensioneMassima - estensioneMinima;
        // Equal bounds give no range to normalise over: the wave keeps its last size.
        if (intervallo != 0f)
        {
            lunghezzaCordaNormalizzata = Mathf.Clamp01((lunghezzaCorda - estensioneMinima) / intervallo);
            ampiezza = ampiezzaMassima * (1f - lunghezzaCordaNormalizzata);
        }

        if (offsetGuardaTelecamera)
        {
            var asse = lunghezzaCorda > 1e-5f ? d / lunghezzaCorda : Vector3.Zero;
            direzioneOffset = Vector3.Cross(asse, telecamera!.Forward);
        }
        else
        {
            float a = angoloRotazione * 0.017453292f;
            direzioneOffset = new Vector3(MathF.Cos(a), direzioneCordaTransform.LocalPosition.Y, MathF.Sin(a));
        }

        float spostamento = curvaAmpiezza.Evaluate(lunghezzaCordaNormalizzata) * ampiezza;
        for (int i = 0; i < risoluzione; i++)
        {
            // The last point falls one step short of the end.
            float t = i / (float)risoluzione;
            float w = MathF.Sin(t * frequenzaCreste * 2f * MathF.PI);
            lineRenderer!.SetPosition(i, inizio + d * t + direzioneOffset * (spostamento * w));
        }
    }
}
