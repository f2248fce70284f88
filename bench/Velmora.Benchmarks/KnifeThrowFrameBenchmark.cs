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
        new SceneObject("Audio").AddComponent<AudioManager>();
        VFXManagerSetup.Place();
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var cam = camera.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = QuillmatesScenes.OrthographicSize;
        var host = QuillmatesScenes.BuildMatchScreen(new SceneObject("Canvas").AddComponent<Canvas>().Transform);
        var game = new KnifeThrowGame();
        game.RegisterTemplate();
        Game.Frame();

        var info = new GameInfo { id = game.Id, supports4 = true };
        host.StartRoutine(host.StartGameCo(info, 4));
        Game.RunUntil(() => host.game != null, maxFrames: 10);
        var level = host.game!.GetComponent<KnifeThrowController>()!;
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
