using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Astronavi;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

/// <summary>
/// Spaceship stars on the match screen, headless: the match host with its countdown, draw and victory
/// views, the impact pool, the sound service, level tracking to a fake metrics transport, and the game's
/// template. Seats hold their joysticks as the desktop's direction keys do. Frames are 0.02 s, one physics
/// step each.
/// </summary>
internal sealed class Spazio : IDisposable
{
    public const float FrameTime = 0.02f;

    public Spazio(int seed = 7)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new AstronaviGame().RegisterTemplate();

        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        new SceneObject("Sounds").AddComponent<AudioManager>();
        VFXManagerSetup.Place();
        var canvas = new SceneObject("Match canvas").AddComponent<Canvas>();
        Host = MatchScreenSetup.Build(canvas.Transform);
        MatchOverlaySetup.BuildCountdown(Host.Transform);
        MatchOverlaySetup.BuildPlayerStartSelection(Host.Transform);
        VictoryViewsSetup.Build(Host.Transform);
        Host.UpdateReferences();
        new SceneObject("MainView").AddComponent<MainView>();
        Game.Frame();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    public ControllerAstronavi Level => Host.game!.GetComponent<ControllerAstronavi>() ?? throw new InvalidOperationException("no match is on");

    public Astronave Ship(Player seat) => Level.playerHolderObject!.GetComponentsInChildren<Astronave>()
        .Single(s => s.giocatore.ToPlayer() == seat);

    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public int Warnings(string text) => Services.Lines(LogSeverity.Warning).Count(line => line == text);

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public ControllerAstronavi StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = AstronaviGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 50);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerAstronavi StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction)
        => Ship(seat).joystick!.SetDaComandi(direction, direction != Vector2.Zero);

    /// <summary>Runs until star 1 can be taken.</summary>
    public void WaitForStar1(float seconds = 6f)
        => Game.RunUntil(() => Level.star1Collider!.Enabled, maxFrames: (int)(seconds / FrameTime));

    /// <summary>Puts the ship on the point, at rest, for the next physics step.</summary>
    public void Place(Astronave ship, Vector3 where)
    {
        ship.Transform.Position = where;
        ship.rigid!.Position = new Vector2(where.X, where.Y);
        ship.rigid.Velocity = Vector2.Zero;
    }

    /// <summary>Keeps the black hole away, so no pull moves the ships a test places.</summary>
    public void HoldBlackHole() => Level.sogliaBucoNero = 1e6f;

    public int Score(Player seat) => Host.scores!.Get(seat);

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Services.Dispose();
}
