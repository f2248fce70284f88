using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// The desktop stand-in for the ad network: it serves the game's own house ads. Initialisation answers on
/// a worker thread with <see cref="Adapters"/>; loads answer after <see cref="LoadLatency"/>; every event
/// comes on a worker thread, never inside the call that caused it.
/// </summary>
public sealed class DesktopAdNetwork : IAdNetwork
{
    public const string AdapterClassName = "DesktopHouseAdapter";

    readonly object gate = new();
    readonly Dictionary<MediatedNetwork, string> consent = new();

    public DesktopAdNetwork(PlatformSettings settings) => Settings = settings;

    public PlatformSettings Settings { get; }

    /// <summary>The initialisation answer: by default one ready adapter.</summary>
    public Dictionary<string, AdapterStatus> Adapters { get; } = new()
    {
        [AdapterClassName] = new AdapterStatus(AdapterState.Ready, "House ads", 5),
    };

    public TimeSpan InitializationLatency { get; set; } = TimeSpan.FromMilliseconds(50);

    public TimeSpan LoadLatency { get; set; } = TimeSpan.FromMilliseconds(400);

    /// <summary>Whether loads fill; false answers every load with "No fill".</summary>
    public bool Fill { get; set; } = true;

    /// <summary>Real seconds the house ad stays up before a click or Escape closes it.</summary>
    public float ClosableAfterSeconds { get; set; } = 3f;

    /// <summary>Paints the house ad's poster (the program supplies it); none draws it in plain colours. Main thread.</summary>
    public Func<Sprite?>? HouseAdArt { get; set; }

    public bool MediationInitializationDisabled { get; private set; }

    /// <summary>The last consent setting passed to each mediated network.</summary>
    public IReadOnlyDictionary<MediatedNetwork, string> Consent { get { lock (gate) return new Dictionary<MediatedNetwork, string>(consent); } }

    public void DisableMediationInitialization() => MediationInitializationDisabled = true;

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var statuses = new Dictionary<string, AdapterStatus>(Adapters);
        Later(InitializationLatency, () => done(statuses));
    }

    public void SetConsentString(MediatedNetwork network, bool consentRulesApply, string consentText)
    {
        lock (gate)
            consent[network] = "rules=" + consentRulesApply + ",consent=" + consentText;
    }

    public void SetConsentFlag(MediatedNetwork network, bool value)
    {
        lock (gate)
            consent[network] = "flag=" + value;
    }

    public IFullScreenAd CreateFullScreenAd(FullScreenAdKind kind, string adUnitId) => new DesktopFullScreenAd(this, kind, adUnitId);

    public IBannerView CreateBanner(string adUnitId) => new DesktopBannerView(this, adUnitId);

    // Runs on a fresh worker thread after the delay, so an answer never arrives inside its caller.
    internal void Later(TimeSpan delay, Action action)
    {
        var thread = new Thread(() =>
        {
            if (delay > TimeSpan.Zero)
                Thread.Sleep(delay);
            try
            {
                action();
            }
            catch (Exception failure)
            {
                EngineLog.WriteException(failure);
            }
        })
        { Name = "Desktop ad network", IsBackground = true };
        thread.Start();
    }
}
