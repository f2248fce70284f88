/*
 * Checks how ProgramOptions.Parse turns command-line arguments into either an options object or
 * one error text, never both. Nearly every test goes through one of two helpers: Valid demands
 * options and no error, Rejected demands an error and no options. The tests compare exact error
 * texts, so a change of wording in the parser has to be made here too. They cover single values
 * first, then which options may be combined.
 */
namespace Velmora.Desktop.Tests;

public class ProgramOptionsTests
{
    /// <summary>
    /// The error is asserted first, so that a failing parse shows its message rather than just a
    /// null object.
    /// </summary>
    private static ProgramOptions Valid(params string[] args)
    {
        var options = ProgramOptions.Parse(args, out string? error);
        Assert.Null(error);
        Assert.NotNull(options);
        return options!;
    }

    /// <summary>
    /// Returns the error text for the caller to compare, having made sure that no half-filled
    /// options come with it.
    /// </summary>
    private static string Rejected(params string[] args)
    {
        var options = ProgramOptions.Parse(args, out string? error);
        Assert.Null(options);
        Assert.NotNull(error);
        return error!;
    }

    [Fact]
    public void No_arguments_give_a_normal_run_at_the_default_size()
    {
        var options = Valid();
        Assert.Equal((1280, 720), (options.WindowWidth, options.WindowHeight));
        // An absent option stays null rather than zero, which lets a caller tell "not asked for"
        // from a value.
        Assert.Null(options.SmokeSeconds);
        Assert.Null(options.BenchFrames);
        Assert.False(options.UiTest || options.FxTest);
        Assert.Null(options.NotificationData);
    }

    [Fact]
    public void A_smoke_run_takes_its_seconds_and_screenshot_in_either_order()
    {
        foreach (var args in new[] { new[] { "--smoke", "2.5", "--screenshot", "out/shot.png" }, new[] { "--screenshot", "out/shot.png", "--smoke", "2.5" } })
        {
            var options = Valid(args);
            Assert.Equal(2.5, options.SmokeSeconds);
            Assert.Equal("out/shot.png", options.ScreenshotPath);
        }
    }

    [Fact]
    public void Seconds_are_read_the_same_whatever_the_culture()
    {
        // German writes the decimal point as a comma and groups digits with a point, so reading
        // "0.5" by the current culture would give 5.
        using var culture = new Velmora.TestHost.CultureScope("de-DE");
        Assert.Equal(0.5, Valid("--smoke", "0.5").SmokeSeconds);
    }

    [Fact]
    public void A_bench_run_takes_frames_and_a_test_scene()
    {
        var options = Valid("--bench", "600", "--fxtest", "--window", "1920x1080");
        Assert.Equal(600, options.BenchFrames);
        Assert.True(options.FxTest);
        Assert.False(options.UiTest);
        Assert.Equal((1920, 1080), (options.WindowWidth, options.WindowHeight));
        // Without --particles the count is null, not 0.
        Assert.Null(options.BenchParticles);
        Assert.Equal(2000, Valid("--bench", "300", "--particles", "2000").BenchParticles);
    }

    [Fact]
    public void A_bench_run_may_name_the_mini_game_it_times_and_only_a_bench_run_without_particles_may()
    {
        Assert.Equal("Games/Diamante", Valid("--bench", "600", "--game", "Games/Diamante").BenchGame);
        Assert.Null(Valid("--bench", "600").BenchGame);
        // One text covers both a missing --bench and a clashing option, wherever --game stands
        // among the arguments.
        const string alone = "--game goes with --bench, apart from --particles, --uitest and --fxtest.";
        Assert.Equal(alone, Rejected("--game", "Games/Diamante"));
        Assert.Equal(alone, Rejected("--bench", "600", "--game", "Games/Diamante", "--particles", "10"));
        Assert.Equal(alone, Rejected("--bench", "600", "--fxtest", "--game", "Games/Diamante"));
        // The value is refused before the combination is looked at, so the error names '--uitest'
        // as a bad value and not as a clash.
        Assert.Equal("The option '--game' cannot take '--uitest'.", Rejected("--bench", "600", "--game", "--uitest"));
    }

    [Fact]
    public void Particles_are_counted_only_in_a_bench_run()
        => Assert.Equal("--particles goes with --bench.", Rejected("--particles", "2000"));

    [Fact]
    public void The_raster_check_is_asked_for_by_its_own_flag()
    {
        Assert.True(Valid("--raster-check").RasterCheck);
        // Another test flag is given here to show that it does not switch this check on as well.
        Assert.False(Valid("--fxtest").RasterCheck);
    }

    [Fact]
    public void The_paint_check_is_asked_for_by_its_own_flag()
    {
        Assert.True(Valid("--paint-check").PaintCheck);
        Assert.False(Valid("--raster-check").PaintCheck);
    }

