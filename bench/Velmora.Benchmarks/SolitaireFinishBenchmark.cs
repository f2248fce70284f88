using System.Numerics;
using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Solitaire;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame of the patience's auto-finish: the win sparkles up, the tableau's 28 face-up cards leaving
/// for the foundations one every 0.1 s while earlier ones are still in the air. Each iteration starts
/// from a freshly dealt table brought to its last move (the stock played home, every card turned up);
/// one operation is one frame.
/// </summary>
[MemoryDiagnoser]
public class SolitaireFinishBenchmark
{
    const int FramesPerIteration = 120;

    ServicesGame services = null!;

    TestGame Game => services.Game;

    [IterationSetup]
    public void Setup()
    {
        services = new ServicesGame(frameTime: 1f / 60f);
        // The stock holds the hearts and the diamonds to the jack; the tableau the rest, each pile falling
        // towards its end, so the cards leave in one chain from the last pile back to the first.
        int next = 0;
        var level = SolitaireBench.Deal(services, () => { int i = next++; return i < 24 ? 1000f + i : -i; });

        var stock = level.bigPile!.cards!;
        foreach (var foundation in level.targetPiles)
        {
            foreach (var card in stock.Where(c => c.suit == foundation.suit).OrderBy(c => c.number)) foundation.cards!.Add(card);
            if (foundation.GetPileEnd() is { } top)
            {
                var obj = level.Instantiate(top, foundation.Transform);
                obj.SetValues(top, true, foundation);
                obj.Transform.LocalPosition = Vector3.Zero;
                obj.SetSortingLayer(Card.TARGETPILE);
            }
        }
        stock.Clear();
        foreach (var pile in level.gamePiles)
            foreach (var value in pile.cards!) level.GetCard(value)!.Reveal(false);
        level.TryEndAnimation();
        Game.RunFor(level.winAnimationDelay + 0.3f);
        if (!level.isEnding) throw new InvalidOperationException("The auto-finish did not start.");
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
