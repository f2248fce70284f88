/*
 * Checks the opening deal and the shuffle behind it. One test runs a seeded stage to the end of
 * the deal, then reads the piles, stock and card objects. The other calls Shuffle directly with
 * scripted keys, then compares the last pile of two stages with different seeds.
 */
using Velmora.Quillmates.Solitaire;

namespace Velmora.Quillmates.Minigames.Tests.Solitaire;

public class SolitaireDealTests
{
    [Fact]
    public void A_seeded_deal_lays_28_cards_in_seven_piles_each_ending_face_up_and_leaves_24_in_the_stock()
    {
        using var stage = new SolitaireStage(seed: 11);
        var level = stage.Ready();

        var tableau = level.gamePiles.SelectMany(p => p.cards!).ToList();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], level.gamePiles.Select(p => p.Count));
        Assert.Equal(24, stage.Stock.Count);
        var all = tableau.Concat(stage.Stock.cards!).ToList();
        // 52 distinct pairs, with numbers held to 1 to 13 below, make a full deck, so no card is
        // lost or doubled between piles and stock.
        Assert.Equal(52, all.Select(c => (c.number, c.suit)).Distinct().Count());
        Assert.True(all.All(c => c.number is >= 1 and <= 13));
        for (int k = 0; k < 7; k++)
        {
            var pile = level.gamePiles[k];
            var faces = pile.cards!.Select(c => level.GetCard(c)!.isRevealed).ToList();
            // For k = 2 this is false, false, true.
            Assert.Equal(Enumerable.Repeat(false, k).Append(true), faces);
            Assert.True(level.GetCard(pile.GetPileEnd()!)!.boxCollider2D!.Enabled);
        }
        // Only the tableau has card objects: the stock is drawn by its image.
        Assert.Equal(28, level.cardObjects.Count);
        Assert.True(stage.Stock.normalSprite!.ActiveSelf);
        Assert.True(level.canTap);
        Assert.Empty(stage.Game.Problems);
    }

    [Fact]
    public void The_shuffle_sorts_the_deck_by_one_key_per_card_and_a_second_seed_deals_differently()
    {
        var deck = SolitaireController.NewDeck();
        float[] keys = [0.9f, 0.1f, 0.5f];
        int next = 0;
        // Sorted keys run 0.1, 0.5, 0.9, so the cards come out as deck[1], deck[2], deck[0]. A
        // fourth request for a key would overrun the array and throw.
        var shuffled = SolitaireController.Shuffle(deck.Take(3).ToList(), () => keys[next++]);
        Assert.Same(deck[1], shuffled[0]);
        Assert.Same(deck[2], shuffled[1]);
        Assert.Same(deck[0], shuffled[2]);

        using var one = new SolitaireStage(seed: 1);
        var a = one.Ready().gamePiles[6].cards!.Select(c => c.ToString()).ToList();
        using var two = new SolitaireStage(seed: 2);
        var b = two.Ready().gamePiles[6].cards!.Select(c => c.ToString()).ToList();
        Assert.NotEqual(a, b);
    }
}
