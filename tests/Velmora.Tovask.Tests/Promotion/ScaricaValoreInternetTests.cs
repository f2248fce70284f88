/*
 * Tests ScaricaValoreInternet with real HTTP requests to a local listener. Crea returns a
 * component on an inactive object, wired to two lists that collect what the success and failure
 * events deliver; each test activates it, triggers a download and runs frames until an answer
 * lands. Because answers arrive on the wall clock, LoopbackFrames.Until waits for an expected one,
 * and LoopbackFrames.For gives an unwanted one time to show up.
 */
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>The value download into event lists, against a listener on 127.0.0.1.</summary>
public sealed class ScaricaValoreInternetTests : IDisposable
{
    readonly LoopbackHttpServer server = new();
    readonly TestGame game = new();
    readonly List<string> riuscite = new();
    readonly List<string> fallite = new();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    ScaricaValoreInternet Crea(bool onStart = false, bool onEnable = false)
    {
        var oggetto = new Velmora.Engine.SceneObject("Scarica");
        // Inactive until the caller activates it, so the address, flags and listeners are in place
        // before the first enable can download.
        oggetto.SetActive(false);
        var scarica = oggetto.AddComponent<ScaricaValoreInternet>();
        scarica.urlValoreDaScaricare = server.Url("/valore.txt");
        scarica.onStart = onStart;
        scarica.onEnable = onEnable;
        scarica.callbackSuccesso.AddListener(riuscite.Add);
        scarica.callbackFallimento.AddListener(fallite.Add);
        return scarica;
    }

    [Fact]
    public void The_default_address_is_the_connection_test_file_on_the_web_host()
    {
        // Set before the component is created, because the default address is built from the web
        // host in force at that time.
        PlatformServices.Settings = new PlatformSettings { WebHost = "web.example.org" };

        var scarica = game.Create<ScaricaValoreInternet>();

        Assert.Equal("https://web.example.org/Games/ConnectionTest.txt", scarica.urlValoreDaScaricare);
    }

    [Fact]
    public void Two_requests_in_one_frame_download_once_and_the_body_reaches_the_success_list()
    {
        server.DefaultReply = LoopbackReply.Ok("42");
        var scarica = Crea();
        scarica.SceneObject.SetActive(true);

        scarica.ScaricaValore();
        scarica.ScaricaValore();
        LoopbackFrames.Until(game, () => riuscite.Count > 0);
        // The first answer alone would not reveal a duplicate, so frames go on for a quiet period
        // before the counts are checked.
        LoopbackFrames.For(game, LoopbackFrames.Quiet);

        Assert.Equal(["42"], riuscite);
        Assert.Empty(fallite);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_404_reaches_the_failure_list_only()
    {
        server.Enqueue(LoopbackReply.WithStatus(404));
        var scarica = Crea();
        scarica.SceneObject.SetActive(true);

        scarica.ScaricaValore();
        LoopbackFrames.Until(game, () => fallite.Count > 0);

        // The failure event carries the status line, not the reply's body.
        Assert.Equal(["HTTP/1.1 404 Not Found"], fallite);
        Assert.Empty(riuscite);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 2)]
    public void Start_is_a_wired_operation_and_each_enable_downloads_when_asked(bool onStart, bool onEnable, int attese)
    {
        server.DefaultReply = LoopbackReply.Ok("v");
        var scarica = Crea(onStart, onEnable);

        scarica.SceneObject.SetActive(true);
        game.Frame();
        // Called by hand, as a wired event would do. With onStart false it sends nothing, which
        // the first row shows by expecting no requests at all.
        scarica.OnStart();
        LoopbackFrames.For(game, LoopbackFrames.Quiet);
        scarica.SceneObject.SetActive(false);
        // A second enable. With onEnable set it adds a download to that of the first activation,
        // hence two in the third row; the wait before it lets the first download finish, so the
        // two are not merged.
        scarica.SceneObject.SetActive(true);
        LoopbackFrames.For(game, LoopbackFrames.Quiet);

        Assert.Equal(attese, server.Requests.Count);
        Assert.Equal(attese, riuscite.Count);
    }
}
