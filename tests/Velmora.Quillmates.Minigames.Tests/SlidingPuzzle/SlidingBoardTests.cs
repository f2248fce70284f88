/*
 * Checks the sliding puzzle's shuffle, the cutting of its picture and the layout of its board.
 * Cells are numbered from 0 in reading order, the gap is the last index, and rows run downwards as
 * negative Y. The shuffle tests stop the automatic shuffle and call ShuffleStep themselves,
 * comparing the board before and after each step. Solvable then confirms by parity that the tiles
 * can still be brought home.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.SlidingPuzzle;

namespace Velmora.Quillmates.Minigames.Tests.SlidingPuzzle;

public class SlidingBoardTests
{
    [Theory]
    [InlineData(Difficulty.Easy, 3, 1)]
    [InlineData(Difficulty.Medium, 4, 2)]
    [InlineData(Difficulty.Hard, 5, 3)]
    public void Seeded_shuffles_move_a_neighbour_of_the_gap_each_step_and_leave_a_solvable_board(Difficulty difficulty, int side, int seed)
    {
        using var table = new SlidingTable(seed);
        table.StartMatch(difficulty);
        Assert.Equal(new Vector2(side, side), table.Board.gameField);
        // Shuffle from home by hand, step by step, watching the gap.
        table.Arrange(Enumerable.Range(0, side * side).ToArray());
        var shuffle = table.Gap.GetComponent<SlidingPuzzleShuffle>()!;
        // Keeps the component from shuffling by itself between the steps taken here.
        shuffle.stopShuffle = true;
        for (int step = 0; step < 300; step++)
        {
            var before = table.Gap.PositionInGrid;
            shuffle.ShuffleStep();
            var after = table.Gap.PositionInGrid;
            // A sum of 1 means one cell sideways or up and down, never diagonal and never a
            // standstill.
            Assert.Equal(1f, MathF.Abs(after.X - before.X) + MathF.Abs(after.Y - before.Y));
            // The moved tile must now be where the gap was, so the step is a true swap.
            Assert.Equal(before, shuffle.button!.PositionInGrid);
            Assert.InRange(after.X, 0, side - 1);
            // Y is negated because the third row, for example, has Y = -2.
            Assert.InRange(-after.Y, 0, side - 1);
        }
        Assert.True(Solvable(table.Cells(), side));
        Assert.NotEqual(Enumerable.Range(0, side * side), table.Cells());
    }

    [Fact]
    public void The_shuffle_spares_the_last_four_tiles_it_moved_when_others_are_near()
    {
        using var table = new SlidingTable(9);
        table.StartMatch(Difficulty.Hard);
        var shuffle = table.Gap.GetComponent<SlidingPuzzleShuffle>()!;
        shuffle.stopShuffle = true;
        int refusedTakes = 0;
        for (int step = 0; step < 300; step++)
        {
            // A copy, since the step changes the list that it is compared with.
            var recent = shuffle.LastButtons.ToArray();
            shuffle.ShuffleStep();
            if (recent.Contains(shuffle.button)) refusedTakes++;
            Assert.Same(shuffle.button, shuffle.LastButtons[^1]);
            // The list keeps its length: the oldest tile drops off the front and the one just
            // moved joins the end.
            Assert.Equal(recent[1..], shuffle.LastButtons[..^1]);
        }
        // A recent tile is taken only when eight draws in a row found none other: rare on a 5 x 5 board.
        Assert.InRange(refusedTakes, 0, 30);
    }

    [Fact]
    public void A_picture_is_cut_from_the_bottom_left_counted_rects_in_reading_order()
    {
        var texture = new Texture2D(300, 200);
        // Two rows by three columns of a 300 x 200 picture give tiles of 100 x 100.
        var slices = SlidingPuzzleLayoutOrganizer.SlicedImage(texture, 2, 3);

        Assert.Equal(6, slices.Count);
        // Y counts from the bottom of the picture, so the top row, which comes first, has y = 100.
        Rect[] expected =
        [
            new(0, 100, 100, 100), new(100, 100, 100, 100), new(200, 100, 100, 100),
            new(0, 0, 100, 100), new(100, 0, 100, 100), new(200, 0, 100, 100),
        ];
        Assert.Equal(expected, slices.Select(s => s.Rect));
        Assert.All(slices, s => Assert.Equal(new Vector2(50, 50), s.Pivot));
        Assert.All(slices, s => Assert.Equal(new Vector2(SlidingPuzzleLayoutOrganizer.TileDrawSize), s.Size));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void A_board_is_laid_out_with_the_gap_last_and_colliders_on_every_tile_but_the_gap(int side)
    {
        var holder = new SceneObject("Boards");
        var board = SlidingPuzzleTemplate.Board(holder, side);
        var organizer = board.GetComponent<SlidingPuzzleLayoutOrganizer>()!;

        Assert.Equal(side * side, organizer.pieces.Count);
        Assert.Equal(side * side, organizer.Allpositions.Count);
        for (int i = 0; i < side * side; i++)
        {
            var tile = organizer.pieces[i].GetComponent<SlidingPuzzleButton>()!;
            Assert.Equal(i, tile.index);
            // On a side of 3, tile 5 is in column 2, row 1: grid place (2, -1) and, at 4 units a
            // cell, position (8, -4, 0).
            Assert.Equal(new Vector2(i % side, -(i / side)), tile.PositionInGrid);
            Assert.Equal(new Vector3(i % side * 4f, -(i / side) * 4f, 0f), organizer.Allpositions[i]);
            bool gap = i == side * side - 1;
            // Comparing with the gap flag checks both ways: the gap must lack a collider and the
            // other tiles must have one.
            Assert.Equal(gap, organizer.pieces[i].GetComponent<BoxCollider2D>() == null);
            Assert.Equal(gap, organizer.pieces[i].GetComponent<SlidingPuzzleShuffle>() != null);
        }
        Assert.Equal(organizer.spacing, new Vector2(SlidingPuzzleLayoutOrganizer.TileDrawSize));
    }

    /// <summary>The grid's reachability rule: inversions among the tiles, plus the gap's row from the bottom on even sides.</summary>
    static bool Solvable(int[] cells, int side)
    {
        int gapIndex = side * side - 1;
        // The gap is left out, as it is no tile and would distort the inversion count.
        var tiles = cells.Where(c => c != gapIndex).ToArray();
        int inversions = 0;
        for (int i = 0; i < tiles.Length; i++)
            for (int j = i + 1; j < tiles.Length; j++)
                if (tiles[i] > tiles[j]) inversions++;
        // On an odd side, a vertical move passes an even number of tiles (side - 1), so the parity
        // of the inversions never changes from the solved board's 0.
        if (side % 2 == 1) return inversions % 2 == 0;
        // Counts from 1 at the bottom. A solved 4 x 4 board has its gap at 15, so 4 - 15 / 4 = 1,
        // and 0 inversions + 1 is odd: solvable.
        int gapRowFromBottom = side - Array.IndexOf(cells, gapIndex) / side;
        return (inversions + gapRowFromBottom) % 2 == 1;
    }
}
