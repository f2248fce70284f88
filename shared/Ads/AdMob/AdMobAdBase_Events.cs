/*
 * Turns the ad network's events for one kind of ad into state on the placement's holder, notices
 * to the ads loader and the end of a pending show. A handler hops to the main thread and calls
 * Find to map the sender to its placement and holder. Load results end the loader's load in
 * flight, while show events drive its show time and the caller's callback. The adapter name and
 * response id stored when an ad loads are read again when it closes or pays.
 */
using Velmora.Platform;

namespace Velmora.Shared.Ads.AdMob;

public abstract partial class AdMobAdBase<T>
{
    // Handlers of the network's events: any thread. Each takes its time and values at once, then moves to the main thread.

    protected void OnAdLoaded(object sender)
    {
        var time = Clock.UtcNow;
        ThreadUtil.RunOnMainThread(() =>
        {
            if (!Find(sender, isLoadResult: true, out string placement, out var holder))
                return;
            holder.updatedAt = time;
            // With no ad or no response info, both fields become Unknown, so values from the
            // previous ad can't leak into the close and paid reports.
            var info = holder.ad is { } ad ? GetAdResponseInfo(ad) : null;
            holder.mediationAdapterClassName = info?.MediationAdapterClassName ?? AdHolder<T>.Unknown;
            holder.responseId = info?.ResponseId ?? AdHolder<T>.Unknown;
            Log.Info("AdMobAdBase OnAdLoaded ad info: " + adType + " " + holder.mediationAdapterClassName + " id: " + holder.responseId);
            adsLoader?.NotifyAdLoaded(placement, time);
        });
    }

    protected void OnAdFailedToLoad(object sender, string? message)
    {
        var time = Clock.UtcNow;
        ThreadUtil.RunOnMainThread(() =>
        {
            // The loader doubles its back-off here, so a first failure takes the wait from 5 to 10
            // s. When Find fails, it has already ended the load, without a back-off.
            if (Find(sender, isLoadResult: true, out string placement, out _))
                adsLoader?.NotifyAdFailedToLoad(placement, time, message);
        });
    }

    protected void OnAdOpening(object sender)
    {
        var time = Clock.UtcNow;
        ThreadUtil.RunOnMainThread(() =>
        {
            if (!Find(sender, isLoadResult: false, out string placement, out var holder))
                return;
            // An opening after the show was given up belongs to no pending show.
            if (holder.callback is not null)
                holder.opened = true;
            adsLoader?.NotifyAdOpening(placement, time);
        });
    }

    protected void OnAdFailedToShow(object sender, string? message)
    {
        ThreadUtil.RunOnMainThread(() =>
        {
            if (!Find(sender, isLoadResult: false, out string placement, out var holder))
                return;
            // The loader forgets the pending show before the caller hears of the failure, so a
            // callback sees it already settled.
            adsLoader?.NotifyAdShowFailed(placement, message);
            FireCallback(holder, false, null);
        });
    }

    protected void OnAdClosed(object sender)
    {
        var time = Clock.UtcNow;
        ThreadUtil.RunOnMainThread(() =>
        {
            if (!Find(sender, isLoadResult: false, out string placement, out var holder))
                return;
            // The impression is counted on closing, not on opening, and the next load then waits
            // loadInterval from here.
            adsLoader?.NotifyAdImpression(placement, time);
            // Success here means shown and closed; AdMobRewardedAd overrides FireCallback to
            // demand an earned reward too.
            FireCallback(holder, true, holder.mediationAdapterClassName + " id: " + holder.responseId);
        });
    }

    protected void OnPaidEvent(object sender, AdValue value)
    {
        ThreadUtil.RunOnMainThread(() =>
        {
            if (!Find(sender, isLoadResult: false, out string placement, out var holder))
                return;
            PlatformServices.Analytics.LogEvent("paid_ad_impression",
            [
                new("valuemicros", value.ValueMicros),
                new("currency", value.CurrencyCode),
                new("precision", value.Precision),
                new("adunitid", GetAdUnitId(placement)),
                new("network", holder.mediationAdapterClassName),
            ]);
        });
    }

    /// <summary>
    /// On false, holder is null and placement may be, despite their types, so callers must return
    /// at once. Show events pass isLoadResult false, since they must not end a load that may be
    /// running meanwhile.
    /// </summary>
    bool Find(object sender, bool isLoadResult, out string placement, out AdHolder<T> holder)
    {
        placement = GetPlacement(sender)!;
        holder = null!;
        if (placement is null)
        {
            Log.Error("Cannot find placement for sender!");
            // The load it answered was counted as started; it must not hold every later load back.
            if (isLoadResult)
                adsLoader?.NotifyAdLoadLost();
            return false;
        }
        if (!adHoldersByPlacement.TryGetValue(placement, out var found))
        {
            Log.Error("Cannot find adHolder for placement: " + placement);
            if (isLoadResult)
                adsLoader?.NotifyAdLoadLost();
            return false;
        }
        holder = found;
        return true;
    }
}
