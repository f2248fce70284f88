using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.MathQuiz;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.MathQuiz;

/// <summary>
/// The quiz on the match screen, headless: the match host with its countdown, draw and victory views, the
/// sound service, the pointer event system, level tracking to a fake metrics transport and the quiz's
/// template registered. Seats press with a finger on their button, as the desktop's seat keys do.
/// </summary>
internal sealed class QuizRoom : IDisposable
{
    public QuizRoom(int seed = 5)
    {
        Services = new ServicesGame(frameTime: 1f / 60f, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new MathQuizGame().RegisterTemplate();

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

    public MathQuizController Level => Host.game!.GetComponent<MathQuizController>() ?? throw new InvalidOperationException("no match is on");

    public MathHandler Math => Level.mathHandler!;

    public AnimationHandler Cycle => Level.animationHandler!;

    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name).Where(name => name.StartsWith("mathquiz/"));

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public MathQuizController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = MathQuizGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 30);
        Game.Frame();
        var level = Level;
        Game.RunUntil(() => level.inizializzato, maxFrames: 600);
        return level;
    }

    /// <summary>Runs until the next statement is open and its buttons are active.</summary>
    public void UntilOpen(int maxFrames = 600)
    {
        Game.RunUntil(() => Cycle.isStatementOpen && Level.buttonHandler!.allButtonsActive.All(b => b.GetComponent<Bottone>()!.IsAttivo()), maxFrames);
    }

    /// <summary>The seat's finger goes down on its button, and lifts a frame later.</summary>
    public void Press(Player seat)
    {
        int finger = 20 + (int)seat;
        Game.Input.Touch(finger, Button(seat).RettangoloSchermo().center);
        Game.Frame();
        Game.Input.Lift(finger);
        Game.Frame();
    }

    public Bottone Button(Player seat) => Host.game!.GetComponentsInChildren<GameButtonView>(true)
        .Single(view => view.player == seat).GetComponent<Bottone>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    public void Dispose() => Services.Dispose();
}
