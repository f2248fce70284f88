/*
 * Assembles the game list popup as one object tree and stores in the view's fields the parts it
 * works with later. Build gets the view and its wrapper from PopupLook.Place, lays the header
 * pieces on the wrapper, then nests scroll view, viewport and content. Content makes the column
 * that grows with its banners, and ScrollBar makes the bar beside it. HomeSetup calls Build under
 * a switched-off root, so the fields are set before the parts wake, and afterwards takes the win
 * bar from the view.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>The game list: the count's title, the close button, the win bar, and a scrolling column of banners with a bar that hides itself.</summary>
internal static class GamesListSetup
{
    /// <summary>
    /// The list spans x 200 to 1720, centred on the 1920 wide canvas, and its top at 870 stays 5
    /// below the header band, which starts at 875.
    /// </summary>
    const float ListLeft = 200f, ListWidth = 1520f, ListBottom = 0f, ListHeight = 870f;

    public static GamesListPopupView Build(Transform popups, IReadOnlyList<GameInfo> games)
    {
        var view = PopupLook.Place<GamesListPopupView>("GamesList", popups, out var wrapper);

        HomeUi.Image("Header", wrapper.Transform, HomeArt.HeaderBand(), 0, 875, 1920, 225);
        var close = HomeUi.Image(PopupManager.CLOSE_BUTTON_NAME, wrapper.Transform, HomeArt.RoundButton("close", Player.RED.GetColor()), 44, 945, 110, 110);
        HomeUi.Press(close, view.ClosePressed);
        var plate = HomeUi.Image("Title plate", wrapper.Transform, HomeArt.Card(), 180, 940, 660, 120);
        var title = HomeUi.Label("Title", plate.Transform, "", 0, 8, 660, 110, 60, HomeArt.Ink);
        view.title = UiTranslations.Shared(title, null);
        // One title is prepared per count, keyed by the count itself, so the keys are 1, 2, 3, 4
        // and 22; the label stays empty until one is applied.
        foreach (int count in HomeTexts.PlayersCounts)
            view.titleByPlayersCount[count] = HomeTexts.ListTitle(count);
        view.playerScoreBar = PlayerScoreBarSetup.Build(wrapper.Transform, 880, 945, 1000, 110);

        // The extra 60 leaves room for the bar's lane, which runs from 1532 to 1566 inside this
        // 1580 wide box and outside the 1520 wide viewport.
        var scroll = UiBoxes.Corner("Scroll View", wrapper.Transform, ListLeft, ListBottom, ListWidth + 60f, ListHeight);
        var viewport = UiBoxes.Corner("Viewport", scroll.Transform, 0, 0, ListWidth, ListHeight);
        viewport.SceneObject.AddComponent<RectMask>();
        // Clear, but it takes the pointer, so a drag between banners still scrolls.
        UiParts.Dress(viewport, null, Color.white.WithAlpha(0f)).RaycastTarget = true;
        var content = Content(viewport.Transform);
        view.gamesContentSize = content.GetComponent<ContentSizeFitter>();
        var banners = content.SceneObject.AddComponent<GameBannerButtons>();
        // ToArray runs the builds here, in the order of the games; a lazy Select would create no
        // banner until something enumerated it.
        banners.gameBannerButtons = games.Select(info => GameBannerSetup.Build(content.Transform, info)).ToArray();
        view.gameBannerButtons = banners;

        var scrollRect = scroll.SceneObject.AddComponent<ScrollRect>();
        scrollRect.Content = content;
        scrollRect.Viewport = viewport;
        scrollRect.Horizontal = false;
        scrollRect.Vertical = true;
        scrollRect.MovementType = MovementType.Elastic;
        scrollRect.ScrollSensitivity = 60f;
        view.scrollrect = scrollRect;
        var (bar, barRect) = ScrollBar(scroll.Transform);
        scrollRect.VerticalScrollbar = bar;
        view.scrollbar = bar;

        var autoHide = scroll.SceneObject.AddComponent<ScrollViewAutoHide>();
        autoHide.scrollRect = scrollRect;
        autoHide.scrollBar = barRect;
        autoHide.scrollbars = bar;
        autoHide.spritePremuto = HomeArt.ScrollHandle();
        return view;
    }

    static RectTransform Content(Transform viewport)
    {
        var content = UiBoxes.Corner("Content", viewport, 0, 0, 0, 0);
        // Anchors and pivot on the top edge make the column hang from the viewport's top and grow
        // downwards, and the zero size delta keeps it as wide as the viewport.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var column = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 26f;
        column.Padding = new RectOffset(0f, 0f, 24f, 48f);
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildControlWidth = false;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = false;
        column.ChildForceExpandHeight = false;
        content.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        return content;
    }

    // The bar runs in a masked lane right of the list, so sliding it out hides it.
    static (Scrollbar Bar, RectTransform Rect) ScrollBar(Transform scroll)
    {
        var lane = UiBoxes.Corner("Bar lane", scroll, ListWidth + 12f, 40f, 34f, ListHeight - 80f);
        lane.SceneObject.AddComponent<RectMask>();
        // The track is as tall as its lane and takes x 4 to 30 of the lane's 34, so the mask cuts
        // nothing off while the bar rests.
        var track = HomeUi.Image("Scrollbar", lane.Transform, HomeArt.ScrollTrack(), 4, 0, 26, ListHeight - 80f);
        track.RaycastTarget = true;
        var area = UiBoxes.Stretched("Sliding Area", track.Transform);
        var handle = UiParts.Dress(UiBoxes.Stretched("Handle", area.Transform), HomeArt.ScrollHandle());
        handle.RaycastTarget = true;
        var bar = track.SceneObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle.RectTransform;
        bar.TargetGraphic = handle;
        bar.Direction = SliderDirection.BottomToTop;
        // Returns the track's rect, not the lane's, because the mask must stay in place while the
        // track moves.
        return (bar, track.RectTransform);
    }
}
