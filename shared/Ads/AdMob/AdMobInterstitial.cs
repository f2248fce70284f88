/*
 * Supplies the interstitial kind's own ad-unit table and a switch that stops loading, leaving the
 * rest to the base classes. Both are static, so they can be set before an instance exists.
 */
using Velmora.Platform;
using Velmora.Engine;

namespace Velmora.Shared.Ads.AdMob;

public sealed class AdMobInterstitial : AdMobFullScreenAd, IInterstitial
{
    /// <summary>Placement to ad-unit id; the game fills it ("GameFinished") before the ads front starts.</summary>
    static readonly HostLocal<Dictionary<string, string>?> adUnits = new();
    static readonly HostLocal<bool> blocked = new();

    public static Dictionary<string, string>? adUnitsByPlacement { get => adUnits.Value; set => adUnits.Value = value; }

    /// <summary>While set, nothing is loaded.</summary>
    public static bool loadingBlocked { get => blocked.Value; set => blocked.Value = value; }

    /// <summary>
    /// The first load poll comes after 1 s, against 2 s for the rewarded kind.
    /// </summary>
    public AdMobInterstitial() : base(FullScreenAdKind.Interstitial, "interstitial", 1f)
    {
    }

    /// <summary>
    /// Null means there is no placement to load. Nothing in this class lifts the block, so whoever
    /// sets it must clear it.
    /// </summary>
    public override string? GetPlacementToLoad() => loadingBlocked ? null : base.GetPlacementToLoad();

    public void TrackNotReady(string placement) => SharedTracking.instance.TrackAdNotReady(AdMobWrapper.TRACKING_NETWORK, adType, placement);

    protected override IReadOnlyDictionary<string, string>? GetAdUnitsByPlacement() => adUnitsByPlacement;
}
