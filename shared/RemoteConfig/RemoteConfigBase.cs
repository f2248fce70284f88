using System.Collections;
using System.Globalization;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared;

/// <summary>
/// The values the maker changes without a release, kept as a persistent model: the last fetched values
/// are stored and loaded when the object is made, so the defaults hold only before the first successful
/// fetch. Once the crash-report bridge is ready, a state machine sets the service's defaults, fetches with
/// a one-hour cache, activates, copies the values that came from the remote side and stores them. Fetch
/// failures are retried on real time. The game registers its subclass for this type in the container.
/// </summary>
public abstract partial class RemoteConfigBase : ModelBase
{
    public enum State
    {
        Blank = 0,
        WaitForFirebase = 1,
        SetDefaults = 2,
        EnsureInit = 3,
        Fetch = 4,
        CheckFetchResult = 5,
        Activate = 6,
        RetrieveValues = 7,
        Initialized = 8,
        Failed = 9,
    }

    public const string ADS_INTERSTITIALS_INTERVAL_PREF = "adsInterstitialsInterval";
    public const string ADS_MIN_FREE_RAM_PREF = "adsMinFreeRam";
    public const string EXPIRED_VERSIONS_PREF = "expiredVersions";
    public const string TEST_GROUP_PREF = "testGroup";
    public const string TRACKINGS_LOGSTASH_SAMPLING_PREF = "trackingsLogstashSampling";

    public const int DEFAULT_ADS_MIN_FREE_RAM = 32;
    public const int DEFAULT_TRACKINGS_LOGSTASH_SAMPLING = 1;

    public static readonly TimeSpan FETCH_CACHE_EXPIRATION = TimeSpan.FromHours(1);

    /// <summary>Real seconds before a failed fetch is tried again, and the least wait after a throttled one.</summary>
    public const float RETRY_DELAY = 30f;

    /// <summary>Real seconds before a fetch still under way is checked again.</summary>
    public const float PENDING_RECHECK_DELAY = 3f;

    /// <summary>The longest wait for a throttle end, whatever time the service names.</summary>
    public const float MAX_THROTTLE_WAIT = 24 * 60 * 60;

    /// <summary>Real seconds <see cref="TrackInitializationDelay"/> waits for the sequence.</summary>
    public const float TRACKING_WAIT = 60f;

    readonly IAnalyticsService service;
    readonly Dictionary<string, string?> userProperties = new(StringComparer.Ordinal);
    double initializeStartedAtRealtime;

    protected RemoteConfigBase() : base(null)
    {
        stateMachine = new StateMachine<State>(State.Blank);
        service = PlatformServices.Analytics;
        Load();
    }

    public StateMachine<State> stateMachine { get; }

    /// <summary>Fetched and stored; nothing reads it.</summary>
    public int adsInterstitialsInterval { get; set; }

    /// <summary>Megabytes of free memory the ads front needs before it loads an ad.</summary>
    public int adsMinFreeRam { get; set; } = DEFAULT_ADS_MIN_FREE_RAM;

    /// <summary>Comma-separated version rules; see <see cref="isAppVersionExpired"/>.</summary>
    public string expiredVersions { get; set; } = "";

    /// <summary>The A/B test group, sent with metrics records; empty for none.</summary>
    public string testGroup { get; set; } = "";

    /// <summary>The divisor that picks which installations send the context fields; 0 for none.</summary>
    public int trackingsLogstashSampling { get; set; } = DEFAULT_TRACKINGS_LOGSTASH_SAMPLING;

    /// <summary>UTC time <see cref="Initialize"/> began the sequence; none before.</summary>
    public DateTime? initializeStartedAt { get; private set; }

    /// <summary>Real seconds from <see cref="Initialize"/> to <see cref="State.Initialized"/>.</summary>
    public float initializationDelay { get; private set; }

    /// <summary>The analytics user properties sent in this run, by key.</summary>
    public IReadOnlyDictionary<string, string?> setUserProperties => userProperties;

    public bool initialized => stateMachine.state == State.Initialized;

    public override void Load()
    {
        base.Load();
        adsInterstitialsInterval = GetPrefInt(ADS_INTERSTITIALS_INTERVAL_PREF, 0);
        adsMinFreeRam = GetPrefInt(ADS_MIN_FREE_RAM_PREF, DEFAULT_ADS_MIN_FREE_RAM);
        expiredVersions = GetPrefString(EXPIRED_VERSIONS_PREF, "");
        testGroup = GetPrefString(TEST_GROUP_PREF, "");
        trackingsLogstashSampling = GetPrefInt(TRACKINGS_LOGSTASH_SAMPLING_PREF, DEFAULT_TRACKINGS_LOGSTASH_SAMPLING);
    }

    public override void Save()
    {
        SetPrefInt(ADS_INTERSTITIALS_INTERVAL_PREF, adsInterstitialsInterval);
        SetPrefInt(ADS_MIN_FREE_RAM_PREF, adsMinFreeRam);
        SetPrefString(EXPIRED_VERSIONS_PREF, expiredVersions);
        SetPrefString(TEST_GROUP_PREF, testGroup);
        SetPrefInt(TRACKINGS_LOGSTASH_SAMPLING_PREF, trackingsLogstashSampling);
        base.Save();
    }

    /// <summary>Starts the fetch sequence, once. Main thread.</summary>
    public void Initialize()
    {
        if (!stateMachine.Transition(State.Blank, State.WaitForFirebase))
        {
            Log.Error("Initialize already started!");
            return;
        }
        initializeStartedAt = Clock.UtcNow;
        initializeStartedAtRealtime = Time.RealTimeSinceStartupAsDouble;
        FirebaseWrapper.instance.Initialize(OnFirebaseReady);
    }

    /// <summary>
    /// Ends once the sequence is done or <paramref name="timeout"/> real seconds have passed, checking each
    /// frame; in the second case it leaves a warning.
    /// </summary>
    public IEnumerator WaitForInitializedCo(float timeout)
    {
        double deadline = Time.RealTimeSinceStartupAsDouble + timeout;
        while (!initialized && Time.RealTimeSinceStartupAsDouble < deadline)
            yield return null;
        if (!initialized)
            Log.Warning("RemoteConfigModel not initialized after " + timeout.ToString(CultureInfo.InvariantCulture) + "s");
    }

    /// <summary>Reports how long the sequence took, once it is done; gives up after a minute.</summary>
    public IEnumerator TrackInitializationDelay()
    {
        yield return WaitForInitializedCo(TRACKING_WAIT);
        if (initialized)
            SharedTracking.instance.TrackRemoteConfigDelay(initializationDelay);
    }

    /// <summary>Sets an analytics user property, once per value; only while the bridge is ready.</summary>
    public void SetUserProperty(string key, string? value)
    {
        if (!FirebaseWrapper.instance.ready)
        {
            Log.Warning("RemoteConfigBase.SetUserProperty: Firebase is not ready");
            return;
        }
        if (userProperties.TryGetValue(key, out var sent) && sent == value)
            return;
        userProperties[key] = value;
        service.SetUserProperty(key, value);
    }
}
