using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Pittura;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame (0.02 s, one physics step) of a four-person paint rollers match in play, every seat holding
/// its joystick and turning it a quarter each second, trails laying paint. The once-a-second measuring
/// frame is kept out (its clock is held back), and no power-up comes. "Update": the painting camera and
/// its pass switched off, as the program leaves them to the GPU: the game's own frame. "PaintingOnCpu":
/// the same frame with the headless CPU painting on, for comparison.
/// </summary>
[MemoryDiagnoser]
public class PitturaFrameBenchmark
{
    static readonly Player[] seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];

    ServicesGame services = null!;
    ControllerPittura level = null!;
    JoystickMobile[] joysticks = null!;
    Camera paintingCamera = null!;
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        services = new ServicesGame(frameTime: 0.02f);
        var host = MatchBench.Host(services, new PitturaGame());
        level = MatchBench.Start<ControllerPittura>(services, host, PitturaGame.GameId, 4);
        // Nobody wins while it runs, and no power-up interrupts the steady state.
        level.matchDuration = 1e6f;
        level.powerUpTimeLimitThreshold = new Vector2(1e6f, 1e6f);
        services.Game.RunUntil(() => level.matchInProgress, maxFrames: 1000);
        joysticks = seats.Select(seat => host.game!.GetComponentsInChildren<GameJoystickView>(includeInactive: true)
            .Single(v => v.player == seat).GetComponent<JoystickMobile>()!).ToArray();
        paintingCamera = level.textureDrawScript!.GetComponent<Camera>()!;
        // Warm every path once: turning, driving into walls and each other, trails filling.
        for (int i = 0; i < 500; i++) PaintingOnCpu();
    }

    [GlobalCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark]
    public void Update()
    {
        paintingCamera.Enabled = false;
        level.textureDrawScript!.Enabled = false;
        Step();
    }

    [Benchmark]
    public void PaintingOnCpu()
    {
        paintingCamera.Enabled = true;
        level.textureDrawScript!.Enabled = true;
        Step();
    }

    void Step()
    {
        frame++;
        // A quarter turn each second, each seat a quarter apart.
        for (int i = 0; i < joysticks.Length; i++)
        {
            float angle = (frame / 50 + i) * MathF.PI / 2f;
            joysticks[i].SetDaComandi(new Vector2(MathF.Cos(angle), MathF.Sin(angle)), true);
        }
        level.timerUpdate = 0f;
        services.Game.Frame();
    }
}
