using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Match.Fixture;

/// <summary>
/// The "Main" scene headless as its builder makes it (home screen, match host with its close button,
/// countdown, draw and victory views), under the loader scene's popup manager and a loading cover, with
/// level tracking sending to a fake metrics transport. The fixture game is registered under
/// <see cref="FixtureGame.Id"/>. Frames are 0.1 s of real time.
/// </summary>
public sealed class MatchScreen : IDisposable
{
    public const float FrameTime = 0.1f;

    public MatchScreen()
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        FixtureGame.Register();
        // A short stand-in loop, so the tests do not synthesise the whole menu tune.
        Assets.Register(MainView.MAIN_MENU_MUSIC, () => AudioClip.Create("MainMenu", new float[800], 1, 8000));
        GameCatalogue.Register(FixtureGame.Info());

        StartupSetup.BuildPopupManager().Initialize();
        Scene = QuillmatesScenes.BuildMainScene();
        Host = Scene.Match;
        CloseButton = Host.container!.GetComponentInChildren<GameCloseButtonView>(includeInactive: true)!;
        Button = CloseButton._closeButton!;
        Fill = CloseButton._circleFill!;

        Loader = CoverLoader.Place();
        Game.Frame();
    }

    public MainScene Scene { get; }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    public CoverLoader Loader { get; }

    public GameCloseButtonView CloseButton { get; }

    public Bottone Button { get; }

    public Image Fill { get; }

    public FakeMetricsTransport Metrics => Services.Fakes.Metrics;

    /// <summary>The level records sent so far, each as its action, in order.</summary>
    public IEnumerable<string> LevelActions => Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public IEnumerable<string> Lines(LogSeverity severity) => Services.Lines(severity);

    /// <summary>The fixture's level controller in the current tree; none between matches.</summary>
    public FixtureLevel? Level => Host.game ? Host.game!.GetComponent<FixtureLevel>() : null;

    public FixtureLevel RequireLevel => Level ?? throw new InvalidOperationException("no match is on");

    /// <summary>
    /// Starts a match as the game list would, for that count and with the popups closed, without going
    /// through the list; runs frames until its level has run its start step.
    /// </summary>
    public FixtureLevel StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium, string id = FixtureGame.Id)
    {
        // The list comes back for the count it was last opened for.
        Scene.Home.GamesList.playersCount = playersCount;
        PopupManager.instance!.CloseAllPopups();
        Host.UpdateDifficulty(difficulty);
        var start = Host.StartRoutine(Host.StartGameCo(FixtureGame.Info(id), playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        return RequireLevel;
    }

    /// <summary>Runs frames until the countdown has ended and started play.</summary>
    public void EndCountdown()
    {
        var level = RequireLevel;
        Game.RunUntil(() => level.inizializzato, maxFrames: 40);
    }

    /// <summary>Presses and releases the seat's key over two frames.</summary>
    public void Tap(Giocatore seat)
    {
        Game.Input.PressKey(FixtureGame.KeyOf(seat));
        Game.Frame();
        Game.Input.ReleaseKey(FixtureGame.KeyOf(seat));
        Game.Frame();
    }

    /// <summary>Runs frames until the victory sequence has handed over to the end routine and the game list is back.</summary>
    public void RunUntilBackAtTheList() =>
        Game.RunUntil(() => !Host.game && PopupManager.instance!.IsPopupOpen<GamesListPopupView>() && Loader.CoverAlpha == 0f, maxFrames: 200);

    public void Dispose() => Services.Dispose();
}
