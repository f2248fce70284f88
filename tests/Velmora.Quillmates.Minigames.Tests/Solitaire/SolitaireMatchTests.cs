using System.Numerics;
using Velmora.Quillmates.Solitaire;

namespace Velmora.Quillmates.Minigames.Tests.Solitaire;

public class SolitaireMatchTests
{
    /// <summary>
    /// A deal a few moves solve: every face-down card lies under the next card of its suit, the stock is
    /// the hearts and the diamonds to the jack, and the red queen goes onto the king of spades.
    /// </summary>
    internal static readonly (int, Suit)[] EasyDeal = BuildEasyDeal();

    static (int, Suit)[] BuildEasyDeal()
    {
        var order = new List<(int, Suit)> { (13, Suit.SPADES), (13, Suit.DIAMONDS), (12, Suit.DIAMONDS) };
        order.AddRange(Run(Suit.SPADES, 12, 10));
        order.AddRange(Run(Suit.SPADES, 9, 6));
        order.AddRange(Run(Suit.SPADES, 5, 1));
        order.AddRange(Run(Suit.CLUBS, 13, 8));
        order.AddRange(Run(Suit.CLUBS, 7, 1));
        order.AddRange(Run(Suit.HEARTS, 1, 13));
        order.AddRange(Run(Suit.DIAMONDS, 1, 11));
        return [.. order];
    }

    static IEnumerable<(int, Suit)> Run(Suit suit, int from, int to)
    {
        int step = from <= to ? 1 : -1;
        for (int n = from; n != to + step; n += step) yield return (n, suit);
    }

    [Fact]
    public void A_scripted_easy_solution_with_a_drag_taps_draws_and_a_recycle_ends_on_the_one_seat_screen_with_its_score()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(Difficulty.Easy, EasyDeal);
        Assert.Equal("12 DIAMONDS", stage.End(1).info!.ToString());

        // The red queen onto the black king: the king of diamonds under it turns up, no points.
        stage.Drag(stage.End(1), stage.Pile(0).Transform.Position - new Vector3(0f, 0.5f, 0f));
        Assert.Equal(2, stage.Pile(0).Count);
        Assert.True(stage.End(1).isRevealed);
        Assert.Equal(0, stage.RedScore);

        // Each tap sends the end card home and turns up the one below.
        foreach (var (column, cards) in new[] { (6, 7), (5, 6), (4, 5), (3, 4), (2, 3) })
            for (int i = 0; i < cards; i++) stage.Tap(stage.End(column));
        Assert.Equal(13, stage.Foundation(Suit.CLUBS).Count);
        Assert.Equal(12, stage.Foundation(Suit.SPADES).Count);
        Assert.Equal(250, stage.RedScore);

        // Through the whole stock unplayed, then turned back over: three shown cards and the pass cost.
        for (int i = 0; i < 24; i++) stage.PressStock();
        Assert.True(stage.Stock.restartSprite!.ActiveSelf);
        stage.PressStock();
        Assert.Equal(StockWindow.Empty, stage.Stock.window);
        Assert.Equal(250 + 3 * SolitaireTemplate.RevealCard + SolitaireTemplate.ResetBigPile[0], stage.RedScore);

        for (int i = 0; i < 24; i++)
        {
            Assert.False(level.isEnding);
            stage.PressStock();
            stage.Tap(stage.WasteTop);
        }
        // The last waste card home starts the auto-finish: the queen, then the two kings fly.
        Assert.True(level.isEnding);
        Assert.True(level.winParticle!.ActiveSelf);
        // Presses do nothing while the cards fly.
        Assert.False(level.canTap);
        var king = stage.CardOf(13, Suit.DIAMONDS);
        stage.Game.Input.PressMouse(stage.OnScreen(king));
        stage.Game.Frame();
        Assert.False(king.locked);
        stage.Game.Input.ReleaseMouse();
        stage.Game.RunUntil(() => stage.LevelActions.Contains("level_finished"), maxFrames: 600);

        Assert.All(level.targetPiles, f => Assert.Equal(13, f.Count));
        Assert.All(level.gamePiles, p => Assert.Equal(0, p.Count));
        int expected = 52 * SolitaireTemplate.ReachTargetPile + 3 * SolitaireTemplate.RevealCard + SolitaireTemplate.ResetBigPile[0];
        Assert.Equal(expected, level.score);
        Assert.Equal(expected, stage.RedScore);
        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        Assert.Equal(1, stage.Played("solitaire/win"));
        Assert.Equal(1, stage.Played("solitaire/recycle"));
        Assert.Equal(52, stage.Played("solitaire/foundation"));
        Assert.Empty(stage.Game.Problems);
    }
}
