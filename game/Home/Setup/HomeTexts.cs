/*
 * Supplies the home screen's translated texts and the list of player counts that the popup's tiles
 * and the list's titles are both built from.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The home screen's own words, in English and Italian.</summary>
internal static class HomeTexts
{
    /// <summary>
    /// 22 means two against two, not twenty-two seats; the texts and HomeArt.CountTile test for it,
    /// while other counts are taken literally, so 3 gives "3 Players".
    /// </summary>
    public static readonly int[] PlayersCounts = [1, 2, 3, 4, 22];

    public static StringaTradotta WhoIsPlaying() => Text("Who's playing?", "Chi gioca?");

    public static StringaTradotta ListTitle(int playersCount) => playersCount switch
    {
        1 => Text("1 Player", "1 Giocatore"),
        22 => Text("2 vs 2", "2 contro 2"),
        _ => Text($"{playersCount} Players", $"{playersCount} Giocatori"),
    };

    /// <summary>The big words on a count tile.</summary>
    public static string TileCaption(int playersCount) => playersCount == 22 ? "2 vs 2" : playersCount.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static StringaTradotta Text(string english, string italian) => new()
    {
        listaTraduzioni =
        [
            new Traduzione(SystemLanguage.English) { testo = english },
            new Traduzione(SystemLanguage.Italian) { testo = italian },
        ],
    };
}
