using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.DotsBoxes;

namespace Velmora.Quillmates.Minigames.Tests.DotsBoxes;

/// <summary>
/// Dots and boxes on the shared match stage, with a 2 × 2 board registered beside the real template. Fingers
/// touch the board through its own camera. Frames are 0.05 s, so the game's 0.15 s and 0.25 s steps fall on frames.
/// </summary>
public sealed class DotsBoxesStage : MatchStage<DotsBoxesController>
{
    public new const float FrameTime = 0.05f;
    public const string SmallBoardId = "Games/DotsBoxesSmall";

    public DotsBoxesStage()
        : base(new DotsBoxesGame(), frameTime: FrameTime)
    {
        Assets.Register(SmallBoardId, () => DotsBoxesTemplate.Build(2, 2));
    }

    /// <summary>Starts a match and runs the draw until play has begun and the first seat may touch.</summary>
    public DotsBoxesController StartPlaying(int playersCount, string id = SmallBoardId, Difficulty difficulty = Difficulty.Medium)
    {
        var level = StartMatch(Info(id), playersCount, difficulty);
        Game.RunUntil(() => level.inizializzato, maxFrames: 400);
        return level;
    }

    /// <summary>The row line (between dots of one row) or column line at the grid place.</summary>
    public BoardLine RowLine(int row, int column) => LineIn(Level._linesRowContainer!, row, column);

    public BoardLine ColumnLine(int row, int column) => LineIn(Level._linesColumnContainer!, row, column);

    public BoardBox Box(int row, int column) => Level._boxes.Single(b => b.RowID == row && b.ColumnID == column);

    static BoardLine LineIn(Transform container, int row, int column) =>
        container.SceneObject.GetComponentsInChildren<BoardLine>().Single(l => l.RowID == row && l.ColumnID == column);

    protected override Camera BoardCamera => Level._boardCamera!;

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
}
