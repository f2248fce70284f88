/*
 * Covers the way back from a match: the interstitial or rate prompt, the list reopened for the
 * same count, the cover fading out and the menu music. Most tests start from AfterMatch, then run
 * ReturnFromGameCo as a routine and compare the journal or the list. The flag passed to it says
 * whether the rate prompt is considered at all.
 */
namespace Velmora.Quillmates.Tests.Home;

public sealed class ReturnFromGameTests
{
    // The list open for the count, a match of it started and gone, the cover faded in as the match host leaves it.
    static HomeScene AfterMatch(int playersCount)
    {
        var scene = new HomeScene();
        scene.OpenList(playersCount);
        // Party plays one to four but not 2 vs 2, so this helper suits counts 1 to 4.
        scene.PlayMatch(playersCount == 1 ? "solo" : "party");
        scene.Journal.Clear();
        return scene;
    }

    /// <summary>
    /// "rate trigger" is the question whether a prompt is due. Without the flag it is not asked;
    /// answered no, the interstitial runs before the list; answered yes, the interstitial is
    /// skipped and the prompt follows the list.
    /// </summary>
    [Theory]
    [InlineData(false, false, "interstitial,list")]
    [InlineData(true, false, "rate trigger,interstitial,list")]
    [InlineData(true, true, "rate trigger,list,rate prompt")]
    public void The_rate_prompt_when_due_takes_the_place_of_the_interstitial(bool triggerRateApp, bool due, string steps)
    {
        using var scene = AfterMatch(2);
        scene.RatePromptDue = due;
        // Added after the first opening, so the journal gets one "list" entry, for the return,
        // placed in order among the other steps.
        scene.Popups.OnBeforeOpenPopup += view =>
        {
            if (view is GamesListPopupView) scene.Journal.Add("list");
        };

        var back = scene.Game.StartRoutine(scene.Main.ReturnFromGameCo(triggerRateApp));
        scene.Game.RunUntil(() => !back.IsRunning, 200);

        // The cover's fade out is left out of the comparison, so its place in the order is not
        // fixed by this test.
        Assert.Equal(steps.Split(','), scene.Journal.Where(step => step != "cover out"));
        Assert.True(scene.Popups.IsPopupOpen<GamesListPopupView>());
        Assert.Empty(scene.Game.Problems);
    }

    [Fact]
    public void The_list_comes_back_for_the_same_count_half_a_second_later_and_the_cover_goes()
    {
        using var scene = AfterMatch(3);

        scene.Game.StartRoutine(scene.Main.ReturnFromGameCo(false));
        scene.Game.RunFor(0.4);
        Assert.False(scene.Popups.IsPopupOpen<GamesListPopupView>());

        scene.Game.RunFor(0.2);
        Assert.True(scene.Popups.IsPopupOpen<GamesListPopupView>());
        Assert.Equal(3, scene.List.playersCount);
        Assert.False(scene.List.resetScore);
        Assert.Equal(["party"], scene.ShownGames);
        Assert.Equal(["interstitial", "cover out"], scene.Journal);
    }

    [Fact]
    public void A_one_person_list_comes_back_for_one_person()
    {
        using var scene = AfterMatch(1);

        scene.Game.StartRoutine(scene.Main.ReturnFromGameCo(true));
        scene.Settle();

        Assert.Equal(1, scene.List.playersCount);
        Assert.True(scene.Banner("solo").isSinglePlayerMode);
    }

    [Fact]
    public void The_menu_music_restarts_after_every_match_but_at_home_only_when_none_plays()
    {
        using var scene = new HomeScene();
        scene.Main.Initialize();
        scene.Settle();
        Assert.Equal("MainMenu", scene.MusicClip);

        // Another clip is playing when Home is called, so it must be left alone.
        Velmora.Tovask.MusicManager.Instance.Play(HomeScene.OtherMusic);
        scene.Game.Frames(3);
        scene.Main.Home();
        scene.Settle();
        Assert.Equal("Other", scene.MusicClip);

        scene.Screen.HomePopup.PlayersButtonPressed(2);
        scene.Settle();
        scene.PlayMatch("party");
        // Starting the match stopped the music, so the other clip is put on again to show that the
        // return replaces even a playing one.
        Velmora.Tovask.MusicManager.Instance.Play(HomeScene.OtherMusic);
        scene.Game.Frames(3);
        scene.Game.StartRoutine(scene.Main.ReturnFromGameCo(false));
        scene.Settle();
        Assert.Equal("MainMenu", scene.MusicClip);
    }
}
