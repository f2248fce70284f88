using Velmora.Engine;

namespace Velmora.Tovask;

/// <summary>
/// Downloads a text and hands it to an event list: the body on success, the client's error text on
/// failure. One download at a time; a request while one runs is dropped.
/// </summary>
public sealed class ScaricaValoreInternet : Component
{
    /// <summary>By default the connection-test file on the maker's web host (a setting).</summary>
    public string urlValoreDaScaricare = NetworkManager.IndirizzoTestConnessione;

    /// <summary>Whether <see cref="OnStart"/> downloads; it is an operation to wire, not a start hook.</summary>
    public bool onStart;

    /// <summary>Download each time the component is enabled.</summary>
    public bool onEnable;

    public EventoStringa callbackSuccesso = new();

    public EventoStringa callbackFallimento = new();

    private NetworkManager? networkManager;

    protected override void OnEnable()
    {
        if (onEnable) ScaricaValore();
    }

    public void OnStart()
    {
        if (onStart) ScaricaValore();
    }

    public void ScaricaValore()
    {
        networkManager ??= new NetworkManager(this);
        if (networkManager.isScaricandoValore) return;
        networkManager.ScaricaValore(urlValoreDaScaricare, callbackSuccesso, callbackFallimento, NetworkManager.TIMEOUT_PREDEFINITO);
    }
}
