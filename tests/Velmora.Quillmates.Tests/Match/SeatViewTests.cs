/*
 * Checks how a match host turns a players count into playing seats, score views and controls, and
 * how a changed score reaches the labels. xUnit builds the class anew for each case and disposes
 * it afterwards, so a case gets its own MatchScreen and no match carries over. The score tests
 * start a match, call UpdateScore on the host, then read back the score table or the text and
 * scale of the labels held by seat. The seat-count test calls InitializeGame directly, and the
 * layout test builds its own scene objects, using the screen just to run a frame.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;

namespace Velmora.Quillmates.Tests.Match;

public sealed class SeatViewTests : IDisposable
{
    readonly MatchScreen screen = new();

    public void Dispose() => screen.Dispose();

    GameView Host => screen.Host;

    /// <summary>
    /// Turns "RED BLUE" into [RED, BLUE]. An empty text needs its own case, because Split would
    /// give one empty element and Enum.Parse throws on it.
    /// </summary>
    static Player[] Parse(string seats) => seats.Length == 0 ? [] : seats.Split(' ').Select(Enum.Parse<Player>).ToArray();

    /// <summary>
    /// Needs a started match, since it reads the host's tree. Switched-off objects are searched too
    /// and then filtered by their own active flag. The result keeps the order of the search and is
    /// compared in order, so the views must stand in the tree in seat order.
    /// </summary>
    Player[] Shown<T>(Func<T, Player> seat) where T : Component =>
        Host.game!.GetComponentsInChildren<T>(includeInactive: true).Where(view => view.SceneObject.ActiveSelf).Select(seat).ToArray();

    [Theory]
    // In a one-person match every seat but red counts as the computer's; only blue of them plays.
    [InlineData(1, "RED BLUE", "BLUE GREEN YELLOW RED2 BLUE2")]
    [InlineData(2, "RED BLUE", "")]
    [InlineData(3, "RED BLUE GREEN", "")]
    [InlineData(4, "RED BLUE GREEN YELLOW", "")]
    [InlineData(22, "RED BLUE RED2 BLUE2", "")]
    public void The_players_count_decides_which_seats_play_and_which_are_the_computers(int playersCount, string playing, string bots)
    {
        Host.InitializeGame(FixtureGame.Info(), playersCount);

        Assert.Equal(Parse(playing), Host.GetPlayersPlaying());
        // Asking seat by seat must agree with the list above, order included: the seats that pass
        // the filter come out in the order of FixtureGame.Seats.
        Assert.Equal(Parse(playing), FixtureGame.Seats.Where(Host.IsPlayerPlaying));
        Assert.Equal(Parse(bots), FixtureGame.Seats.Where(Host.IsPlayerBot));
        Assert.Equal(playersCount == 1, Host.playingAgainstBot);
        Assert.Equal(playersCount == 1, Host.playingSingleplayer);
        // 22 is a code for two against two, not a number of seats: it yields four playing seats,
        // RED, BLUE, RED2 and BLUE2.
        Assert.Equal(playersCount == 22, Host.playingTeamMatch);
    }

    [Theory]
    [InlineData(1, "RED BLUE", "RED")]
    [InlineData(2, "RED BLUE", "RED BLUE")]
    [InlineData(3, "RED BLUE GREEN", "RED BLUE GREEN")]
    [InlineData(4, "RED BLUE GREEN YELLOW", "RED BLUE GREEN YELLOW")]
    [InlineData(22, "RED BLUE RED2 BLUE2", "RED BLUE RED2 BLUE2")]
    public void Each_new_tree_shows_the_score_views_of_the_playing_seats_and_the_controls_of_the_people(int playersCount, string scores, string controls)
    {
        screen.StartMatch(playersCount);

        Assert.Equal(Parse(scores), Shown<GameScoreView>(view => view.player));
        // With a count of 1, blue has a score view but neither buttons nor a joystick, because the
        // computer plays it; that is why the scores and controls columns differ in the first row.
        Assert.Equal(Parse(controls), Shown<GameButtonView>(view => view.player));
        Assert.Equal(Parse(controls), Shown<GameJoystickView>(view => view.player));
        // Seats that do not play have an entry as well, so looking up a label by seat works for
        // all six. The keys are sorted because a dictionary promises no order.
        Assert.Equal(FixtureGame.Seats, Host.scoreViewsByPlayer.Keys.Order());
        Assert.All(Host.scoreViewsByPlayer.Values, view => Assert.Equal("0", view.valueText!.Content));
    }

    [Fact]
    public void A_new_match_forgets_the_last_trees_score_views_and_makes_a_new_score_table()
    {
        screen.StartMatch(2);
        // Copied into an array before the next match, because Values is a live look at its
        // dictionary and would follow later changes to it.
        var oldViews = Host.scoreViewsByPlayer.Values.ToArray();
        var oldScores = Host.scores;
        Host.Exit();
        // The tree does not have to vanish within the Exit call, so frames run until it is gone,
        // at most 40, before the next match starts.
        screen.Game.RunUntil(() => !Host.game, maxFrames: 40);

        screen.StartMatch(4);

        Assert.NotSame(oldScores, Host.scores);
        Assert.Empty(Host.scoreViewsByPlayer.Values.Intersect(oldViews));
        Assert.Equal(6, Host.scoreViewsByPlayer.Count);
    }

    [Fact]
    public void A_team_point_for_the_second_blue_seat_moves_the_blue_score_and_both_blue_views()
    {
        screen.StartMatch(22);

        // Partners share one score: the 2 given to BLUE2 is read back under BLUE, and the 1 given
        // to RED under RED2.
        Host.UpdateScore(Player.BLUE2, 2);
        Host.UpdateScore(Player.RED, 1);

        Assert.Equal(2, Host.scores!.Get(Player.BLUE));
        Assert.Equal(1, Host.scores.Get(Player.RED2));
        // In seat order the labels read RED 1, BLUE 2, GREEN 0, YELLOW 0, RED2 1, BLUE2 2, so the
        // partners match and the seats outside the match stay at 0.
        Assert.Equal(
            ["1", "2", "0", "0", "1", "2"],
            FixtureGame.Seats.Select(seat => Host.scoreViewsByPlayer[seat].valueText!.Content));
    }

    [Fact]
    public void Outside_a_team_match_a_point_shows_on_its_own_seat_only_and_never_below_0()
    {
        screen.StartMatch(2);

        // The table starts at 0, so -3 has to be held at 0 rather than stored.
        Host.UpdateScore(Player.BLUE, -3);
        Host.UpdateScore(Player.RED, 4);

        Assert.Equal(0, Host.scores!.Get(Player.BLUE));
        Assert.Equal("4", Host.scoreViewsByPlayer[Player.RED].valueText!.Content);
        Assert.Equal("0", Host.scoreViewsByPlayer[Player.RED2].valueText!.Content);
    }

    [Fact]
    public void A_point_for_a_seat_without_a_score_view_is_stored_logged_and_the_match_goes_on()
    {
        screen.StartMatch(22);
        // In a team match a point for RED also updates RED2's label, so taking that entry away
        // makes the update run into a missing view half way through its work.
        Host.scoreViewsByPlayer.Remove(Player.RED2);

        Host.UpdateScore(Player.RED, 3);

        Assert.Equal(3, Host.scores!.Get(Player.RED));
        Assert.Equal("3", Host.scoreViewsByPlayer[Player.RED].valueText!.Content);
        Assert.Contains("No score view for RED2", screen.Lines(LogSeverity.Warning));
        Assert.Empty(screen.Game.Problems);
    }

    [Fact]
    public void A_shown_score_pulses_its_label_from_1_up_to_1_35_and_back_to_1_in_a_quarter_second()
    {
        screen.StartMatch(2);
        screen.Game.RunFor(0.5);
        // Frames of 0.01 s make 30 frames cover 0.3 s, a little more than the quarter-second
        // pulse, so the peak is due around frame 12 or 13 and the label is at rest by the last
        // one.
        screen.Game.FrameTime = 0.01f;
        var label = Host.scoreViewsByPlayer[Player.RED].valueText!.Transform;
        var scales = new List<float>();

        Host.UpdateScore(Player.RED, 1);
        for (int i = 0; i < 30; i++)
        {
            screen.Game.Frame();
            scales.Add(label.LocalScale.X);
        }

        Assert.InRange(scales.Min(), 0.999f, 1.001f);
        // The lower bound leaves room for the true peak falling between two frames.
        Assert.InRange(scales.Max(), 1.33f, 1.35f);
        Assert.True(scales.IndexOf(scales.Max()) is >= 10 and <= 15, "the peak should come half way");
        Assert.Equal(1f, scales[^1], 4);
    }

    [Theory]
    [InlineData(true, true, -4f, 90f)]
    [InlineData(true, false, 1f, 30f)]
    [InlineData(false, true, -4f, 90f)]
    [InlineData(false, false, 7f, 0f)]
    public void The_score_layout_moves_the_scores_onto_the_controls_shown_with_the_joysticks_winning(bool buttons, bool joysticks, float x, float angle)
    {
        var layoutObject = new SceneObject("Layout");
        // The object stays inactive while the layout's lists and control objects are filled in;
        // activating it and running one frame then applies the layout with everything in place.
        layoutObject.SetActive(false);
        var layout = layoutObject.AddComponent<GameScoreLayout>();
        var score = Target(new(7f, 0f, 0f), 0f);
        layout._gameScoreTransforms.Add(score);
        layout._buttonsObject = new SceneObject("Buttons");
        layout._buttonsObject.SetActive(buttons);
        layout._joysticksObject = new SceneObject("Joysticks");
        layout._joysticksObject.SetActive(joysticks);
        layout._gameScoreLayoutForButtons.Add(Target(new(1f, 2f, 0f), 30f));
        // With both kinds of control shown, the score must land here, at x -4 and 90 degrees, not
        // on the buttons' target at x 1 and 30 degrees. With neither shown it keeps its own x 7
        // and 0 degrees.
        layout._gameScoreLayoutForJoysticks.Add(Target(new(-4f, 5f, 0f), 90f));

        layoutObject.SetActive(true);
        screen.Game.Frame();

        Assert.Equal(x, score.Position.X, 4);
        Assert.Equal(angle, score.EulerAngles.Z, 3);
    }

    static Transform Target(System.Numerics.Vector3 position, float angle)
    {
        var target = new SceneObject("Target").Transform;
        target.Position = position;
        target.EulerAngles = new System.Numerics.Vector3(0f, 0f, angle);
        return target;
    }
}
