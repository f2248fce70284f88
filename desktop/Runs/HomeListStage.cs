using Velmora.Quillmates;
using Velmora.Shared;

namespace Velmora.Desktop;

/// <summary>
/// Takes the game from its start-up to the home screen's game list for a bench run, as a person would:
/// it refuses the consent popup of a first launch, picks the players count once the count popup has
/// opened, and is ready once the list has opened and the loading cover is gone. Without a game it picks
/// four players, so the list shows every banner a four-seat match can play. With a game it picks the
/// most seats that game supports, starts it from the list and is ready once the match shows; nobody
/// plays it, so it stays in its opening state.
/// </summary>
internal sealed class HomeListStage
{
    public const int PlayersCount = 4;

    private readonly GameInfo? game;
    private bool started;

    /// <param name="gameId">The mini-game to start from the list; null to time the list itself.</param>
    public HomeListStage(string? gameId = null)
    {
        if (gameId is null) return;
        game = GameCatalogue.Find(gameId) is { includeInRelease: true } info ? info
            : throw new ArgumentException($"No built game has the id '{gameId}'.", nameof(gameId));
    }

    /// <summary>Called between frames; presses what the screen shows and says whether the scene to time is up.</summary>
    public bool Advance()
    {
        if (started)
            return GameView.instance is { game: not null } && CoverGone;
        var popups = PopupManager.instance;
        if (popups is not { initialized: true } || popups.hasClosingPopups) return false;
        switch (popups.topmostPopupView)
        {
            case WelcomePopupView { opening: false } welcome:
                welcome.RejectPressed();
                return false;
            case HomePopupView { opening: false } home:
                home.PlayersButtonPressed(game is null ? PlayersCount : MostSeats(game));
                return false;
            case GamesListPopupView { opening: false } list when CoverGone:
                if (game is null) return true;
                list.StartGame(game);
                started = true;
                return false;
            default:
                return false;
        }
    }

    private static bool CoverGone => LoaderView.instance is { loaderCover: { ActiveSelf: false } };

    private static int MostSeats(GameInfo info) => info.supports4 ? 4 : info.supports3 ? 3 : info.supports2 ? 2 : 1;
}
