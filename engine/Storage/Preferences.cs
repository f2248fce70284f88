namespace Velmora.Engine;

/// <summary>
/// The process-wide preferences that game code calls. Until the program installs a file store
/// (<see cref="UseFile"/>), values live in memory only.
/// </summary>
public static class Preferences
{
    static IPreferencesStore store = new MemoryPreferencesStore();

    public static IPreferencesStore Store
    {
        get => Volatile.Read(ref store);
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Volatile.Write(ref store, value);
        }
    }

    /// <summary>Installs a store backed by the file at <paramref name="path"/>, loading it now.</summary>
    public static FilePreferencesStore UseFile(string path)
    {
        var fileStore = new FilePreferencesStore(path);
        Store = fileStore;
        return fileStore;
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string? value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}
