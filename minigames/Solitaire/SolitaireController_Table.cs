using System.Numerics;
using Velmora.Engine;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates.Solitaire;

public partial class SolitaireController
{
    protected override void Update()
    {
        if (!canTap || !SolitairePointer.WentDown) return;
        var pointer = SolitairePointer.Position;
        if (EventSystemUtil.IsOverUI("UI", pointer)) return;
        CardUnder(pointer)?.OnClick();
    }

    /// <summary>The card drawn on top under a canvas point; none on the stock, which takes its own presses.</summary>
    public Card? CardUnder(Vector2 screenPoint)
    {
        if (!myCamera) return null;
        var world = myCamera!.ScreenToWorldPoint(new Vector3(screenPoint, myCamera.Transform.LocalPosition.Z));
        Physics2D.SyncTransforms();
        var hits = Physics2D.OverlapPointAll(new Vector2(world.X, world.Y));
        Card? top = null;
        foreach (var hit in hits)
        {
            if (hit.GetComponent<BigPile>() is not null) return null;
            if (hit.GetComponent<Card>() is { } card && (top is null || card.SortingOrder > top.SortingOrder)) top = card;
        }
        return top;
    }

    /// <summary>Where the dragged card would land if let go now: its own foundation when near any, else a tableau pile.</summary>
    public Pile? GetAvailablePile(Card card, bool draggingMultipleCards)
    {
        var info = card.info!;
        var at = card.Transform.Position;
        if (!draggingMultipleCards && OwnFoundation(info) is { } own && own.CanPlaceHere(info))
        {
            foreach (var pile in targetPiles)
            {
                var p = pile.Transform.Position;
                if (MathF.Abs(p.X - at.X) <= targetPileDistance.X && MathF.Abs(p.Y - at.Y) <= targetPileDistance.Y) return own;
            }
        }
        GamePile? first = null, second = null;
        foreach (var pile in gamePiles)
        {
            var p = pile.Transform.Position;
            if (at.Y > p.Y + verticalOffset || MathF.Abs(p.X - at.X) > horizontalDistance || !pile.CanPlaceHere(info)) continue;
            if (first is null) first = pile;
            else if (second is null) second = pile;
        }
        if (second is null) return first;
        float a = MathF.Abs(first!.Transform.Position.X - at.X), b = MathF.Abs(second.Transform.Position.X - at.X);
        return a < b ? first : second;
    }

    TargetPile? OwnFoundation(CardInfo info)
    {
        foreach (var pile in targetPiles)
            if (pile.suit == info.suit) return pile;
        return null;
    }

    /// <summary>Where a tapped card flies by itself: <see cref="FirstAvailablePile"/>'s insert, or none.</summary>
    public Action<List<Card>>? GetFirstAvailablePosition(Card origin, HashSet<CardInfo> excluded) =>
        FirstAvailablePile(origin, excluded.Count) is { } pile ? pile.Insert : null;

    /// <summary>A single card not from a foundation tries the foundations first; then the other tableau piles, in order.</summary>
    public Pile? FirstAvailablePile(Card origin, int movedCount)
    {
        var info = origin.info!;
        bool fromFoundation = origin.currentPile && origin.currentPile!.IsTargetPile();
        if (!fromFoundation && movedCount == 1)
            foreach (var pile in targetPiles)
                if (!pile.locked && pile.CanPlaceHere(info)) return pile;
        foreach (var pile in gamePiles)
            if (pile != origin.currentPile && !pile.locked && pile.CanPlaceHere(info)) return pile;
        return null;
    }
}
