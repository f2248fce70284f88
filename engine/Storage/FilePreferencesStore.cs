using System.Globalization;

namespace Velmora.Engine;

/// <summary>
/// Preferences kept in one JSON file. The file is read once, at construction; changes stay in memory until
/// <see cref="Save"/>, which writes a temporary file beside the target, flushes it to disk and renames it over
/// the target, so a crash mid-save leaves either the old file or the new one.
/// </summary>
public sealed class FilePreferencesStore : TablePreferencesStore
{
    const string CorruptMarker = ".corrupt-";
    const string CorruptStampFormat = "yyyyMMddHHmmss";
    const long NotOnDisk = -1;

    readonly object saveGate = new();
    readonly Func<DateTime> utcNow;

    // The table version the file on disk holds; NotOnDisk forces the next save to write.
    long savedVersion;

    public FilePreferencesStore(string filePath)
        : this(filePath, static () => DateTime.UtcNow)
    {
    }

    /// <param name="utcNow">The clock that names files moved aside.</param>
    internal FilePreferencesStore(string filePath, Func<DateTime> utcNow)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        this.utcNow = utcNow;
        FilePath = Path.GetFullPath(filePath);
        // What a save that crashed before its rename leaves behind.
        AtomicFile.RemoveLeftovers(FilePath);
        Load();
    }

    public string FilePath { get; }

    /// <summary>Runs after the temporary file is on disk and before it replaces the target; lets tests fail a save there.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>Writes the file; a failure is reported on the engine log stream as a warning, never thrown.</summary>
    public override void Save() => TrySave();

    /// <summary>
    /// Writes the file when it is missing or out of date. On failure the previous file stays as it was,
    /// the temporary file is removed, a warning is logged and false is returned; the next save tries again.
    /// </summary>
    public bool TrySave()
    {
        lock (saveGate)
        {
            var (entries, version) = table.Snapshot();
            if (version == savedVersion && File.Exists(FilePath))
                return true;
            try
            {
                AtomicFile.Write(FilePath, stream => PreferencesFileFormat.Write(stream, entries), BeforeReplace);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning("Preferences could not be saved to " + FilePath + ": " + e.Message);
                return false;
            }
            savedVersion = version;
            return true;
        }
    }

    void Load()
    {
        if (!File.Exists(FilePath))
            return;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside("unreadable: " + e.Message);
            return;
        }
        if (PreferencesFileFormat.TryRead(bytes, out var entries, out string reason))
        {
            table.Load(entries);
            savedVersion = table.Version;
        }
        else
        {
            SetAside(reason);
        }
    }

    // A bad file is kept for inspection and never overwritten; the store then starts empty.
    void SetAside(string reason)
    {
        savedVersion = NotOnDisk;
        string stamp = utcNow().ToString(CorruptStampFormat, CultureInfo.InvariantCulture);
        string basePath = FilePath + CorruptMarker + stamp;
        for (int counter = 0; ; counter++)
        {
            string candidate = counter == 0 ? basePath : basePath + "-" + counter.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(candidate) || Directory.Exists(candidate))
                continue;
            try
            {
                File.Move(FilePath, candidate, overwrite: false);
                EngineLog.Warning("Preferences file " + FilePath + " could not be read (" + reason + "); moved it to " + candidate + " and started empty.");
                return;
            }
            catch (IOException) when (File.Exists(candidate))
            {
                // Taken between the check and the move: try the next name.
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning("Preferences file " + FilePath + " could not be read (" + reason + ") nor moved to " + candidate + " (" + e.Message + "); started empty.");
                return;
            }
        }
    }
}
