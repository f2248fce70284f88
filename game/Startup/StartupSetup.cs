using System.Numerics;
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The "Loader" scene as a description: its one camera, the popup manager with the consent and
/// web-view popups, the loading cover, the loader view and the scene loader.
/// </summary>
public static class StartupSetup
{
    /// <summary>Above the game's own canvases: popups cover the home screen and the matches.</summary>
    public const int PopupsSortingOrder = 10000;

    /// <summary>Above the popups: the cover hides everything while it is up.</summary>
    public const int CoverSortingOrder = 20000;

    /// <summary>Seconds of the cover's fade in either direction.</summary>
    public const float CoverFadeSeconds = 0.5f;

    public static readonly Vector2 CanvasSize = new(1920f, 1080f);

    /// <summary>Builds the loader scene's objects into the scene being built; returns its loader view.</summary>
    public static QuillmatesLoaderView BuildLoaderScene()
    {
        // The scene loader wants exactly one camera here; it draws nothing of its own.
        var camera = new SceneObject("Loader Camera").AddComponent<Camera>();
        camera.Depth = -10f;
        camera.CullingMask = 0;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = StartupArt.NightTop;

        var popups = BuildPopupManager();
        BuildWelcomePopup(popups.Transform);
        BuildWebViewPopup(popups.Transform);

        var cover = BuildLoaderCover();
        var viewObject = new SceneObject("Loader View", typeof(RoutineQueueComponent));
        var view = viewObject.AddComponent<QuillmatesLoaderView>();
        view.loaderCover = cover.SceneObject;
        view.loaderCoverCanvasGroup = cover.GetComponent<CanvasGroup>();
        view.loaderCoverTransizione = cover;
        view.routineQueueComponent = viewObject.GetComponent<RoutineQueueComponent>()!;

        new SceneObject("Scene Loader").AddComponent<QuillmatesSceneLoader>();
        return view;
    }

    /// <summary>The popup manager on a screen canvas of its own, where every popup of the game is drawn.</summary>
    public static PopupManager BuildPopupManager()
    {
        var obj = new SceneObject("Popups", typeof(RoutineQueueComponent));
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = PopupsSortingOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = CanvasSize;
        return obj.AddComponent<PopupManager>();
    }

    /// <summary>
    /// The loading cover, up at launch: a night sky, the game's name and four seat-coloured ink drops
    /// hopping one after another above "Loading…". It fades with its <see cref="Transizione"/>.
    /// </summary>
    public static Transizione BuildLoaderCover()
    {
        var obj = new SceneObject("Loader Cover");
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = CoverSortingOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = CanvasSize;
        obj.AddComponent<CanvasGroup>();
        var root = canvas.RectTransform.Transform;

        UiParts.Dress(UiBoxes.Stretched("Background", root), StartupArt.CoverBackground(), Color.white, catchesPointer: true);
        UiParts.Dress(UiBoxes.Centred("Title", root, 0f, 150f, 1300f, 320f), StartupArt.Title(), Color.white).PreserveAspect = true;

        Player[] seats = [Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW];
        for (int i = 0; i < seats.Length; i++)
        {
            var drop = UiBoxes.Centred("Ink " + seats[i], root, (i - 1.5f) * 90f, -120f, 56f, 66f);
            UiParts.Dress(drop, StartupArt.InkDrop(), seats[i].GetColor());
            Hop(drop.SceneObject.AddComponent<Muovi>(), i);
        }
        StartupUi.TranslatedLabel(UiBoxes.Centred("Loading", root, 0f, -215f, 800f, 70f), StartupTexts.Loading, 42, new Color(1f, 1f, 1f, 0.85f));

        var transizione = obj.AddComponent<Transizione>();
        Fade(transizione.animazioneEntrata, CoverFadeSeconds);
        Fade(transizione.animazioneUscita, CoverFadeSeconds);
        return transizione;
    }

