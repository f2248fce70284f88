/*
 * Reads and writes go straight to one in-memory PreferenceTable, with each setter first wrapping
 * its value as a PreferenceValue. A subclass supplies Save and reaches the same table through the
 * protected field. Nothing here calls Save, so a caller has to do so after its changes.
 */
namespace Velmora.Engine;

/// <summary>The in-memory side shared by the stores: typed values in a table; only saving differs.</summary>
public abstract class TablePreferencesStore : IPreferencesStore
{
    private protected readonly PreferenceTable table = new();

    public bool HasKey(string key) => table.HasKey(key);

    public int GetInt(string key, int defaultValue = 0) => table.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => table.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => table.GetString(key, defaultValue);

    public void SetInt(string key, int value) => table.Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => table.Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string? value) => table.Set(key, PreferenceValue.Of(value));

    public void DeleteKey(string key) => table.Delete(key);

    public void DeleteAll() => table.Clear();

    public abstract void Save();
}
