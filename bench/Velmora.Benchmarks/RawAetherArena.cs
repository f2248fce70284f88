using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Velmora.Benchmarks;

/// <summary>
/// The arena built straight on Aether.Physics2D, as a program without the engine would: static walls,
/// sensor zones, dynamic circles of mass 1. The floor the engine's wrapper is measured against.
/// </summary>
public sealed class RawAetherArena
{
    private readonly World world = new(AVector2.Zero);
    private readonly RayCastReportFixtureDelegate nearest;
    private float nearestFraction;

    public RawAetherArena(ArenaLayout layout)
    {
        foreach (var (at, size) in layout.Walls())
            world.CreateRectangle(size.X, size.Y, 1f, new AVector2(at.X, at.Y));
        foreach (var zone in layout.Zones)
            world.CreateRectangle(1f, 1f, 1f, new AVector2(zone.X, zone.Y)).FixtureList[0].IsSensor = true;
        float density = 1f / (MathF.PI * ArenaLayout.BallRadius * ArenaLayout.BallRadius);
        for (int i = 0; i < layout.Balls.Length; i++)
        {
            var p = layout.Balls[i];
            var body = world.CreateCircle(ArenaLayout.BallRadius, density, new AVector2(p.X, p.Y), BodyType.Dynamic);
            body.FixtureList[0].Restitution = 1f;
            body.FixtureList[0].Friction = 0f;
            body.LinearVelocity = new AVector2(layout.Velocities[i].X, layout.Velocities[i].Y);
        }
        nearest = (_, _, _, fraction) =>
        {
            nearestFraction = fraction;
            return fraction;
        };
    }

    public void Step() => world.Step(ArenaLayout.StepSeconds);

    /// <summary>The nearest hit's fraction of the ray, or 1 for none.</summary>
    public float Raycast(System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        nearestFraction = 1f;
        world.RayCast(nearest, new AVector2(from.X, from.Y), new AVector2(to.X, to.Y));
        return nearestFraction;
    }
}
