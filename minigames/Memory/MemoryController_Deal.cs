/*
 * Deals the table in one routine: waits until every card reports movedOut, cuts the list to the
 * level's count, sends the cards in one after another, then hands out the pictures. Raising
 * inizializzato comes last, because StartGameRoutine holds the first turn until it is set.
 */
using System.Collections;
using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

public partial class MemoryController
{
    public void ConfigureCards() => StartRoutine(ConfigureCardsRoutine());

    /// <summary>The cards dealt at the match's level.</summary>
    public int CardCount => impostazioneDifficolta switch
    {
        Difficolta.Easy => numCardsEasy,
        Difficolta.Medium => numCardsMedium,
        _ => numCardsHard,
    };

    public IEnumerator ConfigureCardsRoutine()
    {
        if (!CPU) impostazioneDifficolta = players.Count < 3 ? Difficolta.Medium : Difficolta.Hard;
        while (!cards.TrueForAll(card => card.movedOut))
            yield return null;

        int n = CardCount;
        // Surplus cards are switched off before the cut, while the list still reaches them.
        for (int i = n; i < cards.Count; i++) cards[i].SceneObject.SetActive(false);
        if (cards.Count > n) cards.RemoveRange(n, cards.Count - n);
        var chosen = MemoryShuffle.ByRandomKeys(pictures).Take(n / 2).ToList();

        for (int i = 0; i < n; i++)
        {
            float angle = GameRandom.Range(-maxCardAngle, maxCardAngle);
            // Around the table every other card faces the far side; alone against the computer all face the person.
            if (!CPU && GameRandom.Value < 0.5f) angle += 180f;
            var card = cards[i];
            card.StartRoutine(card.JoinTableRoutine(cardEnterCurve, cardTripTime, angle));
            if (card.sortingGroup)
            {
                // The group stays on only for the flight; JoinTableRoutine turns it off on
                // landing.
                card.sortingGroup!.SortingOrder = i + 10;
                card.sortingGroup.Enabled = true;
            }
            Play(cardFlyAudio);
            yield return Wait.Seconds(timeBetweenCards);
        }

        // Doubling the chosen pictures makes the pairs: 12 cards take 6 pictures, listed twice and
        // shuffled again.
        var deck = MemoryShuffle.ByRandomKeys(chosen.Concat(chosen));
        for (int i = 0; i < n; i++) cards[i].SetPicture(deck[i]);
        inizializzato = true;
    }
}
