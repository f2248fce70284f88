using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// One running animation of one property of one object, owned by <see cref="TovaskTween"/>. Made by the
/// engine's factories, configured by the setters before its first step, then stepped by the engine: the
/// start values are read at the first step, the final value lands at the step where the progress reaches 1,
/// and completion comes at the next advancing step.
/// </summary>
public sealed partial class Tween
{
    public enum TipoTween
    {
        Default = 0,
        Muovi = 1,
        Scala = 2,
        Ruota = 3,
        ValoreFloat = 4,
        Alfa = 5,
        DelayedCall = 6,
        Punch = 7,
        Colore = 8,
        ValoreVector3 = 9,
        ValoreVector2 = 10,
        Salto = 11,
        Audio = 12,
    }

    public int id;
    public TipoTween tipoTween;
    public SceneObject? oggetto;
    public Transform? transform;
    /// <summary>Seconds.</summary>
    public float tempo;
    /// <summary>Scaled game time at creation.</summary>
    public float tempoCreazione;
    public CurvaBezier? curvaBezierMovimento;
    public bool muoviX;
    public bool muoviY;
    public bool muoviZ;

    public Vector3 valoreVector3Iniziale;
    public Vector3 valoreVector3Tweening;
    public Vector3 valoreVector3DaRaggiungere;
    public Vector2 valoreVector2Iniziale;
    public Vector2 valoreVector2Tweening;
    public Vector2 valoreVector2DaRaggiungere;
    public float valoreFloatIniziale;
    public float valoreFloatTweening;
    public float valoreFloatDaRaggiungere;
    public float[]? listaValoriFloatIniziali;
    public float[]? listaValoriFloatTweening;
    public float[][]? listaValoriFloatInizialiChildren;
    public float[][]? listaValoriFloatTweeningChildren;
    public Quaternion valoreQuaternioneIniziale = Quaternion.Identity;
    public Quaternion valoreQuaternioneTweening = Quaternion.Identity;
    public Quaternion valoreQuaternioneDaRaggiungere = Quaternion.Identity;
    public Color valoreColoreIniziale;
    public Color valoreColoreTweening;
    public Color valoreColoreDaRaggiungere;
    public Color[]? listaValoriColoriIniziali;
    public Color[]? listaValoriColoriTweening;
    public Color[][]? listaValoriColoriInizialiChildren;
    public Color[][]? listaValoriColoriTweeningChildren;

    /// <summary>The graphic whose colour or opacity is tweened.</summary>
    internal GraficoTween? elementoGrafico;
    public Material? myMaterial;
    /// <summary>Colour property of a renderer's materials for opacity tweens; none: the common ones.</summary>
    public string? nomeProprietaColore;
    /// <summary>The graphics of the object tree, for a tween that acts on all of them.</summary>
    internal GraficoTween[]? listaElementiGraficiChildren;
    public AudioSource? audioSource;
    public Action? delayedCall;

    public bool nonCancellabile;
    public bool eliminaOnComplete = true;
    /// <summary>Seconds counted before the tween advances.</summary>
    public float delay;
    /// <summary>None means linear.</summary>
    public AnimationCurve? curvaAnimazione;
    public bool usaUnscaledTimeScale;
    public Action? eventoOnStart;
    public Action? eventoOnComplete;
    public Action? eventoOnUpdate;
    public Action<float>? eventoOnUpdateFloat;
    public Action<Vector2>? eventoOnUpdateVector2;
    public Action<Vector3>? eventoOnUpdateVector3;
    public Action<Color>? eventoOnUpdateColor;
    public Action? eventoOnCancel;
    public bool runOnFixedUpdate;
    public bool cancellaTweenDelloStessoTipo;
    public bool localCoordinate;
    public bool isAdditivo;
    public bool ignoraSeIsTweening;
    public TipoTween tipoTweenDaControllare;
    public bool usaSharedMaterial;
    public bool agisceSuiChildren;

    private Material[]? listaMaterialiSulRenderer;
    private Material[][]? listaMaterialiSulRendererChildren;
    private int numeroMaterialiPresentiSulRenderer;
    private bool hasSetFrom;
    private float delayTrascorso;
    /// <summary>Linear progress, 0..1.</summary>
    public float percentualeProgresso;
    /// <summary>Completed and kept in the list; later steps do nothing.</summary>
    public bool prontoPerEssereEliminato;
    private float fixedDeltaTime;
    private float deltaTime;
    private bool eventoOnStartInvocato;
    private readonly TovaskTween tovaskTween;
    public bool inizializzato;
    public bool inPausa;
    /// <summary>The final value has been applied (or the delayed action has run).</summary>
    public bool completato;

    /// <summary>Registers the tween with the engine at once; it is first stepped by the engine's next walk.</summary>
    public Tween(TovaskTween tovaskTween, SceneObject? oggetto, TipoTween tipoTween, float tempo)
    {
        ArgumentNullException.ThrowIfNull(tovaskTween);
        this.tovaskTween = tovaskTween;
        this.oggetto = oggetto;
        this.tipoTween = tipoTween;
        this.tempo = tempo;
        id = tovaskTween.tweenGenerati;
        tempoCreazione = Time.GameTime;
        tovaskTween.AggiungiTween(this);
    }

    public Tween(TovaskTween tovaskTween, SceneObject? oggetto, TipoTween tipoTween, float valoreDaRaggiungere, float tempo)
        : this(tovaskTween, oggetto, tipoTween, tempo) => valoreFloatDaRaggiungere = valoreDaRaggiungere;

    public Tween(TovaskTween tovaskTween, SceneObject? oggetto, TipoTween tipoTween, Vector3 valoreDaRaggiungere, float tempo)
        : this(tovaskTween, oggetto, tipoTween, tempo) => valoreVector3DaRaggiungere = valoreDaRaggiungere;

    public Tween(TovaskTween tovaskTween, SceneObject? oggetto, TipoTween tipoTween, Vector2 valoreDaRaggiungere, float tempo)
        : this(tovaskTween, oggetto, tipoTween, tempo) => valoreVector2DaRaggiungere = valoreDaRaggiungere;

    public bool isPlaying => inizializzato && !inPausa && !completato;

    public float GetPercentualeProgresso() => percentualeProgresso;

    /// <summary>The engine's frame time of the current frame, real or scaled as the tween counts.</summary>
    public float GetDeltaTime() => usaUnscaledTimeScale ? tovaskTween.unscaledDeltaTime : tovaskTween.deltaTime;

    /// <summary>Reads the start values now (and again at every call).</summary>
    public Tween Play()
    {
        Inizializza();
        return this;
    }

    public void Pausa() => inPausa = true;

    public void Riprendi() => inPausa = false;

    public void PlayTween() => inPausa = false;
}
