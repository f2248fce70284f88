/*
 * Checks the life of a mole hole: hidden, rising, out, sinking and free again. A hole's state
 * changes through delayed calls while its mesh is scaled by tweens, so the tests compare state and
 * scale, above all when a sink and a rise overlap. They share level.hiddenMoles, the holes free
 * for a new mole, and call StopSpawning before popping by hand so that the level's own spawns do
 * not interfere.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.MoleTap;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

public sealed class MolePitTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own stage and
    /// disposes it.
    /// </summary>
    readonly MoleTapStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_hole_sinks_and_joins_the_free_holes_one_real_second_in_even_with_the_clock_stopped()
    {
        var level = stage.StartMatch(2);
        Time.TimeScale = 0f;
        // The two runs bracket one second: at 0.9 no hole is free yet, and at 1.05 all are, though
        // TimeScale is 0.
        stage.Game.RunFor(0.9);
        Assert.Empty(level.hiddenMoles);

        stage.Game.RunFor(0.15);

        // Holes may join in any order, so the list is sorted by hole index before the comparison.
        Assert.Equal(level.pits, level.hiddenMoles.OrderBy(p => Array.IndexOf(level.pits, p)));
        Assert.All(level.pits, p => Assert.Equal(new Color(0f, 0f, 0f, 0f), p.transparentColor));
        // TimeScale is global, so the clock is set going again for whatever runs next.
        Time.TimeScale = 1f;
    }

    [Fact]
    public void A_rise_is_out_after_its_entry_time_and_counts_its_life_only_from_then()
    {
        var level = stage.StartPlaying(2);
        MoleTapStage.StopSpawning(level);
        var pit = level.pits[3];

        pit.PopMole(Giocatore.BLU);

        // The hole is taken at the pop, not when the mole is out, so a spawn during the rise
        // cannot choose it again.
        Assert.DoesNotContain(pit, level.hiddenMoles);
        Assert.Equal(MolePit.MolePositionType.Transition, pit.molePosition);
        Assert.Equal(level.playerColors[1], pit.bandana!.Color);
        Assert.False(pit.occhioSX!.SceneObject.ActiveSelf);
        stage.Game.RunFor(pit.velocitaEntrata - 0.03);
        Assert.Equal(MolePit.MolePositionType.Transition, pit.molePosition);
        // The life timer still stands at zero just before the rise ends, so a slow entry does not
        // shorten the time a mole can be hit.
        Assert.Equal(0f, pit.lifeTimer);
        stage.RunUntil(pit, MolePit.MolePositionType.Out);

        float life = pit.life;
        stage.Game.RunFor(life - 0.05);
        Assert.True(pit.IsOut());
        Assert.Equal(Vector3.One, pit.mesh!.LocalScale);
        stage.Game.RunFor(0.1);
        Assert.Equal(MolePit.MolePositionType.Transition, pit.molePosition);
        // A sinking hole is already free for a new mole before it is hidden. That is how a pop can
        // land in the middle of a sink, the case the later tests cover.
        Assert.Contains(pit, level.hiddenMoles);
        stage.RunUntil(pit, MolePit.MolePositionType.Hidden);
        stage.Game.RunFor(0.1);
        Assert.Equal(0f, pit.mesh!.LocalScale.X, 4);
    }

    [Theory]
    [InlineData(Giocatore.ROSSO, 0)]
    [InlineData(Giocatore.BLU, 1)]
    [InlineData(Giocatore.YELLOW, 2)]
    [InlineData(Giocatore.GREEN, 3)]
    public void The_bandana_takes_its_colour_with_yellow_before_green(Giocatore color, int index)
    {
        var level = stage.StartPlaying(4);
        MoleTapStage.StopSpawning(level);
        level.pits[0].PopMole(color);
        Assert.Equal(level.playerColors[index], level.pits[0].bandana!.Color);
    }

    [Fact]
    public void A_sink_started_in_the_frame_of_a_pop_does_not_leave_an_invisible_mole_that_counts_as_out()
    {
        var level = stage.StartPlaying(2);
        MoleTapStage.StopSpawning(level);
        var pit = level.pits[2];
        // An out mole whose own animations are long over, so nothing else ends in the frames that follow.
        level.hiddenMoles.Remove(pit);
        pit.molePosition = MolePit.MolePositionType.Out;
        pit.mesh!.LocalScale = Vector3.One;

        // Its life ends and, in the same frame before any animation steps, it is popped again.
        pit.ComeBack();
        pit.PopMole(Giocatore.BLU);

        var scaleTweens = TovaskTween.TweenSuOggetto(pit.mesh!.SceneObject).Where(t => t.tipoTween == Tween.TipoTween.Scala).ToList();
        // The later pop has to replace the sink's scaling. Two scale tweens on one mesh would
        // compete, and the sink could leave it at zero size while the state says out.
        Assert.Single(scaleTweens);
        // Both changes of state fall in one frame, the sink's to hidden first: the mole ends out, and it shows.
        stage.RunUntil(pit, MolePit.MolePositionType.Out);
        Assert.DoesNotContain(pit, level.hiddenMoles);
        // Runs past the time the cancelled sink would have needed, to show that it no longer
        // shrinks the mesh.
        stage.Game.RunFor(pit.velocitaUscita + 0.1);
        AssertRisen(pit);

        stage.Tap(pit.Transform.Position);
        Assert.Equal(1, stage.Score(Player.BLUE));
    }

    [Fact]
    public void A_hole_popped_again_while_sinking_is_hidden_in_between_and_out_after_its_new_entry_time()
    {
        var level = stage.StartPlaying(2);
        MoleTapStage.StopSpawning(level);
        var pit = level.pits[4];
        pit.PopMole(Giocatore.ROSSO);
        stage.RunUntil(pit, MolePit.MolePositionType.Out);
        pit.ComeBack();
        stage.Game.RunFor(0.06);

        pit.PopMole(Giocatore.ROSSO);
        float poppedAt = Time.GameTime;
        // The old sink's change to hidden still arrives during the new rise, so the hole passes
        // through Hidden before it is out.
        stage.RunUntil(pit, MolePit.MolePositionType.Hidden);
        stage.RunUntil(pit, MolePit.MolePositionType.Out);

        // Not at the sink's time, which came first: the rise's own delay, give or take the tween walk's missed steps.
        Assert.InRange(Time.GameTime - poppedAt, pit.velocitaEntrata, pit.velocitaEntrata + 0.12f);
        stage.Game.RunFor(pit.velocitaUscita + 0.1);
        AssertRisen(pit);
    }

    static void AssertRisen(MolePit pit) => Assert.Equal(1f, pit.mesh!.LocalScale.X, 4);
}
