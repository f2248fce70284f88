using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Quillmates.Archery;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Archery;

/// <summary>
/// The match screen headless with the archery game registered: the main scene's camera, the host with its
/// countdown and victory views, the sound and impact services, and level tracking sent to a fake metrics
/// transport. Frames are 0.02 s; device fingers drive the bows' pads.
/// </summary>
public sealed class ArcheryStage : IDisposable
{
    public const float FrameTime = 0.02f;

    public ArcheryStage(int seed = 7)
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        GameRandom.InitState(seed);
        new SceneObject("Audio").AddComponent<AudioManager>();
        VFXManagerSetup.Place();

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = camera.AddComponent<Camera>();
        Camera.Orthographic = true;
        Camera.OrthographicSize = QuillmatesScenes.OrthographicSize;
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Host = QuillmatesScenes.BuildMatchScreen(canvas.Transform);
        new ArcheryGame().RegisterTemplate();
        Game.Frame();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    public Camera Camera { get; }

    public FakeMetricsTransport Metrics => Services.Fakes.Metrics;

    public IEnumerable<string> LevelActions => Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public ControllerArchery Level => Host.game!.GetComponent<ControllerArchery>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>Starts a match and runs frames until its level has run its start step; the countdown is then running.</summary>
    public ControllerArchery StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = ArcheryGame.GameId, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        return Level;
    }

    /// <summary>A match whose countdown has ended and whose first pattern stands, every bow nocked.</summary>
    public ControllerArchery StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap && level.bowsPlaying.All(b => b.frecciaIncoccata), maxFrames: 1000);
        return level;
    }

    public Vector2 Pixel(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// A finger down on the bow's centre, dragged to <paramref name="offset"/> from it and held there for
    /// <paramref name="holdFrames"/> frames, then lifted: the bow turns, draws and shoots.
    /// </summary>
    public void Drag(ArcoArchery bow, Vector3 offset, int fingerId, int holdFrames = 60)
    {
        var centre = bow.centro!.Position;
        Game.Input.Touch(fingerId, Pixel(centre));
        Game.Frame();
        Game.Input.Touch(fingerId, Pixel(centre + offset));
        for (int i = 0; i < holdFrames; i++) Game.Frame();
        Game.Input.Lift(fingerId);
        Game.Frame();
    }

    /// <summary>Drags so the bow points at <paramref name="world"/>: the finger goes the opposite way, below the bow.</summary>
    public void ShootAt(ArcoArchery bow, Vector3 world, int fingerId, int holdFrames = 60)
    {
        var aim = Vector3.Normalize(world - bow.centro!.Position);
        Drag(bow, -aim, fingerId, holdFrames);
    }

    public void Dispose() => Services.Dispose();
}

/// <summary>Puts one pattern of the template in play at once, the others out of the draw.</summary>
public static class ArcheryPatternsInPlay
{
    public static SchemaArchery Use(ArcheryStage stage, ControllerArchery level, string name)
    {
        foreach (var bow in level.bowsPlaying) bow.SvuotaFaretra();
        foreach (var other in level.schemi) other.DisattivaBersagli(false);
        var schema = level.schemi.Single(s => s.SceneObject.Name == "Pattern " + name);
        level.schemi = [schema];
        level.IniziaSchema();
        stage.Game.RunUntil(() => level.bowsPlaying.All(b => b.frecciaIncoccata) && schema.listaBersagli.All(t => t.myCollider!.Enabled), maxFrames: 200);
        return schema;
    }
}
