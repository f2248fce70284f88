/*
 * Starts the ad network through a chain of states and releases the waiting callers once it is
 * usable. Initialize leaves Blank and starts Firebase, whose answer leads to a repeated check for
 * connection and memory, then to the network's own start, and OnInitialized picks Ready or Failed
 * from the adapter statuses. Each step goes on only if its state transition succeeds, so a
 * repeated answer can't run a step twice. Ad requests are built separately and carry the consent
 * current at that moment.
 */
using System.Diagnostics;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared.Ads.AdMob;

/// <summary>
/// The one binding to the ad network: brings it up once the crash-report service answered and the device
/// is online with enough free memory, and builds every ad request with the user's advertising consent.
/// </summary>
public sealed class AdMobWrapper
{
    /// <summary>
    /// States advance in this order up to WaitForAdMob, which ends in either Ready or Failed; no
    /// transition here leaves those two.
    /// </summary>
    public enum State
    {
        Blank = 0,
        WaitForFirebase = 1,
        WaitForOnlineAndEnoughMem = 2,
        WaitForAdMob = 3,
        Ready = 4,
        Failed = 5,
    }

    public static readonly string TRACKING_NETWORK = "admob";

    /// <summary>Real seconds between online and memory checks while either is missing.</summary>
    public const float RETRY_DELAY = 30f;

    /// <summary>
    /// Seconds, used twice: from the network's answer to OnInitialized, and from Ready to the
    /// waiting callbacks.
    /// </summary>
    const float ReadyDelay = 0.1f;
    static readonly Action NoOp = static () => { };

    static readonly HostLocal<AdMobWrapper> _instance = new(static () => new AdMobWrapper());

    /// <summary>
    /// Holds NoOp rather than null when nobody waits, so there is always a delegate to invoke.
    /// </summary>
    Action onReady = NoOp;

    AdMobWrapper()
    {
    }

    public static AdMobWrapper instance => _instance.Value;

    public StateMachine<State> stateMachine { get; } = new(State.Blank);

    /// <summary>The consent last passed to the mediated networks; none before the first request.</summary>
    public bool? targetedAds { get; private set; }

    public bool ready => stateMachine.state == State.Ready;

    public bool failed => stateMachine.state == State.Failed;

    /// <summary>
    /// True for either outcome; check ready before asking for ads.
    /// </summary>
    public bool initializeFinished => stateMachine.IsIn(State.Ready, State.Failed);

    /// <summary>Callers waiting for the network; each runs once. Add and remove from any thread.</summary>
    public event Action OnReady
    {
        add => AtomicDelegate.Add(ref onReady, value);
        remove => AtomicDelegate.Remove(ref onReady, value);
    }

    /// <summary>
    /// Before Ready the callback is queued, afterwards it runs at once. Queued callbacks run only
    /// on reaching Ready; a failed start shows in the failed property instead.
    /// </summary>
    public void Initialize(Action? callback)
    {
        try
        {
            switch (stateMachine.state)
            {
                case State.Blank:
                    if (callback is not null)
                        OnReady += callback;
                    // The callback is queued before this, so even an immediate answer finds it.
                    // Firebase's result is ignored: the start goes on whatever it was.
                    if (stateMachine.Transition(State.Blank, State.WaitForFirebase))
                        FirebaseWrapper.instance.Initialize(_ => InitializeOnFirebaseReady());
                    break;
                case State.Ready:
                    callback?.Invoke();
                    break;
                default:
                    if (callback is not null)
                        OnReady += callback;
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>A request builder with the user's consent: without it, the extra "npa" = "1". Main thread.</summary>
    public AdRequestBuilder CreateAppRequestBuilder()
    {
        bool agreed = User.instance.targetedAds;
        // Starts as null, which differs from both true and false, so the first request passes the
        // consent on. Later requests do so only after the user's choice changed.
        if (targetedAds != agreed)
        {
            targetedAds = agreed;
            var network = PlatformServices.AdNetwork;
            network.SetConsentString(MediatedNetwork.First, true, agreed ? "1" : "0");
            network.SetConsentFlag(MediatedNetwork.Second, agreed);
            network.SetConsentFlag(MediatedNetwork.Third, agreed);
            network.SetConsentFlag(MediatedNetwork.Fourth, agreed);
        }
        var builder = new AdRequestBuilder();
        // The builder is new for each request, so the extra is added each time, not just when the
        // consent changes.
        if (!agreed)
            builder.AddExtra("npa", "1");
        return builder;
    }


    void InitializeOnFirebaseReady()
    {
        try
        {
            if (stateMachine.Transition(State.WaitForFirebase, State.WaitForOnlineAndEnoughMem))
                ApplicationUtil.CheckInternetConnection(WaitForOnlineAndEnoughMem);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    /// <summary>
    /// Hands itself to the next connection check, so it repeats every RETRY_DELAY until connection
    /// and memory are both there at once.
    /// </summary>
    void WaitForOnlineAndEnoughMem(bool connected)
    {
        try
        {
            if (!connected || !AdsManager.instance.enoughFreeRam)
            {
                ThreadUtil.CallLater(RETRY_DELAY, () => ApplicationUtil.CheckInternetConnection(WaitForOnlineAndEnoughMem));
                return;
            }
            if (!stateMachine.Transition(State.WaitForOnlineAndEnoughMem, State.WaitForAdMob))
                return;
            var network = PlatformServices.AdNetwork;
            int sdk = ApplicationUtil.GetAndroidSDKVersion();
            // Versions 1 to 23 turn mediation off, 24 and up keep it, and so does a value below 1.
            // This must come before network.Initialize, which starts the adapters.
            if (sdk >= 1 && sdk <= 23)
            {
                Log.Info("AdMobWrapper: Disabling Mediation due to old Android SDK");
                network.DisableMediationInitialization();
            }
            Log.Info("AdMobWrapper: Initialize");
            var watch = Stopwatch.StartNew();
            network.Initialize(statuses => ThreadUtil.CallLater(ReadyDelay, () => OnInitialized(statuses)));
            // Measures just the call itself; the statuses arrive later through the callback.
            Log.Info("AdMobWrapper: MobileAds.Initialize main thread blocked ms: " + (long)watch.Elapsed.TotalMilliseconds);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    void OnInitialized(IReadOnlyDictionary<string, AdapterStatus> statuses)
    {
        int readyCount = 0;
        foreach (var (adapter, status) in statuses)
        {
            Log.Info("AdMobWrapper initStatus: " + adapter + " => " + status.State + ", description: '" + status.Description + "', latency: " + status.Latency);
            if (status.State == AdapterState.Ready)
                readyCount++;
        }
        // One ready adapter is enough: 1 of 3 gives Ready, while none, or an empty dictionary,
        // gives Failed.
        if (readyCount > 0)
        {
            if (stateMachine.Transition(State.WaitForAdMob, State.Ready))
            {
                Log.Info("AdMobWrapper: Ready");
                // The state is already Ready during this delay, so an Initialize call in the gap
                // runs its callback ahead of the queued ones.
                ThreadUtil.CallLater(ReadyDelay, FireOnReady);
            }
        }
        else if (stateMachine.Transition(State.WaitForAdMob, State.Failed))
        {
            Log.Error("AdMobWrapper: No adapters ready => Init failed");
        }
    }

    void FireOnReady()
    {
        // Takes the whole queue and empties it in one atomic step, so a callback being added from
        // another thread is neither lost midway nor run twice.
        var waiting = Interlocked.Exchange(ref onReady, NoOp);
        DelegateUtil.Invoke(waiting);
    }
}
