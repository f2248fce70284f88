/*
 * Checks when the computer opponent presses, using a one-player match in which blue is played by
 * the machine. WatchBlue steps the room frame by frame and returns the presses, while AllTrue and
 * the level's own fields fix what is drawn, how it is judged and how long the reaction takes.
 * Chances and thresholds are set after StartPlaying, since they act on the level that call
 * creates. The last case leaves the frames out and calls the reaction formula directly.
 */
using Velmora.Engine;
using Velmora.Quillmates.MathQuiz;

namespace Velmora.Quillmates.Minigames.Tests.MathQuiz;

/// <summary>The computer's presses for the blue seat, watched frame by frame.</summary>
public sealed class QuizComputerTests : IDisposable
{
    readonly QuizRoom room = new(seed: 9);

    public void Dispose() => room.Dispose();

    /// <summary>Every statement drawn from now on is a sum showing its right answer.</summary>
    void AllTrue()
    {
        room.Math.definedMathTypeChance = 1f;
        room.Math.definedCorrectAnswerChance = 1f;
    }

    /// <summary>Runs frames; each of blue's presses is taken with whether its statement was open just before, and which statement it was.</summary>
    List<(bool WasOpen, int Statement)> WatchBlue(int frames)
    {
        var presses = new List<(bool, int)>();
        var blue = room.Level.playerAnswerHandler[0];
        for (int i = 0; i < frames && !room.Level.vinto; i++)
        {
            // Read before the frame runs, because a press inside it closes the statement and would
            // hide the state it met.
            bool wasOpen = room.Cycle.isStatementOpen;
            int statement = room.Cycle.openedStatements;
            bool could = blue.canAnswer;
            room.Game.Frame();
            // canAnswer falling from true to false within one frame is what counts as a press.
            if (could && !blue.canAnswer) presses.Add((wasOpen, statement));
        }
        return presses;
    }

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Medium)]
    [InlineData(Difficulty.Hard)]
    public void The_computer_presses_only_open_statements_and_each_at_most_once(Difficulty difficulty)
    {
        var level = room.StartPlaying(1, difficulty);
        // 7200 frames at a 60th of a second are the two minutes named in the failure message
        // below.
        var presses = WatchBlue(60 * 120);

        Assert.True(presses.Count >= 5, $"only {presses.Count} presses in two minutes");
        Assert.All(presses, press => Assert.True(press.WasOpen));
        Assert.Equal(presses.Count, presses.Select(p => p.Statement).Distinct().Count());
        // One effect sound per press: no statement was judged twice.
        Assert.Equal(presses.Count, room.SoundsPlayed.Count());
        Assert.Empty(room.Game.Problems);
    }

    [Fact]
    public void After_a_time_out_the_computer_answers_the_next_statement_once_it_is_open_with_its_whole_countdown()
    {
        Assert.True(MathQuizValues.Delay > MathQuizValues.FadeInDuration);
        var level = room.StartPlaying(1, Difficulty.Hard);
        AllTrue();
        // This chance belongs to the level and governs the computer's judgement; the field of the
        // same name on room.Math governs the shown answers.
        level.definedCorrectAnswerChance = 1f;
        // Beyond the first statement's whole countdown, reached early in the second.
        level.timerThreshold = MathQuizValues.TimerMaxValue + 1.5f;
        room.UntilOpen();
        room.Game.RunUntil(() => !room.Cycle.isStatementOpen, maxFrames: 600);
        Assert.Equal(MathQuizValues.TimerDelay, room.Cycle.countdownTimer, 0.02f);
        Assert.Equal(0, room.Score(Player.BLUE));

        room.Game.RunUntil(() => room.Cycle.isStatementOpen, maxFrames: 600);
        float countdownAtOpening = room.Cycle.countdownTimer;
        var presses = WatchBlue(600);

        Assert.Equal(MathQuizValues.TimerMaxValue, countdownAtOpening, 0.05f);
        Assert.NotEmpty(presses);
        // Statement numbers start at 1, so 2 is the one after the time-out.
        Assert.Equal((true, 2), presses[0]);
        Assert.True(room.Score(Player.BLUE) >= 1);
        Assert.Equal(presses.Count, room.Score(Player.BLUE));
    }

    [Fact]
    public void A_computer_that_judges_a_statement_wrongly_leaves_it_alone_even_while_the_countdown_runs()
    {
        var level = room.StartPlaying(1, Difficulty.Hard);
        AllTrue();
        level.definedCorrectAnswerChance = 0f;
        // A short reaction, so silence comes from the judgement and not from a threshold out of
        // reach.
        level.timerThreshold = 0.5f;
        room.UntilOpen();
        room.UntilOpen();
        var presses = WatchBlue(60 * 20);
        Assert.Empty(presses);
        Assert.Equal(0, room.Score(Player.BLUE));
    }

    [Fact]
    public void A_new_threshold_is_never_above_the_longest_reaction()
    {
        var level = room.StartPlaying(1, Difficulty.Medium);
        GameRandom.InitState(4);
        for (int i = 0; i < 5000; i++)
        {
            level.ImpostaDifficolta(GameRandom.Value);
            // Every seventh round overwrites the stored threshold with a value up to 20, so the
            // cap must hold whatever stood there before.
            if (i % 7 == 0) level.timerThreshold = GameRandom.Range(0f, 20f);
            float threshold = level.CalculateNewBotReaction();
            Assert.True(threshold <= level.maxReactionTime, $"{threshold} > {level.maxReactionTime}");
            Assert.Equal(threshold, level.timerThreshold);
        }
        Assert.Equal(MathQuizValues.TimerMaxValue - 0.5f, level.maxReactionTime);
    }
}
