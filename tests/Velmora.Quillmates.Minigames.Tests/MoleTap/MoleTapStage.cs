using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Quillmates.MoleTap;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

/// <summary>
/// The match screen headless with the mole game registered: the main scene's camera, the host with its
/// countdown, draw and victory views, the sound and impact services, and level tracking sent to a fake metrics transport. Frames are
/// 0.02 s, so the game's short timings (a rise of 0.15 s, the computer's 0.2 s) are resolved.
/// </summary>
public sealed class MoleTapStage : IDisposable
{
    public const float FrameTime = 0.02f;

    public MoleTapStage()
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        new SceneObject("Audio").AddComponent<AudioManager>();
        VFXManagerSetup.Place();

        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = camera.AddComponent<Camera>();
        Camera.Orthographic = true;
        Camera.OrthographicSize = QuillmatesScenes.OrthographicSize;
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Host = QuillmatesScenes.BuildMatchScreen(canvas.Transform);
        new MoleTapGame().RegisterTemplate();
        Game.Frame();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    public Camera Camera { get; }

    public FakeMetricsTransport Metrics => Services.Fakes.Metrics;

    /// <summary>The level records sent so far, each as its action.</summary>
    public IEnumerable<string> LevelActions => Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public ControllerMoleTap Level => Host.game!.GetComponent<ControllerMoleTap>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>Starts a match and runs frames until its level has run its start step; the countdown is then running.</summary>
    public ControllerMoleTap StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = new MoleTapGame().Id, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        return Level;
    }

    /// <summary>A match whose countdown has ended: input is open and the spawn clock is about to run.</summary>
    public ControllerMoleTap StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap, maxFrames: 1000);
        return level;
    }

    /// <summary>Holds the spawn clock: for tests that pop moles by hand.</summary>
    public static void StopSpawning(ControllerMoleTap level)
    {
        level.timer = 0f;
        level.timeThreshold = float.MaxValue;
    }

    /// <summary>Runs frames until the hole is in the state, failing after a few seconds.</summary>
    public void RunUntil(MolePit pit, MolePit.MolePositionType state) => Game.RunUntil(() => pit.molePosition == state, maxFrames: 300);

    /// <summary>The canvas pixel where the board's camera sees a world point.</summary>
    public Vector2 Pixel(Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A device finger down on the world point for one frame, then lifted: the board's release fires.</summary>
    public void Tap(Vector3 world, int fingerId = 0)
    {
        Game.Input.Touch(fingerId, Pixel(world));
        Game.Frame();
        Game.Input.Lift(fingerId);
        Game.Frame();
    }

    /// <summary>The clips played since <paramref name="since"/>, by name.</summary>
    public IEnumerable<string> SoundsSince(int since) => Game.Sounds.Played.Where(s => s.Frame >= since).Select(s => s.Clip.Name);

    public void Dispose() => Services.Dispose();
}
