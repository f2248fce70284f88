/*
 * Covers WebViewHelper from opening a page over a content box to closing it again, with a fake
 * platform recording which addresses the URL opener was asked for and which it opened. The
 * constructor prepares a canvas and a content box that most tests pass to OpenWebView. Tests about
 * followed links run a frame after opening, because links are handed to the opener only once the
 * first page has loaded. The helper exposes its host object and view, which the tests read
 * directly.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Platform;
using Velmora.Platform.Fakes;
using Velmora.Shared.Views;

namespace Velmora.Shared.Tests.Popups;

public sealed class WebViewHelperTests : IDisposable
{
    const string Terms = "https://quillmates.example/terms";

    readonly SharedGame shared = new(frameTime: 0.1f);
    readonly FakePlatform fakes = FakePlatform.Install();
    readonly RectTransform content;
    readonly WebViewHelper helper = new();

    public WebViewHelperTests()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var box = new SceneObject("Content");
        box.Transform.SetParent(canvas.Transform, false);
        content = box.AddComponent<RectTransform>();
        content.AnchorMin = content.AnchorMax = Vector2.Zero;
        content.Pivot = Vector2.Zero;
        content.SizeDelta = new Vector2(600f, 400f);
        // The fractional position makes rounding visible: the margins and the panel bounds
        // expected below depend on how these parts of a pixel are dropped.
        content.AnchoredPosition = new Vector2(100.7f, 200.2f);
    }

    public void Dispose() => shared.Dispose();

    IEnumerable<string> Info => shared.Game.Logs.Where(l => l.Severity == LogSeverity.Log).Select(l => l.Text);

    [Fact]
    public void Opening_covers_the_content_box_shows_the_address_and_opens_the_page_through_the_url_opener()
    {
        helper.OpenWebView(content, Terms);

        var view = helper.webView!;
        Assert.Equal(WebViewHelper.WEB_VIEW_OBJECT_NAME, helper.webViewHost!.Name);
        // Margins are distances from the screen edges, cut to whole pixels. On a 1920 by 1080
        // screen the box spans x 100.7 to 700.7 and y 200.2 to 600.2, so the right margin is 1920
        // - 700.7 = 1219.3, cut to 1219, and the top one is 1080 - 600.2 = 479.8, cut to 479.
        Assert.Equal((100, 479, 1219, 200), (view.MarginLeft, view.MarginTop, view.MarginRight, view.MarginBottom));
        Assert.True(view.Visible);
        Assert.Equal(Terms, view.Url);
        Assert.Equal(Terms, view.AddressText);
        Assert.Equal(new WebViewSettings { Transparent = false, Zoom = true, UserAgent = "", ForceDarkMode = false }, view.Settings);
        Assert.Equal(new[] { Terms }, fakes.UrlOpener.Opened);
        Assert.Equal(new[] { "WebView opening", "WebView LoadURL started" }, Info);

        shared.Game.Frame();
        var panel = view.Panel!.GetScreenBounds(null);
        // The panel follows from the cut margins, not from the box itself: its right edge is 1920
        // - 1219 = 701 and its top edge 1080 - 479 = 601.
        Assert.Equal(Rect.MinMaxRect(100f, 200f, 701f, 601f), panel);
    }

    [Fact]
    public void After_the_first_page_has_loaded_a_followed_link_opens_outside_and_the_page_stays()
    {
        helper.OpenWebView(content, Terms);
        // Without this frame the first page would not have finished loading, and the link would
        // not yet be diverted to the opener.
        shared.Game.Frame();

        helper.webView!.Navigate("https://quillmates.example/privacy");

        Assert.Equal(Terms, helper.webView.Url);
        Assert.Equal(new[] { Terms, "https://quillmates.example/privacy" }, fakes.UrlOpener.Opened);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("intent://scan/#Intent;scheme=zxing;end")]
    public void A_followed_link_outside_the_allow_list_reaches_the_opener_and_is_refused_there(string link)
    {
        helper.OpenWebView(content, Terms);
        shared.Game.Frame();

        helper.webView!.Navigate(link);

        // Asked holds the requests made to the opener and Opened those it accepted. Comparing the
        // two shows that the refusal happens in the opener, while the view still keeps its page.
        Assert.Contains(link, fakes.UrlOpener.Asked);
        Assert.Equal(new[] { Terms }, fakes.UrlOpener.Opened);
        Assert.Equal(Terms, helper.webView.Url);
    }

    [Fact]
    public void Closing_destroys_the_web_view_and_forgets_it()
    {
        helper.OpenWebView(content, Terms);
        // The reference is kept because Close clears the helper's own field; after the frame the
        // test uses it to see that the engine object itself is gone, since a destroyed object
        // converts to false.
        var host = helper.webViewHost!;

        helper.Close();
        shared.Game.Frame();

        Assert.Null(helper.webViewHost);
        Assert.Null(helper.webView);
        Assert.False(host);
        Assert.Equal("WebView destroyed", Info.Last());
    }

    [Fact]
    public void Screen_points_come_through_the_camera_or_stay_as_they_are_without_one()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        // An orthographic size of 5.4 shows 10.8 world units over a height of 1080 pixels, which
        // is 100 pixels per unit. The world origin therefore lands on the screen centre (960,
        // 540), and one unit to the right on x 1060.
        camera.OrthographicSize = 5.4f;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);

        Assert.Equal(new Vector3(12f, 34f, 0f), WebViewHelper.GetPosition(null, new Vector3(12f, 34f, 0f)));
        var centre = WebViewHelper.GetPosition(camera, Vector3.Zero);
        Assert.Equal(960f, centre.X, 3);
        Assert.Equal(540f, centre.Y, 3);
        var right = WebViewHelper.GetPosition(camera, new Vector3(1f, 0f, 0f));
        Assert.Equal(1060f, right.X, 3);
    }

    [Fact]
    public void A_page_the_opener_refuses_is_reported_and_nothing_is_hooked()
    {
        helper.OpenWebView(content, "ftp://files.example/terms.txt");
        shared.Game.Frame();
        // The refusal is shown to the user as a hint text inside the view's panel, so the test
        // looks it up there by name.
        var hint = helper.webView!.Panel!.Transform.Find(WebView.HintName)!.SceneObject.GetComponent<Text>()!;
        Assert.Equal(WebView.RefusedHint, hint.Content);
        Assert.Empty(fakes.UrlOpener.Opened);

        // No page loaded, so links are not hooked: this one loads in the view.
        helper.webView.Navigate("https://quillmates.example/privacy");

        Assert.Equal("https://quillmates.example/privacy", helper.webView.Url);
    }

    [Fact]
    public void Content_outside_any_canvas_is_taken_in_screen_pixels()
    {
        var loose = new SceneObject("Loose").AddComponent<RectTransform>();
        loose.AnchorMin = loose.AnchorMax = Vector2.Zero;
        loose.Pivot = Vector2.Zero;
        loose.SizeDelta = new Vector2(100f, 50f);
        loose.Transform.Position = new Vector3(10f, 20f, 0f);

        helper.OpenWebView(loose, Terms);

        var view = helper.webView!;
        // Without a canvas the world position counts as pixels: the box spans x 10 to 110 and y 20
        // to 70, so the right margin is 1920 - 110 = 1810 and the top one 1080 - 70 = 1010.
        Assert.Equal((10, 1010, 1810, 20), (view.MarginLeft, view.MarginTop, view.MarginRight, view.MarginBottom));
        Assert.Empty(shared.Game.Problems);
    }
}
