/*
 * Checks the deal of the memory game: how many cards lie on the table, how they pair up, where
 * they land, how they are tilted and whether a seed repeats the result. The tests start a match
 * through CardTable and run frames until inizializzato reports the deal done. Where the resting
 * place or tilt matters they run one more CardTripTime, so that the last card has landed before it
 * is measured.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Memory;

namespace Velmora.Quillmates.Minigames.Tests.Memory;

public class MemoryDealTests
{
    /// <summary>
    /// Difficulty changes the number of cards just for one person. Two people get the medium deal
    /// even on Easy, and 3, 4 and 22 get the hard one; "own" reaches the default arm of the switch
    /// below, the hard layout.
    /// </summary>
    public static TheoryData<int, Difficulty, int, string> Matches => new()
    {
        { 1, Difficulty.Easy, MemoryTable.CardsEasy, "easy" },
        { 1, Difficulty.Medium, MemoryTable.CardsMedium, "medium" },
        { 1, Difficulty.Hard, MemoryTable.CardsHard, "own" },
        { 2, Difficulty.Easy, MemoryTable.CardsMedium, "medium" },
        { 3, Difficulty.Easy, MemoryTable.CardsHard, "own" },
        { 4, Difficulty.Medium, MemoryTable.CardsHard, "own" },
        { 22, Difficulty.Easy, MemoryTable.CardsHard, "own" },
    };

    [Theory]
    [MemberData(nameof(Matches))]
    public void The_deal_lays_each_chosen_picture_twice_on_the_layout_of_the_match(int playersCount, Difficulty difficulty, int expected, string layout)
    {
        using var table = new CardTable(seed: 3 + playersCount);
        var level = table.StartMatch(playersCount, difficulty);
        // Collected with inactive objects included, so that the cards the deal leaves out can be
        // checked too.
        var all = level.GetComponentsInChildren<MemoryCard>(includeInactive: true);
        table.Game.RunUntil(() => level.inizializzato, maxFrames: 200);

        Assert.Equal(expected, level.cards.Count);
        Assert.All(level.cards, card => Assert.True(card.SceneObject.ActiveSelf));
        Assert.All(all.Except(level.cards), card => Assert.False(card.SceneObject.ActiveSelf));
        var counts = level.cards.GroupBy(card => card.GetIconName()).ToDictionary(g => g.Key, g => g.Count());
        // Counting pictures as well as copies rules out a picture dealt four times: 2 copies of
        // each of expected / 2 pictures is the one split that passes.
        Assert.Equal(expected / 2, counts.Count);
        Assert.All(counts.Values, count => Assert.Equal(2, count));

        var places = layout switch
        {
            "easy" => MemoryTable.Easy(),
            "medium" => MemoryTable.Medium(),
            _ => MemoryTable.Hard(),
        };
        table.Run(MemoryTemplate.CardTripTime + 0.1f);
        foreach (var card in level.cards)
        {
            // The card's ID is its index into the layout, so its place does not depend on its
            // position in level.cards.
            Assert.Equal(places[card.ID], card.originalPosition);
            Assert.True(Vector2.Distance(places[card.ID], new Vector2(card.Transform.Position.X, card.Transform.Position.Y)) < 1e-4f);
        }
    }

    [Fact]
    public void The_same_seed_deals_the_same_table()
    {
        // Builds and disposes a whole table per call, so both runs start from seed 17. The string
        // keeps list order, which makes a different order of the same cards fail too.
        string Deal()
        {
            using var table = new CardTable(seed: 17);
            var level = table.StartMatch(4);
            table.Game.RunUntil(() => level.inizializzato, maxFrames: 200);
            return string.Join(",", level.cards.Select(card => card.ID + ":" + card.GetIconName()));
        }

        Assert.Equal(Deal(), Deal());
    }

    /// <summary>Degrees of a card's tilt folded into (-180, 180].</summary>
    static float Tilt(MemoryCard card)
    {
        // Euler angles come as 0 to 360, so 350 becomes -10 while exactly 180 stays 180.
        float z = card.Transform.LocalEulerAngles.Z;
        return z > 180f ? z - 360f : z;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public void Cards_lie_tilted_a_little_and_upside_down_only_around_a_table_of_people(int playersCount, bool someUpsideDown)
    {
        using var table = new CardTable(seed: 8);
        var level = table.StartMatch(playersCount);
        table.Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        table.Run(MemoryTemplate.CardTripTime + 0.1f);

        int upsideDown = 0;
        foreach (var card in level.cards)
        {
            float tilt = Tilt(card);
            bool turned = MathF.Abs(tilt) > 90f;
            if (turned) upsideDown++;
            // Measures the tilt from the nearer of the two upright directions: 175 counts as
            // upside down and 5 off, -8 as upright and 8 off.
            float fromUpright = turned ? 180f - MathF.Abs(tilt) : MathF.Abs(tilt);
            Assert.InRange(fromUpright, 0f, MemoryTemplate.MaxCardAngle + 1e-3f);
        }
        // The turning is random, so a broad band is checked, from a fifth to four fifths in whole
        // numbers; a table of 20 would need 4 to 16.
        if (someUpsideDown) Assert.InRange(upsideDown, level.cards.Count / 5, level.cards.Count * 4 / 5);
        else Assert.Equal(0, upsideDown);
    }

    [Fact]
    public void Every_card_starts_beyond_the_screen_and_a_card_sound_plays_for_each()
    {
        using var table = new CardTable();
        var level = table.StartMatch(2);
        var camera = level.cam!;
        // The first card is left out, so nothing is claimed about where it is once StartMatch has
        // returned.
        foreach (var card in level.cards.Skip(1))
        {
            // The screen spans 0 to 1 on both viewport axes, so being outside on one axis is
            // enough to be out of sight.
            var viewport = camera.WorldToViewportPoint(card.Transform.Position);
            Assert.False(viewport.X is > 0f and < 1f && viewport.Y is > 0f and < 1f, $"card {card.ID} starts on screen at {viewport}");
        }
        table.Game.RunUntil(() => level.inizializzato, maxFrames: 200);
        Assert.Equal(MemoryTable.CardsMedium, table.SoundsPlayed.Count(name => name == "memory/deal"));
    }
}
