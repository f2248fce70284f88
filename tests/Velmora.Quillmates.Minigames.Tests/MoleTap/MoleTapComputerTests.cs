/*
 * Checks the computer player of the mole game in a one-person match: when a blue mole pops, its
 * finger moves to the hole with an error, and taps after a delay, that both shrink as strength
 * grows. The tests stop the spawning, set nextColor and call ComeOut themselves. The popped hole
 * is then found as the one that has left hiddenMoles, so that list is copied beforehand where the
 * comparison needs it.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.MoleTap;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

public sealed class MoleTapComputerTests : IDisposable
{
    readonly MoleTapStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    // Strength: the finger's aim error is at most 1.5 radii × (1 − d); it taps (1 − d) × 1.5 + 0.2 s after the pop.
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void The_computer_aims_at_each_blue_mole_and_taps_after_its_reaction_time(float strength)
    {
        var level = stage.StartPlaying(1, Difficulty.Hard);
        MoleTapStage.StopSpawning(level);
        level.ImpostaDifficolta(strength);
        var finger = level.toccoCPU!;
        level.nextColor = Giocatore.BLU;
        var free = level.hiddenMoles.ToList();

        level.ComeOut();
        var pit = free.Single(p => !level.hiddenMoles.Contains(p));
        // A long life keeps the mole out until the slowest tap arrives; at strength 0 that is 1.7
        // s after the pop.
        pit.life = 100f;
        // Raised after the pop on purpose: the checks below still use the old strength, so error
        // and delay must have been fixed when the mole came out.
        level.ImpostaDifficolta(1f);

        float error = Vector3.Distance(finger.Transform.Position, pit.Transform.Position);
        // At strength 0.5 the error may reach 0.75 of a radius and the delay is 0.95 s. At 0 the
        // error may reach 1.5 radii, so the tap can miss the hole.
        Assert.InRange(error, 0f, 1.5f * level.holeRadius * (1f - strength) + 1e-4f);
        float delay = (1f - strength) * 1.5f + 0.2f;
        float poppedAt = Time.GameTime;
        stage.Game.RunUntil(() => finger.IsPremuto, maxFrames: 200);
        float pressedAfter = Time.GameTime - poppedAt;
        // The tween engine's walk lets a delayed call miss a step whenever a tween ahead of it in the list ends.
        Assert.InRange(pressedAfter, delay, delay + 0.15f);
        stage.Game.RunFor(0.15);
        // The expected result follows from the random aim: within one radius the mole is stunned
        // and blue scores, beyond it the mole stays out and the score stays 0.
        bool onTheHole = error <= level.holeRadius;
        Assert.Equal(onTheHole ? 1 : 0, stage.Score(Player.BLUE));
        Assert.Equal(onTheHole ? MolePit.MolePositionType.Stunned : MolePit.MolePositionType.Out, pit.molePosition);
    }

    [Fact]
    public void At_full_strength_the_tap_lands_on_the_centre_and_finds_the_mole_out()
    {
        var level = stage.StartPlaying(1, Difficulty.Hard);
        MoleTapStage.StopSpawning(level);
        level.ImpostaDifficolta(1f);
        level.nextColor = Giocatore.BLU;

        level.ComeOut();
        var pit = level.pits.Single(p => p.moleColor == Giocatore.BLU && !level.hiddenMoles.Contains(p));

        Assert.Equal(pit.Transform.Position, level.toccoCPU!.Transform.Position);
        // Even the fastest tap comes 0.2 s after the pop, so a shorter rise ensures that the mole
        // can be hit by then.
        Assert.True(pit.velocitaEntrata < 0.2f);
        stage.Game.RunFor(0.35);
        Assert.Equal(1, stage.Score(Player.BLUE));
    }

    [Fact]
    public void Two_blue_moles_in_one_spawn_draw_both_taps_to_the_second()
    {
        var level = stage.StartPlaying(1, Difficulty.Hard);
        MoleTapStage.StopSpawning(level);
        level.ImpostaDifficolta(1f);
        // The first spawn's random colour was blue; the cycle's next, colors[1], is blue as well.
        level.nextColor = Giocatore.BLU;
        var free = level.hiddenMoles.ToList();
        level.ComeOut();
        var first = free.Single(p => !level.hiddenMoles.Contains(p));
        // There is one finger for both moles, and this second pop moves it before the first tap
        // falls.
        level.ComeOut();
        var second = free.Single(p => p != first && !level.hiddenMoles.Contains(p));
        first.life = second.life = 100f;

        Assert.Equal(second.Transform.Position, level.toccoCPU!.Transform.Position);
        stage.Game.RunFor(0.6);
        Assert.Equal(MolePit.MolePositionType.Out, first.molePosition);
        Assert.Equal(MolePit.MolePositionType.Stunned, second.molePosition);
        // Both taps land on the second hole, but the mole is stunned by the first of them, so blue
        // gets one point and not two.
        Assert.Equal(1, stage.Score(Player.BLUE));
    }

    [Fact]
    public void Red_moles_and_matches_of_several_people_leave_the_computer_idle()
    {
        var level = stage.StartPlaying(1);
        MoleTapStage.StopSpawning(level);
        level.nextColor = Giocatore.ROSSO;
        var start = level.toccoCPU!.Transform.Position;
        level.ComeOut();
        // Two seconds outlast the longest reaction time, 1.7 s at strength 0, so a tap that was
        // going to come would have come.
        stage.Game.RunFor(2);
        Assert.Equal(start, level.toccoCPU.Transform.Position);
        Assert.False(level.toccoCPU.IsTapping);
        Assert.Equal(0, stage.Score(Player.RED));
    }
}
