/*
 * Builds the particle systems a car carries, each on its own child object with the shared puff
 * texture. Smoke loops from the moment it wakes, while Splash, Explosion and Hit go through Burst
 * and wait until something plays them. Build makes the object and its limits, its caller then sets
 * motion and shape, and Fade adds the thinning and growth.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Traffico;

/// <summary>A car's effects: exhaust smoke, the river's splash, the explosion and the sparks of a hit.</summary>
public static class TrafficoParticles
{
    /// <summary>Exhaust behind the car; its rate and colour follow the lives left.</summary>
    public static ParticleSystem Smoke(Transform car)
    {
        // The car's picture faces left, so +0.7 on X puts the exhaust just behind its tail, which
        // lies 0.65 from the centre.
        var system = Build(car, "Smoke", new Vector3(0.7f, 0f, 0f), 40, 20);
        system.Main.Looping = true;
        system.Main.PlayOnAwake = true;
        system.Main.Duration = 1f;
        system.Main.StartLifetime = new MinMaxCurve(0.4f, 0.7f);
        system.Main.StartSpeed = new MinMaxCurve(0.5f, 1.2f);
        system.Main.StartSize = new MinMaxCurve(0.15f, 0.3f);
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.08f;
        Fade(system);
        return system;
    }

    public static ParticleSystem Splash(Transform car) => Burst(car, "Splash", new Color(0.85f, 0.95f, 1f, 0.95f), 24, 2.5f, 0.45f);

    public static ParticleSystem Explosion(Transform car) => Burst(car, "Explosion", new Color(1f, 0.6f, 0.15f, 1f), 30, 3.5f, 0.6f);

    public static ParticleSystem Hit(Transform car) => Burst(car, "Hit", new Color(1f, 0.95f, 0.5f, 1f), 12, 2f, 0.25f);

    static ParticleSystem Burst(Transform car, string name, Color colour, int count, float speed, float size)
    {
        // The particle cap equals the burst's count, so one whole burst fits.
        var system = Build(car, name, Vector3.Zero, count, 40);
        system.Main.StartColor = colour;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.5f;
        system.Main.StartLifetime = new MinMaxCurve(0.3f, 0.6f);
        // Speeds spread from half to full: the explosion's 3.5 gives 1.75 to 3.5.
        system.Main.StartSpeed = new MinMaxCurve(speed * 0.5f, speed);
        system.Main.StartSize = new MinMaxCurve(size * 0.6f, size);
        // With no steady stream, the particles come from the single burst at time 0.
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, count));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.2f;
        Fade(system);
        return system;
    }

    static ParticleSystem Build(Transform car, string name, Vector3 offset, int max, int order)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(car, false);
        obj.Transform.LocalPosition = offset;
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = max;
        // In world space the particles stay where they were emitted, so a moving car leaves them
        // behind.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = TrafficoArt.Puff().Texture };
        system.SortingOrder = order;
        return system;
    }

    static void Fade(ParticleSystem system)
    {
        system.ColorOverLifetime.Enabled = true;
        // White keys keep the start colour's tint; only the alpha falls, from 1 to 0.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        // A puff of 0.3 grows from 0.21 to 0.54 over its life.
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 0.7f, 1f, 1.8f));
    }
}
