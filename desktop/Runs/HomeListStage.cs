using Velmora.Quillmates;
using Velmora.Shared;

namespace Velmora.Desktop;

/// <summary>
/// Takes the game from its start-up to the home screen's game list for a bench run, as a person would:
/// it refuses the consent popup of a first launch, picks the players count once the count popup has
/// opened, and is ready once the list has opened and the loading cover is gone. Four players, so the
/// list shows every banner a four-seat match can play.
/// </summary>
internal sealed class HomeListStage
{
    public const int PlayersCount = 4;

    /// <summary>Called between frames; presses what the screen shows and says whether the list is up.</summary>
    public bool Advance()
    {
        var popups = PopupManager.instance;
        if (popups is not { initialized: true } || popups.hasClosingPopups) return false;
        switch (popups.topmostPopupView)
        {
            case WelcomePopupView { opening: false } welcome:
                welcome.RejectPressed();
                return false;
            case HomePopupView { opening: false } home:
                home.PlayersButtonPressed(PlayersCount);
                return false;
            case GamesListPopupView { opening: false }:
                return LoaderView.instance is { loaderCover: { ActiveSelf: false } };
            default:
                return false;
        }
    }
}
