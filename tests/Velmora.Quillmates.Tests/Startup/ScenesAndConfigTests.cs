/*
 * Checks what start-up leaves behind: the loaded scenes, the remote configuration object and the
 * timing of a popup's transition. Each test starts the real loader scene through StartupGame and
 * serves frames until the consent popup shows. Where the rest of start-up matters, it accepts and
 * waits for Ready, because the main scene loads only after consent.
 */
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Startup;

public sealed class ScenesAndConfigTests
{
    [Fact]
    public void The_scene_loader_gets_loader_and_main_as_all_and_initial_scenes_and_loads_only_main()
    {
        Assert.Equal(new[] { "Loader", "Main" }, QuillmatesSceneLoader.GAME_ALL_SCENES);
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.AcceptPressed();
        app.ServeUntil(() => app.Ready);

        var loader = (QuillmatesSceneLoader)SceneLoader.instance!;
        Assert.Equal(QuillmatesSceneLoader.GAME_ALL_SCENES, loader.gameAllScenes);
        Assert.Equal(QuillmatesSceneLoader.GAME_ALL_SCENES, loader.gameInitialScenes);
        Assert.Equal(new[] { "Loader", "Main" }, Enumerable.Range(0, SceneManager.SceneCount).Select(i => SceneManager.GetSceneAt(i).Name));
        // Compared as a set, so the order in which the loader recorded the scenes does not matter.
        Assert.Equal(new HashSet<string> { "Loader", "Main" }, loader.loadedScenes.ToHashSet());
    }

    [Fact]
    public void Both_remote_configuration_types_share_one_instance_stored_under_the_game_s_class_name()
    {
        using var app = new StartupGame();
        // Written before a frame is served, so the configuration finds these values when it loads.
        // Reading them back later proves which storage name it uses.
        Preferences.SetString("QuillmatesRemoteConfig." + RemoteConfigBase.TEST_GROUP_PREF, "B");
        Preferences.SetInt("QuillmatesRemoteConfig." + RemoteConfigBase.ADS_MIN_FREE_RAM_PREF, 64);
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.AcceptPressed();
        app.ServeUntil(() => app.Ready);

        var shared = Container.instance.GetInstance<RemoteConfigBase>();
        var game = QuillmatesRemoteConfig.instance;
        Assert.Same(shared, game);
        Assert.Equal("QuillmatesRemoteConfig", game.storageName);
        Assert.Equal(("B", 64), (shared.testGroup, shared.adsMinFreeRam));

        // Changed through one type and read through the other, which works only while both resolve
        // to the same object.
        game.expiredVersions = "<=2.2";
        game.Save();
        Assert.Equal("<=2.2", shared.expiredVersions);
        Assert.Equal("<=2.2", Preferences.GetString("QuillmatesRemoteConfig." + RemoteConfigBase.EXPIRED_VERSIONS_PREF, ""));
    }

    [Fact]
    public void A_brand_popup_opens_and_closes_only_as_its_transition_calls_back_and_plays_nothing_when_merely_switched_on()
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        var page = app.WebPage;
        // With both flags off, switching the object on starts no animation; the popup manager has
        // to start it.
        Assert.False(page.transizione!.onEnable);
        Assert.False(page.transizione.onStart);
        float entry = page.transizione.animazioneEntrata.TempoAnimazioneTotale();
        float exit = page.transizione.animazioneUscita.TempoAnimazioneTotale();

        double openedAt = app.Game.Clock.Now;
        app.Popups.OpenPopup<WebViewPopupView>(popup => popup.InitializeTerms());
        app.ServeUntil(() => StartupGame.Shown(page));
        // The popup counts as shown only once its entry animation has ended, so the elapsed time
        // cannot be shorter than that. The 0.45 s on top allows for up to four extra frames of 0.1
        // s.
        Assert.InRange(app.Game.Clock.Now - openedAt, entry, entry + 0.45); 

        double closedAt = app.Game.Clock.Now;
        page.ClosePressed();
        app.ServeUntil(() => !page.isClosing);
        Assert.InRange(app.Game.Clock.Now - closedAt, exit, exit + 0.45);
        Assert.False(page.SceneObject.ActiveSelf);
        Assert.Empty(app.Game.Problems);
    }
}
