using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Sottacqua;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

/// <summary>
/// Underwater survival on the match screen, headless: the match host with its countdown and victory views,
/// the impact pool, the sound service, level tracking to a fake metrics transport, and the game's template.
/// Seats hold their joysticks as the desktop's direction keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Mare : IDisposable
{
    public const float FrameTime = 0.02f;

    public Mare(int seed = 23)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new SottacquaGame().RegisterTemplate();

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

    public ControllerSottacqua Level => Host.game!.GetComponent<ControllerSottacqua>() ?? throw new InvalidOperationException("no match is on");

    public PesceSottacqua Fish(Player seat) => seat switch
    {
        Player.RED => Level.redFish!,
        Player.BLUE => Level.blueFish!,
        Player.GREEN => Level.greenFish!,
        _ => Level.yellowFish!,
    };

    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>Loads the game and runs frames until the fish have taken their seats' life.</summary>
    public ControllerSottacqua StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = SottacquaGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 50);
        Game.Frames(3);
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerSottacqua StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction) => Fish(seat).playerJoystick!.SetDaComandi(direction, direction != Vector2.Zero);

    /// <summary>Switches off every block made so far and sends the next far away, so a test decides what the fish meet.</summary>
    public void ClearCourse()
    {
        foreach (var block in Level.containerBlocchi!.Children) block.SceneObject.SetActive(false);
        Level.spawnerBlocchi = new Vector3(10000f, 0f, 0f);
    }

    /// <summary>A still obstacle of the given tag: a box, centred at <paramref name="centre"/>.</summary>
    public SceneObject Obstacle(string tag, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject("Fixture " + tag) { Tag = tag };
        obj.Transform.Position = new Vector3(centre, 0f);
        obj.AddComponent<BoxCollider2D>().Size = size;
        return obj;
    }

    /// <summary>A gate mark at a world point.</summary>
    public Transform Gate(float x, float y)
    {
        var obj = new SceneObject("Fixture gate") { Tag = PesceSottacqua.TagPorta };
        obj.Transform.Position = new Vector3(x, y, 0f);
        return obj.Transform;
    }

    /// <summary>The x of the screen's left edge now.</summary>
    public float LeftEdge => Level.posizioneBordoSinistro!.Position.X;

    public bool Logged(string text) => Game.Logs.Any(line => line.Text.Contains(text));

    /// <summary>Puts the fish at a world point, still.</summary>
    public void Place(PesceSottacqua fish, Vector2 where)
    {
        fish.rigidbodyPesce!.Position = where;
        fish.rigidbodyPesce.Velocity = Vector2.Zero;
    }

    public int Score(Player seat) => Host.scores!.Get(seat);

    public (int Red, int Blue, int Green, int Yellow) Scores
        => (Score(Player.RED), Score(Player.BLUE), Score(Player.GREEN), Score(Player.YELLOW));

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Services.Dispose();
}
