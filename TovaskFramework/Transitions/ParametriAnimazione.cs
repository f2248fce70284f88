using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>The delay, duration and easing of one animation step, set in the scene; times in seconds.</summary>
[Serializable]
public class ParametriAnimazione
{
    public float delay;
    public float durata = 0.2f;
    /// <summary>Ease in and out; each instance has its own curve, so a designer may edit it.</summary>
    public AnimationCurve curva = CurvaPredefinita();

    public ParametriAnimazione() { }

    /// <param name="curva">None keeps the default curve.</param>
    public ParametriAnimazione(float delay, float durata, AnimationCurve? curva)
    {
        this.delay = delay;
        this.durata = durata;
        if (curva is not null) this.curva = curva;
    }

    public float DurataComplessiva() => durata + delay;

    private static AnimationCurve CurvaPredefinita() => new(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(1f, 1f, 0f, 0f));
}
