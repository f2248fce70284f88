using Velmora.Shared;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates;

/// <summary>
/// The consent popup of a first launch: Accept or Reject stores the personalised-ads choice with the UTC
/// time of the answer. The cover fades away while it shows and comes back once it is answered.
/// </summary>
public sealed class WelcomePopupView : PellavinePopupView
{
    // Set by the first answer of an opening, so a second press stores nothing.
    private bool closing;

    public override void Open()
    {
        base.Open();
        closing = false;
        LoaderView.instance!.FadeOutCover();
    }

    public void AcceptPressed() => Close(true);

    public void RejectPressed() => Close(false);

    public void Close(bool targetedAds)
    {
        if (closing)
            return;
        closing = true;
        var user = User.instance;
        user.targetedAds = targetedAds;
        user.startConsentGivenAt = Clock.UtcNow;
        user.Save();
        LoaderView.instance!.FadeInCover();
        Close();
    }
}
