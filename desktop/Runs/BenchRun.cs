using System.Diagnostics;
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Times frames of the scene that runs (the home screen with its game list open, or a test scene), as
/// fast as the machine goes, once the scene is ready: frames per second over the timed frames, the CPU time of drawing one
/// frame (walking, sorting and submitting the renderers into the canvas target, then presenting it),
/// the bytes the main thread allocates a frame, and the world pass against its floor. The floor is
/// the last warm-up frame's quads and glyphs sent again through the least Raylib work
/// (<see cref="DrawFloor"/>), once after every timed frame so both meet the same driver. The first
/// frames, which upload textures and font atlases, are not timed.
/// </summary>
internal sealed class BenchRun : IRunObserver
{
    private const int WarmUpFrames = 60;

    private readonly int frames;
    private readonly string scene;
    private readonly Func<bool>? ready;
    private readonly Stopwatch wall = new();
    // Sized up front, so the figures themselves do not count as what a frame allocates.
    private readonly List<double> drawMilliseconds;
    private readonly List<double> worldSubmit;
    private readonly List<double> worldTotal;
    private readonly List<double> floorSubmit;
    private readonly List<double> floorTotal;
    private readonly DrawFloor floor = new();
    private TimeSpan processorAtStart;
    private long allocatedAtStart;
    private long allocatedAtEnd;
    private int seen;
    private int drawn;

    /// <param name="scene">What is timed, as the report names it.</param>
    /// <param name="ready">Asked between frames until it first says yes; the warm-up frames count from then. Null when the scene is ready at once.</param>
    public BenchRun(int frames, string scene, Func<bool>? ready = null)
    {
        this.frames = frames;
        this.scene = scene;
        this.ready = ready;
        drawMilliseconds = new List<double>(frames);
        worldSubmit = new List<double>(frames);
        worldTotal = new List<double>(frames);
        floorSubmit = new List<double>(frames);
        floorTotal = new List<double>(frames);
    }

    public bool Finished => drawMilliseconds.Count >= frames;

    private bool HasFloor => floor.QuadCount + floor.GlyphCount > 0;

    public void FramePresented(FrameDrawer drawer)
    {
        if (seen == 0 && ready is not null)
        {
            if (!ready()) return;
            // The game's start-up sets its own frame-rate target; the bench runs as fast as it can.
            Application.TargetFrameRate = 0;
        }
        seen++;
        if (seen == WarmUpFrames - 2) drawer.World.RecordInto = floor;
        if (seen == WarmUpFrames)
        {
            processorAtStart = Process.GetCurrentProcess().TotalProcessorTime;
            allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            wall.Start();
            return;
        }
        if (seen < WarmUpFrames) return;
        drawMilliseconds.Add(drawer.LastDrawSeconds * 1000.0);
        worldSubmit.Add(drawer.World.LastSubmitSeconds * 1000.0);
        worldTotal.Add(drawer.World.LastDrawSeconds * 1000.0);
        drawn = drawer.World.DrawnLastFrame;
        if (!HasFloor)
        {
            if (Finished) allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
            return;
        }
        // Outside the allocation count: the floor is the benchmark's, not the game's.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var (submit, total) = floor.DrawOnce(drawer.Context.TargetWidth, drawer.Context.TargetHeight);
        floorSubmit.Add(submit * 1000.0);
        floorTotal.Add(total * 1000.0);
        allocatedAtStart += GC.GetAllocatedBytesForCurrentThread() - before;
        // Taken here: the run's shutdown, which comes before the report, is not a frame.
        if (Finished) allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    public int Report()
    {
        var c = CultureInfo.InvariantCulture;
        floor.Dispose();
        long allocated = allocatedAtEnd - allocatedAtStart;
        double elapsed = wall.Elapsed.TotalSeconds;
        double processor = (Process.GetCurrentProcess().TotalProcessorTime - processorAtStart).TotalMilliseconds;
        var sorted = drawMilliseconds.OrderBy(x => x).ToArray();
        if (sorted.Length == 0)
        {
            Console.WriteLine("Bench: the window closed before any frame was timed (or before the scene was ready).");
            return 4;
        }
        Console.WriteLine(string.Format(c, "Bench: {0}: {1} renderers drawn per frame, {2} frames timed at {3} x {4}.",
            scene, drawn, sorted.Length, Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));
        Console.WriteLine(string.Format(c, "Bench: {0:0.0} frames per second ({1:0.00} ms a frame).", sorted.Length / elapsed, elapsed * 1000 / sorted.Length));
        Console.WriteLine(string.Format(c, "Bench: drawing took {0:0.000} ms of CPU a frame (median {1:0.000}, 95th percentile {2:0.000}).",
            sorted.Average(), sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.95)]));
        Console.WriteLine(string.Format(c, "Bench: the process used {0:0.00} ms of CPU a frame over all its threads.", processor / sorted.Length));
        Console.WriteLine(string.Format(c, "Bench: the main thread allocated {0:0} bytes a frame.", (double)allocated / sorted.Length));
        if (!HasFloor) return 0;

        double ws = Median(worldSubmit), wt = Median(worldTotal), fs = Median(floorSubmit), ft = Median(floorTotal);
        Console.WriteLine(string.Format(c, "Bench: floor: the world pass's {0} quads and {1} glyphs through minimal Raylib calls into a {2} x {3} target.",
            floor.QuadCount, floor.GlyphCount, floor.Width, floor.Height));
        Console.WriteLine(string.Format(c, "Bench: world pass {0:0.000} ms of CPU a frame to submit, {1:0.000} ms with the driver's share (medians).", ws, wt));
        Console.WriteLine(string.Format(c, "Bench: floor      {0:0.000} ms of CPU a frame to submit, {1:0.000} ms with the driver's share (medians).", fs, ft));
        Console.WriteLine(string.Format(c, "Bench: world pass / floor = {0:0.00} to submit, {1:0.00} with the driver's share.", ws / Math.Max(fs, 1e-9), wt / Math.Max(ft, 1e-9)));
        return 0;
    }

    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(x => x).ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }
}
