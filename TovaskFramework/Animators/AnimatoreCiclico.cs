using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A component that drives its object along a looping curve each frame, without the tween engine: an
/// optional rest, then one loop of <see cref="curva"/> in about 1 / <see cref="velocita"/> seconds, firing the
/// progress events it passes. A one-shot plays a single loop from the start and stops at rest.
/// </summary>
public abstract class AnimatoreCiclico : Component
{
    /// <summary>The animator advances only while true.</summary>
    public bool isPlaying = true;

    /// <summary>Loops per second.</summary>
    public float velocita;

    /// <summary>Count real time, so the loop goes on at time scale 0.</summary>
    public bool timeIndipendent = true;

    /// <summary>The loop's shape, read with looping wrap before and after its keys; none reads 0.</summary>
    public AnimationCurve? curva;

    /// <summary>Seconds of rest before each loop.</summary>
    public float pausaTraAnimazioni;

    /// <summary>Phase subtracted from the progress before the curve is read.</summary>
    public float offsetAnimazione;

    /// <summary>Progress of the current loop, 0 to 1.</summary>
    public float percentualeProgresso;

    public EventoAnimazione[] eventiAnimazione = [];

    private float timerPausaTraAnimazioni;
    private float valoreParametro;
    private float oldPercentualeProgresso;
    private bool animazioneOneShotConclusa;

    protected AnimatoreCiclico(float velocita, AnimationCurve? curva, float oldPercentualeProgresso = -1f)
    {
        this.velocita = velocita;
        this.curva = curva;
        this.oldPercentualeProgresso = oldPercentualeProgresso;
    }

    /// <summary>Plays one loop from progress 0, then puts the object at rest and stops.</summary>
    public virtual void PlayOneShot() => StartRoutine(OneShot());

    public void SetIsPlaying(bool val) => isPlaying = val;

    /// <summary>Appends an empty event at progress 0.</summary>
    public void AggiungiEvento() => eventiAnimazione = [.. eventiAnimazione, new EventoAnimazione()];

    /// <summary>The editor's one-shot button.</summary>
    public void BottonePlayOneShot()
    {
        if (AvvisoFuoriDaPlay is { } avviso && !Application.IsPlaying)
        {
            EngineLog.Warning(avviso);
            return;
        }
        PlayOneShot();
    }

    /// <summary>The warning that refuses the one-shot button outside play mode; none lets it through.</summary>
    protected virtual string? AvvisoFuoriDaPlay => null;

    protected override void Update()
    {
        if (isPlaying) PassoCiclico();
    }

    /// <summary>Puts the value of the loop onto the object.</summary>
    protected abstract void Applica(float valore);

    /// <summary>Puts the object at rest at the end of a one-shot; <paramref name="valoreIniziale"/> is the curve at 0.</summary>
    protected abstract void MettiARiposo(float valoreIniziale);

    /// <summary>The value kept and applied for a curve value.</summary>
    protected virtual float Valore(float valoreCurva) => valoreCurva;

    /// <summary>Real or scaled frame time, as <see cref="timeIndipendent"/> says.</summary>
    protected float TempoFrame() => timeIndipendent ? Time.UnscaledDeltaTime : Time.DeltaTime;

    protected void PassoCiclico()
    {
        float dt = TempoFrame();
        if (timerPausaTraAnimazioni < pausaTraAnimazioni)
        {
            timerPausaTraAnimazioni += dt;
            return;
        }

        percentualeProgresso += dt * velocita;
        LanciaEventi();
        if (percentualeProgresso > 1f)
        {
            // The overshoot is dropped; the rest comes again before the next loop.
            percentualeProgresso = 0f;
            timerPausaTraAnimazioni = 0f;
            animazioneOneShotConclusa = true;
        }

        valoreParametro = Valore(ValutaCurva(percentualeProgresso - offsetAnimazione));
        Applica(valoreParametro);
        oldPercentualeProgresso = percentualeProgresso;
    }

    /// <summary>
    /// The curve with looping wrap. The time is wrapped here rather than through the curve's wrap modes: the
    /// preset curves are shared, and a wrap mode set on one would change it for all its users.
    /// A missing curve reads 0, so the object holds its start pose instead of failing every frame.
    /// </summary>
    protected float ValutaCurva(float tempo)
    {
        if (curva is null) return 0f;
        int ultima = curva.Length - 1;
        if (ultima >= 1)
        {
            float inizio = curva[0].Time;
            float durata = curva[ultima].Time - inizio;
            if ((tempo < inizio || tempo > curva[ultima].Time) && durata > 0f && float.IsFinite(tempo))
                tempo = inizio + Mathf.Repeat(tempo - inizio, durata);
        }
        return curva.Evaluate(tempo);
    }

    /// <summary>The component of <paramref name="v"/> along the axis; 0 for no axis.</summary>
    protected static float Componente(Vector3 v, Asse asse) => asse switch
    {
        Asse.X => v.X,
        Asse.Y => v.Y,
        Asse.Z => v.Z,
        _ => 0f,
    };

    // Only events the scene wired fire: listeners added by code alone do not count.
    private void LanciaEventi()
    {
        var eventi = eventiAnimazione;
        if (eventi is null) return;
        foreach (var evento in eventi)
        {
            if (evento?.evento is not { } lista || lista.GetPersistentEventCount() == 0) continue;
            if (percentualeProgresso > evento.percentualeProgresso && evento.percentualeProgresso >= oldPercentualeProgresso)
                lista.Invoke();
        }
    }

    private IEnumerator OneShot()
    {
        animazioneOneShotConclusa = false;
        valoreParametro = 0f;
        percentualeProgresso = 0f;
        isPlaying = true;
        oldPercentualeProgresso = -1f;

        while (!animazioneOneShotConclusa) yield return null;

        percentualeProgresso = 0f;
        valoreParametro = ValutaCurva(0f);
        MettiARiposo(valoreParametro);
        isPlaying = false;
    }
}
