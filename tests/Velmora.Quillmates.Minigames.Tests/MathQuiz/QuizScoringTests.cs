/*
 * Pins who gains and who loses a point when a statement is pressed, when it times out, and when a
 * press would reach the winning score. The cases share one set of helpers: StartPlaying sets the
 * seats, OpenStatement waits for the next statement and overwrites its verdict, and Press or
 * SelectAnswer answers it. Scores are then read through the room, in some cases after UpdateScore
 * has put a seat near a limit.
 */
using Velmora.Quillmates.MathQuiz;

namespace Velmora.Quillmates.Minigames.Tests.MathQuiz;

/// <summary>A press on an open statement made true or false on purpose, at every players count.</summary>
public sealed class QuizScoringTests : IDisposable
{
    readonly QuizRoom room = new();

    public void Dispose() => room.Dispose();

    /// <summary>Opens the next statement and makes it an arithmetic one showing its right answer or a wrong one.</summary>
    void OpenStatement(bool isTrue)
    {
        room.UntilOpen();
        var math = room.Math;
        // Overwritten after the draw, so the verdict no longer depends on the seed; adding 1 to
        // the right answer is enough to make it wrong.
        math.typeOfTask = MathHandler.TypeOfTask.arithmetics;
        math.electedAnswer = isTrue ? math.correctAnswer : math.correctAnswer + 1;
    }

    /// <summary>
    /// Turns "RED=1 BLUE=1" into RED at 1 and BLUE at 1. Empty text needs its own branch, since
    /// splitting it yields one empty piece that Enum.Parse would refuse.
    /// </summary>
    static Dictionary<Player, int> Scores(string text) => text.Length == 0 ? new() : text.Split(' ')
        .Select(pair => pair.Split('='))
        .ToDictionary(pair => Enum.Parse<Player>(pair[0]), pair => int.Parse(pair[1]));

    /// <summary>
    /// 22 is the team match, where a seat's point is booked on its team: a false press by RED2
    /// gives BLUE 1, once and not for both blue seats.
    /// </summary>
    [Theory]
    [InlineData(2, true, Player.RED, "RED=1")]
    [InlineData(2, false, Player.RED, "BLUE=1")]
    [InlineData(2, false, Player.BLUE, "RED=1")]
    [InlineData(3, true, Player.GREEN, "GREEN=1")]
    [InlineData(3, false, Player.GREEN, "RED=1 BLUE=1")]
    [InlineData(4, true, Player.YELLOW, "YELLOW=1")]
    [InlineData(4, false, Player.BLUE, "RED=1 GREEN=1 YELLOW=1")]
    [InlineData(22, true, Player.BLUE2, "BLUE=1")]
    [InlineData(22, false, Player.RED2, "BLUE=1")]
    [InlineData(22, false, Player.BLUE, "RED=1")]
    // Alone, as the rules have it: the person's false press pays nobody (their button is the only active one).
    [InlineData(1, true, Player.RED, "RED=1")]
    [InlineData(1, false, Player.RED, "")]
    public void A_press_scores_the_presser_or_pays_the_others(int count, bool isTrue, Player presser, string expected)
    {
        var level = room.StartPlaying(count);
        // The computer keeps still here.
        level.timerThreshold = float.MaxValue;
        OpenStatement(isTrue);
        room.Press(presser);

        var want = Scores(expected);
        // Normalize folds team seats onto one score and Distinct checks it once; a seat missing
        // from the expected text counts as 0.
        foreach (var seat in room.Host.GetPlayersPlaying().Select(s => s.Normalize()).Distinct())
            Assert.Equal(want.GetValueOrDefault(seat), room.Score(seat));
        Assert.False(room.Cycle.isStatementOpen);
        Assert.False(level.vinto);
        Assert.Equal([isTrue ? "mathquiz/right" : "mathquiz/wrong"], room.SoundsPlayed);
    }

