/*
 * Builds a one-shot burst of smoke as a child of a snake's head. It neither loops nor plays on
 * awake, so the caller keeps the returned system and plays it when the puff is wanted.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Snake;

/// <summary>The puff of smoke a snake leaves where it sets off.</summary>
public static class SnakeParticles
{
    public static ParticleSystem Smoke(Transform head)
    {
        var obj = new SceneObject("Smoke");
        obj.Transform.SetParent(head, false);
        obj.Transform.LocalPosition = new Vector3(0f, -0.4f, 0f);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.MaxParticles = 16;
        system.Main.StartColor = new Color(1f, 1f, 1f, 0.85f);
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.Duration = 0.6f;
        system.Main.StartLifetime = new MinMaxCurve(0.4f, 0.6f);
        system.Main.StartSpeed = new MinMaxCurve(0.6f, 1.4f);
        system.Main.StartSize = new MinMaxCurve(0.35f, 0.6f);
        // World space leaves the puff where it was emitted; in local space it would travel along
        // with the moving head.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        // With no steady rate, the burst of 10 at time zero is the whole puff, within the cap of
        // 16.
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, 10));
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.3f;
        system.ColorOverLifetime.Enabled = true;
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(new Color(0.85f, 0.85f, 0.85f, 1f), 1f)],
            [new GradientAlphaKey(0.85f, 0f), new GradientAlphaKey(0f, 1f)]);
        system.SizeOverLifetime.Enabled = true;
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 0.8f, 1f, 1.8f));
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = SnakeArt.Smoke().Texture };
        // Above the head sprite's order of 20, so the smoke covers the snake.
        system.SortingOrder = 30;
        return system;
    }
}
