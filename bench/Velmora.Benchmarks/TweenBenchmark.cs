using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One engine frame over 2,000 objects, with no tween and with 2,000 running tweens (moves, scales, rotations,
/// values with a callback, a quarter of them eased), in the steady state: the difference is the tween walk.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmark
{
    private GameHost host = null!;
    private ManualClock clock = null!;
    private float ultimoValore;

    [Params(0, 2000)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        clock = new ManualClock();
        host = new GameHost(new EngineBackend(clock));
        Action<float> riceviValore = v => ultimoValore = v;
        for (int i = 0; i < 2000; i++)
        {
            var obj = new SceneObject($"Piece {i}");
            if (i >= Tweens) continue;
            // Long enough never to finish while the benchmark runs.
            const float tempo = 1e6f;
            var tween = (i % 4) switch
            {
                0 => TovaskTween.Muovi(obj, new Vector3(i, 1f, 0f), tempo),
                1 => TovaskTween.Scala(obj, 2f, tempo),
                2 => TovaskTween.RuotaZ(obj, 90f, tempo),
                _ => TovaskTween.Valore(obj, 0f, 1f, tempo).SetOnUpdate(riceviValore),
            };
            if (i % 8 < 2) tween.SetCurvaAnimazione(TipoCurvaAnimazione.Smooth);
        }
        // Reach the steady state: every tween has had its first step and every buffer has grown.
        for (int i = 0; i < 10; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GC.KeepAlive(ultimoValore);
        host.Dispose();
    }

    [Benchmark]
    public void Frame()
    {
        clock.Advance(1.0 / 60.0);
        host.RunFrame();
    }
}
