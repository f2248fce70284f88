/*
 * Checks how a Shaker adds up the VolumeShaker zones around it and a constant intensity, and how
 * zones get into its list. Zona and Shaker build the two sides; the intensity tests fill the list
 * by hand and run a frame, while the others let zones register themselves or let the shaker search
 * for them. What counts as listed and what counts towards the intensity are separate: a zone that
 * is switched off can stay listed and add nothing.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask.Tests.Tweens;

namespace Velmora.Tovask.Tests.Followers;

/// <summary>Shake zones and the constant. The default fall-off is 1 − (d / r)², so radius 10 at 0.5 gives 0.375 at 5.</summary>
public sealed class ShakerZoneTests : IDisposable
{
    readonly TweenGame game = new(1f / 60f);

    public void Dispose() => game.Dispose();

    static VolumeShaker Zona(Vector3 posizione, float intensita = 0.5f, float raggio = 10f, Action<VolumeShaker>? imposta = null)
    {
        // Built switched off, as a scene would author it, so the settings are there when it is created.
        var oggetto = new SceneObject("Zone");
        oggetto.SetActive(false);
        oggetto.Transform.Position = posizione;
        var zona = oggetto.AddComponent<VolumeShaker>();
        zona.intensitaAlCentro = intensita;
        zona.raggio = raggio;
        imposta?.Invoke(zona);
        oggetto.SetActive(true);
        return zona;
    }

    /// <summary>
    /// Manual mode by default, so the list holds only what a test puts there or searches for. The
    /// method shares its name with the type, which is why expressions in this class write
    /// Tovask.Shaker to reach the enum.
    /// </summary>
    static Shaker Shaker(Shaker.TipoRicercaVolumi modo = Tovask.Shaker.TipoRicercaVolumi.Manuale)
    {
        var shaker = new SceneObject("Rig").AddComponent<Shaker>();
        shaker.usaVolumi = true;
        shaker.metodoRicercaVolumi = modo;
        return shaker;
    }

    /// <summary>
    /// Beyond the rim the formula alone would turn negative, 0.5 × (1 − 1.05²) = −0.051, so the
    /// zone has to be cut to 0 there.
    /// </summary>
    public static TheoryData<string, float, float> Distanze => new()
    {
        { "centre", 0f, 0.5f },
        { "half way", 5f, 0.375f },
        { "at the rim", 10f, 0f },
        { "beyond the rim", 10.5f, 0f },
    };

    [Theory]
    [MemberData(nameof(Distanze))]
    public void A_zone_falls_off_with_distance(string caso, float distanza, float attesa)
    {
        var shaker = Shaker();
        shaker.listaVolumi.Add(Zona(new Vector3(0f, distanza, 0f)));
        game.Frame();

        Assert.True(MathF.Abs(attesa - shaker.intensita) < 1e-4f, $"{caso}: {shaker.intensita}");
    }

    /// <summary>
    /// The remaining 0.2 and 0.1 give 0.3; with the tested zone's 0.5 the sum is 0.8.
    /// </summary>
    public static TheoryData<string, Action<VolumeShaker>, float> ZoneSpente => new()
    {
        // The other zone (0.2 at its centre) and a constant 0.1 always count.
        { "zone switched off", z => z.attivo = false, 0.3f },
        { "component disabled", z => z.Enabled = false, 0.3f },
        { "object inactive", z => z.SceneObject.SetActive(false), 0.3f },
        { "destroyed", z => EngineObject.Destroy(z.SceneObject), 0.3f },
        { "all on", _ => { }, 0.8f },
    };

    [Theory]
    [MemberData(nameof(ZoneSpente))]
    public void A_zone_that_does_not_count_leaves_the_others_and_the_constant(string caso, Action<VolumeShaker> spegni, float attesa)
    {
        var shaker = Shaker();
        shaker.usaCostante = true;
        shaker.intensitaCostante = 0.1f;
        var spenta = Zona(Vector3.Zero);
        // The tested zone comes first, so a sum that stopped at it would lose the 0.2 behind it.
        shaker.listaVolumi.AddRange([spenta, Zona(Vector3.Zero, 0.2f)]);
        spegni(spenta);
        game.Frame();
        // By the second frame the destroyed zone is really gone while its entry was put in the
        // list, so the sum must cope with a dead object.
        game.Frame();

        Assert.True(MathF.Abs(attesa - shaker.intensita) < 1e-4f, $"{caso}: {shaker.intensita}");
    }

    [Fact]
    public void Zones_count_only_while_the_shaker_uses_them()
    {
        var shaker = Shaker();
        shaker.listaVolumi.Add(Zona(Vector3.Zero));
        // Both sources have a value but are switched off, so the intensity must stay 0; switched
        // on they give 0.5 + 0.4.
        shaker.usaVolumi = false;
        shaker.usaCostante = false;
        shaker.intensitaCostante = 0.4f;
        game.Frame();
        Assert.Equal(0f, shaker.intensita);

        shaker.usaVolumi = true;
        shaker.usaCostante = true;
        game.Frame();
        Assert.Equal(0.9f, shaker.intensita, 5);
    }

    public static TheoryData<Shaker.TipoRicercaVolumi, int> Registrazioni => new()
    {
        { Tovask.Shaker.TipoRicercaVolumi.Observer, 1 },
        { Tovask.Shaker.TipoRicercaVolumi.Manuale, 0 },
        { Tovask.Shaker.TipoRicercaVolumi.Continua, 0 },
    };

    [Theory]
    [MemberData(nameof(Registrazioni))]
    public void Only_an_observer_shaker_lists_a_registering_zone_and_lists_it_once(Shaker.TipoRicercaVolumi modo, int elencate)
    {
        var shaker = Shaker(modo);
        // Manual notification leaves the explicit calls below as the only registrations.
        var zona = Zona(Vector3.Zero, imposta: z => z.notificaRegister = VolumeShaker.TipoNotificaRegister.Manuale);
        zona.RegistraVolume();
        // The second call must not add a duplicate, which would count the zone's intensity twice.
        zona.RegistraVolume();
        Assert.Equal(elencate, shaker.listaVolumi.Count);

        // For the two modes that ignored the zone this call finds nothing to remove and must leave
        // the list empty.
        zona.UnregistraVolume();
        Assert.Empty(shaker.listaVolumi);
    }

    /// <summary>
    /// One digit per moment, 1 for listed. In "11010" the zone enters when it is first enabled at
    /// creation, leaves when disabled, returns when enabled and leaves on destruction. In "01110"
    /// it enters in its first frame, and being disabled does not remove it, because only
    /// destruction does.
    /// </summary>
    public static TheoryData<VolumeShaker.TipoNotificaRegister, VolumeShaker.TipoNotificaUnregister, string> Notifiche => new()
    {
        // created, started, disabled, enabled, destroyed: listed after each
        { VolumeShaker.TipoNotificaRegister.AllaCreazione, VolumeShaker.TipoNotificaUnregister.AllaDistruzione, "11110" },
        { VolumeShaker.TipoNotificaRegister.AllAvvio, VolumeShaker.TipoNotificaUnregister.AllaDistruzione, "01110" },
        { VolumeShaker.TipoNotificaRegister.AllAttivazione, VolumeShaker.TipoNotificaUnregister.AllaDisattivazione, "11010" },
        { VolumeShaker.TipoNotificaRegister.Manuale, VolumeShaker.TipoNotificaUnregister.Manuale, "00000" },
    };

    [Theory]
    [MemberData(nameof(Notifiche))]
    public void A_zone_registers_and_unregisters_at_its_chosen_moments(
        VolumeShaker.TipoNotificaRegister quando, VolumeShaker.TipoNotificaUnregister finoA, string elencata)
    {
        // Created before the zone, so that it is there to hear a registration made at the zone's
        // creation.
        var shaker = Shaker(Tovask.Shaker.TipoRicercaVolumi.Observer);
        var zona = Zona(Vector3.Zero, imposta: z =>
        {
            z.mandaEventiObserver = true;
            z.notificaRegister = quando;
            z.notificaUnregister = finoA;
        });
        var visto = new System.Text.StringBuilder();
        void Nota() => visto.Append(shaker.listaVolumi.Contains(zona) ? '1' : '0');

        // Taken before a frame has run, which separates registration at creation from registration
        // at start.
        Nota();
        game.Frame();
        Nota();
        zona.Enabled = false;
        Nota();
        zona.Enabled = true;
        Nota();
        EngineObject.Destroy(zona.SceneObject);
        // Destruction is noted after a frame, once it has gone through.
        game.Frame();
        Nota();

        Assert.Equal(elencata, visto.ToString());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_search_finds_zones_on_inactive_objects_only_when_asked(bool ancheInattivi, int trovate)
    {
        var shaker = Shaker();
        shaker.prendiAncheVolumiInattivi = ancheInattivi;
        Zona(Vector3.Zero);
        // Built active and then switched off, so the two zones differ only in the activity of
        // their object.
        Zona(Vector3.Zero).SceneObject.SetActive(false);
        shaker.CercaVolumi();

        Assert.Equal(trovate, shaker.listaVolumi.Count);
    }

    [Fact]
    public void A_continuous_search_picks_up_new_zones_after_its_interval()
    {
        var shaker = Shaker(Tovask.Shaker.TipoRicercaVolumi.Continua);
        shaker.frequenzaAggiornamentoRicercaVolumi = 0.05f;
        // Runs before the zone exists, so only a later search can find it.
        game.Frame();
        Zona(Vector3.Zero);
        // Two frames are 0.033 s, below the interval of 0.05 s; two more make 0.067 s, past it.
        game.Frames(2);
        Assert.Empty(shaker.listaVolumi);

        game.Frames(2);
        Assert.Single(shaker.listaVolumi);
    }
}
