using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.HappyBirds;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame of a four-seat spike-wall birds match on hard in steady play: four birds on the shared column
/// turning at the walls, both strips scrolling with their cells taken from and given back to the pool. The
/// birds glide level and turn a little before the spikes and the items are taken away, so no death or
/// pick-up happens while the frames are measured. Each iteration starts from a freshly set up match, warmed
/// up until the strips have recycled cells; one operation is one frame.
/// </summary>
[MemoryDiagnoser]
public class HappyBirdsFrameBenchmark
{
    const int FramesPerIteration = 120;
    const int WarmUpFrames = 60 * 20;

    ServicesGame services = null!;

    TestGame Game => services.Game;

    [IterationSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        services = new ServicesGame(frameTime: 1f / 60f);
        var host = MatchBench.Host(services, new HappyBirdsGame());
        host.UpdateDifficulty(Difficulty.Hard);
        var level = MatchBench.Start<HappyBirdsController>(services, host, HappyBirdsGame.GameId, 4);
        Game.RunUntil(() => level.inizializzato, maxFrames: 2000);
        Game.RunUntil(() => level.items.Count == 2, maxFrames: 200);

        foreach (var item in level.items) EngineObject.Destroy(item.SceneObject);
        level.items.Clear();
        foreach (var bird in level.birds)
        {
            bird.rigidbody2d!.GravityScale = 0f;
            bird.rigidbody2d.Velocity = Vector2.Zero;
            bird.jumping = false;
        }
        level.leftCollideWall!.Position += new Vector3(1f, 0f, 0f);
        level.rightCollideWall!.Position -= new Vector3(1f, 0f, 0f);
        Game.Frames(WarmUpFrames);
        if (level.birds.Any(b => b.isDead) || level.birds.Count != 4) throw new InvalidOperationException("A bird is not flying.");
        if (!level.spikeController!.isRunning) throw new InvalidOperationException("The strips stopped.");
    }

    [IterationCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    [InvocationCount(1)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerIteration; i++) Game.Frame();
    }
}
