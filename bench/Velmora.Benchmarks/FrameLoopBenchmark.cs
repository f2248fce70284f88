/*
 * Measures the cost of a whole engine frame driven by a hand-advanced clock. Setup creates 1,000
 * objects that each move in Update and turn in LateUpdate, plus one owner running the routines. It
 * then calls Frame itself, so the measured frames follow the same path as the warm-up.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;

namespace Velmora.Benchmarks;

/// <summary>One engine frame with 2,000 updating components and 200 running routines, in the steady state.</summary>
[MemoryDiagnoser]
public class FrameLoopBenchmark
{
    private GameHost host = null!;
    private ManualClock clock = null!;

    private sealed class Mover : Component
    {
        private float phase;

        protected override void Update()
        {
            phase += Time.DeltaTime;
            Transform.LocalPosition = new Vector3(MathF.Sin(phase), MathF.Cos(phase), 0f);
        }
    }

    private sealed class Spinner : Component
    {
        protected override void LateUpdate() => Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.01f);
    }

    /// <summary>
    /// One instance serves all the waiting routines, so yielding it allocates nothing; at 60 frames
    /// a second, 0.05 s spans about three frames.
    /// </summary>
    private static readonly WaitForSeconds ShortWait = new(0.05f);

    private static IEnumerator EveryFrame()
    {
        while (true) yield return null;
    }

    private static IEnumerator EveryFewFrames()
    {
        while (true) yield return ShortWait;
    }

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        Preferences.Store = new MemoryPreferencesStore();
        clock = new ManualClock();
        host = new GameHost(new EngineBackend(clock));
        for (int i = 0; i < 1000; i++)
        {
            var obj = new SceneObject($"Piece {i}");
            obj.AddComponent<Mover>();
            obj.AddComponent<Spinner>();
        }
        // Routines are started on a component, so this extra Spinner exists to own them.
        var owner = new SceneObject("Routines").AddComponent<Spinner>();
        for (int i = 0; i < 100; i++)
        {
            owner.StartRoutine(EveryFrame());
            owner.StartRoutine(EveryFewFrames());
        }
        // Reach the steady state: every Start has run and every buffer has grown.
        for (int i = 0; i < 10; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        // The clock moves before the frame runs, so that frame sees the new time.
        clock.Advance(1.0 / 60.0);
        host.RunFrame();
    }
}