    [Fact]
    public void Alone_the_computers_false_press_pays_red()
    {
        var level = room.StartPlaying(1);
        level.timerThreshold = float.MaxValue;
        OpenStatement(isTrue: false);
        // Called on the handler directly, because blue has no active button in a one-player match.
        level.playerAnswerHandler[0].SelectAnswer();
        Assert.Equal(Giocatore.BLUE, level.playerAnswerHandler[0].player);
        Assert.Equal(1, room.Score(Player.RED));
        Assert.Equal(0, room.Score(Player.BLUE));
    }

    [Fact]
    public void A_false_press_takes_a_point_off_the_presser_but_never_below_0()
    {
        var level = room.StartPlaying(2);
        // Red goes 2, 1, 0 and stays at 0 on the third press, while blue still earns a point from
        // it and ends at 3.
        room.Host.UpdateScore(Player.RED, 2);
        OpenStatement(isTrue: false);
        room.Press(Player.RED);
        Assert.Equal(1, room.Score(Player.RED));
        OpenStatement(isTrue: false);
        room.Press(Player.RED);
        OpenStatement(isTrue: false);
        room.Press(Player.RED);
        Assert.Equal(0, room.Score(Player.RED));
        Assert.Equal(3, room.Score(Player.BLUE));
        Assert.False(level.vinto);
    }

    [Fact]
    public void One_false_press_giving_two_seats_their_winning_point_ends_the_match_once_for_the_first()
    {
        var level = room.StartPlaying(3);
        // One short of winning, so green's false press would lift both red and blue to the winning
        // score.
        int last = MathQuizValues.PointsToWin - 1;
        room.Host.UpdateScore(Player.RED, last);
        room.Host.UpdateScore(Player.BLUE, last);
        OpenStatement(isTrue: false);
        room.Press(Player.GREEN);

        Assert.True(level.vinto);
        // Blue's button comes first among the active ones, so blue's point ends the match and red's is ignored.
        Assert.Equal(MathQuizValues.PointsToWin, room.Score(Player.BLUE));
        Assert.Equal(last, room.Score(Player.RED));
        room.Game.RunUntil(() => !room.Host.game, maxFrames: 3000);
        Assert.Equal(["level_begin", "level_finished"], room.LevelActions);
    }

    [Fact]
    public void In_the_team_match_a_false_press_does_not_end_the_match_even_at_the_winning_score()
    {
        var level = room.StartPlaying(22);
        room.Host.UpdateScore(Player.BLUE, MathQuizValues.PointsToWin - 1);
        OpenStatement(isTrue: false);
        room.Press(Player.RED2);
        Assert.Equal(MathQuizValues.PointsToWin, room.Score(Player.BLUE));
        Assert.False(level.vinto);
        // Another statement opening is the proof that the match goes on.
        room.UntilOpen();
        Assert.True(room.Cycle.isStatementOpen);
    }

    [Fact]
    public void A_statement_nobody_answers_times_out_at_the_delay_scores_nothing_and_the_next_one_follows()
    {
        room.StartPlaying(4);
        room.UntilOpen();
        int opened = room.Cycle.openedStatements;
        var shown = new List<string>();
        room.Game.RunUntil(() =>
        {
            // Recorded before the open check, so the text at the moment of closing is included;
            // "0" is missing from the expected list, as the statement closes at TimerDelay without
            // showing it.
            shown.Add(room.Cycle.timerText!.Content);
            return !room.Cycle.isStatementOpen;
        }, maxFrames: 600);

        Assert.Equal(MathQuizValues.TimerDelay, room.Cycle.countdownTimer, 0.02f);
        Assert.Equal(["5", "4", "3", "2", "1"], shown.Distinct());
        Assert.All(room.Host.GetPlayersPlaying(), seat => Assert.Equal(0, room.Score(seat)));
        Assert.All(room.Level.buttonHandler!.allButtonsActive, button => Assert.False(button.GetComponent<Velmora.Tovask.Bottone>()!.IsAttivo()));
        room.UntilOpen();
        Assert.Equal(opened + 1, room.Cycle.openedStatements);
        Assert.Empty(room.SoundsPlayed);
    }
}
