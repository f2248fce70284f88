namespace Velmora.Shared.Ads;

public interface IInterstitial
{
    bool loading { get; }

    bool showing { get; }

    void Initialize();

    /// <summary>The callback learns whether the ad was shown and, if so, who served it; once, on the main thread.</summary>
    void Show(string placement, Action<bool, string?>? callback);

    bool IsReady(string placement);

    void TrackNotReady(string placement);
}
