namespace Velmora.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = ProgramOptions.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(ProgramOptions.Usage);
            return 2;
        }
        return options.RasterCheck ? RasterCheck.Run() : DesktopProgram.Run(options);
    }
}
