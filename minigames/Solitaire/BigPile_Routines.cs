/*
 * Animates the stock's waste: laying out the shown cards, taking back a card that was dragged off,
 * and the recycle. These paths read the card list through window, whose X and Y bound the shown
 * indices, and move the cards with Card.MoveRoutine. Each path clears locked only after its moves
 * have finished. Laying out and recycling leave the list as it is and only create or destroy scene
 * cards, while a return inserts into it.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

public partial class BigPile
{
    /// <summary>
    /// Lays the waste out for the window: the cards leaving view slide under the deepest slot and go,
    /// the shown ones slide to their slots; only the top one takes presses.
    /// </summary>
    public void SpawnCards(bool removedCard)
    {
        if (cards is null || window.IsEmpty) return;
        if (!removedCard) locked = true;
        var controller = Controller;
        var moves = new List<CardMove>();
        var deepest = Flat(cardPositions[2].Position);

        int first = window.FirstLeaving(Difficulty);
        int leaving = window.X - first;
        for (int j = 0; j < leaving; j++)
        {
            var info = cards[first + j];
            var card = controller.GetCard(info);
            if (!card) continue;
            // With three leaving, the orders are 91, 94 and 97. A card's parts reach two above its
            // order, so even the last stays under the shown cards, which start at 103.
            card!.SetSortingLayer(Card.BIGPILE - 3 * (leaving - j));
            // The callback destroys the card once it has reached the slot; a move stopped through
            // runningRoutines ends without it and leaves the card in place.
            var move = new CardMove(card.MoveRoutine(deepest, controller.bigPileDuration, false, () => controller.Destroy(info, false)));
            runningRoutines[info] = move;
            moves.Add(move);
        }

        int shown = window.Shown;
        for (int k = 0; k < shown; k++)
        {
            var info = cards[window.X + k];
            var card = controller.GetCard(info);
            if (!card)
            {
                card = controller.Instantiate(info, Transform);
                // A card coming back into view after a removal starts at the deepest slot, a newly
                // turned one at the stock.
                card.Transform.Position = removedCard ? new Vector3(deepest, 0f) : new Vector3(Flat(Transform.Position), 0f);
                card.SetValues(info, true, this);
            }
            // Must follow SetValues, which switches the press area on for a face-up card.
            if (card!.boxCollider2D) card.boxCollider2D!.Enabled = k == shown - 1;
            float duration = removedCard ? controller.bigPileReturnDuration : controller.bigPileDuration;
            // Slots count back from the top card: with three shown, k = 0 goes to slot 2 and k = 2
            // to slot 0.
            moves.Add(new CardMove(card.MoveRoutine(Flat(cardPositions[shown - 1 - k].Position), duration, false, null)));
            card.SetSortingLayer(Card.BIGPILE + 3 + 3 * k);
        }
        StartRoutine(WaitRoutines(moves));
    }

    public IEnumerator WaitRoutines(List<CardMove> routines)
    {
        yield return CardMove.StepAll(routines);
        locked = false;
    }

    public IEnumerator ReturnRoutine(List<Card> returned)
    {
        var controller = Controller;
        var card = returned[0];
        cards ??= new List<CardInfo>();
        // The window steps first, because the insertion index is worked out from the new window
        // and the count before the insert.
        window = window.Returned();
        cards.Insert(StockWindow.ReturnIndex(window, cards.Count), card.info!);

        var slot = Flat(cardPositions[0].Position);
        float duration = 0f;
        // Within 0.5 units of the slot the duration stays 0, so MoveRoutine snaps the card there
        // without a sound.
        if (Vector2.Distance(Flat(card.Transform.Position), slot) > 0.5f)
        {
            controller.Play(controller.moveCardSound);
            duration = controller.moveDuration;
        }
        yield return card.MoveRoutine(slot, duration, false, null);

        for (int i = Math.Max(window.X, 0); i <= window.Y && i < cards.Count; i++)
            if (controller.GetCard(cards[i]) is { } shown && shown) shown.SetSortingLayer(Card.BIGPILE + 3 + 3 * i);
        yield return null;

        // Drag locked the card when it was picked up; without this it would refuse the next press.
        if (card) card.locked = false;
        locked = false;
    }

    /// <summary>The recycle: the shown cards turn down and slide onto the stock; the order is kept for the next pass.</summary>
    public IEnumerator DestroyCardsRoutine()
    {
        var controller = Controller;
        controller.Play(controller.returnToBigPileSound);
        var list = cards ?? new List<CardInfo>();
        var moves = new List<CardMove>();
        var stock = Flat(Transform.Position);
        int x = Math.Max(window.X, 0);
        int last = Math.Min(window.Y, list.Count - 1);
        for (int i = x; i <= last; i++)
        {
            var card = controller.GetCard(list[i]);
            if (!card) continue;
            card!.Hide(false);
            moves.Add(new CardMove(card.MoveRoutine(stock, controller.bigPileDuration, false, null)));
        }
        // Cards before the window may still be sliding out; destroying them ends their moves
        // without the callback.
        for (int i = 0; i < x && i < list.Count; i++) controller.Destroy(list[i], false);
        yield return CardMove.StepAll(moves);

        for (int i = x; i < list.Count; i++) controller.Destroy(list[i], false);
        if (list.Count > 0) ShowStockImage(false);
        window = StockWindow.Empty;
        // Difficulty is held to the list's ends: with three entries, 5 uses the last. The list
        // needs at least one entry.
        controller.AddToScore(controller.resetBigPile[Math.Clamp(Difficulty, 0, controller.resetBigPile.Count - 1)]);
        runningRoutines.Clear();
        locked = false;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
