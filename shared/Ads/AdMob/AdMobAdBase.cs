using Velmora.Platform;

namespace Velmora.Shared.Ads.AdMob;

/// <summary>
/// The base of the full-screen ad kinds: one ad per placement, the choice of what to load next, ads
/// replaced after an hour or after one show, shows, and the network's events turned into main-thread
/// calls of the kind's loader. <typeparamref name="T"/> is the network's ad object. Main thread, except
/// the event handlers, which only capture their values before moving there.
/// </summary>
public abstract partial class AdMobAdBase<T> : IAdsLoaderWorker where T : class
{
    public static readonly TimeSpan AD_EXPIRATION = TimeSpan.FromSeconds(3600);

    /// <summary>Real seconds after which a show that never opened counts as failed; an opened one waits for its close.</summary>
    public static readonly float SHOW_TIMEOUT = 170f;

    protected AdMobAdBase(string adType, float initialLoadDelay)
    {
        this.adType = adType;
        this.initialLoadDelay = initialLoadDelay;
    }

    public bool initialized { get; private set; }

    public string adType { get; }

    public float initialLoadDelay { get; }

    public AdsLoader? adsLoader { get; private set; }

    public Dictionary<string, AdHolder<T>> adHoldersByPlacement { get; } = new(StringComparer.Ordinal);

    public virtual bool loading => adsLoader?.loading ?? false;

    public virtual bool showing => adHoldersByPlacement.Values.Any(h => h.callback is not null);

    public virtual void Initialize() => AdMobWrapper.instance.Initialize(InitializeOnReady);

    public virtual bool WillLoadAd() => GetPlacementToLoad() is not null;

    public virtual string? LoadAd()
    {
        string? placement = GetPlacementToLoad();
        if (placement is null)
            return null;
        var holder = adHoldersByPlacement[placement];
        holder.mediationAdapterClassName = AdHolder<T>.Unknown;
        holder.responseId = AdHolder<T>.Unknown;
        holder.updatedAt = Clock.UtcNow;
        var request = AdMobWrapper.instance.CreateAppRequestBuilder().Build();
        LoadAd(holder.ad!, request);
        return placement;
    }

    protected abstract IReadOnlyDictionary<string, string>? GetAdUnitsByPlacement();

    protected abstract string GetAdUnitId(string placement);

    protected abstract T CreateAd(string adUnitId);

    protected abstract void LoadAd(T ad, AdRequest request);

    protected abstract bool IsAdLoaded(T ad);

    protected abstract void ShowAd(T ad);

    protected abstract AdResponseInfo? GetAdResponseInfo(T ad);

    protected abstract void DestroyAd(T ad);

    /// <summary>The first placement, in table order, whose ad needs a load; none while a show is up.</summary>
    public virtual string? GetPlacementToLoad()
    {
        var table = GetAdUnitsByPlacement();
        if (table is null || showing)
            return null;
        foreach (var placement in table.Keys)
        {
            if (!adHoldersByPlacement.TryGetValue(placement, out var holder))
            {
                holder = new AdHolder<T>();
                adHoldersByPlacement[placement] = holder;
            }
            if (holder.ad is { } existing)
            {
                bool expired = Clock.UtcNow - holder.updatedAt > AD_EXPIRATION;
                if (expired)
                    Log.Info("AdMobAdBase ad expired: " + adType + " " + placement);
                if (expired || holder.readyToDestroy)
                {
                    holder.readyToDestroy = false;
                    DestroyAd(existing);
                    holder.ad = null;
                    return null;
                }
            }
            if (holder.ad is null)
            {
                Log.Info("AdMobAdBase creating ad: " + adType + " " + placement);
                holder.ad = CreateAd(GetAdUnitId(placement));
            }
            if (!IsAdLoaded(holder.ad!))
                return placement;
        }
        return null;
    }

    public T? GetAd(string placement) =>
        initialized && adHoldersByPlacement.TryGetValue(placement, out var holder) ? holder.ad : null;

    public virtual bool IsReady(string placement) => GetAd(placement) is { } ad && IsAdLoaded(ad);

    public virtual void Show(string placement, Action<bool, string?>? callback)
    {
        if (!initialized || !adHoldersByPlacement.TryGetValue(placement, out var holder))
        {
            callback?.Invoke(false, null);
            return;
        }
        if (holder.callback is not null)
        {
            Log.Error("AdMobAdBase: Ignoring callback still set!");
            // The caller of the replaced show still waits (with the game frozen): it learns of the failure.
            FireCallback(holder, false, null);
        }
        holder.callback = callback ?? NoCallback;
        holder.opened = false;
        if (holder.ad is { } ad && IsAdLoaded(ad))
        {
            adsLoader!.NotifyAdShow(placement, Clock.UtcNow);
            var pending = holder.callback;
            ThreadUtil.CallLater(SHOW_TIMEOUT, () => GiveUpShow(placement, holder, pending));
            try
            {
                ShowAd(ad);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                adsLoader.NotifyAdShowFailed(placement, failure.Message);
                FireCallback(holder, false, null);
            }
        }
        else
        {
            FireCallback(holder, false, null);
        }
    }

    public virtual void FireCallback(AdHolder<T>? holder, bool success, string? adInfo)
    {
        if (holder is null)
        {
            Log.Error("AdHolder is null in FireCallback!");
            return;
        }
        var callback = holder.callback;
        if (callback is null)
        {
            Log.Error("AdMobAdBase callback already fired!");
            return;
        }
        holder.callback = null;
        holder.opened = false;
        holder.readyToDestroy = true;
        ThreadUtil.RunOnMainThread(() =>
        {
            try
            {
                callback(success, adInfo);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        });
    }

    public string? GetPlacement(object? sender)
    {
        foreach (var (placement, holder) in adHoldersByPlacement)
            if (holder.ad is not null && ReferenceEquals(holder.ad, sender))
                return placement;
        return null;
    }

    protected void InitializeOnReady()
    {
        adsLoader = new AdsLoader(AdMobWrapper.TRACKING_NETWORK, adType, this, initialLoadDelay);
        initialized = true;
    }

    static void NoCallback(bool success, string? adInfo)
    {
    }

    void GiveUpShow(string placement, AdHolder<T> holder, Action<bool, string?> pending)
    {
        // Answered already, or the ad is up: the user may watch it for as long as they like.
        if (!ReferenceEquals(holder.callback, pending) || holder.opened)
            return;
        Log.Warning("AdMobAdBase: no answer to showing " + adType + " " + placement + " after " + SHOW_TIMEOUT + " s");
        adsLoader?.NotifyAdShowFailed(placement, "timeout");
        FireCallback(holder, false, null);
    }
}
