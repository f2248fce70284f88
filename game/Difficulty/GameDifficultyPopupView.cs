using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// The popup through which a one-person match starts: the chosen game's title, description, icon and
/// colour, the difficulty slider, Play and close. Play hands the difficulty to the match host and starts
/// the game once per filling; close goes back to the game list as it was.
/// </summary>
public sealed class GameDifficultyPopupView : PellavinePopupView
{
    public Text? _gameTitle;
    public Text? _gameDescription;
    public Image? _gameIcon;
    public Image? _gameGraphicMask;
    public Image? _gameGraphicIcon;
    public GameDifficultySlider? _difficultySlider;

    GameInfo? _gameInfo;
    bool _startingGame;

    /// <summary>The game this filling starts.</summary>
    public GameInfo? gameInfo => _gameInfo;

    /// <summary>Play was pressed in this filling.</summary>
    public bool startingGame => _startingGame;

    /// <summary>Fills the popup for a game; the game list calls it before the popup opens.</summary>
    public void UpdateGameInfo(GameInfo gameInfo)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        _gameInfo = gameInfo;
        if (_gameTitle is not null)
            _gameTitle.Content = gameInfo.title?.GetStringaTradotta() ?? "";
        if (_gameDescription is not null)
            _gameDescription.Content = gameInfo.description?.GetStringaTradotta() ?? "";
        if (_gameIcon is not null)
            _gameIcon.Sprite = gameInfo.gameIcon;
        if (_gameGraphicIcon is not null)
            _gameGraphicIcon.Sprite = gameInfo.gameIcon;
        if (_gameGraphicMask is not null)
            _gameGraphicMask.Color = gameInfo.gameColor;
        _startingGame = false;
    }

    /// <summary>Bound to Play. The popup stays open: the start of the match closes every popup behind the cover.</summary>
    public void OnPlayButtonClicked()
    {
        if (_startingGame || _gameInfo is null)
            return;
        _startingGame = true;
        GameView.instance?.UpdateDifficulty(_difficultySlider?.DifficultySelected ?? Difficulty.Medium);
        GamesListPopupView.instance?.StartGame(_gameInfo);
    }

    /// <summary>Back to the game list for the same count, the series wins kept.</summary>
    public override void ClosePressed()
    {
        base.ClosePressed();
        MainView.instance?.OpenGamesList(0);
    }
}
