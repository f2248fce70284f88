using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Traffico;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

/// <summary>
/// Traffic dodge on the match screen, headless: the match host with its countdown, draw and victory views,
/// the impact pool, the sound service, level tracking to a fake metrics transport, and the game's template.
/// Seats hold their joysticks as the desktop's direction keys do. Frames are 0.02 s, one physics step each.
/// </summary>
internal sealed class Strada : IDisposable
{
    public const float FrameTime = 0.02f;

    public Strada(int seed = 11)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new TrafficoGame().RegisterTemplate();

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

    public ControllerTraffico Level => Host.game!.GetComponent<ControllerTraffico>() ?? throw new InvalidOperationException("no match is on");

    public MacchininaTraffico Car(Player seat) => Level.macchinine.Single(c => c.giocatore.ToPlayer() == seat);

    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>Loads the game and runs frames until its controller has run its start step.</summary>
    public ControllerTraffico StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = TrafficoGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 50);
        Game.Frame();
        return Level;
    }

    /// <summary>Starts a match and plays the countdown to its end.</summary>
    public ControllerTraffico StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the seat's joystick fully in <paramref name="direction"/>; zero lets go.</summary>
    public void Steer(Player seat, Vector2 direction)
    {
        var joystick = Car(seat).joystick!;
        joystick.SetDaComandi(direction, direction != Vector2.Zero);
    }

    /// <summary>Stops all traffic where it stands, so a test decides what touches what.</summary>
    public void ClearTraffic()
    {
        foreach (var vehicle in Level.ostacoli)
        {
            vehicle.StopAllRoutines();
            vehicle.attivo = false;
            vehicle.Transform.Position = new Vector3(-30f, vehicle.Transform.Position.Y, 0f);
        }
    }

    /// <summary>
    /// Puts a bus on the car, runs the steps that report the contact, takes the bus away and puts the car
    /// back still where it was, so the push does not carry it into the river.
    /// </summary>
    public OstacoloTraffico Ram(MacchininaTraffico car, int vehicleIndex = 0)
    {
        var vehicle = Level.ostacoli[vehicleIndex];
        var where = car.myRigid!.Position;
        vehicle.Inizializza(OstacoloTraffico.TipoOstacoloTraffico.Autobus);
        vehicle.Transform.Position = car.Transform.Position;
        Game.Frame();
        Game.Frame();
        vehicle.Transform.Position = new Vector3(-30f, vehicle.Transform.Position.Y, 0f);
        car.myRigid.Position = where;
        car.myRigid.Velocity = Vector2.Zero;
        Game.Frame();
        return vehicle;
    }

    public int Score(Player seat) => Host.scores!.Get(seat);

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / FrameTime));

    public void Dispose() => Services.Dispose();
}
