/*
 * Builds the twinkles and the grab burst for DiamanteTemplate, which hands both to the controller.
 * Each starts from a shared helper that makes a child object with a white-tinted system, then sets
 * its own emission, shape and change over life. The twinkles loop under the diamond; the burst
 * hangs from the root and waits to be played.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Diamante;

/// <summary>The diamond's two particle systems; sizes and speeds in world units.</summary>
public static class DiamanteParticles
{
    /// <summary>Twinkles that keep glinting around the diamond and travel with it; a grab turns them to the grabber's colour.</summary>
    public static ParticleSystem Stars(Transform diamond)
    {
        var system = New("Stars", diamond, DiamanteArt.Twinkle(), 25);
        system.Main.Looping = true;
        system.Main.PlayOnAwake = true;
        system.Main.StartLifetime = new MinMaxCurve(0.5f, 0.9f);
        system.Main.StartSpeed = new MinMaxCurve(0.05f, 0.2f);
        system.Main.StartSize = new MinMaxCurve(0.18f, 0.34f);
        system.Main.StartRotation = new MinMaxCurve(0f, 45f);
        // Local space carries live twinkles along when the diamond is moved; in world space they
        // would trail behind it.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.Local;
        // Six a second living at most 0.9 s keeps about five alive, far below the helper's cap of
        // 100.
        system.Emission.RateOverTime = 6f;
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.7f;
        Twinkle(system);
        return system;
    }

    /// <summary>A one-off ring of soft glows thrown out where the diamond is grabbed.</summary>
    public static ParticleSystem GrabBurst(Transform root)
    {
        var system = New("Grab burst", root, DiamanteArt.Glow(), 35);
        system.Main.Looping = false;
        // The template activates the root at the end of its build, so playing on awake would fire
        // the burst then.
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.6f;
        system.Main.StartLifetime = new MinMaxCurve(0.4f, 0.7f);
        system.Main.StartSpeed = new MinMaxCurve(3f, 6f);
        system.Main.StartSize = new MinMaxCurve(0.5f, 1f);
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        // With no steady rate, the 28 particles at time 0 are all that one play emits.
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, 28));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.3f;
        FadeAndShrink(system);
        return system;
    }

    /// <summary>
    /// The order places a system among the template's sprites: 25 lies between diamond (20) and
    /// case (30), 35 between case and hands (40).
    /// </summary>
    static ParticleSystem New(string name, Transform parent, Sprite sprite, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = 100;
        system.Main.StartColor = Color.white;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = order;
        return system;
    }

    /// <summary>Each twinkle swells and fades, so they glint rather than pop.</summary>
    static void Twinkle(ParticleSystem system)
    {
        system.SizeOverLifetime.Enabled = true;
        // The curve scales the start size: a twinkle living 0.5 s peaks after 0.2 s and is back to
        // nothing at its end.
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.4f, 1f), new Keyframe(1f, 0f)));
    }

    static void FadeAndShrink(ParticleSystem system)
    {
        system.ColorOverLifetime.Enabled = true;
        // White keys leave the start colour as it is; only alpha falls, from 1 to 0.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, 0.2f));
    }
}
