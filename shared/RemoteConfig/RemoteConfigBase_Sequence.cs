using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared;

/// <summary>
/// The fetch sequence. Each step moves the state machine from the state it expects, so a late or repeated
/// answer of the service changes nothing. The service answers on its own threads; every step but the one
/// after the defaults hops to the main thread first.
/// </summary>
public abstract partial class RemoteConfigBase
{
    static readonly IReadOnlyDictionary<string, object?> NoDefaults = new Dictionary<string, object?>();

    void OnFirebaseReady(bool available)
    {
        if (!available)
        {
            if (stateMachine.Transition(State.WaitForFirebase, State.Failed))
                Log.Error("Cannot initialize RemoteConfig - Firebase not available!");
            return;
        }
        if (!stateMachine.Transition(State.WaitForFirebase, State.SetDefaults))
            return;
        service.SetAnalyticsCollectionEnabled(true);
        // The property is worth less than the configuration: a user record that cannot be read must not stop the fetch.
        try
        {
            SetUserProperty("first_app_version", User.instance.firstAppVersion);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        service.SetRemoteConfigDefaults(NoDefaults, OnDefaultsSet);
    }

    // On the service's thread.
    void OnDefaultsSet(ServiceResult _)
    {
        try
        {
            if (stateMachine.Transition(State.SetDefaults, State.EnsureInit))
                service.EnsureRemoteConfigInitialized();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        ThreadUtil.RunOnMainThread(() =>
        {
            if (stateMachine.Transition(State.EnsureInit, State.Fetch))
                Fetch();
        });
    }

    void Fetch() =>
        service.FetchRemoteConfig(FETCH_CACHE_EXPIRATION, _ => ThreadUtil.RunOnMainThread(() =>
        {
            if (stateMachine.Transition(State.Fetch, State.CheckFetchResult))
                CheckFetchResult();
        }));

    void CheckFetchResult()
    {
        var info = service.FetchInfo;
        switch (info.LastFetchStatus)
        {
            case RemoteConfigFetchStatus.Success:
                if (stateMachine.Transition(State.CheckFetchResult, State.Activate))
                    service.ActivateRemoteConfig(_ => ThreadUtil.RunOnMainThread(OnActivated));
                break;
            case RemoteConfigFetchStatus.Failure when info.LastFailureReason == RemoteConfigFailureReason.Throttled:
                if (stateMachine.Transition(State.CheckFetchResult, State.Fetch))
                    ThreadUtil.CallLater(ThrottleWait(info.ThrottledEndUtc), Fetch);
                break;
            case RemoteConfigFetchStatus.Failure when info.LastFailureReason == RemoteConfigFailureReason.Error:
                if (stateMachine.Transition(State.CheckFetchResult, State.Fetch))
                    ThreadUtil.CallLater(RETRY_DELAY, Fetch);
                break;
            case RemoteConfigFetchStatus.Pending:
                // Still under way: look again later, from the same state.
                ThreadUtil.CallLater(PENDING_RECHECK_DELAY, () =>
                {
                    if (stateMachine.state == State.CheckFetchResult)
                        CheckFetchResult();
                });
                break;
            default:
                Log.Error("RemoteConfig fetch failed (" + info.LastFailureReason + "), the stored values stay in use: " + info.Detail);
                break;
        }
    }

    void OnActivated()
    {
        if (!stateMachine.Transition(State.Activate, State.RetrieveValues))
            return;
        RetrieveValues();
        Save();
        if (stateMachine.Transition(State.RetrieveValues, State.Initialized))
            initializationDelay = (float)(Time.RealTimeSinceStartupAsDouble - initializeStartedAtRealtime);
    }

    // The service names a calendar time; the wait itself runs on the real clock.
    static float ThrottleWait(DateTime throttledEndUtc)
    {
        double untilEnd = throttledEndUtc == DateTime.MinValue ? 0 : (throttledEndUtc - Clock.UtcNow).TotalSeconds;
        return (float)Math.Min(MAX_THROTTLE_WAIT, Math.Max(RETRY_DELAY, untilEnd));
    }
}
