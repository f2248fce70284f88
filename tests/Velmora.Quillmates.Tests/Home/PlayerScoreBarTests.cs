/*
 * Checks which seats the score bar shows for a count and how wins travel from a finished match to
 * the labels. Wins go into a static table shared by all bars, while the labels catch up when the
 * list comes back. Choosing a count from the home popup clears both.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Home;

public sealed class PlayerScoreBarTests
{
    /// <summary>
    /// Joins the active seats in the order the bar's dictionary yields them, so the expected
    /// strings depend on that order too.
    /// </summary>
    static string Shown(HomeScene scene) => string.Join(",", scene.Screen.ScoreBar._playerObjects
        .Where(pair => pair.Value.ActiveSelf).Select(pair => pair.Key));

    static string Label(HomeScene scene, Player seat) => scene.Screen.ScoreBar._playerScoreTexts[seat].Content;

    /// <summary>
    /// One player gets the same two seats as two players, and 2 vs 2 uses seats of its own.
    /// </summary>
    [Theory]
    [InlineData(1, "RED,BLUE")]
    [InlineData(2, "RED,BLUE")]
    [InlineData(3, "RED,BLUE,GREEN")]
    [InlineData(4, "RED,BLUE,GREEN,YELLOW")]
    [InlineData(22, "RED2,BLUE2")]
    public void The_bar_shows_the_seats_of_the_count(int playersCount, string seats)
    {
        using var scene = new HomeScene();

        scene.OpenList(playersCount);

        Assert.Equal(seats, Shown(scene));
    }

    [Fact]
    public void A_win_shows_when_the_list_comes_back_and_a_new_count_starts_a_new_series()
    {
        using var scene = new HomeScene();
        scene.OpenList(2);
        scene.PlayMatch("duel");
        // The win is only stored here; the label stays at 0 until the list returns.
        scene.Main.UpdatePlayerScore([Player.BLUE]);
        Assert.Equal("0", Label(scene, Player.BLUE));

        scene.Game.StartRoutine(scene.Main.ReturnFromGameCo(false));
        scene.Settle();
        Assert.Equal("1", Label(scene, Player.BLUE));
        Assert.Equal("0", Label(scene, Player.RED));

        scene.List.ClosePressed();
        scene.Settle();
        Assert.Equal(["HomePopupView"], scene.Popups.openPopupNames);
        // The same count as before still starts a new series, because it was chosen afresh from
        // the home popup.
        scene.Screen.HomePopup.PlayersButtonPressed(2);
        scene.Settle();
        Assert.Equal("0", Label(scene, Player.BLUE));
        Assert.Equal(0, PlayerScoreBar._playerScores[Player.BLUE]);
    }

    [Fact]
    public void Several_winners_each_get_a_win_in_list_order()
    {
        using var scene = new HomeScene();
        scene.OpenList(22);
        scene.PlayMatch("duel");

        // A seat named twice wins twice. Red2 gets 2 from this call; Blue2 gets 1 here and 1 from
        // the next, so both end on 2.
        scene.Main.UpdatePlayerScore([Player.RED2, Player.BLUE2, Player.RED2]);
        scene.Main.UpdatePlayerScore(Player.BLUE2);
        scene.Game.StartRoutine(scene.Main.ReturnFromGameCo(false));
        scene.Settle();

        Assert.Equal("2", Label(scene, Player.RED2));
        Assert.Equal("2", Label(scene, Player.BLUE2));
        Assert.Equal("0", Label(scene, Player.RED));
    }

    [Fact]
    public void A_new_bar_starts_the_shared_table_at_zero_for_all_six_seats()
    {
        using var game = new TestGame();
        // Puts a win in the static table before any bar exists, so the zeros below show that
        // making a bar resets it.
        PlayerScoreBar.IncreaseScoreForPlayer(Player.GREEN);

        new SceneObject("Bar").AddComponent<PlayerScoreBar>();

        Assert.Equal(6, PlayerScoreBar._playerScores.Count);
        Assert.All(PlayerScoreBar._playerScores.Values, wins => Assert.Equal(0, wins));
    }
}
