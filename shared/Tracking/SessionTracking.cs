using Velmora.Engine;

namespace Velmora.Shared;

/// <summary>
/// The installation's usage statistics: sessions, active days and the streak of consecutive active days,
/// and the seconds spent in the foreground since the process started. A session begins at every launch and
/// at every return from the background after <see cref="SessionGapSeconds"/> or more; a shorter absence,
/// also one across a restart of the process, continues it. An active day is a local calendar day on which a
/// session began. Stored values are rewritten and flushed at every pause and resume. Main thread only.
/// </summary>
public class SessionTracking : ModelBase, ITracking
{
    public const string SESSION_STARTED_AT_PREF = "sessionStartedAt";
    public const string SESSION_ENDED_AT_PREF = "sessionEndeddAt";
    public const string ACTIVE_DAYS_IN_A_ROW_PREF = "activeDaysInARow";
    public const string TOTAL_DAYS_ACTIVE_PREF = "totalDaysActive";
    public const string SESSIONS_COUNT_PREF = "sessionsCount";

    /// <summary>An absence this long or longer ends the session.</summary>
    public const double SessionGapSeconds = 300;

    DateTime sessionEndedAtValue;
    DateTime sessionStartedAtValue;
    int activeDaysInARowValue;
    int totalDaysActiveValue;
    int sessionsCountValue;
    bool inForeground;

    public SessionTracking() : base(null)
    {
    }

    static readonly HostLocal<SessionTracking?> current = new();

    /// <summary>The running tracker; none until <see cref="Initialize"/>.</summary>
    public static SessionTracking? instance { get => current.Value; private set => current.Value = value; }

    /// <summary>UTC time the app last went to the background; zero while in the foreground.</summary>
    public DateTime sessionEndedAt
    {
        get { EnsureLoaded(); return sessionEndedAtValue; }
        private set { EnsureLoaded(); sessionEndedAtValue = value; }
    }

    /// <summary>Real seconds since start at the last pause; 0 when not paused.</summary>
    public float pausedAtRealtimeSinceStartup { get; private set; }

    public int noAdsInSessionNumber { get; private set; }

    /// <summary>UTC start of the current session, moved later by short absences.</summary>
    public DateTime sessionStartedAt
    {
        get { EnsureLoaded(); return sessionStartedAtValue; }
        private set { EnsureLoaded(); sessionStartedAtValue = value; }
    }

    /// <summary>Consecutive local days on which a session began, ending with the latest.</summary>
    public int activeDaysInARow
    {
        get { EnsureLoaded(); return activeDaysInARowValue; }
        private set { EnsureLoaded(); activeDaysInARowValue = value; }
    }

    public int totalDaysActive
    {
        get { EnsureLoaded(); return totalDaysActiveValue; }
        private set { EnsureLoaded(); totalDaysActiveValue = value; }
    }

    /// <summary>Sessions so far: the current session's number.</summary>
    public int sessionsCount
    {
        get { EnsureLoaded(); return sessionsCountValue; }
        private set { EnsureLoaded(); sessionsCountValue = value; }
    }

    /// <summary>Whole local days between the previous session's start and the current one's.</summary>
    public int daysSinceLastSession { get; private set; }

    /// <summary>Real seconds spent in the background since the process started.</summary>
    public float pausedSecondsSinceStartup { get; private set; }

    /// <summary>Real seconds since the process started, less the seconds in the background.</summary>
    public float activeSecondsSinceStartup => (float)Time.RealTimeSinceStartupAsDouble - pausedSecondsSinceStartup;

    /// <summary>Whole seconds from the session's start to now.</summary>
    public int sessionLength => (int)(Clock.UtcNow - sessionStartedAt).TotalSeconds;

    public bool noAdsInSession => noAdsInSessionNumber == sessionsCount;

    public virtual bool trackIfSandboxBroken => true;

    public void ActivateNoAdsInSession() => noAdsInSessionNumber = sessionsCount;

    /// <summary>Starts the tracker: loads, listens to the hub's pause event and handles the launch as a return.</summary>
    public virtual void Initialize()
    {
        if (instance is not null)
            throw new InvalidOperationException("Cannot have more than 1 instance!");
        instance = this;
        Load();
        SharedTracking.OnAppPause += HandleAppPause;
        Resume(Clock.UtcNow);
        Save();
    }

    /// <summary>
    /// True when the app goes to the background, false when it comes back. A report that repeats the
    /// current state (a resume without a pause, a second pause) changes nothing.
    /// </summary>
    public void HandleAppPause(bool pause)
    {
        if (pause != inForeground)
            return;
        var now = Clock.UtcNow;
        if (pause)
        {
            inForeground = false;
            sessionEndedAt = now;
            pausedAtRealtimeSinceStartup = (float)Time.RealTimeSinceStartupAsDouble;
        }
        else
        {
            Resume(now);
        }
        Save();
    }

    public override void Load()
    {
        base.Load();
        activeDaysInARowValue = GetPrefInt(ACTIVE_DAYS_IN_A_ROW_PREF, 0);
        sessionEndedAtValue = GetPrefDateTime(SESSION_ENDED_AT_PREF, DateTime.MinValue);
        sessionStartedAtValue = GetPrefDateTime(SESSION_STARTED_AT_PREF, DateTime.MinValue);
        totalDaysActiveValue = GetPrefInt(TOTAL_DAYS_ACTIVE_PREF, 0);
        sessionsCountValue = GetPrefInt(SESSIONS_COUNT_PREF, 0);
    }

    public override void Save()
    {
        EnsureLoaded();
        SetPrefInt(ACTIVE_DAYS_IN_A_ROW_PREF, activeDaysInARowValue);
        SetPrefDateTime(SESSION_ENDED_AT_PREF, sessionEndedAtValue);
        SetPrefDateTime(SESSION_STARTED_AT_PREF, sessionStartedAtValue);
        SetPrefInt(TOTAL_DAYS_ACTIVE_PREF, totalDaysActiveValue);
        SetPrefInt(SESSIONS_COUNT_PREF, sessionsCountValue);
        base.Save();
    }

    // A launch counts as a return: from a pause stored by the previous process, or from none at all.
    void Resume(DateTime now)
    {
        inForeground = true;
        if (pausedAtRealtimeSinceStartup != 0f)
        {
            pausedSecondsSinceStartup += (float)Time.RealTimeSinceStartupAsDouble - pausedAtRealtimeSinceStartup;
            pausedAtRealtimeSinceStartup = 0f;
        }
        if (sessionEndedAt == DateTime.MinValue)
        {
            StartNewSession(now);
            return;
        }
        double gap = (now - sessionEndedAt).TotalSeconds;
        // A clock set back gives a negative gap, which continues the session.
        if (gap < SessionGapSeconds && sessionStartedAt != DateTime.MinValue)
            sessionStartedAt = MoveBy(sessionStartedAt, gap);
        else
            StartNewSession(now);
        sessionEndedAt = DateTime.MinValue;
    }

    void StartNewSession(DateTime now)
    {
        var previousDay = Clock.ToLocal(sessionStartedAt).Date;
        var today = Clock.ToLocal(now).Date;
        sessionsCount++;
        daysSinceLastSession = (today - previousDay).Days;
        if (daysSinceLastSession > 0)
        {
            totalDaysActive++;
            activeDaysInARow = daysSinceLastSession == 1 ? activeDaysInARow + 1 : 1;
        }
        sessionStartedAt = now;
    }

    static DateTime MoveBy(DateTime value, double seconds)
    {
        double ticks = value.Ticks + seconds * TimeSpan.TicksPerSecond;
        return new DateTime((long)Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), value.Kind);
    }

}
