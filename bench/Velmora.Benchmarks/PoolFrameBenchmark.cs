using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Pool;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame (0.02 s, one physics step) of a four-colour pool table right after a full-power break, every
/// ball moving. Pockets are shut and the drag taken off, and every 250 frames the balls get a fresh kick
/// from a fixed list, so the frame stays one of twenty-two rolling, colliding balls however long it runs.
/// </summary>
[MemoryDiagnoser]
public class PoolFrameBenchmark
{
    const int KickEvery = 250;

    ServicesGame services = null!;
    ControllerPool level = null!;
    Vector2[] kicks = [];
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        services = new ServicesGame(frameTime: 0.02f);
        var host = MatchBench.Host(services, new PoolGame());
        level = MatchBench.Start<ControllerPool>(services, host, PoolGame.GameId, 4);
        host.playerStartSelection!.Stop();
        level.OnPlayerStartSelected(Player.RED);
        services.Game.RunUntil(() => level.isInputReady, maxFrames: 100);
        foreach (var pocket in host.game!.GetComponentsInChildren<BilliardPocket>())
            pocket.GetComponent<Collider2D>()!.Enabled = false;
        foreach (var ball in level.billiards) ball.rigidbody.Drag = 0f;
        var random = new Random(28);
        kicks = level.billiards.Select(_ => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 40f).ToArray();
        level.PlayerMoveStarted();
        level.ShootBilliardWhite(new Vector2(100f, 0.3f));
        // Warm the contacts and the pools of the solver.
        for (int i = 0; i < 600; i++) Rolling();
    }

    [GlobalCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark]
    public void Rolling()
    {
        if (++frame % KickEvery == 0)
        {
            var balls = level.billiards;
            for (int i = 0; i < balls.Count; i++) balls[i].rigidbody.Velocity = kicks[i];
        }
        services.Game.Frame();
    }
}
