using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

public class TrafficoMatchTests
{
    /// <summary>
    /// Four seats. Green steers up into the river first, yellow down a second later, blue up a second after
    /// that; red never touches its joystick and waits on the line between two lanes. The order out is the
    /// ranking: green 0, yellow 1, blue 2, red 3.
    /// </summary>
    [Fact]
    public void A_four_person_match_runs_from_the_countdown_to_the_victory_on_scripted_joysticks()
    {
        using var strada = new Strada();
        var level = strada.StartMatch(4);
        Assert.Equal(["level_begin"], strada.LevelActions);
        Assert.All(level.macchinine, car => Assert.False(car.canMove));
        strada.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);

        (Player Seat, Vector2 Direction, float At)[] script =
            [(Player.GREEN, Vector2.UnitY, 0f), (Player.YELLOW, -Vector2.UnitY, 1f), (Player.BLUE, Vector2.UnitY, 2f)];
        float t = 0f;
        while (!level.vinto && t < 20f)
        {
            foreach (var (seat, direction, at) in script)
                if (MathF.Abs(t - at) < Strada.FrameTime / 2f) strada.Steer(seat, direction);
            strada.Game.Frame();
            t += Strada.FrameTime;
        }

        Assert.True(level.vinto);
        Assert.Equal((3, 2, 0, 1),
            (strada.Score(Player.RED), strada.Score(Player.BLUE), strada.Score(Player.GREEN), strada.Score(Player.YELLOW)));
        Assert.True(level.macchinine.Where(c => c.giocatore != Giocatore.ROSSO).All(c => c.isCadendo));
        Assert.Equal(0f, level.velocitaCorsa);
        strada.Game.RunUntil(() => strada.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], strada.LevelActions);
    }
}
