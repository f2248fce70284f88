/*
 * Checks the computer's blue snake in a one-person match, and the ticking of the clock. The
 * steering rule is tested by forcing decisions on two halted snakes and comparing the wishes with
 * directions worked out from red; the other tests let the match run by itself.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

public class SnakeComputerTests
{
    /// <summary>
    /// Red stands still, facing a fixed way; the blue snake decides again and again. Easy wants away from red,
    /// Medium against red's heading, each give or take a random unit vector, so never more than a right angle
    /// off; Hard wants exactly against red's heading. Each decision draws the next pause from its range.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Medium)]
    [InlineData(Difficulty.Hard)]
    public void The_computer_steers_by_its_difficulty_rule(Difficulty difficulty)
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(1, difficulty);
        var red = prato.Snake(Player.RED);
        var blue = prato.Snake(Player.BLUE);
        // Both snakes are halted so that red's heading and the line between them stay the same for
        // all the decisions compared below.
        red.StopMoving();
        blue.StopMoving();
        red.Transform.Rotation = Rotations.Euler(0f, 0f, 30f);
        // This holds the reverse of red's Up vector, so a wish along it points against red's
        // heading. At 30 degrees Up is about (-0.5, 0.87) and this is (0.5, -0.87).
        var redHeading = -new Vector2(red.Transform.Up.X, red.Transform.Up.Y);
        var away = Vector2.Normalize(new Vector2(blue.Transform.Position.X - red.Transform.Position.X, blue.Transform.Position.Y - red.Transform.Position.Y));
        var range = difficulty switch
        {
            Difficulty.Easy => level.sogliaAzioneEasy,
            Difficulty.Medium => level.sogliaAzioneMedium,
            _ => level.sogliaAzioneHard,
        };
        var wishes = new List<Vector2>();
        for (int i = 0; i < 40; i++)
        {
            // Setting the timer to its threshold makes the next update decide at once. Each
            // decision draws a new threshold, so this is repeated on every pass.
            blue.timerCambioDirezione = blue.sogliaSecondiCambioDirezione;
            blue.UpdateMovementForCPU();
            wishes.Add(blue.wantedDirezione);
            Assert.InRange(blue.sogliaSecondiCambioDirezione, range.X, range.Y);
        }

        Assert.All(wishes, wish => Assert.Equal(1f, wish.Length(), 4));
        switch (difficulty)
        {
            case Difficulty.Easy:
                // A unit vector plus a random unit vector has a dot product of 1 + cos with the
                // first, which is never below 0, and scaling the sum to length 1 keeps the sign.
                Assert.All(wishes, wish => Assert.True(Vector2.Dot(wish, away) >= 0f));
                // Many distinct wishes show that the random part is drawn anew for each decision.
                Assert.True(wishes.Distinct().Count() > 30);
                break;
            case Difficulty.Medium:
                Assert.All(wishes, wish => Assert.True(Vector2.Dot(wish, redHeading) >= 0f));
                Assert.True(wishes.Distinct().Count() > 30);
                break;
            default:
                Assert.All(wishes, wish => Assert.Equal(redHeading.X, wish.X, 4));
                break;
        }
    }

    [Fact]
    public void The_computer_snake_hides_the_blue_button_ignores_it_and_moves_by_its_own_rule()
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(1, Difficulty.Hard);
        var blue = prato.Snake(Player.BLUE);
        Assert.True(level.CPU);
        Assert.False(level.playersJoysticks[Player.BLUE].SceneObject.ActiveSelf);
        bool sense = blue.clockwiseDirection;
        // The handler is called directly, past the hidden button, so the snake itself must refuse
        // it: the sense stays and the scale stays at 1, where an accepted press raises it.
        blue.ChangeDirectionOnButtonInteraction();
        Assert.Equal((sense, 1f), (blue.clockwiseDirection, blue.movementInputScale));

        var from = blue.Transform.Position;
        prato.Run(0.5f);
        Assert.NotEqual(from, blue.Transform.Position);
        // Its wish follows red: straight against red's heading on Hard.
        var red = prato.Snake(Player.RED);
        // Red goes on turning after blue's last decision, so the wish may lag; 0.9 allows about 25
        // degrees.
        Assert.True(Vector2.Dot(blue.wantedDirezione, -new Vector2(red.Transform.Up.X, red.Transform.Up.Y)) > 0.9f);
    }

    [Fact]
    public void The_clock_ticks_each_second_from_the_countdown_on_at_two_pitches_in_turn()
    {
        using var prato = new Prato();
        prato.StartMatch(2);
        // Ticks already played when the match starts are counted here and skipped below, so only
        // those of the timed run are compared.
        int before = prato.SoundsPlayed.Count(name => name == "snake/tick");
        prato.Run(3.1f);
        var ticks = prato.Game.Sounds.Played.Where(s => s.Clip.Name == "snake/tick").Skip(before).ToList();
        Assert.Equal(3, ticks.Count);
        Assert.NotEqual(ticks[0].Pitch, ticks[1].Pitch);
        Assert.Equal(ticks[0].Pitch, ticks[2].Pitch);
    }
}
