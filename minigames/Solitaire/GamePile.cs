/*
 * Keeps one tableau column: which cards it accepts, how a run leaves it and how cards land on it.
 * Grab locks the pile and cuts the run out of the list at once, so the run is only in the hand
 * until InsertRoutine adds it here or another pile takes it. Insert and Return share that routine,
 * since a returned run is laid down like a new one. The list holds the order, while Card objects
 * are looked up through the controller and may be missing.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// A tableau pile: face-down cards at <see cref="SolitaireController.hiddenDistance"/>, face-up ones at
/// <see cref="SolitaireController.verticalDistance"/>; kings start an empty pile, otherwise one lower of
/// the other colour goes on the end.
/// </summary>
public class GamePile : Pile
{
    public SpriteRenderer? background;
    public Color defaultColor = Color.white;
    public Color highlightColor = Color.white;

    /// <summary>
    /// The given list is kept, not copied, so Grab and InsertRoutine change the caller's list too.
    /// </summary>
    public override void Setup(List<CardInfo>? initialCards) => cards = initialCards;

    public override bool IsGamePile() => true;

    /// <summary>
    /// An empty pile takes only a 13. Otherwise a black 8 at the end takes a red 7, as 8 is 7 + 1
    /// and the colours differ; a red 8 refuses it.
    /// </summary>
    public override bool CanPlaceHere(CardInfo info)
    {
        var end = GetPileEnd();
        if (end is null) return info.number == 13;
        return end.number == info.number + 1 && Card.OppositeSuit(end.suit, info.suit);
    }

    /// <summary>
    /// Takes the card and those after it: with seven cards and index 4, three leave. The pile then
    /// stays locked until InsertRoutine or EndDrag releases it.
    /// </summary>
    public override List<Card>? Grab(CardInfo info)
    {
        locked = true;
        int index = cards is null ? -1 : cards.FindIndex(c => c.Equals(info));
        // The empty list makes Drag stop, so no insert will follow and the lock has to be undone
        // here.
        if (index < 0)
        {
            locked = false;
            return new List<Card>();
        }
        var taken = new List<Card>();
        for (int i = index; i < cards!.Count; i++)
        {
            var card = Controller.GetCard(cards[i]);
            // A card without an object is left out of the hand but still leaves the list below.
            if (!card) continue;
            card!.SetSortingLayer(Card.SELECTED + 3 * taken.Count);
            taken.Add(card);
        }
        cards.RemoveRange(index, cards.Count - index);
        return taken;
    }

    public override void Insert(List<Card> cards) => StartRoutine(InsertRoutine(cards));

    /// <summary>
    /// Grab removed the run, so it has to be added again; coming from this same pile, it changes no
    /// score.
    /// </summary>
    public override void Return(List<Card> cards) => StartRoutine(InsertRoutine(cards));

    public IEnumerator InsertRoutine(List<Card> moved)
    {
        var controller = Controller;
        locked = true;
        cards ??= new List<CardInfo>();
        // Counts the unbroken face-down run from the bottom, which is spaced by hiddenDistance.
        int hidden = 0;
        while (hidden < cards.Count && controller.GetCard(cards[hidden]) is { isRevealed: false }) hidden++;
        // Taken before the new cards are added, because their offsets and sorting orders start
        // from it.
        int count = cards.Count;
        // Read before SetPile overwrites it, as it decides the score and which pile to unlock.
        var from = moved[0].currentPile;
        if (from && from != this) from!.locked = false;
        if (from && from!.IsBigPile()) controller.AddToScore(controller.reachGamePile);
        else if (from && from!.IsTargetPile()) controller.AddToScore(-controller.reachTargetPile);

        // With 3 hidden and 2 face-up cards, the first new card goes 3 hiddenDistance plus 2
        // verticalDistance down.
        float baseOffset = controller.hiddenDistance * hidden + controller.verticalDistance * (count - hidden);
        var moves = new List<CardMove>(moved.Count);
        for (int i = 0; i < moved.Count; i++)
        {
            var card = moved[i];
            cards.Add(card.info!);
            // Parenting comes first because the distance test and the move work in local
            // positions.
            card.Transform.SetParent(Transform, true);
            card.SetPile(this);
            var target = new Vector2(0f, -(baseOffset + controller.verticalDistance * i));
            if (i == 0 && Vector2.Distance(Flat(card.Transform.LocalPosition), target) > 0.5f) controller.Play(controller.moveCardSound);
            moves.Add(new CardMove(card.MoveRoutine(target, controller.moveDuration, true, null)));
        }
        yield return CardMove.StepAll(moves);

        // The cards drop to the pile's orders only after moving: with 5 already there, the first
        // gets 25 and the next 28.
        for (int i = 0; i < moved.Count; i++)
            if (moved[i]) moved[i].SetSortingLayer((i + count) * 3 + Card.GAMEPILE);
        // Drag locked only the pressed card, which is the first of the run.
        moved[0].locked = false;
        locked = false;
        if (from) from!.locked = false;
        if (!controller.isEnding) controller.TryEndAnimation();
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    public void TryRevealPileEnd()
    {
        // An empty pile has nothing to turn, and Reveal ignores an end that is already face up.
        if (GetPileEnd() is not { } end) return;
        var card = Controller.GetCard(end);
        if (card) card!.Reveal(true);
    }

    /// <summary>Deals the pile's cards, one every <paramref name="delay"/> seconds (one a frame for 0), the last face up.</summary>
    public IEnumerator AnimateRoutine(float delay)
    {
        var controller = Controller;
        int size = cards?.Count ?? 0;
        for (int i = 0; i < size; i++)
        {
            var card = controller.Instantiate(cards![i], Transform);
            // In the deal the cards before this one are face down, so hiddenDistance alone gives
            // its place.
            card.Transform.LocalPosition = new Vector3(0f, -controller.hiddenDistance * i, 0f);
            bool up = i == size - 1;
            card.SetValues(cards[i], up, this);
            if (up) controller.Play(controller.moveCardSound);
            card.SetSortingLayer(Card.GAMEPILE + 3 * i);
            yield return delay > 0f ? Wait.Seconds(delay) : null;
        }
    }

    public override void Highlight(bool state)
    {
        // The end card and the background are tinted together; an empty pile has only the
        // background to show.
        if (GetPileEnd() is { } end)
        {
            var card = Controller.GetCard(end);
            if (card) card!.Highlight(state);
            else Log.Warning(string.Format("[GamePile] Trying to set highlight to {0} in a card that was not found.", state));
        }
        if (background) background!.Color = state ? highlightColor : defaultColor;
    }
}
