using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Solitaire;

namespace Velmora.Quillmates.Minigames.Tests.Solitaire;

/// <summary>Presses, drags and drops on dealt tables whose pile ends are chosen.</summary>
public class SolitaireTableTests
{
    const Suit H = Suit.HEARTS, D = Suit.DIAMONDS, C = Suit.CLUBS, S = Suit.SPADES;

    [Fact]
    public void A_drag_from_the_middle_of_a_pile_carries_the_cards_above_fanned_and_lands_them_together()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal([(13, S), (12, H), (11, C), (13, C), (4, D), (4, H), (9, D)]));
        var king = stage.Pile(0).Transform.Position;
        stage.Drag(stage.CardOf(12, H), king - new Vector3(0f, level.verticalDistance, 0f));
        stage.Drag(stage.CardOf(11, C), king - new Vector3(0f, 2 * level.verticalDistance, 0f));
        Assert.Equal(["13 SPADES", "12 HEARTS", "11 CLUBS"], stage.Pile(0).cards!.Select(c => c.ToString()));

        var queen = stage.CardOf(12, H);
        var jack = stage.CardOf(11, C);
        var from = stage.OnScreen(queen);
        stage.Game.Input.PressMouse(from);
        stage.Game.Frame();
        stage.Game.Input.MoveMouse(from + new Vector2(120f, -160f));
        stage.Game.Frames(3);
        Assert.True(queen.locked);
        Assert.Equal(["13 SPADES"], stage.Pile(0).cards!.Select(c => c.ToString()));
        Assert.Equal(queen.Transform.Position.Y - level.verticalDistance, jack.Transform.Position.Y, 3);
        Assert.Equal(queen.Transform.Position.X, jack.Transform.Position.X, 3);
        Assert.True(jack.border!.SortingOrder > queen.border!.SortingOrder);
        stage.Game.Input.ReleaseMouse();
        stage.Game.Frame();
        stage.Settle();

        // Let go away from every pile: both go back, still fanned.
        Assert.Equal(3, stage.Pile(0).Count);
        stage.Drag(queen, stage.Pile(3).Transform.Position - new Vector3(0f, 3 * level.hiddenDistance + level.verticalDistance, 0f));
        Assert.Equal(["13 SPADES"], stage.Pile(0).cards!.Select(c => c.ToString()));
        Assert.Equal(["13 CLUBS", "12 HEARTS", "11 CLUBS"], stage.Pile(3).cards!.TakeLast(3).Select(c => c.ToString()));
        float top = -(3 * level.hiddenDistance + level.verticalDistance);
        Assert.Equal(top, queen.Transform.LocalPosition.Y, 3);
        Assert.Equal(top - level.verticalDistance, jack.Transform.LocalPosition.Y, 3);
        Assert.Same(stage.Pile(3), jack.currentPile);
        Assert.False(queen.locked || jack.locked || stage.Pile(0).locked || stage.Pile(3).locked);
        Assert.Equal(0, stage.RedScore);
    }

    public static TheoryData<float, float, float, bool, int> Drops => new()
    {
        // x, y, the tableau's horizontal reach, a single card, the pile expected (0 to 6 tableau, 10 + suit a foundation, -1 none)
        { -4f, 0.9f, 1f, true, 1 }, // over the black 6 of pile 2
        { -3f, 0.9f, 1f, true, 2 }, // right between two black sixes: the second
        { -3.3f, 0.9f, 1.5f, true, 1 }, // both in reach: the nearer
        { -2.7f, 0.9f, 1.5f, true, 2 },
        { -4f, 2.8f, 1f, true, -1 }, // too high over the pile
        { -5.2f, 0.9f, 1f, true, -1 }, // out of reach of pile 2, and pile 1 does not take it
        { -4f, 0.9f, 1f, false, 1 }, // a stack goes by the same rule
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_dragged_card_drops_on_the_nearer_of_the_first_two_tableau_piles_that_take_it(float x, float y, float reach, bool single, int expected)
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal([(1, S), (6, S), (6, C), (5, H), (9, D), (10, D), (12, D)]));
        level.horizontalDistance = reach;
        var five = stage.CardOf(5, H);
        five.Transform.Position = new Vector3(x, y, 0f);
        var pile = level.GetAvailablePile(five, !single);
        Assert.Equal(expected, pile is GamePile g ? level.gamePiles.IndexOf(g) : -1);
    }

    [Theory]
    [InlineData(0f, 3.85f, false, true)] // over the hearts: the spades take it
    [InlineData(6f + 1.05f, 3.85f + 1.25f, false, true)] // at the edge of the spades' reach
    [InlineData(6f + 1.2f, 3.85f, false, false)] // just past it
    [InlineData(-6f, 3.85f, false, false)] // over the stock
    [InlineData(2f, 3.85f, true, false)] // a stack never goes to a foundation
    public void A_single_card_near_any_foundation_drops_on_its_own_suit(float x, float y, bool several, bool toSpades)
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal([(1, S), (6, S), (6, C), (5, H), (9, D), (10, D), (12, D)]));
        var ace = stage.CardOf(1, S);
        ace.Transform.Position = new Vector3(x, y, 0f);
        var pile = level.GetAvailablePile(ace, several);
        Assert.Equal(toSpades, pile == stage.Foundation(S));
        if (!toSpades) Assert.Null(pile);
    }

    [Theory]
    [InlineData(1, 0f, true)] // a quick press
    [InlineData(9, 0f, true)] // 0.18 s
    [InlineData(11, 0f, false)] // 0.22 s: a drag let go on no pile, back where it was
    [InlineData(1, 45f, true)]
    [InlineData(1, 55f, false)]
    [InlineData(11, 45f, false)]
    public void A_release_under_a_fifth_of_a_second_and_fifty_pixels_is_a_tap_that_moves_the_card_by_itself(int frames, float pixels, bool tap)
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal([(1, S), (6, S), (6, C), (5, H), (9, D), (10, D), (12, D)]));
        var ace = stage.CardOf(1, S);
        var at = stage.OnScreen(ace);
        stage.Game.Input.PressMouse(at);
        stage.Game.Frames(frames);
        stage.Game.Input.MoveMouse(at + new Vector2(pixels, 0f));
        stage.Game.Input.ReleaseMouse();
        stage.Game.Frame();
        stage.Settle();

        Assert.Equal(tap ? 1 : 0, stage.Foundation(S).Count);
        Assert.Equal(tap ? 0 : 1, stage.Pile(0).Count);
        Assert.Equal(tap ? 10 : 0, stage.RedScore);
        if (!tap) Assert.Equal(Vector3.Zero, ace.Transform.LocalPosition);
    }

    [Fact]
    public void A_tapped_single_card_goes_home_first_a_stack_and_a_foundation_card_only_to_the_tableau()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal([(1, S), (2, S), (3, H), (1, H), (2, H), (10, D), (12, D)]));
        var spades = stage.Foundation(S);

        stage.Tap(stage.CardOf(1, S)); // the red 2 of pile 5 would take it too
        Assert.Equal(1, spades.Count);
        Assert.Equal(0, stage.Pile(0).Count);

        stage.Drag(stage.CardOf(1, H), stage.Pile(1).Transform.Position - new Vector3(0f, level.hiddenDistance + level.verticalDistance, 0f));
        Assert.Equal("1 HEARTS", stage.Pile(1).GetPileEnd()!.ToString());
        stage.Tap(stage.CardOf(2, S)); // with the ace on it: a stack, so not onto the spades
        Assert.Equal(1, spades.Count);
        Assert.Equal(["3 HEARTS", "2 SPADES", "1 HEARTS"], stage.Pile(2).cards!.TakeLast(3).Select(c => c.ToString()));

        stage.Tap(stage.CardOf(1, S)); // off the foundation: onto the red 2
        Assert.Equal(0, spades.Count);
        Assert.Equal("1 SPADES", stage.Pile(4).GetPileEnd()!.ToString());
        Assert.Equal(10 - 10, stage.RedScore);

        // Nothing takes the ace of hearts on the tableau now, and a stack never goes home: it stays.
        stage.Tap(stage.CardOf(2, S));
        Assert.Equal("1 HEARTS", stage.Pile(2).GetPileEnd()!.ToString());
        Assert.False(stage.Pile(2).locked);
    }

    [Fact]
    public void A_press_takes_the_card_drawn_on_top_and_none_where_the_stock_lies()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal([(13, S), (12, H), (6, C), (5, H), (9, D), (10, D), (12, D)]));
        stage.Drag(stage.CardOf(12, H), stage.Pile(0).Transform.Position - new Vector3(0f, level.verticalDistance, 0f));
        var king = stage.CardOf(13, S);
        var queen = stage.CardOf(12, H);
        // Below the queen's top strip both cards lie under the point.
        var both = stage.Pile(0).Transform.Position - new Vector3(0f, 0.6f, 0f);
        Assert.True(king.boxCollider2D!.OverlapPoint(new Vector2(both.X, both.Y)));
        Assert.Same(queen, level.CardUnder(stage.OnScreen(both)));
        Assert.Same(king, level.CardUnder(stage.OnScreen(stage.Pile(0).Transform.Position + new Vector3(0f, 0.9f, 0f))));

        // A card lying over the stock is never pressed there: the stock takes that press.
        var five = stage.CardOf(5, H);
        five.Transform.Position = stage.Stock.Transform.Position;
        Assert.Null(level.CardUnder(stage.OnScreen(stage.Stock.Transform.Position)));
        stage.Game.Input.PressMouse(stage.OnScreen(stage.Stock.Transform.Position));
        stage.Game.Frame();
        Assert.False(five.locked);
        Assert.Equal(new StockWindow(0, 0), stage.Stock.window);
        stage.Game.Input.ReleaseMouse();
        stage.Game.Frame();
    }

    [Fact]
    public void Red_s_key_finger_is_the_same_pointer_as_the_mouse()
    {
        using var stage = new SolitaireStage();
        stage.Ready(order: SolitaireStage.Deal([(1, S), (6, S), (6, C), (5, H), (9, D), (10, D), (12, D)]));
        const int finger = -2003;
        Input.PressVirtualPointer(finger, stage.OnScreen(stage.CardOf(1, S)));
        stage.Game.Frame();
        Input.ReleaseVirtualPointer(finger);
        stage.Game.Frames(2);
        stage.Settle();
        Assert.Equal(1, stage.Foundation(S).Count);

        // Held and moved, it drags: the five onto the black six.
        var five = stage.CardOf(5, H);
        var from = stage.OnScreen(five);
        var to = stage.OnScreen(stage.Pile(1).Transform.Position - new Vector3(0f, 0.2f, 0f) + new Vector3(0f, 0.85f, 0f));
        Input.PressVirtualPointer(finger, from);
        stage.Game.Frame();
        for (int i = 1; i <= 15; i++)
        {
            Input.MoveVirtualPointer(finger, Vector2.Lerp(from, to, i / 15f));
            stage.Game.Frame();
        }
        Input.ReleaseVirtualPointer(finger);
        stage.Game.Frames(2);
        stage.Settle();
        Assert.Equal("5 HEARTS", stage.Pile(1).GetPileEnd()!.ToString());
    }

    [Fact]
    public void Leaving_mid_drag_leaves_the_next_match_its_own_controller_and_taking_presses()
    {
        using var stage = new SolitaireStage();
        var first = stage.Ready(order: SolitaireStage.Deal([(1, S), (6, S), (6, C), (5, H), (9, D), (10, D), (12, D)]));
        stage.Game.Input.PressMouse(stage.OnScreen(stage.CardOf(1, S)));
        stage.Game.Frames(3);
        Assert.True(stage.CardOf(1, S).locked);
        stage.Host.Exit();
        stage.Game.Input.ReleaseMouse();
        stage.Game.RunUntil(() => !stage.Host.game, maxFrames: 300);
        Assert.Null(SolitaireController.instance);

        var second = stage.Ready(order: SolitaireStage.Deal([(1, S), (6, S), (6, C), (5, H), (9, D), (10, D), (12, D)]));
        Assert.NotSame(first, second);
        Assert.Same(second, SolitaireController.instance);
        stage.Tap(stage.CardOf(1, S));
        Assert.Equal(1, stage.Foundation(S).Count);
        Assert.Equal(10, stage.RedScore);
    }
}
