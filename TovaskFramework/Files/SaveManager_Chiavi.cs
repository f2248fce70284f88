using Velmora.Engine;

namespace Velmora.Tovask;

public static partial class SaveManager
{
    private const string AvvisoChiaveVuota = "SaveManager: La chiave non può essere vuota!";
    private const string AvvisoChiaveNonValida = "SaveManager: La chiave non è un nome di file valido: ";

    // What Windows refuses in a file name, beside the control characters; '/' and '\' would leave the folder.
    private static readonly char[] caratteriVietati = ['/', '\\', ':', '*', '?', '"', '<', '>', '|'];

    // Device names Windows reserves, whatever extension follows.
    private static readonly HashSet<string> nomiRiservati = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL",
        "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9",
        "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9",
    };

    /// <summary>
    /// An empty key is refused everywhere. A key that names its file itself must be a plain name that stays in
    /// the folder on every system: no path separators or other characters Windows refuses, no control
    /// characters, not "." or "..", no reserved device name. A key named by its Base64 may hold anything.
    /// </summary>
    private static bool ChiaveAccettata(string chiave, bool nomeFileCriptato)
    {
        if (string.IsNullOrEmpty(chiave))
        {
            EngineLog.Warning(AvvisoChiaveVuota);
            return false;
        }
        if (nomeFileCriptato || NomeSemplice(chiave)) return true;
        EngineLog.Warning(AvvisoChiaveNonValida + chiave);
        return false;
    }

    private static bool NomeSemplice(string chiave)
    {
        if (chiave is "." or "..") return false;
        if (chiave.IndexOfAny(caratteriVietati) >= 0 || chiave.Any(char.IsControl)) return false;
        int punto = chiave.IndexOf('.');
        return !nomiRiservati.Contains(punto < 0 ? chiave : chiave[..punto]);
    }
}
