using System.Collections;

namespace Velmora.Quillmates.Solitaire;

public partial class SolitaireController
{
    /// <summary>The 52 values, suit by suit, ace to king.</summary>
    public static List<CardInfo> NewDeck()
    {
        var deck = new List<CardInfo>(52);
        for (int suit = 0; suit < 4; suit++)
            for (int number = 1; number <= 13; number++)
                deck.Add(new CardInfo(number, (Suit)suit));
        return deck;
    }

    /// <summary>Each value draws one key; the deck is sorted by key, ties kept in deck order.</summary>
    public static List<CardInfo> Shuffle(List<CardInfo> deck, Func<float> key)
    {
        var keyed = new List<(float Key, int Index, CardInfo Card)>(deck.Count);
        for (int i = 0; i < deck.Count; i++) keyed.Add((key(), i, deck[i]));
        keyed.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Index.CompareTo(b.Index));
        var shuffled = new List<CardInfo>(deck.Count);
        foreach (var entry in keyed) shuffled.Add(entry.Card);
        return shuffled;
    }

    /// <summary>Pile k takes the next k values, the stock the last 24; then the piles are dealt one after another.</summary>
    public IEnumerator InitCardsRoutine()
    {
        var deck = Shuffle(NewDeck(), shuffleKey);
        int next = 0;
        for (int k = 1; k <= gamePiles.Count; k++)
        {
            gamePiles[k - 1].Setup(deck.GetRange(next, k));
            next += k;
        }
        bigPile?.Setup(deck.GetRange(next, deck.Count - next));
        foreach (var pile in gamePiles)
            yield return pile.AnimateRoutine(0f);
    }
}
