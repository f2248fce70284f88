namespace Velmora.Quillmates;

/// <summary>
/// The score table of one match: one score per seat, never below 0. The team seats fold onto red and blue,
/// so each team has one score. Positions are dense: equal scores share a place and the next lower score
/// takes the next place. Main thread only.
/// </summary>
public sealed class Scores
{
    public readonly Dictionary<Player, int> scoresByPlayer = new()
    {
        [Player.RED] = 0,
        [Player.BLUE] = 0,
        [Player.GREEN] = 0,
        [Player.YELLOW] = 0,
    };

    /// <returns>The stored score.</returns>
    public int Increase(Player player, int amount) => Store(player, Get(player) + amount);

    /// <returns>The stored score.</returns>
    public int Decrease(Player player, int amount) => Store(player, Get(player) - amount);

    public int Get(Player player) => scoresByPlayer[Key(player)];

    public void Set(Player player, int score) => Store(player, score);

    /// <summary>
    /// One entry per listed seat, keyed as listed (a team seat carries its team's score), in list order or,
    /// when <paramref name="ordered"/>, highest score first with ties kept in list order.
    /// </summary>
    public OrderedDictionary<Player, int> GetPlayersScore(IEnumerable<Player> playersSelection, bool ordered)
    {
        var entries = playersSelection.Select(player => KeyValuePair.Create(player, Get(player)));
        // OrderByDescending is stable, so a tie keeps the list's order.
        if (ordered)
            entries = entries.OrderByDescending(entry => entry.Value);
        return new OrderedDictionary<Player, int>(entries);
    }

    /// <summary>The seats of <see cref="GetPlayersScore"/>, in its order, each with its dense position from 1.</summary>
    public OrderedDictionary<Player, int> GetPlayersWithPosition(IEnumerable<Player> playersSelection, bool ordered)
    {
        var scores = GetPlayersScore(playersSelection, ordered);
        var distinct = scores.Values.Distinct().ToArray();
        return new OrderedDictionary<Player, int>(
            scores.Select(entry => KeyValuePair.Create(entry.Key, 1 + distinct.Count(score => score > entry.Value))));
    }

    int Store(Player player, int score) => scoresByPlayer[Key(player)] = Math.Max(0, score);

    static Player Key(Player player) =>
        Enum.IsDefined(player) ? player.Normalize() : throw new ArgumentException("Invalid player: " + player);
}
