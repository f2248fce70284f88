using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;
using Velmora.Quillmates.Tests.Startup;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Scenes;

/// <summary>The real start-up into the real "Main" scene, answered with Accept, then driven by mouse clicks.</summary>
public sealed class MainSceneTests : IDisposable
{
    readonly StartupGame app = new();

    public MainSceneTests()
    {
        // "Main" is built after the consent answer, so the catalogue can still be filled.
        FixtureGame.Register();
        var info = FixtureGame.Info();
        info.includeInRelease = true;
        GameCatalogue.Register(info);
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));

        app.ServeUntil(() => app.WelcomeShown);
        app.Click(StartupSequenceTests.Button(app.Welcome, "Accept"));
        app.ServeUntil(() => app.Ready && StartupGame.Shown(app.Popups.GetPopupView<HomePopupView>()!));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_main_scenes_popups_are_all_held_by_the_loaders_manager_and_none_opened_but_the_home_popup()
    {
        var manager = app.Popups;
        PopupView[] popups =
        [
            manager.GetPopupView<HomePopupView>()!, manager.GetPopupView<GamesListPopupView>()!,
            manager.GetPopupView<SettingsPopupView>()!, manager.GetPopupView<ToastPopupView>()!,
        ];

        Assert.All(popups, popup => Assert.Same(manager.Transform, popup.Transform.Parent));
        Assert.Equal(["HomePopupView"], manager.openPopupNames);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void The_canvases_stack_home_under_the_match_screen_under_the_popups_under_the_cover()
    {
        int Order(string name) => EngineObject.FindObjectsByType<Canvas>(includeInactive: true).Single(c => c.Name == name).SortingOrder;

        int[] orders = [Order("Home Canvas"), Order("Match Canvas"), Order("Popups"), Order("Loader Cover")];

        Assert.Equal(orders.Order(), orders);
        Assert.Equal(orders.Length, orders.Distinct().Count());
    }

    [Fact]
    public void The_home_screens_settings_button_opens_the_settings_popup_and_escape_closes_it()
    {
        var settings = MainView.instance!.container!.Transform.Find("Settings")!.SceneObject.GetComponent<RectTransform>()!;

        app.Click(settings);
        app.Serve(20);
        Assert.Equal(["HomePopupView", "SettingsPopupView"], app.Popups.openPopupNames);

        PressEscape();
        Assert.Equal(["HomePopupView"], app.Popups.openPopupNames);
        Assert.DoesNotContain(app.Game.Logs, line => line.Text.Contains("not joined"));
    }

    [Fact]
    public void Escape_on_the_game_list_goes_back_to_the_players_count()
    {
        OpenListForTwo();

        PressEscape();
        Assert.Equal(["HomePopupView"], app.Popups.openPopupNames);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void Two_players_and_a_banner_start_that_game_on_the_match_host()
    {
        OpenListForTwo();

        var banner = EngineObject.FindObjectsByType<GameBannerButton>().Single(b => b.gameInfo?.id == FixtureGame.Id);
        app.Click(banner.SceneObject.GetComponent<RectTransform>()!);
        app.ServeUntil(() => GameView.instance!.game is not null, maxSeconds: 10);

        Assert.NotNull(GameView.instance!.game!.GetComponent<FixtureLevel>());
        Assert.Equal(2, GameView.instance.playersCount);
        Assert.Empty(app.Game.Problems);
    }

    void OpenListForTwo()
    {
        var tile = app.Popups.GetPopupView<HomePopupView>()!.Transform.Find("Wrapper")!.Find("Card")!.Find("Players 2")!;
        app.Click(tile.SceneObject.GetComponent<RectTransform>()!);
        app.ServeUntil(() => StartupGame.Shown(app.Popups.GetPopupView<GamesListPopupView>()!));
    }

    void PressEscape()
    {
        app.Game.Input.PressKey(KeyCode.Escape);
        app.Serve();
        app.Game.Input.ReleaseKey(KeyCode.Escape);
        app.Serve(20);
    }
}
