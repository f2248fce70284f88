/*
 * Plays whole matches on the fixture game, for two people and for one, in a scene that MatchScreen
 * sets up without the real start-up. Each test initialises the main view itself, lets the home
 * popup open, clicks through to the fixture's banner and waits for a level to appear. It then ends
 * the countdown, taps with scripted keys and runs until the list is back. The checks that follow
 * cover popups, scores, music, sent metrics and the removal of the match. Time advances only
 * through the frames the tests run, which makes the reported play time repeatable.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Scenes;

/// <summary>A whole match as people at the computer play it: from the home screen's list, with the mouse and scripted keys, back to the list.</summary>
public sealed class MatchRoadFromHomeTests : IDisposable
{
    readonly MatchScreen screen = new();

    /// <summary>
    /// Mouse input reaches the buttons through an event system with a pointer module. The field
    /// initialiser has already made the screen when this body runs, so the object joins a live
    /// scene.
    /// </summary>
    public MatchRoadFromHomeTests() => new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));

    public void Dispose() => screen.Dispose();

    TestGame Game => screen.Game;

    HomeScreen Home => screen.Scene.Home;

    /// <summary>A click at the middle of <paramref name="target"/> as its canvas's camera shows it.</summary>
    void Click(Component target)
    {
        // Inactive parents are searched too, so a canvas is found even while it is hidden. The
        // bounds must be taken through that canvas's own camera, or the point would miss the
        // target.
        var camera = target.GetComponentInParent<Canvas>(includeInactive: true)!.EventCamera;
        ClickAt(target.SceneObject.GetComponent<RectTransform>()!.GetScreenBounds(camera).center);
    }

    /// <summary>
    /// Press and release fall in different frames, so the pointer module sees a button go down and
    /// then come up, which makes a click.
    /// </summary>
    void ClickAt(System.Numerics.Vector2 point)
    {
        Game.Input.PressMouse(point);
        Game.Frame();
        Game.Input.ReleaseMouse();
        Game.Frame();
    }

    /// <summary>
    /// Looked up afresh at each use. Single throws unless exactly one banner carries the fixture's
    /// id, and banners without game info are passed over.
    /// </summary>
    GameBannerButton FixtureBanner => Home.GamesList.gameBannerButtons!.gameBannerButtons.Single(banner => banner.gameInfo?.id == FixtureGame.Id);

    [Fact]
    public void Two_people_start_the_fixture_game_from_the_list_play_it_to_its_victory_and_come_back_to_the_list_for_two()
    {
        Home.MainView.Initialize();
        Game.RunFor(1.5);
        Click(Home.HomePopup.Transform.Find("Wrapper")!.Find("Card")!.Find("Players 2")!);
        Game.RunFor(1.5);
        Assert.Equal(["GamesListPopupView"], PopupManager.instance!.openPopupNames);

        Click(FixtureBanner);
        // At 0.1 s a frame, 40 frames allow the level 4 s to appear.
        Game.RunUntil(() => screen.Level is not null, maxFrames: 40);
        var level = screen.RequireLevel;
        // The tree's start step runs the frame after it was made.
        Game.Frame();
        Assert.Equal(2, screen.Host.playersCount);
        Assert.Empty(PopupManager.instance!.openPopupNames);
        Assert.True(screen.Host.countdown!.isPlaying);
        // Taps are locked while the countdown plays, so it has to be ended before the first one.
        Assert.False(level.canTap);

        screen.EndCountdown();
        // One tap for blue is not enough to win, and the third for red is. That gives red the
        // single match point checked below and leaves blue at zero.
        screen.Tap(Giocatore.BLU);
        for (int i = 0; i < 3; i++)
            screen.Tap(Giocatore.ROSSO);
        Assert.True(level.vinto);
        screen.RunUntilBackAtTheList();

        Assert.Equal(["GamesListPopupView"], PopupManager.instance!.openPopupNames);
        Assert.Equal(2, Home.GamesList.playersCount);
        Assert.True(FixtureBanner.SceneObject.ActiveInHierarchy);
        Assert.Equal("MainMenu", MusicManager.Instance.audioSource?.Clip?.Name);
        Assert.Equal(1, PlayerScoreBar._playerScores.GetValueOrDefault(Player.RED));
        Assert.Equal(0, PlayerScoreBar._playerScores.GetValueOrDefault(Player.BLUE));
        Assert.Null(screen.Host.game);
        // The scene object tests false once destroyed, while the managed level object can still be
        // read, as its initialisation count is two lines below.
        Assert.False(level.SceneObject);
        Assert.False(screen.Host.container!.ActiveSelf);
        Assert.Equal(1, level.inizializzaCount);
        // The fixed spans in the play time, 2.8 s, 1 s and 5.5 s, add up to 9.3 s. The remaining
        // 0.9 s is nine frames, spent around the four taps.
        Assert.Equal(
        [
            "{\"action\":\"level_begin\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":2,\"difficulty\":\"\"}",
            // Up to the end routine: the 2.8 s countdown, four taps, the second until the victory and the
            // two-seat victory screen's 5.5 s, in whole frames of 0.1 s, in single precision.
            "{\"action\":\"level_finished\",\"env\":\"live\",\"os\":\"Android\",\"level_name\":\"Games/Fixture\",\"players_count\":2,\"difficulty\":\"\",\"play_time\":10.2000008}",
        ], screen.Metrics.SentJson);
        // The way back counted a rate-prompt trigger; before any prompt there is no interstitial.
        Assert.Equal(1, RateApp.instance.triggersCount);
        Assert.Empty(Game.Problems);
        Assert.DoesNotContain(Game.Logs, line => line.Severity == LogSeverity.Warning);
    }

    [Fact]
    public void One_person_goes_through_the_difficulty_popup_plays_at_the_chosen_strength_and_comes_back_to_the_list_for_one()
    {
        Home.MainView.Initialize();
        Game.RunFor(1.5);
        Click(Home.HomePopup.Transform.Find("Wrapper")!.Find("Card")!.Find("Players 1")!);
        Game.RunFor(1.5);
        Click(FixtureBanner);
        Game.RunFor(1.5);
        var popup = PopupManager.instance!.GetPopupView<GameDifficultyPopupView>()!;
        Assert.Equal(["GameDifficultyPopupView"], PopupManager.instance!.openPopupNames);
        Assert.Same(FixtureBanner.gameInfo, popup.gameInfo);

        var track = popup._difficultySlider!._slider!.SceneObject.GetComponent<RectTransform>()!.GetScreenBounds(null);
        // Four units inside the right end keeps the point on the track while still selecting the
        // top difficulty.
        ClickAt(new System.Numerics.Vector2(track.xMax - 4f, track.center.Y));
        Assert.Equal(Difficulty.Hard, popup._difficultySlider.DifficultySelected);
        Click(popup.GetComponentsInChildren<Button>().Single(button => button.SceneObject.Name == "Play"));
        Game.RunUntil(() => screen.Level is not null, maxFrames: 40);
        var level = screen.RequireLevel;
        Game.Frame();
        Assert.Equal(Difficulty.Hard, screen.Host.difficulty);
        // 0.875 is seven eighths, which a float holds exactly, so no tolerance is needed.
        Assert.Equal(0.875f, level.difficoltaCalcolata);

        screen.EndCountdown();
        for (int i = 0; i < 3; i++)
            screen.Tap(Giocatore.ROSSO);
        screen.RunUntilBackAtTheList();

        Assert.Equal(["GamesListPopupView"], PopupManager.instance!.openPopupNames);
        Assert.Equal(1, Home.GamesList.playersCount);
        Assert.Equal(["level_begin", "level_finished"], screen.LevelActions);
        // Only the fields up to the play time are compared, so this test does not depend on how
        // long the match took.
        Assert.Contains("\"players_count\":1,\"difficulty\":\"Hard\",\"play_time\"", screen.Metrics.SentJson.Last());
        Assert.Empty(Game.Problems);
    }

    [Fact]
    public void The_home_screen_s_settings_button_opens_the_settings_popup_of_the_main_scene()
    {
        Home.MainView.Initialize();
        Game.RunFor(1.5);
        Click(Home.MainView.container!.Transform.Find("Settings")!);
        Game.RunFor(1);

        Assert.Equal(["HomePopupView", "SettingsPopupView"], PopupManager.instance!.openPopupNames);
        Assert.Empty(Game.Problems);
    }
}
