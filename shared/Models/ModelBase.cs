using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// Base of every persistent model. Each field is a preference under
/// <c>storageName[.storageId].fieldName</c>. Setters write into the preference store; only <see cref="Save"/>
/// flushes it to disk (and the engine flushes once more when the app quits). Main thread only.
/// </summary>
public abstract class ModelBase
{
    /// <summary>The pattern of stored date-times: "2024-03-05 13:04:05Z", written without time-zone conversion.</summary>
    public const string DateTimePattern = "u";

    /// <summary>The older stored form, day first with a 24-hour clock; read, never written.</summary>
    public const string LegacyDateTimePattern = "dd/MM/yyyy HH:mm:ss";

    bool loaded;

    protected ModelBase(string? storageId = null) => this.storageId = storageId;

    /// <summary>None for models with one record per kind; an item id otherwise.</summary>
    public string? storageId { get; set; }

    /// <summary>The first part of every key: the run-time class name, without namespace.</summary>
    public virtual string storageName => GetType().Name;

    /// <summary>Whether <see cref="Load"/> has run (or has been started on demand).</summary>
    protected bool isLoaded => loaded;

    /// <summary>Flushes the preference store. Subclasses write their fields first.</summary>
    public virtual void Save() => Preferences.Save();

    /// <summary>Subclasses read their fields, each with its default, after calling this.</summary>
    public virtual void Load() => loaded = true;

    /// <summary>
    /// Loads once, before the first read, write or save of a model whose constructor does not load, so that
    /// saving an untouched field writes back what was stored, not its zero.
    /// </summary>
    protected void EnsureLoaded()
    {
        if (loaded)
            return;
        loaded = true;
        Load();
    }

    /// <summary>Only a missing id leaves it out: an empty id still adds the full stop.</summary>
    public string GetStoragePrefix() => storageId is null ? storageName : storageName + "." + storageId;

    public string GetPrefKey(string fieldName) => GetStoragePrefix() + "." + fieldName;

    public int GetPrefInt(string fieldName, int defaultValue) => Preferences.GetInt(GetPrefKey(fieldName), defaultValue);

    public void SetPrefInt(string fieldName, int value) => Preferences.SetInt(GetPrefKey(fieldName), value);

    public float GetPrefFloat(string fieldName, float defaultValue) => Preferences.GetFloat(GetPrefKey(fieldName), defaultValue);

    public void SetPrefFloat(string fieldName, float value) => Preferences.SetFloat(GetPrefKey(fieldName), value);

    public string GetPrefString(string fieldName, string defaultValue) => Preferences.GetString(GetPrefKey(fieldName), defaultValue);

    public void SetPrefString(string fieldName, string? value) => Preferences.SetString(GetPrefKey(fieldName), value);

    /// <summary>Stored as 1 or 0; only a stored 1 reads as true.</summary>
    public bool GetPrefBool(string fieldName, bool defaultValue) => GetPrefInt(fieldName, defaultValue ? 1 : 0) == 1;

    public void SetPrefBool(string fieldName, bool value) => SetPrefInt(fieldName, value ? 1 : 0);

    /// <summary>
    /// The stored wall-clock value, as written. Text in neither the "u" form nor the older day-first form
    /// logs "Couldn't parse " and the text, and gives <paramref name="defaultValue"/>.
    /// </summary>
    public DateTime GetPrefDateTime(string fieldName, DateTime defaultValue)
    {
        string text = GetPrefString(fieldName, string.Empty);
        if (text.Length == 0)
            return defaultValue;
        if (TryParseDateTime(text, out var value))
            return value;
        Log.Error("Couldn't parse " + text);
        return defaultValue;
    }

    /// <summary>Written as it is, without conversion between local time and UTC; fractions of a second are dropped.</summary>
    public void SetPrefDateTime(string fieldName, DateTime value) => SetPrefString(fieldName, FormatDateTime(value));

    public static string FormatDateTime(DateTime value) => value.ToString(DateTimePattern, CultureInfo.InvariantCulture);

    public static bool TryParseDateTime(string text, out DateTime value) =>
        DateTime.TryParseExact(text, DateTimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out value)
        || DateTime.TryParseExact(text, LegacyDateTimePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);
}
