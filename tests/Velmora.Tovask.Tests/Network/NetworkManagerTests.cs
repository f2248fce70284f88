/*
 * Runs NetworkManager against a loopback listener that records each request and serves queued or
 * default replies. The constructor hands the manager a Host component of a TestGame, and each test
 * then starts a transfer or a connection check and pumps frames until a callback has filled a list
 * or raised a counter. Finche waits for something to happen, while FramesFor lets a fixed time
 * pass to show that nothing more does. The tests then compare the callbacks, the busy flags and
 * the requests the server saw.
 */
using System.Diagnostics;
using System.Net;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Network;

/// <summary>The network helper with the real HTTP client, against a listener on 127.0.0.1.</summary>
public sealed class NetworkManagerTests : IDisposable
{
    /// <summary>
    /// A ceiling that only a failing run reaches, whereas Quiet is waited out in full wherever a
    /// test proves an absence, so raising Quiet slows each passing run.
    /// </summary>
    static readonly TimeSpan Bound = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(300);

    readonly LoopbackHttpServer server = new();
    readonly TestGame game = new();
    readonly Host host;
    readonly NetworkManager rete;
    readonly List<string> riuscite = new();
    readonly List<string> fallite = new();

    public NetworkManagerTests()
    {
        host = game.Create<Host>("Rete");
        rete = new NetworkManager(host);
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    // The client works on the wall clock, so frames run until the answer is in, within a bound.
    void Finche(Func<bool> condizione)
    {
        var orologio = Stopwatch.StartNew();
        // The condition is tested before the time limit, so one that already holds runs no frame
        // at all.
        while (!condizione())
        {
            Assert.True(orologio.Elapsed < Bound, "no answer from the loopback server in time");
            game.Frame();
            // Gives the client and the listener time to work between frames instead of spinning.
            Thread.Sleep(1);
        }
    }

    void FramesFor(TimeSpan tempo)
    {
        var orologio = Stopwatch.StartNew();
        while (orologio.Elapsed < tempo)
        {
            game.Frame();
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void Two_downloads_in_one_frame_make_one_request_and_only_the_first_answers()
    {
        // A default reply answers any number of requests, so a second download, if it were sent,
        // would succeed and show up in both the list and the request log.
        server.DefaultReply = LoopbackReply.Ok("valore");
        var secondo = new List<string>();

        rete.ScaricaValore(server.Url("/primo.txt"), riuscite.Add, fallite.Add);
        // Both callbacks feed one list, so an empty list rules out success and failure alike.
        rete.ScaricaValore(server.Url("/secondo.txt"), secondo.Add, secondo.Add);
        Assert.True(rete.isScaricandoValore);
        Finche(() => riuscite.Count > 0);
        FramesFor(Quiet);

        Assert.Equal(["valore"], riuscite);
        Assert.Empty(fallite);
        Assert.Empty(secondo);
        // Returns false when the second request has not come within the period, which is the
        // wanted outcome here.
        Assert.False(server.WaitForRequests(2, Quiet));
        var richiesta = Assert.Single(server.Requests);
        Assert.Equal(("GET", "/primo.txt"), (richiesta.Method, richiesta.Path));
        Assert.False(rete.isScaricandoValore);
    }

    [Fact]
    public void A_download_answered_404_reaches_the_failure_list_with_the_status_text()
    {
        server.Enqueue(LoopbackReply.WithStatus(404, "pagina mancante"));
        // The callbacks are event objects here, where the other tests pass plain delegates.
        var successo = new EventoStringa();
        var fallimento = new EventoStringa();
        successo.AddListener(riuscite.Add);
        fallimento.AddListener(fallite.Add);

        rete.ScaricaValore(server.Url("/manca.txt"), successo, fallimento);
        Finche(() => fallite.Count > 0);

        // The failure text is the status line; the reply's body, "pagina mancante", is not passed
        // on.
        Assert.Equal(["HTTP/1.1 404 Not Found"], fallite);
        Assert.Empty(riuscite);
    }

    [Fact]
    public void Offline_with_the_default_address_sets_the_flag_and_fails_once()
    {
        // Nothing listens on this port, so the connection attempt fails without leaving the
        // machine.
        int port = LoopbackHttpServer.FreePort();
        PlatformServices.Settings = new PlatformSettings { WebHost = "127.0.0.1:" + port };
        // Starts as true so that the false asserted below can only come from the check itself.
        rete.connesso = true;
        int successi = 0, fallimenti = 0;

        rete.CheckConnection(() => successi++, () => fallimenti++);
        Assert.True(rete.isCheckingConnection);
        Finche(() => fallimenti > 0);
        FramesFor(Quiet);

        // With no address passed, the check uses this one, built from https, the WebHost setting
        // and a fixed path.
        Assert.Equal("https://127.0.0.1:" + port + "/Games/ConnectionTest.txt", NetworkManager.IndirizzoTestConnessione);
        Assert.Equal((0, 1), (successi, fallimenti));
        Assert.False(rete.connesso);
        Assert.False(rete.isCheckingConnection);
    }

    [Fact]
    public void Any_successful_get_of_the_test_address_counts_as_connected()
    {
        int successi = 0, fallimenti = 0;

        // No reply is queued, so the server's own default has to count as a success or the wait
        // would run into its limit.
        rete.CheckConnection(() => successi++, () => fallimenti++, urlDaTestare: server.Url("/Games/ConnectionTest.txt"));
        Finche(() => successi > 0);

        Assert.True(rete.connesso);
        Assert.Equal(0, fallimenti);
        Assert.Equal("GET", Assert.Single(server.Requests).Method);
    }

    [Fact]
    public void Without_a_web_host_the_connection_test_fails_without_a_request()
    {
        PlatformServices.Settings = new PlatformSettings { WebHost = "" };
        int fallimenti = 0;

        // Only the failure callback is given, so the check has to cope with a missing success
        // callback.
        rete.CheckConnection(callbackFallimento: () => fallimenti++);
        Finche(() => fallimenti > 0);

        Assert.False(rete.connesso);
        // A missing host is an ordinary failure and logs no warning, unlike the refused address
        // tested further down.
        Assert.DoesNotContain(game.Logs, l => l.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void An_upload_posts_the_value_in_the_form_field_and_hands_back_the_reply()
    {
        server.Enqueue(LoopbackReply.Ok("registrato"));

        // The space, the ampersand and the accented letter each need encoding; a bare & would end
        // the form field after "12 ".
        rete.CaricaValore(server.Url("/carica.php"), "12 & più", riuscite.Add, fallite.Add);
        Assert.True(rete.isCaricandoValore);
        Finche(() => riuscite.Count > 0);

        var richiesta = Assert.Single(server.Requests);
        Assert.Equal("POST", richiesta.Method);
        Assert.StartsWith("application/x-www-form-urlencoded", Assert.Single(richiesta.HeaderValues("Content-Type")));
        // Splitting into at most two parts cuts at the first = only, leaving the field name and
        // the still encoded value.
        var campo = richiesta.BodyText.Split('=', 2);
        Assert.Equal("ValoreCaricato", campo[0]);
        Assert.Equal("12 & più", WebUtility.UrlDecode(campo[1]));
        Assert.Equal(["registrato"], riuscite);
        Assert.False(rete.isCaricandoValore);
    }

    [Fact]
    public void A_reply_later_than_the_whole_second_time_out_fails_as_a_time_out()
    {
        // A held reply stays unanswered until Release, so the one-second limit is what ends the
        // request.
        var tardiva = server.Enqueue(LoopbackReply.Held());

        rete.ScaricaValore(server.Url("/lento.txt"), riuscite.Add, fallite.Add, tempoTimeOut: 1);
        Finche(() => fallite.Count > 0);
        // Released only once the failure is in, so the reply cannot have caused it.
        tardiva.Release();

        Assert.Equal(["Request timeout"], fallite);
        Assert.Empty(riuscite);
    }

    [Fact]
    public void Plain_http_beyond_this_machine_is_refused_without_a_request()
    {
        // The other tests send plain http to the loopback address and are served; this host lies
        // elsewhere, and the refusal arrives through the failure callback together with a logged
        // warning.
        rete.CaricaValore("http://example.invalid/carica.php", "1", riuscite.Add, fallite.Add);
        Finche(() => fallite.Count > 0);

        Assert.StartsWith("Address refused", Assert.Single(fallite));
        Assert.Contains(game.Logs, l => l.Severity == LogSeverity.Warning && l.Text.StartsWith("NETWORK MANAGER: "));
        Assert.Empty(riuscite);
    }

    [Fact]
    public void A_host_switched_off_mid_request_gives_no_callback_and_keeps_that_kind_busy()
    {
        var trattenuta = server.Enqueue(LoopbackReply.Held());
        rete.ScaricaValore(server.Url("/trattenuto.txt"), riuscite.Add, fallite.Add);
        // The request must have reached the server before the host goes off, or the test would not
        // cover a transfer already under way.
        Assert.True(server.WaitForRequests(1, Bound));

        host.SceneObject.SetActive(false);
        trattenuta.Release();
        FramesFor(Quiet);
        // The flag from the abandoned download is still set, so this call is ignored: it gives no
        // callback, and the server's log stays at one request.
        rete.ScaricaValore(server.Url("/dopo.txt"), riuscite.Add, fallite.Add);
        FramesFor(Quiet);

        Assert.Empty(riuscite);
        Assert.Empty(fallite);
        Assert.True(rete.isScaricandoValore);
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// An empty component is enough: the manager needs one to run on, and the tests need its scene
    /// object to switch off.
    /// </summary>
    sealed class Host : Component
    {
    }
}
