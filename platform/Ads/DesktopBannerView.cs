/*
 * Answers banner loads after the network's delay and reveals a strip when they fill. Load creates
 * the strip on the main thread, or reuses the one it has, then leaves the answer to a worker
 * thread. That answer raises either FailedToLoad or Loaded, and is dropped if Destroy has run in
 * the meantime.
 */
namespace Velmora.Platform;

/// <summary>A banner of <see cref="DesktopAdNetwork"/>; its strip is made at the first load (main thread) and shown once filled.</summary>
public sealed class DesktopBannerView : IBannerView
{
    public const float StripHeight = 120f;

    readonly DesktopAdNetwork network;
    volatile bool destroyed;
    BannerStrip? strip;

    internal DesktopBannerView(DesktopAdNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public event Action<IBannerView>? Loaded;
    public event Action<IBannerView, string>? FailedToLoad;

    public float HeightInPixels => StripHeight;

    public AdResponseInfo? ResponseInfo { get; private set; }

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (!strip)
            strip = BannerStrip.Open(StripHeight);
        // The worker uses this local copy because Destroy clears the field.
        var target = strip!;
        bool fill = network.Fill;
        network.Later(network.LoadLatency, () =>
        {
            if (destroyed)
                return;
            if (!fill)
            {
                FailedToLoad?.Invoke(this, "No fill");
                return;
            }
            // Set before Loaded is raised, so handlers can already read it.
            ResponseInfo = new AdResponseInfo(DesktopAdNetwork.AdapterClassName, Guid.NewGuid().ToString("N"));
            target.MarkFilled();
            Loaded?.Invoke(this);
        });
    }

    /// <summary>Main thread.</summary>
    public void Destroy()
    {
        destroyed = true;
        if (strip)
            Engine.EngineObject.Destroy(strip!.SceneObject);
        strip = null;
    }
}
