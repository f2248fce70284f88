using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>The delay, duration and easing of one animation step, set in the scene.</summary>
[Serializable]
public class ParametriAnimazione
{
    /// <summary>Seconds before the step starts.</summary>
    public float delay;

    /// <summary>Seconds.</summary>
    public float durata = 0.2f;

    /// <summary>Eases in and out unless the scene says otherwise.</summary>
    public AnimationCurve curva = CurvaPredefinita();

    public ParametriAnimazione()
    {
    }

    /// <summary>A missing curve keeps the default one.</summary>
    public ParametriAnimazione(float delay, float durata, AnimationCurve? curva)
    {
        this.delay = delay;
        this.durata = durata;
        if (curva is not null) this.curva = curva;
    }

    public float DurataComplessiva() => durata + delay;

    private static AnimationCurve CurvaPredefinita() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
}
