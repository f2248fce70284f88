/*
 * Checks which banners the games list leaves switched on for a players count, and when a banner
 * counts as single player. The tests on a HomeScene go through its default catalogue, where the
 * list keeps the order of registration: solo, duel, party. Another makes a bare banner and calls
 * Initialize on it directly.
 */
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Home;

public sealed class GameBannerButtonTests
{
    /// <summary>
    /// Count 22 shows duel alone: party has no 2 vs 2 support, and the unreleased game has it but
    /// stays out.
    /// </summary>
    [Theory]
    [InlineData(1, "solo,party")]
    [InlineData(2, "duel,party")]
    [InlineData(3, "party")]
    [InlineData(4, "party")]
    [InlineData(22, "duel")]
    public void The_list_shows_the_released_games_that_support_the_count(int playersCount, string shown)
    {
        using var scene = new HomeScene();

        scene.OpenList(playersCount);

        Assert.Equal(shown.Split(','), scene.ShownGames);
        Assert.False(scene.Banner("unreleased").SceneObject.ActiveSelf);
        foreach (var id in scene.ShownGames)
            Assert.Equal(playersCount == 1, scene.Banner(id).isSinglePlayerMode);
    }

    [Fact]
    public void A_banner_hidden_for_one_count_shows_again_for_a_count_it_supports()
    {
        using var scene = new HomeScene();
        scene.OpenList(3);
        Assert.False(scene.Banner("duel").SceneObject.ActiveSelf);

        // The list has to be closed and settled before the home popup can take another count.
        scene.List.ClosePressed();
        scene.Settle();
        scene.Screen.HomePopup.PlayersButtonPressed(22);
        scene.Settle();

        Assert.True(scene.Banner("duel").SceneObject.ActiveSelf);
        Assert.False(scene.Banner("duel").isSinglePlayerMode);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_count_outside_the_five_is_refused_by_name(int playersCount)
    {
        using var scene = new HomeScene();

        var refused = Assert.ThrowsAny<Exception>(() => scene.Banner("party").GameModeValidation(playersCount));

        Assert.Equal("Unsupported playersCount: " + playersCount, refused.Message);
    }

    [Fact]
    public void A_banner_without_a_record_stays_off_for_every_count()
    {
        using var game = new TestGame();
        var banner = new SceneObject("Banner").AddComponent<GameBannerButton>();

        foreach (int count in new[] { 1, 2, 3, 4, 22 })
        {
            // Switched on before each call, so being off afterwards can only come from Initialize
            // and not from the previous pass.
            banner.SceneObject.SetActive(true);
            banner.Initialize(count);
            Assert.False(banner.SceneObject.ActiveSelf);
        }
        Assert.False(banner.isGameBannerValid);
    }

    [Fact]
    public void Validity_is_decided_when_the_banner_is_made_so_a_later_release_flag_changes_nothing()
    {
        using var scene = new HomeScene();
        // The record supports four players, so with the flag now true only the decision made
        // earlier keeps the banner out.
        scene.Banner("unreleased").gameInfo!.includeInRelease = true;

        scene.OpenList(4);

        Assert.DoesNotContain("unreleased", scene.ShownGames);
    }
}
