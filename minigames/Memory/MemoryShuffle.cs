using Velmora.Engine;

namespace Velmora.Quillmates.Memory;

/// <summary>The game's one way of mixing a list: every item draws a random key and the list is sorted by it.</summary>
public static class MemoryShuffle
{
    /// <summary>A new list; the keys come from the game's seeded generator, one per item in list order.</summary>
    public static List<T> ByRandomKeys<T>(IEnumerable<T> items) =>
        items.Select(item => (Key: GameRandom.Value, Item: item))
            .OrderBy(entry => entry.Key)
            .Select(entry => entry.Item)
            .ToList();
}
