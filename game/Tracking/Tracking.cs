using Velmora.Engine;
using Velmora.Shared;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates;

/// <summary>
/// The game's level-event hub: the match host raises the begin, quit and finish of each match without
/// knowing who listens. Every event holds a no-op subscriber, so raising one before any back-end listens
/// does nothing; a subscriber that throws is logged and the others still run. Subscribing is lock-free from
/// any thread.
/// </summary>
public sealed class Tracking : TrackingBase
{
    static readonly HostLocal<Tracking> _instance = new(static () => new Tracking());
    static readonly HostLocal<Subscribers> subscribers = new(static () => new());

    Tracking()
    {
    }

    public static Tracking instance => _instance.Value;

    static Subscribers hub => subscribers.Value;

    sealed class Subscribers
    {
        public Action<string, int, string> onLevelBegin = static (_, _, _) => { };
        public Action<string, int, string, float> onLevelQuit = static (_, _, _, _) => { };
        public Action<string, int, string, float> onLevelFinished = static (_, _, _, _) => { };
    }

    /// <summary>levelName, playersCount, difficulty: a match has been made and shown, before its countdown.</summary>
    public static event Action<string, int, string> OnLevelBegin
    {
        add => AtomicDelegate.Add(ref hub.onLevelBegin, value);
        remove => AtomicDelegate.Remove(ref hub.onLevelBegin, value);
    }

    /// <summary>levelName, playersCount, difficulty, playTime (seconds): a match was left through the close button.</summary>
    public static event Action<string, int, string, float> OnLevelQuit
    {
        add => AtomicDelegate.Add(ref hub.onLevelQuit, value);
        remove => AtomicDelegate.Remove(ref hub.onLevelQuit, value);
    }

    /// <summary>levelName, playersCount, difficulty, playTime (seconds): a match was decided by its own rule.</summary>
    public static event Action<string, int, string, float> OnLevelFinished
    {
        add => AtomicDelegate.Add(ref hub.onLevelFinished, value);
        remove => AtomicDelegate.Remove(ref hub.onLevelFinished, value);
    }

    public void TrackLevelBegin(string levelName, int playersCount, string difficulty) =>
        Track(nameof(TrackLevelBegin), hub.onLevelBegin, levelName, playersCount, difficulty);

    public void TrackLevelQuit(string levelName, int playersCount, string difficulty, float playTime) =>
        Track(nameof(TrackLevelQuit), hub.onLevelQuit, levelName, playersCount, difficulty, playTime);

    public void TrackLevelFinished(string levelName, int playersCount, string difficulty, float playTime) =>
        Track(nameof(TrackLevelFinished), hub.onLevelFinished, levelName, playersCount, difficulty, playTime);
}
