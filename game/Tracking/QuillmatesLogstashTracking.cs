/*
 * Turns the level events raised through Tracking into metrics records. Initialize subscribes the
 * three handlers to Tracking's static events; after that each raised event reaches its handler,
 * which builds the fields with Level and passes them to Track.
 */
using Velmora.Platform;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// The game's metrics back-end: the app framework's records plus one record per level event
/// ("level_begin", "level_quit", "level_finished"), sent to the configured metrics endpoint.
/// </summary>
public sealed class QuillmatesLogstashTracking : SharedLogstashTracking
{
    public QuillmatesLogstashTracking() : base(PlatformServices.Settings.MetricsEndpoint)
    {
    }

    public override void Initialize()
    {
        base.Initialize();
        // Call Initialize once per instance: a second call would subscribe the handlers again and
        // send each level event twice.
        Tracking.OnLevelBegin += OnLevelBegin;
        Tracking.OnLevelQuit += OnLevelQuit;
        Tracking.OnLevelFinished += OnLevelFinished;
    }

    public void OnLevelBegin(string levelName, int playersCount, string difficulty) =>
        Track(Level("level_begin", levelName, playersCount, difficulty));

    /// <summary>
    /// The play time is in seconds; a begin record has none.
    /// </summary>
    public void OnLevelQuit(string levelName, int playersCount, string difficulty, float playTime) =>
        Track(Level("level_quit", levelName, playersCount, difficulty).Set("play_time", playTime));

    public void OnLevelFinished(string levelName, int playersCount, string difficulty, float playTime) =>
        Track(Level("level_finished", levelName, playersCount, difficulty).Set("play_time", playTime));

    /// <summary>
    /// Keeps the fields common to the three records under the same names; callers chain play_time
    /// onto the result.
    /// </summary>
    LogstashFields Level(string action, string levelName, int playersCount, string difficulty) =>
        GetFields(action).Set("level_name", levelName).Set("players_count", playersCount).Set("difficulty", difficulty);
}
