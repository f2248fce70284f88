using System.Numerics;
using Velmora.Quillmates.SlidingPuzzle;

namespace Velmora.Quillmates.Minigames.Tests.SlidingPuzzle;

/// <summary>Presses on a 3 x 3 board arranged by hand after the shuffle; the gap (index 8) starts in the middle.</summary>
public class SlidingTapTests
{
    // Home indices by cell, reading order: the gap in the middle, 4 in the bottom right.
    static readonly int[] middleGap = [0, 1, 2, 3, 8, 5, 6, 7, 4];

    [Theory]
    [InlineData(1, 0)] // above the gap
    [InlineData(0, 1)] // left of it
    [InlineData(2, 1)] // right of it
    [InlineData(1, 2)] // below it
    public void A_tile_beside_the_gap_slides_into_it_for_one_point(int column, int row)
    {
        using var table = new SlidingTable();
        table.Ready();
        table.Arrange(middleGap);
        var tile = table.At(column, row);
        var gapHome = table.Gap.Transform.LocalPosition;

        table.Press(tile);
        table.WaitForTaps();

        Assert.Equal(1, table.Score);
        Assert.Equal(new Vector2(1, -1), tile.PositionInGrid);
        Assert.Equal(new Vector2(column, -row), table.Gap.PositionInGrid);
        Assert.True(Vector3.Distance(gapHome, tile.Transform.LocalPosition) < 1e-4f);
        Assert.Equal(1, table.Played("sliding/slide"));
        Assert.False(table.Level.vinto);
    }

    [Theory]
    [InlineData(Difficulty.Easy, 0, 2)] // two tiles pushed on 3 x 3
    [InlineData(Difficulty.Medium, 0, 3)] // three tiles pushed on 4 x 4
    public void A_line_push_scores_once_and_leaves_the_gap_on_the_tapped_cell(Difficulty difficulty, int column, int pushed)
    {
        using var table = new SlidingTable();
        table.Ready(difficulty);
        int side = pushed + 1;
        // The gap at the end of the top row, the rest in home order.
        var cells = Enumerable.Range(0, side * side).ToArray();
        cells[side - 1] = side * side - 1;
        cells[^1] = side - 1;
        table.Arrange(cells);
        var line = Enumerable.Range(column, pushed).Select(c => table.At(c, 0)).ToList();

        table.Press(line[0]);
        table.WaitForTaps();

        Assert.Equal(1, table.Score);
        Assert.Equal(new Vector2(column, 0), table.Gap.PositionInGrid);
        for (int i = 0; i < line.Count; i++)
        {
            Assert.Equal(new Vector2(column + i + 1, 0), line[i].PositionInGrid);
            Assert.True(Vector3.Distance(table.Board.Allpositions[column + i + 1], line[i].Transform.LocalPosition) < 1e-4f);
        }
        Assert.Equal(1, table.Played("sliding/slide"));
    }

    [Fact]
    public void A_diagonal_tap_shakes_once_scores_nothing_and_sounds_on_each_tap()
    {
        using var table = new SlidingTable();
        table.Ready();
        table.Arrange(middleGap);
        var corner = table.At(0, 0);
        var home = corner.Transform.LocalPosition;

        table.Press(corner);
        Assert.True(corner.vibrating);
        table.Press(corner);
        // Two presses took four frames; a shake restarted by the second would run its whole 0.3 s from there.
        int more = 0;
        while (corner.vibrating && more < 40) { table.Game.Frame(); more++; }
        Assert.InRange(more, 1, (int)(SlidingPuzzleButton.ShakeTime / SlidingTable.FrameTime) - 2);

        Assert.Equal(0, table.Score);
        Assert.Equal(2, table.Played("sliding/refused"));
        Assert.Equal(home, corner.Transform.LocalPosition);
        Assert.Equal(new Vector2(0, 0), corner.PositionInGrid);
    }

    [Fact]
    public void Taps_during_a_slide_with_two_fingers_or_on_the_gap_do_nothing()
    {
        using var table = new SlidingTable();
        table.Ready();
        table.Arrange(middleGap);

        table.Press(table.Gap);
        Assert.Equal(0, table.Score);

        var left = table.At(0, 1);
        var right = table.At(2, 1);
        table.Game.Input.Touch(11, table.OnScreen(left));
        table.Game.Input.Touch(12, table.OnScreen(right));
        table.Game.Frame();
        table.Game.Input.Lift(11);
        table.Game.Input.Lift(12);
        table.Game.Frame();
        Assert.Equal(0, table.Score);

        table.Press(left);
        Assert.True(table.Board.isMoving);
        table.Press(table.At(1, 0));
        table.WaitForTaps();
        Assert.Equal(1, table.Score);
        Assert.Equal(new Vector2(0, -1), table.Gap.PositionInGrid);
    }

    [Fact]
    public void A_board_solved_by_hand_ends_only_after_a_player_slide_and_only_once()
    {
        using var table = new SlidingTable();
        var level = table.Ready();
        table.Arrange(0, 1, 2, 3, 4, 5, 6, 7, 8);
        table.Game.Frames(20);
        Assert.False(level.vinto);

        // Two tiles pushed left then back right: the second push ends both slides in one frame on the solved board.
        table.Press(table.At(0, 2));
        table.WaitForTaps();
        Assert.False(level.vinto);
        table.Press(table.At(2, 2));
        table.WaitForTaps();

        Assert.True(level.vinto);
        Assert.Equal(2, table.Score);
        Assert.Equal(1, table.Played("sliding/win"));
        Assert.True(level.finalImage!.ActiveSelf);
    }

    [Fact]
    public void Leaving_mid_slide_leaves_the_next_match_taking_taps()
    {
        using var table = new SlidingTable();
        table.Ready();
        table.Arrange(middleGap);
        table.Press(table.At(0, 1));
        Assert.True(table.Board.isMoving);
        table.Host.Exit();
        table.Game.RunUntil(() => !table.Host.game, maxFrames: 300);

        table.Ready();
        table.Arrange(middleGap);
        table.Press(table.At(0, 1));
        table.WaitForTaps();
        Assert.Equal(1, table.Score);
    }
}
