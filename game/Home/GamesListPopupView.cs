using System.Collections;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The game list for one players count: a banner per game that supports it, the series' win bar, the count's title.</summary>
public sealed class GamesListPopupView : PellavinePopupView
{
    /// <summary>Game seconds the banner content stays switched off, so its layout refits the banners this count shows.</summary>
    public const float CONTENT_REFRESH_DELAY = 0.1f;

    static readonly HostLocal<GamesListPopupView?> current = new();

    public static GamesListPopupView? instance => current.Value ? current.Value : null;

    public Traduzione_UI? title;
    public Dictionary<int, StringaTradotta> titleByPlayersCount = new();
    public ContentSizeFitter? gamesContentSize;
    public GameBannerButtons? gameBannerButtons;
    public PlayerScoreBar? playerScoreBar;
    public ScrollRect? scrollrect;
    public Scrollbar? scrollbar;

    /// <summary>The game chosen in this opening; none until then.</summary>
    [NotAuthored] public GameInfo? gameSelected;
    [NotAuthored] public int playersCount;
    [NotAuthored] public bool resetScore;

    protected override void Prepare()
    {
        base.Prepare();
        current.Value = this;
    }

    /// <summary>Opens the list; a count above 0 starts a new series at the top of the list, 0 or less keeps the count and the wins.</summary>
    public static void OpenPopup(int playersCount)
    {
        var popups = PopupManager.instance!;
        var view = popups.GetPopupView<GamesListPopupView>()!;
        if (playersCount > 0)
        {
            view.resetScore = true;
            if (view.scrollrect) view.scrollrect!.VerticalNormalizedPosition = 1f;
            if (view.scrollbar) view.scrollbar!.Value = 1f;
            view.playersCount = playersCount;
        }
        else
        {
            view.resetScore = false;
        }
        popups.OpenPopup(view);
    }

    /// <summary>Has no caller.</summary>
    public static void ClosePopup() => PopupManager.instance!.ClosePopup<GamesListPopupView>();

    /// <summary>A one-person game goes through the difficulty popup first.</summary>
    public static void OpenGameDifficultyPopup(GameInfo gameInfo)
    {
        PopupManager.instance!.CloseAllPopups();
        HomeLinks.OpenDifficultyPopup(gameInfo);
    }

    public override void Open()
    {
        base.Open();
        gameSelected = null;
        gameBannerButtons?.Initialize(playersCount);
        playerScoreBar?.ConfigureScoreBar(playersCount, resetScore);
        ShowTitle();
        var host = MainView.instance is { } main ? (Component)main : this;
        host.StartRoutine(RefreshContentSizeCo());
    }

    public override void ClosePressed()
    {
        base.ClosePressed();
        MainView.instance?.Home();
    }

    /// <summary>Only the first game chosen in an opening starts a match.</summary>
    public void StartGame(GameInfo gameInfo)
    {
        if (gameSelected)
            return;
        gameSelected = gameInfo;
        var main = MainView.instance!;
        main.StartRoutine(main.StartGameCo(gameInfo, playersCount));
    }

    // A count the scene has no title for keeps the title shown, so the list still opens.
    void ShowTitle()
    {
        if (!title)
            return;
        if (!titleByPlayersCount.TryGetValue(playersCount, out var text) || !text)
        {
            Log.Warning("GamesListPopupView: no title for players count " + playersCount);
            return;
        }
        title!.assetTraduzione = text;
        title.Traduci();
    }

    IEnumerator RefreshContentSizeCo()
    {
        var fitter = gamesContentSize;
        if (!fitter)
            yield break;
        // Fitted at once as well: until the list has been laid out the content has no height, so its
        // scroll position would jump when the refit comes.
        FitContent(fitter!);
        fitter!.Enabled = false;
        yield return new WaitForSeconds(CONTENT_REFRESH_DELAY);
        if (!fitter)
            yield break;
        fitter.Enabled = true;
        FitContent(fitter);
    }

    static void FitContent(ContentSizeFitter fitter)
    {
        if (fitter.GetComponent<RectTransform>() is { } content) LayoutRebuilder.ForceRebuildLayoutImmediate(content);
    }
}
