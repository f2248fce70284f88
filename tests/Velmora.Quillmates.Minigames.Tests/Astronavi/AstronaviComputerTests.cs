using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

public class AstronaviComputerTests
{
    static Vector2 Towards(Vector3 from, Vector3 to) => Vector2.Normalize(new Vector2(to.X - from.X, to.Y - from.Y));

    /// <summary>
    /// The computer's blue ship sits still through the countdown, chases red at half thrust while star 1 is
    /// hidden, and flies at star 1 with its strength as thrust once it is out.
    /// </summary>
    [Fact]
    public void The_computer_chases_red_at_half_thrust_until_star_one_is_out_then_flies_at_it()
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(1);
        var cpu = spazio.Ship(Player.BLUE);
        var red = spazio.Ship(Player.RED);
        Assert.True(cpu.CPU);
        Assert.False(red.CPU);
        Assert.False(cpu.motoreAcceso);
        Assert.Equal(Vector2.Zero, cpu.direzione);

        spazio.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        spazio.HoldBlackHole();
        spazio.Game.Frame();
        Assert.True(cpu.motoreAcceso);
        Assert.True(cpu.particellaMotore!.Emission.Enabled);
        var chase = Towards(cpu.Transform.Position, red.Transform.Position) * 0.5f;
        Assert.Equal(chase.X, cpu.direzione.X, 2);
        Assert.Equal(chase.Y, cpu.direzione.Y, 2);

        spazio.Game.RunUntil(() => level.star1!.ActiveSelf, maxFrames: 400);
        spazio.Game.Frame();
        var aim = Towards(cpu.Transform.Position, level.star1!.Transform.Position) * cpu.difficolta;
        Assert.Equal(aim.X, cpu.direzione.X, 2);
        Assert.Equal(aim.Y, cpu.direzione.Y, 2);
    }

    /// <summary>
    /// The strength comes from the difficulty's interval when play starts, and after every pickup by either
    /// seat it follows the elastic rule: red's lead makes the computer stronger.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Medium)]
    [InlineData(Difficulty.Hard)]
    public void The_strength_starts_in_the_difficulty_interval_and_rises_with_reds_lead(Difficulty difficulty)
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(1, difficulty);
        spazio.HoldBlackHole();
        var cpu = spazio.Ship(Player.BLUE);
        var interval = level.PrendiIntervalloDifficolta();
        Assert.Equal(level.difficoltaCalcolata, cpu.difficolta);
        Assert.InRange(cpu.difficolta, interval.X, interval.Y);

        float before = cpu.difficolta;
        spazio.WaitForStar1();
        spazio.Place(spazio.Ship(Player.RED), level.star1!.Transform.Position);
        spazio.Game.Frame();
        Assert.Equal(1, spazio.Score(Player.RED));
        Assert.True(cpu.difficolta > before);
        Assert.Equal(level.difficoltaCalcolata, cpu.difficolta);
    }

    /// <summary>Left alone, a stronger computer takes its first stars sooner; every strength ends the match.</summary>
    [Fact]
    public void A_harder_computer_takes_stars_sooner()
    {
        var times = new List<float>();
        foreach (var difficulty in new[] { Difficulty.Easy, Difficulty.Medium, Difficulty.Hard })
        {
            using var spazio = new Spazio();
            var level = spazio.StartPlaying(1, difficulty);
            float t = 0f;
            while (spazio.Score(Player.BLUE) < 3 && t < 120f)
            {
                spazio.Game.Frame();
                t += Spazio.FrameTime;
            }
            Assert.Equal(3, spazio.Score(Player.BLUE));
            times.Add(t);
            spazio.Game.RunUntil(() => level.vinto, maxFrames: 10000);
            Assert.Equal(level.punteggioPerVincere, spazio.Score(Player.BLUE));
            spazio.Game.Frame();
            Assert.False(spazio.Ship(Player.BLUE).motoreAcceso);
        }
        Assert.True(times[0] > times[1] && times[1] > times[2], string.Join(", ", times));
    }
}
