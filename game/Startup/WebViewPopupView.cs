using Velmora.Engine;
using Velmora.Shared;
using Velmora.Shared.Views;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// Shows the terms of use or the privacy policy in a web view over <see cref="contentRectTransform"/>.
/// A fresh web view is made at every opening and destroyed at closing; where the platform has no view
/// to embed, its stand-in opens the page in the system browser.
/// </summary>
public sealed class WebViewPopupView : PellavinePopupView
{
    public Traduzione_UI? titleL10nUI;
    public RectTransform? contentRectTransform;
    public StringaTradotta? privacyPolicyL10n;
    public StringaTradotta? termsL10n;

    /// <summary>The page to load; keeps the last one set.</summary>
    [NotAuthored] public string url = "";

    /// <summary>The open web view; none while the popup is closed.</summary>
    [NotAuthored] public WebViewHelper? webViewHelper;

    public void InitializeTerms() => Initialize(StartupSettings.TermsOfUseUrl, termsL10n);

    public void InitializePrivacyPolicy() => Initialize(StartupSettings.PrivacyPolicyUrl, privacyPolicyL10n);

    public override void Open()
    {
        base.Open();
        webViewHelper = new WebViewHelper();
        webViewHelper.OpenWebView(contentRectTransform!, url);
    }

    public override void Close()
    {
        base.Close();
        webViewHelper?.Close();
        webViewHelper = null;
    }

    private void Initialize(string page, StringaTradotta? title)
    {
        url = page;
        titleL10nUI!.assetTraduzione = title;
        titleL10nUI.Traduci();
    }
}
