using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A looping or one-shot scale pulse; by default it counts real time, so it goes on while the game is paused.</summary>
public sealed class Scala : Component
{
    public enum TipoScala
    {
        Assoluta = 0,
        Relativa = 1,
    }

    /// <summary>The pulse advances only while true.</summary>
    public bool isPlaying = true;

    /// <summary>Scale at curve value 1.</summary>
    public Vector3 scalaFinale = new(1.1f, 1.1f, 1.1f);

    /// <summary>Relative: <see cref="scalaFinale"/> multiplies the initial scale per axis.</summary>
    public TipoScala tipoScala = TipoScala.Assoluta;

    /// <summary>Progress per second: one loop lasts 1 / velocita s.</summary>
    public float velocita = 5f;

    public bool timeIndipendent = true;

    /// <summary>Update only every <see cref="frequenzaAggiornamento"/> seconds of real time.</summary>
    public bool dontRunEveryFrame;

    public float frequenzaAggiornamento = 0.5f;

    public AnimationCurve curva = CurvaPredefinita();

    /// <summary>Seconds of rest after each loop.</summary>
    public float pausaTraAnimazioni;

    /// <summary>Phase taken off the progress before the curve is read.</summary>
    public float offsetAnimazione;

    /// <summary>Progress of the current loop, 0 to 1.</summary>
    public float percentualeProgresso;

    public EventoAnimazione[] eventiAnimazione = [];

    private Transform trans = null!;
    private Vector3 scalaIniziale;
    internal Vector3 scalaFinaleCalcolata;
    internal bool animazioneOneShotConclusa;
    private float oldPercentualeProgresso = -1f;
    private float deltaTime;
    private float timerPausaTraAnimazioni;
    private float timerAggiornamento;
    internal float valoreParametro;

    protected override void Start()
    {
        trans = Transform;
        scalaIniziale = trans.LocalScale;
        CalcolaScalaFinale();
    }

    protected override void Update()
    {
        if (!isPlaying) return;
        deltaTime += timeIndipendent ? Time.UnscaledDeltaTime : Time.DeltaTime;

        if (dontRunEveryFrame && frequenzaAggiornamento != 0f)
        {
            timerAggiornamento += Time.UnscaledDeltaTime;
            if (timerAggiornamento < frequenzaAggiornamento) return;
            timerAggiornamento %= frequenzaAggiornamento;
        }

        if (timerPausaTraAnimazioni < pausaTraAnimazioni)
        {
            timerPausaTraAnimazioni += deltaTime;
            deltaTime = 0f;
            return;
        }

        percentualeProgresso += deltaTime * velocita;
        foreach (var evento in eventiAnimazione)
        {
            if (oldPercentualeProgresso <= evento.percentualeProgresso && evento.percentualeProgresso < percentualeProgresso
                && evento.evento.GetPersistentEventCount() > 0)
                evento.evento.Invoke();
        }

        if (percentualeProgresso > 1f)
        {
            percentualeProgresso = 0f;
            timerPausaTraAnimazioni = 0f;
            animazioneOneShotConclusa = true;
        }

        float v = curva.Evaluate(percentualeProgresso - offsetAnimazione);
        valoreParametro = v;
        trans.LocalScale = scalaIniziale + (scalaFinaleCalcolata - scalaIniziale) * Mathf.Clamp01(v);
        oldPercentualeProgresso = percentualeProgresso;
        deltaTime = 0f;
    }

    /// <summary>One pulse, then the pulse stops.</summary>
    public void PlayOneShot() => StartRoutine(OneShotRoutine());

    public void BottonePlayOneShot() => PlayOneShot();

    public void SetIsPlaying(bool val) => isPlaying = val;

    public void CalcolaScalaFinale()
        => scalaFinaleCalcolata = tipoScala == TipoScala.Relativa ? scalaIniziale * scalaFinale : scalaFinale;

    /// <summary>Appends an event with no listeners.</summary>
    public void AggiungiEvento() => eventiAnimazione = [.. eventiAnimazione, new EventoAnimazione()];

    private IEnumerator OneShotRoutine()
    {
        animazioneOneShotConclusa = false;
        valoreParametro = 0f;
        percentualeProgresso = 0f;
        isPlaying = true;
        oldPercentualeProgresso = -1f;
        while (!animazioneOneShotConclusa) yield return null;

        percentualeProgresso = 0f;
        // The setting itself and the unclamped value: with the default curve that is the initial scale.
        float v = curva.Evaluate(0f);
        trans.LocalScale = scalaIniziale + (scalaFinale - scalaIniziale) * v;
        isPlaying = false;
    }

    private static AnimationCurve CurvaPredefinita() => new(
        new Keyframe(0f, 0f, 0f, 0f),
        new Keyframe(0.5f, 1f, 0f, 0f),
        new Keyframe(1f, 0f, 0f, 0f))
    {
        PreWrapMode = WrapMode.Loop,
        PostWrapMode = WrapMode.Loop,
    };
}
