using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

public class TrafficoComputerTests
{
    /// <summary>
    /// The computer's blue car flees the nearest vehicle within 5 units, even one still waiting its start
    /// delay, and pushes that way; with none close it heads for the middle once its re-aim interval is up.
    /// </summary>
    [Fact]
    public void The_computer_flees_close_traffic_and_otherwise_heads_for_the_middle()
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(1);
        strada.ClearTraffic();
        var cpu = strada.Car(Player.BLUE);
        var start = cpu.Transform.Position;
        var vehicle = level.ostacoli[0];
        vehicle.Transform.Position = start + new Vector3(-3f, 0f, 0f);
        strada.Game.Frame();
        Assert.False(vehicle.attivo);
        Assert.Equal(1f, cpu.direzione.X, 3);
        Assert.Equal(0f, cpu.direzione.Y, 3);
        strada.Game.Frame();
        Assert.True(cpu.myRigid!.Velocity.X > 0f);

        vehicle.Transform.Position = new Vector3(-30f, 0f, 0f);
        strada.Run(cpu.frequenzaCPU + 0.1f);
        var toMiddle = Vector2.Normalize(-new Vector2(cpu.Transform.Position.X, cpu.Transform.Position.Y));
        Assert.Equal(toMiddle.X, cpu.direzione.X, 1);
        Assert.Equal(toMiddle.Y, cpu.direzione.Y, 1);
        Assert.Equal(Vector2.Zero, cpu.posizioneDaRaggiungere);
    }

    /// <summary>The re-aim interval shortens as the computer's strength rises: 2 × (1 − strength).</summary>
    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Hard)]
    public void The_re_aim_interval_follows_the_strength(Difficulty difficulty)
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(1, difficulty);
        Assert.Equal(2f * (1f - level.difficoltaCalcolata), strada.Car(Player.BLUE).frequenzaCPU, 4);
    }

    /// <summary>
    /// Against a red car left idle on its spot, the computer's flight from traffic never takes it over a kerb
    /// nor pins it on a side wall: over 20 s on Medium and Hard and several seeds it may be run down in the
    /// end, but never into the river and not before 11 s.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Medium, 3)]
    [InlineData(Difficulty.Medium, 11)]
    [InlineData(Difficulty.Medium, 29)]
    [InlineData(Difficulty.Hard, 3)]
    [InlineData(Difficulty.Hard, 11)]
    [InlineData(Difficulty.Hard, 29)]
    public void The_computer_keeps_to_the_road_against_an_idle_red(Difficulty difficulty, int seed)
    {
        using var strada = new Strada(seed);
        strada.StartPlaying(1, difficulty);
        var cpu = strada.Car(Player.BLUE);
        float t = 0f;
        for (; t < 20f && !cpu.IsDead(); t += Strada.FrameTime) strada.Game.Frame();
        Assert.False(cpu.isCadendo, $"the computer fell into the river at {cpu.Transform.Position} after {t:F1} s");
        Assert.True(t > 11f, $"the computer was run down after {t:F1} s");
    }
}
