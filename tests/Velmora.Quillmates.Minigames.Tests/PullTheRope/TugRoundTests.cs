/*
 * Follows a round of the tug of war through its win, the pause after it, and then either the reset
 * with a new countdown or the end of the match. Most wins are forced by moving ropeTargetPos past
 * a mark, which PullBlueOver does for blue, so the outcome doesn't hang on tap counts. The
 * remaining tests cover what the team match shows and how the pullers' legs follow the rope. xUnit
 * creates the class anew for each test case, so no match carries over to the next.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.PullTheRope;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.PullTheRope;

public sealed class TugRoundTests : IDisposable
{
    readonly TugField field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void A_round_win_scores_one_celebrates_then_resets_the_field_and_counts_down_again_upright()
    {
        var level = field.StartMatch(2);
        var countdown = field.Host.countdown!;
        // Between two seats the first countdown lies sideways.
        Assert.NotEqual(Quaternion.Identity, countdown.Transform.LocalRotation);
        field.Game.RunUntil(() => level.isGameRunning, maxFrames: 600);
        // Taken once the round runs but before any tap, so these are the rest positions the reset
        // must bring back.
        var ropeStart = level.MovingParts!.Position;
        var legsStart = level.RedLegs.Concat(level.BlueLegs).Select(leg => leg.Position).ToArray();
        // Gives red's counter something to lose; without these taps the check for [0, 0] in the
        // next round would prove nothing.
        for (int i = 0; i < 5; i++) field.Tap(Player.RED);

        PullBlueOver(level);
        Assert.Equal(1, field.Score(Player.BLUE));
        Assert.Equal(0, field.Score(Player.RED));
        Assert.False(level.isGameRunning);
        Assert.True(level.WinEffect[1].SceneObject.ActiveSelf);
        Assert.True(level.WinEffect[1].IsPlaying);
        Assert.False(level.WinEffect[0].SceneObject.ActiveSelf);
        Assert.Equal("pulltherope/round-win", field.SoundsPlayed.Last());
        Assert.False(countdown.isPlaying);

        // PullBlueOver returns as soon as the round stops running, so this measures from the win
        // to the start of the countdown.
        float pause = field.SecondsUntil(() => countdown.isPlaying);
        // The tween engine's delayed call and the countdown's routine each start a frame or two behind.
        Assert.InRange(pause, level.delayAfterRoundWin - field.FrameTime, level.delayAfterRoundWin + 5 * field.FrameTime);
        Assert.Equal(Quaternion.Identity, countdown.Transform.LocalRotation);
        Assert.True(level.Flash!.GetComponent<Transizione>()!.isAppearing);
        Assert.False(level.WinEffect[1].SceneObject.ActiveSelf);
        Assert.Equal(ropeStart, level.MovingParts.Position);
        Assert.Equal(legsStart, level.RedLegs.Concat(level.BlueLegs).Select(leg => leg.Position));

        // A tap during the countdown must leave the target alone. It is compared with its own
        // value here, and with ropeStart only once the next round is running.
        var targetAfterWin = level.ropeTargetPos;
        field.Tap(Player.RED);
        Assert.Equal(targetAfterWin, level.ropeTargetPos);
        field.Game.RunUntil(() => level.isGameRunning, maxFrames: 600);
        Assert.Equal([0, 0], level.tapCounter);
        Assert.Equal(ropeStart, level.ropeTargetPos);
        Assert.False(level.vinto);
    }

    [Fact]
    public void The_win_that_reaches_max_score_ends_the_match_after_the_pause_with_no_further_countdown()
    {
        var level = field.StartPlaying(2);
        // Lowered so that blue's second win is the deciding one; the first must still lead to
        // another round.
        level.maxScore = 2;
        PullBlueOver(level);
        field.Game.RunUntil(() => level.isGameRunning, maxFrames: 600);
        PullBlueOver(level);

        // Stops two frames short of the delay, and the next run ends two frames past it, so the
        // end of the match is pinned to within about 0.03 s either way.
        field.Run(level.delayAfterRoundWin - 2 * field.FrameTime);
        Assert.False(level.vinto);
        field.Run(4 * field.FrameTime);
        Assert.True(level.vinto);
        Assert.False(level.isGameRunning);
        Assert.Equal(2, field.Score(Player.BLUE));
        Assert.Contains(field.Host.victoryViewsByPlayer[Player.BLUE]._victoryParticles, particles => particles!.ActiveSelf);
        // Long enough for a countdown to show itself, as after an ordinary win it starts within a
        // few frames of the same delay.
        field.Run(3f);
        Assert.False(field.Host.countdown!.isPlaying);
        Assert.False(level.isGameRunning);
    }

    [Fact]
    public void Red_wins_its_round_when_the_flag_drops_below_its_mark_and_blue_when_it_rises_above_its_own()
    {
        var level = field.StartPlaying(2);
        float red = level.RedWinThreshhold!.Position.Y;
        float blue = level.BlueWinThreshhold!.Position.Y;
        // Confirms that the flag starts between the marks, so the win below comes from the pull
        // and not from the starting position.
        Assert.True(red < level.RopeFlag!.Position.Y && level.RopeFlag.Position.Y < blue);

        level.ropeTargetPos = new Vector3(0f, red - 0.3f, 0f);
        field.Game.RunUntil(() => !level.isGameRunning, maxFrames: 600);
        Assert.True(level.RopeFlag.Position.Y < red);
        // The flag is still short of the target, which shows that the round ends on crossing the
        // mark and not when the glide arrives.
        Assert.True(level.RopeFlag.Position.Y > red - 0.3f);
        Assert.Equal(1, field.Score(Player.RED));
        Assert.Equal(0, field.Score(Player.BLUE));
    }

    [Theory]
    [InlineData(22, true)]
    [InlineData(2, false)]
    [InlineData(1, false)]
    public void The_team_match_shows_the_partners_and_hides_the_free_rope_ends_and_the_others_the_reverse(int playersCount, bool team)
    {
        var level = field.StartMatch(playersCount);
        Assert.All(level.TwoVTwoLegsAndUpperBody, partner => Assert.Equal(team, partner.ActiveSelf));
        Assert.All(level.EndOfRopes, end => Assert.Equal(!team, end.ActiveSelf));
        Assert.Equal(team, field.Button(Player.RED2).SceneObject.ActiveInHierarchy);
        // With one person the computer plays blue, so blue's button is hidden.
        Assert.Equal(playersCount != 1, field.Button(Player.BLUE).SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_drifted_puller_steps_its_first_leg_then_its_second_one_step_later_and_steps_again_only_after_both()
    {
        var level = field.StartPlaying(2);
        // With steps of 0.2 s the checks fall inside known phases: after about 0.12 s only the
        // first leg is moving, and after about 0.27 s it has landed while the second is on its
        // way.
        level.legMovementAnimationLength = 0.2f;
        var first = level.RedLegs[0];
        var second = level.RedLegs[1];
        float firstStart = first.Position.Y, secondStart = second.Position.Y;
        // Red is dragged towards blue, far enough for several steps.
        level.ropeTargetPos = new Vector3(0f, 0.9f, 0f);
        // Puts the rope on its target at once, so the whole drift exists from the first frame and
        // no glide blurs the timing of the steps.
        level.MovingParts!.Position = level.ropeTargetPos;

        field.Game.Frame();
        Assert.True(level.isPlayerMovingLeg[0]);
        field.Run(0.1f);
        Assert.True(first.Position.Y > firstStart);
        Assert.Equal(secondStart, second.Position.Y);
        field.Run(0.15f);
        Assert.Equal(firstStart + level.legMovementValue, first.Position.Y, 3);
        Assert.True(second.Position.Y > secondStart);
        // The flag covers the pair of steps, so it stays set after the first leg lands and clears
        // only when the second has landed too.
        Assert.True(level.isPlayerMovingLeg[0]);
        Assert.Equal(firstStart + level.legMovementValue, first.Position.Y, 3);
        field.SecondsUntil(() => !level.isPlayerMovingLeg[0]);
        Assert.Equal(secondStart + level.legMovementValue, second.Position.Y, 3);

        // The drift is larger than one step, so the very next frame starts the first leg again,
        // from where it landed.
        field.Game.Frame();
        Assert.True(level.isPlayerMovingLeg[0]);
        field.Run(0.1f);
        Assert.True(first.Position.Y > firstStart + level.legMovementValue);
        // Blue is pushed back towards its own edge: its legs step up as well.
        Assert.True(level.BlueLegs[0].Position.Y > level.blueLegsStartingPos[0].Y);
    }

    /// <summary>Sends the rope's target past blue's mark and runs until the round is blue's.</summary>
    void PullBlueOver(ControllerPullTheRope level)
    {
        // The rope eases towards its target, covering only a share of the remaining gap per frame,
        // so the target lies well beyond the mark to make sure the flag crosses it.
        level.ropeTargetPos = new Vector3(0f, level.BlueWinThreshhold!.Position.Y + 0.5f, 0f);
        field.SecondsUntil(() => !level.isGameRunning, maxFrames: 600);
    }
}
