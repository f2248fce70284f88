using System.Globalization;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Replays an input script in the window. The run's clock moves by exactly one frame time a frame, and
/// the random generator starts from a fixed seed, so a script plays the same whatever the machine's
/// speed. The script's keys and mouse stand in for the devices' (the seats' keys still act on them);
/// each step runs in the first frame whose time has reached it, a screenshot once that frame is drawn.
/// It fails when the window closed before the end, a screenshot could not be saved, an error was logged,
/// or a required log line or metrics record is missing.
/// </summary>
internal sealed class ScriptRun : IRunObserver, IDisposable
{
    public const int Seed = 20260101;

    private readonly InputScript script;
    private readonly InputState held = new();
    private readonly List<string> problems = new();
    private readonly List<string> lines = new();
    private readonly List<string> failedSteps = new();
    private readonly string? metricsFile;
    private readonly long metricsStart;
    private int next;
    private int frames;

    public ScriptRun(InputScript script, string? metricsFile = null)
    {
        this.script = script;
        this.metricsFile = metricsFile;
        metricsStart = metricsFile is not null && File.Exists(metricsFile) ? new FileInfo(metricsFile).Length : 0;
        held.MousePresent = true;
        EngineLog.LineReceived += Record;
    }

    public ManualClock Clock { get; } = new();

    public bool Finished => next >= script.Steps.Count;

    /// <summary>Puts in the keys and mouse held after every input step due by the frame's time, in place of the devices'; a screenshot step holds back the steps after it.</summary>
    public void Feed(InputState state)
    {
        for (; next < script.Steps.Count && Due(script.Steps[next]); next++)
        {
            var step = script.Steps[next];
            if (step.Action == ScriptAction.Screenshot) break;
            Apply(step);
        }
        state.CopyFrom(held);
    }

    public void FramePresented(FrameDrawer drawer) => FrameDone(path => { ScreenCheck.Capture(path, out bool saved); return saved; });

    /// <summary>Takes the screenshot due this frame through <paramref name="save"/>, then moves the clock on a frame.</summary>
    public void FrameDone(Func<string, bool> save)
    {
        frames++;
        if (next < script.Steps.Count && script.Steps[next] is { Action: ScriptAction.Screenshot } shot && Due(shot))
        {
            if (save(shot.Path!)) Console.WriteLine($"Script run: screenshot saved to {Path.GetFullPath(shot.Path!)}.");
            else failedSteps.Add($"line {shot.Line}: the screenshot could not be saved to {shot.Path}");
            next++;
        }
        Clock.Advance(InputScript.FrameSeconds);
    }

    public int Report()
    {
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "Script run: {0} of {1} steps in {2} frames ({3:0.00} s of run time).",
            next, script.Steps.Count, frames, Clock.Now));
        int code = 0;
        if (!Finished)
        {
            Console.WriteLine($"Script run: FAILED, the window closed at line {script.Steps[next].Line}'s step.");
            code = 4;
        }
        foreach (var failed in failedSteps) Console.WriteLine($"Script run: FAILED, {failed}.");
        if (failedSteps.Count > 0) code = code == 0 ? 5 : code;
        if (problems.Count > 0)
        {
            Console.WriteLine($"Script run: FAILED, {problems.Count} problem(s) logged; the first: {problems[0]}");
            code = code == 0 ? 6 : code;
        }
        var missing = MissingRequirements();
        foreach (var requirement in missing)
            Console.WriteLine($"Script run: FAILED, line {requirement.Line}: no {(requirement.Record ? "metrics record" : "log line")} holds \"{requirement.Text}\".");
        if (missing.Count > 0) code = code == 0 ? 7 : code;
        if (code == 0) Console.WriteLine("Script run: OK.");
        return code;
    }

    public List<ScriptRequirement> MissingRequirements()
    {
        var records = script.Requirements.Any(r => r.Record) ? NewRecords() : [];
        return script.Requirements.Where(r => !(r.Record ? records : lines).Any(l => l.Contains(r.Text, StringComparison.Ordinal))).ToList();
    }

    public void Dispose() => EngineLog.LineReceived -= Record;

    // The clock sums frame times, which a step's decimal time may miss by a rounding.
    private bool Due(ScriptStep step) => step.Time <= Clock.Now + 1e-6;

    private void Apply(ScriptStep step)
    {
        switch (step.Action)
        {
            case ScriptAction.KeyDown: held.SetKey(step.Key, true); break;
            case ScriptAction.KeyUp: held.SetKey(step.Key, false); break;
            case ScriptAction.MouseMove: held.MousePosition = step.Position; break;
            case ScriptAction.MouseDown: held.SetMouseButton(step.Button, true); break;
            case ScriptAction.MouseUp: held.SetMouseButton(step.Button, false); break;
        }
    }

    private List<string> NewRecords()
    {
        if (metricsFile is null || !File.Exists(metricsFile)) return [];
        using var stream = new FileStream(metricsFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // A file rolled over since the start is read whole.
        if (stream.Length >= metricsStart) stream.Seek(metricsStart, SeekOrigin.Begin);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
    }

    private void Record(string text, string trace, LogSeverity severity)
    {
        lines.Add(text);
        if (severity >= LogSeverity.Error) problems.Add(text);
    }
}
