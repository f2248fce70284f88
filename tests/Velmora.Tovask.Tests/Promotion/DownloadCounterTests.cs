/*
 * Tests DownloadCounter, which some seconds after launch checks the connection, sends one ping and
 * stores a flag that stops later launches from pinging. Avvia plays a launch: it replaces the game
 * but keeps the preference store and the listener, so the flag and the request log carry over.
 * Game time is advanced for the delay, while real time is spent waiting for the network.
 */
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>The install ping over launches that share one preference store, against a listener on 127.0.0.1.</summary>
public sealed class DownloadCounterTests : IDisposable
{
    readonly LoopbackHttpServer server = new();
    readonly MemoryPreferencesStore prefs = new();
    TestGame? game;

    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    // One run of the app with the web host at a port where nothing listens: every HTTPS request fails.
    DownloadCounter Avvia(bool inLinea)
    {
        game?.Dispose();
        game = new TestGame();
        // Set once the new game exists and before the component is created, so the component reads
        // the flag left by the launch before.
        Preferences.Store = prefs;
        PlatformServices.Settings = new PlatformSettings { WebHost = "127.0.0.1:" + LoopbackHttpServer.FreePort() };
        var contatore = game.Create<DownloadCounter>("Contatore");
        contatore.urlFilePHP = server.Url(DownloadCounter.PERCORSO_CONTATORE);
        // Otherwise the address keeps its default on the dead port, and the connection check
        // fails.
        if (inLinea)
            contatore.urlTestConnessione = server.Url(NetworkManager.PERCORSO_TEST_CONNESSIONE);
        return contatore;
    }

    [Fact]
    public void Offline_nothing_is_sent_or_marked_and_the_next_launch_pings_after_the_delay()
    {
        var contatore = Avvia(inLinea: false);
        Assert.EndsWith(NetworkManager.PERCORSO_TEST_CONNESSIONE, contatore.urlTestConnessione);
        // 3.9 seconds and then 0.2 more enclose a delay of four seconds; the manager does not
        // exist until it has passed.
        game!.RunFor(3.9);
        Assert.Null(contatore.NetworkManager);

        game.RunFor(0.2);
        var rete = Assert.IsType<NetworkManager>(contatore.NetworkManager);
        LoopbackFrames.Until(game, () => !rete.isCheckingConnection);
        LoopbackFrames.For(game, LoopbackFrames.Quiet);

        Assert.False(rete.connesso);
        Assert.Empty(server.Requests);
        Assert.False(prefs.HasKey(DownloadCounter.CHIAVE_REGISTRATO));

        // Replies are served in queue order: the first answers the connection check, the second
        // the ping.
        server.Enqueue(LoopbackReply.Ok());
        server.Enqueue(LoopbackReply.WithStatus(500));
        contatore = Avvia(inLinea: true);
        game.RunFor(3.9);
        Assert.Empty(server.Requests);
        LoopbackFrames.Until(game, () => prefs.HasKey(DownloadCounter.CHIAVE_REGISTRATO));

        Assert.True(server.WaitForRequests(2, LoopbackFrames.Bound));
        Assert.Equal(
            [("GET", NetworkManager.PERCORSO_TEST_CONNESSIONE), ("GET", DownloadCounter.PERCORSO_CONTATORE)],
            server.Requests.Select(r => (r.Method, r.Path)));
        // Marked although the counter answered with an error.
        Assert.Equal(1, prefs.GetInt(DownloadCounter.CHIAVE_REGISTRATO));
    }

    [Fact]
    public void Once_marked_later_launches_send_nothing()
    {
        prefs.SetInt(DownloadCounter.CHIAVE_REGISTRATO, 1);

        var contatore = Avvia(inLinea: true);
        // Five seconds exceed the delay, so a ping that was still planned would have begun by now.
        game!.RunFor(5);
        LoopbackFrames.For(game, LoopbackFrames.Quiet);

        // The flag stops the component before it even creates a manager, so no connection check is
        // made either.
        Assert.Null(contatore.NetworkManager);
        Assert.Empty(server.Requests);
    }
}
