namespace Velmora.Engine;

/// <summary>Preferences that live only as long as the process; saving just counts, so tests can see the flushes.</summary>
public sealed class MemoryPreferencesStore : IPreferencesStore
{
    readonly PreferenceTable table = new();
    int saveCount;

    public int SaveCount => Volatile.Read(ref saveCount);

    public bool HasKey(string key) => table.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetInt(string key, int value) => table.Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => table.Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string? value) => table.Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key) => table.Delete(key);

    public void DeleteAll() => table.Clear();

    public void Save() => Interlocked.Increment(ref saveCount);
}
