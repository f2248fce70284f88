/*
 * Checks the rate prompt from the press of a star to its outcome: which stars light up, what is
 * stored, whether the store page opens, and that the prompt closes. A press starts a timed
 * sequence and the outcome comes at its end, so the tests press, let game time run and then read
 * the star images, the preferences and the fake URL opener. The first accepted press of an opening
 * decides: later presses are ignored until the prompt is opened again. Closing the prompt from
 * outside during the sequence cancels the outcome.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Rate;

public sealed class RateAppPopupViewTests : IDisposable
{
    const string StoreLink = "https://store.example.org/app/" + MainView.STORE_APP_ID;

    readonly ShellPopupScene scene = new();

    public void Dispose() => scene.Dispose();

    RateAppPopupView Prompt => scene.Rate;

    RateAppPopupView OpenPrompt() => scene.Open<RateAppPopupView>();

    void PressStar(int number) => ShellPopupScene.Press(Prompt, "Wrapper/Card/Star" + number);

    void PressLater() => ShellPopupScene.Press(Prompt, "Wrapper/Card/" + RateSetup.LaterButtonName);

    /// <summary>Whether each lit star shows, as "1 1 0 0 0" for stars 1 to 5.</summary>
    string LitStars() => string.Join(" ", Prompt.stars.Select((star, i) =>
    {
        // A star counts as lit when its full image has both scale and alpha near 1, and as unlit
        // when both are near 0. Anything between gives "?", so an animation caught half way fails
        // the comparison. The index starts at 0 and the names at 1, hence i + 1.
        var lit = star.Transform.Find("Star" + (i + 1) + "_Full")!;
        var alpha = lit.SceneObject.GetComponent<Image>()!.Color.a;
        return lit.LocalScale.X > 0.99f && alpha > 0.99f ? "1" : lit.LocalScale.X < 0.01f && alpha < 0.01f ? "0" : "?";
    }));

    /// <summary>
    /// Reads the preferences rather than the RateApp instance, so it shows what would survive a
    /// restart.
    /// </summary>
    string Stored() => $"disliked {Preferences.GetInt("RateApp.disliked")} rated {Preferences.GetInt("RateApp.rated")}";

    [Fact]
    public void The_prompt_opens_with_three_stars_lit_and_is_reset_at_every_opening()
    {
        OpenPrompt();
        Assert.Equal("1 1 1 0 0", LitStars());

        PressStar(4);
        // Two seconds cover the whole star sequence and the closing.
        scene.Game.RunFor(2);
        Assert.False(Prompt.isOpen);

        OpenPrompt();
        Assert.Equal("1 1 1 0 0", LitStars());
        Assert.False(Prompt.wasPressed);
    }

    [Theory]
    // star -> stars lit when the sequence ends, what is stored, whether the store page opened
    [InlineData(1, "1 0 0 0 0", "disliked 1 rated 0", false)]
    [InlineData(2, "1 1 0 0 0", "disliked 1 rated 0", false)]
    [InlineData(3, "1 1 1 0 0", "disliked 1 rated 0", false)]
    [InlineData(4, "1 1 1 1 0", "disliked 0 rated 0", false)]
    [InlineData(5, "1 1 1 1 1", "disliked 0 rated 1", true)]
    public void Each_star_plays_its_sequence_then_gives_its_outcome_and_closes_the_prompt(int star, string lit, string stored, bool storeOpened)
    {
        OpenPrompt();

        PressStar(star);
        // Still open after half a second and closed after a full one, so the outcome falls between
        // the two checks. Stars 1 to 3 store a dislike, 4 stores nothing, and 5 stores a rating
        // and opens the store.
        scene.Game.RunFor(0.5);
        Assert.True(Prompt.isOpen);
        scene.Game.RunFor(0.5);

        Assert.Equal(lit, LitStars());
        Assert.False(Prompt.isOpen);
        Assert.Equal(stored, Stored());
        // The counters in memory must agree with the stored keys, since later triggers in the same
        // run use the ones in memory.
        Assert.Equal(stored, $"disliked {(RateApp.instance.disliked ? 1 : 0)} rated {(RateApp.instance.rated ? 1 : 0)}");
        Assert.Equal(storeOpened ? [StoreLink] : [], scene.Fakes.UrlOpener.Opened);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_star_sequence_waits_in_game_time_so_a_stopped_clock_holds_it()
    {
        OpenPrompt();
        PressStar(1);
        Time.TimeScale = 0f;
        // Three seconds of frames pass while game time stands still, far longer than the sequence
        // needs; a wait in real time would have ended here.
        scene.Game.RunFor(3);
        Assert.True(Prompt.isOpen);
        Assert.Equal("disliked 0 rated 0", Stored());

        Time.TimeScale = 1f;
        scene.Game.RunFor(1);
        Assert.Equal("disliked 1 rated 0", Stored());
    }

    [Theory]
    [InlineData(1, "disliked 1 rated 0")]
    [InlineData(5, "disliked 0 rated 1")]
    public void Later_after_a_star_is_ignored_and_the_star_gives_its_outcome_alone(int star, string stored)
    {
        OpenPrompt();

        PressStar(star);
        scene.Game.Frame();
        PressLater();
        // Closing is tried a second way, straight on the view, because both routes have to respect
        // the press already made. The log check below catches a close asked of a prompt that is no
        // longer open.
        Prompt.ClosePressed();
        scene.Game.RunFor(2);

        Assert.False(Prompt.isOpen);
        Assert.Equal(stored, Stored());
        Assert.DoesNotContain(scene.Game.Logs, line => line.Text.Contains(" not open!"));
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_star_after_Later_is_ignored_and_nothing_is_stored()
    {
        OpenPrompt();

        PressLater();
        // Stars 1 and 5 are tried because they have the two outcomes that store something, a
        // dislike and a rating.
        PressStar(1);
        PressStar(5);
        scene.Game.RunFor(2);

        Assert.False(Prompt.isOpen);
        Assert.Equal("disliked 0 rated 0", Stored());
        Assert.Empty(scene.Fakes.UrlOpener.Asked);
        Assert.Equal("1 1 1 0 0", LitStars());
        Assert.Empty(scene.Problems);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_prompt_closed_another_way_during_a_star_sequence_ends_the_sequence_and_records_nothing(int star)
    {
        OpenPrompt();

        PressStar(star);
        // Just before the outcome, so the close animation is still playing when it is due.
        scene.Game.RunFor(0.7);
        scene.Manager.CloseAllPopups();
        // Runs past the moment the outcome was due, to show that it was dropped and not merely
        // late.
        scene.Game.RunFor(2);

        Assert.False(Prompt.isOpen);
        Assert.Equal("disliked 0 rated 0", Stored());
        Assert.Empty(scene.Fakes.UrlOpener.Asked);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void A_star_number_outside_one_to_five_is_refused()
    {
        OpenPrompt();

        // 6 and 0 are the nearest numbers outside the range. The exception comes out of the call
        // itself, before any sequence starts.
        Assert.Equal("Invalid star number: 6", Assert.Throws<ArgumentException>(() => Prompt.StarPressed(6)).Message);
        Assert.Equal("Invalid star number: 0", Assert.Throws<ArgumentException>(() => Prompt.StarPressed(0)).Message);

        // A refused number is not the press of the opening.
        PressStar(2);
        scene.Game.RunFor(2);
        Assert.Equal("disliked 1 rated 0", Stored());
    }
}
