using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>Shows whose turn it is in a turn-based game, through one marker per seat that takes turns.</summary>
public class GameTurnManager : Component
{
    static readonly HostLocal<GameTurnManager?> current = new();

    /// <summary>The manager of the game being played; none outside a turn-based game.</summary>
    public static GameTurnManager? Instance => current.Value ? current.Value : null;

    public bool _hideTurnMessage = true;
    /// <summary>Seconds of game time.</summary>
    public float _hideTurnMessageAfterSeconds = 1f;
    public float _turnObjectScale = 1.3f;
    /// <summary>Every seat that takes turns in the game, with its marker.</summary>
    public List<PlayerTurnObject> _playerTurnObjects = new();

    [NotAuthored] public GameTurnView? _currentPlayerTurn;

    protected override void Awake()
    {
        current.Value = this;
        foreach (var entry in _playerTurnObjects)
        {
            var view = entry.view;
            if (!view) continue;
            view!.SetTurnObjectScale(_turnObjectScale);
            view.SetHideAnimation(_hideTurnMessage, _hideTurnMessageAfterSeconds);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current.Value, this)) current.Value = null;
    }

    public void ChangeTurn(Player playerTurn)
    {
        if (_currentPlayerTurn) _currentPlayerTurn!.Hide();
        _currentPlayerTurn = Marker(playerTurn)
            ?? throw new KeyNotFoundException($"No turn marker for {playerTurn}.");
        _currentPlayerTurn.Show();
    }

    /// <summary>Both markers of the team show and the other team's hide; the current marker stays as it is.</summary>
    public void ChangeTeamTurn(Player teamTurn)
    {
        var (shown, hidden) = teamTurn switch
        {
            Player.RED or Player.RED2 => ((Player.RED, Player.RED2), (Player.BLUE, Player.BLUE2)),
            Player.BLUE or Player.BLUE2 => ((Player.BLUE, Player.BLUE2), (Player.RED, Player.RED2)),
            _ => default,
        };
        if (shown == default) return;
        Marker(shown.Item1)?.Show();
        Marker(shown.Item2)?.Show();
        Marker(hidden.Item1)?.Hide();
        Marker(hidden.Item2)?.Hide();
    }

    GameTurnView? Marker(Player seat)
    {
        foreach (var entry in _playerTurnObjects)
            if (entry.player == seat && entry.view) return entry.view;
        return null;
    }

    /// <summary>One entry of the authored map from seat to marker.</summary>
    [Serializable]
    public class PlayerTurnObject
    {
        public Player player = Player.RED;
        public GameTurnView? view;
    }
}
