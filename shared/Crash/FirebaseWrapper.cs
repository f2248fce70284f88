using System.Globalization;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared;

/// <summary>
/// The one bridge to the analytics, crash-report and remote-configuration service. It starts the service
/// once (a dependency check, one fix and a second check when needed), tells every waiting caller once
/// whether it came up, forwards log lines and exceptions to the crash reporter (queued until the service
/// is ready), and counts the runs that started it. Main thread, except where the service answers.
/// </summary>
public sealed partial class FirebaseWrapper : ModelBase
{
    public enum State
    {
        Blank = 0,
        Checking = 1,
        Fixing = 2,
        Checking2 = 3,
        GetReference = 4,
        Ready = 5,
        Failed = 6,
    }

    public static readonly string INITIALIZE_COUNT_PREF = "initializeCount";

    /// <summary>Real seconds between the service's answer and its evaluation on the main thread.</summary>
    public const float EVALUATION_DELAY = 0.1f;

    /// <summary>Real seconds the install-state report waits for the tracking hub.</summary>
    public const float TRACKING_WAIT = 300f;

    const string StorageName = "FirebaseWrapper";

    static readonly HostLocal<FirebaseWrapper> _instance = new(static () => new FirebaseWrapper());

    readonly IAnalyticsService service;
    Action<bool> onReady = NoOne;

    FirebaseWrapper() : base(null) => service = PlatformServices.Analytics;

    /// <summary>The single bridge, made on first use (nothing loaded, nothing started).</summary>
    public static FirebaseWrapper instance => _instance.Value;

    public override string storageName => StorageName;

    /// <summary>Runs in which the service start was begun; stored before the first check of each run.</summary>
    public int initializeCount { get; private set; }

    public StateMachine<State> stateMachine { get; } = new(State.Blank);

    /// <summary>The service's default app, once it is ready.</summary>
    public ServiceAppHandle? app { get; private set; }

    public bool ready => stateMachine.state == State.Ready;

    public bool initializing => !stateMachine.IsIn(State.Blank, State.Ready, State.Failed);

    /// <summary>Callers waiting for the outcome; each is called once. Add and remove from any thread.</summary>
    public event Action<bool> OnReady
    {
        add => AtomicDelegate.Add(ref onReady, value);
        remove => AtomicDelegate.Remove(ref onReady, value);
    }

    /// <summary>
    /// Starts the service on the first call; <paramref name="callback"/> (may be none) learns the outcome:
    /// at once when it is known, else when it is. Never throws.
    /// </summary>
    public void Initialize(Action<bool>? callback)
    {
        try
        {
            switch (stateMachine.state)
            {
                case State.Blank:
                    if (callback is not null)
                        OnReady += callback;
                    if (stateMachine.Transition(State.Blank, State.Checking))
                    {
                        Load();
                        initializeCount++;
                        Save();
                        CheckDependencies(again: false);
                    }
                    break;
                case State.Ready:
                    callback?.Invoke(true);
                    break;
                case State.Failed:
                    callback?.Invoke(false);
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

    public override void Load()
    {
        base.Load();
        initializeCount = GetPrefInt(INITIALIZE_COUNT_PREF, 0);
    }

    public override void Save()
    {
        SetPrefInt(INITIALIZE_COUNT_PREF, initializeCount);
        base.Save();
    }

    void CheckDependencies(bool again)
    {
        Log.Info("FirebaseWrapper: CheckDependencies " + (again ? " again" : ""));
        service.CheckDependencies(result => ThreadUtil.CallLater(EVALUATION_DELAY, () => Evaluate(result, again)));
    }

    // A check whose answer carries an error counts as unavailable, so waiting callers always hear an outcome.
    void Evaluate(ServiceResult<DependencyStatus> result, bool again)
    {
        if (result.Error is { } error)
        {
            Log.Warning("FirebaseWrapper: the dependency check failed: " + error.GetType().Name + ": " + error.Message);
            Log.Exception(error);
        }
        bool available = !result.Faulted && result.Value == DependencyStatus.Available;
        if (available)
        {
            if (stateMachine.Transition(again ? State.Checking2 : State.Checking, State.GetReference))
                TakeApp(again ? "Fixed" : "OK");
        }
        else if (!again)
        {
            if (stateMachine.Transition(State.Checking, State.Fixing))
            {
                Log.Info("FirebaseWrapper: FixDepenencies");
                service.FixDependencies(_ => ThreadUtil.CallLater(EVALUATION_DELAY, () =>
                {
                    if (stateMachine.Transition(State.Fixing, State.Checking2))
                        CheckDependencies(again: true);
                }));
            }
        }
        else if (stateMachine.Transition(State.Checking2, State.Failed))
        {
            string name = result.Faulted ? "Faulted" : result.Value.ToString();
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Could not resolve all Firebase dependencies: {0}", name));
            Announce(false, "Failed");
        }
    }

    // A service that cannot hand over its app did not come up: the callers hear so rather than nothing.
    void TakeApp(string key)
    {
        try
        {
            app = service.GetDefaultApp();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            if (stateMachine.Transition(State.GetReference, State.Failed))
                Announce(false, "Failed");
            return;
        }
        if (stateMachine.Transition(State.GetReference, State.Ready))
            Announce(true, key);
    }

    void Announce(bool success, string key)
    {
        if (success)
            SendQueue();
        Log.Info("FirebaseWrapper ready: " + key);
        var waiting = Interlocked.Exchange(ref onReady, NoOne);
        DelegateUtil.Invoke(waiting, success);
        try
        {
            ThreadUtil.StartRoutine(TrackInstallStateCo(key));
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    System.Collections.IEnumerator TrackInstallStateCo(string key)
    {
        yield return SharedTracking.WaitForInitializedCo(TRACKING_WAIT);
        SharedTracking.instance.TrackFirebaseInstallState(key, initializeCount);
    }

    static void NoOne(bool _)
    {
    }

}