    /// <summary>The consent popup: its card, the text with the two links, Accept and Reject.</summary>
    public static WelcomePopupView BuildWelcomePopup(Transform parent)
    {
        var (popup, card) = PopupFrame<WelcomePopupView>("Welcome", parent, 1240f, 760f);
        var c = card.Transform;
        StartupUi.TranslatedLabel(UiBoxes.Centred("Title", c, 0f, 270f, 1100f, 100f), StartupTexts.WelcomeTitle, 68, StartupArt.Ink, style: FontStyle.Bold);

        var body = StartupUi.TranslatedLabel(UiBoxes.Centred("Text", c, 0f, 20f, 1080f, 340f), StartupTexts.WelcomeBody, 40, StartupArt.Ink, TextAnchor.MiddleCenter);
        body.LineSpacing = 1.15f;
        // The text takes the clicks that its link handler reads; a click beside the links does nothing.
        body.RaycastTarget = true;
        body.SceneObject.AddComponent<TermsHyperlinkHandler>();

        StartupUi.PillButton("Reject", c, -280f, -260f, 460f, StartupArt.RejectColor, StartupTexts.Reject, popup.RejectPressed);
        StartupUi.PillButton("Accept", c, 280f, -260f, 460f, StartupArt.AcceptColor, StartupTexts.Accept, popup.AcceptPressed);
        return popup;
    }

    /// <summary>The web-view popup: a large card with the page's title, the area the web view covers and a close button.</summary>
    public static WebViewPopupView BuildWebViewPopup(Transform parent)
    {
        var (popup, card) = PopupFrame<WebViewPopupView>("WebView", parent, 1680f, 980f);
        var c = card.Transform;
        popup.termsL10n = StartupUi.Translated(StartupTexts.TermsTitle);
        popup.privacyPolicyL10n = StartupUi.Translated(StartupTexts.PrivacyTitle);
        var title = StartupUi.Label(UiBoxes.Centred("Title", c, 0f, 410f, 1400f, 100f), 60, StartupArt.Ink, style: FontStyle.Bold);
        popup.titleL10nUI = title.SceneObject.AddComponent<Traduzione_UI>();
        popup.titleL10nUI.assetTraduzione = popup.termsL10n;

        popup.contentRectTransform = UiBoxes.Centred("Content", c, 0f, -50f, 1560f, 800f);
        UiParts.Dress(popup.contentRectTransform, null, new Color(0.94f, 0.93f, 0.97f));

        var close = UiBoxes.Centred(PopupManager.CLOSE_BUTTON_NAME, c, 790f, 440f, 110f, 110f);
        UiParts.Dress(close, StartupArt.CloseButton(), Color.white, catchesPointer: true);
        close.SceneObject.AddComponent<Button>().OnClick.AddListener(popup.ClosePressed);
        return popup;
    }

    // A switched-off popup over the whole screen: a dimmed backdrop that stops clicks, and a card in the middle.
    private static (T Popup, RectTransform Card) PopupFrame<T>(string name, Transform parent, float width, float height) where T : PellavinePopupView, new()
    {
        var root = PopupShell.Root(name, parent);
        // Beyond the screen's edges, so the popup's grow-in never shows the backdrop's border.
        PopupShell.Backdrop(root, "Backdrop", null, new Color(0.04f, 0.02f, 0.12f, 0.6f), -200f);
        var card = UiBoxes.Centred("Card", root.Transform, 0f, 0f, width, height);
        UiParts.Dress(card, StartupArt.Panel(), Color.white, catchesPointer: true);
        var obj = root.SceneObject;
        PopupShell.Pop(obj, PopupMotion);
        return (obj.AddComponent<T>(), card);
    }

    private static PopMotion PopupMotion => new(
        new Vector3(0.9f, 0.9f, 1f), 0.35f, CurvaAnimazione.BackOut(), 0.25f,
        new Vector3(0.95f, 0.95f, 1f), 0.2f, CurvaAnimazione.Smooth(), 0.2f);

    private static void Fade(Transizione.AnimazioneCompleta direction, float seconds)
    {
        direction.OPACITA = true;
        direction.opacita.opacita = 0f;
        direction.opacita.parametri.durata = seconds;
    }

    // Each drop hops once a loop, a fifth of a loop after the one before it.
    private static void Hop(Muovi hop, int index)
    {
        hop.velocita = 0.9f;
        hop.isLocale = true;
        hop.vettoreMovimento = new Vector3(0f, 34f, 0f);
        hop.offsetAnimazione = index * 0.2f;
        hop.curva = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.15f, 1f, 0f, 0f), new Keyframe(0.3f, 0f, 0f, 0f), new Keyframe(1f, 0f, 0f, 0f));
    }
}
