using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Match.Fixture;

/// <summary>
/// The match screen headless as the scene builder makes it (the host with its controller, its container
/// and the close button with its fill), plus a countdown, a draw, the home screen, the loading cover and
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

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Host = MatchScreenSetup.Build(canvas.Transform);
        Child(Host.SceneObject, "Countdown").AddComponent<Countdown>();
        Child(Host.SceneObject, "PlayerStartSelection").AddComponent<PlayerStartSelection>();
        Host.UpdateReferences();
        CloseButton = Host.container!.GetComponentInChildren<GameCloseButtonView>(includeInactive: true)!;
        Button = CloseButton._closeButton!;
        Fill = CloseButton._circleFill!;

        new SceneObject("MainView").AddComponent<MainView>();
        Loader = CoverLoader.Place();
        Game.Frame();
    }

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

    /// <summary>Starts a match and runs frames until its level has run its start step.</summary>
    public FixtureLevel StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium, string id = FixtureGame.Id)
    {
        Host.UpdateDifficulty(difficulty);
        var start = Host.StartRoutine(Host.StartGameCo(FixtureGame.Info(id), playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        return RequireLevel;
    }

    /// <summary>The countdown's end, which calls the level's start of play (the countdown itself is not on this screen yet).</summary>
    public void EndCountdown() => RequireLevel.Inizializza();

    /// <summary>Presses and releases the seat's key over two frames.</summary>
    public void Tap(Giocatore seat)
    {
        Game.Input.PressKey(FixtureGame.KeyOf(seat));
        Game.Frame();
        Game.Input.ReleaseKey(FixtureGame.KeyOf(seat));
        Game.Frame();
    }

    /// <summary>Runs the end of a decided match as the victory sequence does once it is over.</summary>
    public Routine RunEndAfterVictory(bool triggerRateApp) => Host.StartRoutine(Host.EndGameRoutine(triggerRateApp));

    public void Dispose() => Services.Dispose();

    static SceneObject Child(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
