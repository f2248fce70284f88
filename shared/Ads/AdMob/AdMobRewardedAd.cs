using Velmora.Platform;
using Velmora.Engine;

namespace Velmora.Shared.Ads.AdMob;

/// <summary>The rewarded kind: a show succeeds only when the user earned the reward during it.</summary>
public sealed class AdMobRewardedAd : AdMobFullScreenAd, IRewardedAd
{
    /// <summary>Real seconds a closed ad waits for a late reward event.</summary>
    public const float REWARD_WAIT = 0.2f;

    volatile bool earned;

    public AdMobRewardedAd() : base(FullScreenAdKind.Rewarded, "rewarded", 2f)
    {
    }

    static readonly HostLocal<Dictionary<string, string>?> adUnits = new();
    static readonly HostLocal<bool> blocked = new();

    public static Dictionary<string, string>? adUnitsByPlacement { get => adUnits.Value; set => adUnits.Value = value; }

    public static bool loadingBlocked { get => blocked.Value; set => blocked.Value = value; }

    /// <summary>Written on the network's thread, read on the main thread.</summary>
    public bool userEarnedReward => earned;

    public override string? GetPlacementToLoad() => loadingBlocked ? null : base.GetPlacementToLoad();

    public override bool IsReady(string placement)
    {
        loadingBlocked = false;
        return base.IsReady(placement);
    }

    public override void Show(string placement, Action<bool, string?>? callback)
    {
        // A reward from an earlier show must not count for this one.
        earned = false;
        base.Show(placement, callback);
    }

    public override void FireCallback(AdHolder<IFullScreenAd>? holder, bool success, string? adInfo)
    {
        if (success && !earned)
            ThreadUtil.CallLater(REWARD_WAIT, () => base.FireCallback(holder, earned, earned ? adInfo : null));
        else
            base.FireCallback(holder, success && earned, success && earned ? adInfo : null);
    }

    protected override IFullScreenAd CreateAd(string adUnitId)
    {
        var ad = base.CreateAd(adUnitId);
        ad.EarnedReward += _ => earned = true;
        return ad;
    }

    protected override IReadOnlyDictionary<string, string>? GetAdUnitsByPlacement() => adUnitsByPlacement;
}
