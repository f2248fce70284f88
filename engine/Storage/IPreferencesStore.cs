namespace Velmora.Engine;

/// <summary>
/// Typed key-value preferences. A key holds one value of one kind: setting another kind replaces it, and
/// reading it as another kind gives the default. Keys may not be null; a null text is stored as empty.
/// Changes stay in memory until <see cref="Save"/>.
/// </summary>
public interface IPreferencesStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string? value);

    void DeleteKey(string key);

    void DeleteAll();

    void Save();
}
