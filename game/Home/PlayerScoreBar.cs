using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>The win bar: each seat's wins over the current series of matches, one table shared by every bar.</summary>
public sealed class PlayerScoreBar : Component
{
    static readonly HostLocal<Dictionary<Player, int>> scores = new(NewTable);

    public Dictionary<Player, SceneObject> _playerObjects = new();
    public Dictionary<Player, Text> _playerScoreTexts = new();

    /// <summary>The series wins of all six seats.</summary>
    public static IReadOnlyDictionary<Player, int> _playerScores => scores.Value;

    protected override void Awake() => scores.Value = NewTable();

    /// <summary>Shows the seats of the count and their wins, from 0 when <paramref name="resetScore"/> is set.</summary>
    public void ConfigureScoreBar(int numberOfPlayers, bool resetScore)
    {
        foreach (var (player, element) in _playerObjects)
            if (element) element.SetActive(IsShown(player, numberOfPlayers));
        if (resetScore) ResetScore();
        else UpdateScoreTextForPlayers();
    }

    public void ResetScore()
    {
        var table = scores.Value;
        foreach (var player in Enum.GetValues<Player>())
            table[player] = 0;
        UpdateScoreTextForPlayers();
    }

    public void UpdateScoreTextForPlayers()
    {
        var table = scores.Value;
        foreach (var player in Enum.GetValues<Player>())
            if (_playerScoreTexts.TryGetValue(player, out var label) && label)
                label.Content = table[player].ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>One more win; the labels show it at the next <see cref="ConfigureScoreBar"/>.</summary>
    public static void IncreaseScoreForPlayer(Player player) => scores.Value[player] = scores.Value.GetValueOrDefault(player) + 1;

    /// <summary>In a team match only the team seats show.</summary>
    public static bool IsShown(Player player, int numberOfPlayers)
    {
        bool team = numberOfPlayers == 22;
        return player switch
        {
            Player.RED or Player.BLUE => numberOfPlayers > 0 && !team && numberOfPlayers <= 4,
            Player.GREEN => numberOfPlayers is 3 or 4,
            Player.YELLOW => numberOfPlayers == 4,
            Player.RED2 or Player.BLUE2 => team,
            _ => false,
        };
    }

    static Dictionary<Player, int> NewTable() => Enum.GetValues<Player>().ToDictionary(player => player, _ => 0);
}
