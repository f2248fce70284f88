using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.SlidingPuzzle;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.SlidingPuzzle;

/// <summary>
/// Sliding tiles on the shared match stage. A press is a finger put down on a tile's screen point and lifted
/// a frame later. Frames are 0.02 s.
/// </summary>
internal sealed class SlidingTable : MatchStage<SlidingPuzzleGameController>
{
    const int Finger = 3;

    public SlidingTable(int seed = 5)
        : base(new SlidingPuzzleGame(), seed)
    {
    }

    public SlidingPuzzleLayoutOrganizer Board => Level.GameHolder!.SceneObject.GetComponent<SlidingPuzzleLayoutOrganizer>()!;

    public IEnumerable<string> SoundsPlayed => Game.Sounds.Played.Select(s => s.Clip.Name);

    public SlidingPuzzleGameController StartMatch(Difficulty difficulty = Difficulty.Easy)
        => StartMatch(Info(SlidingPuzzleGame.GameId, two: false, three: false, four: false, teams: false), 1, difficulty);

    /// <summary>Runs until the cover is gone and no slide runs.</summary>
    public void WaitForTaps() => Game.RunUntil(() => Level.vinto || (!Level.Covered && !Board.isMoving), maxFrames: 400);

    /// <summary>The tile standing on (column, row), rows counted down from the top.</summary>
    public SlidingPuzzleButton At(int column, int row) => Board.TileAt(new Vector2(column, -row))!;

    public SlidingPuzzleButton Gap => Level.GhostPiece!.GetComponent<SlidingPuzzleButton>()!;

    public void Press(SlidingPuzzleButton tile)
    {
        Game.Input.Touch(Finger, OnScreen(tile));
        Game.Frame();
        Game.Input.Lift(Finger);
        Game.Frame();
    }

    public Vector2 OnScreen(SlidingPuzzleButton tile)
    {
        var camera = Level.SceneObject.GetComponentInChildren<Camera>()!;
        var p = camera.WorldToScreenPoint(tile.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Each tile's home index by cell, reading order; the gap is the last index.</summary>
    public int[] Cells()
    {
        int side = (int)Board.gameField.X;
        var cells = new int[side * side];
        for (int i = 0; i < cells.Length; i++) cells[i] = At(i % side, i / side).index;
        return cells;
    }

    /// <summary>Puts each tile at once on a cell: <paramref name="cells"/> gives, in reading order, the home index standing there.</summary>
    public void Arrange(params int[] cells)
    {
        int side = (int)Board.gameField.X;
        foreach (var piece in Board.pieces)
        {
            var tile = piece.GetComponent<SlidingPuzzleButton>()!;
            int cell = Array.IndexOf(cells, tile.index);
            tile.PositionInGrid = new Vector2(cell % side, -(cell / side));
            tile.Transform.LocalPosition = Board.Allpositions[cell];
        }
    }

    /// <summary>Starts a match on <paramref name="difficulty"/> and runs until the shuffle is over and taps work.</summary>
    public SlidingPuzzleGameController Ready(Difficulty difficulty = Difficulty.Easy)
    {
        var level = StartMatch(difficulty);
        WaitForTaps();
        return level;
    }

    public int Played(string clip) => SoundsPlayed.Count(name => name == clip);

    /// <summary>The one seat's score.</summary>
    public new int Score => base.Score(Player.RED);
}
