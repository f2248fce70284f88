/*
 * Holds the centre strength, falloff curve and radius that a Shaker reads when it sums its zones;
 * no shake is computed here. The rest announces the zone: with mandaEventiObserver set, the
 * lifecycle methods call RegistraVolume and UnregistraVolume at the moments the two notification
 * settings choose. Both offer the zone to the shakers found, and those not in observer mode ignore
 * the call.
 */
using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>A spherical shake zone: shakers inside it shake harder the nearer they are to its centre.</summary>
public sealed class VolumeShaker : Component
{
    public enum TipoNotificaRegister
    {
        AllAvvio = 0,
        AllAttivazione = 1,
        AllaCreazione = 2,
        /// <summary>
        /// No lifecycle method registers the zone then; a caller has to use RegistraVolume.
        /// </summary>
        Manuale = 3,
    }

    public enum TipoNotificaUnregister
    {
        AllaDistruzione = 0,
        AllaDisattivazione = 1,
        Manuale = 2,
    }

    /// <summary>
    /// Shakers test this each time they sum, so false silences the zone while it stays listed.
    /// </summary>
    public bool attivo = true;

    /// <summary>0..1.</summary>
    public float intensitaAlCentro = 0.5f;

    /// <summary>Intensity factor over distance / radius.</summary>
    public AnimationCurve curvaFalloff = new(new Keyframe(0f, 1f, 0f, 0f), new Keyframe(1f, 0f, -2f, 2f));

    /// <summary>In world units.</summary>
    public float raggio = 10f;

    /// <summary>Offer itself to shakers that wait for zones to register.</summary>
    public bool mandaEventiObserver;

    public TipoNotificaRegister notificaRegister = TipoNotificaRegister.AllAvvio;
    public TipoNotificaUnregister notificaUnregister = TipoNotificaUnregister.AllaDistruzione;

    protected override void Awake()
    {
        if (mandaEventiObserver && IsRegisterAllaCreazione()) RegistraVolume();
    }

    protected override void OnEnable()
    {
        // Repeats on each enable; a shaker that already lists the zone ignores the repeat.
        if (mandaEventiObserver && IsRegisterAllAttivazione()) RegistraVolume();
    }

    protected override void Start()
    {
        if (mandaEventiObserver && IsRegisterAllAvvio()) RegistraVolume();
    }

    protected override void OnDisable()
    {
        if (mandaEventiObserver && IsUnregisterAllaDisattivazione()) UnregistraVolume();
    }

    protected override void OnDestroy()
    {
        // Until then a disabled zone stays in the shakers' lists, where SommaVolumi skips it as
        // not enabled.
        if (mandaEventiObserver && IsUnregisterAllaDistruzione()) UnregistraVolume();
    }

    /// <summary>Offers the zone to every shaker of every loaded object, inactive ones included.</summary>
    public void RegistraVolume()
    {
        // Reaches only shakers that are loaded and in observer mode at this moment; one that
        // appears or changes mode later does not get the zone from this call.
        foreach (var shaker in TovaskFramework.FindAllOfTypeInScenes<Shaker>()) shaker.RegistraVolume(this);
    }

    public void UnregistraVolume()
    {
        foreach (var shaker in TovaskFramework.FindAllOfTypeInScenes<Shaker>()) shaker.UnregistraVolume(this);
    }

    public bool IsRegisterAllAvvio() => notificaRegister == TipoNotificaRegister.AllAvvio;
    public bool IsRegisterAllAttivazione() => notificaRegister == TipoNotificaRegister.AllAttivazione;
    public bool IsRegisterAllaCreazione() => notificaRegister == TipoNotificaRegister.AllaCreazione;
    public bool IsRegisterManuale() => notificaRegister == TipoNotificaRegister.Manuale;
    public bool IsUnregisterAllaDistruzione() => notificaUnregister == TipoNotificaUnregister.AllaDistruzione;
    public bool IsUnregisterAllaDisattivazione() => notificaUnregister == TipoNotificaUnregister.AllaDisattivazione;
    public bool IsUnregisterManuale() => notificaUnregister == TipoNotificaUnregister.Manuale;
}
