using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

public class SnakeMatchTests
{
    /// <summary>
    /// Four seats. Red holds its button for a second and lets go for a second, over and over, so its snake
    /// weaves across the field; the other three never press, so theirs circle and bite their own tails after
    /// about seven seconds, all in the same step. Red is then the last one alive and takes every round.
    /// </summary>
    [Fact]
    public void A_four_person_match_runs_from_the_countdown_to_the_victory_on_scripted_presses()
    {
        using var prato = new Prato();
        var level = prato.StartMatch(4);
        Assert.Equal(["level_begin"], prato.LevelActions);
        Assert.All(level.snakesPlaying, snake => Assert.False(snake.canUpdateMovement));
        prato.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        Assert.Equal(4, level.snakesAlive.Count);

        const int Hold = 50;
        int frame = 0;
        while (!level.vinto && frame < 6000)
        {
            int phase = frame++ % (2 * Hold);
            if (phase == 0) prato.Down(Player.RED);
            else if (phase == Hold) prato.Up(Player.RED);
            else prato.Game.Frame();
        }

        Assert.True(level.vinto);
        Assert.Equal((level.punteggioPerVincere, 0, 0, 0),
            (prato.Score(Player.RED), prato.Score(Player.BLUE), prato.Score(Player.GREEN), prato.Score(Player.YELLOW)));
        Assert.All(level.snakesPlaying, snake => Assert.False(snake.canUpdateMovement));
        prato.Game.RunUntil(() => prato.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], prato.LevelActions);
    }
}
