namespace Velmora.Shared.Ads;

/// <summary>The ad kind behind an <see cref="AdsLoader"/>: it chooses and starts the loads.</summary>
public interface IAdsLoaderWorker
{
    /// <summary>Whether some placement needs a load now.</summary>
    bool WillLoadAd();

    /// <summary>Starts a load; its placement, or none when nothing was started.</summary>
    string? LoadAd();
}
