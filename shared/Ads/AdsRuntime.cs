using Velmora.Shared.Ads.AdMob;
using Velmora.Shared.Models;

namespace Velmora.Shared.Ads;

/// <summary>The process-wide state of the ads code, forgotten for every new game host.</summary>
public static class AdsRuntime
{
    public static void ResetForHost()
    {
        AdsManager.ResetForHost();
        AdMobWrapper.ResetForHost();
        AdMobInterstitial.ResetForHost();
        AdMobRewardedAd.ResetForHost();
        AdMobBanner.ResetForHost();
        MemoryInfo.ResetForHost();
    }
}
