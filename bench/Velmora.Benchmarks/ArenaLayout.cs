using System.Numerics;

namespace Velmora.Benchmarks;

/// <summary>
/// A closed square arena of moving circles (no gravity, full bounce, no friction) and trigger zones, laid out
/// from one seed so the engine and raw Aether get the very same bodies. The arena grows with the count so
/// every size has the same crowding: 300 circles and 50 zones in a 24 x 24 box.
/// </summary>
public sealed class ArenaLayout
{
    public const float BallRadius = 0.2f;
    public const int StepsPerSecond = 50;
    public const float StepSeconds = 1f / StepsPerSecond;

    public ArenaLayout(int circles)
    {
        Half = 12f * MathF.Sqrt(circles / 300f);
        var random = new Random(7);
        Zones = new Vector2[circles / 6];
        for (int i = 0; i < Zones.Length; i++) Zones[i] = new Vector2(Spread(random), Spread(random));
        Balls = new Vector2[circles];
        Velocities = new Vector2[circles];
        for (int i = 0; i < circles; i++)
        {
            Balls[i] = new Vector2(Spread(random), Spread(random));
            Velocities[i] = new Vector2((float)random.NextDouble() * 8f - 4f, (float)random.NextDouble() * 8f - 4f);
        }
        Rays = new (Vector2 From, Vector2 Direction)[100];
        for (int i = 0; i < Rays.Length; i++)
        {
            float angle = (float)random.NextDouble() * MathF.Tau;
            Rays[i] = (new Vector2(Spread(random), Spread(random)), new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }

    /// <summary>Half the side of the arena, to the walls' centre lines.</summary>
    public float Half { get; }

    /// <summary>Centres of the 1 x 1 trigger zones.</summary>
    public Vector2[] Zones { get; }

    public Vector2[] Balls { get; }

    public Vector2[] Velocities { get; }

    /// <summary>The rays a query benchmark casts, each as long as <see cref="Half"/>.</summary>
    public (Vector2 From, Vector2 Direction)[] Rays { get; }

    /// <summary>The four walls as centre and size.</summary>
    public IEnumerable<(Vector2 At, Vector2 Size)> Walls()
    {
        float side = 2f * Half + 1f;
        yield return (new Vector2(0f, -Half), new Vector2(side, 1f));
        yield return (new Vector2(0f, Half), new Vector2(side, 1f));
        yield return (new Vector2(-Half, 0f), new Vector2(1f, side));
        yield return (new Vector2(Half, 0f), new Vector2(1f, side));
    }

    private float Spread(Random random) => ((float)random.NextDouble() * 2f - 1f) * (Half - 1.5f);
}
