/*
 * Turns hub events into metrics records. Initialize calls SubscribeToHub before it creates the
 * sender; from then on, raising an event runs its handler in the raiser's call. The handler builds
 * the fields through GetFields, directly or by way of Ad, and passes them to Track, which moves to
 * the main thread, adds the sampled context fields after the event's own, and queues the JSON.
 */
namespace Velmora.Shared;

/// <summary>One record per hub event: "action", then the event's own fields in this order.</summary>
public abstract partial class SharedLogstashTracking
{
    /// <summary>
    /// The hub's OnAppPause is not subscribed here, so going to the background or coming back makes
    /// no record.
    /// </summary>
    void SubscribeToHub()
    {
        SharedTracking.OnAdFailedToLoad += HandleAdFailedToLoad;
        SharedTracking.OnAdFailedToShow += HandleAdFailedToShow;
        SharedTracking.OnAdImpression += HandleAdImpression;
        SharedTracking.OnAdLoaded += HandleAdLoaded;
        SharedTracking.OnAdNotReady += HandleAdNotReady;
        SharedTracking.OnAdOpenDelay += HandleAdOpenDelay;
        SharedTracking.OnAdRequest += HandleAdRequest;
        SharedTracking.OnFirebaseInstallState += HandleFirebaseInstallState;
        SharedTracking.OnNotificationClick += HandleNotificationClick;
        SharedTracking.OnRating += HandleRating;
        SharedTracking.OnRemoteConfigDelay += HandleRemoteConfigDelay;
    }

    /// <summary>
    /// Set appends in call order, so "error" follows "placement"; a null text stays in the record
    /// as JSON null.
    /// </summary>
    public void HandleAdFailedToLoad(string network, string adType, string placement, string error) =>
        Track(Ad("ad_failed_to_load", network, adType, placement).Set("error", error));

    public void HandleAdFailedToShow(string network, string adType, string placement, string error) =>
        Track(Ad("ad_failed_to_show", network, adType, placement).Set("error", error));

    public void HandleAdImpression(string network, string adType, string placement) =>
        Track(Ad("ad_impression", network, adType, placement));

    /// <param name="loadDuration">Seconds; -1 when the ads front knows no start time.</param>
    public void HandleAdLoaded(string network, string adType, string placement, float timeSinceStartup, float loadDuration) =>
        Track(Ad("ad_loaded", network, adType, placement).Set("time_since_startup", timeSinceStartup).Set("load_duration", loadDuration));

    public void HandleAdNotReady(string network, string adType, string placement) =>
        Track(Ad("ad_not_ready", network, adType, placement));

    /// <summary>
    /// The delay stays a float down to the JSON writer, so 2 seconds is written as 2.0, and NaN or
    /// an infinity as null.
    /// </summary>
    public void HandleAdOpenDelay(string network, string adType, string placement, float delay) =>
        Track(Ad("ad_open_delay", network, adType, placement).Set("delay", delay));

    public void HandleAdRequest(string network, string adType, string placement) =>
        Track(Ad("ad_request", network, adType, placement));

    /// <summary>The count's field name is spelt "initialze_count" on the wire.</summary>
    public void HandleFirebaseInstallState(string state, int initializeCount) =>
        Track(GetFields("firebase_install_state").Set("state", state).Set("initialze_count", initializeCount));

    public void HandleNotificationClick(string key) =>
        Track(GetFields("notification_click").Set("key", key));

    /// <summary>
    /// Stars go through the int overload of Set and are written without a decimal point: 5, not
    /// 5.0.
    /// </summary>
    public void HandleRating(int stars) =>
        Track(GetFields("rating").Set("stars", stars));

    public void HandleRemoteConfigDelay(float delay) =>
        Track(GetFields("remote_config_delay").Set("delay", delay));

    /// <summary>
    /// Shared start of the ad records: action, env, os, network, ad_type, placement. It returns the
    /// same record it filled, so callers chain their extra fields after these.
    /// </summary>
    LogstashFields Ad(string action, string network, string adType, string placement) =>
        GetFields(action).Set("network", network).Set("ad_type", adType).Set("placement", placement);
}
