using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;

namespace Velmora.Benchmarks;

/// <summary>
/// One second of game time (50 physics steps at 50 Hz, through the frame loop) of a closed arena holding
/// 300 dynamic circles in motion (no gravity, full bounce, no friction) and 50 trigger zones that count
/// what passes. Every iteration rebuilds the same arena and lets it run one second before the measured
/// one, so each measures the same busy second. Divide the mean by 50 for the cost of one step.
/// </summary>
[MemoryDiagnoser]
public class Physics2DBenchmark
{
    private const int Circles = 300;
    private const int Triggers = 50;
    private const int StepsPerSecond = 50;
    private const float Half = 12f;

    private GameHost host = null!;
    private ManualClock clock = null!;

    private sealed class ZoneCounter : Component, ITriggerHandler2D
    {
        public int Inside;

        public void OnTriggerEnter2D(Collider2D other) => Inside++;

        public void OnTriggerExit2D(Collider2D other) => Inside--;
    }

    [IterationSetup]
    public void BuildArena()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        clock = new ManualClock();
        host = new GameHost(new EngineBackend(clock));
        Physics2D.Gravity = Vector2.Zero;
        var bouncy = new PhysicsMaterial2D(0f, 1f);
        var random = new Random(7);

        Wall(new Vector2(0f, -Half), new Vector2(2f * Half + 1f, 1f));
        Wall(new Vector2(0f, Half), new Vector2(2f * Half + 1f, 1f));
        Wall(new Vector2(-Half, 0f), new Vector2(1f, 2f * Half + 1f));
        Wall(new Vector2(Half, 0f), new Vector2(1f, 2f * Half + 1f));

        for (int i = 0; i < Triggers; i++)
        {
            var zone = new SceneObject($"Zone {i}");
            zone.Transform.Position = new Vector3(Spread(random), Spread(random), 0f);
            zone.AddComponent<BoxCollider2D>().IsTrigger = true;
            zone.AddComponent<ZoneCounter>();
        }
        for (int i = 0; i < Circles; i++)
        {
            var ball = new SceneObject($"Ball {i}");
            ball.Transform.Position = new Vector3(Spread(random), Spread(random), 0f);
            var rb = ball.AddComponent<Rigidbody2D>();
            var c = ball.AddComponent<CircleCollider2D>();
            c.Radius = 0.2f;
            c.SharedMaterial = bouncy;
            rb.Velocity = new Vector2((float)random.NextDouble() * 8f - 4f, (float)random.NextDouble() * 8f - 4f);
        }
        RunSecond();
    }

    [IterationCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>Fifty frames of exactly one physics step each.</summary>
    [Benchmark]
    public void OneSecondAt50Hz() => RunSecond();

    private void RunSecond()
    {
        for (int i = 0; i < StepsPerSecond; i++)
        {
            clock.Advance(1.0 / StepsPerSecond);
            host.RunFrame();
        }
    }

    private static float Spread(Random random) => ((float)random.NextDouble() * 2f - 1f) * (Half - 1.5f);

    private static void Wall(Vector2 at, Vector2 size)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = new Vector3(at, 0f);
        wall.AddComponent<BoxCollider2D>().Size = size;
    }
}
