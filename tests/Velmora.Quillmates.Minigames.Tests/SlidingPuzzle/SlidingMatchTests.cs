/*
 * Plays one whole Easy match through touch input: the shuffled grid is read as home indices,
 * SlidingPlan turns it into a list of cells, and each cell is pressed once the previous slide has
 * ended.
 */
using Velmora.Quillmates.SlidingPuzzle;

namespace Velmora.Quillmates.Minigames.Tests.SlidingPuzzle;

public class SlidingMatchTests
{
    [Fact]
    public void A_whole_easy_match_solved_by_a_searched_plan_scores_its_moves_and_ends_on_the_one_seat_screen()
    {
        using var table = new SlidingTable();
        var level = table.StartMatch(Difficulty.Easy);
        Assert.Equal(new System.Numerics.Vector2(3, 3), table.Board.gameField);
        table.WaitForTaps();
        var plan = SlidingPlan.Solve(table.Cells(), 3);
        Assert.NotEmpty(plan);
        foreach (int cell in plan)
        {
            // The plan is a shortest one, so the board cannot be solved before its last press.
            Assert.False(level.vinto);
            // The plan names cells, not tiles, so the tile is looked up afresh each time: cell 5
            // is column 2, row 1.
            table.Press(table.At(cell % 3, cell / 3));
            table.WaitForTaps();
        }

        Assert.True(level.vinto);
        Assert.Equal(plan.Count, table.Score);
        Assert.True(level.finalImage!.ActiveSelf);
        Assert.True(level.Covered);
        Assert.Contains("sliding/win", table.SoundsPlayed);
        table.Game.RunUntil(() => table.LevelActions.Contains("level_finished"), maxFrames: 600);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
        Assert.Empty(table.Game.Problems);
    }
}
