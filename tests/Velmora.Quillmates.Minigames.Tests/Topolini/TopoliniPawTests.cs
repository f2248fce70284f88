/*
 * Drives single paws through Entra, or the scheduler through its interval range, and reads back
 * positions, colliders and flags. xUnit builds the class anew for each test, so each gets its own
 * match, already past the countdown and with the scheduler quietened by the constructor. Timings
 * are checked against the paw's own duration fields, with a tolerance of a frame or more.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Topolini;

namespace Velmora.Quillmates.Minigames.Tests.Topolini;

/// <summary>The paws and their scheduler in a two-seat match after the countdown; the level sends no paw of its own.</summary>
public sealed class TopoliniPawTests : IDisposable
{
    readonly TopoliniMatch match = new();
    readonly ControllerTopolini level;
    readonly ZampaGatto[] paws;

    public TopoliniPawTests()
    {
        level = match.Start(2);
        match.RunCountdown();
        paws = level.zampe.Select(z => z!).ToArray();
        // The threshold in force was drawn from the old range, so it has to be drawn again after
        // this change. Even at a factor of 0.2 the new one is about 200 s, longer than these tests
        // run.
        level.intervalloTimerZampe = new Vector2(1000f, 1000f);
        level.PrendiSogliaZampa();
    }

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_paw_comes_in_slams_down_for_one_second_hurting_only_at_the_impact_and_goes_out()
    {
        var paw = paws[0];
        // Puts the landing between 1.05 and 1.9 s, ahead of the lift at about 2 s that is checked
        // below.
        Assert.InRange(paw.velocitaZampaGiu, 0.05f, 0.9f);
        var outside = paw.bloccoX!.Transform.Position;
        paw.Entra(1f);
        var timeline = new List<(float At, bool Hurts, bool Solid, bool Busy)>();
        for (float t = 0f; t < 4f; t += TopoliniMatch.FrameTime)
        {
            match.Game.Frame();
            // The state is read after the frame has run, so it is stamped with the frame's end:
            // the first sample is at 0.02 s.
            timeline.Add((t + TopoliniMatch.FrameTime, paw.colliderDanno!.ActiveSelf, paw.colliderZampaFisico!.Enabled, paw.isOccupata));
        }

        // The paw waits 1 s over its spot before it drops; a drop of 0.3 s would land at 1.3 s.
        float landed = 1f + paw.velocitaZampaGiu;
        var hurting = timeline.Where(s => s.Hurts).Select(s => s.At).ToArray();
        Assert.InRange(hurting.Min(), landed - 0.03f, landed + 0.03f);
        // First and last hurting samples lie three to five frames apart, so the damage zone is
        // gone long before the paw lifts.
        Assert.InRange(hurting.Max() - hurting.Min(), 0.06f, 0.11f);
        var solid = timeline.Where(s => s.Solid).Select(s => s.At).ToArray();
        Assert.InRange(solid.Min(), landed - 0.03f, landed + 0.03f);
        Assert.InRange(solid.Max(), 1.97f, 2.03f);
        // This also needs Entra to mark the paw busy at once, or the first sample would already
        // count as free.
        float free = timeline.First(s => !s.Busy).At;
        Assert.InRange(free, 1f + paw.velocitaZampaSu + 1.1f + paw.velocitaUscita - 0.03f, 1f + paw.velocitaZampaSu + 1.1f + paw.velocitaUscita + 0.05f);
        Assert.Equal(outside, paw.bloccoX.Transform.Position);
        Assert.NotEqual(new Color(0f, 0f, 0f, 0f), paw.zampaRenderer!.Color);
        Assert.Equal(paw.zampaRenderer.Color, paw.innerZampaRenderer!.Color);
    }

    [Fact]
    public void A_paw_lands_at_its_drawn_fraction_of_the_lane_and_a_busy_one_is_not_sent_again()
    {
        var paw = paws[1];
        paw.Entra(0.5f);
        // At 0.8 s the paw has reached its spot but not yet begun its drop at 1 s, so it is still
        // busy for the second call.
        match.Game.RunFor(0.8);
        var expected = Vector3.Lerp(paw.posizioneLato!.Position, paw.posizioneCentrale!.Position, 0.5f);
        Assert.True(Vector3.Distance(expected, paw.bloccoX!.Transform.Position) < 0.01f);

        // A different fraction is asked for, so an accepted call would show as a move away from
        // the halfway point.
        paw.Entra(1f);
        match.Game.RunFor(0.1);
        Assert.True(Vector3.Distance(expected, paw.bloccoX.Transform.Position) < 0.01f);
    }

    [Fact]
    public void With_every_paw_busy_no_paw_comes_and_the_next_interval_is_drawn_all_the_same()
    {
        // Set by hand with no paw moving, so nothing clears the flags during the test.
        foreach (var paw in paws) paw.isOccupata = true;
        var before = paws.Select(p => p.bloccoX!.Transform.Position).ToArray();
        level.intervalloTimerZampe = new Vector2(0.3f, 0.3f);
        level.PrendiSogliaZampa();
        float first = level.SogliaTimerZampa;

        match.Game.RunFor(1.2);

        // Both ends of the range are 0.3, so a different threshold can only come from the factor
        // shrinking with match time. At a factor of 1.5 at most, the first one is due within 0.45
        // s.
        Assert.NotEqual(first, level.SogliaTimerZampa);
        Assert.Equal(before, paws.Select(p => p.bloccoX!.Transform.Position));
    }

    [Fact]
    public void A_paw_is_drawn_in_front_of_the_lanes_above_it_and_waits_off_screen()
    {
        foreach (var paw in paws)
        {
            // The cast drops the fraction of Y before the subtraction: Y 2.7 gives 98 and Y -2.7
            // gives 102, so lower lanes get the higher order.
            Assert.Equal(100 - (int)paw.Transform.Position.Y, paw.sortingGroup!.SortingOrder);
            Assert.Equal(paw.posizioneFuori!.Position.X, paw.bloccoX!.Transform.Position.X);
            Assert.True(MathF.Abs(paw.posizioneFuori.Position.X) > 9.6f + 1.35f);
        }
    }
}
