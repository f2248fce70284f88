/*
 * Builds a one-shot particle system under a given parent and returns it idle, so the caller
 * decides when to play it. A single burst leaves an upturned cone, gravity slows it, and the
 * sparkles spin and fade as they age.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.SlidingPuzzle;

/// <summary>Golden sparkles thrown up from a point when the picture is whole.</summary>
public static class SlidingPuzzleParticles
{
    public static ParticleSystem Sparkles(Transform parent, Vector3 localPosition, int sortingOrder)
    {
        var obj = new SceneObject("Win Sparkles");
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = localPosition;
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.Duration = 0.3f;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        system.Main.MaxParticles = 64;
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Main.StartLifetime = new MinMaxCurve(0.9f, 1.5f);
        system.Main.StartSpeed = new MinMaxCurve(4f, 8f);
        system.Main.StartSize = new MinMaxCurve(0.25f, 0.55f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        system.Main.StartColor = new MinMaxGradient(Artwork.Hex("#FFF59D"), Artwork.Hex("#FFB300"));
        system.Main.GravityModifier = 0.9f;
        system.Emission.RateOverTime = 0f;
        // With the steady rate at zero, this burst at time 0 is the sole source: 40 particles,
        // within the cap of 64.
        system.Emission.SetBursts(new ParticleBurst(0f, 40));
        system.Shape.ShapeType = ParticleSystemShapeType.Cone;
        system.Shape.Angle = 40f;
        system.Shape.Radius = 0.4f;
        system.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        system.RotationOverLifetime.Enabled = true;
        system.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-300f, 300f);
        system.ColorOverLifetime.Enabled = true;
        // The white keys leave the start colour as it is, so just the alpha changes: a sparkle
        // living 1.5 seconds stays opaque for 0.9 and fades over the last 0.6.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.6f), new GradientAlphaKey(0f, 1f)]);
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = SlidingPuzzleArt.Sparkle().Texture };
        system.SortingOrder = sortingOrder;
        return system;
    }
}
