namespace Velmora.Desktop;

public static class Program
{
    public static int Main(string[] args) => Start(args, Console.Out, Console.Error,
        options => options.RasterCheck ? RasterCheck.Run() : options.PaintCheck ? PaintCheck.Run() : DesktopProgram.Run(options));

    /// <summary>Asked-for usage goes to standard output with success; a bad command line gets it on standard error with 2.</summary>
    internal static int Start(IReadOnlyList<string> args, TextWriter output, TextWriter error, Func<ProgramOptions, int> run)
    {
        var options = ProgramOptions.Parse(args, out string? problem);
        if (options is null)
        {
            error.WriteLine(problem);
            error.WriteLine(ProgramOptions.Usage);
            return 2;
        }
        if (options.Help)
        {
            output.WriteLine(ProgramOptions.Usage);
            return 0;
        }
        return run(options);
    }
}
