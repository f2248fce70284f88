using System.Globalization;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// An input script: one step a line, <c>TIME STEP</c>, where TIME is seconds of the run ("2.5") or seconds
/// after the previous step ("+0.5"), and STEP one of
/// <c>key down|up|tap NAME</c> (the engine's key names, such as W, LeftShift, Escape, Keypad0, UpArrow),
/// <c>mouse move X Y</c>, <c>mouse down|up [left|right|middle]</c>, <c>mouse click X Y [BUTTON]</c>,
/// <c>mouse drag X1 Y1 X2 Y2 SECONDS</c> (canvas pixels from the bottom left of the 1920 × 1080 canvas),
/// <c>screenshot PATH</c> or <c>end</c>. Untimed lines <c>require line TEXT</c> and <c>require record TEXT</c>
/// ask for a log line, or a record added to the metrics file, containing TEXT by the end of the run.
/// "#" starts a comment. A tap and a click hold for <see cref="TapSeconds"/>.
/// </summary>
internal sealed class InputScript
{
    public const double TapSeconds = 0.1;

    /// <summary>The run's frame time: a drag moves the mouse once a frame.</summary>
    public const double FrameSeconds = 1.0 / 60.0;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private InputScript(IReadOnlyList<ScriptStep> steps, IReadOnlyList<ScriptRequirement> requirements)
    {
        Steps = steps;
        Requirements = requirements;
    }

    /// <summary>In time order; steps at the same time in the order written.</summary>
    public IReadOnlyList<ScriptStep> Steps { get; }

    public IReadOnlyList<ScriptRequirement> Requirements { get; }

    /// <summary>The time of the last step.</summary>
    public double Length => Steps.Count == 0 ? 0 : Steps[^1].Time;

