/*
 * Holds a run of one suit as card values, with a scene object kept for the top one. Grab takes the
 * top value off and makes an object for the one beneath; Insert and Return both run InsertRoutine,
 * which records the value at once, slides the card in, then destroys the object it covers. The
 * locked flag spans a move: Grab sets it, and InsertRoutine clears it when the card has settled.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates.Solitaire;

/// <summary>
/// A foundation of one suit, built from the ace up. Only its top card has an object; every card that
/// arrives scores <see cref="SolitaireController.reachTargetPile"/>, one put back where it came from too.
/// </summary>
public class TargetPile : Pile
{
    public Suit suit;
    public SpriteRenderer? background;
    public Color defaultColor = Color.white;
    public Color highlightColor = Color.white;

    public override bool IsTargetPile() => true;

    /// <summary>
    /// With a 5 on top just the 6 of the same suit fits; an empty pile takes number 1.
    /// </summary>
    public override bool CanPlaceHere(CardInfo info)
    {
        if (info.suit != suit) return false;
        var top = GetPileEnd();
        return top is null ? info.number == 1 : info.number == top.number + 1;
    }

    /// <summary>
    /// Takes the top card whatever info says. With no top card or no object for it, the list is
    /// empty and the lock is released; otherwise the pile stays locked.
    /// </summary>
    public override List<Card>? Grab(CardInfo info)
    {
        locked = true;
        var controller = Controller;
        var top = GetPileEnd();
        var card = top is null ? null : controller.GetCard(top);
        if (top is null || !card)
        {
            locked = false;
            return new List<Card>();
        }
        card!.SetSortingLayer(Card.SELECTED);
        // The value goes first, so that GetPileEnd now gives the card beneath.
        cards!.RemoveAt(cards.Count - 1);
        if (GetPileEnd() is { } below)
        {
            var under = controller.Instantiate(below, Transform);
            under.SetValues(below, true, this);
            under.Transform.LocalPosition = Vector3.Zero;
            under.SetSortingLayer(Card.TARGETPILE);
        }
        return [card];
    }

    public override void Insert(List<Card> cards) => StartRoutine(InsertRoutine(cards, true));

    public override void Return(List<Card> cards) => StartRoutine(InsertRoutine(cards, false));

    public IEnumerator InsertRoutine(List<Card> moved, bool playSound)
    {
        var controller = Controller;
        var card = moved[0];
        locked = true;
        if (card.currentPile && card.currentPile != this) card.currentPile!.locked = false;
        cards ??= new List<CardInfo>();
        // Read before the new value is added, or the later Destroy would be given the arriving
        // card.
        var previousTop = GetPileEnd();
        cards.Add(card.info!);
        controller.AddToScore(controller.reachTargetPile);
        card.Transform.SetParent(Transform, true);
        card.SetSortingLayer(Card.SELECTED);
        var local = card.Transform.LocalPosition;
        // A card dropped within half a unit of the pile's centre slides in without the move sound.
        if (new Vector2(local.X, local.Y).Length() > 0.5f) controller.Play(controller.moveCardSound);
        yield return card.MoveRoutine(Vector2.Zero, controller.moveDuration, true, null);
        if (!card) yield break;

        card.SetSortingLayer(Card.TARGETPILE);
        // Kept before SetPile changes the card's pile, so the source can be unlocked at the end.
        var oldPile = card.currentPile;
        card.SetPile(this);
        if (playSound) controller.PlayPitched(controller.moveToTargetSound, controller.PitchOf(card.info!.number));
        if (previousTop is not null) controller.Destroy(previousTop, false);
        if (!controller.isEnding) controller.TryEndAnimation();
        yield return null;

        card.locked = false;
        locked = false;
        if (oldPile) oldPile!.locked = false;
    }

    public override void Highlight(bool state)
    {
        if (GetPileEnd() is { } end)
        {
            var card = Controller.GetCard(end);
            if (card) card!.Highlight(state);
            else Log.Warning(string.Format("[TargetPile] Trying to set highlight to {0} in a card that was not found.", state));
        }
        if (background) background!.Color = state ? highlightColor : defaultColor;
    }
}
