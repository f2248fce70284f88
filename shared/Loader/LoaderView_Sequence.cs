using System.Collections;
using Velmora.Engine;
using Velmora.Shared.Ads.AdMob;

namespace Velmora.Shared;

public abstract partial class LoaderView
{
    /// <summary>Real seconds the sequence waits for the analytics service and the remote configuration.</summary>
    public const float FIREBASE_TIMEOUT = 10f;

    /// <summary>Real seconds the sequence waits for the ad network.</summary>
    public const float ADS_TIMEOUT = 12f;

    private bool adsManagerInitialized;

    /// <summary>Starts the ad network binding, which calls <paramref name="onReady"/> when it becomes ready, whenever that is, and never when it fails.</summary>
    protected virtual void InitializeAdNetwork(Action onReady) => AdMobWrapper.instance.Initialize(onReady);

    /// <summary>Whether the ad network binding has become ready.</summary>
    protected virtual bool isAdNetworkReady => AdMobWrapper.instance.ready;

    /// <summary>Whether the ad network binding has given up.</summary>
    protected virtual bool hasAdNetworkFailed => AdMobWrapper.instance.failed;

    /// <summary>Before the first frame: services, logging and dispatch, the frame rate and the screen, then the sequence.</summary>
    protected override void Start()
    {
        // Dispatch is not running yet: this line waits for the dispatcher's first frame.
        LogTime("Start");
        RegisterSingletons(Container.instance);
        Log.Initialize();
        FirebaseWrapper.instance.EarlyInitializeLog();
        ThreadUtil.Initialize();
        int refreshRate = Screen.RefreshRate;
        Application.TargetFrameRate = refreshRate > 0 ? refreshRate : FALLBACK_FRAME_RATE;
        Screen.SleepTimeout = SleepTimeouts.NeverSleep;
        StartRoutine(LoadCo());
    }

    /// <summary>
    /// The start-up sequence: the scene loader's checks, the pre-consent step, consent on a first launch,
    /// tracking and notifications, the analytics service with the remote configuration (at most
    /// <see cref="FIREBASE_TIMEOUT"/> real seconds), the ad network (at most <see cref="ADS_TIMEOUT"/>), the
    /// initial scenes, the main view, and last the cover's fade out, queued behind any fade still to run.
    /// A step that throws ends the sequence there and the cover stays up.
    /// </summary>
    public IEnumerator LoadCo()
    {
        yield return null;
        while (SceneLoader.instance is null)
            yield return null;
        SceneLoader.instance.Initialize();
        LogTime("SceneLoader initialized");

        yield return InitializeBeforeConsentCo();

        var user = User.instance;
        if (!user.startConsentGiven)
        {
            yield return OpenAndWaitForConsentPopupCo();
            user.AppInstalled();
        }

        InitializeTracking();
        LocalNotificationsManager.instance.AskForPermission();
        LogTime("LocalNotificationsManager asked for permission");

        yield return InitializeFirebaseCo();
        LogTime("Firebase initialization ended");

        yield return InitializeAdsCo();
        LogTime("Ads initialization ended");

        var loader = SceneLoader.instance;
        if (loader is not null)
        {
            loader.Load();
            while (loader.isLoading)
                yield return null;
        }
        LogTime("Initial scenes loaded");

        yield return WaitForMainViewCo();
        LogTime("MainView ready");

        FadeOutCover();
    }

    /// <summary>Ends when the analytics service failed, or is ready with the remote configuration initialised, or after <see cref="FIREBASE_TIMEOUT"/> real seconds.</summary>
    public IEnumerator InitializeFirebaseCo()
    {
        bool failed = false;
        RemoteConfigBase? remoteConfig = null;
        var wrapper = FirebaseWrapper.instance;
        wrapper.Initialize(success =>
        {
            if (!success)
            {
                failed = true;
                return;
            }
            remoteConfig = Container.instance.GetInstance<RemoteConfigBase>();
            remoteConfig.Initialize();
            StartRoutine(remoteConfig.TrackInitializationDelay());
        });
        double deadline = Time.RealTimeSinceStartupAsDouble + FIREBASE_TIMEOUT;
        while (!failed
            && !(wrapper.ready && remoteConfig is { initialized: true })
            && Time.RealTimeSinceStartupAsDouble < deadline)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Starts the ad network and ends once it is ready or failed, or after <see cref="ADS_TIMEOUT"/> real
    /// seconds with a warning. The ads manager is initialised once, when the network becomes ready, also
    /// after this has ended.
    /// </summary>
    public IEnumerator InitializeAdsCo()
    {
        InitializeAdNetwork(OnAdNetworkReady);
        double deadline = Time.RealTimeSinceStartupAsDouble + ADS_TIMEOUT;
        while (!isAdNetworkReady && !hasAdNetworkFailed && Time.RealTimeSinceStartupAsDouble < deadline)
            yield return null;
        if (!isAdNetworkReady)
            Log.Warning("LoaderView: AdMob not ready after 10 seconds");
    }

    private void OnAdNetworkReady()
    {
        if (adsManagerInitialized)
            return;
        adsManagerInitialized = true;
        LogTime("AdMob init ok, calling InitializeAdsManager");
        try
        {
            InitializeAdsManager();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
