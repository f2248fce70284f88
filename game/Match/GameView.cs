using System.Collections;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The match host: present for the whole run, it loads one mini-game at a time, keeps the current match's
/// state (players count, difficulty, finished flag, scores, per-seat views), answers the seat questions of
/// the mini-games and runs the end of a match back to the home screen.
/// </summary>
public partial class GameView : Component
{
    static readonly HostLocal<GameView?> current = new();

    /// <summary>The host of this run; none before the "Main" scene made one or after it was destroyed.</summary>
    public static GameView? instance => current.Value ? current.Value : null;

    public SceneObject? container;

    public Difficulty difficulty = Difficulty.Easy;

    /// <summary>The match is decided or being left; the level code reads and writes it as <c>vinto</c>.</summary>
    public bool finished;

    public GameInfo? gameInfo { get; private set; }

    public int playersCount { get; private set; }

    public Scores? scores { get; private set; }

    /// <summary>The instantiated object tree of the current mini-game.</summary>
    public SceneObject? game { get; private set; }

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
}
