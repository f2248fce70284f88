using System.Globalization;

namespace Velmora.Desktop;

/// <summary>
/// The command line:
/// <c>--smoke SECONDS [--screenshot PATH]</c> runs for that long, saves what the window shows and quits;
/// <c>--bench FRAMES [--game ID]</c> times the home screen with its game list open, or the mini-game ID started from it;
/// <c>--bench FRAMES --particles N</c> times a scene of N turning, sheet-animated particles instead;
/// <c>--script FILE</c> replays an input script (timed keys, mouse steps and screenshots, then a check of the log) and quits;
/// <c>--window WIDTHxHEIGHT</c> opens the window at another size;
/// <c>--uitest</c> shows the interface test canvas instead of the game;
/// <c>--fxtest</c> shows the effects test scene instead of the game (particles, lines, trails, quads, render textures);
/// <c>--raster-check</c> compares the GPU's drawing of a camera into a texture with the engine's CPU painting of it.
/// <c>--paint-check</c> compares the colour shares of a camera painting measured on the GPU with those measured headless.
/// <c>--help</c> shows the usage and runs nothing.
/// </summary>
internal sealed record ProgramOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public const string Usage =
        "Usage: Quillmates [--help] [--window WIDTHxHEIGHT] [--uitest] [--fxtest] [--smoke SECONDS [--screenshot PATH]] [--script FILE] [--bench FRAMES [--game ID | --particles N]] [--notification DATA] [--raster-check] [--paint-check]"
        + "\n  --script FILE: one step a line, 'TIME STEP' (TIME in seconds of the run, or +seconds after the previous step):"
        + "\n    key down|up|tap NAME; mouse move X Y; mouse down|up [left|right|middle]; mouse click X Y [BUTTON];"
        + "\n    mouse drag X1 Y1 X2 Y2 SECONDS (canvas pixels of 1920 x 1080 from the bottom left); screenshot PATH; end."
        + "\n    Untimed: require line TEXT, require record TEXT (a log line, a new metrics record). Fails on any error logged.";

    public int WindowWidth { get; init; } = DefaultWidth;

    public int WindowHeight { get; init; } = DefaultHeight;

    /// <summary>Seconds of real time the smoke run lasts; null for a normal run.</summary>
    public double? SmokeSeconds { get; init; }

    public string? ScreenshotPath { get; init; }

    /// <summary>The input script to replay; null for no script run.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>Frames the benchmark times; null for no benchmark.</summary>
    public int? BenchFrames { get; init; }

    /// <summary>The mini-game the bench starts from the list and times (its id, such as Games/Diamante); null to time the list.</summary>
    public string? BenchGame { get; init; }

    /// <summary>Particles of the particle bench scene; null when the bench times another scene.</summary>
    public int? BenchParticles { get; init; }

    /// <summary>Shows the interface test canvas rather than the game.</summary>
    public bool UiTest { get; init; }

    /// <summary>Shows the effects test scene rather than the game.</summary>
    public bool FxTest { get; init; }

    /// <summary>Runs the raster check instead of the game.</summary>
    public bool RasterCheck { get; init; }

    /// <summary>Runs the paint check instead of the game.</summary>
    public bool PaintCheck { get; init; }
    /// <summary>Only the usage is wanted: the options after it are not read.</summary>
    public bool Help { get; init; }

    /// <summary>The data of the reminder that opened the game, as the system's notification would hand it over.</summary>
    public string? NotificationData { get; init; }

    /// <summary>Reads the arguments; an unknown or malformed one is reported in <paramref name="error"/>.</summary>
    public static ProgramOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new ProgramOptions();
        error = null;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            switch (name)
            {
                case "--smoke" when TryPositive(value, out double seconds):
                    options = options with { SmokeSeconds = seconds };
                    i++;
                    break;
                case "--screenshot" when !string.IsNullOrWhiteSpace(value):
                    options = options with { ScreenshotPath = value };
                    i++;
                    break;
                case "--script" when !string.IsNullOrWhiteSpace(value):
                    options = options with { ScriptPath = value };
                    i++;
                    break;
                case "--bench" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0:
                    options = options with { BenchFrames = frames };
                    i++;
                    break;
                case "--game" when !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal):
                    options = options with { BenchGame = value };
                    i++;
                    break;
                case "--particles" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int particles):
                    options = options with { BenchParticles = particles };
                    i++;
                    break;
                case "--help":
                    return options with { Help = true };
                case "--uitest":
                    options = options with { UiTest = true };
                    break;
                case "--fxtest":
                    options = options with { FxTest = true };
                    break;
                case "--raster-check":
                    options = options with { RasterCheck = true };
                    break;
                case "--paint-check":
                    options = options with { PaintCheck = true };
                    break;
                case "--notification" when !string.IsNullOrEmpty(value):
                    options = options with { NotificationData = value };
                    i++;
                    break;
                case "--window" when TrySize(value, out int width, out int height):
                    options = options with { WindowWidth = width, WindowHeight = height };
                    i++;
                    break;
                default:
                    error = !IsKnown(name) ? $"Unknown option '{name}'."
                        : value is null ? $"The option '{name}' needs a value."
                        : $"The option '{name}' cannot take '{value}'.";
                    return null;
            }
        }
        if (options.ScreenshotPath is not null && options.SmokeSeconds is null)
        {
            error = "--screenshot goes with --smoke.";
            return null;
        }
        if (options.BenchGame is not null && (options.BenchFrames is null || options.BenchParticles is not null || options.UiTest || options.FxTest))
        {
            error = "--game goes with --bench, apart from --particles, --uitest and --fxtest.";
            return null;
        }
        if (options.BenchParticles is not null && options.BenchFrames is null)
        {
            error = "--particles goes with --bench.";
            return null;
        }
        if (options.SmokeSeconds is not null && options.BenchFrames is not null)
        {
            error = "--smoke and --bench are separate runs.";
            return null;
        }
        if (options.ScriptPath is not null && (options.SmokeSeconds is not null || options.BenchFrames is not null))
        {
            error = "--script is a run of its own, apart from --smoke and --bench.";
            return null;
        }
        return options;
    }

    private static bool IsKnown(string name) => name is "--help" or "--smoke" or "--screenshot" or "--script" or "--bench" or "--game" or "--particles" or "--window" or "--uitest" or "--fxtest" or "--notification" or "--raster-check" or "--paint-check";

    private static bool TryPositive(string? text, out double value)
        => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value > 0 && double.IsFinite(value);

    private static bool TrySize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.Split('x', 'X');
        return parts is { Length: 2 }
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width >= 160 && height >= 90;
    }
}
