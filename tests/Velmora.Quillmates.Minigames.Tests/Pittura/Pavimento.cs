using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Pittura;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Pittura;

/// <summary>
/// Paint rollers on the match screen, headless: the match host with its countdown and victory views, the
/// impact pool, the sound service, level tracking to a fake metrics transport, and the game's template.
/// The painting camera paints on the CPU. Seats hold their joysticks as the desktop's keys do. Frames are
/// 0.02 s, one physics step each.
/// </summary>
internal sealed class Pavimento : IDisposable
{
    public const float FrameTime = 0.02f;

    public Pavimento(int seed = 5)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new PitturaGame().RegisterTemplate();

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

    public ControllerPittura Level => Host.game!.GetComponent<ControllerPittura>() ?? throw new InvalidOperationException("no match is on");

    public CameraDrawTexture Painter => Level.textureDrawScript!;

    public RulloPittura Roller(Player seat) => Host.game!.GetComponentsInChildren<RulloPittura>().Single(r => r.giocatore.ToPlayer() == seat);

    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public ControllerPittura StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium, Action<ControllerPittura>? tune = null)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = PitturaGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 50);
        tune?.Invoke(Host.game!.GetComponent<ControllerPittura>()!);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerPittura StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium, Action<ControllerPittura>? tune = null)
    {
        var level = StartMatch(playersCount, difficulty, tune);
        Game.RunUntil(() => level.matchInProgress, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction) => Joystick(seat).SetDaComandi(direction, direction != Vector2.Zero);

    public JoystickMobile Joystick(Player seat)
        => Host.game!.GetComponentsInChildren<GameJoystickView>(includeInactive: true).Single(v => v.player == seat).GetComponent<JoystickMobile>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Services.Dispose();
}
