using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Sottacqua;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame of underwater survival with four fish at full scroll among the hard blocks: each seat turns its
/// stick round a circle at its own pace, and the fish have life enough that the match never ends. Frames are
/// one physics step (0.02 s).
/// </summary>
[MemoryDiagnoser]
public class SottacquaFrameBenchmark
{
    const float FrameTime = 0.02f;
    static readonly Player[] seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    ServicesGame services = null!;
    JoystickMobile[] sticks = [];
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        services = new ServicesGame(frameTime: FrameTime);
        var host = MatchBench.Host(services, new SottacquaGame());
        var level = MatchBench.Start<ControllerSottacqua>(services, host, SottacquaGame.GameId, 4);
        services.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        level.timerGioco = level.secondiPerDifficoltaMassima;
        foreach (var seat in seats) host.UpdateScore(seat, int.MaxValue / 2);
        PesceSottacqua[] fish = [level.redFish!, level.blueFish!, level.greenFish!, level.yellowFish!];
        sticks = fish.Select(f => f.playerJoystick!).ToArray();
        // Well into the hard course, with blocks made and left behind, every clip and effect made once.
        for (int i = 0; i < 3000; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark]
    public void Frame()
    {
        for (int i = 0; i < sticks.Length; i++)
        {
            float angle = (frame * (0.03f + 0.01f * i)) + i;
            sticks[i].SetDaComandi(new Vector2(MathF.Cos(angle), MathF.Sin(angle)), true);
        }
        frame++;
        services.Game.Frame();
    }
}
