using Velmora.Engine;

namespace Velmora.Shared.Ads;

/// <summary>
/// Decides when a full-screen ad kind may load next: one load at a time across all kinds, enough free
/// memory, online, and a back-off after failures from 5 s up to 300 s. Reports every step of the ad funnel
/// to the tracking hub. Main thread. Waits count real time since start-up, which neither the time scale nor
/// a change of the wall clock moves.
/// </summary>
public sealed class AdsLoader
{
    public static readonly float MIN_LOAD_INTERVAL = 5f;
    public static readonly float MAX_LOAD_INTERVAL = 300f;

    /// <summary>A load that has not answered after this many real seconds counts as failed, so loading goes on.</summary>
    public static readonly float LOAD_TIMEOUT = 60f;

    const float PollInterval = 1f;

    readonly Dictionary<string, float> loadingStartedAtByPlacement = new(StringComparer.Ordinal);
    double lastLoadStartedAt;
    string? lastPlacement;

    public AdsLoader(string trackingNetwork, string adType, IAdsLoaderWorker worker, float initialLoadDelay)
    {
        ArgumentNullException.ThrowIfNull(worker);
        this.trackingNetwork = trackingNetwork;
        this.adType = adType;
        this.worker = worker;
        ThreadUtil.CallLater(initialLoadDelay, PollLoad);
    }

    public string trackingNetwork { get; }

    public string adType { get; }

    public IAdsLoaderWorker worker { get; }

    /// <summary>Real time since start-up (seconds) before which no load may start; 0 lets the first poll load.</summary>
    public double loadNextAt { get; private set; }

    /// <summary>The current back-off in seconds.</summary>
    public float loadInterval { get; private set; } = MIN_LOAD_INTERVAL;

    /// <summary>When the last show was requested (UTC); none while no show is pending.</summary>
    public DateTime? showAt { get; private set; }

    public int startedCounts { get; private set; }

    public int endedCounts { get; private set; }

    public bool loading => endedCounts < startedCounts;

    public IReadOnlyDictionary<string, float> loadingStartedAt => loadingStartedAtByPlacement;

    public void NotifyAdLoaded(string placement, DateTime utcNow)
    {
        loadInterval = MIN_LOAD_INTERVAL;
        loadNextAt = Now + MIN_LOAD_INTERVAL;
        EndLoad();
        ThreadUtil.RunOnMainThread(() =>
        {
            float now = Time.RealTimeSinceStartup;
            float duration;
            if (loadingStartedAtByPlacement.TryGetValue(placement, out float startedAt))
                duration = now - startedAt;
            else
            {
                Log.Warning("AdsLoader: Cannot compute load duration for placement " + placement);
                duration = -1f;
            }
            SharedTracking.instance.TrackAdLoaded(trackingNetwork, adType, placement, now, duration);
        });
    }

    public void NotifyAdFailedToLoad(string placement, DateTime utcNow, string? error)
    {
        Log.Info("AdsLoader failed loading " + trackingNetwork + " " + adType + " " + placement);
        BackOff();
        EndLoad();
        ThreadUtil.RunOnMainThread(() => SharedTracking.instance.TrackAdFailedToLoad(trackingNetwork, adType, placement, error ?? ""));
    }

    /// <summary>A load ended without a result the kind could place (its ad is gone): it no longer holds the others back.</summary>
    public void NotifyAdLoadLost()
    {
        if (loading)
            EndLoad();
    }

    public void NotifyAdShow(string placement, DateTime utcNow) => showAt = utcNow;

    public void NotifyAdOpening(string placement, DateTime utcNow)
    {
        if (showAt is not { } requested)
        {
            Log.Error("Ad opening without show! " + placement);
            return;
        }
        float delay = (float)(utcNow - requested).TotalSeconds;
        ThreadUtil.RunOnMainThread(() => SharedTracking.instance.TrackAdOpenDelay(trackingNetwork, adType, placement, delay));
    }

    public void NotifyAdImpression(string placement, DateTime utcNow)
    {
        loadNextAt = Now + loadInterval;
        showAt = null;
        ThreadUtil.RunOnMainThread(() => SharedTracking.instance.TrackAdImpression(trackingNetwork, adType, placement));
    }

    public void NotifyAdShowFailed(string placement, string? error)
    {
        showAt = null;
        ThreadUtil.RunOnMainThread(() => SharedTracking.instance.TrackAdFailedToShow(trackingNetwork, adType, placement, error ?? ""));
    }

    static double Now => Time.RealTimeSinceStartupAsDouble;

    void BackOff()
    {
        loadInterval = Math.Min(loadInterval * 2f, MAX_LOAD_INTERVAL);
        loadNextAt = Now + loadInterval;
    }

    // A late result of a load the watchdog gave up on must not count twice.
    void EndLoad() => endedCounts = Math.Min(endedCounts + 1, startedCounts);

    void PollLoad()
    {
        bool checking = false;
        try
        {
            GiveUpSilentLoad();
            var ads = AdsManager.instance;
            if (!ads.loading && ads.enoughFreeRam && Now > loadNextAt && worker.WillLoadAd())
            {
                checking = true;
                ApplicationUtil.CheckInternetConnection(OnConnectionChecked);
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        if (!checking)
            ScheduleNextPoll();
    }

    void OnConnectionChecked(bool connected)
    {
        try
        {
            if (connected && AdsManager.instance.enoughFreeRam && !AdsManager.instance.loading)
            {
                loadNextAt = Now + loadInterval;
                string? placement = worker.LoadAd();
                if (placement is not null)
                {
                    loadingStartedAtByPlacement[placement] = Time.RealTimeSinceStartup;
                    lastLoadStartedAt = Now;
                    lastPlacement = placement;
                    startedCounts++;
                    SharedTracking.instance.TrackAdRequest(trackingNetwork, adType, placement);
                    Log.Info("AdsLoader loading " + trackingNetwork + " " + adType + " " + placement);
                }
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
        ScheduleNextPoll();
    }

    void GiveUpSilentLoad()
    {
        if (!loading || Now - lastLoadStartedAt < LOAD_TIMEOUT)
            return;
        Log.Warning("AdsLoader: no answer to loading " + trackingNetwork + " " + adType + " " + lastPlacement + " after " + LOAD_TIMEOUT + " s, giving up");
        endedCounts = startedCounts;
        BackOff();
    }

    void ScheduleNextPoll() => ThreadUtil.CallLater(PollInterval, PollLoad);
}
