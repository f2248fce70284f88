/*
 * Gives a storage test a directory of its own: the constructor creates it, File and Names work
 * inside it, and Dispose deletes it with its contents.
 */
namespace Velmora.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    /// <summary>
    /// Initializers run before the constructor body, so this path is already set when
    /// CreateDirectory uses it.
    /// </summary>
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "velmora-storage-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Only builds the path; nothing is created on disk.
    /// </summary>
    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string[] Names() => Directory.GetFileSystemEntries(Path).Select(entry => System.IO.Path.GetFileName(entry)).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
