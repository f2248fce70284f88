using System.Collections;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Tovask;

/// <summary>
/// Runs HTTP requests as frame routines on the component that owns it: a connection test, text downloads
/// and form uploads, one of each kind at a time. A call made while one of its kind is in flight is dropped
/// without a callback. Outcomes arrive on the main thread, at the earliest in the frame after the call.
/// Should the host be switched off or destroyed mid-request, no callback comes and that kind stays busy.
/// Main thread only.
/// </summary>
public sealed partial class NetworkManager
{
    /// <summary>The connection-test file on the maker's web host (a setting).</summary>
    public const string PERCORSO_TEST_CONNESSIONE = "/Games/ConnectionTest.txt";

    public const int TIMEOUT_PREDEFINITO = 20;

    private readonly Component scriptPadre;

    /// <summary>Outcome of the last finished connection test.</summary>
    public bool connesso;

    public bool isCheckingConnection;

    /// <summary>A download is in flight (both download forms share it).</summary>
    public bool isScaricandoValore;

    /// <summary>An upload is in flight (all upload forms share it).</summary>
    public bool isCaricandoValore;

    public NetworkManager(Component scriptPadre)
    {
        ArgumentNullException.ThrowIfNull(scriptPadre);
        this.scriptPadre = scriptPadre;
    }

    /// <summary>The connection-test file's address on the configured web host; empty when no host is set.</summary>
    public static string IndirizzoTestConnessione => PlatformServices.Settings.WebHostAddress(PERCORSO_TEST_CONNESSIONE);

    /// <summary>
    /// GET of <paramref name="urlDaTestare"/> (none: <see cref="IndirizzoTestConnessione"/>); any success counts as
    /// connected, the body is not read. Sets <see cref="connesso"/>, then calls the matching action.
    /// </summary>
    public void CheckConnection(Action? callbackSuccesso = null, Action? callbackFallimento = null, int tempoTimeOut = TIMEOUT_PREDEFINITO, string? urlDaTestare = null)
    {
        if (isCheckingConnection) return;
        string indirizzo = string.IsNullOrEmpty(urlDaTestare) ? IndirizzoTestConnessione : urlDaTestare;
        Avvia(TipoRichiesta.Connessione, () => RichiestaHttp.Invia(HttpMethod.Get, indirizzo, null, tempoTimeOut), esito =>
        {
            connesso = esito.Riuscita;
            if (esito.Riuscita) callbackSuccesso?.Invoke();
            else callbackFallimento?.Invoke();
        });
    }

    private enum TipoRichiesta
    {
        Connessione,
        Scaricamento,
        Caricamento,
    }

    private void Avvia(TipoRichiesta tipo, Func<Task<EsitoRichiesta>> invia, Action<EsitoRichiesta> concludi) =>
        scriptPadre.StartRoutine(RichiestaCo(tipo, invia, concludi));

    private IEnumerator RichiestaCo(TipoRichiesta tipo, Func<Task<EsitoRichiesta>> invia, Action<EsitoRichiesta> concludi)
    {
        Segna(tipo, true);
        var invio = invia();
        do
            yield return null;
        while (!invio.IsCompleted);
        Segna(tipo, false);
        concludi(invio.Result);
    }

    private void Segna(TipoRichiesta tipo, bool inCorso)
    {
        switch (tipo)
        {
            case TipoRichiesta.Connessione: isCheckingConnection = inCorso; break;
            case TipoRichiesta.Scaricamento: isScaricandoValore = inCorso; break;
            default: isCaricandoValore = inCorso; break;
        }
    }

    private static void Concludi(EsitoRichiesta esito, Action<string>? callbackSuccesso, Action<string>? callbackFallimento)
    {
        if (esito.Riuscita) callbackSuccesso?.Invoke(esito.Testo);
        else callbackFallimento?.Invoke(esito.Errore);
    }

    private static Action<string>? ComeAzione(EventoStringa? evento) => evento is null ? null : evento.Invoke;
}
