/*
 * Plays the tug of war through TugField and checks what a tap does to the rope's target, the tap
 * counters, the sounds and the sweat effects. A tap moves level.ropeTargetPos, and the rope itself
 * is checked separately after time has run. Counters are kept per team, red in slot 0 and blue in
 * slot 1. xUnit builds a new instance of the class for each case, so no field is shared between
 * cases and Dispose closes each one.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

public sealed class TugTapTests : IDisposable
{
    /// <summary>Small enough that no test's taps reach a goal mark.</summary>
    const float SmallMove = 0.01f;

    readonly TugField field = new();

    public void Dispose() => field.Dispose();

    public static TheoryData<Player> Sides => new() { Player.RED, Player.BLUE };

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_first_eleven_taps_of_a_round_follow_the_curve_and_the_twelfth_and_later_pull_at_full_strength(Player seat)
    {
        var level = field.StartPlaying(2);
        level.yMovePerTap = SmallMove;
        level.increaseYForHowManyTaps = 10;
        // Past 1 at its end, so the 11th tap (on the curve at 1) and the 12th (full) tell apart.
        level.yMovementIncreaseRatio = AnimationCurve.Linear(0f, 0.5f, 1f, 1.5f);
        // Blue pulls towards +Y and red towards -Y; multiplying by this makes a correct pull
        // positive for both seats.
        float direction = seat == Player.BLUE ? 1f : -1f;

        for (int tap = 1; tap <= 13; tap++)
        {
            float before = level.ropeTargetPos.Y;
            field.Tap(seat);
            // Tap 3 reads the curve at 0.2 and gives 0.7, so the target moves 0.007; tap 11 gives
            // 1.5 and tap 12 drops back to 1.
            float expected = tap <= 11 ? 0.5f + (tap - 1) / 10f : 1f;
            Assert.True(MathF.Abs((level.ropeTargetPos.Y - before) * direction - SmallMove * expected) < 1e-6f,
                $"tap {tap}: moved {(level.ropeTargetPos.Y - before) * direction}, expected {SmallMove * expected}");
        }
        Assert.Equal(13, level.tapCounter[(int)seat - 1]);
        // The seats count from 1, so 2 - seat is the opponent's slot: 1 for red, 0 for blue.
        Assert.Equal(0, level.tapCounter[2 - (int)seat]);
        Assert.Equal(Enumerable.Repeat("pulltherope/tap-" + (int)seat, 13), field.SoundsPlayed);
    }

    [Fact]
    public void Red_and_blue_tapping_alike_leave_the_target_and_the_rope_at_the_start_whatever_the_order()
    {
        var level = field.StartPlaying(2);
        var start = level.ropeTargetPos;
        // Strength depends on a team's own count, so ten taps each cancel out even though the last
        // eight come in two one-sided runs.
        for (int i = 0; i < 6; i++) field.Tap(Player.RED, Player.BLUE);
        for (int i = 0; i < 4; i++) field.Tap(Player.RED);
        for (int i = 0; i < 4; i++) field.Tap(Player.BLUE);
        field.Run(1f);

        Assert.Equal(10, level.tapCounter[0]);
        Assert.Equal(10, level.tapCounter[1]);
        Assert.True(Vector3.Distance(start, level.ropeTargetPos) < 1e-5f);
        Assert.True(MathF.Abs(field.RopeY - start.Y) < 1e-3f);
        Assert.True(level.isGameRunning);
    }

    [Fact]
    public void Taps_during_the_countdown_and_after_a_round_is_won_move_nothing_and_sound_nothing()
    {
        var level = field.StartMatch(2);
        var start = level.MovingParts!.Position;
        field.Tap(Player.RED, Player.BLUE);
        Assert.False(level.isGameRunning);
        Assert.Equal([0, 0], level.tapCounter);
        Assert.Equal(start, level.MovingParts.Position);
        Assert.Empty(field.SoundsPlayed);
        Assert.False(level.SweatEffect[0].IsPlaying);

        field.Game.RunUntil(() => level.isGameRunning, maxFrames: 600);
        // Putting the target half a unit past red's mark wins the round without a tap, which is
        // why the counters must still read 0 below.
        level.ropeTargetPos = new Vector3(0f, level.RedWinThreshhold!.Position.Y - 0.5f, 0f);
        field.Game.RunUntil(() => !level.isGameRunning, maxFrames: 600);
        var target = level.ropeTargetPos;
        int soundsAtWin = field.SoundsPlayed.Count();
        field.Tap(Player.RED, Player.BLUE);
        // Called directly, so the refusal is shown to hold in the level itself and not just at the
        // button.
        level.PullRope(2);

        Assert.Equal(target, level.ropeTargetPos);
        Assert.Equal([0, 0], level.tapCounter);
        Assert.Equal(soundsAtWin, field.SoundsPlayed.Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => level.PullRope(3));
        Assert.Empty(field.Game.Problems);
    }

    [Fact]
    public void A_tap_restarts_its_pullers_sweat_and_its_partners()
    {
        var level = field.StartPlaying(22);
        field.Tap(Player.RED2);

        // RED2's tap starts slots 0 and 2, the red pair; slots 1 and 3 belong to blue and stay
        // still.
        Assert.True(level.SweatEffect[0].IsPlaying);
        Assert.True(level.SweatEffect[2].IsPlaying);
        Assert.False(level.SweatEffect[1].IsPlaying);
        Assert.False(level.SweatEffect[3].IsPlaying);
        // The partner's button pulls for its team.
        Assert.Equal([1, 0], level.tapCounter);
        field.Tap(Player.BLUE2);
        Assert.Equal([1, 1], level.tapCounter);
    }
}
