using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

/// <summary>
/// The computer's memory of the table: every card it has seen face up, by card number, until its pair is
/// won. In a turn whose random value falls inside its window it plays from memory, else it guesses.
/// </summary>
public class MemoryBot
{
    /// <summary>Insertion order is the memory's order, which decides which known pair comes first.</summary>
    public readonly Dictionary<int, MemoryCard> memorizedCards = new();
    /// <summary>The recall window: x its minimum, y its maximum.</summary>
    public Vector2 difficulty;

    public MemoryBot(Vector2 difficulty) => this.difficulty = difficulty;

    public void AddCard(MemoryCard card) => memorizedCards[card.ID] = card;

    public void AddAllCards(IEnumerable<MemoryCard> cards)
    {
        foreach (var card in cards) AddCard(card);
    }

    public void RemoveAll(IEnumerable<MemoryCard> cards)
    {
        foreach (var card in cards) memorizedCards.Remove(card.ID);
    }

    /// <summary>The two cards the computer flips this turn, from the controller's cards still on the table.</summary>
    public List<MemoryCard> GetBotCards()
    {
        var table = MemoryController.instance!.cards;
        float v = GameRandom.Value;
        if (v >= difficulty.X && v <= difficulty.Y) return Recall(table);
        return Guess(table);
    }

    /// <summary>The first remembered pair in memory order; empty when none is known.</summary>
    public List<MemoryCard> GetMemorizedPair()
    {
        var known = memorizedCards.Values.ToList();
        for (int i = 0; i < known.Count; i++)
            for (int j = i + 1; j < known.Count; j++)
                if (known[i].ID != known[j].ID && known[i].GetIconName() == known[j].GetIconName())
                    return [known[i], known[j]];
        return [];
    }

    /// <summary>A remembered card with the same picture as <paramref name="card"/> but another number.</summary>
    public MemoryCard? SearchMatchingCard(MemoryCard card)
    {
        foreach (var known in memorizedCards.Values)
            if (known.ID != card.ID && known.GetIconName() == card.GetIconName()) return known;
        return null;
    }

    List<MemoryCard> Recall(List<MemoryCard> table)
    {
        var pair = GetMemorizedPair();
        if (pair.Count == 2) return pair;
        var first = table[GameRandom.Range(0, table.Count)];
        AddCard(first);
        var second = SearchMatchingCard(first);
        if (second is null)
        {
            do second = table[GameRandom.Range(0, table.Count)];
            while (second.ID == first.ID);
            AddCard(second);
        }
        return [first, second];
    }

    List<MemoryCard> Guess(List<MemoryCard> table)
    {
        List<MemoryCard> two;
        do two = MemoryShuffle.ByRandomKeys(table).Take(2).ToList();
        while (two[0].ID == two[1].ID);
        AddAllCards(two);
        return two;
    }
}
