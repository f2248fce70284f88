using Velmora.Engine;
using Velmora.Shared;

namespace Velmora.Quillmates;

/// <summary>The game list for a players count; only the part the difficulty popup reaches so far.</summary>
public sealed class GamesListPopupView : PellavinePopupView
{
    static readonly HostLocal<GamesListPopupView?> current = new();

    public static GamesListPopupView? instance => current.Value ? current.Value : null;

    /// <summary>The game chosen in this opening; none until one is.</summary>
    public GameInfo? gameSelected { get; private set; }

    public int playersCount { get; private set; }

    protected override void Prepare()
    {
        base.Prepare();
        current.Value = this;
    }

    // Placeholder until the game list lands: a count above 0 is a fresh list, 0 or less keeps the count.
    public static void OpenPopup(int playersCount)
    {
        if (playersCount > 0 && instance is { } list)
            list.playersCount = playersCount;
        PopupManager.instance?.OpenPopup<GamesListPopupView>();
    }

    public override void Open()
    {
        base.Open();
        gameSelected = null;
    }

    // Placeholder until the game list lands: only the first choice of an opening counts; the menu's start routine is not run yet.
    public void StartGame(GameInfo gameInfo)
    {
        if (gameSelected is not null)
            return;
        gameSelected = gameInfo;
    }
}
