namespace Velmora.Shared;

/// <summary>The hub's events; each Track… operation raises its event with its arguments in this order.</summary>
public sealed partial class SharedTracking
{
    static Action<string, string, string, string> onAdFailedToLoad = static (_, _, _, _) => { };
    static Action<string, string, string, string> onAdFailedToShow = static (_, _, _, _) => { };
    static Action<string, string, string> onAdImpression = static (_, _, _) => { };
    static Action<string, string, string, float, float> onAdLoaded = static (_, _, _, _, _) => { };
    static Action<string, string, string> onAdNotReady = static (_, _, _) => { };
    static Action<string, string, string, float> onAdOpenDelay = static (_, _, _, _) => { };
    static Action<string, string, string> onAdRequest = static (_, _, _) => { };
    static Action<bool> onAppPause = static _ => { };
    static Action<string, int> onFirebaseInstallState = static (_, _) => { };
    static Action<string> onNotificationClick = static _ => { };
    static Action<int> onRating = static _ => { };
    static Action<float> onRemoteConfigDelay = static _ => { };

    /// <summary>network, adType, placement, error: an ad failed to load.</summary>
    public static event Action<string, string, string, string> OnAdFailedToLoad
    {
        add => AtomicDelegate.Add(ref onAdFailedToLoad, value);
        remove => AtomicDelegate.Remove(ref onAdFailedToLoad, value);
    }

    /// <summary>network, adType, placement, error: an ad failed to show.</summary>
    public static event Action<string, string, string, string> OnAdFailedToShow
    {
        add => AtomicDelegate.Add(ref onAdFailedToShow, value);
        remove => AtomicDelegate.Remove(ref onAdFailedToShow, value);
    }

    /// <summary>network, adType, placement: a full-screen ad was shown and closed.</summary>
    public static event Action<string, string, string> OnAdImpression
    {
        add => AtomicDelegate.Add(ref onAdImpression, value);
        remove => AtomicDelegate.Remove(ref onAdImpression, value);
    }

    /// <summary>network, adType, placement, timeSinceStartup, loadDuration (seconds): an ad finished loading.</summary>
    public static event Action<string, string, string, float, float> OnAdLoaded
    {
        add => AtomicDelegate.Add(ref onAdLoaded, value);
        remove => AtomicDelegate.Remove(ref onAdLoaded, value);
    }

    /// <summary>network, adType, placement: an ad was wanted but not ready.</summary>
    public static event Action<string, string, string> OnAdNotReady
    {
        add => AtomicDelegate.Add(ref onAdNotReady, value);
        remove => AtomicDelegate.Remove(ref onAdNotReady, value);
    }

    /// <summary>network, adType, placement, delay (seconds from the show request to the ad opening).</summary>
    public static event Action<string, string, string, float> OnAdOpenDelay
    {
        add => AtomicDelegate.Add(ref onAdOpenDelay, value);
        remove => AtomicDelegate.Remove(ref onAdOpenDelay, value);
    }

    /// <summary>network, adType, placement: an ad load started.</summary>
    public static event Action<string, string, string> OnAdRequest
    {
        add => AtomicDelegate.Add(ref onAdRequest, value);
        remove => AtomicDelegate.Remove(ref onAdRequest, value);
    }

    /// <summary>True when the app went to the background, false when it came back.</summary>
    public static event Action<bool> OnAppPause
    {
        add => AtomicDelegate.Add(ref onAppPause, value);
        remove => AtomicDelegate.Remove(ref onAppPause, value);
    }

    /// <summary>state, initializeCount: the outcome of starting the analytics and crash-report service.</summary>
    public static event Action<string, int> OnFirebaseInstallState
    {
        add => AtomicDelegate.Add(ref onFirebaseInstallState, value);
        remove => AtomicDelegate.Remove(ref onFirebaseInstallState, value);
    }

