using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Astronavi;

/// <summary>The arena's effects: a ship's engine flame and the burst of a star's pickup.</summary>
public static class AstronaviParticles
{
    /// <summary>
    /// Hot puffs out of the nozzle, backwards along the turning body; always playing, its emission switched
    /// with the engine.
    /// </summary>
    public static ParticleSystem Flame(Transform body)
    {
        var system = Build(body, "Flame", new Vector3(0f, -0.5f, 0f), 60, 15);
        // Turned half a turn, so the line shape sends its puffs out of the ship's tail.
        system.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        system.Main.Looping = true;
        system.Main.PlayOnAwake = true;
        system.Main.Duration = 1f;
        system.Main.StartLifetime = new MinMaxCurve(0.15f, 0.3f);
        system.Main.StartSpeed = new MinMaxCurve(2.5f, 4f);
        system.Main.StartSize = new MinMaxCurve(0.22f, 0.38f);
        system.Main.StartColor = new MinMaxGradient(new Color(1f, 0.95f, 0.5f, 1f), new Color(1f, 0.5f, 0.1f, 1f));
        system.Emission.RateOverTime = 70f;
        system.Emission.Enabled = false;
        system.Shape.ShapeType = ParticleSystemShapeType.Edge;
        system.Shape.Radius = 0.08f;
        Fade(system, 0.4f);
        return system;
    }

    /// <summary>A ring of sparks in the taker's colour, where the star was.</summary>
    public static ParticleSystem Pickup(Transform root, string name)
    {
        var system = Build(root, name, Vector3.Zero, 32, 60);
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.5f;
        system.Main.StartLifetime = new MinMaxCurve(0.35f, 0.6f);
        system.Main.StartSpeed = new MinMaxCurve(2.5f, 5f);
        system.Main.StartSize = new MinMaxCurve(0.18f, 0.35f);
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, 28));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.2f;
        Fade(system, 0.3f);
        return system;
    }

    static ParticleSystem Build(Transform parent, string name, Vector3 offset, int max, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = offset;
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = max;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = AstronaviArt.Puff().Texture };
        system.SortingOrder = order;
        return system;
    }

    /// <summary>Fades out and shrinks to <paramref name="endSize"/> of its start over its life.</summary>
    static void Fade(ParticleSystem system, float endSize)
    {
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, endSize));
    }
}
