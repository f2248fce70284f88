namespace Velmora.Platform;

/// <summary>An adaptive full-width banner anchored at the bottom of the screen. Events come on any thread.</summary>
public interface IBannerView
{
    string AdUnitId { get; }

    event Action<IBannerView>? Loaded;

    event Action<IBannerView, string>? FailedToLoad;

    void Load(AdRequest request);

    void Destroy();

    /// <summary>Height of the strip in screen pixels.</summary>
    float HeightInPixels { get; }

    AdResponseInfo? ResponseInfo { get; }
}
