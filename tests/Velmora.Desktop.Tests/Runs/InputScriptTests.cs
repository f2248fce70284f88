/*
 * Checks how InputScript.Parse turns script text into timed steps and requirements, or into a list
 * of errors with no script. Good parses text that must be valid, and Steps flattens the result to
 * one line, so that a whole timeline can be compared at once. The error tests call Parse directly
 * and compare the full messages, line numbers included.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop.Tests.Runs;

public class InputScriptTests
{
    static InputScript Good(string text)
    {
        var script = InputScript.Parse(text, out var errors);
        Assert.Empty(errors);
        return script!;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine, and times are rounded to two
    /// decimals, so 1/60 s shows as 0.02. Only the fields that belong to an action are printed.
    /// </summary>
    static string Steps(InputScript script) => string.Join("; ", script.Steps.Select(s => FormattableString.Invariant(s.Action switch
    {
        ScriptAction.KeyDown or ScriptAction.KeyUp => $"{s.Time:0.##} {s.Action} {s.Key}",
        ScriptAction.MouseMove => $"{s.Time:0.##} move {s.Position.X} {s.Position.Y}",
        ScriptAction.MouseDown or ScriptAction.MouseUp => $"{s.Time:0.##} {s.Action} {s.Button}",
        ScriptAction.Screenshot => $"{s.Time:0.##} shot {s.Path}",
        _ => $"{s.Time:0.##} {s.Action}",
    })));

    [Fact]
    public void Times_are_absolute_or_after_the_previous_step_and_taps_and_clicks_come_up_after_a_tenth()
    {
        var script = Good("""
            # start-up
            1     key down w
            +0.5  key up W          # names in any case
            2     key tap Escape
            2     mouse click 960 540 right
            +1    screenshot out/home.png
            +0.25 mouse down
            +0.25 mouse up middle
            4 end
            """);
        // A tap or click becomes a press and a release 0.1 s later, and the steps are sorted by
        // time, so the key's release at 2.1 comes after the mouse steps at 2. The +1 counts from
        // the written time 2, not from the release, which gives 3. A mouse button left out is the
        // left one, 0.
        Assert.Equal("1 KeyDown W; 1.5 KeyUp W; 2 KeyDown Escape; 2 move 960 540; 2 MouseDown 1; 2.1 KeyUp Escape; 2.1 MouseUp 1; "
            + "3 shot out/home.png; 3.25 MouseDown 0; 3.5 MouseUp 2; 4 End", Steps(script));
        Assert.Equal(4, script.Length);
        Assert.Equal(2, script.Steps.Single(s => s.Action == ScriptAction.Screenshot).Line - 4);
    }

    [Fact]
    public void A_drag_moves_the_held_mouse_once_a_frame_to_its_end()
    {
        var script = Good("0 mouse drag 0 0 60 30 0.05");
        // 0.05 s at 60 frames a second is 3 frames, so each move covers a third of the way: 20
        // across and 10 up.
        Assert.Equal("0 move 0 0; 0 MouseDown 0; 0.02 move 20 10; 0.03 move 40 20; 0.05 move 60 30; 0.05 MouseUp 0", Steps(script));
    }

    [Fact]
    public void Requirements_keep_their_whole_text()
    {
        var script = Good("""
            0 key tap Space
            require line Match started: 2 players
            require record "event":"level_finished"
            """);
        // The flag is false for a log line and true for a metrics record; the last number is the
        // script line. Colons and quotes stay in the text untouched.
        Assert.Equal(new[] { new ScriptRequirement(false, "Match started: 2 players", 2), new ScriptRequirement(true, "\"event\":\"level_finished\"", 3) },
            script.Requirements);
    }

    /// <summary>
    /// The key '27' needs its own case because Enum.TryParse accepts numbers as well as names.
    /// Requirements alone do not make a script; at least one timed step is needed.
    /// </summary>
    [Theory]
    [InlineData("soon key tap W", "line 1: 'soon' is not a time (seconds, or +seconds after the previous step).")]
    [InlineData("-1 key tap W", "line 1: '-1' is not a time (seconds, or +seconds after the previous step).")]
    [InlineData("2 key tap W\n1 key tap W", "line 2: the time 1 s comes before the previous step's 2 s.")]
    [InlineData("1", "line 1: a time needs a step after it.")]
    [InlineData("1 key tap Jump", "line 1: unknown key 'Jump'.")]
    [InlineData("1 key tap 27", "line 1: unknown key '27'.")]
    [InlineData("1 key press W", "line 1: a key step is 'key down|up|tap NAME'.")]
    [InlineData("1 mouse move 10", "line 1: a mouse step is 'mouse move X Y', 'mouse down|up [left|right|middle]', 'mouse click X Y [BUTTON]' or 'mouse drag X1 Y1 X2 Y2 SECONDS'.")]
    [InlineData("1 mouse click 10 10 thumb", "line 1: a mouse step is 'mouse move X Y', 'mouse down|up [left|right|middle]', 'mouse click X Y [BUTTON]' or 'mouse drag X1 Y1 X2 Y2 SECONDS'.")]
    [InlineData("1 mouse drag 0 0 10 10 0", "line 1: a mouse step is 'mouse move X Y', 'mouse down|up [left|right|middle]', 'mouse click X Y [BUTTON]' or 'mouse drag X1 Y1 X2 Y2 SECONDS'.")]
    [InlineData("1 screenshot", "line 1: 'screenshot' needs one path (without spaces).")]
    [InlineData("1 jump", "line 1: unknown step 'jump'.")]
    [InlineData("1 key tap W\nrequire", "line 2: a requirement is 'require line TEXT' or 'require record TEXT'.")]
    [InlineData("require line hello", "the script has no timed step.")]
    [InlineData("# nothing", "the script has no timed step.")]
    public void A_bad_line_is_named_with_what_is_wrong(string text, string error)
    {
        Assert.Null(InputScript.Parse(text, out var errors));
        Assert.Equal(new[] { error }, errors);
    }

    [Fact]
    public void Every_bad_line_is_reported_at_once()
    {
        // The good line between two bad ones must not be reported, and parsing must go on after
        // the first error.
        Assert.Null(InputScript.Parse("1 jump\n2 key tap W\n3 key tap Nope\n", out var errors));
        Assert.Equal(new[] { "line 1: unknown step 'jump'.", "line 3: unknown key 'Nope'." }, errors);
    }
}
