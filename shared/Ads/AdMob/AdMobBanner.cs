/*
 * Shows banners by placement and tells the caller once whether a banner came and how much height
 * it takes. Show marks the holder active and enters LoadAd, which calls itself again by timer
 * until the network is ready, the device is online and no other ad is loading. The load then ends
 * by an answer, a timeout or Destroy, and whichever comes first clears the load state and settles
 * the callback. Holders are static and so shared by instances, while the load in flight is tracked
 * per instance.
 */
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared.Ads.AdMob;

/// <summary>Adaptive full-width banners at the bottom of the screen, one per placement. Main thread.</summary>
public sealed class AdMobBanner : IBanner
{
    /// <summary>One placement's banner.</summary>
    public sealed class AdHolder
    {
        public AdHolder(string placement) => this.placement = placement;

        public string placement { get; }

        /// <summary>A show was asked and not destroyed.</summary>
        public bool active { get; set; }

        /// <summary>
        /// Null until the first LoadAd. It stays set after Destroy, when the destroyed flag makes
        /// LoadAd replace it.
        /// </summary>
        public IBannerView? ad { get; set; }

        /// <summary>The view was destroyed and must be made again.</summary>
        public bool destroyed { get; set; }

        /// <summary>
        /// Takes success and the height in pixels, 0 on failure. Call clears it as it fires, so one
        /// Show gets one answer.
        /// </summary>
        public Action<bool, float>? callback { get; set; }
    }

    /// <summary>
    /// Seconds until LoadAd tries again, by what held it back: network not ready, device offline,
    /// or another ad loading.
    /// </summary>
    const float NotReadyRetry = 5f;
    const float OfflineRetry = 30f;
    const float BusyRetry = 1f;

    static readonly HostLocal<Dictionary<string, AdHolder>> holdersByPlacement = new(static () => new(StringComparer.Ordinal));
    static readonly HostLocal<Dictionary<string, string>?> adUnits = new();

    static Dictionary<string, AdHolder> holders => holdersByPlacement.Value;

    /// <summary>
    /// Real time at which a placement's load began, kept only to report how long loading took.
    /// </summary>
    readonly Dictionary<string, float> loadingStartedAtByPlacement = new(StringComparer.Ordinal);
    bool _loading;
    // The holder whose view has the load in flight, so the watchdog and a destroy end only that load.
    AdHolder? loadingHolder;
    /// <summary>
    /// Ties a timeout to its own load. If load 1 is answered and load 2 starts 20 s after it, the
    /// first timer fires at 60 s, sees 1 against 2 and leaves load 2 alone.
    /// </summary>
    int loadNumber;

    public static Dictionary<string, string>? adUnitsByPlacement { get => adUnits.Value; set => adUnits.Value = value; }

    public static IReadOnlyDictionary<string, AdHolder> adHoldersByPlacement => holders;

    public bool loading => _loading;

    /// <summary>
    /// A placement stays active until Destroy, even when its load fails, so showing it again needs
    /// a Destroy first.
    /// </summary>
    public void Show(string placement, Action<bool, float>? callback)
    {
        if (AdMobWrapper.instance.ready)
        {
            var holder = FindOrInitializeAdHolder(placement);
            if (!holder.active)
            {
                holder.active = true;
                holder.callback = callback;
                LoadAd(holder);
                return;
            }
            Log.Error("AdMobBanner: Already showing banner for " + placement);
        }
        // Both refusals end here and answer the new callback directly; the one stored for the
        // running show is untouched.
        callback?.Invoke(false, 0f);
    }

    public void Destroy(string placement)
    {
        var holder = FindOrInitializeAdHolder(placement);
        if (holder.ad is null)
        {
            Log.Warning("AdMobBanner: Ad to destroy does not exist: " + placement);
            return;
        }
        Log.Info("AdMobBanner: Destroying " + placement);
        holder.ad.Destroy();
        // Cleared before the callback runs, so that callback may show the same placement again. It
        // also stops a waiting LoadAd timer, which returns on an inactive holder.
        holder.active = false;
        holder.destroyed = true;
        // A destroyed view never answers its load: the other kinds must not wait for it.
        if (ReferenceEquals(loadingHolder, holder))
            EndLoad(holder);
        // Answers a show still waiting for its load; once the banner has loaded, the callback is
        // gone and this does nothing.
        Call(holder, false, 0f);
    }

    public bool IsActive(string placement) => FindOrInitializeAdHolder(placement).active;

    public string GetAdUnitId(string placement) =>
        adUnitsByPlacement is { } table && table.TryGetValue(placement, out var id) ? id : "";

    /// <summary>
    /// Asking about an unknown placement, even through IsActive or Destroy, adds an inactive holder
    /// for it.
    /// </summary>
    public AdHolder FindOrInitializeAdHolder(string placement)
    {
        if (!holders.TryGetValue(placement, out var holder))
        {
            holder = new AdHolder(placement);
            holders[placement] = holder;
        }
        return holder;
    }

