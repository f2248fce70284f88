/*
 * Tests where particles start, which way they go, and how their size, colour and path change with
 * age. Emitter supplies a system with a known speed, lifetime and shape, and particles are
 * requested with Emit. Tests of start values read the particles straight after Emit, before any
 * time passes, while tests of change over life run the game first. Random results are checked by
 * their bounds, and where it matters also by their spread.
 */
using System.Numerics;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Effects;

public class ParticleMotionTests
{
    /// <summary>
    /// Start speed 2 and radius 1 are the values the shape checks rely on. The 10 s lifetime keeps
    /// particles alive through the one-second runs unless a test shortens it.
    /// </summary>
    private static ParticleSystem Emitter(TestGame game, ParticleSystemShapeType shape)
    {
        var ps = game.Create<ParticleSystem>("Emitter");
        ps.Main.PlayOnAwake = false;
        ps.Main.StartSpeed = 2f;
        ps.Main.StartLifetime = 10f;
        ps.Shape.ShapeType = shape;
        ps.Shape.Radius = 1f;
        return ps;
    }

    [Theory]
    [InlineData(ParticleSystemShapeType.Cone)]
    [InlineData(ParticleSystemShapeType.Circle)]
    [InlineData(ParticleSystemShapeType.Sphere)]
    [InlineData(ParticleSystemShapeType.Box)]
    [InlineData(ParticleSystemShapeType.Edge)]
    public void Each_shape_starts_particles_inside_it_going_its_way(ParticleSystemShapeType shape)
    {
        using var game = new TestGame();
        var ps = Emitter(game, shape);
        ps.Shape.Angle = 30f;

        ps.Emit(200);

        foreach (var p in ps.Particles)
        {
            var at = p.Position;
            var dir = Vector3.Normalize(p.Velocity);
            Assert.Equal(2f, p.Velocity.Length(), 3);
            // Cone and circle start on a flat disc of radius 1; the cone then heads within its
            // angle of +Z, while the circle stays in the plane. A box reaches half a unit each way
            // and shoots along +Z, and an edge is a line on the X axis shooting along +Y. The
            // small excess in the limits absorbs rounding.
            switch (shape)
            {
                case ParticleSystemShapeType.Cone:
                    Assert.True(at.Z == 0f && new Vector2(at.X, at.Y).Length() <= 1.0001f);
                    Assert.True(VectorMath.Angle(Vector3.UnitZ, dir) <= 30.01f);
                    break;
                case ParticleSystemShapeType.Circle:
                    Assert.True(at.Z == 0f && new Vector2(at.X, at.Y).Length() <= 1.0001f);
                    Assert.Equal(0f, dir.Z);
                    break;
                case ParticleSystemShapeType.Sphere:
                    Assert.True(at.Length() <= 1.0001f);
                    break;
                case ParticleSystemShapeType.Box:
                    Assert.True(MathF.Abs(at.X) <= 0.5f && MathF.Abs(at.Y) <= 0.5f && MathF.Abs(at.Z) <= 0.5f);
                    Assert.Equal(Vector3.UnitZ, dir);
                    break;
                case ParticleSystemShapeType.Edge:
                    Assert.True(at.Y == 0f && at.Z == 0f && MathF.Abs(at.X) <= 1f);
                    Assert.Equal(Vector3.UnitY, dir);
                    break;
            }
        }
    }

    [Fact]
    public void A_cone_spreads_its_particles_up_to_its_angle()
    {
        using var game = new TestGame();
        var ps = Emitter(game, ParticleSystemShapeType.Cone);
        ps.Shape.Angle = 40f;
        ps.Emit(500);
        float widest = 0f;
        foreach (var p in ps.Particles) widest = Math.Max(widest, VectorMath.Angle(Vector3.UnitZ, p.Velocity));
        // The upper bound alone would pass if the particles all flew straight ahead, so out of 500
        // the widest must also come within 5 degrees of the 40 degree limit.
        Assert.InRange(widest, 35f, 40.01f);
    }

    [Fact]
    public void Random_start_values_lie_between_their_two_ends_and_differ()
    {
        using var game = new TestGame();
        var ps = Emitter(game, ParticleSystemShapeType.Sphere);
        ps.Main.StartSize = new MinMaxCurve(0.5f, 1.5f);
        ps.Main.StartColor = new MinMaxGradient(Color.red, Color.blue);
        ps.Emit(100);

        var sizes = ps.Particles.ToArray().Select(p => p.StartSize).ToArray();
        Assert.All(sizes, s => Assert.InRange(s, 0.5f, 1.5f));
        Assert.True(sizes.Max() - sizes.Min() > 0.5f);
        // Red and blue mix with weights that add up to 1, so r + b stays 1 for any point between
        // the two colours.
        Assert.All(ps.Particles.ToArray(), p => Assert.Equal(1f, p.StartColor.r + p.StartColor.b, 4));
    }

