using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Velmora.Shared;

/// <summary>
/// What a reminder carries back to the app when it is tapped: its number within the run that scheduled
/// it and its tracking key. Its JSON form {"key", "id"} is the notification's intent data.
/// </summary>
public sealed class NotificationDescriptor
{
    /// <summary>Keys longer than this, from intent data the app did not necessarily write, are cut.</summary>
    public const int MAX_KEY_LENGTH = 64;

    public NotificationDescriptor(int id, string key)
    {
        this.id = id;
        this.key = key ?? "";
    }

    public int id { get; }

    public string key { get; }

    /// <summary>{"key":…,"id":…} in that order, or {"key":…} without the id.</summary>
    public string ToJsonString(bool includeId)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("key", key);
            if (includeId)
                writer.WriteNumber("id", id);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// The descriptor in <paramref name="json"/>: a JSON object with a text "key" and optionally a whole
    /// number "id" (0 when absent). Anything else gives none; nothing is thrown.
    /// </summary>
    public static NotificationDescriptor? FromJsonString(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            // A null key is no text: it names no reminder.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("key", out var keyElement)
                || keyElement.ValueKind != JsonValueKind.String)
                return null;
            string key = Cut(keyElement.GetString()!);
            int id = root.TryGetProperty("id", out var idElement) ? idElement.GetInt32() : 0;
            return new NotificationDescriptor(id, key);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    public override string ToString() => id.ToString(CultureInfo.InvariantCulture) + "/" + key;

    static string Cut(string key)
    {
        if (key.Length <= MAX_KEY_LENGTH)
            return key;
        int length = MAX_KEY_LENGTH;
        if (char.IsHighSurrogate(key[length - 1]))
            length--;
        return key[..length];
    }
}
