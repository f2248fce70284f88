using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Solitaire;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame of steady play: a freshly dealt table with a tableau card held by the mouse, swept to and fro
/// over the other piles, so each frame moves the card, looks for its drop pile and sets the highlights.
/// One operation is one frame.
/// </summary>
[MemoryDiagnoser]
public class SolitaireDragBenchmark
{
    const int FramesPerIteration = 120;

    ServicesGame services = null!;
    Camera camera = null!;
    Vector3 start;

    TestGame Game => services.Game;

    [IterationSetup]
    public void Setup()
    {
        services = new ServicesGame(frameTime: 1f / 60f);
        var level = SolitaireBench.Deal(services);
        camera = level.myCamera!;
        var card = level.GetCard(level.gamePiles[0].GetPileEnd()!)!;
        start = camera.WorldToScreenPoint(card.Transform.Position);
        Game.Input.PressMouse(new Vector2(start.X, start.Y));
        Game.Frames(3);
        if (!card.locked) throw new InvalidOperationException("The card was not taken.");
    }

    [IterationCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    [InvocationCount(1)]
    public void Frame()
    {
        for (int i = 0; i < FramesPerIteration; i++)
        {
            // Across the seven columns and back, a little below the tableau's top.
            float sweep = MathF.Abs((i % 60) - 30f) / 30f;
            Game.Input.MoveMouse(new Vector2(start.X + sweep * 1200f, start.Y - 80f));
            Game.Frame();
        }
    }
}
