using System.Numerics;
using Velmora.Engine;
using Velmora.Platform;

namespace Velmora.Shared.Views;

/// <summary>
/// Shows one web view over a rectangle of the user interface and closes it; the popup that owns it opens
/// it when it opens and closes it when it closes. Once the first page has loaded, every link followed from
/// it is opened outside the app, through the URL opener, and the web view keeps its page.
/// </summary>
public sealed class WebViewHelper
{
    public const string WEB_VIEW_OBJECT_NAME = "WebView";

    /// <summary>Every address: links followed after the first page are all handed over.</summary>
    public const string HOOK_ALL_PATTERN = ".*";

    /// <summary>The object made for the open web view; none while closed.</summary>
    public SceneObject? webViewHost { get; private set; }

    /// <summary>The web view on <see cref="webViewHost"/>; none while closed.</summary>
    public WebView? webView { get; private set; }

    /// <summary>Opens a web view over <paramref name="contentRectTransform"/>'s screen box and starts loading <paramref name="url"/>.</summary>
    public void OpenWebView(RectTransform contentRectTransform, string url)
    {
        ArgumentNullException.ThrowIfNull(contentRectTransform);
        Log.Info("WebView opening");
        var host = new SceneObject(WEB_VIEW_OBJECT_NAME);
        var view = host.AddComponent<WebView>();
        webViewHost = host;
        webView = view;
        bool firstPageLoaded = false;
        view.Init(
            new WebViewSettings { Transparent = false, Zoom = true, UserAgent = "", ForceDarkMode = false },
            onMessage: static _ => { },
            onError: static _ => { },
            onLoaded: _ =>
            {
                if (firstPageLoaded)
                    return;
                firstPageLoaded = true;
                view.SetURLPattern("", "", HOOK_ALL_PATTERN);
            },
            onHooked: ApplicationUtil.OpenURL);

        var canvas = Canvas.Of(contentRectTransform.SceneObject);
        Camera? camera = canvas is null || canvas.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : Camera.Main;
        var box = GetRectTransformBounds(camera, contentRectTransform);
        view.SetMargins(
            (int)box.xMin,
            (int)(Screen.Height - box.yMax),
            (int)(Screen.Width - box.xMax),
            (int)box.yMin);
        view.SetVisibility(true);
        view.LoadURL(url);
        Log.Info("WebView LoadURL started");
    }

    /// <summary>The smallest screen box around the rectangle's four world corners.</summary>
    public static Rect GetRectTransformBounds(Camera? camera, RectTransform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        Span<Vector3> corners = stackalloc Vector3[4];
        transform.GetWorldCorners(corners);
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = GetPosition(camera, corner);
            min = Vector2.Min(min, new Vector2(point.X, point.Y));
            max = Vector2.Max(max, new Vector2(point.X, point.Y));
        }
        return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>The screen point of a world position seen through <paramref name="camera"/>; without one the position itself (overlay canvases use screen pixels).</summary>
    public static Vector3 GetPosition(Camera? camera, Vector3 position) => camera ? camera!.WorldToScreenPoint(position) : position;

    /// <summary>Destroys the web view's object, forgets it and frees what it held.</summary>
    public void Close()
    {
        if (webViewHost)
            EngineObject.Destroy(webViewHost);
        webViewHost = null;
        webView = null;
        GC.Collect();
        Log.Info("WebView destroyed");
    }
}
