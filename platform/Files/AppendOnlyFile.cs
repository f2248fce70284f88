using System.Text;

namespace Velmora.Platform;

/// <summary>
/// A text file that lines are only ever appended to, from any thread, UTF-8 without a byte-order mark.
/// The folder is made on the first line. A line that cannot be written is lost; the caller is not told.
/// </summary>
internal sealed class AppendOnlyFile
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly object gate = new();
    readonly Func<string> path;

    /// <param name="path">Asked at each write, so the per-user folder is found only when a line comes.</param>
    public AppendOnlyFile(Func<string> path) => this.path = path ?? throw new ArgumentNullException(nameof(path));

    public string Path => path();

    public bool Append(string text)
    {
        try
        {
            string full = path();
            lock (gate)
            {
                string? folder = System.IO.Path.GetDirectoryName(full);
                if (!string.IsNullOrEmpty(folder))
                    Directory.CreateDirectory(folder);
                File.AppendAllText(full, text.EndsWith('\n') ? text : text + "\n", Utf8);
            }
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return false;
        }
    }
}
