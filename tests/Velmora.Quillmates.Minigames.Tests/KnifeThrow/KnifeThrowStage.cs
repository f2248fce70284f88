using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Quillmates.KnifeThrow;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.KnifeThrow;

/// <summary>
/// The match screen headless with knife throwing registered: the main scene's camera, the host with its
/// draw and victory views, sounds, effects and level tracking to a fake metrics transport. Frames are 0.02 s,
/// one physics step each.
/// </summary>
public sealed class KnifeThrowStage : IDisposable
{
    public const float FrameTime = 0.02f;

    public KnifeThrowStage()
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
        new KnifeThrowGame().RegisterTemplate();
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

    public KnifeThrowController Level => Host.game!.GetComponent<KnifeThrowController>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>Starts a match and runs until its level has run its start step; the draw is then running.</summary>
    public KnifeThrowController StartMatch(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = new KnifeThrowGame().Id, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        return Level;
    }

    /// <summary>A match whose draw has ended: input is open and the first station is preparing.</summary>
    public KnifeThrowController StartPlaying(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(playersCount, difficulty);
        Game.RunUntil(() => level.canTap, maxFrames: 2000);
        return level;
    }

    /// <summary>The station whose turn it is, once its knife is ready; none once the match is over.</summary>
    public KnifeSettings? WaitForReadyStation(KnifeThrowController level)
    {
        KnifeSettings? ready = null;
        Game.RunUntil(() => (ready = level.players.FirstOrDefault(s => s.isPrepared)) is not null || level.vinto, maxFrames: 1000);
        return ready;
    }

    /// <summary>Holds the trunk still, so a test can aim by turning it by hand.</summary>
    public static void StopTrunk() => Trunk.instance!.StopAllRoutines();

    /// <summary>Turns the trunk so its first apple stands straight between the centre and the station.</summary>
    public static void TurnAppleTowards(KnifeThrowController level, KnifeSettings station)
    {
        var p = level.apples.First(a => a).Transform.Position;
        float wanted = station.throwPosition!.Position.Y > 0f ? MathF.PI / 2f : -MathF.PI / 2f;
        var trunk = Trunk.instance!.Transform;
        trunk.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, wanted - MathF.Atan2(p.Y, p.X)) * trunk.Rotation;
    }

    public IEnumerable<string> SoundsSince(int since) => Game.Sounds.Played.Where(s => s.Frame >= since).Select(s => s.Clip.Name);

    public void Dispose() => Services.Dispose();
}
