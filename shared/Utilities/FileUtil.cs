using Velmora.Engine;

namespace Velmora.Shared.Utilities;

public static class FileUtil
{
    /// <summary>The latest last-write time (UTC) of any file under <paramref name="path"/>, subfolders included; the smallest date when there is none.</summary>
    public static DateTime GetLastWriteTimeUtcOfAnyFile(string path)
    {
        var latest = DateTime.MinValue;
        if (!Directory.Exists(path))
            return latest;
        foreach (string file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
        {
            var written = File.GetLastWriteTimeUtc(file);
            if (written > latest)
                latest = written;
        }
        return latest;
    }

    /// <summary>
    /// The trimmed text of the text resource named by <paramref name="fileName"/> without its extension;
    /// none when there is no such resource or it is empty. The first argument is not used.
    /// </summary>
    public static string? LoadTextFile(string resourcesBasePath, string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        int dot = fileName.LastIndexOf('.');
        if (dot < 0)
            throw new ArgumentException("No extension: " + fileName);
        var asset = Assets.Load<TextAsset>(fileName[..dot]);
        string? text = asset?.Text.Trim();
        return string.IsNullOrEmpty(text) ? null : text;
    }
}
