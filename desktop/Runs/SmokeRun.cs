/*
 * Listens to the engine log from construction until Dispose, while FramePresented times the run
 * and captures the screen once the time is up. That capture is what makes Finished true, and
 * Report turns it and the logged problems into printed lines and an exit code, 0 meaning success.
 */
using System.Diagnostics;
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Runs for a number of seconds of real time, then reads back the window, saves it where asked and
/// judges it. It fails when the window drew nothing, the screenshot could not be saved, or the
/// engine logged an error or an exception on the way.
/// </summary>
internal sealed class SmokeRun : IRunObserver, IDisposable
{
    private readonly double seconds;
    private readonly string? screenshotPath;
    private readonly Stopwatch clock = new();
    private readonly List<string> problems = new();
    private int frames;
    /// <summary>
    /// Null until the screen has been captured; Report takes null to mean the window closed early
    /// and returns 4.
    /// </summary>
    private ScreenCheck? check;
    private bool saved;

    public SmokeRun(double seconds, string? screenshotPath)
    {
        this.seconds = seconds;
        this.screenshotPath = screenshotPath;
        EngineLog.LineReceived += Record;
    }

    public bool Finished => check is not null;

    public void FramePresented(FrameDrawer drawer)
    {
        // Timing starts at the first presented frame, so loading before it does not count; with a
        // limit of 0 that same frame is captured.
        if (frames++ == 0) clock.Start();
        if (clock.Elapsed.TotalSeconds < seconds) return;
        check = ScreenCheck.Capture(screenshotPath, out saved);
    }

    public int Report()
    {
        var c = CultureInfo.InvariantCulture;
        if (check is not { } result)
        {
            Console.WriteLine("Smoke run: the window closed before the run was over.");
            return 4;
        }
        double elapsed = clock.Elapsed.TotalSeconds;
        Console.WriteLine(string.Format(c, "Smoke run: {0} frames in {1:0.0} s ({2:0} per second) at {3} x {4}.",
            frames, elapsed, frames / Math.Max(elapsed, 1e-9), result.Width, result.Height));
        Console.WriteLine(string.Format(c, "Smoke run: the window shows {0} colours, the commonest on {1:0}% of it.",
            result.Colours, result.CommonestShare * 100));
        if (screenshotPath is not null)
            Console.WriteLine(saved ? $"Smoke run: screenshot saved to {Path.GetFullPath(screenshotPath)}." : $"Smoke run: the screenshot could not be saved to {screenshotPath}.");

        // The first failure sets the code and later ones are only printed: a blank window with a
        // logged error reports both and returns 3, not 6.
        int code = 0;
        if (!result.Drew)
        {
            Console.WriteLine("Smoke run: FAILED, the window drew nothing.");
            code = 3;
        }
        if (screenshotPath is not null && !saved) code = code == 0 ? 5 : code;
        if (problems.Count > 0)
        {
            Console.WriteLine($"Smoke run: FAILED, {problems.Count} problem(s) logged; the first: {problems[0]}");
            code = code == 0 ? 6 : code;
        }
        if (code == 0) Console.WriteLine("Smoke run: OK.");
        return code;
    }

    /// <summary>
    /// The log's event holds a reference to this run until the handler is removed.
    /// </summary>
    public void Dispose() => EngineLog.LineReceived -= Record;

    private void Record(string text, string trace, LogSeverity severity)
    {
        if (severity >= LogSeverity.Error) problems.Add(text);
    }
}
