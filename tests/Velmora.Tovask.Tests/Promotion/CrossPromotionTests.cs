/*
 * Tests CrossPromotion, which picks at most one game per call from the launch count, the stored
 * preferences and the device's abilities. The constructor wires the panel, title and video player
 * to the component, with the panel off, so that an active panel means a game was shown.
 * MostraAppCrossPromotion makes the choice, fills the panel and stores the game's key; the two
 * button methods then close the panel, and one of them also asks for the store link. The
 * platform's opener records what was asked for and what was opened.
 */
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Promotion;

/// <summary>Which game the panel promotes at which launch, what it shows, and where its buttons lead.</summary>
public sealed class CrossPromotionTests : IDisposable
{
    readonly PromozioneGame game = new();
    readonly GiocoMoreGames[] giochi = [PromozioneGame.Gioco("Primo"), PromozioneGame.Gioco("Secondo"), PromozioneGame.Gioco("Terzo")];
    readonly CrossPromotion promo;
    readonly SceneObject interfaccia;
    readonly VideoStreaming video;
    readonly Text titolo;

    public CrossPromotionTests()
    {
        interfaccia = new SceneObject("Interfaccia");
        interfaccia.SetActive(false);
        titolo = new SceneObject("Titolo").AddComponent<Text>();

        var oggettoVideo = new SceneObject("Video");
        // Off while its components are added and linked, so that nothing starts before the player
        // and the image are in place.
        oggettoVideo.SetActive(false);
        video = oggettoVideo.AddComponent<VideoStreaming>();
        video.onStart = false;
        video.rawImage = oggettoVideo.AddComponent<RawImage>();
        video.videoPlayer = oggettoVideo.AddComponent<VideoPlayer>();
        oggettoVideo.SetActive(true);

        promo = game.Game.Create<CrossPromotion>("Cross promotion");
        promo.listaGiochi = giochi;
        promo.interfaccia = interfaccia;
        promo.video = video;
        promo.scrittaNomeGioco = new Scritta(titolo.SceneObject);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Game i is due from launch 15 × (i + 1), so at 15, 30 and 45, and the lowest due index
    /// without a stored key wins. At 45 with only game 1 stored, that is game 0. At 44 with games 0
    /// and 1 stored there is none, because game 2 has to wait for 45.
    /// </summary>
    public static TheoryData<int, int[], int> Calendario => new()
    {
        // launches so far, games already promoted, game shown (-1: none)
        { 0, [], -1 },
        { 14, [], -1 },
        { 15, [], 0 },
        { 29, [0], -1 },
        { 30, [0], 1 },
        // A game whose turn has passed still comes first.
        { 30, [], 0 },
        { 44, [0, 1], -1 },
        { 45, [0, 1], 2 },
        { 45, [1], 0 },
        { 45, [0], 1 },
        { 1000, [0, 1, 2], -1 },
    };

    [Theory]
    [MemberData(nameof(Calendario))]
    public void The_first_due_game_not_yet_promoted_is_shown(int accensioni, int[] giaPromossi, int atteso)
    {
        // A stored key is what marks a game as already promoted.
        foreach (int i in giaPromossi)
            Preferences.SetInt(giochi[i].chiavePreferenze, 1);

        promo.MostraAppCrossPromotion(accensioni);

        if (atteso < 0)
        {
            Assert.Null(promo.giocoDaPubblicizzare);
            Assert.False(interfaccia.ActiveSelf);
            // When nothing is due, no key may be written, or a game would lose its turn unseen.
            Assert.Equal(giaPromossi.Length, giochi.Count(g => Preferences.HasKey(g.chiavePreferenze)));
            return;
        }
        Assert.Same(giochi[atteso], promo.giocoDaPubblicizzare);
        Assert.Equal(1, Preferences.GetInt(giochi[atteso].chiavePreferenze));
        // Showing a game stores its key at once, before any button is pressed, and adds no other.
        Assert.Equal(giaPromossi.Length + 1, giochi.Count(g => Preferences.HasKey(g.chiavePreferenze)));
    }

    [Fact]
    public void The_shown_game_fills_the_panel_and_is_never_shown_again()
    {
        var clip = new VideoClip("anteprima");
        giochi[0].videoClip = clip;

        promo.MostraAppCrossPromotion(15);

        Assert.True(interfaccia.ActiveSelf);
        Assert.Equal("Primo", titolo.Content);
        Assert.Same(giochi[0].thumbnail, video.rawImage!.Texture);
        Assert.Same(clip, video.videoPlayer!.Clip);

        // Clears the traces of the first showing, so that the checks below see only the second
        // call. The launch count is again 15, which leaves the stored key as the one thing that
        // can stop the game.
        promo.giocoDaPubblicizzare = null;
        interfaccia.SetActive(false);
        promo.MostraAppCrossPromotion(15);

        Assert.Null(promo.giocoDaPubblicizzare);
        Assert.False(interfaccia.ActiveSelf);
    }

    [Fact]
    public void A_game_the_device_does_not_suit_is_skipped_for_the_next()
    {
        giochi[0].apiEscluse = [GraphicsDeviceType.Vulkan, GraphicsDeviceType.OpenGLCore];
        // The test device has 4000, so asking for 4001 rules this game out by one, while the first
        // falls to its excluded graphics interfaces.
        giochi[1].ramMinima = 4001;

        promo.MostraAppCrossPromotion(45);

        Assert.Same(giochi[2], promo.giocoDaPubblicizzare);
        // Skipped games stay unmarked and can still be chosen on a later call.
        Assert.False(Preferences.HasKey(giochi[0].chiavePreferenze));
        Assert.False(Preferences.HasKey(giochi[1].chiavePreferenze));
    }

    [Fact]
    public void A_device_with_exactly_the_least_memory_and_another_api_is_suited()
    {
        var gioco = giochi[0];
        gioco.apiEscluse = [GraphicsDeviceType.Vulkan];
        // Equal to the device's memory: the minimum is inclusive.
        gioco.ramMinima = 4000;
        Assert.True(gioco.ControllaSeRequisitiOK());
        // Only the device's interface changes, so the result turns false because of the exclusion
        // list alone.
        SystemInfo.GraphicsDeviceType = GraphicsDeviceType.Vulkan;
        Assert.False(gioco.ControllaSeRequisitiOK());
    }

    [Fact]
    public void Watching_opens_the_desktop_store_link_and_hides_the_panel()
    {
        promo.MostraAppCrossPromotion(15);

        promo.BottoneGuardaAppPremuto();

        Assert.Equal(["https://store.example.com/Primo"], game.Aperti);
        Assert.False(interfaccia.ActiveSelf);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void A_link_outside_the_allow_list_is_not_opened(string link)
    {
        // On the platform these tests simulate, the button takes its address from this field.
        giochi[0].linkIOS = link;
        promo.MostraAppCrossPromotion(15);

        promo.BottoneGuardaAppPremuto();

        Assert.Empty(game.Aperti);
        // The panel does pass the link on, and it is the opener that declines it; Asked lists the
        // requests, Aperti the links that were opened.
        Assert.Equal([link], game.Platform.UrlOpener.Asked);
        Assert.False(interfaccia.ActiveSelf);
    }

    [Fact]
    public void Not_interested_hides_the_panel_and_opens_nothing()
    {
        promo.MostraAppCrossPromotion(15);

        promo.BottoneNonMiInteressaPremuto();

        Assert.False(interfaccia.ActiveSelf);
        // Checks the requests and not just the opened links, so even a declined one would fail
        // here.
        Assert.Empty(game.Platform.UrlOpener.Asked);
    }
}
