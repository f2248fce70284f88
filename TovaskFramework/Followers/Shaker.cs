using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Shakes its object (the parent of a camera, or an interface element) around its rest position. The
/// intensity is the sum of the running one-shots, an optional constant and the shake zones it stands in.
/// </summary>
public sealed partial class Shaker : Component
{
    public enum TipoRicercaVolumi
    {
        Manuale = 0,
        Continua = 1,
        Observer = 2,
    }

    public bool attivo = true;

    /// <summary>0..1, computed every frame.</summary>
    public float intensita;

    /// <summary>Per-axis scale of the displacement.</summary>
    public Vector3 modificatoreIntensita = Vector3.One;

    /// <summary>Seconds of one move between random points.</summary>
    public float tempoMovimento = 0.01f;

    /// <summary>Easing of each move.</summary>
    public AnimationCurve curvaMovimento = new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    public bool usaCostante;

    /// <summary>0..1.</summary>
    public float intensitaCostante;

    public bool usaVolumi;
    public bool prendiAncheVolumiInattivi = true;
    public bool cercaVolumiOnEnable;
    public TipoRicercaVolumi metodoRicercaVolumi = TipoRicercaVolumi.Manuale;

    /// <summary>Seconds between searches in <see cref="TipoRicercaVolumi.Continua"/> mode.</summary>
    public float frequenzaAggiornamentoRicercaVolumi = 1f;

    public List<VolumeShaker> listaVolumi = new();
    public OneShotShake oneShotTest = new();
    public List<OneShotShake> listaOneShot = new();

    public float timerAggiornamentoRicercaVolumi;
    public Vector3 posizioneRandomPrecedente;
    public Vector3 posizioneRandom;
    public float timer;
    public float parametro;
    public bool wasAttivo;
    public Vector3 posizioneLocalIniziale;
    public bool isUI;

    private RectTransform? rectTransform;

    protected override void Awake()
    {
        rectTransform = GetComponent<RectTransform>();
        isUI = rectTransform is not null;
        posizioneLocalIniziale = isUI ? new Vector3(rectTransform!.AnchoredPosition, 0f) : Transform.LocalPosition;
        posizioneRandomPrecedente = posizioneLocalIniziale;
        posizioneRandom = posizioneLocalIniziale;
        wasAttivo = attivo;
        listaOneShot = new List<OneShotShake>();
    }

    protected override void OnEnable()
    {
        if (usaVolumi && cercaVolumiOnEnable) CercaVolumi();
    }

    protected override void LateUpdate()
    {
        if (!attivo) return;
        float dt = Time.DeltaTime;

        float sommaVolumi = usaVolumi ? SommaVolumi(dt) : 0f;
        float sommaOneShot = 0f;
        for (int i = 0; i < listaOneShot.Count; i++)
        {
            var oneShot = listaOneShot[i];
            oneShot.Avanza();
            if (oneShot.IsTerminato()) listaOneShot.RemoveAt(i--);
            else sommaOneShot += oneShot.GetIntensitaCorrente();
        }
        intensita = Mathf.Clamp01((usaCostante ? intensitaCostante : 0f) + sommaVolumi + sommaOneShot);

        timer += dt;
        parametro = curvaMovimento.Evaluate(timer / tempoMovimento);
        var posizione = Vector3.Lerp(posizioneRandomPrecedente, posizioneRandom, Mathf.Clamp01(parametro));
        if (isUI && rectTransform) rectTransform!.AnchoredPosition = new Vector2(posizione.X, posizione.Y);
        else Transform.LocalPosition = posizione;

        if (timer >= tempoMovimento) GeneraPosizioneRandom();
    }

    /// <summary>Starts a new move from the end of the last one toward a random point <see cref="intensita"/> from rest.</summary>
    public void GeneraPosizioneRandom()
    {
        timer = 0f;
        posizioneRandomPrecedente = posizioneRandom;
        var v = GameRandom.OnUnitSphere;
        posizioneRandom = posizioneLocalIniziale + v * modificatoreIntensita * intensita;
    }

    /// <summary>Ignored while the shaker is off; no curve means one falling from 1 to 0.</summary>
    public void OneShot(float intensita, float tempo, AnimationCurve? curva = null)
    {
        if (!attivo) return;
        listaOneShot.Add(new OneShotShake(intensita, tempo, curva ?? CurvaAnimazione.LogaritmicaInversa()));
    }

    public void OneShot(OneShotShake oneShot) => OneShot(oneShot.intensita, oneShot.tempo, oneShot.curva);

    public void AggiungiOneShot(OneShotShake oneShot) => listaOneShot.Add(oneShot);

    public void RimuoviOneShot(OneShotShake oneShot) => listaOneShot.Remove(oneShot);

    public void Attiva()
    {
        attivo = true;
        timer = 0f;
        posizioneRandomPrecedente = Transform.LocalPosition;
        posizioneRandom = Transform.LocalPosition;
        GeneraPosizioneRandom();
    }

    /// <summary>Stops shaking and glides back to rest in one move's time.</summary>
    public void Disattiva()
    {
        attivo = false;
        TovaskTween.Muovi(SceneObject, posizioneLocalIniziale, tempoMovimento).SetLocalCoordinate(true);
        timer = 0f;
    }
}
