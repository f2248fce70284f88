using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// A key/value store of one file per key in a "saveData" folder; each file holds the key's save packet as
/// JSON, or as the Base64 of that JSON. A file is replaced whole (temporary file, then rename), so a crash
/// mid-save leaves the previous value. A key used as its own file name must be a plain name. Unreadable
/// files and file-system failures reach the caller as exceptions.
/// Main thread only; the folder belongs to the run.
/// </summary>
public static partial class SaveManager
{
    public const string cartellaSalvataggio = "saveData";
    public const string estensione = ".dat";

    private const string AvvisoDateTime = "SaveManager: Attento! Non salvare direttamente DateTime ma convertilo in long!";

    private static readonly HostLocal<Stato> stato = new(static () => new());

    private sealed class Stato
    {
        public string percorso = "";
        public bool inizializzato;
        public Action<string>? primaDiSostituire;
    }

    /// <summary>Runs between writing a save's temporary file and renaming it over the old one; lets tests fail a save there.</summary>
    internal static Action<string>? PrimaDiSostituire
    {
        get => stato.Value.primaDiSostituire;
        set => stato.Value.primaDiSostituire = value;
    }

    /// <summary>Fixes the store's folder under the chosen base and creates it; may be called again to move the store.</summary>
    public static void Inizializza(TipoPercorsoSalvataggio percorsoSalvataggio = TipoPercorsoSalvataggio.Automatico, string percorsoManuale = "")
    {
        string baseCartella = percorsoSalvataggio switch
        {
            TipoPercorsoSalvataggio.Manuale => percorsoManuale ?? "",
            // The program's folder stands for the engine's data folder of an installed game.
            TipoPercorsoSalvataggio.Portable => AppContext.BaseDirectory,
            _ => GetDataPath(),
        };
        string percorso = Path.GetFullPath(Path.Combine(baseCartella, cartellaSalvataggio));
        Directory.CreateDirectory(percorso);
        var s = stato.Value;
        s.percorso = percorso;
        s.inizializzato = true;
    }

    public static string PrendiPercorsoSalvataggio()
    {
        AssicuraInizializzato();
        return stato.Value.percorso;
    }

    /// <summary>The app's private files directory (the per-user data folder); empty when it cannot be had.</summary>
    public static string GetDataPath() => DataPaths.TryGetPersistentDataPath(out string path, out _) ? path : "";

    /// <summary>Writes the key's packet and returns the text written; none when the key is refused.</summary>
    public static string? Salva<M>(string chiave, M valore, bool valoreCriptato = true, bool nomeFileCriptato = false)
    {
        if (typeof(M) == typeof(DateTime)) EngineLog.Warning(AvvisoDateTime);
        if (!ChiaveAccettata(chiave, nomeFileCriptato)) return null;
        string contenuto = TovaskFramework.ConvertiInStringa(chiave, valore, valoreCriptato);
        AtomicFile.WriteAllText(PercorsoFile(chiave, nomeFileCriptato), contenuto, PrimaDiSostituire);
        return contenuto;
    }

    /// <summary>The stored value; M's default when there is no file (or no "valore" in it). A file that cannot be decoded throws.</summary>
    public static M? Carica<M>(string chiave, bool valoreCriptato = true, bool nomeFileCriptato = false)
    {
        if (!ChiaveAccettata(chiave, nomeFileCriptato)) return default;
        string file = PercorsoFile(chiave, nomeFileCriptato);
        if (!File.Exists(file)) return default;
        string testo = File.ReadAllText(file);
        if (valoreCriptato) testo = TovaskFramework.FromBase64(testo);
        return TovaskFramework.ConvertiInOggetto<M>(testo);
    }

    /// <param name="criptato">Whether the file is named by the key's Base64 (the default here, unlike <see cref="Salva"/>).</param>
    public static bool Esiste(string chiave, bool criptato = true) =>
        ChiaveAccettata(chiave, criptato) && File.Exists(PercorsoFile(chiave, criptato));

    /// <summary>Deletes the key's file; true when there was one.</summary>
    public static bool Cancella(string chiave, bool nomeFileCriptato = true)
    {
        if (!Esiste(chiave, nomeFileCriptato)) return false;
        File.Delete(PercorsoFile(chiave, nomeFileCriptato));
        return true;
    }

    /// <summary>Deletes every file directly in the folder, whatever its extension; the folder and its subfolders stay.</summary>
    public static void CancellaTutto()
    {
        AssicuraInizializzato();
        foreach (string file in Directory.GetFiles(stato.Value.percorso))
            File.Delete(file);
    }

    private static void AssicuraInizializzato()
    {
        if (!stato.Value.inizializzato) Inizializza();
    }

    private static string PercorsoFile(string chiave, bool nomeFileCriptato)
    {
        AssicuraInizializzato();
        string nome = nomeFileCriptato ? TovaskFramework.ToBase64(chiave, safeMode: true) : chiave;
        return Path.Combine(stato.Value.percorso, nome + estensione);
    }
}
