/*
 * Builds the game's burst effects, which KnifeThrowTemplate hangs under one holder and hands to
 * the controller. Each public method takes a system with the common settings from Burst, then
 * gives it shape and motion, through Cone for the directed bursts and by hand for the ring; both
 * ways end in Fade. No state is kept, so a second call makes new scene objects, and nothing plays
 * until other code starts it.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>
/// The one-shot bursts: chips where a knife lands (with sparks in the thrower's colour as its first child),
/// sparks where one bounces, juice where an apple is cut, and a ring of chips when the trunk is full. Each
/// system's up axis is the burst's direction. Sizes in world units.
/// </summary>
public static class KnifeThrowParticles
{
    /// <summary>
    /// Above the highest order in KnifeThrowTemplate, 7 for the handles, so bursts draw over the
    /// knives.
    /// </summary>
    public const int SortingOrder = 20;

    public static ParticleSystem HitTrunk(Transform parent)
    {
        var chips = Burst("Hit Trunk Effect", parent, KnifeThrowArt.Chip(), 10);
        Cone(chips, 40f, new MinMaxCurve(2f, 4f), new MinMaxCurve(0.1f, 0.2f), new MinMaxCurve(0.3f, 0.5f));
        chips.Main.StartColor = new MinMaxGradient(Artwork.Hex("#E2B473"), Artwork.Hex("#8D5A32"));
        chips.Main.GravityModifier = 1.2f;
        // The only child added to the chips, which keeps it first. It gets no start colour here,
        // since that depends on who throws.
        var sparks = Burst("Seat Sparks", chips.Transform, KnifeThrowArt.Spark(), 7);
        Cone(sparks, 55f, new MinMaxCurve(1.5f, 3f), new MinMaxCurve(0.15f, 0.3f), new MinMaxCurve(0.25f, 0.4f));
        return chips;
    }

    public static ParticleSystem Miss(Transform parent)
    {
        var sparks = Burst("Miss Effect", parent, KnifeThrowArt.Spark(), 12);
        // Speed times lifetime gives the reach: from 3 × 0.2 = 0.6 up to 6 × 0.35 = 2.1 units.
        Cone(sparks, 70f, new MinMaxCurve(3f, 6f), new MinMaxCurve(0.12f, 0.28f), new MinMaxCurve(0.2f, 0.35f));
        sparks.Main.StartColor = new MinMaxGradient(Artwork.Hex("#FFF59D"), Color.white);
        return sparks;
    }

    public static ParticleSystem DestroyFruit(Transform parent)
    {
        var juice = Burst("Destroy Fruit Effect", parent, KnifeThrowArt.Blob(), 14);
        Cone(juice, 80f, new MinMaxCurve(2f, 5f), new MinMaxCurve(0.1f, 0.26f), new MinMaxCurve(0.35f, 0.6f));
        juice.Main.StartColor = new MinMaxGradient(Artwork.Hex("#E53935"), Artwork.Hex("#FFF3E0"));
        juice.Main.GravityModifier = 1.5f;
        return juice;
    }

    public static ParticleSystem TrunkFull(Transform parent)
    {
        var chips = Burst("Trunk Full Effect", parent, KnifeThrowArt.Chip(), 40);
        chips.Shape.ShapeType = ParticleSystemShapeType.Circle;
        // Equal to KnifeThrowTemplate.TrunkRadius but written separately, so a new trunk size must
        // be set in both places.
        chips.Shape.Radius = 1.9f;
        chips.Main.StartLifetime = new MinMaxCurve(0.6f, 1f);
        chips.Main.StartSpeed = new MinMaxCurve(3f, 6f);
        chips.Main.StartSize = new MinMaxCurve(0.15f, 0.3f);
        chips.Main.StartColor = new MinMaxGradient(Artwork.Hex("#E2B473"), Artwork.Hex("#6D4124"));
        chips.Main.GravityModifier = 1f;
        Fade(chips);
        return chips;
    }

    static void Cone(ParticleSystem system, float angle, MinMaxCurve speed, MinMaxCurve size, MinMaxCurve lifetime)
    {
        system.Shape.ShapeType = ParticleSystemShapeType.Cone;
        system.Shape.Angle = angle;
        system.Shape.Radius = 0.1f;
        // The cone opens along the system's up axis.
        system.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        system.Main.StartSpeed = speed;
        system.Main.StartSize = size;
        system.Main.StartLifetime = lifetime;
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        Fade(system);
    }

    static ParticleSystem Burst(string name, Transform parent, Sprite sprite, short count)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var system = obj.AddComponent<ParticleSystem>();
        system.Main.Duration = 0.2f;
        system.Main.Looping = false;
        system.Main.PlayOnAwake = false;
        // Caps living particles, above the largest burst of 40. Overlapping replays share it:
        // three juice bursts of 14 make 42, leaving room for 6 of a fourth.
        system.Main.MaxParticles = 48;
        // Particles in flight stay on their course when the system is moved for its next burst.
        system.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        system.Emission.RateOverTime = 0f;
        system.Emission.SetBursts(new ParticleBurst(0f, count));
        system.SharedMaterial = new Material(Shader.Default) { MainTexture = sprite.Texture };
        system.SortingOrder = SortingOrder;
        return system;
    }

    static void Fade(ParticleSystem system)
    {
        system.ColorOverLifetime.Enabled = true;
        // White keys keep the start colour. Alpha holds at 1 for half the life, then falls evenly:
        // a drop living 0.6 seconds is solid until 0.3 and at half alpha at 0.45.
        system.ColorOverLifetime.Color = new Gradient(
            [new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f)],
            [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.5f), new GradientAlphaKey(0f, 1f)]);
    }
}
