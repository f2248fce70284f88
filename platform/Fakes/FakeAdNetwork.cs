namespace Velmora.Platform.Fakes;

/// <summary>
/// A scripted ad network. Nothing answers by itself: initialisation and every ad event wait until the
/// test calls <see cref="AnswerAll"/>, which delivers them on one worker thread and returns once they ran,
/// so events never arrive inside the calling method and a test decides when they arrive. Everything the
/// app hands over (requests, consent, calls) is recorded. Thread-safe.
/// </summary>
public sealed class FakeAdNetwork : IAdNetwork
{
    readonly object gate = new();
    readonly List<string> calls = new();
    readonly List<Action> pending = new();
    readonly List<FakeFullScreenAd> ads = new();
    readonly List<FakeBannerView> banners = new();
    readonly List<(MediatedNetwork Network, string Setting)> consent = new();
    readonly List<int> answerThreads = new();
    int responses;

    /// <summary>The status map of the initialisation answer: by default one ready adapter. Empty: no adapters.</summary>
    public Dictionary<string, AdapterStatus> Adapters { get; } = new()
    {
        ["FakeAdapter"] = new AdapterStatus(AdapterState.Ready, "Fake adapter", 12),
    };

    /// <summary>Initialisation never answers.</summary>
    public bool SilentInitialization { get; set; }

    public FakeLoadOutcome DefaultLoad { get; set; } = FakeLoadOutcome.Fill;

    public FakeShowOutcome DefaultShow { get; set; } = FakeShowOutcome.Complete;

    public bool MediationInitializationDisabled { get; private set; }

    public IReadOnlyList<string> Calls { get { lock (gate) return calls.ToArray(); } }

    public IReadOnlyList<FakeFullScreenAd> Ads { get { lock (gate) return ads.ToArray(); } }

    public IReadOnlyList<FakeBannerView> Banners { get { lock (gate) return banners.ToArray(); } }

    /// <summary>Every consent setting passed on, as "rules=..,consent=.." or "flag=..".</summary>
    public IReadOnlyList<(MediatedNetwork Network, string Setting)> Consent { get { lock (gate) return consent.ToArray(); } }

    public IReadOnlyList<int> AnswerThreadIds { get { lock (gate) return answerThreads.ToArray(); } }

    public int PendingCount { get { lock (gate) return pending.Count; } }

    public void DisableMediationInitialization()
    {
        MediationInitializationDisabled = true;
        Record(nameof(DisableMediationInitialization));
    }

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Record(nameof(Initialize));
        if (SilentInitialization)
            return;
        Dictionary<string, AdapterStatus> snapshot;
        lock (gate)
            snapshot = new Dictionary<string, AdapterStatus>(Adapters);
        Later(() => done(snapshot));
    }

    public void SetConsentString(MediatedNetwork network, bool consentRulesApply, string consentText)
    {
        lock (gate)
            consent.Add((network, "rules=" + consentRulesApply + ",consent=" + consentText));
    }

    public void SetConsentFlag(MediatedNetwork network, bool value)
    {
        lock (gate)
            consent.Add((network, "flag=" + value));
    }

    public IFullScreenAd CreateFullScreenAd(FullScreenAdKind kind, string adUnitId)
    {
        var ad = new FakeFullScreenAd(this, kind, adUnitId);
        lock (gate)
            ads.Add(ad);
        Record("Create " + adUnitId);
        return ad;
    }

    public IBannerView CreateBanner(string adUnitId)
    {
        var banner = new FakeBannerView(this, adUnitId);
        lock (gate)
            banners.Add(banner);
        Record("CreateBanner " + adUnitId);
        return banner;
    }

    /// <summary>Delivers every event waiting now on one worker thread, in order; returns how many. Events raised meanwhile wait for the next round.</summary>
    public int AnswerAll()
    {
        List<Action> taken;
        lock (gate)
        {
            taken = pending.ToList();
            pending.Clear();
        }
        if (taken.Count == 0)
            return 0;
        JoinedWorker.Run("Fake ad network", RecordAnswerThread, taken, "An ad event threw on the network's thread.");
        return taken.Count;
    }

    void RecordAnswerThread()
    {
        lock (gate)
            answerThreads.Add(Environment.CurrentManagedThreadId);
    }

    internal void Later(Action deliver)
    {
        lock (gate)
            pending.Add(deliver);
    }

    internal void Record(string call)
    {
        lock (gate)
            calls.Add(call);
    }

    internal int NextResponseNumber() => Interlocked.Increment(ref responses);
}
