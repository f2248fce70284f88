using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Tris;

namespace Velmora.Quillmates.Minigames.Tests.Tris;

public class TrisComputerTests
{
    [Theory]
    // board, the computer's cell when it plays its best
    [InlineData("OO.XX....", 2)] // its own line before red's
    [InlineData("XX.OO....", 5)] // the same, its line second in line order
    [InlineData("XX..O....", 2)] // nothing to win: block
    [InlineData("X...O...X", -1)] // neither: a random empty cell
    public void A_sure_computer_wins_before_it_blocks(string board, int expected)
    {
        using var table = new TrisTable();
        var level = table.StartMatch(1, Difficulty.Hard);
        level.intervalloDifficoltaHard = new Vector2(1f, 1f);
        table.SetBoard(board);
        for (int i = 0; i < 20; i++)
        {
            int cell = level.ScegliCellaCPU();
            if (expected >= 0) Assert.Equal(expected, cell);
            else Assert.Equal('.', board[cell]);
        }
    }

    [Fact]
    public void The_chance_of_a_chosen_move_is_the_mean_of_the_difficulty_interval()
    {
        using var table = new TrisTable(seed: 5);
        var level = table.StartMatch(1, Difficulty.Easy);
        level.intervalloDifficoltaEasy = new Vector2(0.2f, 0.6f);
        // Five empty cells, one of them wins: chosen with 0.4, found at random in a fifth of the rest.
        table.SetBoard("OO.XX....");
        const int draws = 4000;
        int wins = 0;
        for (int i = 0; i < draws; i++)
            if (level.ScegliCellaCPU() == 2) wins++;
        Assert.InRange(wins / (float)draws, 0.52f - 0.03f, 0.52f + 0.03f);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_against_the_computer()
    {
        string Play(int seed)
        {
            using var table = new TrisTable(seed);
            var level = table.StartWithSide(1, Giocatore.ROSSO, Difficulty.Medium);
            foreach (var cell in new[] { 4, 0, 8, 2, 6, 1, 3, 5, 7 })
            {
                if (level.vinto) break;
                table.Game.RunUntil(() => level.canTap || level.vinto, maxFrames: 100);
                if (table.Board[cell] == '.') table.Tap(cell);
            }
            table.Game.RunUntil(() => level.canTap || level.vinto, maxFrames: 100);
            return table.Board + table.Score(Player.RED) + table.Score(Player.BLUE);
        }
        Assert.Equal(Play(3), Play(3));
    }
}
