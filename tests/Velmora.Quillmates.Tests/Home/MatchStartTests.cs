/*
 * Follows a banner press to the start of a match. One player is sent to the difficulty popup,
 * which later starts the game through the list; larger counts start at once at medium behind the
 * cover. The scene's journal records covers, popups and matches in order, so most checks compare
 * it with the expected steps. Several tests press twice with no frame in between, to show that one
 * opening of the list or home popup accepts one choice.
 */
namespace Velmora.Quillmates.Tests.Home;

public sealed class MatchStartTests
{
    [Fact]
    public void One_person_goes_through_the_difficulty_popup_with_the_list_closed()
    {
        using var scene = new HomeScene();
        scene.OpenList(1);
        // Set to a value the larger counts would overwrite with Medium, so finding it unchanged
        // shows that this path leaves the difficulty alone.
        scene.Match.difficulty = Difficulty.Hard;

        scene.Banner("party").Pressed();
        scene.Settle();

        Assert.Equal(["difficulty party"], scene.Journal);
        Assert.Empty(scene.Popups.openPopupNames);
        Assert.Equal(Difficulty.Hard, scene.Match.difficulty);
    }

    [Fact]
    public void The_difficulty_popup_starts_the_game_through_the_list_at_the_chosen_difficulty()
    {
        using var scene = new HomeScene();
        scene.OpenList(1);
        scene.Banner("solo").Pressed();
        scene.Settle();

        // What the difficulty popup's Play button does.
        scene.Match.UpdateDifficulty(Difficulty.Easy);
        // Comes after the difficulty is set, because the journal entry reads the match's
        // difficulty at the moment the match starts.
        GamesListPopupView.instance!.StartGame(scene.Banner("solo").gameInfo!);
        scene.Game.RunFor(2);

        Assert.Contains("match solo x1 Easy", scene.Journal);
    }

    [Theory]
    [InlineData(2, "duel")]
    [InlineData(3, "party")]
    [InlineData(4, "party")]
    [InlineData(22, "duel")]
    public void More_players_start_at_once_at_medium_behind_the_cover(int playersCount, string game)
    {
        using var scene = new HomeScene();
        scene.OpenList(playersCount);
        // Drops anything noted while the list opened, so the exact comparison below covers the
        // press alone.
        scene.Journal.Clear();
        // Starts from Easy, so the Medium in the journal must have been set by the press.
        scene.Match.difficulty = Difficulty.Easy;

        scene.Banner(game).Pressed();
        scene.Game.RunFor(2);

        Assert.Equal(["cover in", $"match {game} x{playersCount} Medium", "cover out"], scene.Journal);
        Assert.Empty(scene.Popups.openPopupNames);
        Assert.False(MusicManagerPlaying());
    }

    [Fact]
    public void The_match_waits_a_second_of_game_time_after_the_cover_and_the_music_fade()
    {
        using var scene = new HomeScene();
        scene.OpenList(2);
        scene.Journal.Clear();

        scene.Banner("party").Pressed();
        // At 0.9 s the cover is in but the one-second wait still runs, and the list is still open
        // behind it. Another 0.2 s brings the time to 1.1 s, past the wait.
        scene.Game.RunFor(0.9);
        Assert.Equal(["cover in"], scene.Journal);
        Assert.Contains("GamesListPopupView", scene.Popups.openPopupNames);

        scene.Game.RunFor(0.2);
        Assert.Contains("match party x2 Medium", scene.Journal);
    }

    [Fact]
    public void Two_quick_presses_on_two_banners_start_only_the_first_game()
    {
        using var scene = new HomeScene();
        scene.OpenList(2);

        // No frame runs between the presses, so the first must block the others immediately. The
        // third shows that the chosen banner cannot start its own game twice either.
        scene.Banner("duel").Pressed();
        scene.Banner("party").Pressed();
        scene.Banner("duel").Pressed();
        scene.Game.RunFor(2);

        Assert.Single(scene.Journal, step => step.StartsWith("match", StringComparison.Ordinal));
        Assert.Contains("match duel x2 Medium", scene.Journal);
    }

    [Fact]
    public void Two_quick_presses_on_one_banner_for_one_person_open_the_difficulty_popup_once()
    {
        using var scene = new HomeScene();
        scene.OpenList(1);

        scene.Banner("solo").Pressed();
        scene.Banner("solo").Pressed();
        scene.Settle();

        Assert.Equal(["difficulty solo"], scene.Journal);
    }

    [Fact]
    public void Two_quick_count_presses_open_the_list_once_for_the_first_count()
    {
        using var scene = new HomeScene();
        scene.Main.Initialize();
        scene.Settle();

        // Both presses land before the popup queue can move, so the second count must be dropped
        // and not queued behind the first.
        scene.Screen.HomePopup.PlayersButtonPressed(2);
        scene.Screen.HomePopup.PlayersButtonPressed(3);
        scene.Settle();

        Assert.Equal(["GamesListPopupView"], scene.Popups.openPopupNames);
        Assert.Equal(2, scene.List.playersCount);
        Assert.Empty(scene.Game.Problems);
    }

    [Fact]
    public void Each_opening_of_the_list_allows_one_new_choice()
    {
        using var scene = new HomeScene();
        scene.OpenList(2);
        scene.Banner("duel").Pressed();
        scene.Game.RunFor(2);

        // Coming back reopens the list, and that opening is what lets the next press through.
        scene.Game.StartRoutine(scene.Main.ReturnFromGameCo(false));
        scene.Settle();
        scene.Banner("party").Pressed();
        scene.Game.RunFor(2);

        Assert.Contains("match party x2 Medium", scene.Journal);
    }

    static bool MusicManagerPlaying() => Velmora.Tovask.MusicManager.Instance.isPlaying;
}
