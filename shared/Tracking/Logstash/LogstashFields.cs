using System.Collections;

namespace Velmora.Shared;

/// <summary>
/// One metrics record before it is written: field names with texts, ints, floats or nothing, in the order
/// they were first set. Setting a name again replaces its value where it stands.
/// </summary>
public sealed class LogstashFields : IEnumerable<KeyValuePair<string, object?>>
{
    readonly OrderedDictionary<string, object?> fields = new(StringComparer.Ordinal);

    public int Count => fields.Count;

    /// <summary>The value of <paramref name="name"/>: a string, an int, a float or null.</summary>
    public object? this[string name] => fields[name];

    public IEnumerable<string> Names => fields.Keys;

    public bool Contains(string name) => fields.ContainsKey(name);

    public LogstashFields Set(string name, string? value) => Put(name, value);

    public LogstashFields Set(string name, int value) => Put(name, value);

    public LogstashFields Set(string name, float value) => Put(name, value);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    LogstashFields Put(string name, object? value)
    {
        ArgumentNullException.ThrowIfNull(name);
        fields[name] = value;
        return this;
    }
}
