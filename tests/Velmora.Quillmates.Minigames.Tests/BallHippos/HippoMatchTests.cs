/*
 * Plays a whole two-seat match through the real thrower, physics and button input, with a simple
 * rule standing in for red's player and nobody pressing for blue. It checks that red wins and that
 * the level records are sent once each, in order.
 */
using System.Numerics;
using Velmora.Quillmates.BallHippos;

namespace Velmora.Quillmates.Minigames.Tests.BallHippos;

public class HippoMatchTests
{
    /// <summary>Red's person snaps when a right ball and no urchin lie within this of red's lunge target.</summary>
    const float Reach = 1.4f;

    [Fact]
    public void A_two_person_match_runs_from_the_countdown_to_red_s_victory_while_blue_stays_idle()
    {
        // The seed fixes the random draws, so the match unfolds the same way on each run.
        using var pool = new HippoPool(seed: 3);
        var level = pool.StartMatch(2);
        Assert.Equal(["level_begin"], pool.LevelActions);
        pool.Game.RunUntil(() => level.inizializzato, maxFrames: 500);
        var target = BallHipposArena.LungeTarget(0);

        pool.Game.RunUntil(() =>
        {
            // Pressing only while the hippo can reach avoids presses the lunge would ignore. Press
            // runs two frames of its own inside this condition, so finished is read after them.
            if (level._canReach[0] && Near(level, ControllerBallHippos.RightBallName, target) && !Near(level, "Urchin", target))
                pool.Press(Player.RED);
            return pool.Host.finished;
        }, maxFrames: 30000);

        Assert.Equal((level.maxScore, 0), (pool.Score(Player.RED), pool.Score(Player.BLUE)));
        Assert.Equal((level.maxScore, 0), (level.punteggioRosso, level.punteggioBlu));
        pool.Game.RunUntil(() => pool.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Equal(["level_begin", "level_finished"], pool.LevelActions);
    }

    static bool Near(ControllerBallHippos level, string name, Vector3 target) =>
        level._balls.Any(b => b.Name == name && Vector3.Distance(b.Transform.Position, target) < Reach);
}
