using Velmora.Shared;
using Velmora.Shared.Views;

namespace Velmora.Quillmates;

/// <summary>On a rich-text label with the links "t" (terms of use) and "p" (privacy policy): a click opens that page's web-view popup.</summary>
public sealed class TermsHyperlinkHandler : AbstractHyperlinkHandler
{
    public const string TERMS_LINK_ID = "t";
    public const string PRIVACY_LINK_ID = "p";

    private Action<WebViewPopupView>? beforeOpenTerms;
    private Action<WebViewPopupView>? beforeOpenPrivacy;

    protected override void OnLinkIDClick(string linkID)
    {
        switch (linkID)
        {
            case TERMS_LINK_ID:
                PopupManager.instance!.OpenPopup(beforeOpenTerms ??= static popup => popup.InitializeTerms());
                break;
            case PRIVACY_LINK_ID:
                PopupManager.instance!.OpenPopup(beforeOpenPrivacy ??= static popup => popup.InitializePrivacyPolicy());
                break;
            default:
                throw new ArgumentException("unknown link-id: " + linkID);
        }
    }
}
