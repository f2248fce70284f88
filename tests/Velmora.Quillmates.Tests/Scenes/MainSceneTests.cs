using Velmora.Engine;
using Velmora.Quillmates.Tests.Startup;
using Velmora.Shared;

namespace Velmora.Quillmates.Tests.Scenes;

/// <summary>The real start-up into the real "Main" scene, answered with Accept, then driven by mouse clicks and the back key.</summary>
public sealed class MainSceneTests : IDisposable
{
    readonly StartupGame app = new();

    public MainSceneTests()
    {
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));

        app.ServeUntil(() => app.WelcomeShown);
        app.Click(StartupSequenceTests.Button(app.Welcome, "Accept"));
        app.ServeUntil(() => app.Ready && StartupGame.Shown(app.Popups.GetPopupView<HomePopupView>()!));
    }

    public void Dispose() => app.Dispose();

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
        var tile = app.Popups.GetPopupView<HomePopupView>()!.Transform.Find("Wrapper")!.Find("Card")!.Find("Players 2")!;
        app.Click(tile.SceneObject.GetComponent<RectTransform>()!);
        app.ServeUntil(() => StartupGame.Shown(app.Popups.GetPopupView<GamesListPopupView>()!));

        PressEscape();
        Assert.Equal(["HomePopupView"], app.Popups.openPopupNames);
        Assert.Empty(app.Game.Problems);
    }

    void PressEscape()
    {
        app.Game.Input.PressKey(KeyCode.Escape);
        app.Serve();
        app.Game.Input.ReleaseKey(KeyCode.Escape);
        app.Serve(20);
    }
}
