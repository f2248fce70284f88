/*
 * Plays one whole two-player match from the countdown to the removal of the game, pressing red on
 * true statements and blue on false ones. Both kinds of press give red a point, so the loop ends
 * with red's victory and blue still at 0. The last checks read the recorded level actions, metrics
 * and sounds.
 */
using Velmora.Quillmates.MathQuiz;

namespace Velmora.Quillmates.Minigames.Tests.MathQuiz;

public sealed class QuizMatchTests : IDisposable
{
    readonly QuizRoom room = new();

    public void Dispose() => room.Dispose();

    [Fact]
    public void Red_pressing_true_statements_and_blue_false_ones_wins_from_the_countdown_to_the_victory_with_blue_at_0()
    {
        var level = room.StartPlaying(2);
        int statements = 0, bluePresses = 0;
        while (!level.vinto && statements < 50)
        {
            room.UntilOpen();
            if (level.vinto) break;
            statements++;
            bool isTrue = room.Math.IsStatementTrue;
            if (!isTrue) bluePresses++;
            room.Press(isTrue ? Player.RED : Player.BLUE);
            room.Game.RunUntil(() => !room.Cycle.isStatementOpen, maxFrames: 5);
            Assert.Equal(0, room.Score(Player.BLUE));
        }

        Assert.True(level.vinto);
        // Both kinds of statement must have come up, or one of the two ways of scoring went
        // untried.
        Assert.InRange(bluePresses, 1, statements - 1);
        // Red gains one point a statement, so the number of statements equals the winning score.
        Assert.Equal(MathQuizValues.PointsToWin, statements);
        Assert.Equal(MathQuizValues.PointsToWin, room.Score(Player.RED));
        Assert.Equal(0, room.Score(Player.BLUE));
        room.Game.RunUntil(() => !room.Host.game, maxFrames: 3000);
        Assert.False(level.SceneObject);
        Assert.Equal(["level_begin", "level_finished"], room.LevelActions);
        Assert.Contains(room.Services.Fakes.Metrics.SentJson,
            json => json.StartsWith("{\"action\":\"level_begin\"") && json.Contains("\"level_name\":\"Games/MathQuiz\",\"players_count\":2"));
        Assert.Contains("mathquiz/right", room.SoundsPlayed);
        Assert.Empty(room.Game.Problems);
    }
}
