/*
 * Simulates one interstitial or rewarded ad, from load through show to destruction. Load and Show
 * each take the next scripted outcome, or the network's default, and turn it into Raise calls.
 * Those queue deliveries on the network, and state such as the loaded flag changes only when
 * AnswerAll runs them on its worker thread. Tests may call the Raise methods directly to add
 * events of their own to the same queue.
 */
namespace Velmora.Platform.Fakes;

/// <summary>
/// A scripted full-screen ad of <see cref="FakeAdNetwork"/>. Its events wait until the network's test
/// delivers them (<see cref="FakeAdNetwork.AnswerAll"/>). The Raise operations queue events the ad did not
/// cause, such as late or repeated ones.
/// </summary>
public sealed class FakeFullScreenAd : IFullScreenAd
{
    readonly FakeAdNetwork network;
    readonly object gate = new();
    readonly Queue<FakeLoadOutcome> loads = new();
    readonly Queue<FakeShowOutcome> shows = new();
    readonly List<AdRequest> requests = new();
    /// <summary>
    /// Volatile because AnswerAll's worker thread writes it while other threads read it through
    /// IsLoaded without taking the gate.
    /// </summary>
    volatile bool loaded;
    volatile bool destroyed;
    int shown;
    AdResponseInfo? responseInfo;

    internal FakeFullScreenAd(FakeAdNetwork network, FullScreenAdKind kind, string adUnitId)
    {
        this.network = network;
        Kind = kind;
        AdUnitId = adUnitId;
    }

    public FullScreenAdKind Kind { get; }

    public string AdUnitId { get; }

    public event Action<IFullScreenAd>? Loaded;
    public event Action<IFullScreenAd, string>? FailedToLoad;
    public event Action<IFullScreenAd>? Opening;
    public event Action<IFullScreenAd>? Closed;
    public event Action<IFullScreenAd, string>? FailedToShow;
    public event Action<IFullScreenAd, AdValue>? Paid;
    public event Action<IFullScreenAd>? EarnedReward;

    /// <summary>
    /// Turns true when a queued fill is delivered, not when Load returns. After Destroy it stays
    /// false, even if a late fill still arrives.
    /// </summary>
    public bool IsLoaded => loaded && !destroyed;

    public bool IsDestroyed => destroyed;

    public AdResponseInfo? ResponseInfo { get { lock (gate) return responseInfo; } }

    public IReadOnlyList<AdRequest> Requests { get { lock (gate) return requests.ToArray(); } }

    public int ShowCount { get { lock (gate) return shown; } }

    /// <summary>The outcome of the next load; unscripted loads take the network's <see cref="FakeAdNetwork.DefaultLoad"/>.</summary>
    public void ScriptLoad(FakeLoadOutcome outcome) { lock (gate) loads.Enqueue(outcome); }

    public void ScriptShow(FakeShowOutcome outcome) { lock (gate) shows.Enqueue(outcome); }

    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        FakeLoadOutcome outcome;
        lock (gate)
        {
            requests.Add(request);
            outcome = loads.Count > 0 ? loads.Dequeue() : network.DefaultLoad;
        }
        // Called after the gate is released, so the network's lock is not taken while this ad's
        // lock is held.
        network.Record("Load " + AdUnitId);
        if (outcome == FakeLoadOutcome.Fill)
            RaiseLoaded();
        else if (outcome == FakeLoadOutcome.NoFill)
            RaiseFailedToLoad("No fill");
    }

    /// <summary>
    /// Queues the whole show at once, in the order handlers will see it. A completed rewarded ad
    /// adds four events: opening, paid, earned reward, closed; an interstitial, or
    /// CompleteWithoutReward, adds three. One AnswerAll delivers them all.
    /// </summary>
    public void Show()
    {
        FakeShowOutcome outcome;
        lock (gate)
        {
            shown++;
            outcome = shows.Count > 0 ? shows.Dequeue() : network.DefaultShow;
        }
        network.Record("Show " + AdUnitId);
        switch (outcome)
        {
            case FakeShowOutcome.Complete:
            case FakeShowOutcome.CompleteWithoutReward:
                RaiseOpening();
                RaisePaid(new AdValue(1250, "EUR", 1));
                if (outcome == FakeShowOutcome.Complete && Kind == FullScreenAdKind.Rewarded)
                    RaiseEarnedReward();
                RaiseClosed();
                break;
            case FakeShowOutcome.Fail:
                RaiseFailedToShow("Ad failed to show");
                break;
            case FakeShowOutcome.Throw:
                // Leaves Show directly on the caller's thread, with no event queued. The call has
                // already been counted in ShowCount and recorded by then.
                throw new InvalidOperationException("fake show failure");
        }
    }

    public void Destroy()
    {
        destroyed = true;
        network.Record("Destroy " + AdUnitId);
    }

    public void RaiseLoaded(AdResponseInfo? info = null)
    {
        // Numbered at the call, not at delivery, from a counter shared by the network's ads: the
        // first default fill gets "fake-response-1". Passing an info uses up no number.
        info ??= new AdResponseInfo("FakeAdapter", "fake-response-" + network.NextResponseNumber());
        network.Later(() =>
        {
            lock (gate)
                responseInfo = info;
            // Set before the event, so a Loaded handler sees IsLoaded true unless the ad was
            // destroyed.
            loaded = true;
            Loaded?.Invoke(this);
        });
    }

    public void RaiseFailedToLoad(string message) => network.Later(() => FailedToLoad?.Invoke(this, message));

    public void RaiseOpening() => network.Later(() => Opening?.Invoke(this));

    public void RaisePaid(AdValue value) => network.Later(() => Paid?.Invoke(this, value));

    public void RaiseEarnedReward() => network.Later(() => EarnedReward?.Invoke(this));

    public void RaiseFailedToShow(string message) => network.Later(() => FailedToShow?.Invoke(this, message));

    /// <summary>Closing also spends the ad, as a real network does.</summary>
    public void RaiseClosed() => network.Later(() =>
    {
        // Cleared before Closed is raised, so a handler that checks IsLoaded finds the ad spent
        // and can call Load again; that answer waits for the next AnswerAll.
        loaded = false;
        Closed?.Invoke(this);
    });
}
