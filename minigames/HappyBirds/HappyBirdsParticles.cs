/*
 * Builds the particle systems for jumps, spike hits, pick-ups and new items. Burst creates the
 * object with the shared one-shot settings, the calling method then sets life, speed, size and
 * emission shape, and Fade adds the change over life. Jump returns a live system under its bird
 * that waits to be played, while the other three pass through Template and come back switched off,
 * to serve as models for copies.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>The game's one-shot bursts, sizes in world units.</summary>
public static class HappyBirdsParticles
{
    /// <summary>A few feathers puffed out behind a jumping bird, tinted in its colour.</summary>
    public static ParticleSystem Jump(Transform bird, Player seat)
    {
        var system = Burst("Jump puff", bird, HappyBirdsArt.Feather(), 5, false);
        system.Main.StartLifetime = new MinMaxCurve(0.3f, 0.5f);
        system.Main.StartSpeed = new MinMaxCurve(0.8f, 1.8f);
        system.Main.StartSize = new MinMaxCurve(0.12f, 0.2f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        // Moves the seat's colour 40% of the way to white.
        system.Main.StartColor = Color.Lerp(seat.GetColor(), Color.white, 0.4f);
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.2f;
        Fade(system, 0.6f);
        return system;
    }

    /// <summary>The burst where a bird hits a spike: sparks thrown back along the object's up direction.</summary>
    public static SceneObject SpikeHit(Transform parent)
    {
        var system = Burst("Spike hit", parent, HappyBirdsArt.Speck(), 14, true);
        system.Main.StartLifetime = new MinMaxCurve(0.25f, 0.5f);
        system.Main.StartSpeed = new MinMaxCurve(-5f, -2.5f);
        system.Main.StartSize = new MinMaxCurve(0.1f, 0.22f);
        system.Main.StartColor = new MinMaxGradient(Artwork.Hex("#FFF59D"), Artwork.Hex("#FF7043"));
        system.Shape.ShapeType = ParticleSystemShapeType.Cone;
        system.Shape.Angle = 40f;
        system.Shape.Radius = 0.05f;
        // Tips the cone's axis out of the depth direction into the flat play plane; the negative
        // start speeds then run the sparks backwards along it.
        system.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        Fade(system, 0.3f);
        return Template(system);
    }

    /// <summary>Stars bursting from a collected item, coloured by the collector's seat.</summary>
    public static SceneObject Collect(Transform parent)
    {
        var system = Burst("Collect burst", parent, HappyBirdsArt.Speck(), 16, false);
        system.Main.StartLifetime = new MinMaxCurve(0.4f, 0.7f);
        system.Main.StartSpeed = new MinMaxCurve(2f, 4f);
        system.Main.StartSize = new MinMaxCurve(0.15f, 0.3f);
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.15f;
        Fade(system, 0.4f);
        // Play on awake is off and no start colour is set above, so activating a copy does not by
        // itself make the system play or tint it.
        system.SceneObject.AddComponent<ParticlePlayerWinner>();
        return Template(system);
    }

    /// <summary>A soft golden ring of sparkles where a new item appears.</summary>
    public static SceneObject Spawn(Transform parent)
    {
        var system = Burst("Item sparkle", parent, HappyBirdsArt.Speck(), 10, true);
        system.Main.StartLifetime = new MinMaxCurve(0.35f, 0.55f);
        system.Main.StartSpeed = new MinMaxCurve(0.6f, 1.2f);
        system.Main.StartSize = new MinMaxCurve(0.12f, 0.22f);
        system.Main.StartColor = Artwork.Hex("#FFE082");
        system.Shape.ShapeType = ParticleSystemShapeType.Circle;
        system.Shape.Radius = 0.4f;
        Fade(system, 1.5f);
        return Template(system);
    }

    static SceneObject Template(ParticleSystem system)
    {
        // The level's root is activated after the tree is built; left active, the systems that
        // play on awake would go off then.
        system.SceneObject.SetActive(false);
        return system.SceneObject;
    }

    static ParticleSystem Burst(string name, Transform parent, Sprite sprite, short count, bool playOnAwake)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.Duration = 0.2f;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = playOnAwake;
        // Leaves room for overlap: two full bursts of the largest count, 16, just fit.
        system.Main.MaxParticles = 32;
        // Released particles stay where they were emitted instead of riding along with a moving
        // parent.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        // With the steady rate at zero, the whole count leaves at time 0.
        system.Emission.SetBursts(new ParticleBurst(0f, count));
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        // Above the birds' sprites, which sort at 20.
        system.SortingOrder = 30;
        return system;
    }

    /// <summary>Size from 1 to <paramref name="endSize"/> over the life, fading out over its second half.</summary>
    static void Fade(ParticleSystem system, float endSize)
    {
        system.SizeOverLifetime.Enabled = true;
        // Multiplies the start size: a 0.3 star with an end size of 0.4 finishes at 0.12.
        system.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, endSize));
        system.ColorOverLifetime.Enabled = true;
        // White keys leave the start colour's hue alone; alpha holds until half the life, so at
        // three quarters it is 0.5.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]);
    }
}
