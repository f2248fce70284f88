/*
 * Follows one lunge of the red hippo from the button press to its return, during the countdown,
 * when the match itself has not begun. The checks are placed along the lunge's timeline, so the
 * lengths of the runs between them matter.
 */
using System.Numerics;
using Velmora.Quillmates.BallHippos;

namespace Velmora.Quillmates.Minigames.Tests.BallHippos;

public class HippoLungeTests
{
    [Fact]
    public void A_press_during_the_countdown_lunges_out_and_back_with_the_mouth_open_for_the_first_half()
    {
        using var pool = new HippoPool();
        var level = pool.StartMatch(2);
        Assert.False(level.inizializzato);
        var hippo = level._hippos[0];
        var rest = hippo.Position;
        var target = level.calculatedHippoTargetPoses[0];
        // The lunge reaches toward the middle of the pool, in front of the hippo.
        Assert.Equal(BallHipposArena.LungeTarget(0).X, target.X, 3);
        Assert.Equal(BallHipposArena.LungeTarget(0).Y, target.Y, 3);

        pool.Press(Player.RED);
        Assert.False(level._canReach[0]);
        Assert.True(level._headOpenMouth[0].ActiveSelf);
        Assert.False(level._headCloseMouth[0].ActiveSelf);
        Assert.False(level._defaultColliders[0].Enabled);
        // A second press while it lunges is ignored: the lunge ends on the first press's time.
        pool.Run(0.2f);
        pool.Press(Player.RED);
        Assert.True(Vector3.Distance(hippo.Position, rest) > 1f);

        pool.Run(0.1f);
        Assert.False(level._headOpenMouth[0].ActiveSelf);
        Assert.True(level._headCloseMouth[0].ActiveSelf);
        Assert.Contains("hippos/splash", pool.SoundsPlayed);
        Assert.Equal(1, pool.Copies("Splash"));

        // Each Press runs two frames of 0.02 s, so the checks after this run come 0.58 s after the
        // first touch but only 0.34 s after the second. The exact return to the rest position
        // shows that the ignored press left no offset.
        pool.Run(0.2f);
        Assert.True(level._canReach[0]);
        Assert.True(level._defaultColliders[0].Enabled);
        Assert.Equal(rest, hippo.Position);
        Assert.False(level.inizializzato);
    }
}
