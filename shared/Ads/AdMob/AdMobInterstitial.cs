using Velmora.Platform;

namespace Velmora.Shared.Ads.AdMob;

public sealed class AdMobInterstitial : AdMobFullScreenAd, IInterstitial
{
    /// <summary>Placement to ad-unit id; the game fills it ("GameFinished") before the ads front starts.</summary>
    public static Dictionary<string, string>? adUnitsByPlacement { get; set; }

    /// <summary>While set, nothing is loaded.</summary>
    public static bool loadingBlocked { get; set; }

    public AdMobInterstitial() : base(FullScreenAdKind.Interstitial, "interstitial", 1f)
    {
    }

    public override string? GetPlacementToLoad() => loadingBlocked ? null : base.GetPlacementToLoad();

    public void TrackNotReady(string placement) => SharedTracking.instance.TrackAdNotReady(AdMobWrapper.TRACKING_NETWORK, adType, placement);

    protected override IReadOnlyDictionary<string, string>? GetAdUnitsByPlacement() => adUnitsByPlacement;

    internal static void ResetForHost()
    {
        adUnitsByPlacement = null;
        loadingBlocked = false;
    }
}
