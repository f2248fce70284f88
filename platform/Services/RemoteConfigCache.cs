using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Velmora.Platform;

/// <summary>
/// The remote parameters kept between runs, in one JSON file of the data folder: the last successful
/// fetch with its time, and the values activated from it. A file that cannot be read counts as empty.
/// </summary>
internal sealed class RemoteConfigCache
{
    public const string FileName = "remote-config.json";

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly Func<string> path;

    public RemoteConfigCache(Func<string> path) => this.path = path;

    public sealed record Content(DateTime? FetchedAtUtc, IReadOnlyDictionary<string, string>? Fetched, IReadOnlyDictionary<string, string> Active)
    {
        public static Content Empty { get; } = new(null, null, new Dictionary<string, string>());
    }

    public Content Read()
    {
        try
        {
            string file = path();
            if (!File.Exists(file))
                return Content.Empty;
            using var document = JsonDocument.Parse(File.ReadAllText(file, Utf8));
            var root = document.RootElement;
            DateTime? fetchedAt = null;
            if (root.TryGetProperty("fetchedAtUtc", out var at) && at.ValueKind == JsonValueKind.String
                && DateTime.TryParse(at.GetString(), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var parsed))
                fetchedAt = parsed;
            var fetched = root.TryGetProperty("fetched", out var f) && f.ValueKind == JsonValueKind.Object ? ReadMap(f) : null;
            var active = root.TryGetProperty("active", out var a) && a.ValueKind == JsonValueKind.Object ? ReadMap(a) : new Dictionary<string, string>();
            return new Content(fetchedAt, fetched, active);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or ArgumentException or NotSupportedException)
        {
            return Content.Empty;
        }
    }

    /// <summary>Written to a temporary file, then moved over the old one; false when it could not be.</summary>
    public bool Write(Content content)
    {
        try
        {
            string file = path();
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var stream = new MemoryStream();
            using (var writer = new Utf8JsonWriter(stream))
            {
                writer.WriteStartObject();
                if (content.FetchedAtUtc is { } at)
                    writer.WriteString("fetchedAtUtc", at.ToString("o", CultureInfo.InvariantCulture));
                if (content.Fetched is { } fetched)
                    WriteMap(writer, "fetched", fetched);
                WriteMap(writer, "active", content.Active);
                writer.WriteEndObject();
            }
            string temporary = file + ".tmp";
            File.WriteAllBytes(temporary, stream.ToArray());
            File.Move(temporary, file, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// The parameters of a fetched answer, which must be one JSON object: a text value as it is, any other
    /// value as its JSON text (so an object arrives as the text of that object); null values are left out.
    /// Throws <see cref="JsonException"/> for anything else.
    /// </summary>
    public static Dictionary<string, string> ParseAnswer(string body)
    {
        using var document = JsonDocument.Parse(body);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("the answer is a JSON " + document.RootElement.ValueKind.ToString().ToLowerInvariant() + ", not an object");
        return ReadMap(document.RootElement);
    }

    static Dictionary<string, string> ReadMap(JsonElement element)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            switch (property.Value.ValueKind)
            {
                case JsonValueKind.Null:
                case JsonValueKind.Undefined:
                    break;
                case JsonValueKind.String:
                    map[property.Name] = property.Value.GetString()!;
                    break;
                default:
                    map[property.Name] = property.Value.GetRawText();
                    break;
            }
        }
        return map;
    }

    static void WriteMap(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, string> map)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in map)
            writer.WriteString(key, value);
        writer.WriteEndObject();
    }
}
