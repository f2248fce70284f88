/*
 * Tests SingletonIstanziabile, a singleton whose accessor makes the instance when none is found.
 * Gestore counts its registrations and LettoreAnticipato reads the accessor from Awake, which lets
 * the tests check creation on demand, lookup in a scene, registration before the instance's own
 * hook, and removal of duplicates. Later scene loads confirm that the registered object is kept.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Singletons;

public sealed class SingletonIstanziabileTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    sealed class Gestore : SingletonIstanziabile<Gestore>
    {
        public int registrazioni;

        protected override void Registra()
        {
            // The base call does the actual registration, so the override must keep it; the
            // counter reveals a second one.
            registrazioni++;
            base.Registra();
        }
    }

    // Reads the accessor in its own creation hook, before later roots of the same scene have woken.
    sealed class LettoreAnticipato : Component
    {
        public Gestore? letto;

        protected override void Awake() => letto = Gestore.Instance;
    }

    [Fact]
    public void With_none_in_the_scenes_the_accessor_makes_one_object_named_after_the_type_and_keeps_it()
    {
        // Checked before Instance is read, since that read creates the object. IsCreato itself
        // creates nothing.
        Assert.False(Gestore.IsCreato);

        var gestore = Gestore.Instance;

        Assert.True(Gestore.IsCreato);
        Assert.Same(gestore, Gestore.Instance);
        Assert.Equal("Gestore", gestore.SceneObject.Name);
        Assert.Equal(1, gestore.registrazioni);
        Assert.Single(EngineObject.FindObjectsByType<Gestore>(includeInactive: true));

        game.LoadScene("Altra", _ => new SceneObject("Qualcosa"));
        game.Frame();

        Assert.True(gestore);
        Assert.Same(gestore, Gestore.Instance);
        // Creating on demand is normal here and leaves no log entry.
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void An_active_instance_in_a_scene_is_found_rather_than_made()
    {
        Gestore placed = null!;
        game.LoadScene("Scena", _ =>
        {
            // The inactive instance comes first in the scene, so returning the active one shows
            // that the search passes over it.
            new SceneObject("Spento").AddComponent<Gestore>().SceneObject.SetActive(false);
            placed = new SceneObject("Acceso").AddComponent<Gestore>();
        });

        Assert.Same(placed, Gestore.Instance);
        // Still the two placed in the scene, so the accessor did not add a third.
        Assert.Equal(2, EngineObject.FindObjectsByType<Gestore>(includeInactive: true).Count);
    }

    [Fact]
    public void An_instance_reached_before_its_own_hook_ran_stays_registered_after_the_hook()
    {
        LettoreAnticipato lettore = null!;
        Gestore placed = null!;
        game.LoadScene("Scena", _ =>
        {
            // The reader is created before the instance, so its Awake asks for Gestore before that
            // object's own hook has run.
            lettore = new SceneObject("Lettore").AddComponent<LettoreAnticipato>();
            placed = new SceneObject("Gestore in scena").AddComponent<Gestore>();
        });
        game.Frame();

        Assert.Same(placed, lettore.letto);
        Assert.True(placed);
        // Registration happened through the accessor. The instance's own hook must then recognise
        // itself, neither registering again nor destroying its object as a duplicate.
        Assert.Equal(1, placed.registrazioni);
        Assert.Same(placed, Gestore.Instance);

        game.LoadScene("Dopo", _ => new SceneObject("Qualcosa"));
        game.Frame();

        Assert.True(placed);
        Assert.Single(EngineObject.FindObjectsByType<Gestore>(includeInactive: true));
    }

    [Fact]
    public void A_second_instance_destroys_its_own_object()
    {
        var primo = Gestore.Instance;
        var copia = new SceneObject("Copia");
        copia.AddComponent<Gestore>();
        game.Frame();

        // The whole copied object goes, not just the component; the frame above lets the
        // destruction take effect.
        Assert.False(copia);
        Assert.Same(primo, Gestore.Instance);
    }
}
