/*
 * Builds the three particle systems that the template hangs on each hole, and starts none of them.
 * Dirt, Dust and Stars each get a stopped one-shot system from Burst, then set their own speed,
 * size and emission shape, and finish with Grow, which adds the size change and the fade. No state
 * is kept here: each call makes a new scene object and material, and the caller holds the returned
 * system to play it.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.MoleTap;

/// <summary>A hole's three one-shot bursts: earth thrown up by a rise, dust as it sinks, stars on a hit. Sizes in world units.</summary>
public static class MoleTapParticles
{
    /// <summary>Clods flung up and falling back round the hole.</summary>
    public static ParticleSystem Dirt(Transform parent, Vector3 localPosition, int sortingOrder)
    {
        var system = Burst("Dirt", parent, localPosition, sortingOrder, MoleTapArt.Clod(), 12);
        system.Main.StartLifetime = new MinMaxCurve(0.45f, 0.75f);
        system.Main.StartSpeed = new MinMaxCurve(3f, 5.5f);
        system.Main.StartSize = new MinMaxCurve(0.12f, 0.24f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        system.Main.StartColor = new MinMaxGradient(Artwork.Hex("#8D5B34"), Artwork.Hex("#5D3A22"));
        system.Main.GravityModifier = 1.6f;
        system.Shape.ShapeType = ParticleSystemShapeType.Cone;
        system.Shape.Angle = 35f;
        system.Shape.Radius = 0.5f;
        // Tips the cone from the z axis to up the screen; unturned, it would throw the clods along
        // the view's depth.
        system.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        Grow(system, 0.7f);
        return system;
    }

    /// <summary>A few soft puffs that swell and fade as the mole goes down.</summary>
    public static ParticleSystem Dust(Transform parent, Vector3 localPosition, int sortingOrder)
    {
        var system = Burst("Dust", parent, localPosition, sortingOrder, MoleTapArt.Puff(), 6);
        system.Main.StartLifetime = new MinMaxCurve(0.35f, 0.55f);
        system.Main.StartSpeed = new MinMaxCurve(0.4f, 1.1f);
        system.Main.StartSize = new MinMaxCurve(0.3f, 0.5f);
        // The alpha of 0.7 is the puff's peak, since the fade in Grow multiplies it.
        system.Main.StartColor = new Color(0.93f, 0.86f, 0.72f, 0.7f);
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.7f;
        Grow(system, 1.8f);
        return system;
    }

    /// <summary>Spinning stars round the mole's head; the hit gives them the scoring seat's colour.</summary>
    public static ParticleSystem Stars(Transform parent, Vector3 localPosition, int sortingOrder)
    {
        var system = Burst("Stars", parent, localPosition, sortingOrder, MoleTapArt.Star(), 9);
        system.Main.StartLifetime = new MinMaxCurve(0.45f, 0.7f);
        system.Main.StartSpeed = new MinMaxCurve(2.4f, 4f);
        system.Main.StartSize = new MinMaxCurve(0.28f, 0.45f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.2f;
        system.RotationOverLifetime.Enabled = true;
        // The range spans zero, so stars spin either way; at full rate the longest-lived one turns
        // 0.7 × 360 = 252 degrees.
        system.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-360f, 360f);
        Grow(system, 0.4f);
        return system;
    }

    /// <summary>
    /// Sets what the three effects share; the caller must still give the shape, speed, size and
    /// lifetime.
    /// </summary>
    static ParticleSystem Burst(string name, Transform parent, Vector3 localPosition, int sortingOrder, Sprite sprite, short count)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = localPosition;
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.Duration = 0.2f;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        // Leaves room for bursts to overlap: two of 12 clods make 24, while a third during their
        // life would get only 8.
        system.Main.MaxParticles = 32;
        // Particles already in flight stay on their own path if the hole's object moves.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        // With no steady rate, the single burst at time 0 is the only emission.
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, count));
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = sortingOrder;
        return system;
    }

    /// <summary>Size over the life from 1 to <paramref name="endSize"/>, fading out in its second half.</summary>
    static void Grow(ParticleSystem system, float endSize)
    {
        system.SizeOverLifetime.Enabled = true;
        // The curve multiplies the start size: a dust puff born at 0.4 ends at 0.4 × 1.8 = 0.72.
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, endSize));
        system.ColorOverLifetime.Enabled = true;
        // White keys leave the start colour's hue as it is, so only alpha changes.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]);
    }
}
