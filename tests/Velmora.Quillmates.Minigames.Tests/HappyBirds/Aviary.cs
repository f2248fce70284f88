using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.HappyBirds;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.HappyBirds;

/// <summary>
/// Spike-wall birds on the match screen, headless: the match host with its countdown, draw and victory views,
/// the sound service, the pointer event system, level tracking to a fake metrics transport and the game's
/// template. Seats press their buttons with a finger on the button's screen rectangle, as the desktop's seat
/// keys do. Frames last <see cref="FrameTime"/>, one physics step each.
/// </summary>
internal sealed class Aviary : IDisposable
{
    public const float FrameTime = 1f / 60f;

    public Aviary(int seed = 7, float frameTime = FrameTime)
    {
        Services = new ServicesGame(frameTime: frameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new HappyBirdsGame().RegisterTemplate();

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

    public HappyBirdsController Level => Host.game!.GetComponent<HappyBirdsController>() ?? throw new InvalidOperationException("no match is on");

    public Bird Bird(Player seat) => Level.birds.Single(b => b.color == seat);

    public SpikeController Strips => Level.spikeController!;

    /// <summary>The level records sent so far, each as its action, in order.</summary>
    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public HappyBirdsController StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = HappyBirdsGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 100);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public HappyBirdsController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 2000);
        return level;
    }

    /// <summary>The seat's finger goes down on its button for one frame.</summary>
    public void Press(Player seat)
    {
        Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        Game.Frame();
        Game.Input.Lift(Finger(seat));
        Game.Frame();
    }

    /// <summary>A finger held on the seat's button until <see cref="Lift"/>, for presses timed by the test itself.</summary>
    public void Touch(Player seat)
    {
        Game.Input.Touch(Finger(seat), ButtonCentre(seat));
        touching.Add(seat);
    }

    public void Lift(Player seat)
    {
        Game.Input.Lift(Finger(seat));
        touching.Remove(seat);
    }

    public bool Touching(Player seat) => touching.Contains(seat);

    readonly HashSet<Player> touching = [];

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>Takes the strips and the items out of play, so a test puts exactly what it wants in the way.</summary>
    public void ClearField()
    {
        Strips.Stop();
        ClearItems();
    }

    public void ClearItems()
    {
        foreach (var item in Level.items.ToList())
        {
            Level.items.Remove(item);
            EngineObject.Destroy(item.SceneObject);
        }
    }

    /// <summary>An item from the game's template at <paramref name="position"/>, in the controller's list.</summary>
    public Collectible PlaceItem(Vector2 position)
    {
        var obj = EngineObject.Instantiate(Level.collectibleTemplate!, Level.Transform, new Vector3(position, 0f), Quaternion.Identity);
        obj.SetActive(true);
        var item = obj.GetComponent<Collectible>()!;
        Level.items.Add(item);
        return item;
    }

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    static int Finger(Player seat) => 20 + (int)seat;

    Vector2 ButtonCentre(Player seat) => Bird(seat).button!.RettangoloSchermo().center;

    public void Dispose() => Services.Dispose();
}
