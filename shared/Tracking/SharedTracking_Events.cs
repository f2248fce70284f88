using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>The hub's events; each Track… operation raises its event with its arguments in this order.</summary>
public sealed partial class SharedTracking
{
    static readonly HostLocal<Subscribers> subscribers = new(static () => new());

    static Subscribers hub => subscribers.Value;

    // Every event starts with a no-op subscriber, for each run.
    sealed class Subscribers
    {
        public Action<string, string, string, string> onAdFailedToLoad = static (_, _, _, _) => { };
        public Action<string, string, string, string> onAdFailedToShow = static (_, _, _, _) => { };
        public Action<string, string, string> onAdImpression = static (_, _, _) => { };
        public Action<string, string, string, float, float> onAdLoaded = static (_, _, _, _, _) => { };
        public Action<string, string, string> onAdNotReady = static (_, _, _) => { };
        public Action<string, string, string, float> onAdOpenDelay = static (_, _, _, _) => { };
        public Action<string, string, string> onAdRequest = static (_, _, _) => { };
        public Action<bool> onAppPause = static _ => { };
        public Action<string, int> onFirebaseInstallState = static (_, _) => { };
        public Action<string> onNotificationClick = static _ => { };
        public Action<int> onRating = static _ => { };
        public Action<float> onRemoteConfigDelay = static _ => { };
    }

    /// <summary>network, adType, placement, error: an ad failed to load.</summary>
    public static event Action<string, string, string, string> OnAdFailedToLoad
    {
        add => AtomicDelegate.Add(ref hub.onAdFailedToLoad, value);
        remove => AtomicDelegate.Remove(ref hub.onAdFailedToLoad, value);
    }

    /// <summary>network, adType, placement, error: an ad failed to show.</summary>
    public static event Action<string, string, string, string> OnAdFailedToShow
    {
        add => AtomicDelegate.Add(ref hub.onAdFailedToShow, value);
        remove => AtomicDelegate.Remove(ref hub.onAdFailedToShow, value);
    }

    /// <summary>network, adType, placement: a full-screen ad was shown and closed.</summary>
    public static event Action<string, string, string> OnAdImpression
    {
        add => AtomicDelegate.Add(ref hub.onAdImpression, value);
        remove => AtomicDelegate.Remove(ref hub.onAdImpression, value);
    }

    /// <summary>network, adType, placement, timeSinceStartup, loadDuration (seconds): an ad finished loading.</summary>
    public static event Action<string, string, string, float, float> OnAdLoaded
    {
        add => AtomicDelegate.Add(ref hub.onAdLoaded, value);
        remove => AtomicDelegate.Remove(ref hub.onAdLoaded, value);
    }

    /// <summary>network, adType, placement: an ad was wanted but not ready.</summary>
    public static event Action<string, string, string> OnAdNotReady
    {
        add => AtomicDelegate.Add(ref hub.onAdNotReady, value);
        remove => AtomicDelegate.Remove(ref hub.onAdNotReady, value);
    }

    /// <summary>network, adType, placement, delay (seconds from the show request to the ad opening).</summary>
    public static event Action<string, string, string, float> OnAdOpenDelay
    {
        add => AtomicDelegate.Add(ref hub.onAdOpenDelay, value);
        remove => AtomicDelegate.Remove(ref hub.onAdOpenDelay, value);
    }

    /// <summary>network, adType, placement: an ad load started.</summary>
    public static event Action<string, string, string> OnAdRequest
    {
        add => AtomicDelegate.Add(ref hub.onAdRequest, value);
        remove => AtomicDelegate.Remove(ref hub.onAdRequest, value);
    }

    /// <summary>True when the app went to the background, false when it came back.</summary>
    public static event Action<bool> OnAppPause
    {
        add => AtomicDelegate.Add(ref hub.onAppPause, value);
        remove => AtomicDelegate.Remove(ref hub.onAppPause, value);
    }

    /// <summary>state, initializeCount: the outcome of starting the analytics and crash-report service.</summary>
    public static event Action<string, int> OnFirebaseInstallState
    {
        add => AtomicDelegate.Add(ref hub.onFirebaseInstallState, value);
        remove => AtomicDelegate.Remove(ref hub.onFirebaseInstallState, value);
    }

    /// <summary>key: a reminder notification opened the app.</summary>
    public static event Action<string> OnNotificationClick
    {
        add => AtomicDelegate.Add(ref hub.onNotificationClick, value);
        remove => AtomicDelegate.Remove(ref hub.onNotificationClick, value);
    }

    /// <summary>stars: the user gave a star rating.</summary>
    public static event Action<int> OnRating
    {
        add => AtomicDelegate.Add(ref hub.onRating, value);
        remove => AtomicDelegate.Remove(ref hub.onRating, value);
    }

    /// <summary>delay: seconds the remote configuration took to arrive.</summary>
    public static event Action<float> OnRemoteConfigDelay
    {
        add => AtomicDelegate.Add(ref hub.onRemoteConfigDelay, value);
        remove => AtomicDelegate.Remove(ref hub.onRemoteConfigDelay, value);
    }

    public void TrackAdFailedToLoad(string network, string adType, string placement, string error) => Track(nameof(TrackAdFailedToLoad), Volatile.Read(ref hub.onAdFailedToLoad), network, adType, placement, error);

    public void TrackAdFailedToShow(string network, string adType, string placement, string error) => Track(nameof(TrackAdFailedToShow), Volatile.Read(ref hub.onAdFailedToShow), network, adType, placement, error);

    public void TrackAdImpression(string network, string adType, string placement) => Track(nameof(TrackAdImpression), Volatile.Read(ref hub.onAdImpression), network, adType, placement);

    public void TrackAdLoaded(string network, string adType, string placement, float timeSinceStartup, float loadDuration) => Track(nameof(TrackAdLoaded), Volatile.Read(ref hub.onAdLoaded), network, adType, placement, timeSinceStartup, loadDuration);

    public void TrackAdNotReady(string network, string adType, string placement) => Track(nameof(TrackAdNotReady), Volatile.Read(ref hub.onAdNotReady), network, adType, placement);

    public void TrackAdOpenDelay(string network, string adType, string placement, float delay) => Track(nameof(TrackAdOpenDelay), Volatile.Read(ref hub.onAdOpenDelay), network, adType, placement, delay);

    public void TrackAdRequest(string network, string adType, string placement) => Track(nameof(TrackAdRequest), Volatile.Read(ref hub.onAdRequest), network, adType, placement);

    public void TrackApplicationPause(bool pause) => Track(nameof(TrackApplicationPause), Volatile.Read(ref hub.onAppPause), pause);

    public void TrackFirebaseInstallState(string state, int initializeCount) => Track(nameof(TrackFirebaseInstallState), Volatile.Read(ref hub.onFirebaseInstallState), state, initializeCount);

    public void TrackNotificationClick(string key) => Track(nameof(TrackNotificationClick), Volatile.Read(ref hub.onNotificationClick), key);

    public void TrackRating(int stars) => Track(nameof(TrackRating), Volatile.Read(ref hub.onRating), stars);

    public void TrackRemoteConfigDelay(float delay) => Track(nameof(TrackRemoteConfigDelay), Volatile.Read(ref hub.onRemoteConfigDelay), delay);
}
