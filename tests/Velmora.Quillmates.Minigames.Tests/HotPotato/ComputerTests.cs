/*
 * Checks how the computer's figure plays: how likely it is to aim well, which pose it picks, when
 * it lets go and who opens a round. At a catch it draws a throwing pose, botThrowAngle, good or
 * bad according to a chance that depends on the turning speed, and it throws once its turn brings
 * it near that pose. The tests look at these steps one at a time by fixing the chance, the pose or
 * the speed, and then play a round against an idle person.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.HotPotato;

namespace Velmora.Quillmates.Minigames.Tests.HotPotato;

public sealed class ComputerTests : IDisposable
{
    readonly PotatoLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>The chance runs from the interval's y at the slowest speed to its x at the fastest, and on past them.</summary>
    [Theory]
    [InlineData(Difficulty.Easy, 0f, 1f)]
    [InlineData(Difficulty.Easy, 1f, 0f)]
    [InlineData(Difficulty.Medium, 0.5f, 0.5f)]
    [InlineData(Difficulty.Hard, 0f, 1f)]
    [InlineData(Difficulty.Hard, 1.5f, -0.5f)]
    public void The_good_aim_chance_falls_linearly_as_the_turn_speeds_up(Difficulty difficulty, float along, float towardsY)
    {
        var level = lawn.StartMatch(1, difficulty);
        var (range, interval) = difficulty switch
        {
            Difficulty.Easy => (level.speedEasyMinMax, level.intervalloDifficoltaEasy),
            Difficulty.Medium => (level.speedMediumMinMax, level.intervalloDifficoltaMedium),
            _ => (level.speedHardMinMax, level.intervalloDifficoltaHard),
        };
        float speed = range.X + (range.Y - range.X) * along;

        // The rows give towardsY as 1 minus along, since the chance falls while the speed rises.
        // At 1.5 along, the expected value lies half an interval beyond X, so the chance is not
        // clamped.
        Assert.Equal(interval.X + (interval.Y - interval.X) * towardsY, level.GetBotScoreChance(speed), 4);
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void At_each_catch_the_computer_picks_a_pose_within_ten_degrees_with_the_chance_else_ten_to_thirty_off(float chance, float expectedShare)
    {
        var level = lawn.StartMatch(1, Difficulty.Medium);
        // With both ends equal the chance is the same at whatever speed the figure turns.
        level.intervalloDifficoltaMedium = new Vector2(chance, chance);
        var blue = level.characters.Single(c => c.color == Giocatore.BLU);
        const int catches = 400;
        var offsets = new List<float>();
        for (int i = 0; i < catches; i++)
        {
            blue.CatchBall(level.ball!, false);
            offsets.Add(blue.botThrowAngle.Z - blue.aimingEulerAngle.Z);
        }

        Assert.All(offsets, r => Assert.InRange(MathF.Abs(r), 0f, 30f));
        float good = offsets.Count(r => MathF.Abs(r) <= 10f) / (float)catches;
        // For a chance of 0.5 over 400 catches the standard deviation is 0.025, so 0.07 leaves
        // nearly three of them for luck.
        Assert.InRange(good, expectedShare - 0.07f, expectedShare + 0.07f);
        var bad = offsets.Where(r => MathF.Abs(r) > 10f).ToList();
        // The left and right split is only judged on a fair number of bad poses; with a chance of
        // 1 there are none and the share would be NaN.
        if (bad.Count > 40)
            Assert.InRange(bad.Count(r => r < 0f) / (float)bad.Count, 0.4f, 0.6f);
        Assert.True(offsets.Distinct().Count() > catches / 2);
    }

    /// <summary>The chosen pose is just below 360; the figure stands still at the given pose.</summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(358f, true)]
    [InlineData(3.5f, false)]
    [InlineData(354f, false)]
    public void The_computer_throws_within_three_degrees_of_its_pose_across_zero(float pose, bool throws)
    {
        var level = lawn.StartPlaying(1);
        lawn.PassTo(Giocatore.BLU);
        var blue = lawn.Holder;
        // Stops the turn, so the frame judges exactly the given pose. Against 359, pose 1 is 2
        // degrees away across zero and throws, while 3.5 is 4.5 away and 354 is 5 away, so both
        // hold.
        blue.rotationSpeed = 0f;
        blue.botThrowAngle = new Vector3(0f, 0f, 359f);
        blue.Transform.LocalEulerAngles = new Vector3(0f, 0f, pose);

        lawn.Game.Frame();

        Assert.Equal(!throws, blue.hasBall);
    }

    [Fact]
    public void The_computer_never_starts_a_round()
    {
        var level = lawn.StartPlaying(1, Difficulty.Hard);
        for (int round = 0; round < 4; round++)
        {
            Assert.Equal(Giocatore.ROSSO, lawn.Holder.color);
            Assert.True(lawn.Holder.isFirst);
            level.EndRound();
            // The next holder is checked only once play is open again after the lost round.
            lawn.RunUntil(() => level.canTap, maxFrames: 200);
        }
    }

    [Fact]
    public void Against_an_idle_person_the_computer_passes_back_and_the_round_is_lost_by_someone()
    {
        var level = lawn.StartPlaying(1, Difficulty.Easy);
        var red = lawn.Holder;
        lawn.Press(red);

        lawn.RunUntil(() => !level.canTap, maxFrames: 1500);

        // The point is paid about a second after the loss, so the score is read a little later
        // than that.
        lawn.Run(1.1f);
        // Either side may lose the potato, so only the sum is certain.
        Assert.Equal(1, lawn.Score(Player.RED) + lawn.Score(Player.BLUE));
        Assert.Contains("hotpotato/catch", lawn.SoundsPlayed);
    }
}
