using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A short shake: its intensity follows a curve over its life.</summary>
[Serializable]
public sealed class OneShotShake
{
    public float intensita = 0.5f;

    /// <summary>Its life, in seconds of scaled game time.</summary>
    public float tempo = 0.15f;

    /// <summary>Intensity factor over 0..1 of its life.</summary>
    public AnimationCurve curva = new(new Keyframe(0f, 0f, 2f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    public float intensitaCorrente;
    public float timerLifeTime;
    public bool terminato;

    public OneShotShake()
    {
    }

    public OneShotShake(OneShotShake altro) : this(altro.intensita, altro.tempo, altro.curva)
    {
    }

    public OneShotShake(float intensita, float tempo, AnimationCurve curva)
    {
        this.intensita = intensita;
        this.tempo = tempo;
        this.curva = curva;
    }

    /// <summary>One frame of life; it ends on the call after its life has run out.</summary>
    public void Avanza()
    {
        if (timerLifeTime < tempo)
        {
            timerLifeTime += Time.DeltaTime;
            // The last step can pass the end of the curve.
            intensitaCorrente = curva.Evaluate(timerLifeTime / tempo) * intensita;
        }
        else
        {
            terminato = true;
        }
    }

    public float GetIntensitaCorrente() => intensitaCorrente;

    public float GetLifeTime() => timerLifeTime;

    public bool IsTerminato() => terminato;
}
