/*
 * Moves text to and from a web server: downloads by GET, uploads by POST of a URL-encoded form.
 * The overloads only adapt their arguments: event callbacks become plain actions, a bare string
 * becomes a one-field form, and each path ends in the one Action-based method of its kind. That
 * method checks its kind's busy flag and starts the frame routine, which sends the request and
 * reports through Concludi. Downloads and uploads have separate flags, so one of each can run
 * together.
 */
namespace Velmora.Tovask;

public sealed partial class NetworkManager
{
    /// <summary>The form field that carries an uploaded value.</summary>
    public const string CAMPO_VALORE_CARICATO = "ValoreCaricato";

    /// <summary>GET of a text; its body goes to <paramref name="callbackSuccesso"/>, the error text to <paramref name="callbackFallimento"/>.</summary>
    public void ScaricaValore(string urlFileTXT, EventoStringa? callbackSuccesso = null, EventoStringa? callbackFallimento = null, int tempoTimeOut = TIMEOUT_PREDEFINITO) =>
        ScaricaValore(urlFileTXT, ComeAzione(callbackSuccesso), ComeAzione(callbackFallimento), tempoTimeOut);

    public void ScaricaValore(string urlFileTXT, Action<string>? callbackSuccesso = null, Action<string>? callbackFallimento = null, int tempoTimeOut = TIMEOUT_PREDEFINITO)
    {
        // The routine clears this flag before it calls back, so a callback may start the next
        // download itself.
        if (isScaricandoValore) return;
        // A status outside 2xx counts as failure, and its callback gets the status line, such as
        // "HTTP/1.1 404 Not Found", not the body.
        Avvia(TipoRichiesta.Scaricamento, () => RichiestaHttp.Invia(HttpMethod.Get, urlFileTXT, null, tempoTimeOut),
            esito => Concludi(esito, callbackSuccesso, callbackFallimento));
    }

    /// <summary>A GET whose outcome nobody waits for.</summary>
    public void ScaricaValore(string urlFileTXT) => ScaricaValore(urlFileTXT, static _ => { }, null, TIMEOUT_PREDEFINITO);

    /// <summary>Uploads a form whose one field "ValoreCaricato" holds <paramref name="valoreDaCaricare"/>.</summary>
    public void CaricaValore(string urlDoveCaricare, string valoreDaCaricare, EventoStringa? callbackSuccesso = null, EventoStringa? callbackFallimento = null, int tempoTimeOut = TIMEOUT_PREDEFINITO) =>
        CaricaValore(urlDoveCaricare, Modulo(valoreDaCaricare), callbackSuccesso, callbackFallimento, tempoTimeOut);

    public void CaricaValore(string urlDoveCaricare, string valoreDaCaricare, Action<string>? callbackSuccesso = null, Action<string>? callbackFallimento = null, int tempoTimeOut = TIMEOUT_PREDEFINITO) =>
        CaricaValore(urlDoveCaricare, Modulo(valoreDaCaricare), callbackSuccesso, callbackFallimento, tempoTimeOut);

    /// <summary>
    /// The typed lambda selects the Action overload; null alone would fit both callback forms and
    /// not compile.
    /// </summary>
    public void CaricaValore(string urlDoveCaricare, string valoreDaCaricare) =>
        CaricaValore(urlDoveCaricare, valoreDaCaricare, static _ => { }, null, TIMEOUT_PREDEFINITO);

    /// <summary>POST of a prepared URL-encoded form; the response body goes to <paramref name="callbackSuccesso"/>.</summary>
    public void CaricaValore(string urlDoveCaricare, FormUrlEncodedContent formDaCaricare, EventoStringa? callbackSuccesso = null, EventoStringa? callbackFallimento = null, int tempoTimeOut = TIMEOUT_PREDEFINITO) =>
        CaricaValore(urlDoveCaricare, formDaCaricare, ComeAzione(callbackSuccesso), ComeAzione(callbackFallimento), tempoTimeOut);

    public void CaricaValore(string urlDoveCaricare, FormUrlEncodedContent formDaCaricare, Action<string>? callbackSuccesso = null, Action<string>? callbackFallimento = null, int tempoTimeOut = TIMEOUT_PREDEFINITO)
    {
        if (isCaricandoValore) return;
        // The form is read on a worker task after this method returns, so the caller must not
        // dispose it before the outcome arrives. It is not disposed here, so it can be sent again.
        Avvia(TipoRichiesta.Caricamento, () => RichiestaHttp.Invia(HttpMethod.Post, urlDoveCaricare, formDaCaricare, tempoTimeOut),
            esito => Concludi(esito, callbackSuccesso, callbackFallimento));
    }

    /// <summary>
    /// Null is sent as an empty value, so the field is still present. Values are escaped: "a&amp;b"
    /// travels as ValoreCaricato=a%26b.
    /// </summary>
    private static FormUrlEncodedContent Modulo(string valoreDaCaricare) =>
        new([new KeyValuePair<string, string>(CAMPO_VALORE_CARICATO, valoreDaCaricare ?? "")]);
}
