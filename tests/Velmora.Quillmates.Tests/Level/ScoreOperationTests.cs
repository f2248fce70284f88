/*
 * Checks how adding and taking points changes the scores, the strength, the winner callback and
 * the end of a match. The tests call the level's score operations directly or press seat keys
 * through the fixture, after Play has started a match and run its countdown. xUnit makes a new
 * instance for each test, so the screen and the winners list start fresh and Dispose tears the
 * screen down. The fixture's winning score is 3, so several tests first set a score just below it
 * and let one operation cross the line.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;

namespace Velmora.Quillmates.Tests.Level;

public sealed class ScoreOperationTests : IDisposable
{
    readonly MatchScreen screen = new();
    /// <summary>
    /// Filled through winners.Add as the callback, so it shows how often a winner was named as well
    /// as which one.
    /// </summary>
    readonly List<Giocatore> winners = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// Runs past the countdown so that play has started; the fixture level reads the seat keys only
    /// while canTap is true.
    /// </summary>
    FixtureLevel Play(int playersCount, Difficulty difficulty = Difficulty.Medium)
    {
        var level = screen.StartMatch(playersCount, difficulty);
        screen.EndCountdown();
        return level;
    }

    /// <summary>
    /// Reads the text on the seat's view instead of the stored score, so a check fails if a score
    /// changes without its view.
    /// </summary>
    string ShownScore(Player seat) => screen.Host.scoreViewsByPlayer[seat].valueText!.Content;

    /// <summary>
    /// With blue at 2, one point reaches 3 and ends the match. The time scale is 0, so the 1 s
    /// delay can only pass in real time: after the 0.2 s tap, 0.6 s more makes about 0.8 s and the
    /// call still runs; another 0.3 s makes about 1.1 s and it has ended.
    /// </summary>
    [Fact]
    public void Reaching_the_winning_score_stops_input_at_once_and_shows_the_victory_after_the_delay_in_real_time_even_with_time_stopped()
    {
        var level = Play(1);
        level.scores.Set(Player.BLUE, 2);
        float strengthBefore = level.difficoltaCalcolata;
        Time.TimeScale = 0f;

        bool over = level.AumentaPunteggioGiocatore(Giocatore.BLU, 1, true, winners.Add, 1f, TipoCalcoloDifficolta.Elastico);

        Assert.True(over);
        Assert.Equal([Giocatore.BLU], winners);
        Assert.Equal("3", ShownScore(Player.BLUE));
        // The elastic kind follows red's lead, so blue being 3 ahead pulls the strength down.
        Assert.True(level.difficoltaCalcolata < strengthBefore);
        Assert.True(level.vinto);
        Assert.False(level.canTap);
        Assert.False(screen.Button.IsAttivo());
        // The tap takes two frames, 0.2 s.
        screen.Tap(Giocatore.BLU);
        Assert.Equal(3, level.GetPunteggioGiocatore(Giocatore.BLU));

        screen.Game.RunFor(0.6);
        Assert.True(level.victoryCall!.IsRunning);
        screen.Game.RunFor(0.3);
        Assert.False(level.victoryCall.IsRunning);
    }

    /// <summary>
    /// With the third argument false the operation reports a win but does not end the match. Each
    /// point that leaves the seat at 3 or more returns true and calls back again: blue goes from 2
    /// to 3 to 4 and is named twice, while red's first point returns false.
    /// </summary>
    [Fact]
    public void Without_the_automatic_end_the_callback_hears_the_winner_and_play_goes_on()
    {
        var level = Play(2);
        level.scores.Set(Player.BLUE, 2);

        bool over = level.AumentaPunteggioGiocatore(Giocatore.BLU, 1, false, winners.Add, 1f, TipoCalcoloDifficolta.Elastico);
        bool again = level.AumentaPunteggioGiocatore(Giocatore.BLU, 1, false, winners.Add, 1f, TipoCalcoloDifficolta.Elastico);
        bool below = level.AumentaPunteggioGiocatore(Giocatore.ROSSO, 1, false, winners.Add, 1f, TipoCalcoloDifficolta.Elastico);

        Assert.True(over);
        Assert.True(again);
        Assert.False(below);
        Assert.Equal([Giocatore.BLU, Giocatore.BLU], winners);
        Assert.False(level.vinto);
        Assert.True(level.canTap);
        Assert.Null(level.victoryCall);
        Assert.Equal("4", ShownScore(Player.BLUE));
    }

    [Fact]
    public void Scripted_key_presses_score_until_the_winning_score_ends_the_match()
    {
        var level = Play(2);

        screen.Tap(Giocatore.ROSSO);
        screen.Tap(Giocatore.ROSSO);
        Assert.False(level.vinto);
        screen.Tap(Giocatore.ROSSO);
        // The third press has already cleared canTap, so this fourth one adds nothing and the
        // score stays at 3.
        screen.Tap(Giocatore.ROSSO);

        Assert.True(level.vinto);
        Assert.Equal(3, level.GetPunteggioGiocatore(Giocatore.ROSSO));
        Assert.Equal("3", ShownScore(Player.RED));
    }

    /// <summary>
    /// When red loses its last point and the final argument is true, blue is named. With a delay of
    /// 0 the victory call exists but has already finished when the operation returns, and Nessuno
    /// leaves the strength alone.
    /// </summary>
    [Fact]
    public void Taking_the_last_point_with_the_inverted_winner_shows_the_victory_at_once_and_keeps_the_strength()
    {
        var level = Play(1);
        level.scores.Set(Player.RED, 1);
        float strength = level.difficoltaCalcolata;

        bool over = level.DiminuisciPunteggioGiocatore(Giocatore.ROSSO, 1, true, winners.Add, 0f, TipoCalcoloDifficolta.Nessuno, true);

        Assert.True(over);
        Assert.Equal(0, level.GetPunteggioGiocatore(Giocatore.ROSSO));
        Assert.Equal("0", ShownScore(Player.RED));
        Assert.False(level.victoryCall!.IsRunning);
        Assert.Equal([Giocatore.BLU], winners);
        Assert.Equal(strength, level.difficoltaCalcolata);
    }

    /// <summary>
    /// Two points are taken in each case, so a seat on 1 stops at 0 instead of going to -1. With
    /// inverted false the emptied seat itself is named; with true it is red for the three seats
    /// tried here.
    /// </summary>
    [Theory]
    [InlineData(Giocatore.GREEN, 2, true, Giocatore.ROSSO)]
    [InlineData(Giocatore.GREEN, 2, false, Giocatore.GREEN)]
    [InlineData(Giocatore.BLU, 1, true, Giocatore.ROSSO)]
    // A seat already at 0 stays there and still ends the match.
    [InlineData(Giocatore.YELLOW, 0, true, Giocatore.ROSSO)]
    public void A_seat_reaching_0_ends_the_match_and_names_its_winner(Giocatore seat, int from, bool inverted, Giocatore winner)
    {
        var level = Play(4);
        level.scores.Set(seat.ToPlayer(), from);

        bool over = level.DiminuisciPunteggioGiocatore(seat, 2, true, winners.Add, 0.5f, TipoCalcoloDifficolta.Elastico, inverted);

        Assert.True(over);
        Assert.Equal(0, level.GetPunteggioGiocatore(seat));
        Assert.Equal([winner], winners);
        Assert.True(level.vinto);
    }

    [Fact]
    public void Taking_points_above_0_goes_on()
    {
        var level = Play(2);
        level.scores.Set(Player.BLUE, 5);

        // Blue lands on 3, the winning score, and still nothing is won: taking points looks for 0,
        // not for the winning score.
        Assert.False(level.DiminuisciPunteggioGiocatore(Giocatore.BLU, 2, true, winners.Add, 0f, TipoCalcoloDifficolta.Nessuno, true));
        Assert.Equal("3", ShownScore(Player.BLUE));
        Assert.Empty(winners);
        Assert.False(level.vinto);
    }

    [Fact]
    public void After_the_end_the_score_operations_change_nothing_and_say_the_match_is_over()
    {
        var level = Play(2);
        level.scores.Set(Player.RED, 2);
        // The 5 s delay has not run out, so it is the decided match, not a completed victory, that
        // blocks the two calls below. If they counted, red would go from 2 to 6 and then to 5.
        level.GameFinished(5f, false);

        Assert.True(level.AumentaPunteggioGiocatore(Giocatore.ROSSO, 4, true, winners.Add, 0f, TipoCalcoloDifficolta.Elastico));
        Assert.True(level.DiminuisciPunteggioGiocatore(Giocatore.ROSSO, 1, true, winners.Add, 0f, TipoCalcoloDifficolta.Elastico, false));

        Assert.Equal(2, level.GetPunteggioGiocatore(Giocatore.ROSSO));
        Assert.Empty(winners);
    }

    [Fact]
    public void A_second_end_only_logs_and_starts_no_second_victory()
    {
        var level = Play(2);
        level.GameFinished(1f, false);
        var first = level.victoryCall;
        screen.Game.ClearLogs();

        // A delay of 0 would complete at once if this call were accepted, so the first call still
        // running shows that it was ignored.
        level.GameFinished(0f, true);

        Assert.Equal(["Game already finished"], screen.Lines(LogSeverity.Log));
        Assert.Same(first, level.victoryCall);
        Assert.True(first!.IsRunning);
    }

    /// <summary>
    /// Exit marks the match as finished without a victory, so the later end finds it closed and
    /// creates no victory call.
    /// </summary>
    [Fact]
    public void An_end_after_an_exit_only_logs()
    {
        var level = Play(2);
        screen.Host.Exit();
        screen.Game.ClearLogs();

        level.GameFinished(0f, false);

        Assert.Contains("Game already finished", screen.Lines(LogSeverity.Log));
        Assert.Null(level.victoryCall);
    }

    [Fact]
    public void A_team_point_on_the_second_seat_counts_for_the_team_and_moves_both_team_views()
    {
        // A count of 22 stands for two against two, where BLUE2 shares blue's score. The two
        // points added stay below 3, so the match goes on although the automatic end is on.
        var level = Play(22);

        level.AumentaPunteggioGiocatore(Giocatore.BLUE2, 2, true, winners.Add, 0f, TipoCalcoloDifficolta.Nessuno);

        Assert.Equal(2, level.GetPunteggioGiocatore(Giocatore.BLU));
        Assert.Equal("2", ShownScore(Player.BLUE));
        Assert.Equal("2", ShownScore(Player.BLUE2));
        Assert.Equal("0", ShownScore(Player.RED));
        Assert.Equal("0", ShownScore(Player.RED2));
    }

    [Fact]
    public void The_highest_seat_wins_ties_in_seat_order()
    {
        var level = Play(4);
        // Yellow is written first, so the order of writing cannot be what puts green ahead.
        level.scores.Set(Player.YELLOW, 3);
        level.scores.Set(Player.GREEN, 3);

        Assert.Equal(Giocatore.GREEN, level.GetGiocatoreConPunteggioMaggiore());
    }
}
