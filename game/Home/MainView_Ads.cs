using System.Collections;
using Velmora.Shared.Ads;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates;

public partial class MainView
{
    public static readonly string INTERSTITIAL_PLACEMENT = "GameFinished";

    /// <summary>Seconds of the run between two interstitials at least.</summary>
    public static readonly float INTERSTITIAL_INTERVAL = 90f;

    /// <summary>UTC time of the last interstitial shown in this run.</summary>
    public DateTime adLastShownAt = DateTime.MinValue;

    /// <summary>
    /// The interstitial after a match that did not bring the rate prompt: only once the prompt has been
    /// shown at all, 90 s after the last one of this run, and only when one is ready. Waits frame by frame,
    /// since the ad stops game time while it shows.
    /// </summary>
    public IEnumerator ShowAdCo()
    {
        if (RateApp.instance.askedCount == 0)
            yield break;
        if (INTERSTITIAL_INTERVAL - (Clock.UtcNow - adLastShownAt).TotalSeconds > 0)
            yield break;
        var ads = AdsManager.instance;
        if (!ads.IsInterstitialReady(INTERSTITIAL_PLACEMENT))
        {
            ads.TrackInterstitialNotReady(INTERSTITIAL_PLACEMENT);
            yield break;
        }
        bool answered = false;
        ads.ShowInterstitial(INTERSTITIAL_PLACEMENT, (success, _) =>
        {
            if (success)
                adLastShownAt = Clock.UtcNow;
            answered = true;
        });
        while (!answered)
            yield return null;
    }
}
