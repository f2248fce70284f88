/*
 * Turns a script path into a ready ScriptRun, or returns null once the reason is printed: first a
 * file that cannot be read, then the parser's list of mistakes.
 */
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Desktop;

/// <summary>Reads the script file of a script run; what is wrong with it goes to standard error.</summary>
internal static class ScriptRunLoader
{
    public static ScriptRun? Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The script {path} cannot be read: {e.Message}");
            return null;
        }
        var script = InputScript.Parse(text, out var errors);
        if (script is null)
        {
            Console.Error.WriteLine($"The script {path} has mistakes:");
            foreach (var error in errors) Console.Error.WriteLine($"  {error}");
            return null;
        }
        // Without a data folder the run gets no metrics file, and its report then counts any
        // metrics record the script requires as missing.
        string? metrics = DataPaths.TryGetPersistentDataPath(out string folder, out _) ? Path.Combine(folder, DesktopMetricsTransport.MetricsFileName) : null;
        return new ScriptRun(script, metrics);
    }
}
