using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates;
using Velmora.Quillmates.Minigames;
using Velmora.TestHost;
using Velmora.Tovask;

namespace Velmora.Benchmarks;

/// <summary>The match screen the game frame benchmarks play in, and a match started on it.</summary>
internal static class MatchBench
{
    /// <summary>
    /// The game's template, the sound and impact services and the match host with its countdown, draw and
    /// victory views; the main scene's camera too for games touched through it. One frame has run.
    /// </summary>
    public static GameView Host(ServicesGame services, IMiniGame game, bool mainCamera = false)
    {
        game.RegisterTemplate();
        new SceneObject("Audio").AddComponent<AudioManager>();
        VFXManagerSetup.Place();
        if (mainCamera)
        {
            var obj = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
            obj.Transform.Position = new Vector3(0f, 0f, -10f);
            var camera = obj.AddComponent<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = QuillmatesScenes.OrthographicSize;
        }
        var host = QuillmatesScenes.BuildMatchScreen(new SceneObject("Canvas").AddComponent<Canvas>().Transform);
        services.Game.Frame();
        return host;
    }

    /// <summary>Starts a match of <paramref name="playersCount"/> seats and runs until its level has run its start step.</summary>
    public static TLevel Start<TLevel>(ServicesGame services, GameView host, string id, int playersCount) where TLevel : Component
    {
        var info = new GameInfo { id = id, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = host.StartRoutine(host.StartGameCo(info, playersCount));
        services.Game.RunUntil(() => !start.IsRunning, maxFrames: 100);
        services.Game.Frame();
        return host.game!.GetComponent<TLevel>()!;
    }
}
