/*
 * Tests the optional parts of a ParticleSystem one at a time: rotation, sheet animation,
 * sub-emitters, collision and render modes. Most tests take a silent system from Still, create
 * particles with Emit, and step it with Run, which drives that one system directly instead of
 * running game frames. Since nothing is emitted unasked, Particles[0] is the particle under test
 * and counts can be compared exactly. Dropping builds on Still to add a floor and a downward shot
 * for the collision tests.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Effects;

public class ParticleModuleTests
{
    /// <summary>A still system that emits only when told, at its origin, with a fixed seed.</summary>
    private static ParticleSystem Still(TestGame game, string name = "Emitter", float lifetime = 1f)
    {
        var ps = game.Create<ParticleSystem>(name);
        ps.Main.PlayOnAwake = false;
        ps.Main.StartSpeed = 0f;
        ps.Main.StartLifetime = lifetime;
        ps.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        ps.Shape.Enabled = false;
        ps.Emission.Enabled = false;
        // The seed is set before anything is emitted, so a particle's random values are the same
        // in each run of a test.
        ps.RandomSeed = 77;
        return ps;
    }

    /// <summary>
    /// Passing restart as false continues from the current state, so repeated calls add up. A
    /// restart would lose the particles made earlier with Emit.
    /// </summary>
    private static void Run(ParticleSystem ps, float seconds) => ps.Simulate(seconds, restart: false);

    [Fact]
    public void Particles_turn_from_their_start_rotation_at_their_angular_velocity()
    {
        using var game = new TestGame();
        var ps = Still(game);
        ps.Main.StartRotation = 10f;
        ps.RotationOverLifetime.Enabled = true;
        ps.RotationOverLifetime.AngularVelocity = 90f;
        ps.Emit(1);

        Run(ps, 0.5f);

        // 10 degrees at the start plus 90 degrees per second for 0.5 s gives 55.
        Assert.Equal(55f, ps.Particles[0].Rotation, 3);
        Assert.Equal(90f, ps.Particles[0].AngularVelocity);
    }

    [Fact]
    public void Angular_velocity_between_two_ends_differs_per_particle_and_repeats_with_the_seed()
    {
        // Each call builds a new game and a new system with the same seed, so two calls can only
        // agree if the angular velocities depend on the seed alone.
        float[] Rotations()
        {
            using var game = new TestGame();
            var ps = Still(game);
            ps.RotationOverLifetime.Enabled = true;
            ps.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-180f, 180f);
            ps.Emit(20);
            Run(ps, 0.5f);
            return ps.Particles.ToArray().Select(p => p.Rotation).ToArray();
        }

        var first = Rotations();
        // A speed of at most 180 degrees per second either way for 0.5 s turns a particle by at
        // most 90 degrees; the extra 0.001 allows for rounding.
        Assert.All(first, r => Assert.InRange(r, -90.001f, 90.001f));
        Assert.True(first.Distinct().Count() > 15);
        Assert.Equal(first, Rotations());
    }

    [Fact]
    public void Particle_draws_leave_the_games_random_sequence_alone()
    {
        using var game = new TestGame();
        // The generator is seeded twice with 5: once to learn its first value, and once so that
        // the particle work runs before that value is drawn. Any draw by the particles would shift
        // the sequence and change the last comparison.
        GameRandom.InitState(5);
        float expected = GameRandom.Value;
        GameRandom.InitState(5);
        var ps = Still(game);
        ps.Main.StartSize = new MinMaxCurve(0.5f, 1.5f);
        ps.RotationOverLifetime.Enabled = true;
        ps.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-180f, 180f);
        ps.Emit(50);
        Run(ps, 0.3f);
        Assert.Equal(expected, GameRandom.Value);
    }

    /// <summary>
    /// The lifetime is 1 s, so age is also the fraction of life, and the sheet has 8 frames. The
    /// frame is the whole part of the fraction within the current cycle times 8, plus the start
    /// frame, wrapped at 8. For age 0.6 with 2 cycles, 1.2 leaves 0.2, and 0.2 x 8 = 1.6 gives
    /// frame 1. For age 0.77 from frame 3, 6 + 3 = 9 wraps to 1.
    /// </summary>
    [Theory]
    // age, cycles, start frame, expected frame of a 4 x 2 sheet
    [InlineData(0f, 1f, 0f, 0)]
    [InlineData(0.13f, 1f, 0f, 1)]
    [InlineData(0.5f, 1f, 0f, 4)]
    [InlineData(0.99f, 1f, 0f, 7)]
    [InlineData(0.55f, 2f, 0f, 0)]
    [InlineData(0.6f, 2f, 0f, 1)]
    [InlineData(0f, 1f, 3f, 3)]
    [InlineData(0.77f, 1f, 3f, 1)]
    public void A_sheet_steps_through_its_frames_over_each_life(float age, float cycles, float startFrame, int expected)
    {
        using var game = new TestGame();
        var ps = Still(game);
        var sheet = ps.TextureSheetAnimation;
        sheet.Enabled = true;
        sheet.NumTilesX = 4;
        sheet.NumTilesY = 2;
        sheet.Cycles = cycles;
        sheet.StartFrame = startFrame;
        ps.Emit(1);
        if (age > 0f) Run(ps, age);

        Assert.Equal(expected, sheet.FrameOf(ps.Particles[0]));
    }

    [Fact]
    public void Grid_frames_read_left_to_right_from_the_top_row()
    {
        // Texture coordinates grow upwards, so the top row of two starts at y = 0.5. Frame 5 is
        // the second tile of the bottom row, at x = 0.25 and y = 0.
        var sheet = new ParticleTextureSheetAnimationModule { NumTilesX = 4, NumTilesY = 2 };
        Assert.Equal(new Rect(0f, 0.5f, 0.25f, 0.5f), sheet.TileRect(0));
        Assert.Equal(new Rect(0.75f, 0.5f, 0.25f, 0.5f), sheet.TileRect(3));
        Assert.Equal(new Rect(0.25f, 0f, 0.25f, 0.5f), sheet.TileRect(5));
    }

    [Fact]
    public void A_sprite_list_gives_one_frame_per_sprite()
    {
        using var game = new TestGame();
        var texture = new Texture2D(8, 8);
        var sprites = Enumerable.Range(0, 3).Select(_ => Sprite.Create(texture)).ToArray();
        var ps = Still(game, lifetime: 0.9f);
        var sheet = ps.TextureSheetAnimation;
        sheet.Enabled = true;
        sheet.Mode = ParticleSheetMode.Sprites;
        sheet.Sprites.AddRange(sprites);
        ps.Emit(1);

        // Half of the 0.9 s life over 3 sprites gives 1.5, so the middle sprite, index 1, is
        // shown. An index equal to the sprite count gives null rather than an exception.
        Run(ps, 0.45f);

        Assert.Equal(3, sheet.FrameCount);
        Assert.Same(sprites[1], sheet.SpriteAt(sheet.FrameOf(ps.Particles[0])));
        Assert.Null(sheet.SpriteAt(3));
    }

    [Fact]
    public void A_dying_particle_makes_its_sub_emitter_burst_where_it_died()
    {
        using var game = new TestGame();
        var parent = Still(game, "Parent", lifetime: 0.1f);
        var sparks = Still(game, "Sparks", lifetime: 5f);
        // A local-space child elsewhere still bursts at the dying particle's world point.
        sparks.Main.SimulationSpace = ParticleSystemSimulationSpace.Local;
        sparks.Transform.Position = new Vector3(9f, 9f, 0f);
        parent.SubEmitters.Enabled = true;
        parent.SubEmitters.AddDeath(sparks, 5);
        // The parent is also listed as its own sub-emitter. It must still end up empty, so its
        // deaths may not put new particles into itself.
        parent.SubEmitters.AddDeath(parent, 5);
        parent.Transform.Position = new Vector3(1f, 2f, 0f);
        parent.Emit(1);
        // Particles live in world space, so moving the parent between the two emits leaves the
        // first at (1, 2) and puts the second at (-3, 0). With zero start speed they die exactly
        // there.
        parent.Transform.Position = new Vector3(-3f, 0f, 0f);
        parent.Emit(1);

        // At 0.05 s both are younger than their 0.1 s lifetime, so no burst may have happened; at
        // 0.15 s both have died, giving 2 x 5 sparks.
        Run(parent, 0.05f);
        Assert.Equal(0, sparks.ParticleCount);
        Run(parent, 0.1f);

        Assert.Equal(0, parent.ParticleCount);
        Assert.Equal(10, sparks.ParticleCount);
        var points = sparks.Particles.ToArray().Select(p => sparks.GetWorldPosition(p)).ToArray();
        Assert.Equal(5, points.Count(p => Vector3.Distance(p, new Vector3(1f, 2f, 0f)) < 1e-4f));
        Assert.Equal(5, points.Count(p => Vector3.Distance(p, new Vector3(-3f, 0f, 0f)) < 1e-4f));
    }

    [Fact]
    public void A_copied_system_bursts_into_the_copy_of_its_sub_emitter()
    {
        using var game = new TestGame();
        var parent = Still(game, "Parent", lifetime: 0.1f);
        var sparks = Still(game, "Sparks");
        // The sub-emitter has to sit below the parent in the hierarchy, so that copying the parent
        // copies it too and the reference can be redirected to that copy.
        sparks.Transform.SetParent(parent.Transform, false);
        parent.SubEmitters.Enabled = true;
        parent.SubEmitters.AddDeath(sparks, 3);

        var copy = EngineObject.Instantiate(parent);
        var copiedSparks = copy.GetComponentsInChildren<ParticleSystem>().Single(p => p != copy);
        copy.Emit(1);
        Run(copy, 0.2f);

        Assert.Same(copiedSparks, copy.SubEmitters.Death[0].System);
        Assert.Equal(3, copiedSparks.ParticleCount);
        Assert.Equal(0, sparks.ParticleCount);
    }

    /// <summary>
    /// Fires one-point drops straight down at 5 units per second from y = 1. The edge shape shoots
    /// along its local up axis, which the 180 degree turn points at the floor, and its zero radius
    /// removes the spread in x. A size of 0.2 means a radius of 0.1, so the centre should turn back
    /// at y = -0.4, after 1.4 units or 0.28 s.
    /// </summary>
    private static ParticleSystem Dropping(TestGame game, float lifetime = 10f)
    {
        // A floor whose top lies at y = -0.5.
        var floor = game.Create<BoxCollider2D>("Floor");
        floor.Size = new Vector2(20f, 1f);
        floor.Transform.Position = new Vector3(0f, -1f, 0f);
        var ps = Still(game, "Drops", lifetime);
        ps.Main.StartSize = 0.2f;
        ps.Main.StartSpeed = 5f;
        ps.Shape.Enabled = true;
        ps.Shape.ShapeType = ParticleSystemShapeType.Edge;
        ps.Shape.Radius = 0f;
        ps.Shape.Rotation = new Vector3(0f, 0f, 180f);
        ps.Transform.Position = new Vector3(0f, 1f, 0f);
        ps.Collision.Enabled = true;
        return ps;
    }

    /// <summary>
    /// The speed after the hit is 5 x bounce x (1 - dampen), so a dampen of 0.2 with full bounce
    /// leaves 4.
    /// </summary>
    [Theory]
    // bounce, dampen, expected upward speed after the hit (from 5 down)
    [InlineData(1f, 0f, 5f)]
    [InlineData(0.5f, 0f, 2.5f)]
    [InlineData(1f, 0.2f, 4f)]
    public void Particles_bounce_off_a_box_collider(float bounce, float dampen, float upward)
    {
        using var game = new TestGame();
        var ps = Dropping(game);
        ps.Collision.Bounce = bounce;
        ps.Collision.Dampen = dampen;
        ps.Emit(1);
        Assert.Equal(-5f, ps.Particles[0].Velocity.Y, 3);

        float lowest = float.MaxValue;
        // Thirty steps of 0.01 s cover 0.3 s, just past the hit at 0.28 s. Small steps also let
        // the lowest point be sampled closely, as the drop moves only 0.05 per step.
        for (int i = 0; i < 30; i++)
        {
            Run(ps, 0.01f);
            lowest = Math.Min(lowest, ps.Particles[0].Position.Y);
        }

        Assert.True(Math.Abs(upward - ps.Particles[0].Velocity.Y) < 1e-3f, $"velocity {ps.Particles[0].Velocity}, lowest {lowest}, at {ps.Particles[0].Position}");
        // The lower bound keeps the drop's edge from sinking into the floor, and the upper bound,
        // one step above the contact height, proves that it really came down that far.
        Assert.InRange(lowest, -0.5f + 0.1f - 1e-4f, -0.35f);
    }

    [Fact]
    public void A_hit_that_takes_the_whole_lifetime_ends_the_particle_and_fires_its_death_burst_at_the_wall()
    {
        using var game = new TestGame();
        var ps = Dropping(game);
        // A loss of 1 takes the whole lifetime at the first hit, so the 10 s drop dies on contact
        // and not of age.
        ps.Collision.LifetimeLoss = 1f;
        var splash = Still(game, "Splash");
        ps.SubEmitters.Enabled = true;
        ps.SubEmitters.AddDeath(splash, 4);
        ps.Emit(1);

        for (int i = 0; i < 30; i++) Run(ps, 0.01f);

        Assert.Equal(0, ps.ParticleCount);
        Assert.Equal(4, splash.ParticleCount);
        // On the floor's top (y = -0.5) plus the drop's radius.
        Assert.InRange(splash.Particles[0].Position.Y, -0.401f, -0.38f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Colliders_outside_the_mask_and_triggers_are_passed_through(bool trigger)
    {
        using var game = new TestGame();
        var ps = Dropping(game);
        // The mask case leaves only layer 5 to collide with, which the floor is not on. The
        // trigger case keeps the mask and changes the floor instead.
        if (trigger) SceneObject.Find("Floor")!.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        else ps.Collision.CollidesWith = 1 << 5;
        // Physics queries are told to report triggers, so the trigger case passes only if the
        // particles ignore them on their own.
        Engine.Physics2D.QueriesHitTriggers = true;
        ps.Emit(1);
        for (int i = 0; i < 30; i++) Run(ps, 0.01f);
        Assert.Equal(-5f, ps.Particles[0].Velocity.Y, 3);
        Assert.True(ps.Particles[0].Position.Y < -0.5f);
    }

    /// <summary>
    /// Across and along are half extents, so size 2 gives length 1. Stretch adds up 2 x 2 from the
    /// length scale and 3 x 2/3 from the speed, which makes 6, so its half is 3.
    /// </summary>
    [Theory]
    [InlineData(ParticleSystemRenderMode.Billboard, 0f, 1f, 0f, 0f, 1f)]
    [InlineData(ParticleSystemRenderMode.AlignedToVelocity, 1f, 0f, -1f, 1f, 0f)]
    [InlineData(ParticleSystemRenderMode.Stretch, 1f, 0f, -1f, 3f, 0f)]
    public void Render_modes_lay_the_square_along_the_motion(ParticleSystemRenderMode mode, float vx,
        float acrossX, float acrossY, float alongX, float alongY)
    {
        using var game = new TestGame();
        var ps = Still(game);
        ps.Main.StartSize = 2f;
        ps.Main.StartSpeed = 3f;
        ps.Shape.Enabled = true;
        ps.Shape.ShapeType = ParticleSystemShapeType.Edge;
        ps.Shape.Radius = 0f;
        // Only the sign of vx matters: a turn of -90 degrees points the edge's upward shot along
        // +X, otherwise it keeps going up.
        ps.Shape.Rotation = new Vector3(0f, 0f, vx > 0f ? -90f : 0f);
        ps.RenderMode = mode;
        ps.LengthScale = 2f;
        ps.VelocityScale = 2f / 3f;
        ps.Emit(1);

        ps.GetQuad(ps.Particles[0], Vector3.UnitX, Vector3.UnitY, out var across, out var along);

        Assert.True(Vector3.Distance(new Vector3(acrossX, acrossY, 0f), across) < 1e-4f, $"across {across}");
        Assert.True(Vector3.Distance(new Vector3(alongX, alongY, 0f), along) < 1e-4f, $"along {along}");
    }
}
