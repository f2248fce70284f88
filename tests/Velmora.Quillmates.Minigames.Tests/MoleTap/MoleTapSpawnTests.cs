/*
 * Checks how moles are spawned: the colour cycle, the free holes, double spawns, and the pace that
 * shortens gaps and lives. Most tests hold the spawn clock and call ComeOut for one mole or
 * EsciTalpa for a spawn of one or two. They find what popped by comparing hiddenMoles before and
 * after. The tests of the clock itself let a frame run with a gap of zero instead.
 */
using Velmora.Quillmates.MoleTap;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

public sealed class MoleTapSpawnTests : IDisposable
{
    readonly MoleTapStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1, new[] { Giocatore.BLU, Giocatore.ROSSO, Giocatore.BLU, Giocatore.ROSSO, Giocatore.BLU })]
    [InlineData(2, new[] { Giocatore.BLU, Giocatore.ROSSO, Giocatore.BLU, Giocatore.ROSSO, Giocatore.BLU })]
    [InlineData(22, new[] { Giocatore.BLU, Giocatore.ROSSO, Giocatore.BLU, Giocatore.ROSSO, Giocatore.BLU })]
    [InlineData(3, new[] { Giocatore.BLU, Giocatore.GREEN, Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN })]
    [InlineData(4, new[] { Giocatore.BLU, Giocatore.GREEN, Giocatore.YELLOW, Giocatore.ROSSO, Giocatore.BLU })]
    public void After_a_random_first_mole_the_colours_run_through_the_cycle_of_the_players_count(int playersCount, Giocatore[] afterFirst)
    {
        var level = stage.StartPlaying(playersCount);
        MoleTapStage.StopSpawning(level);

        var popped = new List<Giocatore>();
        // Runs once more than the expected list is long: one random first mole, then five that
        // follow the cycle.
        for (int i = 0; i <= afterFirst.Length; i++)
        {
            // Copied because ComeOut takes the popped pit out of the live list; the pit that is in
            // the copy but no longer in the list is the new one.
            var free = level.hiddenMoles.ToList();
            level.ComeOut();
            popped.Add(free.Single(p => !level.hiddenMoles.Contains(p)).moleColor);
        }

        Assert.Contains(popped[0], ControllerMoleTap.ColorsFor(playersCount));
        Assert.Equal(afterFirst, popped.Skip(1));
    }

    [Fact]
    public void With_every_hole_busy_a_spawn_changes_nothing_and_the_next_gap_is_drawn_as_usual()
    {
        var level = stage.StartPlaying(2);
        MoleTapStage.StopSpawning(level);
        while (level.hiddenMoles.Count > 0) level.ComeOut();
        // The pops' sounds reach the output at the next frame.
        stage.Game.Frame();
        var (color, index, tally) = (level.nextColor, level.nextColorIndex, level.blueMolesCountHeldForDifficultyRatio);
        int sounds = stage.Game.Sounds.Played.Count;

        // A gap of zero makes the held clock due on the next frame.
        level.timeThreshold = 0f;
        stage.Game.Frame();

        Assert.Equal((color, index, tally), (level.nextColor, level.nextColorIndex, level.blueMolesCountHeldForDifficultyRatio));
        Assert.Equal(sounds, stage.Game.Sounds.Played.Count);
        // The reset timer and a freshly drawn gap show that the spawn really came due, so the
        // unchanged values above are not just an idle frame.
        Assert.Equal(0f, level.timer);
        Assert.InRange(level.timeThreshold, level.spawnSpeed.X, level.spawnSpeed.Y);
    }

    [Fact]
    public void A_double_spawn_pops_two_different_holes_and_advances_the_colour_twice()
    {
        var level = stage.StartPlaying(4);
        MoleTapStage.StopSpawning(level);
        var singles = 0;
        for (int spawn = 0; spawn < 6; spawn++)
        {
            var free = level.hiddenMoles.ToList();
            int index = level.nextColorIndex;
            level.EsciTalpa();
            var popped = free.Where(p => !level.hiddenMoles.Contains(p)).ToList();
            Assert.InRange(popped.Count, 1, 2);
            Assert.Equal(popped.Count, popped.Distinct().Count());
            // The index moves one step per mole and wraps at four colours: from 3, a double spawn
            // gives (3 + 2) % 4 = 1.
            Assert.Equal((index + popped.Count) % 4, level.nextColorIndex);
            if (popped.Count == 1) singles++;
            // Sends this round's moles back before the next spawn; no frame runs in this loop to
            // do it.
            foreach (var pit in level.pits) if (!level.hiddenMoles.Contains(pit)) pit.ComeBack();
        }
        // Seeded: both kinds of spawn happen within six.
        Assert.InRange(singles, 1, 5);
    }

    [Fact]
    public void The_stored_gap_of_nothing_pops_on_the_first_frame_of_play_and_the_easy_gap_follows()
    {
        // StartMatch leaves the countdown running, so the stored gap can be read before the spawn
        // clock replaces it.
        var level = stage.StartMatch(2);
        Assert.Equal(0f, level.timeThreshold);
        Assert.Equal(level.easySpawnTimeGap, level.spawnSpeed);
        stage.Game.RunUntil(() => level.canTap, maxFrames: 1000);
        Assert.Equal(13, level.hiddenMoles.Count);

        stage.Game.Frame();

        // The first spawn pops one or two moles, leaving 12 or 11 of the 13 holes free.
        Assert.InRange(level.hiddenMoles.Count, 11, 12);
        Assert.InRange(level.timeThreshold, level.easySpawnTimeGap.X, level.easySpawnTimeGap.Y);
    }

    [Theory]
    // Tally per blue mole 4, full pace at 100: (blue moles, pace).
    [InlineData(0, 0f)]
    [InlineData(5, 0.2f)]
    [InlineData(20, 0.8f)]
    [InlineData(25, 1f)]
    [InlineData(40, 1f)]
    public void The_pace_follows_the_blue_tally_and_shortens_the_gaps_and_the_moles_lives(int blueMoles, float pace)
    {
        var level = stage.StartPlaying(2);
        MoleTapStage.StopSpawning(level);
        // Set one blue mole short, since ComeOut adds the last one. For 5 moles: (5 - 1) * 4 = 16
        // before, 20 after, and 20 / 100 gives pace 0.2. For 40 the tally reaches 160 and the pace
        // stops at 1.
        level.blueMolesCountHeldForDifficultyRatio = (blueMoles - 1) * level.diffcultyIncreaseRatio;
        // Forced to blue because a red mole adds nothing to the tally.
        level.nextColor = Giocatore.BLU;
        var free = level.hiddenMoles.ToList();

        level.ComeOut();

        var pit = free.Single(p => !level.hiddenMoles.Contains(p));
        Assert.Equal(blueMoles * level.diffcultyIncreaseRatio, level.blueMolesCountHeldForDifficultyRatio);
        Assert.Equal(pace, level.difficulty, 5);
        // The gap range moves in a straight line from easy at pace 0 to hard at pace 1, for both
        // its lower and upper end.
        var expected = level.easySpawnTimeGap + (level.hardSpawnTimeGap - level.easySpawnTimeGap) * pace;
        Assert.Equal(expected.X, level.spawnSpeed.X, 5);
        Assert.Equal(expected.Y, level.spawnSpeed.Y, 5);
        // A life is 1 - pace plus a draw from 0.35 to 0.9: at pace 0.2 between 1.15 and 1.7, at
        // full pace between 0.35 and 0.9.
        Assert.InRange(pit.life, 1f - pace + 0.35f - 1e-5f, 1f - pace + 0.9f + 1e-5f);
    }

    [Fact]
    public void A_red_mole_leaves_the_tally_and_the_pace_as_they_were()
    {
        var level = stage.StartPlaying(2);
        MoleTapStage.StopSpawning(level);
        // 40 / 100 gives pace 0.4; had the red mole counted, the tally would be 44 and the pace
        // 0.44.
        level.blueMolesCountHeldForDifficultyRatio = 40;
        level.nextColor = Giocatore.ROSSO;

        level.ComeOut();

        Assert.Equal(40, level.blueMolesCountHeldForDifficultyRatio);
        Assert.Equal(0.4f, level.difficulty, 5);
    }
}
