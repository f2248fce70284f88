/*
 * Initialize creates the kinds for a provider, and until then every query answers false and every
 * show request is refused through its callback. The two full-screen shows first check readiness,
 * then hand the kind to ShowFullScreen, which freezes the game, waits for the ad's answer,
 * unfreezes and only then calls back. Banners skip that path and go straight to their kind.
 * Callers reach the single instance through HostLocal.
 */
using Velmora.Shared.Ads.AdMob;
using Velmora.Shared.Models;
using Velmora.Engine;

namespace Velmora.Shared.Ads;

/// <summary>
/// The one entry to advertisements: owns the banner, interstitial and rewarded kinds of the chosen
/// provider, answers readiness, shows full-screen ads with the game frozen around them, and tells whether
/// there is memory enough to load ads. Main thread.
/// </summary>
public sealed partial class AdsManager
{
    public enum Provider
    {
        AdMob = 0,
        OtherNetwork = 1,
    }

    public static readonly TimeSpan REQUIRED_NO_ANR_TIMESPAN = TimeSpan.FromHours(24);

    static readonly HostLocal<AdsManager> _instance = new(static () => new AdsManager());

    AdsManager()
    {
    }

    public static AdsManager instance => _instance.Value;

    public IBanner? banner { get; private set; }

    public IInterstitial? interstitial { get; private set; }

    public IRewardedAd? rewardedAd { get; private set; }

    /// <summary>
    /// Covers all three kinds, so a banner load alone makes both full-screen readiness checks
    /// answer false.
    /// </summary>
    public bool loading =>
        (interstitial?.loading ?? false) || (rewardedAd?.loading ?? false) || (banner?.loading ?? false);

    public bool showing => (interstitial?.showing ?? false) || (rewardedAd?.showing ?? false);

    /// <summary>Unknown free memory (below 0) counts as enough; else at least the remote minimum (32 MB by default).</summary>
    public bool enoughFreeRam
    {
        get
        {
            int free = MemoryInfo.freeMemoryMB;
            // With a minimum of 32, a reading of -1 or 32 passes and 31 does not.
            return free < 0 || free >= MinFreeRam();
        }
    }

    /// <summary>
    /// The comparison is strict: after an ANR at 10:00, this turns true only once the clock is past
    /// 10:00 the next day.
    /// </summary>
    public bool lastANRIsFine => Clock.UtcNow > User.instance.lastANRAt + REQUIRED_NO_ANR_TIMESPAN;

    /// <summary>
    /// Never throws: a failure is logged and ends the remaining steps, while kinds assigned before
    /// it stay assigned.
    /// </summary>
    public void Initialize(Provider provider)
    {
        try
        {
            if (provider == Provider.AdMob)
            {
                banner = new AdMobBanner();
                interstitial = new AdMobInterstitial();
                rewardedAd = new AdMobRewardedAd();
            }
            else
            {
                Log.Error("Unsupported ad provider: " + provider);
            }
            interstitial?.Initialize();
            rewardedAd?.Initialize();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public void ShowBanner(string placement, Action<bool, float>? callback)
    {
        // Without a banner the caller still hears an answer, with height 0, so it need not wait.
        if (banner is null)
        {
            callback?.Invoke(false, 0f);
            return;
        }
        banner.Show(placement, callback);
    }

    public void DestroyBanner(string placement) => banner?.Destroy(placement);

    public bool IsBannerActive(string placement) => banner?.IsActive(placement) ?? false;

    public bool IsInterstitialReady(string placement) => interstitial is not null && !loading && interstitial.IsReady(placement);

    public void TrackInterstitialNotReady(string placement) => interstitial?.TrackNotReady(placement);

    public bool IsRewardedAdReady(string placement) => rewardedAd is not null && !loading && rewardedAd.IsReady(placement);

    public void ShowInterstitial(string placement, Action<bool, string?>? callback)
    {
        var kind = interstitial;
        if (kind is null || !IsInterstitialReady(placement))
        {
            callback?.Invoke(false, null);
            return;
        }
        // The local keeps the show call and the timeout's showing check on the same object, even
        // if the property is reassigned meanwhile.
        ShowFullScreen(placement, kind.Show, () => kind.showing, callback);
    }

    public void ShowRewardedAd(string placement, Action<bool, string?>? callback)
    {
        var kind = rewardedAd;
        if (kind is null || !IsRewardedAdReady(placement))
        {
            callback?.Invoke(false, null);
            return;
        }
        ShowFullScreen(placement, kind.Show, () => kind.showing, callback);
    }


    /// <summary>
    /// Falls back to the default only when the container lookup throws KeyNotFoundException; other
    /// exceptions reach the reader of enoughFreeRam.
    /// </summary>
    static int MinFreeRam()
    {
        try
        {
            return Container.instance.GetInstance<RemoteConfigBase>().adsMinFreeRam;
        }
        catch (KeyNotFoundException)
        {
            return RemoteConfigBase.DEFAULT_ADS_MIN_FREE_RAM;
        }
    }
}
