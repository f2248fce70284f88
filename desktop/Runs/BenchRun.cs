using System.Diagnostics;
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Times frames of the scene that runs (the placeholder scene with extra sprites, or a test scene), as
/// fast as the machine goes: frames per
/// second over the timed frames, and the CPU time of drawing one frame (walking, sorting and
/// submitting the renderers into the canvas target, then presenting it). The first frames, which
/// upload textures and font atlases, are not timed.
/// </summary>
internal sealed class BenchRun : IRunObserver
{
    private const int WarmUpFrames = 60;

    private readonly int frames;
    private readonly int? extraSprites;
    private readonly Stopwatch wall = new();
    private readonly List<double> drawMilliseconds = new();
    private TimeSpan processorAtStart;
    private int seen;
    private int drawn;

    /// <param name="extraSprites">The sprites added to the placeholder scene; null when another scene runs.</param>
    public BenchRun(int frames, int? extraSprites)
    {
        this.frames = frames;
        this.extraSprites = extraSprites;
    }

    public bool Finished => drawMilliseconds.Count >= frames;

    public void FramePresented(FrameDrawer drawer)
    {
        seen++;
        if (seen == WarmUpFrames)
        {
            processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            wall.Start();
            return;
        }
        if (seen < WarmUpFrames) return;
        drawMilliseconds.Add(drawer.LastDrawSeconds * 1000.0);
        drawn = drawer.World.DrawnLastFrame;
    }

    public int Report()
    {
        var c = CultureInfo.InvariantCulture;
        double elapsed = wall.Elapsed.TotalSeconds;
        double processor = (Process.GetCurrentProcess().TotalProcessorTime - processorAtStart).TotalMilliseconds;
        var sorted = drawMilliseconds.OrderBy(x => x).ToArray();
        if (sorted.Length == 0)
        {
            Console.WriteLine("Bench: the window closed before any frame was timed.");
            return 4;
        }
        string extra = extraSprites is { } count ? string.Format(c, " ({0} extra sprites)", count) : "";
        Console.WriteLine(string.Format(c, "Bench: {0} renderers drawn per frame{1}, {2} frames timed at {3} x {4}.",
            drawn, extra, sorted.Length, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));
        Console.WriteLine(string.Format(c, "Bench: {0:0.0} frames per second ({1:0.00} ms a frame).", sorted.Length / elapsed, elapsed * 1000 / sorted.Length));
        Console.WriteLine(string.Format(c, "Bench: drawing took {0:0.000} ms of CPU a frame (median {1:0.000}, 95th percentile {2:0.000}).",
            sorted.Average(), sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.95)]));
        Console.WriteLine(string.Format(c, "Bench: the process used {0:0.00} ms of CPU a frame over all its threads.", processor / sorted.Length));
        return 0;
    }
}
