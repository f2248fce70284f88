using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared;

/// <summary>
/// The metrics sender: the tracking back-end of the maker's metrics endpoint. Every hub event and every
/// error or exception line of the engine's log stream becomes one flat JSON record, sent on its own by the
/// persistent <see cref="Sender"/>. Sampled installations (by a hash of the analytics user id) add context
/// fields. Nothing is retried, batched or stored. The game derives its sender, passing the endpoint
/// (<see cref="PlatformSettings.MetricsEndpoint"/>), and builds its own records with
/// <see cref="GetFields"/> and <see cref="Track"/>. Main thread.
/// </summary>
public abstract partial class SharedLogstashTracking : ITracking
{
    public const string SENDER_OBJECT_NAME = "_LogstashTrackingSender";

    bool tracking;

    /// <param name="targetUrl">Where records go; empty keeps them in the local metrics file.</param>
    protected SharedLogstashTracking(string? targetUrl) => this.targetUrl = targetUrl;

    public string? targetUrl { get; }

    public Sender? sender { get; private set; }

    /// <summary>The warm-up of the sending path that <see cref="Initialize"/> starts off the main thread.</summary>
    public Task? warmUp { get; private set; }

    /// <summary>False: on a broken app sandbox no records are sent.</summary>
    public virtual bool trackIfSandboxBroken => false;

    /// <summary>This installation's analytics user id; none when the service has made none.</summary>
    public string? userId => PlatformServices.Analytics.AnalyticsUserId;

    /// <summary>Subscribes to the hub and the engine's log stream and makes the sender. Subclasses call it first.</summary>
    public virtual void Initialize()
    {
        SubscribeToHub();
        var senderObject = new SceneObject(SENDER_OBJECT_NAME);
        EngineObject.DontDestroyOnLoad(senderObject);
        sender = senderObject.AddComponent<Sender>();
        warmUp = MetricsWarmUp.Run(PlatformServices.Metrics, targetUrl);
        EngineLog.LineReceived += HandleEngineLog;
    }

    /// <summary>A new record holding "action", "env" "live" and "os" "Android", in that order.</summary>
    public LogstashFields GetFields(string action) =>
        new LogstashFields().Set("action", action).Set("env", "live").Set("os", "Android");

    /// <summary>
    /// On the main thread: adds the context fields, writes the record and hands it to the sender. What
    /// goes wrong on the way is logged; lines logged meanwhile do not become records of their own.
    /// </summary>
    public void Track(LogstashFields fields)
    {
        ArgumentNullException.ThrowIfNull(fields);
        ThreadUtil.RunOnMainThread(() => TrackNow(fields));
    }

    /// <summary>
    /// Adds the context fields when the remote sampling divisor is not 0 and divides the hash of the
    /// analytics user id: "sampling", "test_group" (when set), "os_v", "user", "v", and while the session
    /// statistics run "sessions_count" and "session_time".
    /// </summary>
    public virtual void PopulateFields(LogstashFields fields)
    {
        var config = Container.instance.GetInstance<RemoteConfigBase>();
        int sampling = config.trackingsLogstashSampling;
        if (sampling == 0)
            return;
        string user = userId ?? throw new InvalidOperationException("The analytics service has no user id.");
        if (!IsSampled(UserIdHash(user), sampling))
            return;
        fields.Set("sampling", sampling);
        if (!string.IsNullOrEmpty(config.testGroup))
            fields.Set("test_group", config.testGroup);
        fields.Set("os_v", PlatformServices.OperatingSystemDescription);
        fields.Set("user", user);
        fields.Set("v", Application.Version);
        if (SessionTracking.instance is { } session)
        {
            fields.Set("sessions_count", session.sessionsCount);
            fields.Set("session_time", session.activeSecondsSinceStartup);
        }
    }

    /// <summary>
    /// The hash that picks sampled installations, the same on every device and run: two accumulators from
    /// 5381 take the even and the odd UTF-16 units (× 33, XOR the unit) up to the end or a 0 unit; the hash
    /// is a + b × 1566083941, all in wrapping 32-bit arithmetic.
    /// </summary>
    public static int UserIdHash(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        int a = 5381;
        int b = 5381;
        for (int i = 0; i < id.Length && id[i] != '\0'; i++)
        {
            if ((i & 1) == 0)
                a = unchecked(a * 33) ^ id[i];
            else
                b = unchecked(b * 33) ^ id[i];
        }
        return unchecked(a + b * 1566083941);
    }

    /// <summary>Whether <paramref name="divisor"/> divides <paramref name="hash"/>; never overflows (the smallest int and -1 included).</summary>
    public static bool IsSampled(int hash, int divisor) => divisor != 0 && (long)hash % divisor == 0;

    public void HandleEngineLog(string text, string stackTrace, LogSeverity severity)
    {
        if (tracking || severity is not (LogSeverity.Error or LogSeverity.Exception))
            return;
        var fields = GetFields(severity == LogSeverity.Error ? "Error" : "Exception");
        fields.Set("stack", text + "\n" + stackTrace);
        Track(fields);
    }

    void TrackNow(LogstashFields fields)
    {
        if (tracking)
            return;
        tracking = true;
        try
        {
            PopulateFields(fields);
            string json = LogstashJson.Write(fields);
            var current = sender ?? throw new InvalidOperationException("Not initialized!");
            current.Send(targetUrl, json);
        }
        catch (Exception failure)
        {
            // Logged while still tracking, so the line it makes is dropped rather than tracked in turn.
            Log.Exception(failure);
        }
        finally
        {
            tracking = false;
        }
    }
}
