/*
 * Tests Singleton, whose accessor finds a registered instance but, when there is none, logs a
 * warning and returns null instead of making one. The nested types give the base class separate
 * singletons to track, and Segno is a plain extra component for the duplicate test. The tests
 * follow registration through scene loads, duplicates, destruction and a new host, checking the
 * static state after each.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Singletons;

public sealed class SingletonTests : IDisposable
{
    /// <summary>
    /// Compared as a whole string, so it has to match the logged text to the letter.
    /// </summary>
    const string NotFound = "Singleton not found! I'm continuing anyway.";

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    sealed class Servizio : Singleton<Servizio>
    {
    }

    sealed class Altro : Singleton<Altro>
    {
    }

    sealed class Segno : Component
    {
    }

    int Warnings(string text) => game.Logs.Count(l => l.Severity == LogSeverity.Warning && l.Text == text);

    [Fact]
    public void Missing_instance_warns_on_every_read_and_gives_nothing_without_creating_one()
    {
        Assert.False(Servizio.IsCreato);
        Assert.Null(Servizio.Instance);
        Assert.Null(Servizio.Instance);

        // Two reads give two warnings: they are not limited to the first, and asking IsCreato adds
        // none.
        Assert.Equal(2, Warnings(NotFound));
        Assert.Empty(EngineObject.FindObjectsByType<Servizio>(includeInactive: true));
    }

    [Fact]
    public void First_instance_registers_and_it_with_its_parent_survives_a_replacing_scene_load()
    {
        Servizio servizio = null!;
        game.LoadScene("Primo", _ =>
        {
            var radice = new SceneObject("Servizi");
            var figlio = new SceneObject("Servizio");
            // The service hangs below a root, so surviving the next load requires the parent to be
            // kept with it.
            figlio.Transform.SetParent(radice.Transform);
            servizio = figlio.AddComponent<Servizio>();
        });

        Assert.True(Servizio.IsCreato);
        Assert.Same(servizio, Servizio.Instance);
        // Registration is held per closed type: registering Servizio leaves Altro empty.
        Assert.False(Altro.IsCreato);

        game.LoadScene("Secondo", _ => new SceneObject("Altro"));
        game.Frame();

        Assert.True(servizio);
        Assert.Same(servizio, Servizio.Instance);
        Assert.Equal("Servizi", servizio.Transform.Parent!.SceneObject.Name);
        Assert.NotNull(SceneObject.Find("Servizi"));
        Assert.Equal(0, Warnings(NotFound));
    }

    [Fact]
    public void A_later_instance_takes_its_whole_object_down_and_the_first_stays_registered()
    {
        var primo = game.Create<Servizio>("Primo");
        SceneObject copia = null!, figlio = null!;
        game.LoadScene("Dopo", _ =>
        {
            copia = new SceneObject("Copia");
            copia.AddComponent<Servizio>();
            // An unrelated component and a child are added to show that the duplicate's entire
            // object is destroyed, not just its Servizio.
            copia.AddComponent<Segno>();
            figlio = new SceneObject("Figlio");
            figlio.Transform.SetParent(copia.Transform);
        });
        game.Frame();

        // The references are not null; they convert to false because the engine objects have been
        // destroyed.
        Assert.False(copia);
        Assert.False(figlio);
        Assert.True(primo);
        Assert.Same(primo, Servizio.Instance);
    }

    [Fact]
    public void A_destroyed_instance_counts_as_missing_and_a_new_one_can_register()
    {
        var primo = game.Create<Servizio>("Primo");
        EngineObject.Destroy(primo.SceneObject);
        // Lets the destruction take effect, after which the slot must count as empty.
        game.Frame();

        Assert.False(Servizio.IsCreato);
        Assert.Null(Servizio.Instance);

        var secondo = game.Create<Servizio>("Secondo");
        game.Frame();

        // The new instance must not be taken for a duplicate of the destroyed one, which would
        // have removed it.
        Assert.True(secondo);
        Assert.Same(secondo, Servizio.Instance);
    }

    [Fact]
    public void A_new_run_starts_without_the_instance_of_the_last_one()
    {
        game.Create<Servizio>("Primo");
        Assert.True(Servizio.IsCreato);

        // Starting another host in the same process must clear the static instance, or one run
        // would leak into the next.
        using var next = new TestGame();

        Assert.False(Servizio.IsCreato);
    }
}
