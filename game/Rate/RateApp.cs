using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// The game's rate-prompt counters, stored under "RateApp". The prompt is due at the second counted
/// trigger of a session numbered at least 10 × (times shown) + 2, and is shown at most ten times.
/// </summary>
public sealed class RateApp : RateAppBase
{
    public const int MAX_RATE_COUNT = 10;

    /// <summary>Sessions between one prompt and the earliest next one.</summary>
    public const int SESSIONS_BETWEEN_ASKS = 10;

    /// <summary>The first session in which the prompt may come.</summary>
    public const int FIRST_ASK_SESSION = 2;

    /// <summary>The counted trigger of a session at which the prompt comes.</summary>
    public const int TRIGGER_IN_SESSION_TO_ASK = 2;

    static readonly HostLocal<RateApp?> _instance = new();

    /// <summary>The counters of this run, loaded from the preferences on first use.</summary>
    public static RateApp instance
    {
        get
        {
            if (_instance.Value is { } kept)
                return kept;
            var created = new RateApp();
            created.Load();
            _instance.Value = created;
            return created;
        }
    }

    public override int maxRateCount => MAX_RATE_COUNT;

    public override bool ShouldAskNow() =>
        lastTriggerInSession >= askedCount * SESSIONS_BETWEEN_ASKS + FIRST_ASK_SESSION
        && triggersInSessionCount == TRIGGER_IN_SESSION_TO_ASK;
}
