/*
 * Tests how VideoStreaming starts a player, shows a thumbnail and reports its progress. The
 * constructor leaves the object inactive with its fields wired, so each test can adjust them
 * before activation sets things going. Starting takes frames: the play event comes first, and a
 * callback given to Play follows after the delay. Since the player yields no picture, the
 * thumbnail is expected to remain visible throughout.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>The video panel on a player without a decoder: prepared at once, the thumbnail stays in view.</summary>
public sealed class VideoStreamingTests : IDisposable
{
    readonly TestGame game = new();
    readonly Texture2D miniatura = new(4, 4, "Miniatura");
    readonly SceneObject oggetto = new("Video");
    readonly VideoStreaming video;
    readonly VideoPlayer player;
    readonly RawImage immagine;
    /// <summary>
    /// Counts the play events, which tells one start from two.
    /// </summary>
    int avvii;

    public VideoStreamingTests()
    {
        oggetto.SetActive(false);
        video = oggetto.AddComponent<VideoStreaming>();
        player = oggetto.AddComponent<VideoPlayer>();
        immagine = new SceneObject("Immagine").AddComponent<RawImage>();
        video.videoPlayer = player;
        video.rawImage = immagine;
        video.thumbnail = miniatura;
        video.eventoOnPlay.AddListener(() => avvii++);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Enabling_shows_the_thumbnail_and_plays_from_the_next_frame()
    {
        var sorgente = oggetto.AddComponent<AudioSource>();
        sorgente.Clip = AudioClip.Create("Suono", 44100, 1, 44100);
        video.audioSource = sorgente;

        oggetto.SetActive(true);
        Assert.Same(miniatura, immagine.Texture);
        Assert.True(immagine.Enabled);
        // Activation itself shows the thumbnail but does not play; that takes the frames run
        // below.
        Assert.False(player.IsPlaying);

        game.Frame();
        game.Frame();

        Assert.True(player.IsPlaying);
        Assert.True(video.inizializzato);
        Assert.True(sorgente.IsPlaying);
        Assert.Equal(1, avvii);
        game.RunFor(0.5);
        // Half a second later the thumbnail is still there, because no picture ever came to
        // replace it.
        Assert.Same(miniatura, immagine.Texture);
    }

    [Fact]
    public void A_play_while_a_start_runs_is_ignored_and_the_callback_waits_for_the_delay()
    {
        // Turns off the automatic start, so the calls to Play below are the only source of events.
        video.onStart = false;
        oggetto.SetActive(true);
        int primo = 0, secondo = 0;

        video.Play(() => primo++);
        // Dropped rather than queued: its callback does not run later either, as secondo is still
        // 0 after the first start has finished.
        video.Play(() => secondo++);
        game.RunFor(0.1);
        // After 0.1 the play event has fired but the callback is still waiting; by 0.2 it has run
        // too.
        Assert.Equal((1, 0), (avvii, primo));

        game.RunFor(0.1);
        Assert.Equal((1, 1, 0), (avvii, primo, secondo));
        // The earlier start is over, so this call is accepted: a second play event, and secondo
        // reaches 1.
        video.Play(() => secondo++);
        game.RunFor(0.3);
        Assert.Equal((2, 1), (avvii, secondo));
    }

    [Fact]
    public void A_separate_thumbnail_image_stays_in_view_when_the_player_gives_no_picture()
    {
        var separata = new SceneObject("Miniatura").AddComponent<RawImage>();
        video.thumbnailRawImage = separata;
        var altra = new Texture2D(2, 2, "Altra");

        oggetto.SetActive(true);
        // With a separate image set, the thumbnail goes there and the video's own image stays off,
        // as it has nothing to show.
        Assert.Equal((true, false), (separata.Enabled, immagine.Enabled));
        Assert.Same(miniatura, separata.Texture);
        game.RunFor(0.5);

        Assert.True(video.inizializzato);
        Assert.Equal((true, false), (separata.Enabled, immagine.Enabled));
        // A thumbnail applied after the start must also reach the separate image.
        video.ApplicaThumbnail(altra);
        Assert.Same(altra, separata.Texture);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_streamed_source_makes_a_network_helper(bool indirizzo, bool attesa)
    {
        // Exactly one source is set: an address needs a network helper, while a local clip must
        // leave NetworkManager null.
        if (indirizzo) player.Url = "https://web.example.org/anteprima.mp4";
        else player.Clip = new VideoClip("anteprima");

        oggetto.SetActive(true);
        game.Frame();

        Assert.Equal(attesa, video.NetworkManager is not null);
    }

    [Fact]
    public void Without_a_player_nothing_plays_and_nothing_fails()
    {
        // With no player the start gives up quietly: it is not marked as initialised, raises no
        // play event and logs no problem.
        video.videoPlayer = null;

        oggetto.SetActive(true);
        game.RunFor(0.5);

        Assert.False(video.inizializzato);
        Assert.Equal(0, avvii);
        Assert.Empty(game.Problems);
    }
}
