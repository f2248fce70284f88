using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmora.Tovask;

public static partial class TovaskFramework
{
    // Fields, not properties, make up a saved record; keys and texts are written unescaped so they stay readable.
    private static readonly JsonSerializerOptions opzioniJson = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The compact JSON {"chiave", "valore"} of the packet; with <paramref name="criptato"/> then passed through <see cref="ToBase64"/>.</summary>
    public static string ConvertiInStringa<T>(string chiave, T valore, bool criptato = true)
    {
        var json = JsonSerializer.Serialize(new PacchettoSalvataggio<T>(chiave, valore), opzioniJson);
        return criptato ? ToBase64(json) : json;
    }

    /// <summary>
    /// The value of a packet's JSON (decode any Base64 first); an empty text or a packet without "valore" gives the
    /// default. Text that is no JSON throws <see cref="JsonException"/>.
    /// </summary>
    public static T? ConvertiInOggetto<T>(string stringa)
    {
        if (string.IsNullOrEmpty(stringa)) return default;
        var pacchetto = JsonSerializer.Deserialize<PacchettoSalvataggio<T>>(stringa, opzioniJson);
        return pacchetto is null ? default : pacchetto.valore;
    }
}
