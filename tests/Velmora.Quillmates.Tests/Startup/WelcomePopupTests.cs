/*
 * Plays the startup sequence up to the welcome popup and checks what an answer does to the stored
 * user, the popup and the loader cover. A test creates its own StartupGame and serves it until the
 * popup shows, since a button can only be pressed on a shown popup. The answer is then read back
 * from User.instance, and serving on until Ready lets the remaining startup steps finish.
 */
using Velmora.Engine;
using Velmora.Shared;
using Velmora.Shared.Utilities;

namespace Velmora.Quillmates.Tests.Startup;

public sealed class WelcomePopupTests
{
    /// <summary>
    /// The third value follows the first press alone: Accept then Reject still expects true, Reject
    /// then Accept expects false.
    /// </summary>
    public static TheoryData<string, string, bool> QuickPairs => new()
    {
        { "Accept", "Accept", true },
        { "Accept", "Reject", true },
        { "Reject", "Accept", false },
    };

    [Theory]
    [MemberData(nameof(QuickPairs))]
    public void Two_quick_presses_store_only_the_first_answer_and_close_the_popup_once(string first, string second, bool targetedAds)
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        int closes = 0;
        app.Popups.OnBeforeClosePopup += _ => closes++;

        Press(app.Welcome, first);
        // Taken between the presses. The wait that follows moves time on, so a second store would
        // leave a later value and fail the comparison below.
        var answeredAt = User.instance.startConsentGivenAt;
        app.Shared.Wait(0.05);
        Press(app.Welcome, second);
        app.ServeUntil(() => app.Ready);

        Assert.Equal(1, closes);
        Assert.Equal(targetedAds, User.instance.targetedAds);
        Assert.Equal(answeredAt, User.instance.startConsentGivenAt);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void A_new_opening_takes_an_answer_again()
    {
        using var app = new StartupGame();
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.RejectPressed();
        app.ServeUntil(() => app.Ready);
        // Pins the stored value to false, so the true at the end can only come from the second
        // opening.
        Assert.False(User.instance.targetedAds);

        app.Popups.OpenPopup<WelcomePopupView>();
        app.ServeUntil(() => app.WelcomeShown);
        app.Welcome.AcceptPressed();
        app.Serve(20);

        Assert.True(User.instance.targetedAds);
        Assert.False(app.Welcome.isOpen);
        Assert.Empty(app.Game.Problems);
    }

    [Fact]
    public void The_cover_fades_away_while_the_popup_shows_and_comes_back_over_it_after_the_answer()
    {
        using var app = new StartupGame();
        var cover = app.View.loaderCover!;
        var group = app.View.loaderCoverCanvasGroup!;
        Assert.True(cover.ActiveSelf);
        Assert.Equal(1f, group.Alpha);

        app.ServeUntil(() => app.WelcomeShown && !cover.ActiveSelf);
        Assert.False(group.BlocksRaycasts);

        app.Welcome.AcceptPressed();
        app.Serve();
        Assert.True(cover.ActiveSelf);
        Assert.True(group.BlocksRaycasts);
        // Right after the answer the cover already blocks input but is not yet opaque, which shows
        // that it fades in.
        Assert.True(group.Alpha < 1f);
        app.ServeUntil(() => group.Alpha == 1f);
        // The later steps run behind the cover, which goes only at the end.
        Assert.True(cover.ActiveSelf);
        app.ServeUntil(() => app.Ready);
        Assert.False(group.BlocksRaycasts);
    }

    static void Press(WelcomePopupView popup, string button)
    {
        if (button == "Accept")
            popup.AcceptPressed();
        else
            popup.RejectPressed();
    }
}
