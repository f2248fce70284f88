using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Snake;
using Velmora.Shared;
using Velmora.Tovask;
using SnakeComponent = Velmora.Quillmates.Snake.Snake;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

/// <summary>
/// Turning snakes on the match screen, headless: the match host with its countdown, draw and victory views,
/// the impact pool, the sound service, the pointer event system, level tracking to a fake metrics transport,
/// and the game's template. Seats press their buttons with a finger on the button's screen rectangle, as the
/// desktop's seat keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Prato : IDisposable
{
    public const float FrameTime = 0.02f;

    public Prato(int seed = 7)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new SnakeGame().RegisterTemplate();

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

    public ControllerSnake Level => Host.game!.GetComponent<ControllerSnake>() ?? throw new InvalidOperationException("no match is on");

    public SnakeComponent Snake(Player seat) => Level.playersSnakes[seat];

    /// <summary>The level records sent so far, each as its action, in order.</summary>
    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public ControllerSnake StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = SnakeGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 50);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerSnake StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    public void Down(Player seat)
    {
        Game.Input.Touch(Finger(seat), Level.playersJoysticks[seat].RettangoloSchermo().center);
        Game.Frame();
    }

    public void Up(Player seat)
    {
        Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    /// <summary>Puts the seat's head on <paramref name="position"/> and runs the step that reports what it touches.</summary>
    public void Ram(Player seat, Vector3 position)
    {
        Snake(seat).Transform.Position = position;
        Game.Frame();
    }

    /// <summary>Runs until the fading of the dead is over and the round moved on.</summary>
    public void WaitForRemoval() => Game.RunUntil(() => !Level.startedRemoval, maxFrames: 500);

    public int Score(Player seat) => Host.scores!.Get(seat);

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    static int Finger(Player seat) => 10 + (int)seat;

    public void Dispose() => Services.Dispose();
}
