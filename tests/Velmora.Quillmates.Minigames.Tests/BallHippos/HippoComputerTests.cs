using System.Numerics;
using Velmora.Quillmates.BallHippos;

namespace Velmora.Quillmates.Minigames.Tests.BallHippos;

public class HippoComputerTests
{
    const int Wrong = 0;
    const int Right = 1;

    /// <summary>Places the balls, in this order, side by side across the look circle.</summary>
    static void PlaceInLook(HippoPool pool, int[] kinds)
    {
        var level = pool.Level;
        var centre = new Vector3(level.overlapPostion, 0f);
        var across = Vector3.Normalize(new Vector3(-centre.Y, centre.X, 0f));
        for (int i = 0; i < kinds.Length; i++)
            pool.Place(kinds[i], centre + across * ((i - (kinds.Length - 1) / 2f) * 0.9f));
    }

    [Theory]
    // The balls in the look circle in the order found, and whether the sure computer lunges.
    [InlineData(new[] { Right }, true)]
    [InlineData(new[] { Wrong }, false)]
    [InlineData(new[] { Right, Wrong }, true)]
    [InlineData(new[] { Wrong, Right }, false)]
    [InlineData(new[] { Wrong, Right, Right }, true)]
    public void At_strength_one_the_computer_lunges_exactly_when_the_running_judgement_turns_positive(int[] kinds, bool lunges)
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(1, Difficulty.Hard);
        pool.StopThrower();
        pool.StopPushes();
        level.ImpostaDifficolta(1f);
        pool.Run(1f);
        Assert.True(level._canReach[ControllerBallHippos.ComputerHippo]);

        PlaceInLook(pool, kinds);
        pool.Game.Frame();

        Assert.Equal(lunges, !level._canReach[ControllerBallHippos.ComputerHippo]);
        // A look that found balls waits out the difficulty's delay before the next.
        Assert.Equal(pool.Game.Host.Time.GameTime, level.lastTimeHippoAteCpu, 3);
    }

    [Fact]
    public void The_computer_never_looks_before_the_countdown_ends()
    {
        using var pool = new HippoPool();
        var level = pool.StartMatch(1, Difficulty.Hard);
        pool.StopThrower();
        pool.StopPushes();
        level.ImpostaDifficolta(1f);
        PlaceInLook(pool, [Right]);
        pool.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        Assert.True(level._canReach[ControllerBallHippos.ComputerHippo]);
        Assert.Equal(0f, level.lastTimeHippoAteCpu);

        pool.Game.Frame();
        Assert.False(level._canReach[ControllerBallHippos.ComputerHippo]);
    }

    [Fact]
    public void An_empty_look_circle_costs_no_delay()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(1, Difficulty.Easy);
        pool.StopThrower();
        pool.StopPushes();
        level.ImpostaDifficolta(1f);
        pool.Run(3f);
        Assert.Equal(0f, level.lastTimeHippoAteCpu);

        PlaceInLook(pool, [Right]);
        pool.Game.Frame();
        Assert.False(level._canReach[ControllerBallHippos.ComputerHippo]);
    }

    [Fact]
    public void At_strength_zero_the_computer_errs_nearly_always_and_lets_a_right_ball_pass()
    {
        using var pool = new HippoPool(seed: 5);
        var level = pool.StartPlaying(1, Difficulty.Hard);
        pool.StopThrower();
        pool.StopPushes();
        level.ImpostaDifficolta(0f);
        PlaceInLook(pool, [Right]);
        int looks = 0, lunges = 0;
        float lastLook = level.lastTimeHippoAteCpu;
        bool couldReach = true;
        for (int frame = 0; frame < 4500; frame++)
        {
            // An eaten ball's point recomputes the strength; the test holds it at zero.
            level.ImpostaDifficolta(0f);
            pool.Game.Frame();
            if (level.lastTimeHippoAteCpu != lastLook) looks++;
            lastLook = level.lastTimeHippoAteCpu;
            bool canReach = level._canReach[ControllerBallHippos.ComputerHippo];
            if (couldReach && !canReach) lunges++;
            couldReach = canReach;
            // A lunge eats the ball; the next look finds a fresh one.
            if (level._balls.Count == 0 && canReach) PlaceInLook(pool, [Right]);
        }

        Assert.InRange(looks, 250, 320);
        // One chance in 101 of a sure look: a few lunges in some 300 looks, not one in every look.
        Assert.InRange(lunges, 0, 12);
    }
}
