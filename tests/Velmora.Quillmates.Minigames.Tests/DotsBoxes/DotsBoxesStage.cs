using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Quillmates.DotsBoxes;
using Velmora.Shared;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

/// <summary>
/// The match host headless (countdown, starting-player draw, victory views) with the game's real template
/// and a 2 × 2 board registered, level tracking sent to a fake metrics transport. Frames are 0.05 s, so
/// the game's 0.15 s and 0.25 s steps fall on frames.
/// </summary>
public sealed class DotsBoxesStage : IDisposable
{
    public const float FrameTime = 0.05f;
    public const string SmallBoardId = "Games/DotsBoxesSmall";

    public DotsBoxesStage()
    {
        Services = new ServicesGame(frameTime: FrameTime, settings: new PlatformSettings { MetricsHost = "metrics.example.org" });
        Services.Config.trackingsLogstashSampling = 0;
        SharedTracking.Initialize(typeof(SessionTracking), typeof(QuillmatesLogstashTracking));
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        Host = MatchScreenSetup.Build(canvas.Transform);
        Host.countdown = MatchOverlaySetup.BuildCountdown(Host.Transform);
        Host.playerStartSelection = MatchOverlaySetup.BuildPlayerStartSelection(Host.Transform);
        VictoryViewsSetup.Build(Host.Transform);
        new DotsBoxesGame().RegisterTemplate();
        Assets.Register(SmallBoardId, () => DotsBoxesTemplate.Build(2, 2));
        Game.Frame();
    }

    public ServicesGame Services { get; }

    public TestGame Game => Services.Game;

    public GameView Host { get; }

    public FakeMetricsTransport Metrics => Services.Fakes.Metrics;

    public IEnumerable<string> LevelActions => Metrics.SentJson
        .Select(json => Regex.Match(json, "^\\{\"action\":\"(level_[a-z]+)\"").Groups[1].Value)
        .Where(action => action.Length > 0);

    public DotsBoxesController Level => Host.game!.GetComponent<DotsBoxesController>()!;

    public int Score(Player seat) => Host.scores!.Get(seat);

    /// <summary>Starts a match and runs the draw until play has begun and the first seat may touch.</summary>
    public DotsBoxesController StartPlaying(int playersCount, string id = SmallBoardId, Difficulty difficulty = Difficulty.Medium)
    {
        Host.UpdateDifficulty(difficulty);
        var info = new GameInfo { id = id, supports1 = true, supports2 = true, supports3 = true, supports4 = true, supports2vs2 = true };
        var start = Host.StartRoutine(Host.StartGameCo(info, playersCount));
        Game.RunUntil(() => !start.IsRunning, maxFrames: 10);
        Game.Frame();
        var level = Level;
        Game.RunUntil(() => level.inizializzato, maxFrames: 400);
        return level;
    }

    /// <summary>The row line (between dots of one row) or column line at the grid place.</summary>
    public BoardLine RowLine(int row, int column) => LineIn(Level._linesRowContainer!, row, column);

    public BoardLine ColumnLine(int row, int column) => LineIn(Level._linesColumnContainer!, row, column);

    public BoardBox Box(int row, int column) => Level._boxes.Single(b => b.RowID == row && b.ColumnID == column);

    static BoardLine LineIn(Transform container, int row, int column) =>
        container.SceneObject.GetComponentsInChildren<BoardLine>().Single(l => l.RowID == row && l.ColumnID == column);

    /// <summary>The canvas pixel where the board camera sees a world point.</summary>
    public Vector2 Pixel(Vector3 world)
    {
        var p = Level._boardCamera!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void RunUntilInput() => Game.RunUntil(() => Level._gameInput!._inputIsActive, maxFrames: 200);

    /// <summary>The seat whose touches count next, once they do.</summary>
    public Player SeatToPlay()
    {
        RunUntilInput();
        return Level._currentPlayerTurn;
    }

    /// <summary>A device finger put down over one line and lifted over another (the same by default).</summary>
    public void Lift(BoardLine over, BoardLine? downOn = null, int fingerId = 1)
    {
        Game.Input.Touch(fingerId, Pixel((downOn ?? over).Transform.Position));
        Game.Frame();
        Game.Input.Touch(fingerId, Pixel(over.Transform.Position));
        Game.Frame();
        Game.Input.Lift(fingerId);
        Game.Frame();
    }

    /// <summary>Once input is on, the seat to play lifts a finger over each line in turn.</summary>
    public void Play(params BoardLine[] lines)
    {
        foreach (var line in lines)
        {
            RunUntilInput();
            Lift(line);
        }
    }

    public void Dispose() => Services.Dispose();
}
