using Velmora.Quillmates.Memory;

namespace Velmora.Quillmates.Minigames.Tests.Memory;

public class MemoryMatchTests
{
    [Fact]
    public void A_whole_match_of_two_from_the_draw_to_the_victory_on_presses()
    {
        using var table = new CardTable();
        var level = table.StartMatch(2);
        // The draw picks the seat that starts; it misses once, then the other seat finds every pair.
        table.Game.RunUntil(() => level.canTap, maxFrames: 400);
        var starter = level.turn;
        var other = starter == Player.RED ? Player.BLUE : Player.RED;
        table.PlayMiss();
        for (int pair = 0; pair < MemoryTable.CardsMedium / 2; pair++)
        {
            table.WaitForTaps();
            Assert.Equal(other, level.turn);
            table.PlayPair();
        }

        table.Game.RunUntil(() => level.vinto, maxFrames: 100);
        Assert.Equal(MemoryTable.CardsMedium / 2, table.Score(other));
        Assert.Equal(0, table.Score(starter));
        table.Game.RunUntil(() => table.LevelActions.Contains("level_finished"), maxFrames: 400);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
        table.Game.RunUntil(() => !table.Host.game, maxFrames: 200);
        Assert.Empty(table.Game.Problems);
    }
}
