/*
 * Covers how the games list popup opens: the count it keeps or takes, its title, its scroll
 * position, the refit of its content and its hidden scroll bar. The tests reach it through the
 * home popup's count buttons, through the static OpenPopup after a match, or through the return
 * from a match. Waits are in game time, so each step that queues a popup is followed by enough
 * frames for it to finish.
 */
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Tests.Home;

public sealed class GamesListPopupViewTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_count_of_zero_or_less_keeps_the_count_and_the_series(int reopenWith)
    {
        using var scene = new HomeScene();
        scene.OpenList(4);
        scene.PlayMatch("party");
        // Yellow has a seat only at count 4. Its label still reading 1 after the reopening shows
        // that neither the count nor the series was reset.
        scene.Main.UpdatePlayerScore(Player.YELLOW);

        GamesListPopupView.OpenPopup(reopenWith);
        scene.Settle();

        Assert.Equal(4, scene.List.playersCount);
        Assert.False(scene.List.resetScore);
        Assert.Equal("1", scene.Screen.ScoreBar._playerScoreTexts[Player.YELLOW].Content);
    }

    [Fact]
    public void A_fresh_count_scrolls_the_list_back_to_its_top()
    {
        using var scene = new HomeScene();
        scene.OpenList(2);
        scene.PlayMatch("party");
        // The list is left at its bottom with the bar at 0.2, so a value of 1 afterwards must come
        // from the reopening.
        scene.List.scrollrect!.VerticalNormalizedPosition = 0f;
        scene.List.scrollbar!.Value = 0.2f;

        GamesListPopupView.OpenPopup(3);

        Assert.True(scene.List.resetScore);
        Assert.Equal(3, scene.List.playersCount);
        Assert.Equal(1f, scene.List.scrollbar.Value);
    }

    [Theory]
    [InlineData(1, "1 Player")]
    [InlineData(3, "3 Players")]
    [InlineData(22, "2 vs 2")]
    public void The_title_names_the_count(int playersCount, string title)
    {
        using var scene = new HomeScene();

        scene.OpenList(playersCount);

        Assert.Equal(title, scene.List.title!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_count_without_a_title_keeps_the_title_shown_and_the_list_still_opens()
    {
        using var scene = new HomeScene();
        scene.OpenList(2);
        scene.PlayMatch("party");
        // Taken out after the list has opened for two, so the old title is the one that must
        // survive. The gap is reported as a log line and not as a problem.
        scene.List.titleByPlayersCount.Remove(3);

        GamesListPopupView.OpenPopup(3);
        scene.Settle();

        Assert.True(scene.Popups.IsPopupOpen<GamesListPopupView>());
        Assert.Equal(["party"], scene.ShownGames);
        Assert.Equal("2 Players", scene.List.title!.GetComponent<Text>()!.Content);
        Assert.Empty(scene.Game.Problems);
        Assert.Contains(scene.Game.Logs, line => line.Text.Contains("no title for players count 3", StringComparison.Ordinal));
    }

    [Fact]
    public void The_content_refits_the_banners_of_the_count_a_tenth_of_a_second_after_opening()
    {
        using var scene = new HomeScene();
        var content = scene.List.gamesContentSize!;
        var rect = content.GetComponent<RectTransform>()!;
        scene.OpenList(2);
        // Height with two banners, duel and party. Three players leave party alone, so the content
        // must shrink by one banner and 26 more: 232 + 26 = 258, give or take 0.5.
        float two = rect.SizeDelta.Y;

        scene.List.ClosePressed();
        scene.Settle();
        scene.Screen.HomePopup.PlayersButtonPressed(3);
        // Stops as soon as the list is active, while the content size component is still off. The
        // 0.15 s that follow are three frames, enough to pass the tenth of a second.
        scene.Game.RunUntil(() => scene.List.SceneObject.ActiveSelf, 100);
        Assert.False(content.Enabled);
        scene.Game.RunFor(0.15);

        Assert.True(content.Enabled);
        Assert.Equal(GameBannerHeight + 26f, two - rect.SizeDelta.Y, 0.5f);
    }

    /// <summary>The first opening, a count after a list left at its bottom, and the list back from a match: nobody scrolled, so no bar.</summary>
    [Fact]
    public void The_scroll_bar_stays_hidden_while_a_list_opens()
    {
        using var scene = new HomeScene(ManyGames());
        var bar = scene.List.scrollbar!.GetComponent<RectTransform>()!;
        // The bar is drawn only inside its lane's mask.
        var lane = bar.Transform.Parent!.SceneObject.GetComponent<RectTransform>()!;
        var seen = new List<float>();
        void Watch(double seconds)
        {
            // Steps frame by frame, since a single long run would miss a bar that shows briefly.
            // Frames with the list inactive are not sampled.
            for (double end = scene.Game.Clock.Now + seconds; scene.Game.Clock.Now < end;)
            {
                scene.Game.Frame();
                if (scene.List.SceneObject.ActiveInHierarchy) seen.Add(bar.AnchoredPosition.X);
            }
        }

        scene.Main.Initialize();
        scene.Settle();
        scene.Screen.HomePopup.PlayersButtonPressed(2);
        Watch(2.5);
        scene.List.scrollrect!.VerticalNormalizedPosition = 0f;
        // This scroll is a real one and may show the bar, so it is left unwatched and given time
        // to slide out before the list closes.
        scene.Game.RunFor(3);
        scene.List.ClosePressed();
        scene.Settle();
        scene.Screen.HomePopup.PlayersButtonPressed(22);
        Watch(2.5);
        scene.PlayMatch("g1");
        scene.Main.StartRoutine(scene.Main.ReturnFromGameCo(false));
        Watch(3);

        Assert.True(scene.List.SceneObject.ActiveSelf);
        // Keeps the next check from passing on few or no samples. The three watches last 8 s,
        // about 160 frames of 0.05 s.
        Assert.True(seen.Count > 100);
        Assert.All(seen, x => Assert.True(x >= lane.Rect.width, "the bar showed at x " + x));
    }

    [Fact]
    public void The_close_button_goes_back_to_the_home_popup()
    {
        using var scene = new HomeScene();
        scene.OpenList(2);

        scene.List.ClosePressed();
        scene.Settle();

        Assert.Equal(["HomePopupView"], scene.Popups.openPopupNames);
        Assert.False(scene.Screen.HomePopup.closing);
    }

    const float GameBannerHeight = 232f;

    /// <summary>
    /// Twelve games for two players, of which those with an index not divisible by 3 also play 2 vs
    /// 2. That makes eight for count 22, g1 among them, which the scroll bar test starts from that
    /// list.
    /// </summary>
    static GameInfo[] ManyGames() => Enumerable.Range(0, 12).Select(i => HomeScene.Game1("g" + i, two: true, teams: i % 3 != 0)).ToArray();
}
