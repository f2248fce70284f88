/*
 * Plays whole memory matches to their end in three setups: two people, one person against the
 * computer, and two teams of two. Each loop waits until presses count, plays a turn through
 * CardTable and goes on until the cards are gone. The tests then wait for vinto and next for the
 * level_finished action, and check that the scores add up to the number of pairs dealt.
 */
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
        // Read once taps are open, because the starting seat is not settled until the draw has
        // finished.
        var starter = level.turn;
        var other = starter == Player.RED ? Player.BLUE : Player.RED;
        table.PlayMiss();
        // A found pair keeps the turn, so after the single miss the same seat must be in turn on
        // every pass until the table is empty.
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

    [Theory]
    [InlineData(Difficulty.Easy, MemoryTable.CardsEasy)]
    [InlineData(Difficulty.Hard, MemoryTable.CardsHard)]
    public void A_whole_match_against_the_computer_shares_out_every_pair(Difficulty difficulty, int cards)
    {
        using var table = new CardTable(seed: 13);
        var level = table.StartMatch(1, difficulty);
        // The person flips the first card left and the next one along, wherever a turn comes; the computer plays its own.
        for (int turn = 0; turn < 200 && !level.vinto; turn++)
        {
            table.Game.RunUntil(() => level.canTap || level.vinto, maxFrames: 600);
            // With fewer than two cards there is nothing to press, although vinto may still be
            // unset while the last pair flies off.
            if (level.vinto || level.cards.Count < 2) break;
            table.Press(level.cards[0]);
            table.Press(level.cards[1]);
        }
        table.Game.RunUntil(() => level.vinto, maxFrames: 400);
        Assert.Equal(cards / 2, table.Score(Player.RED) + table.Score(Player.BLUE));
        Assert.True(table.Score(Player.BLUE) > 0);
        Assert.Empty(level.cards);
        table.Game.RunUntil(() => table.LevelActions.Contains("level_finished"), maxFrames: 400);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
        Assert.Empty(table.Game.Problems);
    }

    [Fact]
    public void A_whole_team_match_counts_each_pair_for_the_team_of_its_finder()
    {
        using var table = new CardTable(seed: 21);
        var level = table.StartMatch(22);
        // Keyed by team, not by seat: Normalize has to bring all four seats down to these two
        // keys, because incrementing a missing key would throw.
        var found = new Dictionary<Player, int> { [Player.RED] = 0, [Player.BLUE] = 0 };
        // The first four turns miss, one for each seat; then finds and misses alternate, whoever is in turn.
        for (int turn = 0; !level.vinto && turn < 100; turn++)
        {
            table.Game.RunUntil(() => level.canTap || level.vinto, maxFrames: 600);
            if (level.vinto) break;
            // Turns 4, 6 and 8 find and 5 and 7 miss. A finder plays again, so the miss that
            // follows is its own and the next pair falls to the next seat.
            bool pair = turn >= 4 && turn % 2 == 0;
            if (pair)
            {
                found[level.turn.Normalize()]++;
                table.PlayPair();
            }
            else if (level.cards.Count > 2) table.PlayMiss();
            else
            {
                // With two cards left a miss is impossible, so this turn has to be counted and
                // played as a find whatever its number.
                found[level.turn.Normalize()]++;
                table.PlayPair();
            }
        }
        table.Game.RunUntil(() => level.vinto, maxFrames: 400);
        Assert.Equal(MemoryTable.CardsHard / 2, found[Player.RED] + found[Player.BLUE]);
        Assert.Equal(found[Player.RED], table.Score(Player.RED));
        Assert.Equal(found[Player.BLUE], table.Score(Player.BLUE));
        // Partners show one shared team score, not the pairs each of them found.
        Assert.Equal(table.Score(Player.RED), table.Score(Player.RED2));
        table.Game.RunUntil(() => table.LevelActions.Contains("level_finished"), maxFrames: 400);
        Assert.Equal(["level_begin", "level_finished"], table.LevelActions);
    }
}
