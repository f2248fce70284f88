using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>One game's banner in the list: shown only for the counts its record supports.</summary>
public sealed class GameBannerButton : Component
{
    public GameInfo? gameInfo;

    /// <summary>The list is open for one player.</summary>
    [NotAuthored] public bool isSinglePlayerMode;

    /// <summary>The record exists and is in the release; decided once, when the banner is created.</summary>
    [NotAuthored] public bool isGameBannerValid;

    /// <summary>Pressed in this opening of the list.</summary>
    [NotAuthored] public bool isGameBannerPressed;

    protected override void Awake() => isGameBannerValid = gameInfo is { } info && info && info.includeInRelease;

    public void Initialize(int playersCount)
    {
        isGameBannerPressed = false;
        if (!isGameBannerValid)
        {
            SceneObject.SetActive(false);
            return;
        }
        GameModeValidation(playersCount);
    }

    public void GameModeValidation(int playersCount)
    {
        isSinglePlayerMode = false;
        var info = gameInfo!;
        bool shown = playersCount switch
        {
            1 => info.supports1,
            2 => info.supports2,
            3 => info.supports3,
            4 => info.supports4,
            22 => info.supports2vs2,
            _ => throw new ArgumentException("Unsupported playersCount: " + playersCount),
        };
        if (playersCount == 1)
            isSinglePlayerMode = true;
        SceneObject.SetActive(shown);
    }

    /// <summary>Bound to the banner's button; acts once per opening of the list.</summary>
    public void Pressed()
    {
        if (isGameBannerPressed)
            return;
        isGameBannerPressed = true;
        if (isSinglePlayerMode)
        {
            GamesListPopupView.OpenGameDifficultyPopup(gameInfo!);
            return;
        }
        GameView.instance!.difficulty = Difficulty.Medium;
        GamesListPopupView.instance!.StartGame(gameInfo!);
    }
}
