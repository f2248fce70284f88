using System.Text;

namespace Velmora.Platform;

/// <summary>
/// A text file that records are appended to, from any thread, UTF-8 without a byte-order mark. When a
/// record would take the file past its cap, the file is first moved to "&lt;name&gt;.previous" (replacing
/// the one before), as the log file is kept, so the records of a long run cost at most twice the cap on
/// disk. A record is never split between the two. The folder is made on the first record. A record that
/// cannot be written is lost; the caller is not told.
/// </summary>
internal sealed class RollingAppendFile
{
    public const long DefaultMaxBytes = 5 * 1024 * 1024;
    public const string PreviousSuffix = ".previous";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly object gate = new();
    readonly Func<string> path;

    /// <param name="path">Asked at each write, so the per-user folder is found only when a record comes.</param>
    /// <param name="maxBytes">The cap of the current file, in bytes.</param>
    public RollingAppendFile(Func<string> path, long maxBytes = DefaultMaxBytes)
    {
        this.path = path ?? throw new ArgumentNullException(nameof(path));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        MaxBytes = maxBytes;
    }

    public string Path => path();

    public string PreviousPath => path() + PreviousSuffix;

    public long MaxBytes { get; }

    public bool Append(string text)
    {
        try
        {
            string full = path();
            byte[] bytes = Utf8.GetBytes(text.EndsWith('\n') ? text : text + "\n");
            lock (gate)
            {
                string? folder = System.IO.Path.GetDirectoryName(full);
                if (!string.IsNullOrEmpty(folder))
                    Directory.CreateDirectory(folder);
                var current = new FileInfo(full);
                // A record larger than the cap still goes whole into a fresh file.
                if (current.Exists && current.Length > 0 && current.Length + bytes.Length > MaxBytes)
                    File.Move(full, full + PreviousSuffix, overwrite: true);
                using var stream = new FileStream(full, FileMode.Append, FileAccess.Write, FileShare.Read);
                stream.Write(bytes);
            }
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return false;
        }
    }
}
