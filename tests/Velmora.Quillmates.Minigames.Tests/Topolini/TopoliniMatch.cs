using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Quillmates.Topolini;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Topolini;

/// <summary>
/// The match screen headless as the scene builders place it (host, countdown, draw, victory views), with
/// the sound-effect player, the impact pool and level tracking sending to a fake metrics transport, and
/// the game's template registered. Frames are one physics step long (0.02 s), so every frame steps once.
/// </summary>
public sealed class TopoliniMatch : IDisposable
{
    public const float FrameTime = 0.02f;

    public TopoliniMatch()
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        new TopoliniGame().RegisterTemplate();

        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Host = MatchScreenSetup.Build(canvas.Transform);
        MatchOverlaySetup.BuildCountdown(Host.Transform);
        MatchOverlaySetup.BuildPlayerStartSelection(Host.Transform);
        VictoryViewsSetup.Build(canvas.Transform);
        Host.UpdateReferences();
        new SceneObject("Audio").AddComponent<AudioManager>();
        VFXManagerSetup.Place();
        Game.Frame();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    public ControllerTopolini Level => Host.game!.GetComponent<ControllerTopolini>()!;

    /// <summary>The level records sent so far, each as its action, in order.</summary>
    public IEnumerable<string> LevelActions => Services.Fakes.Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    /// <summary>Starts a match and runs frames until its level has run its start step.</summary>
    public ControllerTopolini Start(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = TopoliniGame.TemplateId, supports1 = true, supports2 = true, supports3 = true, supports4 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 20);
        Game.Frame();
        return Level;
    }

    /// <summary>Runs until the countdown has handed over to play.</summary>
    public void RunCountdown() => Game.RunUntil(() => Level.inizializzato, maxFrames: 1000);

    public Topolino Mouse(Giocatore seat) => seat switch
    {
        Giocatore.ROSSO => Level.topoRosso!,
        Giocatore.BLU => Level.topoBlu!,
        Giocatore.GREEN => Level.topoGreen!,
        _ => Level.topoYellow!,
    };

    /// <summary>Shows the cheese at <paramref name="at"/> through its own transition and keeps it there: it no longer comes back by itself.</summary>
    public void ShowCheeseAt(Vector3 at)
    {
        Level.sogliaFormaggio = 1000f;
        var cheese = Level.formaggio!;
        TovaskTween.Cancella(cheese.SceneObject);
        cheese.SceneObject.SetActive(false);
        cheese.Transform.Position = at;
        cheese.transizione!.Appari();
        Game.Frames(25);
    }

    /// <summary>A seat's finger on its button, as the pointer module delivers it.</summary>
    public static void Press(Topolino mouse) => mouse.playerButton!.OnPointerDown();

    public static void Release(Topolino mouse) => mouse.playerButton!.OnPointerUp();

    /// <summary>Turns the mouse at once to face <paramref name="target"/>.</summary>
    public static void Face(Topolino mouse, Vector3 target)
    {
        var d = target - mouse.Transform.Position;
        mouse.Transform.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f);
    }

    public void Dispose() => Services.Dispose();
}
