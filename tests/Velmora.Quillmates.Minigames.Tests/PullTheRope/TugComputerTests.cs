using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

public sealed class TugComputerTests : IDisposable
{
    readonly TugField field = new();

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData(Difficulty.Easy, 0.6f, 0.9f)]
    [InlineData(Difficulty.Medium, 0.25f, 0.5f)]
    [InlineData(Difficulty.Hard, 0f, 0.25f)]
    public void In_a_one_person_match_the_computer_taps_for_blue_at_its_difficultys_spacing(Difficulty difficulty, float shortest, float longest)
    {
        var level = field.StartMatch(1, difficulty);
        Assert.False(field.Button(Player.BLUE).SceneObject.ActiveInHierarchy);
        field.Game.RunUntil(() => level.isGameRunning, maxFrames: 600);
        // Too weak to end the round while the taps are counted.
        level.yMovePerTap = 0.0005f;
        var taps = new List<float>();
        float elapsed = 0f;
        int counted = 0;
        while (elapsed < 12f)
        {
            field.Game.Frame();
            elapsed += field.FrameTime;
            if (level.tapCounter[1] == counted) continue;
            Assert.Equal(counted + 1, level.tapCounter[1]);
            counted++;
            taps.Add(elapsed);
        }

        // The first tap comes at the round's first frame.
        Assert.Equal(field.FrameTime, taps[0], 3);
        var gaps = taps.Zip(taps.Skip(1), (a, b) => b - a).ToList();
        Assert.True(gaps.Count >= 10, $"{gaps.Count} gaps");
        // A wait counts once the game time has passed it, so a gap may run up to a frame past the wait drawn.
        Assert.All(gaps, gap => Assert.InRange(gap, shortest, longest + field.FrameTime + 1e-4f));
        Assert.True(gaps.Max() - gaps.Min() > field.FrameTime, "the waits are drawn at random");
        Assert.Equal(0, level.tapCounter[0]);
        Assert.Empty(field.Game.Problems);
    }

    [Fact]
    public void The_computer_does_not_tap_between_two_people()
    {
        var level = field.StartPlaying(2, Difficulty.Hard);
        field.Run(3f);
        Assert.Equal([0, 0], level.tapCounter);
    }
}
