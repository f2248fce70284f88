/*
 * Carries a press through to a drop, and animates a card between places. OnClick records when and
 * where the press began and starts Drag, which takes the cards out of their pile through OnGrab,
 * moves them with the pointer and hands over to EndDrag on release. EndDrag picks the destination:
 * a tap asks the controller, a drag uses the pile under it, and otherwise the cards go back
 * through OnReturn. MoveRoutine is independent of the hand, and the piles step it for their own
 * animations.
 */
using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

public partial class Card
{
    /// <summary>A release sooner than this after the press (game seconds) can be a tap.</summary>
    public const float TapTime = 0.2f;
    /// <summary>A release nearer than this to the press (canvas pixels) can be a tap.</summary>
    public const float TapDistance = 50f;

    /// <summary>The controller calls it for the card under a press.</summary>
    public void OnClick()
    {
        // A locked card or pile is still in the hand or settling, and a second drag must not start
        // before that ends.
        if (!isRevealed || locked || (currentPile && currentPile!.locked)) return;
        clickTime = Time.GameTime;
        clickPosition = SolitairePointer.Position;
        StartRoutine(Drag());
    }

    /// <summary>Takes the card (and what lies on it) into the hand, follows the pointer and drops on release.</summary>
    public IEnumerator Drag()
    {
        // Locked before the grab so that a second press can't start another Drag; the pile's
        // insert or return routine releases it.
        locked = true;
        var moved = OnGrab?.Invoke(info!);
        if (moved is null || moved.Count == 0) yield break;
        var controller = Controller;
        // Keeps the gap between card and pointer, so the card doesn't jump when picked up.
        var offset = Transform.Position - PointerWorld(controller);
        Pile? highlighted = null;
        bool several = moved.Count > 1;
        while (true)
        {
            if (!SolitairePointer.Held)
            {
                EndDrag(moved, highlighted);
                yield break;
            }
            var at = PointerWorld(controller) + offset;
            // The held run fans downwards: with a verticalDistance of 0.4 the third card lies 0.8
            // below the first.
            for (int i = 0; i < moved.Count; i++)
                moved[i].Transform.Position = new Vector3(at.X, at.Y - controller.verticalDistance * i, 0f);
            var pile = controller.GetAvailablePile(this, several);
            // The card's own pile isn't tinted, yet it is still stored in highlighted below, so a
            // release over it goes through Insert.
            if (pile is null || pile == currentPile) controller.ResetHighlight();
            else if (pile != highlighted)
            {
                controller.ResetHighlight();
                pile.Highlight(true);
            }
            highlighted = pile;
            yield return null;
        }
    }

    /// <summary>
    /// Clears z so that the drag offset and the positions built from it stay in the table's plane.
    /// </summary>
    static Vector3 PointerWorld(SolitaireController controller)
    {
        var p = SolitairePointer.Position;
        var world = controller.myCamera!.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0f));
        return new Vector3(world.X, world.Y, 0f);
    }

    public void EndDrag(List<Card> movedCards, Pile? highlightedPile)
    {
        var controller = Controller;
        controller.ResetHighlight();
        // Read before the target runs, because inserting the cards rebinds currentPile.
        bool fromStock = currentPile && currentPile!.IsBigPile();
        // Both limits must hold: 0.15 s and 20 pixels is a tap, 0.15 s and 60 pixels a drop. A tap
        // wins even when a pile is highlighted.
        bool tap = Time.GameTime - clickTime < TapTime && Vector2.Distance(SolitairePointer.Position, clickPosition) < TapDistance;
        Action<List<Card>>? target;
        if (tap)
        {
            // CardInfo doesn't override Equals(object), so this set matches by identity.
            var excluded = new HashSet<CardInfo>();
            foreach (var card in movedCards) excluded.Add(card.info!);
            target = controller.GetFirstAvailablePosition(movedCards[0], excluded);
        }
        else if (highlightedPile is null)
        {
            OnReturn?.Invoke(movedCards);
            return;
        }
        else target = highlightedPile.Insert;

        if (target is not null)
        {
            target(movedCards);
            if (fromStock) controller.UpdateBigPile();
            controller.UpdateUnrevealedCards();
        }
        else
        {
            if (currentPile) currentPile!.locked = false;
            OnReturn?.Invoke(movedCards);
        }
    }

    /// <summary>
    /// Moves the card to <paramref name="endPosition"/> along the controller's curve; a destroyed card ends
    /// the move quietly, without <paramref name="endCallback"/>.
    /// </summary>
    public IEnumerator MoveRoutine(Vector2 endPosition, float duration, bool local, Action? endCallback)
    {
        if (!this) yield break;
        var start = local ? Transform.LocalPosition : Transform.Position;
        var from = new Vector2(start.X, start.Y);
        // Very short moves snap, which also keeps a zero duration out of the division below.
        if (duration <= 0.005f)
        {
            Put(endPosition, local);
            endCallback?.Invoke();
            yield break;
        }
        var curve = Controller ? Controller.accelerationCurve : null;
        float t = 0f;
        while (true)
        {
            // Checked on each step, as the card can be destroyed between frames, for example by
            // the recycle.
            if (!this) yield break;
            // Progress is a share of the duration: a 0.05 s frame of a 0.2 s move adds 0.25.
            t += Time.DeltaTime / duration;
            float k = Math.Clamp(t, 0f, 1f);
            if (curve is not null) k = curve.Evaluate(k);
            // The end is decided by t, not by the curve, so the card lands exactly on endPosition
            // whatever the curve's last value. Lerp doesn't clamp, so a curve value above 1
            // overshoots on the way.
            if (t >= 1f)
            {
                Put(endPosition, local);
                endCallback?.Invoke();
                yield break;
            }
            Put(Vector2.Lerp(from, endPosition, k), local);
            yield return null;
        }
    }

    void Put(Vector2 at, bool local)
    {
        var p = new Vector3(at, 0f);
        if (local) Transform.LocalPosition = p;
        else Transform.Position = p;
    }

    /// <summary>
    /// The card runs the move itself and returns no handle, unlike a CardMove, which its pile steps
    /// and can stop.
    /// </summary>
    public void Move(Vector2 endPosition, float duration, bool local, Action? endCallback) =>
        StartRoutine(MoveRoutine(endPosition, duration, local, endCallback));
}
