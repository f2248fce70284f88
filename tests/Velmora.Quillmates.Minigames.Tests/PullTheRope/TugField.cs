using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.PullTheRope;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

/// <summary>
/// Tug of war on the match screen, headless: the match host with its countdown, draw and victory views,
/// the sound service, the pointer event system, level tracking to a fake metrics transport and the
/// game's template registered. Seats tap with a finger on their button's screen rectangle, as the desktop's
/// seat keys do. Frames are a 60th of a second unless a test asks for another rate.
/// </summary>
internal sealed class TugField : IDisposable
{
    public TugField(float frameTime = 1f / 60f, int seed = 11)
    {
        Services = new ServicesGame(frameTime: frameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new PullTheRopeGame().RegisterTemplate();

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

    public float FrameTime => Game.FrameTime;

    public ControllerPullTheRope Level => Host.game!.GetComponent<ControllerPullTheRope>() ?? throw new InvalidOperationException("no match is on");

    /// <summary>The level records sent so far, each as its action, in order.</summary>
    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>The game's own clips played so far, in order (the countdown's are left out).</summary>
    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("pulltherope/"));

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public ControllerPullTheRope StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = PullTheRopeGame.GameId, supports1 = true, supports2 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 30);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerPullTheRope StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.isGameRunning, maxFrames: 600);
        return level;
    }

    /// <summary>Each seat's finger goes down on its button in the same frame, and lifts in the next.</summary>
    public void Tap(params Player[] seats)
    {
        Down(seats);
        Game.Frame();
        Up(seats);
        Game.Frame();
    }

    public void Down(IEnumerable<Player> seats)
    {
        foreach (var seat in seats) Game.Input.Touch(Finger(seat), Button(seat).RettangoloSchermo().center);
    }

    public void Up(IEnumerable<Player> seats)
    {
        foreach (var seat in seats) Game.Input.Lift(Finger(seat));
    }

    public Bottone Button(Player seat) => Host.game!.GetComponentsInChildren<GameButtonView>(true)
        .Single(view => view.player == seat).GetComponent<Bottone>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    public float RopeY => Level.MovingParts!.Position.Y;

    /// <summary>Runs frames until the condition holds; the seconds that took.</summary>
    public float SecondsUntil(Func<bool> condition, int maxFrames = 2000) => Game.RunUntil(condition, maxFrames) * FrameTime;

    /// <summary>Runs frames for the given seconds, rounded to whole frames.</summary>
    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    static int Finger(Player seat) => 20 + (int)seat;

    public void Dispose() => Services.Dispose();
}