    /// <summary>
    /// Either case of the x is accepted, and 160x90 is the smallest size allowed.
    /// </summary>
    [Theory]
    [InlineData("800x600", 800, 600)]
    [InlineData("800X600", 800, 600)]
    [InlineData("160x90", 160, 90)]
    public void The_window_size_is_width_by_height(string text, int width, int height)
    {
        var options = Valid("--window", text);
        Assert.Equal((width, height), (options.WindowWidth, options.WindowHeight));
    }

    /// <summary>
    /// The first two miss the minimum by one pixel on one side only, so width and height are each
    /// checked. The rest break the form: one number, three numbers, a minus sign, spaces, no
    /// digits.
    /// </summary>
    [Theory]
    [InlineData("159x90")]
    [InlineData("160x89")]
    [InlineData("800")]
    [InlineData("800x600x2")]
    [InlineData("-800x600")]
    [InlineData("800 x 600")]
    [InlineData("widexhigh")]
    public void A_window_size_that_is_malformed_or_too_small_is_refused(string text)
        => Assert.Equal($"The option '--window' cannot take '{text}'.", Rejected("--window", text));

    [Fact]
    public void The_notification_data_is_kept_as_given()
    {
        // The text is a single argument, so the space and the "--smoke" inside it must neither
        // split it nor start a smoke run.
        const string data = "reminder=daily&seat=2 --smoke";
        Assert.Equal(data, Valid("--notification", data).NotificationData);
    }

    /// <summary>
    /// Some of these options also need a partner that is missing here, such as --particles without
    /// --bench. The error is still about the value, which shows that values are checked before
    /// combinations. NaN and Infinity parse as doubles, so they need a refusal of their own.
    /// </summary>
    [Theory]
    [InlineData("--smoke", "0")]
    [InlineData("--smoke", "-1")]
    [InlineData("--smoke", "NaN")]
    [InlineData("--smoke", "Infinity")]
    [InlineData("--smoke", "soon")]
    [InlineData("--bench", "0")]
    [InlineData("--bench", "-5")]
    [InlineData("--bench", "1.5")]
    [InlineData("--particles", "-1")]
    [InlineData("--screenshot", " ")]
    [InlineData("--notification", "")]
    public void A_value_an_option_cannot_take_is_refused_by_name(string name, string value)
        => Assert.Equal($"The option '{name}' cannot take '{value}'.", Rejected(name, value));

    /// <summary>
    /// A valid flag comes first, so the missing value is found at the end of a longer list and not
    /// just for a lone argument.
    /// </summary>
    [Theory]
    [InlineData("--smoke")]
    [InlineData("--screenshot")]
    [InlineData("--bench")]
    [InlineData("--particles")]
    [InlineData("--game")]
    [InlineData("--window")]
    [InlineData("--notification")]
    [InlineData("--script")]
    public void An_option_at_the_end_without_its_value_says_it_needs_one(string name)
        => Assert.Equal($"The option '{name}' needs a value.", Rejected("--uitest", name));

    /// <summary>
    /// Names match only in lower case with two dashes, and a bare word such as "5" is treated as an
    /// unknown option.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("-smoke")]
    [InlineData("--SMOKE")]
    [InlineData("5")]
    public void An_unknown_option_is_named_in_the_error(string name)
        => Assert.Equal($"Unknown option '{name}'.", Rejected("--uitest", name));

    /// <summary>
    /// The following option is reported as the value that --bench cannot take, instead of --bench
    /// being dropped and --uitest obeyed.
    /// </summary>
    [Fact]
    public void An_option_does_not_swallow_the_next_option_as_its_value()
        => Assert.Equal("The option '--bench' cannot take '--uitest'.", Rejected("--bench", "--uitest"));

    [Fact]
    public void A_screenshot_needs_a_smoke_run()
        => Assert.Equal("--screenshot goes with --smoke.", Rejected("--screenshot", "shot.png"));

    /// <summary>
    /// Both values are valid on their own, so only the pairing can cause the error.
    /// </summary>
    [Fact]
    public void Smoke_and_bench_are_separate_runs()
        => Assert.Equal("--smoke and --bench are separate runs.", Rejected("--smoke", "3", "--bench", "100"));

    [Fact]
    public void A_script_run_takes_its_file_and_stands_apart_from_smoke_and_bench_runs()
    {
        Assert.Equal("roads/home.script", Valid("--script", "roads/home.script", "--window", "1000x800").ScriptPath);
        Assert.Null(Valid().ScriptPath);
        // Both orders give the same text, so the clash is judged after all arguments have been
        // read. A window size, as above, may go with a script.
        Assert.Equal("--script is a run of its own, apart from --smoke and --bench.", Rejected("--script", "a.script", "--smoke", "3"));
        Assert.Equal("--script is a run of its own, apart from --smoke and --bench.", Rejected("--bench", "10", "--script", "a.script"));
    }
}
