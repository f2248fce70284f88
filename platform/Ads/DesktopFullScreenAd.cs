using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// A full-screen ad of <see cref="DesktopAdNetwork"/>: loads after the network's latency with a fill or
/// no fill, and shows the house ad. Every event is raised on a worker thread.
/// </summary>
public sealed class DesktopFullScreenAd : IFullScreenAd
{
    readonly DesktopAdNetwork network;
    volatile bool loaded;
    volatile bool destroyed;
    volatile AdResponseInfo? responseInfo;
    HouseAdView? view;

    internal DesktopFullScreenAd(DesktopAdNetwork network, FullScreenAdKind kind, string adUnitId)
    {
        this.network = network;
        Kind = kind;
        AdUnitId = adUnitId;
    }

    public FullScreenAdKind Kind { get; }

    public string AdUnitId { get; }

    public event Action<IFullScreenAd>? Loaded;
    public event Action<IFullScreenAd, string>? FailedToLoad;
    public event Action<IFullScreenAd>? Opening;
    public event Action<IFullScreenAd>? Closed;
    public event Action<IFullScreenAd, string>? FailedToShow;
    public event Action<IFullScreenAd, AdValue>? Paid;
    public event Action<IFullScreenAd>? EarnedReward;

    public bool IsLoaded => loaded && !destroyed;

    public AdResponseInfo? ResponseInfo => responseInfo;

    /// <summary>The house ad on screen, none when no show is up.</summary>
    public HouseAdView? View => view;

    /// <summary>The extras of the last request, as the network received them.</summary>
    public AdRequest? LastRequest { get; private set; }

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        LastRequest = request;
        bool fill = network.Fill;
        network.Later(network.LoadLatency, () =>
        {
            if (destroyed)
                return;
            if (!fill)
            {
                FailedToLoad?.Invoke(this, "No fill");
                return;
            }
            responseInfo = new AdResponseInfo(DesktopAdNetwork.AdapterClassName, Guid.NewGuid().ToString("N"));
            loaded = true;
            Loaded?.Invoke(this);
        });
    }

    public void Show()
    {
        if (!IsLoaded || view)
        {
            network.Later(TimeSpan.Zero, () => FailedToShow?.Invoke(this, "Ad not ready"));
            return;
        }
        // Spent on showing, as a real network's ad is.
        loaded = false;
        bool rewarded = Kind == FullScreenAdKind.Rewarded;
        view = HouseAdView.Open(network.ClosableAfterSeconds, network.HouseAdArt?.Invoke(), () =>
        {
            view = null;
            network.Later(TimeSpan.Zero, () =>
            {
                if (rewarded)
                    EarnedReward?.Invoke(this);
                Closed?.Invoke(this);
            });
        });
        network.Later(TimeSpan.Zero, () =>
        {
            Opening?.Invoke(this);
            Paid?.Invoke(this, new AdValue(0, "USD", 0));
        });
    }

    public void Destroy()
    {
        destroyed = true;
        loaded = false;
    }
}
