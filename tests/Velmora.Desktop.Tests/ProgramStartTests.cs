/*
 * Checks Program.Start from arguments to exit code, with string writers in place of the console
 * and a callback in place of the real run. The Start helper gathers the code, both texts and the
 * options handed to the callback, so one call shows which path was taken.
 */
namespace Velmora.Desktop.Tests;

public class ProgramStartTests
{
    private static (int Code, string Output, string Error, ProgramOptions? Ran) Start(params string[] args)
    {
        var (output, error) = (new StringWriter(), new StringWriter());
        ProgramOptions? ran = null;
        int code = Program.Start(args, output, error, options =>
        {
            ran = options;
            // Neither 0 for usage nor 2 for bad options, so a 7 can only have come from this
            // callback; a null ran means it was not called.
            return 7;
        });
        return (code, output.ToString(), error.ToString(), ran);
    }

    /// <summary>
    /// The last case shows that --help wins even when an unknown option follows it.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--uitest", "--help")]
    [InlineData("--help", "--no-such-option")]
    public void Asked_for_usage_goes_to_standard_output_with_success_and_runs_nothing(params string[] args)
    {
        var (code, output, error, ran) = Start(args);

        Assert.Equal(0, code);
        Assert.Equal(ProgramOptions.Usage + Environment.NewLine, output);
        Assert.Contains("--help", output);
        Assert.Equal("", error);
        Assert.Null(ran);
    }

    [Fact]
    public void An_unknown_option_gets_the_usage_on_standard_error_with_2()
    {
        var (code, output, error, ran) = Start("--fullscreen");

        Assert.Equal(2, code);
        Assert.Equal("", output);
        Assert.Equal($"Unknown option '--fullscreen'.{Environment.NewLine}{ProgramOptions.Usage}{Environment.NewLine}", error);
        Assert.Null(ran);
    }

    [Fact]
    public void Valid_options_start_the_program_and_give_its_code()
    {
        var (code, output, error, ran) = Start("--uitest");

        Assert.Equal(7, code);
        Assert.True(ran!.UiTest);
        Assert.False(ran.Help);
        // Joined so that one check proves both streams stayed silent.
        Assert.Equal("", output + error);
    }
}
