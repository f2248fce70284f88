using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The mini-games known to this run, in list order. The mini-games project registers its records at start;
/// the shell reads them and knows no game by name.
/// </summary>
public static class GameCatalogue
{
    static readonly HostLocal<List<GameInfo>> games = new(() => new List<GameInfo>());

    public static IReadOnlyList<GameInfo> All => games.Value;

    /// <summary>Adds a record; a second record with the same id replaces the first in its place.</summary>
    public static void Register(GameInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var list = games.Value;
        int at = list.FindIndex(g => g.id == info.id);
        if (at >= 0) list[at] = info;
        else list.Add(info);
    }

    public static GameInfo? Find(string id) => games.Value.Find(g => g.id == id);
}
