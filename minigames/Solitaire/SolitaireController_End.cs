using System.Collections;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Solitaire;

public partial class SolitaireController
{
    /// <summary>Seconds between two cards leaving for the foundations at the end.</summary>
    public const float EndCardInterval = 0.1f;
    /// <summary>Seconds the last card has to land before the victory screen.</summary>
    public const float EndPause = 0.3f;
    public const int FLYING = 2000;

    /// <summary>Once the stock is spent and every card lies face up, the rest plays itself.</summary>
    public void TryEndAnimation()
    {
        if (isEnding || bigPile is null || bigPile.cards is not { Count: 0 }) return;
        foreach (var card in cardObjects.Values)
            if (card && !card.isRevealed) return;
        canTap = false;
        isEnding = true;
        StartRoutine(EndAnimationRoutine());
    }

    public IEnumerator EndAnimationRoutine()
    {
        winParticle?.SetActive(true);
        Play(winGameSound);
        yield return Wait.Seconds(winAnimationDelay);
        while (AnyTableauCards())
        {
            SendOneHome();
            yield return Wait.Seconds(EndCardInterval);
        }
        yield return Wait.Seconds(EndPause);
        GameFinished(0f, true);
    }

    bool AnyTableauCards()
    {
        foreach (var pile in gamePiles)
            if (pile.Count > 0) return true;
        return false;
    }

    /// <summary>The first tableau end a foundation takes now flies there; piles whose end must wait are passed over.</summary>
    void SendOneHome()
    {
        foreach (var pile in gamePiles)
        {
            if (pile.GetPileEnd() is not { } end) continue;
            foreach (var target in targetPiles)
            {
                if (!target.CanPlaceHere(end)) continue;
                pile.cards!.RemoveAt(pile.cards.Count - 1);
                var card = GetCard(end);
                if (!card) return;
                card!.SetSortingLayer(FLYING);
                var home = target.Transform.Position;
                card.Move(new Vector2(home.X, home.Y), moveDuration, false, () => target.Insert([card]));
                return;
            }
        }
    }
}
