/*
 * Checks the timing and state of single Diamante rounds, mostly by comparing measured seconds with
 * the controller's and hands' own tuning values. StartPlaying gets past the countdown, WaitForLift
 * brings the case up, Press starts a reach, and SecondsUntil runs frames until a condition holds
 * and returns the time that took. Game steps land on whole frames, so the ranges allow a frame or
 * two either way. The table is built anew for each test by xUnit and disposed after it, so tuning
 * changed in one test does not reach the next.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Diamante;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Diamante;

public sealed class RoundTests : IDisposable
{
    const float Frame = DiamanteTable.FrameTime;
    /// <summary>
    /// Where the camera's local position has to be again once a knock's shake is over.
    /// </summary>
    static readonly Vector3 cameraRest = new(0f, 0f, -10f);

    readonly DiamanteTable table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void A_grab_scores_one_and_input_reopens_after_the_pause_the_descent_and_a_tenth()
    {
        var level = table.StartPlaying(2);
        var red = table.Hand(Giocatore.ROSSO);
        // The diamond's and the case's places are noted before the lift, because the end of the
        // round must bring both back to them.
        var diamondStart = level.diamante!.Position;
        float caseStartX = level.teca!.Transform.Position.X;
        table.WaitForLift();
        AssertNear(DiamanteTemplate.ColoreTecaTolta, level.telecamera!.BackgroundColor);
        Assert.Equal(level.posizioneTecaAlzata!.Position.X, level.teca.Transform.Position.X, 3);
        Assert.Equal(0f, level.raggi[0].LocalScale.X, 3);

        table.Press(Giocatore.ROSSO);
        Assert.False(red.bottone!.IsAttivo());
        table.SecondsUntil(() => level.diamantePreso);
        Assert.True(Vector3.Distance(red.posizioneDiamante!.Position, red.mano!.Position) < 1e-3f);
        // SoundsPlayed keeps growing through the test, so the later check on the same list expects
        // the grab first and the vanish added after it.
        Assert.Equal(["diamante/grab"], table.SoundsPlayed);
        Assert.Equal(Player.RED.GetColor(), level.diamanteGrabStarsVFX!.Main.StartColor.Color);
        Assert.True(level.diamanteGrabVFX!.IsPlaying);
        Assert.Equal(Player.RED.GetColor().WithAlpha(0.25f), level.diamanteGrabVFX.Main.StartColor.Color);

        float carry = table.SecondsUntil(() => table.Score(Player.RED) == 1);
        // The point comes when the hand has carried the diamond home, not at the grab;
        // velocitaRitorna is used here as that trip's length in seconds.
        Assert.InRange(carry, red.velocitaRitorna - 2 * Frame, red.velocitaRitorna + Frame);
        Assert.Equal(0, table.Score(Player.BLUE));
        Assert.Equal(["diamante/grab", "diamante/vanish"], table.SoundsPlayed);
        Assert.True(level.canTap);

        // Scoring leaves input open for a further second. One frame past that pause, input is
        // shut, the case is on its way down and the diamond is already back in its place.
        table.Run(1f + Frame);
        Assert.False(level.canTap);
        Assert.True(level.isMettendoTeca);
        Assert.Equal(diamondStart, level.diamante.Position);

        // This wait starts one second and a frame after the score, so that time is added back to
        // count from the score itself. The total must match the pause of 1 s, the descent of
        // velocitaMettiTeca and a last 0.1 s, give or take a frame.
        float closed = table.SecondsUntil(() => level.canTap) + 1f + Frame;
        Assert.InRange(closed, 1f + level.velocitaMettiTeca + 0.1f - Frame, 1f + level.velocitaMettiTeca + 0.1f + Frame);
        Assert.False(level.isTecaAlzata);
        Assert.False(level.diamantePreso);
        Assert.Equal(caseStartX, level.teca.Transform.Position.X, 3);
        Assert.Equal(level.scalaDiamanteIniziale, level.diamante.LocalScale.Y, 3);
        Assert.Equal(level.scalaRaggiIniziale, level.raggi[1].LocalScale.X, 3);
        AssertNear(DiamanteTemplate.ColoreTecaMessa, level.telecamera.BackgroundColor);
        Assert.True(red.bottone.IsAttivo());
        Assert.Empty(table.Game.Problems);
    }

    [Fact]
    public void A_press_while_the_case_is_down_knocks_shakes_and_locks_the_hand_out_for_the_reach_and_the_slow_return()
    {
        var level = table.StartPlaying(2);
        // A threshold of 100 s keeps the case down for the whole test, so the presses here meet
        // the glass.
        level.sogliaAlzaTeca = 100f;
        var red = table.Hand(Giocatore.ROSSO);
        var camera = level.telecamera!.Transform;

        table.Press(Giocatore.ROSSO);
        table.SecondsUntil(() => !red.isPrendendo);
        Assert.StartsWith("diamante/knock-", Assert.Single(table.SoundsPlayed));
        Assert.Single(ActiveImpacts());
        Assert.True(TovaskTween.IsTweening(camera.SceneObject, Tween.TipoTween.Muovi));

        // The second press comes while the hand is returning. It must start no new reach and leave
        // the return running.
        table.Press(Giocatore.ROSSO);
        Assert.False(red.isPrendendo);
        Assert.True(red.isRitornando);

        // The four added frames make up for time spent before this wait began, so the figure
        // counts from the first press and can be compared with the reach plus the slow return.
        float locked = table.SecondsUntil(() => red.bottone!.IsAttivo()) + 4 * Frame;
        Assert.InRange(locked, red.velocitaPrendi + red.velocitaRitornaPiano - Frame, red.velocitaPrendi + red.velocitaRitornaPiano + 2 * Frame);
        Assert.Equal(cameraRest, camera.LocalPosition);
        // The move runs in game time from its first step, a frame or two behind the real-time wait.
        table.Game.RunUntil(() => red.mano!.Position == red.posizioneManoIniziale, maxFrames: 3);
        Assert.Equal(0, table.Score(Player.RED));

        // Once the button is active again, a press starts a reach as before, so the lockout ends
        // by itself.
        table.Press(Giocatore.ROSSO);
        Assert.True(red.isPrendendo);
    }

    [Fact]
    public void A_press_after_the_grab_reaches_out_and_comes_back_slowly_without_knock_or_shake()
    {
        var level = table.StartPlaying(2);
        var blue = table.Hand(Giocatore.BLU);
        // A slow return longer than the carry tells the two ways back apart.
        blue.velocitaRitornaPiano = 1.6f;
        table.WaitForLift();
        table.Press(Giocatore.ROSSO);
        table.SecondsUntil(() => level.diamantePreso);

        table.Press(Giocatore.BLU);
        table.SecondsUntil(() => !blue.isPrendendo);
        // The miss still shows an impact, but unlike a knock on the glass it neither moves the
        // camera nor plays a knock sound.
        Assert.Single(ActiveImpacts());
        Assert.False(TovaskTween.IsTweening(level.telecamera!.SceneObject, Tween.TipoTween.Muovi));
        float back = table.SecondsUntil(() => blue.bottone!.IsAttivo());
        Assert.InRange(back, blue.velocitaRitornaPiano - 2 * Frame, blue.velocitaRitornaPiano + Frame);

        table.SecondsUntil(() => table.Score(Player.RED) == 1);
        Assert.Equal(0, table.Score(Player.BLUE));
        Assert.DoesNotContain(table.SoundsPlayed, name => name.StartsWith("diamante/knock-"));
    }

    [Fact]
    public void Two_hands_pressed_in_one_frame_give_one_grab_and_the_other_misses()
    {
        var level = table.StartPlaying(2);
        table.WaitForLift();

        table.Press(Giocatore.ROSSO, Giocatore.BLU);
        table.SecondsUntil(() => level.diamantePreso);

        // Both reaches ended in this frame: one hand carries the diamond, the other missed beside it.
        Assert.Single(ActiveImpacts());
        Assert.True(table.Hand(Giocatore.ROSSO).isRitornando && table.Hand(Giocatore.BLU).isRitornando);
        table.SecondsUntil(() => table.Score(Player.RED) + table.Score(Player.BLUE) > 0);
        // The extra half second gives a wrongly counted second point time to appear before the sum
        // is checked.
        table.Run(0.5f);
        // Either hand may win the shared frame, so the test checks the sum of both scores and not
        // a particular seat.
        Assert.Equal(1, table.Score(Player.RED) + table.Score(Player.BLUE));
        Assert.Equal(["diamante/grab", "diamante/vanish"], table.SoundsPlayed);
    }

    [Fact]
    public void A_press_during_the_countdown_moves_no_hand()
    {
        var level = table.StartMatch(2);
        Assert.False(level.canTap);
        var red = table.Hand(Giocatore.ROSSO);

        table.Press(Giocatore.ROSSO);

        Assert.False(red.isPrendendo);
        Assert.True(red.bottone!.IsAttivo());
        Assert.True(Vector3.Distance(red.posizioneManoIniziale, red.mano!.Position) < 1e-3f);
    }

    [Fact]
    public void The_case_waits_between_one_and_five_seconds_and_only_while_it_is_down()
    {
        var level = table.StartPlaying(2);
        var waits = new List<float>();
        for (int round = 0; round < 4; round++)
        {
            // The threshold is read again in each round, since the controller may hold a different
            // one after the case has come down.
            float threshold = level.sogliaAlzaTeca;
            Assert.InRange(threshold, 1f, 5f);
            float waited = table.SecondsUntil(() => level.isTecaAlzata);
            Assert.InRange(waited, threshold - Frame, threshold + Frame);
            waits.Add(waited);
            // The timer is zero as soon as the case is up and must still be zero two seconds
            // later, which shows that it does not count while the case is raised.
            Assert.Equal(0f, level.timerAlzaTeca);
            table.Run(2f);
            Assert.Equal(0f, level.timerAlzaTeca);
            // Nobody grabs: the case would stay up for good, so the test lowers it.
            level.MettiTeca();
            level.canTap = true;
            // The next measurement starts on the frame where the case counts as down, so the time
            // waited can be compared with the threshold to within one frame.
            table.SecondsUntil(() => !level.isTecaAlzata);
        }
        // Two different waits among the four rounds are enough to show that the wait is not fixed.
        Assert.True(waits.Distinct().Count() > 1);
    }

    /// <summary>
    /// Compares the four channels to three decimals, so small float remainders from a colour fade
    /// do not fail the check.
    /// </summary>
    static void AssertNear(Color expected, Color actual)
    {
        float[] e = [expected.r, expected.g, expected.b, expected.a], a = [actual.r, actual.g, actual.b, actual.a];
        for (int i = 0; i < 4; i++) Assert.Equal(e[i], a[i], 3);
    }

    /// <summary>
    /// Counts pooled impact objects that are active now, not all impacts played so far, so it has
    /// to be read soon after the hit.
    /// </summary>
    IEnumerable<SceneObject> ActiveImpacts() => VFXManager.Instance!.pool!.oggettiPool.Where(o => o.ActiveSelf);
}
