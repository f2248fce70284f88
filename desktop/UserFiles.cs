using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The run's per-user files: preferences and the log in the product's data folder. When that folder
/// cannot be created the game still starts, with preferences held in memory and the log on the console
/// only, and says so once.
/// </summary>
internal static class UserFiles
{
    public const string PreferencesFileName = "preferences.json";
    public const string LogFileName = "log.txt";

    /// <param name="freshPreferences">
    /// The run starts as a first launch with preferences in memory, leaving the player's own untouched: a
    /// replayed script or a benchmark plays the same on any machine and answers nothing for the player.
    /// </param>
    /// <returns>Whether the files are kept on disk.</returns>
    public static bool Open(bool freshPreferences = false)
    {
        if (!DataPaths.TryGetPersistentDataPath(out string folder, out string? failure))
        {
            Preferences.Store = new MemoryPreferencesStore();
            EngineLog.Warning($"The data folder {folder} could not be created ({failure}): preferences are held in memory and the log goes to the console only, so nothing of this run will be kept.");
            return false;
        }
        if (freshPreferences) Preferences.Store = new MemoryPreferencesStore();
        else Preferences.UseFile(Path.Combine(folder, PreferencesFileName));
        EngineLog.OpenFile(Path.Combine(folder, LogFileName));
        return true;
    }
}
