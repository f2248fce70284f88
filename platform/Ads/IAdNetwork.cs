namespace Velmora.Platform;

/// <summary>
/// The ad network with mediation. <see cref="Initialize"/> answers once, on a thread of the network, with
/// every adapter's status by adapter class name. Ads made here raise their events on the network's threads.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Later initialisation brings the network up without its mediated networks.</summary>
    void DisableMediationInitialization();

    /// <summary>Blocks the caller while the network starts; the answer comes later on another thread.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> done);

    /// <summary>The first mediated network: whether consent rules apply, and its consent string ("1" agreed, "0" not).</summary>
    void SetConsentString(MediatedNetwork network, bool consentRulesApply, string consent);

    void SetConsentFlag(MediatedNetwork network, bool consent);

    IFullScreenAd CreateFullScreenAd(FullScreenAdKind kind, string adUnitId);

    IBannerView CreateBanner(string adUnitId);
}
