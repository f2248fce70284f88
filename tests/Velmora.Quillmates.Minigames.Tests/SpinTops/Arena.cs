using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.SpinTops;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.SpinTops;

/// <summary>
/// Spinning tops on the match screen, headless: the match host with its countdown and victory views, the
/// impact pool, the sound service, level tracking to a fake metrics transport, and the game's template.
/// Seats hold their joysticks as the desktop's direction keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Arena : IDisposable
{
    public const float FrameTime = 0.02f;

    public Arena(int seed = 5)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new SpinTopsGame().RegisterTemplate();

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

    public ControllerSpinTop Level => Host.game!.GetComponent<ControllerSpinTop>() ?? throw new InvalidOperationException("no match is on");

    public SpinTop Top(Player seat) => Level.playersSpinTop[seat];

    public int Score(Player seat) => Host.scores!.Get(seat);

    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public ControllerSpinTop StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = SpinTopsGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 50);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end, every playing top ready to move.</summary>
    public ControllerSpinTop StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap && level.playersPlaying.All(s => level.playersSpinTop[s].Inizializzato), maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction) => Level.playersJoystick[seat].SetDaComandi(direction, direction != Vector2.Zero);

    /// <summary>Sends the seat's top out of the arena at once: far past the rim, so the next step sees it leave.</summary>
    public void Knock(Player seat)
    {
        var top = Top(seat);
        top.Transform.Position = Vector3.Normalize(top.InitialPosition) * 8f;
        Game.Frame();
    }

    public void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Round(seconds / FrameTime); i++) Game.Frame();
    }

    public void Dispose() => Services.Dispose();
}
