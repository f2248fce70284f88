/*
 * Drives the MoreGames panel through card layout, preview playback, closing and creation from a
 * template. The constructor builds the hierarchy by hand while the panel is inactive, then
 * activates it and runs one frame, after which the three cards exist and the first previews play.
 * The tests then move the container or the limits, or press Escape, run more frames and read the
 * result from the cards, the exit events and the panel object. Frames last 0.125 seconds, the
 * default of PromozioneGame.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Transitions;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>The list panel: its cards' layout, which previews play, and closing.</summary>
public sealed class MoreGamesTests : IDisposable
{
    readonly PromozioneGame game = new();
    readonly GiocoMoreGames[] giochi = [PromozioneGame.Gioco("Primo"), PromozioneGame.Gioco("Secondo"), PromozioneGame.Gioco("Terzo")];
    readonly SceneObject pannello;
    readonly MoreGames moreGames;
    readonly SceneObject modello;
    readonly RectTransform contenuto;
    readonly Transform container;
    /// <summary>
    /// Filled by the recorder attached to the exit animation, so it shows both how often the exit
    /// ran and in what order it began and ended.
    /// </summary>
    readonly List<string> eventi = [];

    public MoreGamesTests()
    {
        // One game has a clip, one an address and the third neither, so both video sources are
        // covered. The third card's player is still expected to report playing once it is in
        // range.
        giochi[0].videoClip = new VideoClip("primo");
        giochi[1].urlVideoClip = "https://video.example.com/secondo.mp4";

        pannello = new SceneObject("MoreGames");
        // Keeps the panel from starting while its fields are still unset; the end of the
        // constructor activates it.
        pannello.SetActive(false);
        moreGames = pannello.AddComponent<MoreGames>();

        container = Figlio("Container").Transform;
        contenuto = Figlio("Contenuto").AddComponent<RectTransform>();
        // The height of 10 is a filler that the layout must replace, while the width of 640 must
        // survive.
        contenuto.SizeDelta = new Vector2(640f, 10f);

        modello = new SceneObject("Scheda");
        modello.Transform.SetParent(container, false);
        var rect = modello.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(600f, 200f);
        rect.AnchoredPosition = new Vector2(20f, -150f);
        var scheda = modello.AddComponent<SchedaMoreGames>();
        scheda.scrittaTitolo = modello.AddComponent<Text>();
        scheda.rawImage = modello.AddComponent<RawImage>();
        scheda.videoPlayer = modello.AddComponent<VideoPlayer>();
        scheda.scriptLinkUrl = modello.AddComponent<ApriLinkUrl>();
        scheda.videoStreaming = modello.AddComponent<VideoStreaming>();
        // The cards start their previews only when the panel says so.
        scheda.videoStreaming.onStart = false;
        // The constructor runs a single frame, and the tests read inizializzato and IsPlaying
        // straight after it, so the start must not wait.
        scheda.videoStreaming.delay = 0f;
        // The streaming component and the card must share one player, or the assertions on the
        // card's player would miss what the streaming component starts.
        scheda.videoStreaming.videoPlayer = scheda.videoPlayer;

        moreGames.modelloScheda = modello;
        moreGames.containerSchede = container;
        moreGames.contenutoScrollRect = contenuto;
        // The limits are compared with the cards by height. With the container at zero, a card's
        // anchored height can be read directly against 0 and -500.
        moreGames.limiteVideoAlto = Figlio("Alto", 0f).Transform;
        moreGames.limiteVideoBasso = Figlio("Basso", -500f).Transform;
        moreGames.listaGiochi = [.. giochi];
        moreGames.transizione = pannello.AddComponent<Transizione>();
        Pannello.UscitaAZero(moreGames.transizione, 0.25f);
        Pannello.Registra(moreGames.transizione.animazioneUscita, "uscita", eventi);

        pannello.SetActive(true);
        game.Game.Frame();
    }

    SceneObject Figlio(string nome, float y = 0f)
    {
        var figlio = new SceneObject(nome);
        figlio.Transform.SetParent(pannello.Transform, false);
        figlio.Transform.Position = new Vector3(0f, y, 0f);
        return figlio;
    }

    public void Dispose() => game.Dispose();

    IReadOnlyList<SchedaMoreGames> Schede => moreGames.Schede;

    [Fact]
    public void Three_cards_are_laid_out_under_the_template_and_the_content_fits_them()
    {
        // The height is the template's offset of 150 plus 300 for each card: 150 + 900 = 1050.
        Assert.Equal(new Vector2(640f, 150f + 300f * 3), contenuto.SizeDelta);
        Assert.Equal(3, Schede.Count);
        // Card i sits at -150 - 300 * i, so the first one takes the template's own place.
        Assert.Equal([-150f, -450f, -750f], Schede.Select(s => s.GetComponent<RectTransform>()!.AnchoredPosition.Y));
        Assert.All(Schede, s => Assert.Equal(20f, s.GetComponent<RectTransform>()!.AnchoredPosition.X));
        Assert.All(Schede, s => Assert.Same(container, s.Transform.Parent));
        // The template lives in the same container as the cards, so it has to be hidden or it
        // would show on top of the first one.
        Assert.False(modello.ActiveSelf);
    }

    [Fact]
    public void Each_card_shows_its_game()
    {
        for (int i = 0; i < giochi.Length; i++)
        {
            var scheda = Schede[i];
            Assert.Equal(giochi[i].titoloGioco, scheda.scrittaTitolo!.Content);
            Assert.Same(giochi[i].thumbnail, scheda.rawImage!.Texture);
            // Without this flag the link would open its plain url field and ignore the two
            // platform addresses checked next.
            Assert.True(scheda.scriptLinkUrl!.diversificaUrl);
            Assert.Equal(giochi[i].linkAndroid, scheda.scriptLinkUrl.urlAndroid);
            Assert.Equal(giochi[i].linkIOS, scheda.scriptLinkUrl.urlIOS);
        }
        Assert.Equal(VideoSource.VideoClip, Schede[0].videoPlayer!.Source);
        Assert.Same(giochi[0].videoClip, Schede[0].videoPlayer!.Clip);
        Assert.Equal(VideoSource.Url, Schede[1].videoPlayer!.Source);
        Assert.Equal(giochi[1].urlVideoClip, Schede[1].videoPlayer!.Url);
    }

    [Fact]
    public void Only_cards_between_the_limits_play_and_a_card_scrolled_out_pauses_until_it_comes_back()
    {
        // Cards at -150 and -450 lie between 0 and -500; the one at -750 does not.
        Assert.Equal([true, true, false], Schede.Select(s => s.videoStreaming!.inizializzato));
        Assert.Equal([true, true, false], Schede.Select(s => s.videoPlayer!.IsPlaying));

        // Moving up by 300 puts the cards at 150, -150 and -450: the first leaves the range above
        // 0 and the third enters it.
        container.Position += new Vector3(0f, 300f, 0f);
        game.Game.Frame();

        Assert.True(Schede[0].videoPlayer!.IsPaused);
        Assert.True(Schede[1].videoPlayer!.IsPlaying);
        Assert.True(Schede[2].videoPlayer!.IsPlaying);

        container.Position -= new Vector3(0f, 300f, 0f);
        game.Game.Frame();

        Assert.True(Schede[0].videoPlayer!.IsPlaying);
        Assert.True(Schede[0].isPlaying && Schede[0].wasPlaying);
        Assert.True(Schede[2].videoPlayer!.IsPaused);
        // Leaving the range clears both flags as well as pausing the player, so the card's own
        // state agrees with what the player does.
        Assert.False(Schede[2].isPlaying || Schede[2].wasPlaying);
    }

    [Fact]
    public void A_limit_height_itself_counts_as_between_whichever_limit_is_higher()
    {
        // The upper limit now equals the third card's height exactly, which tests that the bound
        // is inclusive. The first card, at -150, is above it and must pause.
        moreGames.limiteVideoAlto!.Position = new Vector3(0f, -750f, 0f);
        moreGames.limiteVideoBasso!.Position = new Vector3(0f, -2000f, 0f);
        game.Game.Frame();

        Assert.True(Schede[2].videoStreaming!.inizializzato);
        Assert.True(Schede[0].videoPlayer!.IsPaused);
    }

    [Fact]
    public void Escape_is_refused_while_the_panel_appears_then_hides_and_destroys_it_once()
    {
        // Comparso has not been called yet, so the panel still counts as appearing and the key
        // must not start the exit.
        PremiEscape();
        Assert.True(pannello);
        Assert.Empty(eventi);

        moreGames.Comparso();
        PremiEscape();
        // The exit is already running, so this second request must not start it again; a restart
        // would add another entry to eventi.
        moreGames.ChiudiMoreGames();
        Assert.Equal(["uscita iniziata"], eventi);
        // The panel has to outlive its exit animation, which the two frames run by PremiEscape are
        // too few to finish.
        Assert.True(pannello);

        // Four frames cover 0.5 seconds, twice the 0.25 given to the exit animation, leaving room
        // for the destruction that follows it.
        game.Game.Frames(4);

        Assert.Equal(["uscita iniziata", "uscita finita"], eventi);
        Assert.False(pannello);
        Assert.False(MoreGames.IsAttivo());
    }

    [Fact]
    public void Istanzia_makes_the_panel_from_its_template_at_the_origin()
    {
        Assets.Register(MoreGames.PERCORSO_RISORSA, () =>
        {
            var modelloPannello = new SceneObject("MoreGames");
            modelloPannello.AddComponent<MoreGames>();
            modelloPannello.Transform.Position = new Vector3(5f, 5f, 0f);
            return modelloPannello;
        });
        // Deactivating is enough to make IsAttivo false even though the object still exists, so
        // the true result at the end must come from the new panel.
        pannello.SetActive(false);
        Assert.False(MoreGames.IsAttivo());

        var nuovo = MoreGames.Istanzia();

        Assert.NotNull(nuovo);
        Assert.Equal(Vector3.Zero, nuovo!.Transform.Position);
        Assert.True(MoreGames.IsAttivo());
    }

    /// <summary>
    /// Press and release get a frame each, so the panel sees the key go down and a later call
    /// counts as a new press.
    /// </summary>
    void PremiEscape()
    {
        game.Game.Input.PressKey(KeyCode.Escape);
        game.Game.Frame();
        game.Game.Input.ReleaseKey(KeyCode.Escape);
        game.Game.Frame();
    }
}
