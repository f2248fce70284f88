using BenchmarkDotNet.Attributes;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Topolini;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>
/// One frame of mice and cat paws with four seats in steady play: every seat holds and lets go of its
/// button on its own rhythm, the paws come at their fastest, the cheese comes and goes; the match never
/// ends. Frames are one physics step (0.02 s).
/// </summary>
[MemoryDiagnoser]
public class TopoliniFrameBenchmark
{
    const float FrameTime = 0.02f;

    ServicesGame services = null!;
    Topolino[] mice = [];
    int frame;

    [GlobalSetup]
    public void Setup()
    {
        services = new ServicesGame(frameTime: FrameTime);
        var host = MatchBench.Host(services, new TopoliniGame());
        var level = MatchBench.Start<ControllerTopolini>(services, host, TopoliniGame.TemplateId, 4);
        level.punteggioPerVincere = int.MaxValue;
        services.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        mice = [level.topoRosso!, level.topoBlu!, level.topoGreen!, level.topoYellow!];
        // Past the time of the fastest paws, with every pool, buffer and clip made.
        for (int i = 0; i < 2000; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => services.Dispose();

    [Benchmark]
    public void Frame()
    {
        // Each seat holds for 0.7 s and lets go for 0.5 s, a quarter of that cycle after the one before it.
        for (int i = 0; i < mice.Length; i++)
        {
            int phase = (frame + i * 15) % 60;
            if (phase == 0) mice[i].playerButton!.OnPointerDown();
            else if (phase == 35) mice[i].playerButton!.OnPointerUp();
        }
        frame++;
        services.Game.Frame();
    }
}
