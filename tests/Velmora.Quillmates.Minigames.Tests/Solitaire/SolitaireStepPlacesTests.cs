/*
 * Checks which points StepPlaces offers as cards move, and that a virtual pointer pressed at such
 * points plays cards as the mouse does. Both tests deal the same chosen pile ends through
 * SolitaireStage.Deal, move cards with the stage, then read the points afresh and compare them
 * with card and pile positions. Points are in world space, while pointer calls take canvas points,
 * so positions go through OnScreen before a press.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Solitaire;

namespace Velmora.Quillmates.Minigames.Tests.Solitaire;

/// <summary>
/// The places a seat's keys step their finger to, and presses made there by a pointer pressed by code,
/// as the keys' finger presses.
/// </summary>
public class SolitaireStepPlacesTests
{
    const Suit H = Suit.HEARTS, D = Suit.DIAMONDS, C = Suit.CLUBS, S = Suit.SPADES;
    const int Finger = -2003;

    /// <summary>
    /// Picked so that the queen of hearts (pile 2) fits the king of spades (pile 5), and the ace of
    /// diamonds, alone on pile 1, empties its pile when it goes home.
    /// </summary>
    static readonly (int, Suit)[] ends = [(1, D), (12, H), (11, C), (13, C), (13, S), (4, H), (9, D)];

    static StepPlaces Places(SolitaireStage stage) => stage.Level.GetComponentInChildren<StepPlaces>()!;

    /// <summary>
    /// A copy made at the time of the call: ask again after a move, or the list is out of date.
    /// </summary>
    static List<Vector2> Points(SolitaireStage stage) => Places(stage).Points.Select(p => new Vector2(p.X, p.Y)).ToList();

    static void AssertPlace(List<Vector2> points, Vector3 at, bool present = true)
    {
        bool found = points.Any(p => Vector2.Distance(p, new Vector2(at.X, at.Y)) < 0.01f);
        Assert.True(found == present, $"{(present ? "no" : "a")} place at {at}");
    }

    [Fact]
    public void The_places_are_the_stock_the_waste_top_the_foundations_and_each_face_up_tableau_card_kept_as_cards_move()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal(ends, stock: [(5, S), (6, S)]));
        var points = Points(stage);
        // Stock, four foundations and seven face-up pile ends. The waste is still empty and adds
        // nothing.
        Assert.Equal(1 + 4 + 7, points.Count);
        AssertPlace(points, stage.Stock.Transform.Position);
        foreach (var foundation in level.targetPiles) AssertPlace(points, foundation.Transform.Position);
        for (int column = 0; column < 7; column++)
        {
            var pile = stage.Pile(column);
            AssertPlace(points, level.GetCard(pile.GetPileEnd()!)!.Transform.Position);
            // Pile 1 is skipped because its only card is also its face-up end; in the others the
            // bottom card is still face down.
            if (column > 0) AssertPlace(points, level.GetCard(pile.cards![0])!.Transform.Position, present: false);
        }

        stage.PressStock();
        var waste = stage.CardOf(5, S);
        points = Points(stage);
        Assert.Equal(13, points.Count);
        AssertPlace(points, waste.Transform.Position);

        // The queen goes on the king: the king is covered now and is stepped to in the strip it shows,
        // pile 2 shows its next card, and the first pile, emptied, is a place of its own.
        var king = stage.CardOf(13, S);
        // The drop point is one fan step below the king, where the queen will lie.
        stage.Drag(stage.CardOf(12, H), king.Transform.Position - new Vector3(0f, level.verticalDistance, 0f));
        points = Points(stage);
        var covered = king.Transform.Position + new Vector3(0f, Places(stage).coveredLift, 0f);
        AssertPlace(points, covered);
        AssertPlace(points, stage.CardOf(12, H).Transform.Position);
        AssertPlace(points, level.GetCard(stage.Pile(1).GetPileEnd()!)!.Transform.Position);
        // The lifted point has to hit the king and not the queen fanned over it, or a press at
        // this place would pick up the wrong card.
        Assert.Same(king, level.CardUnder(stage.OnScreen(covered)));

        stage.Tap(stage.CardOf(1, D));
        Assert.Equal(0, stage.Pile(0).Count);
        AssertPlace(Points(stage), stage.Pile(0).Transform.Position);
    }

    [Fact]
    public void A_pointer_held_on_one_place_and_let_go_on_another_moves_the_card_and_a_quick_press_taps()
    {
        using var stage = new SolitaireStage();
        var level = stage.Ready(order: SolitaireStage.Deal(ends));
        var queen = stage.CardOf(12, H);
        var from = stage.OnScreen(queen.Transform.Position);
        var onto = stage.OnScreen(stage.CardOf(13, S).Transform.Position);

        Input.PressVirtualPointer(Finger, from);
        stage.Game.Frame();
        // The card in hand and what it carries are no places: the finger steps past them.
        int inHand = Points(stage).Count;
        // With the frame before, that is 13 frames or 0.26 s, past the 0.2 s limit of a tap, so
        // the release counts as a drop.
        stage.Game.Frames(12);
        Input.MoveVirtualPointer(Finger, onto);
        stage.Game.Frames(3);
        Input.ReleaseVirtualPointer(Finger);
        stage.Game.Frame();
        stage.Settle();
        // Pile 2 offers no place while its queen is in hand, which leaves six of the seven pile
        // ends.
        Assert.Equal(1 + 4 + 6, inHand);
        Assert.Equal(["13 SPADES", "12 HEARTS"], stage.Pile(4).cards!.TakeLast(2).Select(c => c.ToString()));

        var ace = stage.CardOf(1, D);
        Input.PressVirtualPointer(Finger, stage.OnScreen(ace.Transform.Position));
        stage.Game.Frame();
        // Let go after one frame (0.02 s) without moving, so this is a tap and the ace finds its
        // foundation by itself.
        Input.ReleaseVirtualPointer(Finger);
        stage.Game.Frame();
        stage.Settle();
        Assert.Same(stage.Foundation(D), ace.currentPile);
        AssertPlace(Points(stage), ace.Transform.Position);
    }
}
