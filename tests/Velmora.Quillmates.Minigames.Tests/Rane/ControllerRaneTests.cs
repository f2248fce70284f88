/*
 * Exercises the frog pond's insect spawner, mostly by calling CompariMosca, which makes one
 * attempt to place an insect. An attempt draws a spot from posizioniMosca and places nothing if
 * that spot is taken or too many insects are out. The tests raise the cap when they want to see
 * the spots alone, or leave it to see the limit. The last test checks the order of the computer
 * player's look intervals.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Rane;

namespace Velmora.Quillmates.Minigames.Tests.Rane;

public class ControllerRaneTests
{
    [Fact]
    public void Attempts_fill_every_spot_once_a_cycle_and_place_nothing_once_all_are_taken()
    {
        using var stagno = new Stagno();
        var level = stagno.StartMatch(2);
        level.moscheMassimeContemporaneamente = 100;
        int spots = level.posizioniMosca.Length;
        Assert.Equal(RanePond.PosizioniInsetti.Length, spots);

        // As many attempts as spots must fill them all, which works only if the draws do not
        // repeat a spot within a cycle.
        for (int i = 0; i < spots; i++) level.CompariMosca();
        Assert.All(level.posizioniMosca, spot => Assert.True(spot.occupata && spot.mosca!.ActiveSelf));
        Assert.Equal(spots, level.posizioniMosca.Select(spot => spot.mosca).Distinct().Count());

        level.CompariMosca();
        Assert.Equal(spots, level.ContaMosche());
        Assert.Equal(spots, stagno.InsectsOut.Count());
    }

    [Fact]
    public void An_attempt_whose_drawn_spot_is_taken_places_nothing_though_another_is_free()
    {
        using var stagno = new Stagno();
        var level = stagno.StartMatch(2);
        level.moscheMassimeContemporaneamente = 100;
        for (int i = 0; i < level.posizioniMosca.Length; i++) level.CompariMosca();
        var freed = level.posizioniMosca[3];
        // Switching the insect off is enough to free its spot; the others stay taken, so draws
        // that hit them are wasted.
        freed.mosca!.SetActive(false);

        int attempts = 0;
        while (stagno.InsectsOut.Count() < level.posizioniMosca.Length)
        {
            level.CompariMosca();
            attempts++;
            Assert.True(attempts < 100);
        }

        // More than one attempt shows that the first draw hit a taken spot; the pond's default
        // seed keeps the draws repeatable.
        Assert.True(attempts > 1);
        Assert.True(freed.occupata && freed.mosca!.ActiveSelf);
        Assert.True(Vector3.Distance(freed.mosca.Transform.Position, freed.posizione.Position) < 1e-4f);
    }

    [Fact]
    public void At_most_one_more_than_the_cap_is_out_at_once()
    {
        using var stagno = new Stagno();
        var level = stagno.StartMatch(2);
        for (int i = 0; i < 60; i++) level.CompariMosca();
        // With the authored cap of 5, an attempt still succeeds while 5 are out, so 6 is the most.
        Assert.Equal(level.moscheMassimeContemporaneamente + 1, stagno.InsectsOut.Count());
    }

    [Fact]
    public void Insects_come_from_the_first_frame_at_the_authored_pace_also_during_the_countdown()
    {
        using var stagno = new Stagno();
        var level = stagno.StartMatch(2);
        Assert.Equal((3f, 6f, 5), (level.sogliaSpawnMinima, level.sogliaSpawnMassima, level.moscheMassimeContemporaneamente));
        Assert.Empty(stagno.InsectsOut);
        // 6.1 s outlasts the longest wait of 6 s, and the countdown is not skipped first.
        stagno.Run(level.sogliaSpawnMassima + 0.1f);
        Assert.Single(stagno.InsectsOut);
    }

    [Fact]
    public void The_computer_s_look_interval_is_above_0_and_easiest_when_easy()
    {
        using var stagno = new Stagno();
        var valore = stagno.StartMatch(1).valoreSogliaCPU!;
        Assert.True(valore.valoreHard > 0f);
        Assert.True(valore.valoreEasy > valore.valoreMedium && valore.valoreMedium > valore.valoreHard);
    }
}
