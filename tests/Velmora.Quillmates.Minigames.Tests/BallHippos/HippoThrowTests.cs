/*
 * Tests how balls enter the pool: which kind is thrown, how many may be in play and how they
 * bounce. The first two tests call SpawnBall directly to examine the choice of kind, while the
 * others run frames and let the level throw on its own timer. Throughout, _balls and
 * eachBallColorCount must stay in step, since the choice of kind rests on those counters.
 */
using Velmora.Quillmates.BallHippos;

namespace Velmora.Quillmates.Minigames.Tests.BallHippos;

public class HippoThrowTests
{
    /// <summary>
    /// In each row one kind leads by 3, for example 5 wrong against 2 right, which is enough to
    /// force the other kind.
    /// </summary>
    [Theory]
    // Balls in play of the wrong and the right kind, and the kind forced next.
    [InlineData(3, 0, ControllerBallHippos.TagRightBall)]
    [InlineData(5, 2, ControllerBallHippos.TagRightBall)]
    [InlineData(0, 3, ControllerBallHippos.TagWrongBall)]
    [InlineData(1, 4, ControllerBallHippos.TagWrongBall)]
    public void A_kind_ahead_by_more_than_the_allowed_gap_makes_the_other_kind_come_next(int wrong, int right, string tag)
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.StopThrower();
        level.maxBallCount = 10;
        // Ten throws make it unlikely that a free random choice would pass by luck.
        for (int i = 0; i < 10; i++)
        {
            // The counters are set anew for every throw because spawning and destroying a ball
            // change them. No frame runs in this loop, so the timed throws cannot interfere.
            level.eachBallColorCount = [wrong, right];
            level.SpawnBall();
            var ball = level._balls[^1];
            Assert.Equal(tag, ball.Tag);
            level.DestroyBall(ball.GetComponent<Velmora.Engine.Collider2D>()!);
        }
    }

    [Fact]
    public void Within_the_gap_both_kinds_come_and_each_is_counted_by_its_tag()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.StopThrower();
        level.maxBallCount = 40;
        // Thirty throws can never open a gap of 100, so the balancing rule stays out of the way
        // and the draw alone decides.
        level.maxBallDifference = 100;
        for (int i = 0; i < 30; i++) level.SpawnBall();

        int wrong = level._balls.Count(b => b.Tag == ControllerBallHippos.TagWrongBall);
        // The wide range only demands that both kinds turn up in fair numbers, not an even split.
        Assert.InRange(wrong, 5, 25);
        Assert.Equal([wrong, 30 - wrong], level.eachBallColorCount);
        Assert.All(level._balls, b => Assert.Equal(b.Tag == ControllerBallHippos.TagRightBall, b.Name == ControllerBallHippos.RightBallName));
    }

    [Fact]
    public void No_ball_is_thrown_while_the_pool_holds_its_most_and_throws_resume_below_it()
    {
        using var pool = new HippoPool();
        var level = pool.StartMatch(2);
        // Balls come in during the countdown already.
        pool.Run(level._spawnABallEverySeconds + 0.1f);
        Assert.False(level.inizializzato);
        Assert.Single(level._balls);
        pool.Game.RunUntil(() => level._balls.Count == level.maxBallCount, maxFrames: 2000);
        // Five seconds at the limit give the timer time to throw too many, if it were going to.
        pool.Run(5f);
        Assert.Equal(level.maxBallCount, level._balls.Count);

        // DestroyBall lowers the count to one below the limit, and a single throw interval must
        // then fill the gap.
        level.DestroyBall(level._balls[0].GetComponent<Velmora.Engine.Collider2D>()!);
        pool.Run(level._spawnABallEverySeconds + 0.1f);
        Assert.Equal(level.maxBallCount, level._balls.Count);
        Assert.Equal(level.maxBallCount, level.eachBallColorCount.Sum());
    }

    [Fact]
    public void Thrown_balls_walls_and_rest_colliders_bounce_alike_without_friction()
    {
        using var pool = new HippoPool();
        var level = pool.StartPlaying(2);
        pool.Game.RunUntil(() => level._balls.Count > 0, maxFrames: 200);
        // Gathers one thrown ball, the arena's walls and the hippos' rest colliders, so that one
        // check holds all three to the same bounciness and to zero friction.
        var colliders = new List<Velmora.Engine.Collider2D> { level._balls[0].GetComponent<Velmora.Engine.Collider2D>()! };
        colliders.AddRange(level._arenaColliders!.GetComponentsInChildren<Velmora.Engine.Collider2D>());
        colliders.AddRange(level._defaultColliders);
        Assert.All(colliders, c => Assert.Equal((level._ballsBounciness, 0f), (c.Bounciness, c.Friction)));
    }
}
