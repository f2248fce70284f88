/*
 * Plays a banner whose load results are scripted. Load picks an outcome, records the call with the
 * network and queues the matching event there, so handlers run only once the test calls AnswerAll,
 * on its worker thread. The gate guards the script queue and the request list.
 */
namespace Velmora.Platform.Fakes;

/// <summary>A scripted banner of <see cref="FakeAdNetwork"/>; its events wait for the network's test.</summary>
public sealed class FakeBannerView : IBannerView
{
    readonly FakeAdNetwork network;
    readonly object gate = new();
    readonly Queue<FakeLoadOutcome> loads = new();
    readonly List<AdRequest> requests = new();
    volatile bool destroyed;

    internal FakeBannerView(FakeAdNetwork network, string adUnitId)
    {
        this.network = network;
        AdUnitId = adUnitId;
    }

    public string AdUnitId { get; }

    public event Action<IBannerView>? Loaded;
    public event Action<IBannerView, string>? FailedToLoad;

    public float HeightInPixels { get; set; } = 150f;

    public bool IsDestroyed => destroyed;

    public AdResponseInfo? ResponseInfo { get; private set; }

    public IReadOnlyList<AdRequest> Requests { get { lock (gate) return requests.ToArray(); } }

    public void ScriptLoad(FakeLoadOutcome outcome) { lock (gate) loads.Enqueue(outcome); }

    /// <summary>
    /// Scripted outcomes are used up in order, one per call, before the network's DefaultLoad
    /// applies. Silent matches neither branch, so the request is recorded but no event is queued.
    /// </summary>
    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        FakeLoadOutcome outcome;
        lock (gate)
        {
            requests.Add(request);
            outcome = loads.Count > 0 ? loads.Dequeue() : network.DefaultLoad;
        }
        network.Record("LoadBanner " + AdUnitId);
        if (outcome == FakeLoadOutcome.Fill)
            network.Later(() =>
            {
                // Set before Loaded is raised so that a handler can already read it.
                ResponseInfo = new AdResponseInfo("FakeAdapter", "fake-banner");
                Loaded?.Invoke(this);
            });
        else if (outcome == FakeLoadOutcome.NoFill)
            network.Later(() => FailedToLoad?.Invoke(this, "No fill"));
    }

    /// <summary>
    /// Events queued earlier stay queued and are still raised after this.
    /// </summary>
    public void Destroy()
    {
        destroyed = true;
        network.Record("DestroyBanner " + AdUnitId);
    }
}
