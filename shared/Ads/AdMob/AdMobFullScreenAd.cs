/*
 * Fits the network's full-screen ad object to the generic base: CreateAd wires its events to the
 * inherited handlers, and the other overrides pass load, show and destroy calls on to it.
 * Subclasses supply the kind, the first load delay and the ad-unit table.
 */
using Velmora.Platform;

namespace Velmora.Shared.Ads.AdMob;

/// <summary>What the two full-screen kinds share: the network's ad object and its forwarding operations.</summary>
public abstract class AdMobFullScreenAd : AdMobAdBase<IFullScreenAd>
{
    readonly FullScreenAdKind kind;

    protected AdMobFullScreenAd(FullScreenAdKind kind, string adType, float initialLoadDelay) : base(adType, initialLoadDelay)
        => this.kind = kind;

    /// <summary>
    /// Handlers are attached before the ad is handed out, so no load can start unheard.
    /// AdMobRewardedAd extends this to listen for the reward.
    /// </summary>
    protected override IFullScreenAd CreateAd(string adUnitId)
    {
        var ad = PlatformServices.AdNetwork.CreateFullScreenAd(kind, adUnitId);
        ad.Opening += OnAdOpening;
        ad.Closed += OnAdClosed;
        ad.Loaded += OnAdLoaded;
        ad.FailedToShow += OnAdFailedToShow;
        ad.FailedToLoad += OnAdFailedToLoad;
        ad.Paid += OnPaidEvent;
        return ad;
    }

    /// <summary>
    /// Reads the table on each call, so one set later still takes effect.
    /// </summary>
    protected override string GetAdUnitId(string placement) =>
        GetAdUnitsByPlacement() is { } table && table.TryGetValue(placement, out var id) ? id : "";

    protected override void LoadAd(IFullScreenAd ad, AdRequest request) => ad.Load(request);

    protected override bool IsAdLoaded(IFullScreenAd ad) => ad.IsLoaded;

    protected override void ShowAd(IFullScreenAd ad) => ad.Show();

    protected override AdResponseInfo? GetAdResponseInfo(IFullScreenAd ad) => ad.ResponseInfo;

    protected override void DestroyAd(IFullScreenAd ad) => ad.Destroy();
}
