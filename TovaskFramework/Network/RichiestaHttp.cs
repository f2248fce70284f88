using System.Globalization;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Tovask;

/// <summary>
/// Sends one request with the services' shared HTTP client, off the main thread. The task never faults:
/// every failure, the time-out included, comes back as an <see cref="EsitoRichiesta"/> with its text.
/// </summary>
internal static class RichiestaHttp
{
    public const string TestoTimeOut = "Request timeout";
    public const string TestoSenzaIndirizzo = "No address to request";
    public const string TestoIndirizzoRifiutato = "Address refused, only HTTPS is requested: ";

    /// <param name="tempoTimeOut">Whole seconds for the whole exchange; 0 or less: no limit of its own.</param>
    public static Task<EsitoRichiesta> Invia(HttpMethod metodo, string? indirizzo, HttpContent? corpo, int tempoTimeOut)
    {
        if (string.IsNullOrWhiteSpace(indirizzo))
            return Task.FromResult(EsitoRichiesta.Fallita(TestoSenzaIndirizzo));
        // Plain HTTP only to this machine: what is fetched may end up opened as a link.
        if (!EndpointPolicy.IsAllowedDataEndpoint(indirizzo, out var uri))
        {
            EngineLog.Warning("NETWORK MANAGER: " + TestoIndirizzoRifiutato + indirizzo);
            return Task.FromResult(EsitoRichiesta.Fallita(TestoIndirizzoRifiutato + indirizzo));
        }
        return Task.Run(() => InviaAsync(metodo, uri, corpo, tempoTimeOut));
    }

    static async Task<EsitoRichiesta> InviaAsync(HttpMethod metodo, Uri uri, HttpContent? corpo, int tempoTimeOut)
    {
        using var scadenza = new CancellationTokenSource();
        if (tempoTimeOut > 0)
            scadenza.CancelAfter(TimeSpan.FromSeconds(tempoTimeOut));
        // Not disposed: that would dispose a form the caller prepared and may send again.
        var richiesta = new HttpRequestMessage(metodo, uri) { Content = corpo };
        try
        {
            using var risposta = await SharedHttp.Client.SendAsync(richiesta, HttpCompletionOption.ResponseHeadersRead, scadenza.Token).ConfigureAwait(false);
            if (!risposta.IsSuccessStatusCode)
                return EsitoRichiesta.Fallita(RigaDiStato(risposta));
            string testo = await risposta.Content.ReadAsStringAsync(scadenza.Token).ConfigureAwait(false);
            return new EsitoRichiesta(true, testo, "");
        }
        catch (OperationCanceledException) when (scadenza.IsCancellationRequested)
        {
            return EsitoRichiesta.Fallita(TestoTimeOut);
        }
        catch (Exception errore)
        {
            // Connection errors, and bodies that cannot be read or decoded.
            return EsitoRichiesta.Fallita(errore.Message);
        }
    }

    // As the status line reads, e.g. "HTTP/1.1 404 Not Found".
    static string RigaDiStato(HttpResponseMessage risposta) =>
        "HTTP/" + risposta.Version.ToString(2) + " " + ((int)risposta.StatusCode).ToString(CultureInfo.InvariantCulture)
        + (string.IsNullOrEmpty(risposta.ReasonPhrase) ? "" : " " + risposta.ReasonPhrase);
}
