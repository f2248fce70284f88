/*
 * Turns preference entries into JSON and back for the file store. Write emits a version and one
 * typed object per entry. TryRead parses the bytes, then TryReadRoot checks the outer shape and
 * passes each entry to TryReadEntry, with Fail carrying the reason for a rejection back up. Both
 * directions share the name and type constants, so a change to one of them makes existing files
 * unreadable.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Engine;

/// <summary>
/// The preferences file: UTF-8 JSON, <c>{ "version": 1, "entries": { key: { "type": "int"|"float"|"string", "value": ... } } }</c>.
/// Numbers are written and read by System.Text.Json, which never consults the current culture.
/// </summary>
internal static class PreferencesFileFormat
{
    /// <summary>
    /// The reader accepts exactly this number. Raising it without a reader for the earlier layout
    /// makes FilePreferencesStore move existing files aside and start empty.
    /// </summary>
    public const int CurrentVersion = 1;

    const string VersionName = "version";
    const string EntriesName = "entries";
    const string TypeName = "type";
    const string ValueName = "value";
    const string IntType = "int";
    const string FloatType = "float";
    const string StringType = "string";

    // JSON has no NaN or infinities, so those floats are written as these texts.
    const string NaNText = "NaN";
    const string PositiveInfinityText = "Infinity";
    const string NegativeInfinityText = "-Infinity";

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // The file is read by people and by this reader only, never embedded in a page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// A comment or trailing comma added by hand makes the parse fail, and with it the whole file.
    /// </summary>
    static readonly JsonDocumentOptions ReaderOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
    };

    /// <summary>
    /// Keeps the order of the entries given; PreferenceTable.Snapshot has already sorted them by
    /// key. The stream stays open after the writer is disposed, because AtomicFile still has to
    /// flush it to disk.
    /// </summary>
    public static void Write(Stream stream, IReadOnlyList<KeyValuePair<string, PreferenceValue>> entries)
    {
        using var writer = new Utf8JsonWriter(stream, WriterOptions);
        writer.WriteStartObject();
        writer.WriteNumber(VersionName, CurrentVersion);
        writer.WriteStartObject(EntriesName);
        foreach (var (key, value) in entries)
        {
            writer.WriteStartObject(key);
            // A float 0.5 under the key volume becomes "volume": { "type": "float", "value": 0.5
            // }. The type is stored because the number alone would not tell an int 1 from a float
            // 1.
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteString(TypeName, IntType);
                    writer.WriteNumber(ValueName, value.Int);
                    break;
                case PreferenceKind.Float:
                    writer.WriteString(TypeName, FloatType);
                    WriteFloat(writer, value.Float);
                    break;
                default:
                    writer.WriteString(TypeName, StringType);
                    writer.WriteString(ValueName, value.String);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
        // Moves the writer's buffered text into the stream.
        writer.Flush();
    }

    /// <summary>Reads a whole file; any fault in it rejects all of it, with a short reason.</summary>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, out List<KeyValuePair<string, PreferenceValue>> entries, out string reason)
    {
        // On failure this list may already hold the entries read before the bad one, so callers
        // use it only when the result is true.
        entries = [];
        var span = bytes.Span;
        // The JSON parser rejects a byte-order mark, which some editors add, so its three UTF-8
        // bytes are cut off first.
        if (span.StartsWith("\uFEFF"u8))
            bytes = bytes[3..];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(bytes, ReaderOptions);
        }
        catch (JsonException e)
        {
            reason = "not valid JSON: " + e.Message;
            return false;
        }
        // The elements are valid only until the document is disposed. The entries hold plain
        // numbers and strings, so they can outlive it.
        using (document)
        {
            try
            {
                return TryReadRoot(document.RootElement, entries, out reason);
            }
            catch (InvalidOperationException e)
            {
                // Text that is valid JSON but not valid UTF-8 inside a string ends up here.
                reason = "unreadable text: " + e.Message;
                return false;
            }
        }
    }

    static bool TryReadRoot(JsonElement root, List<KeyValuePair<string, PreferenceValue>> entries, out string reason)
    {
        // The kind is checked before any property lookup, because TryGetProperty throws on an
        // element that is not an object.
        if (root.ValueKind != JsonValueKind.Object)
            return Fail("the top level is not an object", out reason);
        if (!root.TryGetProperty(VersionName, out var version) || version.ValueKind != JsonValueKind.Number)
            return Fail("no version number", out reason);
        // A version of 2, or one that does not fit an int, ends here, and the raw text goes into
        // the reason.
        if (!version.TryGetInt32(out int versionNumber) || versionNumber != CurrentVersion)
            return Fail("unknown version " + version.GetRawText(), out reason);
        if (!root.TryGetProperty(EntriesName, out var table) || table.ValueKind != JsonValueKind.Object)
            return Fail("no entries object", out reason);
        // A key that occurs twice gives two pairs; PreferenceTable.Load then keeps the later one.
        foreach (var property in table.EnumerateObject())
        {
            if (!TryReadEntry(property.Value, out var value))
                return Fail("bad entry \"" + property.Name + "\"", out reason);
            entries.Add(new(property.Name, value));
        }
        reason = string.Empty;
        return true;
    }

    static bool TryReadEntry(JsonElement entry, out PreferenceValue value)
    {
        value = default;
        // The order of these tests matters: each lookup relies on the one before it. Additional
        // properties in an entry are ignored.
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty(TypeName, out var type) || type.ValueKind != JsonValueKind.String
            || !entry.TryGetProperty(ValueName, out var raw))
            return false;
        switch (type.GetString())
        {
            case IntType:
                // Both 1.5 and 2147483648 fail here, so the file is rejected rather than the
                // number rounded or wrapped.
                if (raw.ValueKind != JsonValueKind.Number || !raw.TryGetInt32(out int intValue))
                    return false;
                value = PreferenceValue.Of(intValue);
                return true;
            case FloatType:
                if (!TryReadFloat(raw, out float floatValue))
                    return false;
                value = PreferenceValue.Of(floatValue);
                return true;
            case StringType:
                if (raw.ValueKind != JsonValueKind.String)
                    return false;
                value = PreferenceValue.Of(raw.GetString());
                return true;
            // An unknown type fails the entry, and through TryReadRoot the whole file.
            default:
                return false;
        }
    }

    static void WriteFloat(Utf8JsonWriter writer, float value)
    {
        // WriteNumber throws on NaN and the infinities, so only finite values take that path. NaN
        // is tested before the sign, since NaN > 0 is false and would otherwise be written as
        // -Infinity.
        if (float.IsFinite(value))
            writer.WriteNumber(ValueName, value);
        else
            writer.WriteString(ValueName, float.IsNaN(value) ? NaNText : value > 0 ? PositiveInfinityText : NegativeInfinityText);
    }

    static bool TryReadFloat(JsonElement raw, out float value)
    {
        value = 0;
        switch (raw.ValueKind)
        {
            case JsonValueKind.Number:
                return raw.TryGetSingle(out value);
            case JsonValueKind.String:
                // Only the three texts WriteFloat produces are accepted, with exact case: "nan"
                // and "1.5" in quotes are both rejected.
                switch (raw.GetString())
                {
                    case NaNText:
                        value = float.NaN;
                        return true;
                    case PositiveInfinityText:
                        value = float.PositiveInfinity;
                        return true;
                    case NegativeInfinityText:
                        value = float.NegativeInfinity;
                        return true;
                    default:
                        return false;
                }
            default:
                return false;
        }
    }

    /// <summary>
    /// Sets the reason and returns false in one expression, so each check can leave with a single
    /// return.
    /// </summary>
    static bool Fail(string why, out string reason)
    {
        reason = why;
        return false;
    }
}
