using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.KnifeThrow;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame of a four-seat knife throwing match in steady play: the trunk turning with its apples and
/// stuck knives, one knife bouncing away and one in flight (slowed down, so it stays in the air for the
/// whole iteration), the next station's knife waiting. Each iteration starts from a freshly set up match;
/// one operation is one frame.
/// </summary>
[MemoryDiagnoser]
public class KnifeThrowFrameBenchmark
{
    const int FramesPerIteration = 120;

    ServicesGame services = null!;

    TestGame Game => services.Game;

    [IterationSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        services = new ServicesGame(frameTime: 1f / 60f);
        var game = new KnifeThrowGame();
        var host = MatchBench.Host(services, game, mainCamera: true);
        var level = MatchBench.Start<KnifeThrowController>(services, host, game.Id, 4);
        Game.RunUntil(() => level.canTap, maxFrames: 2000);

        // A knife stuck on the first thrower's line makes its knife bounce.
        var bouncer = Ready(level);
        float side = MathF.Sign(bouncer.throwPosition!.Position.Y);
        var stuck = EngineObject.Instantiate(level.knifeTemplate!, Trunk.instance!.knifeParent);
        stuck.Transform.Position = new Vector3(0f, side * 2.9f, 0f);
        stuck.GetComponent<Knife>()!.inTrunk = true;
        Game.Frame();
        var bouncing = bouncer.knifeInstance!.GetComponent<Knife>()!;
        bouncer.Throw();
        Game.RunUntil(() => bouncing.alreadyCollided, maxFrames: 30);

        var thrower = Ready(level);
        level.flyTime = 1000f;
        thrower.Throw();
        // Past the turn change: the next station's knife is made and in place, so only steady frames are measured.
        Ready(level);
        Game.Frames(2);
        if (!bouncing || !bouncing.alreadyCollided) throw new InvalidOperationException("The first knife did not bounce.");
    }

    KnifeSettings Ready(KnifeThrowController level)
    {
        KnifeSettings? ready = null;
        Game.RunUntil(() => (ready = level.players.FirstOrDefault(s => s.isPrepared)) is not null, maxFrames: 1000);
        return ready!;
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
