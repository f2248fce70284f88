/*
 * Builds the particle systems for right and wrong answers. Correct and Wrong both start from
 * Burst, which sets up a silent, non-looping emitter, and then add their own speed, size, colour
 * and single burst. Nothing shows until Play is called on the returned system.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.MathQuiz;

/// <summary>The two answer effects, one-shot bursts played where the presser sits. Sizes in world units.</summary>
public static class MathQuizParticles
{
    /// <summary>Long enough to read the stars, short enough to keep the quiz moving.</summary>
    public const float CorrectSeconds = 0.8f;
    /// <summary>
    /// Has no part in the judging's delays, which use the correct effect's duration even after a
    /// wrong press.
    /// </summary>
    const float WrongSeconds = 0.6f;
    const int EffectOrder = 200;

    /// <summary>Golden stars bursting out of the presser's button.</summary>
    public static ParticleSystem Correct(Transform parent)
    {
        // The seconds become Main.Duration, the property AnimationHandler.CorrectEffectSeconds
        // reads from its effect, and the longest star lifetime matches them so that no star
        // outlives the wait.
        var system = Burst("Correct effect", parent, MathQuizArt.Star(), 40, CorrectSeconds);
        system.Main.StartLifetime = new MinMaxCurve(0.5f, CorrectSeconds);
        system.Main.StartSpeed = new MinMaxCurve(2.5f, 5f);
        system.Main.StartSize = new MinMaxCurve(0.5f, 0.95f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        system.Main.StartColor = new MinMaxGradient(Color.white, Artwork.Hex("#FFE082"));
        // All 28 stars leave at time zero, within the limit of 40 particles; raising the count
        // past that limit needs both numbers changed.
        system.Emission.SetBursts(new ParticleBurst(0f, 28));
        return system;
    }

    /// <summary>Red crosses puffing out and dropping.</summary>
    public static ParticleSystem Wrong(Transform parent)
    {
        var system = Burst("Wrong effect", parent, MathQuizArt.Cross(), 20, WrongSeconds);
        system.Main.StartLifetime = new MinMaxCurve(0.35f, WrongSeconds);
        system.Main.StartSpeed = new MinMaxCurve(2f, 3.5f);
        system.Main.StartSize = new MinMaxCurve(0.55f, 0.9f);
        system.Main.StartRotation = new MinMaxCurve(-30f, 30f);
        system.Main.StartColor = new MinMaxGradient(Artwork.Hex("#FF5252"), Artwork.Hex("#D50000"));
        // Gravity pulls the crosses down after the first puff; the stars have none set.
        system.Main.GravityModifier = 0.8f;
        system.Emission.SetBursts(new ParticleBurst(0f, 16));
        return system;
    }

    static ParticleSystem Burst(string name, Transform parent, Sprite sprite, int maxParticles, float seconds)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = maxParticles;
        system.Main.Looping = false;
        // Keeps the effect from firing when the scene loads, before anyone has pressed.
        system.Main.PlayOnAwake = false;
        system.Main.Duration = seconds;
        // World space leaves particles already in flight where they are when the emitter is moved
        // to another seat.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = EffectOrder;
        // No steady emission, so only the bursts set by the callers produce particles.
        system.Emission.RateOverTime = 0f;
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.4f;
        system.ColorOverLifetime.Enabled = true;
        // White leaves the start colour as it is; opacity stays full for 60% of a particle's life,
        // then falls to half at 80% and zero at the end.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.6f), new GradientAlphaKey(0f, 1f)]);
        return system;
    }
}