    void LoadAd(AdHolder holder)
    {
        if (!holder.active)
            return;
        if (!AdMobWrapper.instance.ready)
        {
            ThreadUtil.CallLater(NotReadyRetry, () => LoadAd(holder));
            return;
        }
        // A retry finds the view made by an earlier pass and keeps it, so the handlers are
        // attached once per view.
        if (holder.ad is null || holder.destroyed)
        {
            var view = PlatformServices.AdNetwork.CreateBanner(GetAdUnitId(holder.placement));
            holder.ad = view;
            holder.destroyed = false;
            view.Loaded += OnAdLoaded;
            view.FailedToLoad += OnAdFailedToLoad;
        }
        // The answer may come after a Destroy, so active and the view are read again inside; an
        // inactive holder ends the chain there.
        ApplicationUtil.CheckInternetConnection(connected =>
        {
            if (!connected)
                ThreadUtil.CallLater(OfflineRetry, () => LoadAd(holder));
            else if (AdsManager.instance.loading)
                ThreadUtil.CallLater(BusyRetry, () => LoadAd(holder));
            else if (holder.active && holder.ad is { } ad)
            {
                // The load state is set before ad.Load, so an answer raised during that call is
                // already recognised as a load result.
                _loading = true;
                loadingHolder = holder;
                int load = ++loadNumber;
                loadingStartedAtByPlacement[holder.placement] = Time.RealTimeSinceStartup;
                Log.Info("AdMobBanner: Loading banner for " + holder.placement);
                // Started ahead of ad.Load, so the load state is released after the timeout even
                // if that call throws.
                ThreadUtil.CallLater(AdsLoader.LOAD_TIMEOUT, () => GiveUpSilentLoad(holder, load));
                ad.Load(AdMobWrapper.instance.CreateAppRequestBuilder().Build());
            }
        });
    }

    // As for the full-screen kinds: a load that never answers counts as failed, so loading goes on.
    void GiveUpSilentLoad(AdHolder holder, int load)
    {
        if (!_loading || load != loadNumber)
            return;
        Log.Warning("AdMobBanner: no answer to loading banner for " + holder.placement + " after " + AdsLoader.LOAD_TIMEOUT + " s, giving up");
        // The view and the active flag stay as they are; only the load and its callback end.
        EndLoad(holder);
        Call(holder, false, 0f);
    }

    void EndLoad(AdHolder holder)
    {
        _loading = false;
        loadingHolder = null;
        loadingStartedAtByPlacement.Remove(holder.placement);
    }

    void OnAdLoaded(IBannerView sender) => ThreadUtil.RunOnMainThread(() =>
    {
        // Checked on the main thread, because a Destroy or timeout may have ended the load between
        // the event and this call.
        if (!IsLoadResult(sender))
            return;
        _loading = false;
        loadingHolder = null;
        var holder = HolderOf(sender);
        if (holder is null)
        {
            Log.Error("AdMobBanner: OnAdLoaded: Placement for sender " + sender + " is null!");
            return;
        }
        if (holder.ad is null)
        {
            Log.Error("AdMobBanner: OnAdLoaded for unknown ad: " + holder.placement);
            Call(holder, false, 0f);
            return;
        }
        float now = Time.RealTimeSinceStartup;
        // Removing the entry also yields the start: begun at 12.0 s and loaded at 14.5 s gives 2.5
        // s. Without an entry nothing is tracked.
        if (loadingStartedAtByPlacement.Remove(holder.placement, out float startedAt))
            SharedTracking.instance.TrackAdLoaded(AdMobWrapper.TRACKING_NETWORK, "banner", holder.placement, now, now - startedAt);
        float y = ScreenUtil.safeArea.y;
        Log.Info("AdMobBanner: Banner loaded for " + holder.placement + ", " + (sender.ResponseInfo?.MediationAdapterClassName ?? AdHolder<object>.Unknown) + ", safeAreaAdjustY=" + y);
        // The reported height includes the safe area's offset: a 150 pixel banner with y = 34
        // gives 184.
        Call(holder, true, sender.HeightInPixels + y);
    });

    /// <summary>
    /// A failure is final for this show: no retry is scheduled, and the caller gets false.
    /// </summary>
    void OnAdFailedToLoad(IBannerView sender, string message) => ThreadUtil.RunOnMainThread(() =>
    {
        if (!IsLoadResult(sender))
            return;
        _loading = false;
        loadingHolder = null;
        var holder = HolderOf(sender);
        if (holder is null)
        {
            Log.Error("AdMobBanner: OnAdFailedToLoad: Placement for sender " + sender + " is null!");
            return;
        }
        Log.Info("AdMobBanner: Banner failed to load for " + holder.placement);
        loadingStartedAtByPlacement.Remove(holder.placement);
        Call(holder, false, 0f);
    });

    // Only while a load is in flight; a late answer to a load given up or destroyed meanwhile is not one.
    bool IsLoadResult(IBannerView sender) =>
        _loading && (HolderOf(sender) is not { } holder || ReferenceEquals(holder, loadingHolder));

    /// <summary>
    /// Compares by reference, so a view that was replaced in its holder finds none and gives null.
    /// </summary>
    static AdHolder? HolderOf(IBannerView sender) => holders.Values.FirstOrDefault(h => ReferenceEquals(h.ad, sender));

    /// <summary>
    /// The callback is cleared before it runs, so one that calls Destroy can't be entered twice.
    /// Its exceptions are logged and don't reach the load code.
    /// </summary>
    static void Call(AdHolder holder, bool success, float height)
    {
        var callback = holder.callback;
        holder.callback = null;
        if (callback is null)
            return;
        try
        {
            callback(success, height);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
