using System.Reflection;
using Velmora.Art;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames;

/// <summary>
/// Builds the 24 records in list order, registers the templates of the built games and hands the records to
/// the shell's <see cref="GameCatalogue"/>. The desktop program calls <see cref="RegisterAll"/> at start.
/// </summary>
public static class MiniGameCatalogue
{
    public static void RegisterAll()
    {
        var built = BuiltGames().ToDictionary(g => g.Id);
        foreach (var record in MiniGameRecords.All)
        {
            built.TryGetValue(record.Id, out var game);
            game?.RegisterTemplate();
            GameCatalogue.Register(CreateInfo(record, game));
        }
    }

    /// <summary>Every mini-game class of this assembly, made with its parameterless constructor.</summary>
    public static IEnumerable<IMiniGame> BuiltGames() =>
        typeof(MiniGameCatalogue).Assembly.GetTypes()
            .Where(t => typeof(IMiniGame).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IMiniGame)Activator.CreateInstance(t)!);

    static GameInfo CreateInfo(MiniGameRecord record, IMiniGame? game) => new()
    {
        Name = record.Id,
        id = record.Id,
        includeInRelease = game is not null,
        supports1 = record.Supports1,
        supports2 = record.Supports2,
        supports3 = record.Supports3,
        supports4 = record.Supports4,
        supports2vs2 = record.Supports2vs2,
        title = Translation(record.TitleEnglish, record.TitleItalian),
        description = Translation(record.DescriptionEnglish, record.DescriptionItalian),
        gameColor = Artwork.Hex(record.ColorHex),
        gameIcon = game?.PaintIcon() ?? MiniGameBadge.Paint(record),
    };

    static StringaTradotta Translation(string english, string italian) => new()
    {
        listaTraduzioni =
        [
            new Traduzione(SystemLanguage.English) { testo = english },
            new Traduzione(SystemLanguage.Italian) { testo = italian },
        ],
    };
}
