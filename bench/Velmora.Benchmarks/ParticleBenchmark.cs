using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;

namespace Velmora.Benchmarks;

/// <summary>
/// 2,000 live particles that turn and step through a 4 x 4 sprite sheet: one engine frame that moves
/// them, and the per-particle work a drawer does on top (frame, its tile, the turned square).
/// </summary>
[MemoryDiagnoser]
public class ParticleBenchmark
{
    private const int Count = 2000;

    private GameHost host = null!;
    private ManualClock clock = null!;
    private ParticleSystem system = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        clock = new ManualClock();
        host = new GameHost(new EngineBackend(clock));
        system = new SceneObject("Sparks").AddComponent<ParticleSystem>();
        system.RandomSeed = 9;
        system.Main.MaxParticles = Count;
        system.Main.StartLifetime = new MinMaxCurve(3f, 5f);
        system.Main.StartSpeed = new MinMaxCurve(0.1f, 0.5f);
        system.Main.StartRotation = new MinMaxCurve(0f, 360f);
        // More than enough to replace the dying, so the count stays at the cap.
        system.Emission.RateOverTime = Count;
        system.Shape.ShapeType = ParticleSystemShapeType.Box;
        system.Shape.Scale = new Vector3(18f, 10f, 0f);
        system.RotationOverLifetime.Enabled = true;
        system.RotationOverLifetime.AngularVelocity = new MinMaxCurve(-180f, 180f);
        system.TextureSheetAnimation.Enabled = true;
        system.TextureSheetAnimation.NumTilesX = 4;
        system.TextureSheetAnimation.NumTilesY = 4;
        system.TextureSheetAnimation.Cycles = 2f;
        for (int i = 0; i < 120; i++) Step();
        if (system.ParticleCount != Count) throw new InvalidOperationException($"{system.ParticleCount} particles live, not {Count}.");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Step()
    {
        clock.Advance(1.0 / 60.0);
        host.RunFrame();
    }

    [Benchmark]
    public float LayOutForDrawing()
    {
        var sheet = system.TextureSheetAnimation;
        float sum = 0f;
        foreach (ref readonly var p in system.Particles)
        {
            var tile = sheet.TileRect(sheet.FrameOf(p));
            system.GetQuad(p, Vector3.UnitX, Vector3.UnitY, out var across, out var along);
            sum += tile.x + across.X + along.Y;
        }
        return sum;
    }
}
