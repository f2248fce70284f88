using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Replaces a file as a whole: the new content goes to a temporary file beside the target, is flushed to
/// disk and then renamed over the target, so a crash mid-write leaves either the old file or the new one.
/// </summary>
public static class AtomicFile
{
    /// <summary>Between the target's name and the random part of its temporary files' names.</summary>
    public const string TemporaryMarker = ".tmp-";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>
    /// Writes <paramref name="path"/> with what <paramref name="write"/> puts in the stream, creating its folder
    /// when missing. An I/O or permission failure removes the temporary file and is thrown on; the target
    /// stays as it was. <paramref name="beforeReplace"/> runs with the temporary file's path once it is
    /// on disk, just before the rename (tests fail a write there).
    /// </summary>
    public static void Write(string path, Action<Stream> write, Action<string>? beforeReplace = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);
        string temporaryPath = path + TemporaryMarker + Guid.NewGuid().ToString("N");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(temporaryPath);
            File.Move(temporaryPath, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporaryPath);
            throw;
        }
    }

    /// <summary><see cref="Write"/> of <paramref name="text"/> in UTF-8 without a byte-order mark.</summary>
    public static void WriteAllText(string path, string text, Action<string>? beforeReplace = null)
    {
        ArgumentNullException.ThrowIfNull(text);
        byte[] bytes = Utf8.GetBytes(text);
        Write(path, stream => stream.Write(bytes), beforeReplace);
    }

    /// <summary>Deletes the temporary files a crashed write of <paramref name="path"/> left beside it; failures are ignored.</summary>
    public static void RemoveLeftovers(string path)
    {
        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is null || !Directory.Exists(folder))
            return;
        string pattern = Path.GetFileName(path) + TemporaryMarker + "*";
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(folder, pattern))
                TryDelete(leftover);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
