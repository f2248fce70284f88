using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Snake;
using Velmora.TestHost;
using Velmora.Tovask;
using SnakeComponent = Velmora.Quillmates.Snake.Snake;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame of four snakes of 60 pieces each, moving, turning and wrapping, every head's trigger against
/// every piece. The heads ignore what they touch, so the round never ends, and growth is stopped once the
/// snakes are full length, so a measured frame creates nothing. Frames are one physics step (0.02 s).
/// </summary>
[MemoryDiagnoser]
public class SnakeFrameBenchmark
{
    const float FrameTime = 0.02f;
    const int Pieces = 60;

    ServicesGame services = null!;
    Bottone[] buttons = [];
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        services = new ServicesGame(frameTime: FrameTime);
        var host = MatchBench.Host(services, new SnakeGame());
        var level = MatchBench.Start<ControllerSnake>(services, host, SnakeGame.GameId, 4);
        services.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        SnakeComponent[] snakes = [.. level.snakesPlaying];
        foreach (var snake in snakes)
        {
            snake.snakeHead!.CollisionTriggered = true;
            snake.sogliaSecondiNuovoPezzo = float.MaxValue;
            while (snake.listaPezziAggiunti.Count < Pieces) snake.AggiungiPezzo();
        }
        buttons = [.. snakes.Select(s => level.playersJoysticks[s.giocatore.ToPlayer()])];
        // Long enough for every piece of the chain to have left the tail's spot and for the pools to settle.
        for (int i = 0; i < Pieces * 30 + 200; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark]
    public void Frame()
    {
        // Each seat presses for 0.5 s and lets go for 0.7 s, a quarter of that cycle after the one before it.
        for (int i = 0; i < buttons.Length; i++)
        {
            int phase = (frame + i * 15) % 60;
            if (phase == 0) buttons[i].OnPointerDown();
            else if (phase == 25) buttons[i].OnPointerUp();
        }
        frame++;
        services.Game.Frame();
    }

    /// <summary>The same with nobody pressing: the buttons' press animations are what the frames above create.</summary>
    [Benchmark]
    public void FrameWithoutPresses() => services.Game.Frame();
}
