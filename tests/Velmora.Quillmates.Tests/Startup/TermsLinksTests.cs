/*
 * Checks the links in the consent popup's text: a click opens the matching page in the web popup,
 * while an unknown id or a click beside the links opens nothing. Each test runs start-up to the
 * consent popup, works out a screen point from the label's link boxes and clicks there, so hit
 * testing is covered along with the handler. The outcome is read from the web popup and from the
 * fake URL opener, which records the addresses it is given.
 */
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Shared.Views;

namespace Velmora.Quillmates.Tests.Startup;

public sealed class TermsLinksTests
{
    /// <summary>
    /// Each row holds a link id, the address it must open and the title the web popup must show.
    /// </summary>
    public static TheoryData<string, string, string> Links => new()
    {
        { TermsHyperlinkHandler.TERMS_LINK_ID, StartupSettings.TermsOfUseUrl, "Terms of Use" },
        { TermsHyperlinkHandler.PRIVACY_LINK_ID, StartupSettings.PrivacyPolicyUrl, "Privacy Policy" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_click_on_a_link_of_the_consent_text_opens_its_page_with_its_title(string linkId, string url, string title)
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        var text = ConsentText(app);
        var point = StartupGame.LinkPoint(text, linkId);
        // Confirms that the computed point really hits the link, so a later failure lies in the
        // handling and not in the geometry.
        Assert.Equal(linkId, text.GetLink(text.FindLinkAt(point, null))!.Id);

        app.ClickAt(point);
        app.ServeUntil(() => StartupGame.Shown(app.WebPage));

        Assert.Equal(url, app.WebPage.url);
        Assert.Equal(title, app.WebPage.titleL10nUI!.GetComponent<Text>()!.Content);
        Assert.Equal(new[] { url }, app.Fakes.UrlOpener.Opened);
        Assert.Equal(url, app.WebPage.webViewHelper!.webView!.Url);
        // The web popup opens on top; reading the terms must not close or answer the consent
        // popup.
        Assert.True(app.Welcome.isOpen);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void Terms_then_privacy_each_after_closing_the_other_show_the_right_page_in_a_fresh_web_view()
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        var text = ConsentText(app);

        app.ClickAt(StartupGame.LinkPoint(text, "t"));
        app.ServeUntil(() => StartupGame.Shown(app.WebPage));
        // Kept so that it can be checked after closing and compared with the host of the second
        // page.
        var first = app.WebPage.webViewHelper!.webViewHost!;
        app.Click(StartupSequenceTests.Button(app.WebPage, PopupManager.CLOSE_BUTTON_NAME));
        // Waits for the close to end and the object to be switched off, because the next click has
        // to reach the consent text underneath.
        app.ServeUntil(() => !app.WebPage.isClosing && !app.WebPage.SceneObject.ActiveSelf);
        Assert.Null(app.WebPage.webViewHelper);
        // The variable still holds its reference, but the host converts to false once closing has
        // destroyed it.
        Assert.False(first);

        app.ClickAt(StartupGame.LinkPoint(text, "p"));
        app.ServeUntil(() => StartupGame.Shown(app.WebPage));

        Assert.NotSame(first, app.WebPage.webViewHelper!.webViewHost);
        Assert.Equal(StartupSettings.PrivacyPolicyUrl, app.WebPage.url);
        Assert.Equal("Privacy Policy", app.WebPage.titleL10nUI!.GetComponent<Text>()!.Content);
        Assert.Equal(new[] { StartupSettings.TermsOfUseUrl, StartupSettings.PrivacyPolicyUrl }, app.Fakes.UrlOpener.Asked);
        Assert.Empty(app.Game.Problems);
    }

    [Theory]
    [InlineData("x")]
    [InlineData("T")]
    [InlineData("https://elsewhere.example/")]
    public void Any_other_link_id_raises_unknown_link_id_and_opens_nothing(string linkId)
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        var text = ConsentText(app);
        // Replaces the consent text with one that has a single link, carrying the id under test.
        text.Content = "Read <link=\"" + linkId + "\">this</link>.";

        app.ClickAt(StartupGame.LinkPoint(text, linkId));
        app.Serve(10);

        // The message must end right after the id, at a line break or at the end of the text. A
        // plain search for "x" would also accept a longer id that starts with it.
        Assert.Contains(app.Game.Problems, line => line.Text.Contains("ArgumentException: unknown link-id: " + linkId + Environment.NewLine, StringComparison.Ordinal)
            || line.Text.EndsWith("ArgumentException: unknown link-id: " + linkId, StringComparison.Ordinal));
        Assert.False(app.WebPage.isOpen);
        Assert.Empty(app.Fakes.UrlOpener.Asked);
    }

    [Fact]
    public void A_click_beside_the_links_opens_nothing()
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        var box = ConsentText(app).RectTransform.GetScreenBounds(null);

        // Two pixels in from a corner of the label: still inside its box, but not on a link.
        app.ClickAt(new System.Numerics.Vector2(box.xMin + 2f, box.yMax - 2f));
        app.Serve(10);

        Assert.False(app.WebPage.isOpen);
        Assert.Empty(app.Fakes.UrlOpener.Asked);
        Assert.Empty(app.Game.Problems);
    }

    /// <summary>
    /// The consent label is the one text in the popup with a link handler; Single throws if there
    /// is none or more than one.
    /// </summary>
    static Text ConsentText(StartupGame app) =>
        app.Welcome.SceneObject.GetComponentsInChildren<TermsHyperlinkHandler>(includeInactive: true).Single().GetComponent<Text>()!;
}
