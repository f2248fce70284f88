using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Topolini;

/// <summary>
/// A mouse's animator: standing (a lazy tail sway, feet at rest) and running (scurrying feet, a quick
/// wagging tail), switched by the bool parameter <see cref="Topolino.ParametroFermo"/>.
/// </summary>
public static class TopoliniAnimazioni
{
    /// <summary>Seconds of one scurry: two steps of each pair of feet.</summary>
    const float PassoCorsa = 0.18f;
    const float PassoPiede = 0.09f;
    const float OndaCodaFerma = 1.4f;
    const float OndaCodaCorsa = 0.3f;

    public static AnimatorController Topo(string coda, string[] piedi, Vector3[] riposoPiedi)
    {
        var controller = new AnimatorController("Topo");
        controller.AddParameter(Topolino.ParametroFermo, AnimatorControllerParameterType.Bool).DefaultBool = true;
        var fermo = controller.BaseLayer.AddState("Fermo", Fermo(coda, piedi, riposoPiedi), loop: true);
        var corsa = controller.BaseLayer.AddState("Corsa", Corsa(coda, piedi, riposoPiedi), loop: true);
        controller.BaseLayer.DefaultState = fermo;
        fermo.AddTransition(corsa).When(AnimatorConditionMode.IfNot, Topolino.ParametroFermo).Over(0.05f);
        corsa.AddTransition(fermo).When(AnimatorConditionMode.If, Topolino.ParametroFermo).Over(0.1f);
        return controller;
    }

    static AnimationClip Fermo(string coda, string[] piedi, Vector3[] riposo)
    {
        var clip = new AnimationClip("Fermo") { Length = OndaCodaFerma, IsLooping = true };
        clip.SetCurve(coda, AnimatedProperty.LocalRotationZ, Onda(OndaCodaFerma, 8f));
        for (int i = 0; i < piedi.Length; i++)
            clip.SetCurve(piedi[i], AnimatedProperty.LocalPositionY, AnimationCurve.Linear(0f, riposo[i].Y, OndaCodaFerma, riposo[i].Y));
        return clip;
    }

    static AnimationClip Corsa(string coda, string[] piedi, Vector3[] riposo)
    {
        var clip = new AnimationClip("Corsa") { Length = PassoCorsa * 2f, IsLooping = true };
        clip.SetCurve(coda, AnimatedProperty.LocalRotationZ, Onda(OndaCodaCorsa, 22f));
        for (int i = 0; i < piedi.Length; i++)
        {
            // Diagonal pairs step together, as a scurrying animal's do.
            bool primaCoppia = i == 0 || i == 3;
            float y = riposo[i].Y, passo = 0.12f;
            float avanti = primaCoppia ? passo : -passo;
            clip.SetCurve(piedi[i], AnimatedProperty.LocalPositionY, new AnimationCurve(
                new Keyframe(0f, y + avanti), new Keyframe(PassoPiede * 2f, y - avanti), new Keyframe(PassoCorsa * 2f, y + avanti)));
        }
        return clip;
    }

    /// <summary>A sway of <paramref name="ampiezza"/> degrees either way over <paramref name="periodo"/> seconds.</summary>
    static AnimationCurve Onda(float periodo, float ampiezza) => new(
        new Keyframe(0f, 0f), new Keyframe(periodo * 0.25f, ampiezza), new Keyframe(periodo * 0.75f, -ampiezza), new Keyframe(periodo, 0f));
}
