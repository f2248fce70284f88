using Velmora.Quillmates.Solitaire;

namespace Velmora.Quillmates.Minigames.Tests.Solitaire;

/// <summary>The placing rules on bare piles, and the waste's window as a pure model.</summary>
public class SolitaireRulesTests
{
    const Suit H = Suit.HEARTS, D = Suit.DIAMONDS, C = Suit.CLUBS, S = Suit.SPADES;

    [Theory]
    [InlineData(8, C, 7, H, true)] // red 7 on black 8
    [InlineData(8, S, 7, D, true)]
    [InlineData(8, H, 7, H, false)] // same colour
    [InlineData(8, D, 7, H, false)]
    [InlineData(9, C, 7, H, false)] // two higher
    [InlineData(7, C, 7, H, false)] // equal
    [InlineData(6, C, 7, H, false)] // lower
    [InlineData(2, H, 1, S, true)] // an ace on a 2 of the other colour
    [InlineData(0, H, 13, S, true)] // only a king on an empty pile
    [InlineData(0, H, 12, D, false)]
    [InlineData(0, H, 1, D, false)]
    public void A_tableau_pile_takes_one_lower_of_the_other_colour_and_kings_when_empty(int endNumber, Suit endSuit, int number, Suit suit, bool takes)
    {
        using var game = new TestGame();
        var pile = game.Create<GamePile>();
        pile.Setup(endNumber == 0 ? new List<CardInfo>() : [new CardInfo(5, S), new CardInfo(endNumber, endSuit)]);
        Assert.Equal(takes, pile.CanPlaceHere(new CardInfo(number, suit)));
    }

    [Theory]
    [InlineData(0, 1, H, true)] // the ace of its suit starts it
    [InlineData(0, 1, D, false)] // another suit's ace
    [InlineData(0, 2, H, false)]
    [InlineData(1, 2, H, true)]
    [InlineData(1, 3, H, false)]
    [InlineData(12, 13, H, true)]
    [InlineData(5, 6, D, false)]
    [InlineData(5, 5, H, false)]
    public void A_foundation_builds_its_own_suit_from_the_ace_up(int top, int number, Suit suit, bool takes)
    {
        using var game = new TestGame();
        var pile = game.Create<TargetPile>();
        pile.suit = H;
        for (int n = 1; n <= top; n++) pile.cards!.Add(new CardInfo(n, H));
        Assert.Equal(takes, pile.CanPlaceHere(new CardInfo(number, suit)));
    }

    [Theory]
    [InlineData(0, 6, "0,0 0,1 0,2 1,3 2,4 3,5")] // Easy: 1, 2, 3 shown, then cards 2 to 4 and on
    [InlineData(1, 10, "0,1 1,3 3,5 5,7 7,9")] // Medium: two a press, three shown at most
    [InlineData(2, 10, "0,2 3,5 6,8 7,9")] // Hard: three a press; the last press finds one left
    [InlineData(2, 5, "0,2 2,4")] // Hard with two left: both drawn, everything is out
    [InlineData(1, 1, "0,0")]
    public void Each_press_moves_the_window_by_the_draw_count_of_the_difficulty(int difficulty, int size, string windows)
    {
        var window = StockWindow.Empty;
        var seen = new List<string>();
        while (!window.AllDrawn(size))
        {
            window = window.Draw(size, difficulty);
            seen.Add($"{window.X},{window.Y}");
        }
        Assert.Equal(windows, string.Join(' ', seen));
        Assert.True(window.Shown <= 3);
    }

    [Theory]
    [InlineData(0, 1, 3, 0)] // Easy (1..3): card 0 slides out under the waste
    [InlineData(1, 1, 3, 0)] // Medium (1..3): card 0
    [InlineData(2, 3, 5, 0)] // Hard (3..5): cards 0 to 2
    [InlineData(0, 0, 2, 0)] // nothing leaves: the first of an empty range
    public void The_cards_leaving_view_after_a_draw_start_draw_count_below_the_window(int difficulty, int x, int y, int firstLeaving)
    {
        var window = new StockWindow(x, y);
        Assert.Equal(firstLeaving, window.FirstLeaving(difficulty));
    }

    [Fact]
    public void A_grab_then_a_placing_shows_one_more_from_below_and_a_failed_drop_restores_the_window()
    {
        var shown = new StockWindow(1, 3);
        var grabbed = shown.Grabbed();
        Assert.Equal(new StockWindow(1, 2), grabbed);
        Assert.Equal(new StockWindow(0, 2), grabbed.AfterRemoval());

        var back = grabbed.Returned();
        Assert.Equal(shown, back);
        Assert.Equal(3, StockWindow.ReturnIndex(back, 9));

        // The only waste card played: the waste is empty and the next press starts again from the bottom.
        var last = new StockWindow(0, 0).Grabbed().AfterRemoval();
        Assert.True(last.IsEmpty);
        Assert.Equal(new StockWindow(0, 0), last.Draw(5, 0));
        Assert.Equal(new StockWindow(0, 1), last.Draw(5, 1));
        Assert.Equal(0, StockWindow.ReturnIndex(new StockWindow(0, -1).Returned(), 0));
    }
}
