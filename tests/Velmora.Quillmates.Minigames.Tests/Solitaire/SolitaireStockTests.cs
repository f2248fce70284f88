/*
 * Plays the stock and waste through real presses on a dealt table, where the rules tests use the
 * window alone. The tests fix the pile ends, and where needed the first stock cards, then compare
 * the stock's window, card list, colliders and sprites with what the draw count allows. A window
 * (X, Y) holds the indices of the lowest and top waste cards shown. PressStock, Tap and Drag wait
 * for the table to settle; the lock test drives the mouse itself so that it can press in the
 * middle of a slide.
 */
using System.Numerics;
using Velmora.Quillmates.Solitaire;

namespace Velmora.Quillmates.Minigames.Tests.Solitaire;

/// <summary>The stock and waste on the table: draws, locks, a failed drop, the recycle and the score.</summary>
public class SolitaireStockTests
{
    const Suit H = Suit.HEARTS, D = Suit.DIAMONDS, C = Suit.CLUBS, S = Suit.SPADES;
    static readonly (int, Suit)[] ends = [(13, S), (6, S), (6, C), (5, H), (9, D), (10, D), (1, S)];

    [Fact]
    public void A_press_while_the_waste_still_slides_is_refused()
    {
        using var stage = new SolitaireStage();
        stage.Ready(Difficulty.Medium, SolitaireStage.Deal(ends));
        var at = stage.OnScreen(stage.Stock.Transform.Position);
        stage.Game.Input.PressMouse(at);
        stage.Game.Frame();
        stage.Game.Input.ReleaseMouse();
        stage.Game.Frame();
        // The slide must still be running here, or the second press would prove nothing about the
        // lock.
        Assert.True(stage.Stock.locked);
        stage.Game.Input.PressMouse(at);
        stage.Game.Frame();
        stage.Game.Input.ReleaseMouse();
        stage.Settle();
        // Medium draws two a press, so one accepted press gives (0, 1). A second one let through
        // would have given (1, 3) and another flip sound.
        Assert.Equal(new StockWindow(0, 1), stage.Stock.window);
        Assert.Equal(1, stage.Played("solitaire/flip"));
        stage.PressStock();
        Assert.Equal(new StockWindow(1, 3), stage.Stock.window);
    }

    [Fact]
    public void Only_the_top_waste_card_takes_presses_and_one_let_go_on_no_pile_slides_back_to_its_slot()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(Difficulty.Hard, SolitaireStage.Deal(ends, [(2, C), (8, D), (4, C)]));
        stage.PressStock();
        Assert.Equal(new StockWindow(0, 2), stage.Stock.window);
        var shown = stage.Stock.cards!.Take(3).Select(c => level.GetCard(c)!).ToList();
        // All three drawn cards are in view, but only the last, index 2, has its collider on.
        Assert.Equal([false, false, true], shown.Select(c => c.boxCollider2D!.Enabled));
        var slot0 = stage.Stock.cardPositions[0].Position;
        Assert.Equal(slot0, shown[2].Transform.Position);

        var before = stage.Stock.cards!.ToList();
        stage.Drag(shown[2], new Vector3(2f, -3.5f, 0f));
        Assert.Equal(new StockWindow(0, 2), stage.Stock.window);
        // The whole list is compared because a card put back at the wrong index could still leave
        // the window at (0, 2).
        Assert.Equal(before, stage.Stock.cards);
        Assert.True(Vector3.Distance(slot0, shown[2].Transform.Position) < 1e-4f);
        Assert.False(stage.Stock.locked || shown[2].locked);
        Assert.Equal(0, stage.RedScore);

