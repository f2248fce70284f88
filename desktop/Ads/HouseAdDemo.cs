/*
 * Polls from Update: once Network is set it requests an interstitial, then on a later frame shows
 * it and destroys its own scene object.
 */
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Desktop;

/// <summary>Loads one house ad and shows it once it filled, a real second after start.</summary>
internal sealed class HouseAdDemo : Component
{
    const float ShowAfter = 1f;

    IFullScreenAd? ad;

    public DesktopAdNetwork? Network { get; set; }

    protected override void Update()
    {
        if (Network is null)
            return;
        if (ad is null)
        {
            ad = Network.CreateFullScreenAd(FullScreenAdKind.Interstitial, Network.Settings.InterstitialAdUnitId);
            ad.Load(new AdRequestBuilder().Build());
            return;
        }
        // Both must hold: an ad filled at 0.4 s waits until 1 s, and one filled at 3 s shows at
        // the next update.
        if (ad.IsLoaded && Time.RealTimeSinceStartup >= ShowAfter)
        {
            EngineLog.Info("House ad demo: showing the house ad.");
            ad.Show();
            Destroy(SceneObject);
        }
    }
}
