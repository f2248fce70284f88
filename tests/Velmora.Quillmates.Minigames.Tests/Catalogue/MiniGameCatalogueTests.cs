/*
 * Checks the list of minigame records and its link to the games that are actually built. Records
 * supply the ids, titles and player counts; registration turns each into a catalogue entry, and
 * only entries with a built game are marked for release.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Minigames.Tests.Catalogue;

public class MiniGameCatalogueTests
{
    [Fact]
    public void The_list_holds_twenty_four_records_with_distinct_ids_and_at_least_one_count_each()
    {
        var records = MiniGameRecords.All;

        Assert.Equal(24, records.Count);
        // Equal counts before and after Distinct mean that no id occurs twice.
        Assert.Equal(records.Count, records.Select(r => r.Id).Distinct().Count());
        Assert.All(records, r =>
        {
            Assert.True(r.Supports1 || r.Supports2 || r.Supports3 || r.Supports4 || r.Supports2vs2, r.Id);
            Assert.False(string.IsNullOrWhiteSpace(r.TitleEnglish), r.Id);
            Assert.False(string.IsNullOrWhiteSpace(r.TitleItalian), r.Id);
        });
    }

    [Fact]
    public void Registering_hands_every_record_to_the_shell_in_list_order_and_releases_only_built_games()
    {
        using var game = new TestGame();
        MiniGameCatalogue.RegisterAll();

        var built = MiniGameCatalogue.BuiltGames().Select(g => g.Id).ToHashSet();
        // Comparing the sequences checks the order as well as the contents.
        Assert.Equal(MiniGameRecords.All.Select(r => r.Id), GameCatalogue.All.Select(g => g.id));
        foreach (var info in GameCatalogue.All)
        {
            Assert.Equal(built.Contains(info.id), info.includeInRelease);
            // Only a released game must have a template that loads under its id; the icon and
            // title are required of every entry.
            if (info.includeInRelease) Assert.NotNull(Assets.Load<SceneObject>(info.id));
            Assert.NotNull(info.gameIcon);
            Assert.NotNull(info.title?.GetStringaTradotta());
        }
    }

    [Fact]
    public void Every_built_game_names_a_record_of_the_list()
    {
        // Without this check, a built game whose id is missing from the records would go
        // unnoticed, because registration is compared against the records only.
        var ids = MiniGameRecords.All.Select(r => r.Id).ToHashSet();
        Assert.All(MiniGameCatalogue.BuiltGames(), g => Assert.Contains(g.Id, ids));
    }
}
