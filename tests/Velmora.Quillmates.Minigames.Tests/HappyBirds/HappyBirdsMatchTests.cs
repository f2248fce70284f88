using Velmora.Quillmates.HappyBirds;

namespace Velmora.Quillmates.Minigames.Tests.HappyBirds;

public class HappyBirdsMatchTests
{
    [Fact]
    public void Alone_on_hard_the_computer_wins_a_whole_match_against_a_person_who_keeps_red_near_the_floor()
    {
        using var aviary = new Aviary(seed: 5);
        var level = aviary.StartMatch(1, Difficulty.Hard);
        Assert.Equal(["level_begin"], aviary.LevelActions);
        aviary.Game.RunUntil(() => level.inizializzato, maxFrames: 2000);
        var red = aviary.Bird(Player.RED);

        // The person presses whenever red sinks below the lower third, so red flies low and rarely meets an item.
        // Its finger taps red's button: down for one frame, up the next.
        bool down = false;
        aviary.Game.RunUntil(() =>
        {
            if (down) aviary.Lift(Player.RED);
            else if (!red.isDead && red.Transform.Position.Y < -3.2f && red.rigidbody2d!.Velocity.Y < 0f) aviary.Touch(Player.RED);
            down = !down && aviary.Touching(Player.RED);
            return aviary.Host.finished;
        }, maxFrames: 60 * 600);

        Assert.True(aviary.Host.finished);
        Assert.True(level.roundOver);
        Assert.Equal(level.punteggioPerVincere, aviary.Score(Player.BLUE));
        Assert.InRange(aviary.Score(Player.RED), 0, level.punteggioPerVincere - 1);
        Assert.Equal(red.score, aviary.Score(Player.RED));
        Assert.Equal(aviary.Bird(Player.BLUE).score, aviary.Score(Player.BLUE));
        aviary.Game.RunUntil(() => aviary.LevelActions.Contains("level_finished"), maxFrames: 3000);
        Assert.Equal(["level_begin", "level_finished"], aviary.LevelActions);
    }
}
