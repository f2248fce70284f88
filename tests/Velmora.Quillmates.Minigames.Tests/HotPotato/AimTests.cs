/*
 * Checks the direction, the moment and the turning speed of throws. Each test starts a level on a
 * PotatoLawn, brings the potato to the figure it needs, turns that figure a known angle away from
 * the next one and throws. The ball's velocity then shows whether the aim help has redirected it.
 * The remaining tests cover the forced throw of a catcher that turns too far, the block on
 * throwing during the countdown, and the curves that set the turning speed.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.HotPotato;

namespace Velmora.Quillmates.Minigames.Tests.HotPotato;

public sealed class AimTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// lawn, and Dispose clears it up afterwards.
    /// </summary>
    readonly PotatoLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>Degrees off the way to the next figure at the throw, and whether the throw is straightened onto it.</summary>
    [Theory]
    [InlineData(2, Difficulty.Easy, Giocatore.ROSSO, 19f, true)]
    [InlineData(2, Difficulty.Easy, Giocatore.ROSSO, 21f, false)]
    [InlineData(2, Difficulty.Easy, Giocatore.BLU, -19f, true)]
    [InlineData(3, Difficulty.Hard, Giocatore.GREEN, 2f, false)]
    [InlineData(4, Difficulty.Medium, Giocatore.YELLOW, 1f, false)]
    [InlineData(22, Difficulty.Medium, Giocatore.ROSSO, 15f, true)]
    [InlineData(1, Difficulty.Easy, Giocatore.ROSSO, 39f, true)]
    [InlineData(1, Difficulty.Easy, Giocatore.ROSSO, 41f, false)]
    [InlineData(1, Difficulty.Medium, Giocatore.ROSSO, 29f, true)]
    [InlineData(1, Difficulty.Medium, Giocatore.ROSSO, 31f, false)]
    [InlineData(1, Difficulty.Hard, Giocatore.ROSSO, 21f, false)]
    public void The_aim_help_straightens_a_throw_within_the_snap_angle_and_never_for_green_and_yellow(
        int count, Difficulty difficulty, Giocatore colour, float offAim, bool straightened)
    {
        // Pairs of rows bracket the snap angle: with two players on Easy 19 degrees is
        // straightened and 21 is not, and alone on Easy the change falls between 39 and 41. Green
        // and yellow are refused even at 2 and 1 degrees.
        var level = lawn.StartPlaying(count, difficulty);
        lawn.PassTo(colour);
        var holder = lawn.Holder;

        lawn.ThrowOffAim(holder, offAim);

        var way = Vector2.Normalize(PotatoLawn.Flat(level.GetNextCharacter(holder)!.Transform.Position) - level.GetBallPosition());
        var velocity = level.GetBallRigidbody2D()!.Velocity;
        Assert.Equal(level.throwSpeed, velocity.Length(), 3);
        var expected = straightened ? way : holder.Front;
        // Directions one degree apart differ by about 0.017, so a tolerance of 0.001 still tells a
        // straightened throw from the 1 degree row.
        Assert.True(Vector2.Distance(expected, Vector2.Normalize(velocity)) < 1e-3f, $"flies {velocity}, expected along {expected}");
    }

    [Fact]
    public void The_computers_throw_is_never_straightened()
    {
        var level = lawn.StartPlaying(1, Difficulty.Easy);
        lawn.PassTo(Giocatore.BLU);
        var blue = lawn.Holder;
        Assert.True(blue.isCPU);
        // Cleared before the throw, so the result does not hang on blue's own flag at that moment.
        // Five degrees is far inside the angle that is straightened for red in the same kind of
        // match.
        blue.isCPU = false;

        lawn.ThrowOffAim(blue, 5f);

        Assert.True(Vector2.Distance(blue.Front, Vector2.Normalize(level.GetBallRigidbody2D()!.Velocity)) < 1e-3f);
    }

    [Fact]
    public void A_catcher_that_turns_too_far_throws_by_itself_and_the_first_holder_waits_still()
    {
        var level = lawn.StartPlaying(2);
        var first = lawn.Holder;
        lawn.Run(5f);
        Assert.True(first.hasBall);
        Assert.Equal(first.aimingEulerAngle.Z, first.Transform.LocalEulerAngles.Z, 2);
        Assert.True(level.canTap);

        var catcher = level.GetNextCharacter(first)!;
        lawn.ThrowOffAim(first, 0f);
        lawn.RunUntil(() => catcher.hasBall, maxFrames: 100);
        float caughtAt = catcher.Transform.LocalEulerAngles.Z;
        float lastPose = caughtAt;
        int frames = lawn.RunUntil(() =>
        {
            // Updated only while the catcher still holds the potato, so a pose from after the
            // throw is not measured.
            if (catcher.hasBall) lastPose = catcher.Transform.LocalEulerAngles.Z;
            return !catcher.hasBall;
        }, maxFrames: 500);

        float turned = Character.ClampAngle(caughtAt - lastPose);
        // The last pose seen can lag behind the limit by up to two frames of turning, but must not
        // pass it.
        Assert.InRange(turned, level.maxAngle - catcher.rotationSpeed * PotatoLawn.FrameTime * 2f, level.maxAngle);
        Assert.InRange(frames * PotatoLawn.FrameTime, level.maxAngle / catcher.rotationSpeed - 0.05f, level.maxAngle / catcher.rotationSpeed + 0.05f);
        Assert.Equal(0f, catcher.totalRotated);
        // Skipping two sounds keeps the first holder's own throw from satisfying the check.
        Assert.Contains("hotpotato/throw", lawn.SoundsPlayed.Skip(2));
    }

    [Fact]
    public void No_throw_before_the_countdown_ends()
    {
        var level = lawn.StartMatch(2);
        var first = lawn.Holder;
        lawn.Press(first);
        // Neither the button nor a direct call may throw while the countdown runs; the same press
        // works once canTap is set.
        first.ThrowBall();

        Assert.True(first.hasBall);
        Assert.Empty(lawn.SoundsPlayed);
        lawn.RunUntil(() => level.canTap, maxFrames: 1000);
        lawn.Press(first);
        Assert.False(first.hasBall);
    }

    [Fact]
    public void The_turn_speeds_up_with_the_rounds_time_on_the_difficultys_curve_in_a_match_against_the_computer()
    {
        var level = lawn.StartPlaying(1, Difficulty.Easy);
        level.ResetRoundTime();
        Assert.Equal(level.easyCurve!.Evaluate(0f), level.GetRotationSpeed(), 3);
        lawn.Run(10f);
        // One decimal instead of three, because the round time is only about 10 seconds after the
        // run.
        Assert.Equal(level.easyCurve.Evaluate(10f), level.GetRotationSpeed(), 1);
        Assert.True(level.GetRotationSpeed() > level.easyCurve.Evaluate(0f));
        // Without a computer opponent the hard curve and the hard snap angle apply, although the
        // level was started on Easy.
        level.CPU = false;
        Assert.Equal(level.hardCurve!.Evaluate(10f), level.GetRotationSpeed(), 1);
        Assert.Equal(level.hardAngleSnap, level.GetAngleSnap());
    }
}
