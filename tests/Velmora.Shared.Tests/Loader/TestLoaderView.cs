/*
 * Overrides the loader's steps so that a test can script them and read afterwards what ran and
 * when. InitializeAdNetwork keeps the ready callback and the start time; BecomeReady calls it
 * back, either inside that same call or from a later Update, as AdsReadyAfter says. Both cover
 * fades pass through Recorded, which counts how many run at the same time.
 */
using System.Collections;
using System.Globalization;
using Velmora.Engine;

namespace Velmora.Shared.Tests.Loader;

/// <summary>
/// The game's loader view as the tests need it: the game's registrations and pre-consent step, the consent
/// step fading the cover out while the popup shows and back in after, a scriptable ad network, and a
/// journal of the steps (with the real time) and of the cover fades.
/// </summary>
internal sealed class TestLoaderView : LoaderView
{
    Action? adReady;

    public List<string> Journal { get; } = new();

    /// <summary>Real seconds after the ad network is started that it becomes ready; none: never. 0: at once.</summary>
    public double? AdsReadyAfter { get; set; } = 0;

    public bool AdsFail { get; set; }

    public int AdsManagerInitializations { get; private set; }

    public int FadesRunning { get; private set; }

    public int MostFadesAtOnce { get; private set; }

    public bool AdNetworkReady { get; private set; }

    double adsStartedAt;

    void Write(string step) => Journal.Add(step + " @" + Time.RealTimeSinceStartupAsDouble.ToString("0.0", CultureInfo.InvariantCulture));

    protected override void RegisterSingletons(Container container)
    {
        base.RegisterSingletons(container);
        container.RegisterSingleton<User, User>();
        container.RegisterSingleton<RemoteConfigBase, TestRemoteConfig>();
        container.RegisterSingleton<TestRemoteConfig, TestRemoteConfig>();
        Write("singletons");
    }

    protected override IEnumerator InitializeBeforeConsentCo()
    {
        yield return base.InitializeBeforeConsentCo();
        // Looks once a frame until the popup manager exists; Initialize needs the instance, and
        // the loader stays at this step as long as there is none.
        while (PopupManager.instance is null)
            yield return null;
        PopupManager.instance.Initialize();
        Write("popups initialized");
    }

    protected override IEnumerator OpenAndWaitForConsentPopupCo()
    {
        Write("consent opened");
        // Not yielded, so the popup is opened without waiting for the fade to end.
        FadeOutCover();
        yield return PopupManager.instance!.OpenAndWaitForPopupCo<ConsentPopupView>();
        Write("consent answered");
        FadeInCover();
    }

    protected override void InitializeTracking() => Write("tracking");

    protected override void InitializeAdsManager()
    {
        AdsManagerInitializations++;
        Write("ads manager");
    }

    protected override IEnumerator WaitForMainViewCo()
    {
        // The pattern also fails on null, so a missing view and an uninitialized one are both
        // waited for.
        while (TestMainView.Current is not { Initialized: true })
            yield return null;
        Write("main view");
    }

    protected override void InitializeAdNetwork(Action onReady)
    {
        Write("ad network");
        adReady = onReady;
        adsStartedAt = Time.RealTimeSinceStartupAsDouble;
        // Zero is answered inside this call, before any Update and without a look at AdsFail.
        if (AdsReadyAfter == 0)
            BecomeReady();
    }

    protected override bool isAdNetworkReady => AdNetworkReady;

    protected override bool hasAdNetworkFailed => AdsFail;

    protected override IEnumerator FadeInCoverCo() => Recorded("fade in", base.FadeInCoverCo());

    protected override IEnumerator FadeOutCoverCo() => Recorded("fade out", base.FadeOutCoverCo());

    protected override void Update()
    {
        // A null callback means the network was not started, and AdNetworkReady keeps the callback
        // from being called twice. The 1e-6 absorbs rounding: for 0.3, an elapsed 0.2999999
        // already counts.
        if (adReady is not null && !AdNetworkReady && !AdsFail && AdsReadyAfter is { } after
            && Time.RealTimeSinceStartupAsDouble - adsStartedAt + 1e-6 >= after)
        {
            BecomeReady();
        }
    }

    void BecomeReady()
    {
        // Set before the callback, so that code reading isAdNetworkReady from inside it sees true.
        AdNetworkReady = true;
        adReady?.Invoke();
    }

    IEnumerator Recorded(string name, IEnumerator fade)
    {
        // Runs at the iterator's first step, not when Recorded is called, so a fade that is
        // created but not started is not counted. Two overlapping fades leave MostFadesAtOnce at
        // 2, two in sequence at 1.
        FadesRunning++;
        MostFadesAtOnce = Math.Max(MostFadesAtOnce, FadesRunning);
        Write(name + " starts");
        try
        {
            yield return fade;
            Write(name + " ends");
        }
        finally
        {
            // Also reached when the iterator is disposed midway; the count then drops without an
            // "ends" line.
            FadesRunning--;
        }
    }
}