    /// <summary>Reads a script; every bad line is reported in <paramref name="errors"/> ("line N: …") and then there is no script.</summary>
    public static InputScript? Parse(string text, out IReadOnlyList<string> errors)
    {
        var steps = new List<ScriptStep>();
        var requirements = new List<ScriptRequirement>();
        var problems = new List<string>();
        double time = 0;
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int number = i + 1;
            string line = StripComment(lines[i]).Trim();
            if (line.Length == 0) continue;
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            string? problem = words[0] == "require"
                ? ReadRequirement(words, line, number, requirements)
                : ReadStep(words, number, ref time, steps);
            if (problem is not null) problems.Add($"line {number}: {problem}");
        }
        if (steps.Count == 0 && problems.Count == 0) problems.Add("the script has no timed step.");
        errors = problems;
        if (problems.Count > 0) return null;
        // A stable sort: a tap's release may fall after steps written below it.
        return new InputScript(steps.OrderBy(s => s.Time).ToArray(), requirements);
    }

    private static string StripComment(string line)
    {
        int hash = line.IndexOf('#');
        return hash < 0 ? line : line[..hash];
    }

    private static string? ReadRequirement(string[] words, string line, int number, List<ScriptRequirement> requirements)
    {
        if (words.Length < 3 || words[1] is not ("line" or "record"))
            return "a requirement is 'require line TEXT' or 'require record TEXT'.";
        string text = line[(line.IndexOf(words[1], "require".Length, StringComparison.Ordinal) + words[1].Length)..].Trim();
        requirements.Add(new ScriptRequirement(words[1] == "record", text, number));
        return null;
    }

    private static string? ReadStep(string[] words, int number, ref double time, List<ScriptStep> steps)
    {
        string when = words[0];
        bool relative = when.StartsWith('+');
        if (!double.TryParse(relative ? when[1..] : when, NumberStyles.Float, Invariant, out double t) || !double.IsFinite(t) || t < 0)
            return $"'{when}' is not a time (seconds, or +seconds after the previous step).";
        double at = relative ? time + t : t;
        if (at < time) return $"the time {at.ToString(Invariant)} s comes before the previous step's {time.ToString(Invariant)} s.";
        time = at;
        var args = words.AsSpan(1);
        if (args.Length == 0) return "a time needs a step after it.";
        switch (args[0])
        {
            case "key": return ReadKey(args, at, number, steps);
            case "mouse": return ReadMouse(args, at, number, steps);
            case "screenshot" when args.Length == 2:
                steps.Add(new ScriptStep(at, ScriptAction.Screenshot, number, Path: args[1]));
                return null;
            case "screenshot": return "'screenshot' needs one path (without spaces).";
            case "end" when args.Length == 1:
                steps.Add(new ScriptStep(at, ScriptAction.End, number));
                return null;
            default: return $"unknown step '{string.Join(' ', args.ToArray())}'.";
        }
    }

    private static string? ReadKey(ReadOnlySpan<string> args, double at, int number, List<ScriptStep> steps)
    {
        if (args.Length != 3 || args[1] is not ("down" or "up" or "tap")) return "a key step is 'key down|up|tap NAME'.";
        // Names only: a number would name any value of the enumeration.
        if (!Enum.TryParse(args[2], true, out KeyCode key) || key == KeyCode.None || char.IsDigit(args[2][0]) || args[2][0] == '-')
            return $"unknown key '{args[2]}'.";
        if (args[1] != "up") steps.Add(new ScriptStep(at, ScriptAction.KeyDown, number, key));
        if (args[1] != "down") steps.Add(new ScriptStep(args[1] == "tap" ? at + TapSeconds : at, ScriptAction.KeyUp, number, key));
        return null;
    }

    private static string? ReadMouse(ReadOnlySpan<string> args, double at, int number, List<ScriptStep> steps)
    {
        string kind = args.Length > 1 ? args[1] : "";
        var rest = args.Length > 2 ? args[2..].ToArray() : [];
        switch (kind)
        {
            case "move" when rest.Length == 2 && TryPoint(rest, 0, out var p):
                steps.Add(new ScriptStep(at, ScriptAction.MouseMove, number, Position: p));
                return null;
            case "down" or "up" when rest.Length <= 1 && TryButton(rest, 0, out int b):
                steps.Add(new ScriptStep(at, kind == "down" ? ScriptAction.MouseDown : ScriptAction.MouseUp, number, Button: b));
                return null;
            case "click" when rest.Length is 2 or 3 && TryPoint(rest, 0, out var c) && TryButton(rest, 2, out int cb):
                steps.Add(new ScriptStep(at, ScriptAction.MouseMove, number, Position: c));
                steps.Add(new ScriptStep(at, ScriptAction.MouseDown, number, Button: cb));
                steps.Add(new ScriptStep(at + TapSeconds, ScriptAction.MouseUp, number, Button: cb));
                return null;
            case "drag" when rest.Length == 5 && TryPoint(rest, 0, out var from) && TryPoint(rest, 2, out var to)
                && double.TryParse(rest[4], NumberStyles.Float, Invariant, out double seconds) && seconds > 0 && double.IsFinite(seconds):
                steps.Add(new ScriptStep(at, ScriptAction.MouseMove, number, Position: from));
                steps.Add(new ScriptStep(at, ScriptAction.MouseDown, number));
                int moves = Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds));
                for (int m = 1; m <= moves; m++)
                    steps.Add(new ScriptStep(m == moves ? at + seconds : at + seconds * m / moves, ScriptAction.MouseMove, number, Position: Vector2.Lerp(from, to, m / (float)moves)));
                steps.Add(new ScriptStep(at + seconds, ScriptAction.MouseUp, number));
                return null;
            default:
                return "a mouse step is 'mouse move X Y', 'mouse down|up [left|right|middle]', 'mouse click X Y [BUTTON]' or 'mouse drag X1 Y1 X2 Y2 SECONDS'.";
        }
    }

    private static bool TryPoint(string[] words, int at, out Vector2 point)
    {
        point = default;
        if (!float.TryParse(words[at], NumberStyles.Float, Invariant, out float x) || !float.TryParse(words[at + 1], NumberStyles.Float, Invariant, out float y)) return false;
        if (!float.IsFinite(x) || !float.IsFinite(y)) return false;
        point = new Vector2(x, y);
        return true;
    }

    private static bool TryButton(string[] words, int at, out int button)
    {
        button = at >= words.Length ? 0 : words[at] switch { "left" => 0, "right" => 1, "middle" => 2, _ => -1 };
        return button >= 0;
    }
}
