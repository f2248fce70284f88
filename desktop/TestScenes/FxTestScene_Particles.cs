/*
 * Sets up four particle demonstrations, each placed relative to a centre given by the caller. Each
 * begins with Particles, which creates a system with the common settings, and then changes
 * emission, shape and drawing for its own effect. Fireworks joins two systems, so that the death
 * of a rocket feeds the spark system. Bouncing first lays down colliders through Plank for its
 * drops to hit. FadeInAndOut and Textured supply the shared fade and material.
 */
using System.Numerics;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>The particle corners: turning sheet frames, motion-aligned and stretched particles, bursts on death, bounces.</summary>
internal static partial class FxTestScene
{
    /// <summary>Stars drifting out of a ring, each turning its own way and growing points as it ages.</summary>
    private static void SheetSparks(Vector3 centre)
    {
        var ps = Particles("Sheet sparks", centre + new Vector3(0f, -0.1f, 0f), lifetime: new MinMaxCurve(1.6f, 2.2f),
            speed: new MinMaxCurve(0.1f, 0.3f), size: new MinMaxCurve(0.45f, 0.7f));
        ps.Main.StartRotation = new MinMaxCurve(0f, 360f);
        // With a mean life of 1.9 seconds, about 17 stars are alive at once.
        ps.Emission.RateOverTime = 9f;
        ps.Shape.ShapeType = ParticleSystemShapeType.Circle;
        ps.Shape.Radius = 0.8f;
        ps.RotationOverLifetime.Enabled = true;
        // The range straddles zero, so stars turn either way; the fastest, living 2.2 seconds,
        // turns 484 degrees.
        ps.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-220f, 220f);
        var sheet = ps.TextureSheetAnimation;
        sheet.Enabled = true;
        // The 4 by 2 grid gives eight frames and has to agree with how StarSheet lays out its
        // picture.
        sheet.NumTilesX = 4;
        sheet.NumTilesY = 2;
        FadeInAndOut(ps);
        ps.SharedMaterial = Textured(FxTestArt.StarSheet());
    }

    /// <summary>Darts that arc up and fall, nose first (left); streaks that shoot out of a point, drawn long (right).</summary>
    private static void AlignedAndStretched(Vector3 centre)
    {
        var darts = Particles("Darts", centre + new Vector3(-1.2f, -1.05f, 0f), lifetime: 1.25f,
            speed: new MinMaxCurve(3.2f, 3.9f), size: 0.38f);
        darts.Main.GravityModifier = 0.55f;
        darts.Emission.RateOverTime = 7f;
        darts.Shape.ShapeType = ParticleSystemShapeType.Cone;
        darts.Shape.Angle = 22f;
        darts.Shape.Radius = 0.05f;
        // Tips the cone's axis from Z to straight up, so the darts climb in the XY plane before
        // gravity turns them over.
        darts.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        darts.RenderMode = ParticleSystemRenderMode.AlignedToVelocity;
        darts.SharedMaterial = Textured(FxTestArt.Dart());

        var streaks = Particles("Streaks", centre + new Vector3(1.25f, -0.15f, 0f), lifetime: new MinMaxCurve(0.45f, 0.7f),
            speed: new MinMaxCurve(1.4f, 2.6f), size: 0.07f);
        streaks.Main.StartColor = new MinMaxGradient(Artwork.Hex("#fff6c2"), Artwork.Hex("#ffb13b"));
        // Lives average 0.575 seconds, so about 29 streaks are visible at a time.
        streaks.Emission.RateOverTime = 50f;
        streaks.Shape.ShapeType = ParticleSystemShapeType.Circle;
        streaks.Shape.Radius = 0.05f;
        streaks.RenderMode = ParticleSystemRenderMode.Stretch;
        streaks.LengthScale = 1f;
        streaks.VelocityScale = 0.16f;
        FadeInAndOut(streaks);
    }

    /// <summary>Rockets that each burst into a ring of sparks where they end.</summary>
    private static void Fireworks(Vector3 centre)
    {
        // Created before the rockets because they need it as the target of AddDeath.
        var sparks = Particles("Firework sparks", centre, lifetime: new MinMaxCurve(0.6f, 0.9f),
            speed: new MinMaxCurve(0.7f, 1.5f), size: new MinMaxCurve(0.14f, 0.24f));
        sparks.Main.PlayOnAwake = false;
        sparks.Main.MaxParticles = 600;
        sparks.Main.GravityModifier = 0.12f;
        sparks.Main.StartColor = new MinMaxGradient(Artwork.Hex("#ff6bd5"), Artwork.Hex("#7dfcff"));
        // With its own emission off and no play on awake, this system shows sparks only when a
        // rocket dies.
        sparks.Emission.Enabled = false;
        sparks.Shape.ShapeType = ParticleSystemShapeType.Circle;
        sparks.Shape.Radius = 0.04f;
        FadeInAndOut(sparks);

        // Starts 1.1 below the centre. Speed times life gives a climb of 1.65 to about 2.5 units,
        // less what gravity and the cone's lean take away, so the bursts come above the centre.
        var rockets = Particles("Rockets", centre + new Vector3(0f, -1.1f, 0f), lifetime: new MinMaxCurve(0.5f, 0.65f),
            speed: new MinMaxCurve(3.3f, 3.9f), size: 0.09f);
        rockets.Main.GravityModifier = 0.3f;
        rockets.Main.StartColor = Artwork.Hex("#ffe8a3");
        rockets.Emission.RateOverTime = 2.2f;
        rockets.Shape.ShapeType = ParticleSystemShapeType.Cone;
        rockets.Shape.Angle = 16f;
        rockets.Shape.Radius = 0.3f;
        rockets.Shape.Rotation = new Vector3(-90f, 0f, 0f);
        rockets.RenderMode = ParticleSystemRenderMode.Stretch;
        rockets.LengthScale = 1f;
        rockets.VelocityScale = 0.1f;
        rockets.SubEmitters.Enabled = true;
        // At 2.2 rockets a second, 36 sparks each makes about 79 a second. With lives up to 0.9
        // seconds some 71 are alive, well under the cap of 600.
        rockets.SubEmitters.AddDeath(sparks, 36);
    }

    /// <summary>Drops raining onto a tilted plank and a floor, both 2D box colliders, and bouncing off them.</summary>
    private static void Bouncing(Vector3 centre)
    {
        Plank("Floor", centre + new Vector3(0f, -1.0f, 0f), new Vector2(3.8f, 0.16f), 0f);
        // A negative angle turns clockwise, so the right end is lower and drops are thrown towards
        // the middle. The plank spans roughly x -1.6 to -0.1 from the centre.
        Plank("Plank", centre + new Vector3(-0.85f, 0.05f, 0f), new Vector2(1.6f, 0.14f), -18f);
        var drops = Particles("Drops", centre + new Vector3(0f, 1.0f, 0f), lifetime: 3.2f, speed: 0.3f, size: 0.14f);
        drops.Main.GravityModifier = 0.6f;
        drops.Main.StartColor = new MinMaxGradient(Artwork.Hex("#9fe8ff"), Artwork.Hex("#ffffff"));
        drops.Emission.RateOverTime = 14f;
        drops.Shape.ShapeType = ParticleSystemShapeType.Edge;
        drops.Shape.Radius = 1.6f;
        // The half turn about Z points the edge downwards. The slow start leaves gravity to supply
        // most of the fall.
        drops.Shape.Rotation = new Vector3(0f, 0f, 180f);
        drops.Collision.Enabled = true;
        drops.Collision.Bounce = 0.65f;
        drops.Collision.Dampen = 0.05f;
        FadeInAndOut(drops);
    }

    /// <summary>
    /// Uses one size for both the quad and its collider on the same object, so the drops bounce off
    /// what is drawn. Positive degrees turn anticlockwise.
    /// </summary>
    private static void Plank(string name, Vector3 position, Vector2 size, float degrees)
    {
        var plank = new SceneObject(name).AddComponent<QuadRenderer>();
        plank.Transform.Position = position;
        plank.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        plank.Size = size;
        plank.Color = Artwork.Hex("#c9b8ff");
        plank.SceneObject.AddComponent<BoxCollider2D>().Size = size;
    }

    /// <summary>
    /// Callers may pass a plain number for any curve, as Bouncing does for lifetime. World space
    /// leaves particles already in flight where they are if the system's object moves. Settings
    /// made here are only starting values that the caller can change on the returned system.
    /// </summary>
    private static ParticleSystem Particles(string name, Vector3 position, MinMaxCurve lifetime, MinMaxCurve speed, MinMaxCurve size)
    {
        var ps = new SceneObject(name).AddComponent<ParticleSystem>();
        ps.Transform.Position = position;
        ps.Main.Duration = 2f;
        ps.Main.StartLifetime = lifetime;
        ps.Main.StartSpeed = speed;
        ps.Main.StartSize = size;
        ps.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        ps.SortingOrder = 5;
        return ps;
    }

    /// <summary>
    /// The white keys leave the start colour's hue alone and only alpha changes. Key times are
    /// fractions of a life: a particle living 2 seconds is fully opaque from 0.24 to 1.4 seconds.
    /// </summary>
    private static void FadeInAndOut(ParticleSystem ps)
    {
        ps.ColorOverLifetime.Enabled = true;
        ps.ColorOverLifetime.Color = new Gradient(
            new[] { new GradientColorKey(Color.white, 0f), new GradientColorKey(Color.white, 1f) },
            new[] { new GradientAlphaKey(0f, 0f), new GradientAlphaKey(1f, 0.12f), new GradientAlphaKey(1f, 0.7f), new GradientAlphaKey(0f, 1f) });
    }

    /// <summary>
    /// Makes a new material on each call, so changing one does not affect another system.
    /// </summary>
    private static Material Textured(Texture2D texture) => new(Shader.Default) { MainTexture = texture };
}
