using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates;
using Velmora.Quillmates.BallHippos;
using Velmora.Shared;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame (0.02 s, one physics step) of a four-person ball-eating hippos match in play, with the pool at
/// its most balls. "Lunging": every seat's hippo lunges again as soon as it may, so balls are eaten and
/// thrown in anew; "Resting": the hippos rest while the balls bounce and get pushed, a frame that creates
/// nothing.
/// </summary>
[MemoryDiagnoser]
public class BallHipposFrameBenchmark
{
    static readonly int[] seatHippos = [0, 1, 2, 3];

    ServicesGame services = null!;
    ControllerBallHippos level = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        services = new ServicesGame(frameTime: 0.02f, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        new BallHipposGame().RegisterTemplate();
        new SceneObject("Sounds").AddComponent<AudioManager>();
        var canvas = new SceneObject("Match canvas").AddComponent<Canvas>();
        var host = MatchScreenSetup.Build(canvas.Transform);
        MatchOverlaySetup.BuildCountdown(host.Transform);
        VictoryViewsSetup.Build(host.Transform);
        host.UpdateReferences();
        new SceneObject("MainView").AddComponent<MainView>();
        services.Game.Frame();

        var info = new GameInfo { id = BallHipposGame.GameId, supports4 = true };
        var start = host.StartRoutine(host.StartGameCo(info, 4));
        services.Game.RunUntil(() => !start.IsRunning, maxFrames: 50);
        services.Game.Frame();
        level = host.game!.GetComponent<ControllerBallHippos>()!;
        // Nobody wins while it runs.
        level.maxScore = int.MaxValue;
        services.Game.RunUntil(() => level.inizializzato && level._balls.Count == level.maxBallCount, maxFrames: 5000);
        // Warm every path once: lunges, eats, bursts, texts, throws.
        for (int i = 0; i < 500; i++) Lunging();
        services.Game.RunUntil(() => level._balls.Count == level.maxBallCount && level._canReach.All(c => c), maxFrames: 5000);
    }

    [GlobalCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark]
    public void Lunging()
    {
        foreach (int hippo in seatHippos) level.MoveHippo(hippo);
        services.Game.Frame();
    }

    [Benchmark]
    public void Resting() => services.Game.Frame();
}