    [Fact]
    public void Size_and_colour_over_lifetime_scale_the_start_values()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = Emitter(game, ParticleSystemShapeType.Sphere);
        ps.Main.StartLifetime = 2f;
        ps.Main.StartSize = 2f;
        ps.Main.StartColor = new Color(1f, 0.5f, 0f, 1f);
        ps.SizeOverLifetime.Enabled = true;
        ps.SizeOverLifetime.Size = new MinMaxCurve(1f, AnimationCurve.Linear(0f, 1f, 1f, 0f));
        ps.ColorOverLifetime.Enabled = true;
        ps.ColorOverLifetime.Color = Gradient.Between(Color.white, new Color(1f, 1f, 1f, 0f));
        ps.Emit(1);

        // One second of a 2 s life is a normalized age of 0.5. The size curve has then fallen to
        // 0.5, giving 2 x 0.5 = 1, and alpha has halved. The gradient stays white, so the start
        // green of 0.5 is kept, showing that the colours are multiplied, not replaced.
        game.RunFor(1.0);

        var p = ps.Particles[0];
        Assert.Equal(0.5f, p.NormalizedAge, 2);
        Assert.Equal(1f, p.Size, 1);
        Assert.Equal(0.5f, p.Color.a, 1);
        Assert.Equal(0.5f, p.Color.g, 3);
    }

    [Fact]
    public void Gravity_modifier_and_velocity_over_lifetime_bend_the_paths()
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = Emitter(game, ParticleSystemShapeType.Box);
        // A zero scale shrinks the box to a point, so the particle starts exactly at the origin
        // and its position is purely the distance travelled.
        ps.Shape.Scale = Vector3.Zero;
        ps.Main.StartSpeed = 0f;
        ps.Main.GravityModifier = 1f;
        ps.VelocityOverLifetime.Enabled = true;
        ps.VelocityOverLifetime.X = 3f;
        ps.Emit(1);

        game.RunFor(1.0);

        var p = ps.Particles[0];
        Assert.Equal(-9.81f, p.Velocity.Y, 2);
        Assert.Equal(3f, p.Position.X, 2);
        // The exact fall after 1 s is 4.905. The range is wide because stepping in 0.05 s frames
        // adds an error that depends on the order in which velocity and position are updated.
        Assert.InRange(p.Position.Y, -5.5f, -4.5f);
    }

    [Theory]
    [InlineData(ParticleSystemSimulationSpace.Local, 10f)]
    [InlineData(ParticleSystemSimulationSpace.World, 0f)]
    public void Local_particles_move_with_the_system_and_world_ones_stay_behind(ParticleSystemSimulationSpace space, float expectedX)
    {
        using var game = new TestGame(frameTime: 0.05f);
        var ps = Emitter(game, ParticleSystemShapeType.Box);
        ps.Shape.Scale = Vector3.Zero;
        ps.Main.StartSpeed = 0f;
        ps.Main.SimulationSpace = space;
        ps.Emit(1);

        // The system moves only after the particle exists. A local particle is carried along to x
        // = 10, a world one stays at 0, and the bounds have to follow the particle in both cases.
        ps.Transform.Position = new Vector3(10f, 0f, 0f);
        game.Frame();

        Assert.Equal(expectedX, ps.GetWorldPosition(ps.Particles[0]).X, 4);
        Assert.Equal(expectedX, ps.Bounds.center.X, 4);
    }

    [Fact]
    public void Particles_in_a_turned_system_start_along_its_axes()
    {
        using var game = new TestGame();
        var ps = Emitter(game, ParticleSystemShapeType.Edge);
        ps.Main.SimulationSpace = ParticleSystemSimulationSpace.World;
        ps.Transform.Rotation = Rotations.Euler(0f, 0f, 90f);
        ps.Emit(10);
        // The edge shoots along its local +Y, which a 90 degree turn about Z points at world -X.
        foreach (var p in ps.Particles) Assert.Equal(-1f, Vector3.Normalize(p.Velocity).X, 4);
    }
}
