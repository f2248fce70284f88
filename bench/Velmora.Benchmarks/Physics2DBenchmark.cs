using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Velmora.Engine;

namespace Velmora.Benchmarks;

/// <summary>
/// The engine's 2D physics against raw Aether.Physics2D on the same bodies (<see cref="ArenaLayout"/>), at
/// three sizes; each group's Ratio column is the engine's cost over raw. "Step": one second of game time,
/// 50 steps at 50 Hz (the engine's through the frame loop, with trigger zones that count what passes);
/// divide by 50 for one step; each iteration rebuilds the arenas and lets them run one second first, so
/// every iteration measures the same busy second. "Ray": 100 nearest-hit rays across the arena, between
/// steps (nothing moved since the last step).
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[CategoriesColumn]
public class Physics2DBenchmark
{
    private GameHost host = null!;
    private ManualClock clock = null!;
    private RawAetherArena raw = null!;
    private ArenaLayout layout = null!;

    [Params(300, 1000, 3000)]
    public int Circles { get; set; }

    private sealed class ZoneCounter : Component, ITriggerHandler2D
    {
        public int Inside;

        public void OnTriggerEnter2D(Collider2D other) => Inside++;

        public void OnTriggerExit2D(Collider2D other) => Inside--;
    }

    // Steps change the arena, so each step iteration starts from a fresh one; rays leave it as it is.
    [IterationSetup(Targets = new[] { nameof(RawAetherSecond), nameof(EngineSecond) })]
    public void BuildForSteps() => BuildArenas();

    [IterationCleanup(Targets = new[] { nameof(RawAetherSecond), nameof(EngineSecond) })]
    public void CleanupAfterSteps() => host.Dispose();

    [GlobalSetup(Targets = new[] { nameof(RawAetherRays), nameof(EngineRays) })]
    public void BuildForRays() => BuildArenas();

    [GlobalCleanup(Targets = new[] { nameof(RawAetherRays), nameof(EngineRays) })]
    public void CleanupAfterRays() => host.Dispose();

    private void BuildArenas()
    {
        layout = new ArenaLayout(Circles);
        BuildEngineArena();
        raw = new RawAetherArena(layout);
        RunEngineSecond();
        RunRawSecond();
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Step")]
    public void RawAetherSecond() => RunRawSecond();

    [Benchmark, BenchmarkCategory("Step")]
    public void EngineSecond() => RunEngineSecond();

    [Benchmark(Baseline = true), BenchmarkCategory("Ray")]
    public float RawAetherRays()
    {
        float sum = 0f;
        foreach (var (from, direction) in layout.Rays) sum += raw.Raycast(from, from + direction * layout.Half);
        return sum;
    }

    [Benchmark, BenchmarkCategory("Ray")]
    public float EngineRays()
    {
        float sum = 0f;
        foreach (var (from, direction) in layout.Rays) sum += Physics2D.Raycast(from, direction, layout.Half).Fraction;
        return sum;
    }

    private void BuildEngineArena()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        clock = new ManualClock();
        host = new GameHost(new EngineBackend(clock));
        Physics2D.Gravity = Vector2.Zero;
        var bouncy = new PhysicsMaterial2D(0f, 1f);
        foreach (var (at, size) in layout.Walls())
        {
            var wall = new SceneObject("Wall");
            wall.Transform.Position = new Vector3(at, 0f);
            wall.AddComponent<BoxCollider2D>().Size = size;
        }
        for (int i = 0; i < layout.Zones.Length; i++)
        {
            var zone = new SceneObject($"Zone {i}");
            zone.Transform.Position = new Vector3(layout.Zones[i], 0f);
            zone.AddComponent<BoxCollider2D>().IsTrigger = true;
            zone.AddComponent<ZoneCounter>();
        }
        for (int i = 0; i < layout.Balls.Length; i++)
        {
            var ball = new SceneObject($"Ball {i}");
            ball.Transform.Position = new Vector3(layout.Balls[i], 0f);
            var rb = ball.AddComponent<Rigidbody2D>();
            var c = ball.AddComponent<CircleCollider2D>();
            c.Radius = ArenaLayout.BallRadius;
            c.SharedMaterial = bouncy;
            rb.Velocity = layout.Velocities[i];
        }
    }

    private void RunEngineSecond()
    {
        for (int i = 0; i < ArenaLayout.StepsPerSecond; i++)
        {
            clock.Advance(ArenaLayout.StepSeconds);
            host.RunFrame();
        }
    }

    private void RunRawSecond()
    {
        for (int i = 0; i < ArenaLayout.StepsPerSecond; i++) raw.Step();
    }
}
