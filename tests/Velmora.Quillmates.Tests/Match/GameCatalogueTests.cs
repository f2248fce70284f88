/*
 * Checks the static game catalogue: the order of its records, replacement by id, lookup, and its
 * reset between runs. Each test registers inside a TestGame scope, because the catalogue's content
 * belongs to one run.
 */
namespace Velmora.Quillmates.Tests.Match;

public sealed class GameCatalogueTests
{
    static GameInfo Record(string id, bool release = true) => new() { id = id, includeInRelease = release };

    [Fact]
    public void Records_keep_their_order_and_a_record_with_a_known_id_replaces_the_old_one_in_its_place()
    {
        using var game = new TestGame();
        var replacement = Record("Games/B", release: false);

        GameCatalogue.Register(Record("Games/A"));
        GameCatalogue.Register(Record("Games/B"));
        GameCatalogue.Register(Record("Games/C"));
        // Takes over the second place and is not appended. Although it is not marked for release,
        // All still lists it, so All does not filter on that flag.
        GameCatalogue.Register(replacement);

        Assert.Equal(["Games/A", "Games/B", "Games/C"], GameCatalogue.All.Select(info => info.id));
        Assert.Same(replacement, GameCatalogue.Find("Games/B"));
        Assert.Null(GameCatalogue.Find("Games/D"));
        Assert.Throws<ArgumentNullException>(() => GameCatalogue.Register(null!));
    }

    [Fact]
    public void A_new_run_starts_with_an_empty_catalogue()
    {
        // The first run is disposed before the next begins, so a record that survived would show
        // up below.
        using (new TestGame())
            GameCatalogue.Register(Record("Games/A"));

        using var next = new TestGame();

        Assert.Empty(GameCatalogue.All);
    }
}
