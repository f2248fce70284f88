/*
 * Checks the game from its real start-up onwards: first how the main scene is layered and which
 * popups it registers, then the road from consent to a two-person match and back to the list. Each
 * test makes its own StartupGame, accepts the consent popup and serves frames until the app is
 * ready. The second test must also register the fixture game before consent is given, so that its
 * banner is in the list.
 */
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;
using Velmora.Quillmates.Tests.Startup;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Scenes;

/// <summary>The game from its real start-up: consent, home, a count, the fixture game played to its victory, the list again.</summary>
public sealed class StartupRoadTests
{
    /// <summary>
    /// One frame is served with the key down and one with it up, so repeated taps of the same seat
    /// stay separate presses.
    /// </summary>
    static void Tap(StartupGame app, Giocatore seat)
    {
        app.Game.Input.PressKey(FixtureGame.KeyOf(seat));
        app.Serve();
        app.Game.Input.ReleaseKey(FixtureGame.KeyOf(seat));
        app.Serve();
    }

    [Fact]
    public void After_the_start_up_the_main_scene_draws_home_under_the_world_under_the_match_under_the_popups_under_the_cover_and_every_popup_is_registered()
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.AcceptPressed();
        app.ServeUntil(() => app.Ready);

        // Inactive canvases are included, since a layer counts even while nothing shows on it.
        // Single in Order also demands exactly one canvas of each name.
        var canvases = EngineObject.FindObjectsByType<Canvas>(includeInactive: true);
        int Order(string name) => canvases.Single(canvas => canvas.SceneObject.Name == name).SortingOrder;
        int[] orders = [Order("Home Canvas"), Order("Match Canvas"), Order("Popups"), Order("Loader Cover")];
        // Comparing with the sorted copy alone would let ties through: 1, 1, 2, 3 is already
        // sorted. The distinct count, 3 against 4 there, rules them out.
        Assert.Equal(orders.Order(), orders);
        Assert.Equal(orders.Length, orders.Distinct().Count());

        Assert.Equal("Main", Camera.Main!.SceneObject.Scene!.Name);
        // A match's world is drawn after the home screen and over it.
        var homeCamera = canvases.Single(canvas => canvas.SceneObject.Name == "Home Canvas").EventCamera!;
        Assert.True(homeCamera.Depth < Camera.Main.Depth);
        // A camera that cleared to a solid colour would paint over the home screen drawn before
        // it.
        Assert.NotEqual(CameraClearFlags.SolidColor, Camera.Main.ClearFlags);
        var host = GameView.instance!;
        Assert.True(host.countdown && host.playerStartSelection);
        // Sorting the keys makes this independent of insertion order, yet a missing or additional
        // seat still fails.
        Assert.Equal(Enum.GetValues<Player>(), host.victoryViewsByPlayer.Keys.Order());
        Assert.NotNull(app.Popups.GetPopupView<HomePopupView>());
        Assert.NotNull(app.Popups.GetPopupView<GamesListPopupView>());
        Assert.NotNull(app.Popups.GetPopupView<SettingsPopupView>());
        Assert.NotNull(app.Popups.GetPopupView<ToastPopupView>());
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void From_the_first_launch_to_the_game_list_again_after_a_match_for_two()
    {
        using var app = new StartupGame();
        FixtureGame.Register();
        GameCatalogue.Register(FixtureGame.Info());
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.AcceptPressed();
        app.ServeUntil(() => app.Ready);
        var home = app.Popups.GetPopupView<HomePopupView>()!;
        app.ServeUntil(() => StartupGame.Shown(home));

        app.Click(home.Transform.Find("Wrapper")!.Find("Card")!.Find("Players 2")!.SceneObject.GetComponent<RectTransform>()!);
        var list = app.Popups.GetPopupView<GamesListPopupView>()!;
        app.ServeUntil(() => StartupGame.Shown(list));
        var banner = list.gameBannerButtons!.gameBannerButtons.Single(b => b.gameInfo?.id == FixtureGame.Id);
        app.Click(banner.SceneObject.GetComponent<RectTransform>()!);

        var host = GameView.instance!;
        app.ServeUntil(() => host.game?.GetComponent<FixtureLevel>() is { inizializzato: true });
        // Held in a local because the host drops its game after the match, and the level is
        // examined once more at the end.
        var level = host.game!.GetComponent<FixtureLevel>()!;
        Assert.False(app.View.loaderCover!.ActiveSelf);
        Tap(app, Giocatore.BLU);
        for (int i = 0; i < 3; i++)
            Tap(app, Giocatore.ROSSO);
        app.ServeUntil(() => !host.game && StartupGame.Shown(list) && !app.View.loaderCover!.ActiveSelf);

        Assert.Equal(["GamesListPopupView"], app.Popups.openPopupNames);
        Assert.Equal(2, list.playersCount);
        Assert.False(level.SceneObject);
        Assert.Equal(1, level.inizializzaCount);
        // Takes the action from the start of each record. A record of another shape yields an
        // empty string and so breaks the expected sequence.
        var records = app.Fakes.Metrics.SentJson.Select(json => Regex.Match(json, "^\\{\"action\":\"([a-z_]+)\"").Groups[1].Value);
        Assert.Equal(["firebase_install_state", "remote_config_delay", "ad_request", "ad_loaded", "level_begin", "level_finished"], records);
        // The comma after 10.2 pins the printed number, so 10.2000008 would fail, while the fields
        // behind it are left open.
        Assert.StartsWith(
            "{\"action\":\"level_finished\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":2,\"difficulty\":\"\",\"play_time\":10.2,",
            app.Fakes.Metrics.SentJson.Last());
        Assert.Empty(app.Game.Problems);
    }
}
