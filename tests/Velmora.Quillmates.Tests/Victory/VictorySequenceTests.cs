/*
 * Checks the victory sequence of a match from the call that starts it to the hand-over to the end
 * routine and the hiding of the panels. A test sets the scores with Match, plays the sequence with
 * RunRanked or RunSingle, and reads from the returned Timeline when each part of each seat first
 * showed. Match has to come first, because it starts the game whose scores decide the ranking. The
 * hand-over and the series wins are only recorded by the host, so the tests assert on its lists.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Tests.Victory;

public sealed class VictorySequenceTests : IDisposable
{
    /// <summary>
    /// Parts are looked at once per frame, so a time may be off by one frame of 0.05 s, with 0.001
    /// s more for float rounding. An expected 2.25 s passes from 2.199 to 2.301.
    /// </summary>
    const float Tolerance = VictoryStage.FrameTime + 0.001f;

    readonly VictoryStage stage = new();

    public void Dispose() => stage.Dispose();

    RecordingGameView Host => stage.host;

    /// <summary>
    /// The host records absolute game time, so the start is taken off to compare it with the
    /// timeline. Single fails if the sequence handed over twice or not at all.
    /// </summary>
    float EndRoutineAt(Timeline timeline) => Assert.Single(Host.endRoutines).At - timeline.Start;

    static void Near(float expected, float? actual)
    {
        Assert.NotNull(actual);
        Assert.InRange(actual!.Value, expected - Tolerance, expected + Tolerance);
    }

    static string Number(GameVictoryView view) => view._victoryMedal!._positionNumber!.Content;

    /// <summary>
    /// Each ranking lists the seats from best to worst for the scores 1, 2, 3 and 4 of red, blue,
    /// green and yellow. Scores of seats outside the count are set too and must not matter. With 22
    /// players BLUE2 leads RED2 through the 2 points of blue against the 1 of red.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { Player.BLUE, Player.RED })]
    [InlineData(3, new[] { Player.GREEN, Player.BLUE, Player.RED })]
    [InlineData(4, new[] { Player.YELLOW, Player.GREEN, Player.BLUE, Player.RED })]
    [InlineData(22, new[] { Player.BLUE2, Player.RED2 })]
    public void The_sequence_shows_particles_panels_medals_text_then_hands_over_after_2_plus_a_quarter_per_seat_plus_3_seconds(
        int playersCount, Player[] ranking)
    {
        stage.Match(playersCount, (Player.RED, 1), (Player.BLUE, 2), (Player.GREEN, 3), (Player.YELLOW, 4));
        // A panel of a seat outside this match, left showing, must hide with the rest.
        stage.View(playersCount == 22 ? Player.GREEN : Player.RED2).ShowVictoryScreen();

        var timeline = stage.RunRanked();

        int n = ranking.Length;
        Near(0f, timeline.At(ranking[0], "particles"));
        Assert.All(ranking.Skip(1), seat => Assert.Null(timeline.At(seat, "particles")));
        Assert.All(ranking, seat => Near(2f, timeline.At(seat, "panel")));
        // Medals follow each other a quarter of a second apart, first place first: with four seats
        // at 2.25, 2.5, 2.75 and 3 s.
        for (int i = 0; i < n; i++)
            Near(2f + 0.25f * (i + 1), timeline.At(ranking[i], "medal"));
        // The winner's text shares its moment with the last medal, at 2.5 s for two seats.
        Near(2f + 0.25f * n, timeline.At(ranking[0], "text"));
        Assert.All(ranking.Skip(1), seat => Assert.Null(timeline.At(seat, "text")));
        // Three more seconds pass after the text, so two seats hand over at 5.5 s and four at 6 s.
        Near(2f + 0.25f * n + 3f, EndRoutineAt(timeline));
        // The panels outlive the hand-over by half a second. The run goes on for 0.6 s after it,
        // just long enough to see them go.
        Near(EndRoutineAt(timeline) + 0.5f, timeline.allHiddenAt);
        Assert.Equal(Enumerable.Range(1, n).Select(p => p.ToString()), ranking.Select(seat => Number(stage.View(seat))));
    }

    [Fact]
    public void A_tie_at_the_top_gives_both_seats_particles_a_first_medal_the_text_and_a_win_and_allows_the_rate_prompt()
    {
        stage.Match(2, (Player.RED, 3), (Player.BLUE, 3));

        var timeline = stage.RunRanked();

        foreach (var seat in (Player[])[Player.RED, Player.BLUE])
        {
            Near(0f, timeline.At(seat, "particles"));
            Assert.NotNull(timeline.At(seat, "text"));
            Assert.Equal("1", Number(stage.View(seat)));
            Assert.Equal(stage.View(seat)._victoryMedal!._firstInnerColor, stage.View(seat)._victoryMedal!._coinInner!.Color);
        }
        // Both winners arrive in a single call, not in one call each.
        Assert.Equal([Player.RED, Player.BLUE], Assert.Single(Host.seriesWins));
        Assert.True(Assert.Single(Host.endRoutines).RateAllowed);
    }

    [Theory]
    [InlineData(1, 4, false)]
    [InlineData(2, 2, true)]
    [InlineData(5, 1, true)]
    public void Alone_against_the_computer_the_rate_prompt_is_allowed_only_when_red_holds_first_place(int red, int blue, bool rateAllowed)
    {
        stage.Match(1, (Player.RED, red), (Player.BLUE, blue));

        var timeline = stage.RunRanked();

        // On equal scores red is taken as first, and the check below then wants place 1 for blue
        // too: 2 against 2 gives 1 and 1, while 1 against 4 gives blue 1 and red 2.
        var first = blue > red ? Player.BLUE : Player.RED;
        Near(0f, timeline.At(first, "particles"));
        Assert.Equal("1", Number(stage.View(first)));
        Assert.Equal(red == blue ? "1" : "2", Number(stage.View(first == Player.RED ? Player.BLUE : Player.RED)));
        Assert.Equal(rateAllowed, Assert.Single(Host.endRoutines).RateAllowed);
    }

    [Fact]
    public void With_three_players_yellow_fills_the_fourth_corner_in_the_not_playing_colour_and_red_and_blue_take_corners()
    {
        stage.Match(3, (Player.RED, 2), (Player.BLUE, 9), (Player.GREEN, 5));
        var yellow = stage.View(Player.YELLOW);
        var green = stage.View(Player.GREEN);
        // Kept from before the run, to show that only yellow's panel is repainted.
        var greenColour = green._victoryBackground!.Color;

        var timeline = stage.RunRanked();

        Near(2f, timeline.At(Player.YELLOW, "panel"));
        Assert.Null(timeline.At(Player.YELLOW, "medal"));
        Assert.Equal(yellow._backgroundColorNotPlaying, yellow._victoryBackground!.Color);
        Assert.Equal(greenColour, green._victoryBackground!.Color);
        foreach (var seat in (Player[])[Player.RED, Player.BLUE])
        {
            var corner = stage.View(seat)._victoryCorner!;
            // Red and blue share the same anchors, the lower right quarter in the view's own
            // frame. Blue still lands in the opposite corner of the screen because its view is
            // turned to the far side.
            Assert.Equal((new Vector2(0.5f, 0f), new Vector2(1f, 0.5f), new Vector2(0f, 1f)), (corner.AnchorMin, corner.AnchorMax, corner.Pivot));
        }
        // The scores 9, 5 and 2 rank blue, green, red, so the medals must come in that order, one
        // step apart.
        Near(0.25f, timeline.At(Player.GREEN, "medal") - timeline.At(Player.BLUE, "medal"));
        Near(0.25f, timeline.At(Player.RED, "medal") - timeline.At(Player.GREEN, "medal"));
    }

    [Fact]
    public void A_yellow_panel_shown_as_not_playing_takes_its_own_colour_back_when_yellow_plays()
    {
        stage.Match(3, (Player.RED, 1));
        stage.RunRanked();
        stage.Match(4, (Player.YELLOW, 3));
        // A run stops once the last recorded hand-over is more than 0.6 s old. With the first
        // match's entry left in the list, the second run would end before its first frame.
        Host.endRoutines.Clear();

        stage.RunRanked();

        Assert.Equal(Player.YELLOW.GetColor(), stage.View(Player.YELLOW)._victoryBackground!.Color);
    }

    [Fact]
    public void In_the_team_match_the_second_seats_stand_for_their_teams_and_both_winning_seats_get_a_win()
    {
        // Scores are set on red and blue only, and the views of RED2 and BLUE2 show the result for
        // their teams.
        stage.Match(22, (Player.RED, 2), (Player.BLUE, 5));

        var timeline = stage.RunRanked();

        // Comparing with a missing time gives false, so this also fails if either medal never
        // showed.
        Assert.True(timeline.At(Player.BLUE2, "medal") < timeline.At(Player.RED2, "medal"));
        Assert.Equal(("1", "2"), (Number(stage.View(Player.BLUE2)), Number(stage.View(Player.RED2))));
        Assert.All((Player[])[Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW],
            seat => Assert.DoesNotContain(timeline.firstShown.Keys, key => key.Seat == seat));
        // The win goes to both seats of the winning team, although only BLUE2's view was shown.
        Assert.Equal([Player.BLUE, Player.BLUE2], Assert.Single(Host.seriesWins));
        Assert.True(Assert.Single(Host.endRoutines).RateAllowed);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_one_seat_screen_fills_the_screen_with_a_larger_medal_and_counts_a_win_whatever_the_place(int position, bool rateAllowed)
    {
        stage.Match(1, (Player.RED, 0));
        var red = stage.View(Player.RED);

        var timeline = stage.RunSingle(Player.RED, position);

        var corner = red._victoryCorner!;
        Assert.Equal((Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0.5f)),
            (corner.AnchorMin, corner.AnchorMax, corner.Pivot, corner.AnchoredPosition));
        // The medal is enlarged to 1.7 here, where a ranked match leaves it at 1.
        Assert.Equal(new Vector3(1.7f), red._victoryMedal!.Transform.LocalScale);
        Assert.Equal(position.ToString(), Number(red));
        // A single seat means a single medal step: 2 + 0.25 = 2.25 s, and the hand-over 3 s later
        // at 5.25 s.
        Near(2.25f, timeline.At(Player.RED, "medal"));
        Near(5.25f, EndRoutineAt(timeline));
        // The place is passed in directly, not worked out from scores. Second place gets no text
        // and no rate prompt, yet the win is still counted.
        Assert.Equal(position == 1, timeline.At(Player.RED, "text") is not null);
        Assert.Equal([Player.RED], Assert.Single(Host.seriesWins));
        Assert.Equal(rateAllowed, Host.endRoutines[0].RateAllowed);
    }

    [Fact]
    public void After_the_one_seat_screen_a_two_player_match_puts_red_back_in_its_half_with_a_plain_medal()
    {
        stage.Match(1);
        stage.RunSingle(Player.RED, 1);
        stage.Match(2, (Player.RED, 1));

        // The first run's hand-over is still in the list, so this run returns without stepping a
        // frame. The checks below therefore see what ShowVictoryScreen has set by the time it
        // returns.
        stage.RunRanked();

        var red = stage.View(Player.RED);
        Assert.Equal((Vector2.Zero, new Vector2(1f, 0.5f), new Vector2(0.5f, 1f)),
            (red._victoryCorner!.AnchorMin, red._victoryCorner.AnchorMax, red._victoryCorner.Pivot));
        Assert.Equal(Vector3.One, red._victoryMedal!.Transform.LocalScale);
    }

    [Fact]
    public void The_waits_count_game_time_so_a_stopped_clock_holds_the_sequence_at_its_particles()
    {
        stage.Match(2, (Player.RED, 1));
        Time.TimeScale = 0f;

        Host.ShowVictoryScreen(false);
        // Eight seconds would outlast the 5.5 s that two seats need on a running clock, so
        // anything past the particles would have shown by now.
        stage.game.RunFor(8);

        Assert.True(VictoryStage.Shown(stage.View(Player.RED)._victoryParticles[0]));
        Assert.False(VictoryStage.Shown(stage.View(Player.RED)._victoryBackground));
        Assert.Empty(Host.endRoutines);
    }

    [Fact]
    public void Each_seat_registers_one_view_and_a_second_view_for_a_seat_is_only_hidden()
    {
        // Builds a second full set of views under another canvas and takes the one at index 0, the
        // place of the first seat.
        var spare = VictoryViewsSetup.Build(stage.game.Create<Canvas>("Spare Screen").Transform)[0];
        // Made visible first, so that the hiding can be noticed.
        spare._victoryCorner!.SceneObject.SetActive(true);

        stage.game.Frame();

        Assert.Equal(Enum.GetValues<Player>(), Host.victoryViewsByPlayer.Keys.Order());
        // The view registered first keeps its seat; the later one must not replace it.
        Assert.All(Enum.GetValues<Player>(), seat => Assert.Same(stage.View(seat), Host.victoryViewsByPlayer[seat]));
        Assert.False(VictoryStage.AnyShown(spare));
        Assert.Empty(stage.game.Problems);
    }
}
