using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Common;

/// <summary>
/// The match screen headless with one game registered: the match host with its countdown, draw and
/// victory views, the event system, the sound and impact services, and level tracking sent to a fake
/// metrics transport. Games that are seen through the main scene's camera get that camera too.
/// </summary>
public abstract class MatchStage<TLevel> : IDisposable where TLevel : Component
{
    /// <summary>The frame stages run unless they say otherwise: one physics step.</summary>
    public const float FrameTime = 0.02f;

    /// <param name="seed">Seeds the game's random draws; none leaves them as the run left them.</param>
    /// <param name="mainCamera">Adds the main scene's camera, for games whose board is touched through it.</param>
    protected MatchStage(IMiniGame game, int? seed = null, float frameTime = FrameTime, bool mainCamera = false)
    {
        Services = new ServicesGame(frameTime: frameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        if (seed is { } s) GameRandom.InitState(s);
        game.RegisterTemplate();

        new SceneObject("EventSystem", typeof(EventSystem), typeof(PointerInputModule));
        new SceneObject("Sounds").AddComponent<AudioManager>();
        VFXManagerSetup.Place();
        if (mainCamera)
        {
            var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            var main = camera.AddComponent<Camera>();
            main.Orthographic = true;
            main.OrthographicSize = QuillmatesScenes.OrthographicSize;
            sceneCamera = main;
        }
        var canvas = new SceneObject("Match canvas").AddComponent<Canvas>();
        Host = QuillmatesScenes.BuildMatchScreen(canvas.Transform);
        new SceneObject("MainView").AddComponent<MainView>();
        Game.Frame();
    }

    readonly Camera? sceneCamera;

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    /// <summary>The main scene's camera; only stages built with one have it.</summary>
    public Camera Camera => sceneCamera ?? throw new InvalidOperationException("this stage has no main camera");

    public FakeMetricsTransport Metrics => Services.Fakes.Metrics;

    /// <summary>The level records sent so far, each as its action.</summary>
    public IEnumerable<string> LevelActions => Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>The level of the match on; fails when none is.</summary>
    public TLevel Level => Host.game?.GetComponent<TLevel>() ?? throw new InvalidOperationException("no match is on");

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>A game's record as the list would give it, playable at every count the game names.</summary>
    public static GameInfo Info(string id, bool one = true, bool two = true, bool three = true, bool four = true, bool teams = true)
        => new() { id = id, supports1 = one, supports2 = two, supports3 = three, supports4 = four, supports2vs2 = teams };

    /// <summary>Starts a match and runs frames until its level has run its start step; the countdown is then running.</summary>
    protected TLevel StartMatch(GameInfo info, int playersCount, Difficulty difficulty)
    {
        Host.UpdateDifficulty(difficulty);
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 100);
        Game.Frame();
        return Level;
    }

    /// <summary>The camera a finger touches the game's board through: the main camera unless the game has its own.</summary>
    protected virtual Camera BoardCamera => Camera;

    /// <summary>The canvas pixel where the board's camera sees a world point.</summary>
    public Vector2 Pixel(Vector3 world)
    {
        var p = BoardCamera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The clips played since frame <paramref name="since"/>, by name.</summary>
    public IEnumerable<string> SoundsSince(int since) => Game.Sounds.Played.Where(s => s.Frame >= since).Select(s => s.Clip.Name);

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds / Game.FrameTime));

    public void Dispose()
    {
        Services.Dispose();
        GC.SuppressFinalize(this);
    }
}
