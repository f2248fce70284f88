namespace Velmora.Shared;

/// <summary>
/// The rate prompt's counters, per session and in total, and the rule that decides whether to ask now.
/// Stores under the concrete subclass's name. A counter touched before <see cref="ModelBase.Load"/>
/// loads the stored values first.
/// </summary>
public abstract class RateAppBase : ModelBase
{
    public const string ASKED_COUNT_PREF = "askedCount";
    public const string DISLIKED_PREF = "disliked";
    public const string LAST_TRIGGER_IN_SESSION_PREF = "lastTriggerInSession";
    public const string RATED_PREF = "rated";
    public const string TRIGGERS_COUNT_PREF = "triggersCount";
    public const string TRIGGERS_IN_SESSION_COUNT_PREF = "triggersInSessionCount";

    int askedCountValue;
    bool dislikedValue;
    int lastTriggerInSessionValue;
    int triggersCountValue;
    int triggersInSessionCountValue;
    bool ratedValue;

    protected RateAppBase() : base(null)
    {
    }

    /// <summary>How often the prompt has been shown.</summary>
    public int askedCount
    {
        get { EnsureLoaded(); return askedCountValue; }
        set { EnsureLoaded(); askedCountValue = value; }
    }

    /// <summary>The user answered the prompt negatively.</summary>
    public bool disliked
    {
        get { EnsureLoaded(); return dislikedValue; }
        set { EnsureLoaded(); dislikedValue = value; }
    }

    /// <summary>The session number of the last counted trigger.</summary>
    public int lastTriggerInSession
    {
        get { EnsureLoaded(); return lastTriggerInSessionValue; }
        set { EnsureLoaded(); lastTriggerInSessionValue = value; }
    }

    /// <summary>Triggers counted while the prompt was still possible.</summary>
    public int triggersCount
    {
        get { EnsureLoaded(); return triggersCountValue; }
        set { EnsureLoaded(); triggersCountValue = value; }
    }

    /// <summary>Triggers counted in session <see cref="lastTriggerInSession"/>.</summary>
    public int triggersInSessionCount
    {
        get { EnsureLoaded(); return triggersInSessionCountValue; }
        set { EnsureLoaded(); triggersInSessionCountValue = value; }
    }

    /// <summary>The user went on to rate.</summary>
    public bool rated
    {
        get { EnsureLoaded(); return ratedValue; }
        set { EnsureLoaded(); ratedValue = value; }
    }

    /// <summary>How often the prompt may be shown at most; 0 or less for no limit.</summary>
    public virtual int maxRateCount => 3;

    /// <summary>The game's rule, asked after the trigger has been counted.</summary>
    public abstract bool ShouldAskNow();

    /// <summary>
    /// Counts a moment at which the prompt could be shown and answers whether to show it now. Counts
    /// nothing once the user has rated or disliked, or the prompt has been shown <see cref="maxRateCount"/>
    /// times, or while the session statistics are not running (that case logs a warning).
    /// </summary>
    public virtual bool Trigger()
    {
        if (rated || disliked)
            return false;
        if (maxRateCount > 0 && askedCount >= maxRateCount)
            return false;
        var session = SessionTracking.instance;
        if (session is null)
        {
            Log.Warning(storageName + ": trigger not counted, SessionTracking is not running");
            return false;
        }
        triggersCount++;
        int sessionNumber = session.sessionsCount;
        if (sessionNumber == lastTriggerInSession)
        {
            triggersInSessionCount++;
        }
        else
        {
            lastTriggerInSession = sessionNumber;
            triggersInSessionCount = 1;
        }
        if (!ShouldAskNow())
        {
            Save();
            return false;
        }
        askedCount++;
        Save();
        return true;
    }

    public override void Load()
    {
        base.Load();
        askedCountValue = GetPrefInt(ASKED_COUNT_PREF, 0);
        dislikedValue = GetPrefBool(DISLIKED_PREF, false);
        lastTriggerInSessionValue = GetPrefInt(LAST_TRIGGER_IN_SESSION_PREF, 0);
        ratedValue = GetPrefBool(RATED_PREF, false);
        triggersCountValue = GetPrefInt(TRIGGERS_COUNT_PREF, 0);
        triggersInSessionCountValue = GetPrefInt(TRIGGERS_IN_SESSION_COUNT_PREF, 0);
    }

    public override void Save()
    {
        EnsureLoaded();
        SetPrefInt(ASKED_COUNT_PREF, askedCountValue);
        SetPrefBool(DISLIKED_PREF, dislikedValue);
        SetPrefInt(LAST_TRIGGER_IN_SESSION_PREF, lastTriggerInSessionValue);
        SetPrefBool(RATED_PREF, ratedValue);
        SetPrefInt(TRIGGERS_COUNT_PREF, triggersCountValue);
        SetPrefInt(TRIGGERS_IN_SESSION_COUNT_PREF, triggersInSessionCountValue);
        base.Save();
    }
}
