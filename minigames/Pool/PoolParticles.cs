using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Pool;

/// <summary>A pocket's burst: a puff of the ball's colour out of the hole, and a ring spreading from it, started together.</summary>
public static class PoolParticles
{
    const int OrdineBurst = 40;

    public static (ParticleSystem Goal, ParticleSystem Ring) Build(Transform pocket)
    {
        var goal = System(pocket, "Goal burst", PoolArt.Puff(), 18);
        goal.Main.StartLifetime = new MinMaxCurve(0.35f, 0.6f);
        goal.Main.StartSpeed = new MinMaxCurve(3f, 7f);
        goal.Main.StartSize = new MinMaxCurve(0.5f, 1.1f);
        goal.Emission.SetBursts(new ParticleBurst(0f, 18));
        goal.Shape.ShapeType = ParticleSystemShapeType.Circle;
        goal.Shape.Radius = 0.5f;
        goal.SizeOverLifetime.Enabled = true;
        goal.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, 0.3f));

        var ring = System(goal.Transform, "Ring burst", PoolArt.BurstRing(), 1);
        ring.Main.StartLifetime = 0.5f;
        ring.Main.StartSpeed = 0f;
        ring.Main.StartSize = 1.5f;
        ring.Emission.SetBursts(new ParticleBurst(0f, 1));
        ring.SizeOverLifetime.Enabled = true;
        ring.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, 4f));
        return (goal, ring);
    }

    static ParticleSystem System(Transform parent, string name, Sprite sprite, int max)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = max;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.5f;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = OrdineBurst;
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        return system;
    }
}