        // Played onto the red 5: the card below slides back into view, one more shows from under it.
        stage.Drag(shown[2], stage.Pile(3).Transform.Position - new Vector3(0f, 3 * level.hiddenDistance + level.verticalDistance, 0f));
        Assert.Equal("4 CLUBS", stage.Pile(3).GetPileEnd()!.ToString());
        // X is already 0, so no older card can come into view: (0, 2) just loses its top and two
        // cards stay shown.
        Assert.Equal(new StockWindow(0, 1), stage.Stock.window);
        Assert.True(shown[1].boxCollider2D!.Enabled);
        // This is the whole score, as the failed drop before it earned nothing.
        Assert.Equal(SolitaireTemplate.ReachGamePile, stage.RedScore);
    }

    [Fact]
    public void A_recycle_turns_the_waste_over_in_the_same_order_resets_the_window_and_costs_its_points()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(Difficulty.Hard, SolitaireStage.Deal(ends));
        var order = stage.Stock.cards!.ToList();
        for (int i = 0; i < 8; i++) stage.PressStock();
        // Hard draws three a press, so eight presses bring out all 24 cards and the last three, 21
        // to 23, are shown.
        Assert.Equal(new StockWindow(21, 23), stage.Stock.window);
        Assert.True(stage.Stock.restartSprite!.ActiveSelf);
        Assert.False(stage.Stock.normalSprite!.ActiveSelf);

        stage.Tap(stage.CardOf(1, S)); // ten points to spend first
        // Taken before the recycle, which destroys these card objects; afterwards they could no
        // longer be looked up.
        var shown = stage.Stock.cards!.Skip(21).Select(c => level.GetCard(c)!).ToList();
        stage.PressStock();

        Assert.Equal(StockWindow.Empty, stage.Stock.window);
        Assert.Equal(order, stage.Stock.cards);
        Assert.All(shown, card => Assert.False(card));
        // The tableau lost the ace, which still has its object on the foundation, so 28 remain and
        // none belongs to the stock.
        Assert.Equal(28 - 1 + 1, level.cardObjects.Count);
        Assert.True(stage.Stock.normalSprite!.ActiveSelf);
        Assert.False(stage.Stock.restartSprite!.ActiveSelf);
        Assert.Empty(stage.Stock.runningRoutines);
        // Ten, less three shown cards, less the Hard pass, floored at 0; red's score is the same.
        Assert.Equal(Math.Max(0, 10 + 3 * SolitaireTemplate.RevealCard + SolitaireTemplate.ResetBigPile[2]), level.score);
        Assert.Equal(level.score, stage.RedScore);

        stage.PressStock();
        Assert.Equal(order.Take(3), stage.Stock.cards!.Take(3));
        Assert.Equal(new StockWindow(0, 2), stage.Stock.window);
    }

    [Fact]
    public void The_score_follows_its_table_and_never_drops_below_zero()
    {
        using var stage = new SolitaireStage();
        // The queen of hearts fits the king of spades, the ace of spades fits the red 2, and the
        // red 5 fits the 6 of spades, so one deal covers the moves to be scored.
        var level = stage.Ready(Difficulty.Easy, SolitaireStage.Deal([(13, S), (6, S), (6, C), (5, H), (2, H), (10, D), (1, S)], [(12, H), (9, C)]));
        var steps = new List<int>();
        // Records the controller's score after a step and checks that red's match score agrees
        // with it at that moment.
        void Note() { steps.Add(level.score); Assert.Equal(level.score, stage.RedScore); }

        stage.PressStock();
        stage.Tap(stage.WasteTop); // waste to tableau: the queen onto the king
        Note();
        stage.Tap(stage.CardOf(1, S)); // tableau to foundation
        Note();
        var home = stage.CardOf(1, S);
        stage.Drag(home, new Vector3(3f, -3f, 0f)); // off the foundation, let go on nothing: back home, scored again
        Note();
        // Four face-down cards and the 2 lie on pile 5, so this is the slot just below the 2.
        stage.Drag(stage.CardOf(1, S), stage.Pile(4).Transform.Position - new Vector3(0f, 4 * level.hiddenDistance + level.verticalDistance, 0f)); // onto the red 2
        Note();
        stage.Drag(stage.CardOf(5, H), stage.Pile(1).Transform.Position - new Vector3(0f, level.hiddenDistance + level.verticalDistance, 0f)); // tableau to tableau; the card below turns up
        Note();
        // The queen has left the 24-card stock, so 23 single draws bring out the rest and the next
        // press recycles.
        for (int i = 0; i < 23; i++) stage.PressStock();
        stage.PressStock(); // the recycle: three cards shown, then the pass
        Note();
        stage.Tap(stage.CardOf(1, S)); // home again from the tableau
        Note();

        int g = SolitaireTemplate.ReachGamePile, t = SolitaireTemplate.ReachTargetPile;
        // In order: queen to the tableau, ace home, ace home again, ace taken back off, then the
        // recycle's cost. The floor applies to the running score, so the ace's later points are
        // added after it.
        int recycled = Math.Max(0, g + t + t - t + 3 * SolitaireTemplate.RevealCard + SolitaireTemplate.ResetBigPile[0]);
        // Leaving the foundation for the red 2 takes t back and earns no g, and the 5 moving
        // between piles changes nothing, hence g + t twice.
        Assert.Equal([g, g + t, g + 2 * t, g + t, g + t, recycled, recycled + t], steps);
        Assert.True(stage.Pile(3).Count == 3 && level.GetCard(stage.Pile(3).GetPileEnd()!)!.isRevealed);
    }
}
