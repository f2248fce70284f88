namespace Velmora.Platform;

/// <summary>
/// One interstitial or rewarded ad of one ad unit. Events may come on any thread of the network, never
/// inside the call that caused them; each passes the ad that raised it.
/// </summary>
public interface IFullScreenAd
{
    FullScreenAdKind Kind { get; }

    string AdUnitId { get; }

    event Action<IFullScreenAd>? Loaded;

    /// <summary>The load ended without an ad; the text is the network's message.</summary>
    event Action<IFullScreenAd, string>? FailedToLoad;

    event Action<IFullScreenAd>? Opening;

    event Action<IFullScreenAd>? Closed;

    event Action<IFullScreenAd, string>? FailedToShow;

    event Action<IFullScreenAd, AdValue>? Paid;

    /// <summary>Rewarded ads only: the user earned the reward during the show.</summary>
    event Action<IFullScreenAd>? EarnedReward;

    void Load(AdRequest request);

    bool IsLoaded { get; }

    /// <summary>Shows the loaded ad over everything. Main thread.</summary>
    void Show();

    void Destroy();

    /// <summary>Who served the loaded ad; none before a fill.</summary>
    AdResponseInfo? ResponseInfo { get; }
}