    /// <summary>key: a reminder notification opened the app.</summary>
    public static event Action<string> OnNotificationClick
    {
        add => AtomicDelegate.Add(ref onNotificationClick, value);
        remove => AtomicDelegate.Remove(ref onNotificationClick, value);
    }

    /// <summary>stars: the user gave a star rating.</summary>
    public static event Action<int> OnRating
    {
        add => AtomicDelegate.Add(ref onRating, value);
        remove => AtomicDelegate.Remove(ref onRating, value);
    }

    /// <summary>delay: seconds the remote configuration took to arrive.</summary>
    public static event Action<float> OnRemoteConfigDelay
    {
        add => AtomicDelegate.Add(ref onRemoteConfigDelay, value);
        remove => AtomicDelegate.Remove(ref onRemoteConfigDelay, value);
    }

    public void TrackAdFailedToLoad(string network, string adType, string placement, string error) => Track(nameof(TrackAdFailedToLoad), Volatile.Read(ref onAdFailedToLoad), network, adType, placement, error);

    public void TrackAdFailedToShow(string network, string adType, string placement, string error) => Track(nameof(TrackAdFailedToShow), Volatile.Read(ref onAdFailedToShow), network, adType, placement, error);

    public void TrackAdImpression(string network, string adType, string placement) => Track(nameof(TrackAdImpression), Volatile.Read(ref onAdImpression), network, adType, placement);

    public void TrackAdLoaded(string network, string adType, string placement, float timeSinceStartup, float loadDuration) => Track(nameof(TrackAdLoaded), Volatile.Read(ref onAdLoaded), network, adType, placement, timeSinceStartup, loadDuration);

    public void TrackAdNotReady(string network, string adType, string placement) => Track(nameof(TrackAdNotReady), Volatile.Read(ref onAdNotReady), network, adType, placement);

    public void TrackAdOpenDelay(string network, string adType, string placement, float delay) => Track(nameof(TrackAdOpenDelay), Volatile.Read(ref onAdOpenDelay), network, adType, placement, delay);

    public void TrackAdRequest(string network, string adType, string placement) => Track(nameof(TrackAdRequest), Volatile.Read(ref onAdRequest), network, adType, placement);

    public void TrackApplicationPause(bool pause) => Track(nameof(TrackApplicationPause), Volatile.Read(ref onAppPause), pause);

    public void TrackFirebaseInstallState(string state, int initializeCount) => Track(nameof(TrackFirebaseInstallState), Volatile.Read(ref onFirebaseInstallState), state, initializeCount);

    public void TrackNotificationClick(string key) => Track(nameof(TrackNotificationClick), Volatile.Read(ref onNotificationClick), key);

    public void TrackRating(int stars) => Track(nameof(TrackRating), Volatile.Read(ref onRating), stars);

    public void TrackRemoteConfigDelay(float delay) => Track(nameof(TrackRemoteConfigDelay), Volatile.Read(ref onRemoteConfigDelay), delay);

    static void ResetEvents()
    {
        Volatile.Write(ref onAdFailedToLoad, static (_, _, _, _) => { });
        Volatile.Write(ref onAdFailedToShow, static (_, _, _, _) => { });
        Volatile.Write(ref onAdImpression, static (_, _, _) => { });
        Volatile.Write(ref onAdLoaded, static (_, _, _, _, _) => { });
        Volatile.Write(ref onAdNotReady, static (_, _, _) => { });
        Volatile.Write(ref onAdOpenDelay, static (_, _, _, _) => { });
        Volatile.Write(ref onAdRequest, static (_, _, _) => { });
        Volatile.Write(ref onAppPause, static _ => { });
        Volatile.Write(ref onFirebaseInstallState, static (_, _) => { });
        Volatile.Write(ref onNotificationClick, static _ => { });
        Volatile.Write(ref onRating, static _ => { });
        Volatile.Write(ref onRemoteConfigDelay, static _ => { });
    }
}
