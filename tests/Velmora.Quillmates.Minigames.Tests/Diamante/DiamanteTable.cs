using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Diamante;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Diamante;

/// <summary>
/// Diamond grab on the match screen, headless: the match host as the scene builder makes it with its
/// countdown, draw and victory views, the impact pool, the sound service, the pointer event system, level
/// tracking to a fake metrics transport, and the game's template registered. Seats press their buttons
/// with a finger on the button's screen rectangle, as the desktop's seat keys do. Frames are 0.05 s of
/// game and real time.
/// </summary>
internal sealed class DiamanteTable : IDisposable
{
    public const float FrameTime = 0.05f;

    public DiamanteTable(int seed = 7)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new DiamanteGame().RegisterTemplate();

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

    public ControllerDiamante Level => Host.game!.GetComponent<ControllerDiamante>() ?? throw new InvalidOperationException("no match is on");

    public ManoDiamante Hand(Giocatore seat) => seat == Giocatore.ROSSO ? Level.manoRossa! : Level.manoBlu!;

    /// <summary>The level records sent so far, each as its action, in order.</summary>
    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>The names of the game's own clips played since the start, in order (the countdown's are left out).</summary>
    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("diamante/"));

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public ControllerDiamante StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = DiamanteGame.GameId, supports1 = true, supports2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerDiamante StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        return level;
    }

    /// <summary>Runs until the case has finished lifting.</summary>
    public void WaitForLift() => Game.RunUntil(() => Level.isTecaAlzata && !Level.isTogliendoTeca, maxFrames: 200);

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Press(params Giocatore[] seats)
    {
        foreach (var seat in seats)
            Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        Game.Frame();
        foreach (var seat in seats)
            Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>Runs frames until the condition holds; the seconds that took.</summary>
    public float SecondsUntil(Func<bool> condition, int maxFrames = 400) => Game.RunUntil(condition, maxFrames) * FrameTime;

    /// <summary>Runs frames for the given seconds, rounded to whole frames.</summary>
    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    static int Finger(Giocatore seat) => 10 + (int)seat;

    Vector2 ButtonCentre(Giocatore seat) => Hand(seat).bottone!.RettangoloSchermo().center;

    public void Dispose() => Services.Dispose();
}
