namespace Velmora.Engine;

/// <summary>
/// The typed key-value table behind every preference store. <see cref="Version"/> moves on every real change,
/// so a store can tell whether its disk copy is out of date.
/// </summary>
internal sealed class PreferenceTable
{
    readonly Dictionary<string, PreferenceValue> entries = new(StringComparer.Ordinal);
    readonly object gate = new();

    public long Version { get; private set; }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
            return entries.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue) =>
        TryGet(key, PreferenceKind.Int, out var value) ? value.Int : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        TryGet(key, PreferenceKind.Float, out var value) ? value.Float : defaultValue;

    public string GetString(string key, string defaultValue) =>
        TryGet(key, PreferenceKind.String, out var value) ? value.String : defaultValue;

    public void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (entries.TryGetValue(key, out var existing) && existing.Equals(value))
                return;
            entries[key] = value;
            Version++;
        }
    }

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (entries.Remove(key))
                Version++;
        }
    }

    public void Clear()
    {
        lock (gate)
        {
            if (entries.Count == 0)
                return;
            entries.Clear();
            Version++;
        }
    }

    /// <summary>Replaces the whole content without counting as a change (used when loading).</summary>
    public void Load(IEnumerable<KeyValuePair<string, PreferenceValue>> loaded)
    {
        lock (gate)
        {
            entries.Clear();
            foreach (var (key, value) in loaded)
                entries[key] = value;
        }
    }

    /// <summary>A copy of the entries, sorted by key so that the same content always writes the same file, and the version it reflects.</summary>
    public (KeyValuePair<string, PreferenceValue>[] Entries, long Version) Snapshot()
    {
        lock (gate)
        {
            var copy = entries.ToArray();
            Array.Sort(copy, static (a, b) => string.CompareOrdinal(a.Key, b.Key));
            return (copy, Version);
        }
    }

    bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            if (entries.TryGetValue(key, out value) && value.Kind == kind)
                return true;
        }
        value = default;
        return false;
    }
}
