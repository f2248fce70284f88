using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Pittura;

namespace Velmora.Quillmates.Minigames.Tests.Pittura;

public class PitturaComputerTests
{
    /// <summary>The computer decides every (1 − strength) + 0.5 s: every 0.5 s at strength 1, every 1.5 s at 0.</summary>
    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 1.5f)]
    public void The_computer_decides_at_its_period(float strength, float period)
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(1);
        level.ImpostaDifficolta(strength);
        var blue = pavimento.Roller(Player.BLUE);
        pavimento.Game.RunUntil(() => blue.timerCPU == 0f, maxFrames: 200);

        var decisions = new List<float>();
        float t = 0f;
        while (decisions.Count < 3)
        {
            pavimento.Game.Frame();
            t += MatchStage<ControllerPittura>.FrameTime;
            if (blue.timerCPU == 0f) decisions.Add(t);
        }

        Assert.All(decisions.Zip(decisions.Skip(1), (a, b) => b - a).Prepend(decisions[0]),
            gap => Assert.InRange(gap, period - 1e-3f, period + MatchStage<ControllerPittura>.FrameTime * 1.5f));
    }

    /// <summary>
    /// To the power-up when one lies on the floor (strays 0.2 at most), a random direction no longer than
    /// its strength inside the power-up area, and back toward the middle outside it.
    /// </summary>
    [Fact]
    public void The_computer_heads_for_the_power_up_wanders_in_its_area_and_returns_to_the_middle()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(1);
        var blue = pavimento.Roller(Player.BLUE);
        level.boxPowerUp.Aggiorna();

        blue.Transform.Position = new Vector3(5f, 4f, 0f);
        Assert.Equal(new Vector2(-5f, -4f), blue.ScegliDirezione());

        blue.Transform.Position = new Vector3(1f, -1f, 0f);
        for (int i = 0; i < 20; i++)
            Assert.InRange(blue.ScegliDirezione().Length(), 0f, level.difficulty + 1e-4f);

        level.CompariPowerUp();
        var towards = new Vector2(level.powerUp!.Transform.Position.X - 1f, level.powerUp.Transform.Position.Y + 1f);
        for (int i = 0; i < 20; i++)
            Assert.InRange(Vector2.Distance(blue.ScegliDirezione(), towards), 0f, 0.2f + 1e-4f);
    }

    /// <summary>
    /// In a one-player match the computer's speed cap is the cap times its starting strength, and the
    /// unscaled power-up cap while its speed power-up lasts; red and every other match keep the cap.
    /// </summary>
    [Theory]
    [InlineData(1, Difficulty.Easy)]
    [InlineData(1, Difficulty.Hard)]
    [InlineData(2, Difficulty.Medium)]
    public void The_computer_drives_under_a_cap_scaled_by_its_strength(int count, Difficulty difficulty)
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(count, difficulty);
        var blue = pavimento.Roller(Player.BLUE);
        var red = pavimento.Roller(Player.RED);

        float expected = count == 1 ? PitturaRollers.VelocitaMassima * level.difficulty : PitturaRollers.VelocitaMassima;
        Assert.Equal(expected, blue.scriptLimitaVelocita!.velocitaMassima, 4);
        Assert.Equal(PitturaRollers.VelocitaMassima, red.scriptLimitaVelocita!.velocitaMassima);
        if (count == 1) Assert.Equal(level.difficoltaCalcolata, level.difficulty);

        blue.MettiPowerUpVelocita();
        Assert.Equal(PitturaRollers.VelocitaMassimaDurantePowerUp, blue.scriptLimitaVelocita.velocitaMassima);
        blue.TogliPowerUpVelocita();
        Assert.Equal(expected, blue.scriptLimitaVelocita.velocitaMassima, 4);
    }

    /// <summary>Only the computer's blue roller steers itself, and only in a one-player match.</summary>
    [Fact]
    public void In_a_two_seat_match_nobody_steers_blue()
    {
        using var pavimento = new Pavimento();
        pavimento.StartPlaying(2);
        var blue = pavimento.Roller(Player.BLUE);
        var start = blue.Transform.Position;
        pavimento.Run(2f);

        Assert.Equal(0f, blue.timerCPU);
        Assert.Equal(start, blue.Transform.Position);
    }
}
