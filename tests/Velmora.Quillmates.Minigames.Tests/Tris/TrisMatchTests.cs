/*
 * Plays whole tic-tac-toe matches from the countdown to the level's finish, by taps on a
 * TrisTable. One test plays a fixed win between people, the other faces the computer and asks only
 * that exactly one side scores. Both wait for the finish action after the win, because it is not
 * expected on the winning tap itself.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tris;

namespace Velmora.Quillmates.Minigames.Tests.Tris;

public class TrisMatchTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(22)]
    public void A_whole_match_from_the_countdown_to_the_victory_on_seat_taps(int playersCount)
    {
        using var table = new TrisTable();
        var level = table.StartPlaying(playersCount);
        // Read before the first tap, since the turn passes with each sign; the scores are checked
        // against this side because either may start.
        var starter = level.turno.ToPlayer();
        // The side that starts takes the top row; the other plays the middle row's first two cells.
        foreach (var cell in new[] { 0, 3, 1, 4, 2 })
            table.TapWhenOpen(cell);

        Assert.True(level.vinto);
        Assert.Equal(1, table.Score(starter));
        Assert.Equal(0, table.Score(starter == Player.RED ? Player.BLUE : Player.RED));
        Assert.True(level.righeBianche[0].ActiveSelf);

        table.Game.RunUntil(() => table.LevelActions.Contains("level_finished"), maxFrames: 400);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
        table.Game.RunUntil(() => !table.Host.game, maxFrames: 100);
        Assert.False(table.Host.game);
        Assert.Empty(table.Game.Problems);
    }

    [Fact]
    public void A_whole_match_against_the_computer_ends_with_one_side_scoring()
    {
        using var table = new TrisTable(seed: 21);
        var level = table.StartPlaying(1, Difficulty.Hard);
        var order = new[] { 4, 0, 2, 6, 8, 1, 3, 5, 7 };
        // Red taps its cells in order whenever it may; boards that fill up reset and play goes on.
        for (int turn = 0; turn < 60 && !level.vinto; turn++)
        {
            table.Game.RunUntil(() => level.canTap || level.vinto, maxFrames: 200);
            if (level.vinto) break;
            // The order names all nine cells, so First finds one unless the board is full.
            table.Tap(order.First(cell => table.Board[cell] == '.'));
        }
        Assert.True(level.vinto);
        Assert.Equal(1, table.Score(Player.RED) + table.Score(Player.BLUE));
        table.Game.RunUntil(() => table.LevelActions.Contains("level_finished"), maxFrames: 400);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
    }
}
