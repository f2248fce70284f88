using System.Collections;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Tovask;

/// <summary>
/// Pings the maker's counter script once per install, a few seconds after start and only after a
/// successful connection test; offline, the next launch tries again.
/// </summary>
public sealed class DownloadCounter : Component
{
    public const string CHIAVE_REGISTRATO = "DownloadCounter_Registrato";
    public const string PERCORSO_CONTATORE = "/Games/TovaskFramework/DownloadCounter/DownloadCounter.php";

    /// <summary>The counter script on the maker's web host (a setting).</summary>
    public string urlFilePHP = PlatformServices.Settings.WebHostAddress(PERCORSO_CONTATORE);

    /// <summary>Real seconds before anything is asked.</summary>
    public float delay = 4f;

    private NetworkManager? networkManager;

    // The connection-test file on the maker's web host; tests point it at a local listener.
    internal string urlTestConnessione = NetworkManager.IndirizzoTestConnessione;

    internal NetworkManager? NetworkManager => networkManager;

    protected override void Start() => StartRoutine(AvvioCo());

    private IEnumerator AvvioCo()
    {
        yield return new WaitForSecondsRealtime(delay);
        if (Preferences.HasKey(CHIAVE_REGISTRATO)) yield break;
        networkManager = new NetworkManager(this);
        networkManager.CheckConnection(NuovoUtente, null, NetworkManager.TIMEOUT_PREDEFINITO, urlTestConnessione);
    }

    /// <summary>Sends the ping without waiting for its answer and marks it sent at once.</summary>
    public void NuovoUtente()
    {
        networkManager ??= new NetworkManager(this);
        networkManager.ScaricaValore(urlFilePHP);
        Preferences.SetInt(CHIAVE_REGISTRATO, 1);
    }
}
