using System.Numerics;
using System.Text.RegularExpressions;
using Velmora.Engine;

namespace Velmora.Platform;

/// <summary>
/// The desktop's stand-in for an embedded web view. The desktop has no browser to embed, so the page is
/// opened in the system browser through <see cref="PlatformServices.UrlOpener"/> (which lets only http,
/// https and mailto addresses through), and a panel over the web view's margins shows the page's address;
/// clicking the panel opens the page again. A loaded page reports itself loaded at the next frame. Links
/// followed from the page (<see cref="Navigate"/>) obey the URL patterns: allowed ones load, denied ones
/// are dropped, hooked ones go to the hook callback and the page stays.
/// </summary>
public sealed class WebView : Component, IPointerClickHandler
{
    /// <summary>Above every other canvas: an embedded web view covers the game's own drawing.</summary>
    public const int CanvasSortingOrder = 30000;

    public const string PanelName = "Page";
    public const string AddressName = "Address";
    public const string HintName = "Hint";

    public const string OpenedHint = "Opened in your browser. Click here to open it again.";
    public const string RefusedHint = "This page cannot be opened.";

    static readonly TimeSpan PatternTimeout = TimeSpan.FromMilliseconds(100);

    Action<string>? onMessage;
    Action<string>? onError;
    Action<string>? onLoaded;
    Action<string>? onHooked;
    Regex? allowPattern;
    Regex? denyPattern;
    Regex? hookPattern;
    string? loading;
    RectTransform? panel;
    Text? address;
    Text? hint;

    /// <summary>The settings given to <see cref="Init"/>; none before.</summary>
    public WebViewSettings? Settings { get; private set; }

    /// <summary>The page shown; none before the first load.</summary>
    public string? Url { get; private set; }

    public bool Visible { get; private set; }

    /// <summary>Pixels between the screen's edges and the page.</summary>
    public int MarginLeft { get; private set; }

    public int MarginTop { get; private set; }

    public int MarginRight { get; private set; }

    public int MarginBottom { get; private set; }

    /// <summary>The page's rectangle on the screen-overlay canvas of this object.</summary>
    public RectTransform? Panel => panel;

    /// <summary>The line that shows the page's address.</summary>
    public string AddressText => address?.Content ?? "";

    /// <summary>Sets how pages are shown and who hears of messages, errors, finished loads and hooked links; the callbacks may be none.</summary>
    public void Init(WebViewSettings settings, Action<string>? onMessage = null, Action<string>? onError = null, Action<string>? onLoaded = null, Action<string>? onHooked = null)
    {
        Settings = settings ?? throw new ArgumentNullException(nameof(settings));
        this.onMessage = onMessage;
        this.onError = onError;
        this.onLoaded = onLoaded;
        this.onHooked = onHooked;
        EnsurePanel();
        if (panel?.GetComponent<Image>() is { } page)
            page.Color = settings.ForceDarkMode ? new Color(0.12f, 0.12f, 0.14f) : new Color(0.97f, 0.97f, 0.98f);
    }

    /// <summary>Places the page this many whole pixels in from the screen's left, top, right and bottom edges.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        MarginLeft = left;
        MarginTop = top;
        MarginRight = right;
        MarginBottom = bottom;
        EnsurePanel();
        panel!.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        panel.OffsetMin = new Vector2(left, bottom);
        panel.OffsetMax = new Vector2(-right, -top);
    }

    public void SetVisibility(bool visible)
    {
        Visible = visible;
        EnsurePanel();
        panel!.SceneObject.SetActive(visible);
    }

    /// <summary>Shows the address and opens the page in the system browser; it reports itself loaded at the next frame, or refused at once.</summary>
    public void LoadURL(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        EnsurePanel();
        Url = url;
        address!.Content = url;
        if (PlatformServices.UrlOpener.OpenUrl(url))
        {
            hint!.Content = OpenedHint;
            loading = url;
            return;
        }
        hint!.Content = RefusedHint;
        loading = null;
        onError?.Invoke(url);
    }

    /// <summary>
    /// Sets the patterns (regular expressions; empty for none) that links followed from the page are judged
    /// by: allowed ones load, else denied ones are dropped, else hooked ones are handed to the hook callback.
    /// A pattern that is not a valid expression is refused with a warning and nothing changes.
    /// </summary>
    public bool SetURLPattern(string allow, string deny, string hook)
    {
        try
        {
            var allowed = Compile(allow);
            var denied = Compile(deny);
            var hooked = Compile(hook);
            allowPattern = allowed;
            denyPattern = denied;
            hookPattern = hooked;
            return true;
        }
        catch (ArgumentException failure)
        {
            EngineLog.Warning("WebView: URL pattern refused: " + failure.Message);
            return false;
        }
    }

    /// <summary>What following a link on the page does: load it, drop it, or hand it to the hook callback.</summary>
    public void Navigate(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (Matches(allowPattern, url))
        {
            LoadURL(url);
            return;
        }
        if (Matches(denyPattern, url))
            return;
        if (Matches(hookPattern, url))
        {
            onHooked?.Invoke(url);
            return;
        }
        LoadURL(url);
    }

    /// <summary>A message the page posts to the app.</summary>
    public void PostMessage(string message) => onMessage?.Invoke(message ?? "");

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Url is not null)
            PlatformServices.UrlOpener.OpenUrl(Url);
    }

    protected override void Awake() => EnsurePanel();

    protected override void Update()
    {
        if (loading is not { } url)
            return;
        loading = null;
        onLoaded?.Invoke(url);
    }

    static Regex? Compile(string? pattern) =>
        string.IsNullOrEmpty(pattern) ? null : new Regex(pattern, RegexOptions.CultureInvariant, PatternTimeout);

    static bool Matches(Regex? pattern, string url)
    {
        if (pattern is null)
            return false;
        try
        {
            return pattern.IsMatch(url);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    // The page: a screen-overlay canvas on this object, a panel inside the margins, the address and a hint.
    void EnsurePanel()
    {
        if (panel is not null)
            return;
        var canvas = GetComponent<Canvas>() ?? SceneObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = CanvasSortingOrder;

        var page = new SceneObject(PanelName);
        page.Transform.SetParent(Transform, false);
        page.SetActive(Visible);
        var image = page.AddComponent<Image>();
        image.Color = new Color(0.97f, 0.97f, 0.98f);
        panel = image.RectTransform;
        panel.AnchorMin = Vector2.Zero;
        panel.AnchorMax = Vector2.One;
        panel.OffsetMin = Vector2.Zero;
        panel.OffsetMax = Vector2.Zero;

        address = Label(AddressName, page, new Vector2(0f, 0.5f), new Vector2(1f, 0.8f), 40, new Color(0.1f, 0.2f, 0.55f));
        hint = Label(HintName, page, new Vector2(0f, 0.2f), new Vector2(1f, 0.5f), 30, new Color(0.25f, 0.25f, 0.3f));
    }

    static Text Label(string name, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax, int size, Color color)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var text = obj.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        text.SupportRichText = false;
        text.RaycastTarget = false;
        var rect = text.RectTransform;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.OffsetMin = new Vector2(24f, 0f);
        rect.OffsetMax = new Vector2(-24f, 0f);
        return text;
    }
}
