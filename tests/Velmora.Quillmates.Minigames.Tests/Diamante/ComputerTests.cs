/*
 * Tests the computer opponent that plays blue in a one-player match. Its waiting time is first
 * sampled directly, then measured in play from the lifting of the case to the start of the reach.
 * The last two tests cover when it must not reach: while the case is down, and when its hand is
 * still busy from an earlier grab.
 */
using Velmora.Engine;
using Velmora.Quillmates.Diamante;

namespace Velmora.Quillmates.Minigames.Tests.Diamante;

public sealed class ComputerTests : IDisposable
{
    /// <summary>
    /// This is the table's own 0.05 s step, which hides the 0.02 s of the shared stage.
    /// </summary>
    const float Frame = DiamanteTable.FrameTime;

    readonly DiamanteTable table = new();

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void The_computers_wait_is_its_weakness_times_its_slowest_reaction_plus_up_to_four_tenths(float strength)
    {
        var level = table.StartMatch(1);
        level.ImpostaDifficolta(strength);
        // At strength 1 this is 0 and at 0.5 it is half of velocitaMassimaCPU, so a stronger
        // computer has a shorter wait.
        float slowest = (1f - strength) * level.velocitaMassimaCPU;

        // With 400 draws, both ends of the 0.4 s spread should be nearly reached, which lets the
        // checks pin the lowest and highest wait to within 0.05 s.
        var waits = Enumerable.Range(0, 400).Select(_ => level.RitardoCPU()).ToList();

        Assert.InRange(waits.Min(), slowest, slowest + 0.05f);
        Assert.InRange(waits.Max(), slowest + 0.35f, slowest + 0.4f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void After_each_lift_the_computer_reaches_within_its_wait(float strength)
    {
        var level = table.StartPlaying(1);
        var blue = table.Hand(Giocatore.BLU);
        for (int round = 1; round <= 2; round++)
        {
            // Each point recomputes the strength; the test pins it again for the next lift.
            level.ImpostaDifficolta(strength);
            table.SecondsUntil(() => level.isTecaAlzata);
            float waited = table.SecondsUntil(() => blue.isPrendendo);
            float slowest = (1f - strength) * level.velocitaMassimaCPU;
            // Time is measured in whole frames, so the bounds allow one frame below and two above
            // the computed wait.
            Assert.InRange(waited, slowest - Frame, slowest + 0.4f + 2 * Frame);
            table.SecondsUntil(() => table.Score(Player.BLUE) == round);
            // The next round may only be timed once the diamond is back; otherwise the lift of the
            // finished round could be taken for the new one.
            table.SecondsUntil(() => !level.diamantePreso);
        }
    }

    [Fact]
    public void The_computer_never_reaches_while_the_case_is_down_and_its_button_is_hidden()
    {
        var level = table.StartPlaying(1, Difficulty.Hard);
        // The high threshold keeps the case down for the 80 frames, or 4 s, that the loop watches.
        level.sogliaAlzaTeca = 100f;
        var blue = table.Hand(Giocatore.BLU);

        for (int i = 0; i < 80; i++)
        {
            table.Game.Frame();
            Assert.False(blue.isPrendendo);
        }

        Assert.Equal(blue.posizioneManoIniziale, blue.mano!.Position);
        Assert.False(blue.bottone!.SceneObject.ActiveInHierarchy);
        Assert.True(table.Hand(Giocatore.ROSSO).bottone!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_computer_reach_that_comes_while_the_blue_hand_is_still_busy_is_lost_for_the_round()
    {
        var level = table.StartPlaying(1);
        level.sogliaAlzaTeca = 100f;
        // Full strength brings the wait down to at most 0.4 s, so the computer's attempt comes
        // soon after the lift.
        level.ImpostaDifficolta(1f);
        var blue = table.Hand(Giocatore.BLU);
        blue.Prendi();
        table.SecondsUntil(() => blue.isRitornando);

        // The case is lifted by hand while the blue hand is on its way back, so that the
        // computer's attempt can fall into the busy time.
        level.TogliTeca();
        table.Run(blue.velocitaRitornaPiano + 2 * Frame);
        Assert.True(blue.bottone!.IsAttivo());
        // Two more seconds are far longer than the greatest wait of 0.4 s, so a repeated attempt
        // would show up here.
        table.Run(2f);

        Assert.False(level.diamantePreso);
        Assert.False(blue.isPrendendo);
        Assert.Equal(0, table.Score(Player.BLUE));
    }
}
