using System.Collections;
using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>
/// The match host: present for the whole run, it loads one mini-game at a time, keeps the current match's
/// state (players count, difficulty, finished flag, scores, per-seat views), answers the seat questions of
/// the mini-games and runs the end of a match back to the home screen. It cycles idle, loading, playing,
/// decided or quitting, ending, idle.
/// </summary>
public partial class GameView : Component, IReferencesUpdater
{
    static readonly HostLocal<GameView?> current = new();

    /// <summary>The host of this run; none before the "Main" scene made one or after it was destroyed.</summary>
    public static GameView? instance => current.Value ? current.Value : null;

    /// <summary>The match screen's root, shown while a match is on.</summary>
    public SceneObject? container;

    public Difficulty difficulty = Difficulty.Easy;

    /// <summary>The match is decided or being left; the level code reads and writes it as <c>vinto</c>.</summary>
    public bool finished;

    public GameInfo? gameInfo { get; private set; }

    public int playersCount { get; private set; }

    public Scores? scores { get; private set; }

    /// <summary>The instantiated object tree of the current mini-game.</summary>
    public SceneObject? game { get; private set; }

    /// <summary>Active seconds since the app started, taken when the match started.</summary>
    public double gameStartedAt;

    /// <summary>The tracked difficulty text, fixed when the match starts.</summary>
    string difficultyText = "";

    protected override void Awake() => current.Value = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this))
            current.Value = null;
    }

    public bool playingSingleplayer => playersCount == 1;

    public bool playingAgainstBot => playersCount == 1;

    public bool playingTeamMatch => playersCount == 22;

    /// <summary>In the team match every seat but green and yellow plays; otherwise seats up to max(2, count).</summary>
    public bool IsPlayerPlaying(Player player) => playingTeamMatch
        ? player is not (Player.GREEN or Player.YELLOW)
        : (int)player >= 1 && (int)player <= Math.Max(2, playersCount);

    public bool IsPlayerBot(Player player) => playersCount == 1 && player != Player.RED;

    /// <summary>The playing seats in member order.</summary>
    public List<Player> GetPlayersPlaying()
    {
        var playing = new List<Player>(4);
        foreach (var seat in Enum.GetValues<Player>())
            if (IsPlayerPlaying(seat)) playing.Add(seat);
        return playing;
    }

    public void UpdateDifficulty(Difficulty value) => difficulty = value;

    public void Show(bool visible) => container?.SetActive(visible);

    /// <summary>A new match's state; the victory views stay registered.</summary>
    public void InitializeGame(GameInfo gameInfo, int playersCount)
    {
        this.gameInfo = gameInfo;
        this.playersCount = playersCount;
        scoreViewsByPlayer.Clear();
        scores = new Scores();
    }

    /// <summary>
    /// Loads the mini-game's template, makes its tree and reports the level's begin. The tree's own
    /// components then register their views and start the countdown. A missing template is logged and
    /// leaves the previous match's state as it was.
    /// </summary>
    public IEnumerator StartGameCo(GameInfo gameInfo, int playersCount)
    {
        var request = Assets.LoadAsync<SceneObject>(gameInfo.id);
        while (!request.IsDone)
            yield return null;
        var template = request.GetAsset<SceneObject>();
        if (template is null)
        {
            Log.Error("Game cannot be loaded: " + gameInfo.id);
            yield break;
        }

        InitializeGame(gameInfo, playersCount);
        quitting = false;
        game = Instantiate(template);
        // The app's own listener stays the only one.
        foreach (var listener in game.GetComponentsInChildren<AudioListener>(includeInactive: true))
            Destroy(listener);
        Show(true);
        // Only the end of the countdown enables it; a close button inside the container wakes with the show.
        GameCloseButtonView.Instance?.SetButtonActive(false);
        gameStartedAt = ActiveSecondsSinceStartup();
        difficultyText = playersCount == 1 ? difficulty.ToString() : "";
        Tracking.instance.TrackLevelBegin(gameInfo.id, playersCount, difficultyText);
    }

    /// <summary>Real seconds since start without the time spent in the background; real time alone before session statistics run.</summary>
    static double ActiveSecondsSinceStartup() =>
        SessionTracking.instance?.activeSecondsSinceStartup ?? Time.RealTimeSinceStartupAsDouble;

    public void UpdateReferences()
    {
        container = Transform.Find("Container")?.SceneObject;
        countdown = GetComponentInChildren<Countdown>(includeInactive: true);
        playerStartSelection = GetComponentInChildren<PlayerStartSelection>(includeInactive: true);
    }
}
