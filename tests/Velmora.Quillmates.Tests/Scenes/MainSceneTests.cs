/*
 * Drives the fully started game through its home screen, game list, difficulty popup and a
 * one-person match, then checks the open popups, the logs and the rate-prompt count. The
 * constructor registers the fixture game and the menu music, answers the consent popup and waits
 * for the home popup, so each test begins there. Input only takes effect as frames are served, so
 * every click or key press must be followed by a wait before its outcome is read.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;
using Velmora.Quillmates.Tests.Startup;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Scenes;

/// <summary>The real start-up into the real "Main" scene, answered with Accept, then driven by mouse clicks and the back key.</summary>
public sealed class MainSceneTests : IDisposable
{
    readonly StartupGame app = new();

    public MainSceneTests()
    {
        // "Main" is built after the consent answer, so the catalogue can still be filled.
        FixtureGame.Register();
        GameCatalogue.Register(FixtureGame.Info());
        // 800 zero samples at 8000 a second give 0.1 s of silence under the name the menu asks
        // for.
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));

        app.ServeUntil(() => app.WelcomeShown);
        app.Click(StartupSequenceTests.Button(app.Welcome, "Accept"));
        // Waits for the home popup as well as for readiness, because the tests click on the home
        // screen straight away.
        app.ServeUntil(() => app.Ready && StartupGame.Shown(app.Popups.GetPopupView<HomePopupView>()!));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_home_screens_settings_button_opens_the_settings_popup_and_escape_closes_it()
    {
        Click(MainView.instance!.container!.Transform.Find("Settings")!);
        app.Serve(20);
        Assert.Equal(["HomePopupView", "SettingsPopupView"], app.Popups.openPopupNames);

        PressEscape();
        Assert.Equal(["HomePopupView"], app.Popups.openPopupNames);
        Assert.DoesNotContain(app.Game.Logs, line => line.Text.Contains("not joined"));
    }

    [Fact]
    public void Escape_on_the_game_list_goes_back_to_the_players_count()
    {
        OpenList(2);

        PressEscape();
        Assert.Equal(["HomePopupView"], app.Popups.openPopupNames);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void A_victory_counts_a_rate_prompt_trigger_on_the_way_back_to_the_list()
    {
        OpenList(1);
        Click(Banner(FixtureGame.Id));
        var difficulty = app.Popups.GetPopupView<GameDifficultyPopupView>()!;
        app.ServeUntil(() => StartupGame.Shown(difficulty));

        Click(difficulty.Transform.Find("Wrapper")!.Find("Card")!.Find("Play")!);
        var host = GameView.instance!;
        // The pattern also fails on null, so this one wait covers both a game not yet made and a
        // level not yet initialised.
        app.ServeUntil(() => host.game?.GetComponent<FixtureLevel>() is { inizializzato: true });
        Assert.Equal(1, host.playersCount);
        // Taken before the match as a baseline, so the later check is on a rise of one and not on
        // a total.
        int triggers = RateApp.instance.triggersCount;

        // Three red taps win the match. Press and release each get a served frame, so the level
        // sees three separate presses.
        for (int i = 0; i < 3; i++)
        {
            app.Game.Input.PressKey(FixtureGame.KeyOf(Giocatore.ROSSO));
            app.Serve();
            app.Game.Input.ReleaseKey(FixtureGame.KeyOf(Giocatore.ROSSO));
            app.Serve();
        }
        var list = app.Popups.GetPopupView<GamesListPopupView>()!;
        // The engine's truth test on the game turns false once it is destroyed, so this waits for
        // the match to be gone, the list shown and the cover lifted.
        app.ServeUntil(() => !host.game && StartupGame.Shown(list) && !app.View.loaderCover!.ActiveSelf);
        Assert.Equal(triggers + 1, RateApp.instance.triggersCount);
        Assert.DoesNotContain(app.Game.Logs, line => line.Text.Contains("not joined"));
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void The_run_has_one_sound_effect_player_with_its_sixteen_channels()
    {
        Assert.True(AudioManager.IsCreato);
        Assert.Equal(16, AudioManager.Instance!.canali.Length);
        Assert.Empty(app.Game.Problems);
    }

    void OpenList(int playersCount)
    {
        Click(app.Popups.GetPopupView<HomePopupView>()!.Transform.Find("Wrapper")!.Find("Card")!.Find("Players " + playersCount)!);
        app.ServeUntil(() => StartupGame.Shown(app.Popups.GetPopupView<GamesListPopupView>()!));
    }

    Transform Banner(string id) => app.Popups.GetPopupView<GamesListPopupView>()!.gameBannerButtons!.gameBannerButtons.Single(b => b.gameInfo?.id == id).Transform;

    // Through the camera the target's canvas is seen by: the home screen's is not an overlay.
    void Click(Transform target)
    {
        var rect = target.SceneObject.GetComponent<RectTransform>()!;
        app.ClickAt(rect.GetScreenBounds(rect.EventCamera).center);
    }

    void PressEscape()
    {
        app.Game.Input.PressKey(KeyCode.Escape);
        app.Serve();
        app.Game.Input.ReleaseKey(KeyCode.Escape);
        // The extra frames let a popup finish closing before the caller reads the open names.
        app.Serve(20);
    }
}
