/*
 * Fills in the steps the base loader leaves to the game, as overrides that the base sequence runs.
 * Two coroutines poll once a frame for a scene singleton, then initialise it. The consent step
 * dereferences the popup manager unchecked, so the before-consent step must have finished first.
 */
using System.Collections;
using Velmora.Shared;
using Velmora.Shared.Ads;
using Velmora.Shared.Ads.AdMob;

namespace Velmora.Quillmates;

/// <summary>The game's steps of the start-up sequence: its services, the popups, consent, tracking, the ads and the home screen.</summary>
public sealed class QuillmatesLoaderView : PellavineLoaderView
{
    protected override void RegisterSingletons(Container container)
    {
        base.RegisterSingletons(container);
        container.RegisterSingleton<User, User>();
        // Two keys name one concrete type, so callers can ask by base or by game type.
        container.RegisterSingleton<RemoteConfigBase, QuillmatesRemoteConfig>();
        container.RegisterSingleton<QuillmatesRemoteConfig, QuillmatesRemoteConfig>();
    }

    protected override IEnumerator OpenAndWaitForConsentPopupCo() =>
        PopupManager.instance!.OpenAndWaitForPopupCo<WelcomePopupView>();

    protected override void InitializeTracking() =>
        SharedTracking.Initialize(typeof(QuillmatesLogstashTracking), typeof(SessionTracking));

    protected override void InitializeAdsManager()
    {
        // Set before the manager is initialised; only the game-finished placement gets an ad unit.
        AdMobInterstitial.adUnitsByPlacement = new Dictionary<string, string>
        {
            [StartupSettings.GameFinishedPlacement] = StartupSettings.InterstitialAdUnitId,
        };
        AdsManager.instance.Initialize(AdsManager.Provider.AdMob);
    }

    protected override IEnumerator WaitForMainViewCo()
    {
        // There is no timeout: start-up holds here until the view exists.
        while (MainView.instance is null)
            yield return null;
        MainView.instance.Initialize();
    }

    protected override IEnumerator InitializeBeforeConsentCo()
    {
        yield return base.InitializeBeforeConsentCo();
        while (PopupManager.instance is null)
            yield return null;
        PopupManager.instance.Initialize();
    }
}
