/*
 * Holds the wording of the loading cover, the consent popup and the web-view popup as pairs of
 * strings. StartupSetup hands each pair to StartupUi, which passes both halves on to
 * UiTranslations, so a half's place in the pair decides its language.
 */
namespace Velmora.Quillmates;

/// <summary>The start-up's texts, English first (the fall-back), then Italian.</summary>
internal static class StartupTexts
{
    public static readonly (string English, string Italian) Loading = ("Loading\u2026", "Caricamento\u2026");

    public static readonly (string English, string Italian) WelcomeTitle = ("Welcome to Quillmates!", "Benvenuti in Quillmates!");

    /// <summary>
    /// Both languages must use the ids TermsHyperlinkHandler switches on; any other id makes its
    /// click handler throw.
    /// </summary>
    public static readonly (string English, string Italian) WelcomeBody = (
        "Quillmates is free to play thanks to advertising. May we show you ads that suit your interests? "
        + "You can change your mind at any time in the settings.\n\n"
        + "By playing you accept our " + Link(TermsHyperlinkHandler.TERMS_LINK_ID, "Terms of Use")
        + " and our " + Link(TermsHyperlinkHandler.PRIVACY_LINK_ID, "Privacy Policy") + ".",
        "Quillmates \u00e8 gratuito grazie alla pubblicit\u00e0. Possiamo mostrarti annunci adatti ai tuoi interessi? "
        + "Puoi cambiare idea in qualsiasi momento dalle impostazioni.\n\n"
        + "Giocando accetti i nostri " + Link(TermsHyperlinkHandler.TERMS_LINK_ID, "Termini di utilizzo")
        + " e la nostra " + Link(TermsHyperlinkHandler.PRIVACY_LINK_ID, "Informativa sulla privacy") + ".");

    /// <summary>
    /// Answers the advertising question, not the terms: its button stores targetedAds as true,
    /// Reject's as false.
    /// </summary>
    public static readonly (string English, string Italian) Accept = ("Yes, that's fine", "S\u00ec, va bene");

    public static readonly (string English, string Italian) Reject = ("No, thanks", "No, grazie");

    /// <summary>
    /// Made into a StringaTradotta, since one title label switches between this and PrivacyTitle.
    /// </summary>
    public static readonly (string English, string Italian) TermsTitle = ("Terms of Use", "Termini di utilizzo");

    public static readonly (string English, string Italian) PrivacyTitle = ("Privacy Policy", "Informativa sulla privacy");

    /// <summary>
    /// Id and text go in unescaped, so an angle bracket in either would be read as markup.
    /// </summary>
    private static string Link(string id, string text) =>
        "<color=#2f7fe0><b><link=" + id + ">" + text + "</link></b></color>";
}
