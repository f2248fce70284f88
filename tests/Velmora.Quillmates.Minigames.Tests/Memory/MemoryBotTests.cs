/*
 * Checks how the computer opponent of the memory game picks its two cards: one random draw,
 * compared with a recall window, decides whether it plays a pair from memory. Three of the tests
 * fill a MemoryBot by hand on a table that was dealt but not started, and the last one plays real
 * turns so that the bot learns from the person's presses. The hand-filled tests seed GameRandom
 * immediately before GetBotCards, because a random call between the two would shift the draw and
 * break the comparison.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Memory;

namespace Velmora.Quillmates.Minigames.Tests.Memory;

public class MemoryBotTests
{
    /// <summary>
    /// Carries just the upper bound (Y) of each recall window; the test that reads it builds its
    /// window from 0 up to that bound.
    /// </summary>
    public static TheoryData<Difficulty, float> Windows => new()
    {
        { Difficulty.Easy, MemoryTemplate.RecallEasy.Y },
        { Difficulty.Medium, MemoryTemplate.RecallMedium.Y },
        { Difficulty.Hard, MemoryTemplate.RecallHard.Y },
    };

    /// <summary>A one-person table dealt and left before play, so the computer can be asked directly.</summary>
    static MemoryController Dealt(CardTable table, Difficulty difficulty = Difficulty.Medium)
    {
        var level = table.StartMatch(1, difficulty);
        // The start selection is stopped before any frame runs, so no seat gets a turn and the bot
        // under test is the one to touch the cards.
        table.Host.playerStartSelection!.Stop();
        table.Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        return level;
    }

    /// <summary>
    /// Reseeds the shared generator and consumes one value, so a caller that wants the bot to meet
    /// the same draw has to seed again afterwards.
    /// </summary>
    static float FirstDraw(int seed)
    {
        GameRandom.InitState(seed);
        return GameRandom.Value;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_computer_plays_a_remembered_pair_exactly_when_its_draw_falls_in_the_window(Difficulty difficulty, float top)
    {
        using var table = new CardTable();
        var level = Dealt(table, difficulty);
        var known = level.cards[2];
        var partner = table.PartnerOf(known);
        for (int seed = 1; seed <= 40; seed++)
        {
            var bot = new MemoryBot(new Vector2(0f, top));
            bot.AddAllCards([level.cards[0], known, level.cards[5], partner]);
            // The bound is inclusive: a draw equal to top still counts as a recall.
            bool recall = FirstDraw(seed) <= top;
            GameRandom.InitState(seed);
            var chosen = bot.GetBotCards();
            Assert.Equal(2, chosen.Count);
            Assert.NotEqual(chosen[0].ID, chosen[1].ID);
            bool playedPair = chosen.Contains(known) && chosen.Contains(partner);
            // The equality works both ways: a draw inside the window must give the pair, and a
            // draw outside it must not give that pair even by chance.
            Assert.True(recall == playedPair, $"seed {seed}: draw {FirstDraw(seed)}, window up to {top}, played {chosen[0].ID} and {chosen[1].ID}");
        }
    }

    [Fact]
    public void Recall_grows_with_the_difficulty()
    {
        using var table = new CardTable();
        var level = Dealt(table);
        var known = level.cards[0];
        var partner = table.PartnerOf(known);
        // Runs the same 300 seeds for each window, so the three counts differ by the window alone
        // and not by luck of the draw.
        int Recalls(Vector2 window)
        {
            int pairs = 0;
            for (int seed = 1; seed <= 300; seed++)
            {
                var bot = new MemoryBot(window);
                bot.AddAllCards([known, partner]);
                GameRandom.InitState(seed);
                var chosen = bot.GetBotCards();
                if (chosen.Contains(known) && chosen.Contains(partner)) pairs++;
            }
            return pairs;
        }

        int easy = Recalls(MemoryTemplate.RecallEasy), medium = Recalls(MemoryTemplate.RecallMedium), hard = Recalls(MemoryTemplate.RecallHard);
        Assert.True(easy < medium && medium < hard, $"easy {easy}, medium {medium}, hard {hard}");
        // Out of 300 turns, 60 to 120 means a recall rate of 20 to 40 percent, and 240 or more
        // means at least 80 percent.
        Assert.InRange(easy, 60, 120);
        Assert.InRange(hard, 240, 300);
    }

    [Fact]
    public void Recalling_without_a_known_pair_completes_an_unknown_first_card_from_memory()
    {
        using var table = new CardTable();
        var level = Dealt(table);
        // One card of each picture leaves no pair in memory, yet every card left out of the list
        // has its partner there.
        var onePerPicture = level.cards.GroupBy(c => c.GetIconName()).Select(g => g.First()).ToList();
        int completed = 0;
        for (int seed = 1; seed <= 30; seed++)
        {
            var bot = new MemoryBot(new Vector2(0f, 1f));
            bot.AddAllCards(onePerPicture);
            GameRandom.InitState(seed);
            var chosen = bot.GetBotCards();
            // The first card may have been unknown before the call, so finding it among the keys
            // shows that GetBotCards memorizes what it turns up.
            Assert.Contains(chosen[0].ID, bot.memorizedCards.Keys);
            Assert.Contains(chosen[1].ID, bot.memorizedCards.Keys);
            // A first card that was already known has its partner outside memory, so there is
            // nothing to complete and the seed is skipped.
            if (onePerPicture.Contains(chosen[0])) continue;
            Assert.Equal(chosen[0].GetIconName(), chosen[1].GetIconName());
            completed++;
        }
        // Keeps the test from passing on skipped seeds alone: more than 5 of the 30 must have
        // reached the picture comparison.
        Assert.True(completed > 5, $"only {completed} first cards were new");
    }

    [Fact]
    public void The_computer_remembers_what_the_person_shows_and_plays_it_back()
    {
        using var table = new CardTable(seed: 9);
        var level = table.StartWith(1, Player.RED);
        // A window of the whole range: every turn of the computer is a recall turn.
        level.bot!.difficulty = new Vector2(0f, 1f);
        table.WaitForTaps();
        var shown = level.cards[0];
        var partner = table.PartnerOf(shown);
        // Another picture, so that the person misses and the turn goes to the computer.
        var other = level.cards.First(c => c != shown && c != partner);
        table.Press(shown);
        table.Press(other);
        table.Game.RunUntil(() => level.turn == Player.BLUE, maxFrames: 100);
        Assert.Contains(shown.ID, level.bot.memorizedCards.Keys);
        Assert.Contains(other.ID, level.bot.memorizedCards.Keys);
        Assert.False(level.canTap);

        table.Game.RunUntil(() => level.turn == Player.RED && level.canTap, maxFrames: 400);
        // Guards the setup: if the computer had already taken the shown card in its own turn, the
        // second half would have nothing to recall.
        Assert.Contains(shown, level.cards);
        // A second miss on purpose. It shows the partner to the bot, which now knows both halves,
        // and hands over the turn.
        var filler = level.cards.First(c => c != shown && c != partner && c.GetIconName() != partner.GetIconName());
        table.Press(partner);
        table.Press(filler);
        int before = table.Score(Player.BLUE);
        table.Game.RunUntil(() => level.turn == Player.BLUE, maxFrames: 100);
        table.Game.RunUntil(() => level.chosenCards.Count == 2, maxFrames: 100);
        // Both sides are sorted because the order in which the bot flips the two cards does not
        // matter.
        Assert.Equal(new[] { shown.ID, partner.ID }.Order(), level.chosenCards.Select(c => c.ID).Order());
        table.Run(2.5f);
        Assert.Equal(before + 1, table.Score(Player.BLUE));
        // A scored pair has to leave the memory as well as the table, or a later recall could
        // choose cards that are gone.
        Assert.DoesNotContain(shown.ID, level.bot.memorizedCards.Keys);
        Assert.DoesNotContain(partner.ID, level.bot.memorizedCards.Keys);
    }
}
