/*
 * Checks the strips of spikes and gaps that scroll along the two walls, and the computer's bird,
 * which steers by them. The strips fill and start running when the level is initialised, and their
 * four lists of spikes and gaps are what the tests read. The strip tests rebuild the order of the
 * cells from their heights and watch that cells are reused. The bot tests overwrite the bot's
 * state, timers or chances, run a frame or call it directly, and then compare its choice with the
 * strips, the score or its limit.
 */
using Velmora.Engine;
using Velmora.Quillmates.HappyBirds;

namespace Velmora.Quillmates.Minigames.Tests.HappyBirds;

public class SpikeStripTests
{
    [Fact]
    public void Both_walls_start_with_29_gaps_and_the_first_spikes_enter_from_the_spawn_ends()
    {
        using var aviary = new Aviary();
        var level = aviary.StartMatch(2);
        var strips = aviary.Strips;
        Assert.False(strips.isRunning);
        Assert.Empty(strips.spacesLeft);
        // The strips are idle and the left gaps empty until the level reports itself initialised,
        // so the counts below only hold after this wait.
        aviary.Game.RunUntil(() => level.inizializzato, maxFrames: 2000);

        Assert.True(strips.isRunning);
        Assert.Equal(SpikeController.InitialGaps, strips.spacesLeft.Count);
        Assert.Equal(SpikeController.InitialGaps, strips.spacesRight.Count);
        float bottom = strips.leftSpawn!.Position.Y, top = -strips.rightSpawn!.Position.Y;
        Assert.All(strips.spikesLeft, s => Assert.True(s.Position.Y <= bottom + 0.05f));
        Assert.All(strips.spikesRight, s => Assert.True(s.Position.Y >= top - 0.05f));
        // Gaps lie strictly above the left spawn height and spikes at or below it, give or take
        // 0.05, so the left wall opens free of spikes.
        Assert.All(strips.spacesLeft, s => Assert.True(s.Position.Y > bottom));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_strip_alternates_groups_of_one_to_three_spikes_and_two_or_three_gaps(int seed)
    {
        using var aviary = new Aviary(seed);
        aviary.StartPlaying(2, Difficulty.Hard);
        var strips = aviary.Strips;
        // Collects the group lengths seen over the whole minute, so the end of the test can demand
        // that each allowed length really occurs and not just that none is out of range.
        var spikeGroups = new HashSet<int>();
        var gapGroups = new HashSet<int>();
        for (int second = 0; second < 60; second++)
        {
            aviary.Run(1f);
            var runs = Runs(strips.spikesLeft, strips.spacesLeft, strips.spikeVerticalDistance);
            // The first and last runs may be cut by the wall's ends; the ones between are whole groups.
            foreach (var (spike, length) in runs.Skip(1).SkipLast(1))
            {
                Assert.InRange(length, spike ? SpikeController.MinSpikes : SpikeController.MinGaps, spike ? SpikeController.MaxSpikes : SpikeController.MaxGaps);
                (spike ? spikeGroups : gapGroups).Add(length);
            }
            // The run lengths on the left add up to its number of cells, which must equal the
            // right wall's count at the same moment.
            Assert.Equal(
                Runs(strips.spikesLeft, strips.spacesLeft, strips.spikeVerticalDistance).Select(r => r.Length).Sum(),
                strips.spikesRight.Count + strips.spacesRight.Count);
        }
        // A HashSet promises no order, hence the sort. The lengths are written out here while the
        // range check uses the constants, so a change to those constants must be repeated in these
        // two lines.
        Assert.Equal([1, 2, 3], spikeGroups.Order());
        Assert.Equal([2, 3], gapGroups.Order());
    }

    /// <summary>The strip's cells from bottom to top as runs of one kind, checking that they stand one spacing apart.</summary>
    static List<(bool Spike, int Length)> Runs(List<Transform> spikes, List<Transform> gaps, float spacing)
    {
        // Spikes and gaps live in separate lists, so they are tagged, merged and sorted by height
        // to recover the strip's real sequence.
        var cells = spikes.Select(c => (Y: c.Position.Y, Spike: true)).Concat(gaps.Select(c => (Y: c.Position.Y, Spike: false))).OrderBy(c => c.Y).ToList();
        var runs = new List<(bool, int)>();
        for (int i = 0; i < cells.Count; i++)
        {
            // A missing cell would leave two spacings between neighbours and an overlapping pair
            // close to none; both fall outside half to one and a half.
            if (i > 0) Assert.InRange(cells[i].Y - cells[i - 1].Y, spacing * 0.5f, spacing * 1.5f);
            // Tuples are values, so the last run is replaced rather than changed in place. Spike,
            // spike, gap becomes (true, 2), (false, 1).
            if (runs.Count > 0 && runs[^1].Item1 == cells[i].Spike) runs[^1] = (cells[i].Spike, runs[^1].Item2 + 1);
            else runs.Add((cells[i].Spike, 1));
        }
        return runs;
    }

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Hard)]
    public void The_strips_make_all_their_cells_when_they_start_and_reuse_them_for_the_whole_match(Difficulty difficulty)
    {
        using var aviary = new Aviary();
        aviary.StartPlaying(4, difficulty);
        var strips = aviary.Strips;
        // Counted right after the start, before play can add anything, as the number that must
        // still hold a minute later.
        int made = strips.Transform.ChildCount;
        int peak = 0;
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            aviary.Game.Frame();
            peak = Math.Max(peak, strips.spikesLeft.Count + strips.spikesRight.Count + strips.spacesLeft.Count + strips.spacesRight.Count);
        }
        // A minute of scrolling passes several hundred cells through the walls.
        Assert.Equal(made, strips.Transform.ChildCount);
        // The cells in use at once must at least cover the opening gaps of both walls and can't
        // exceed the cells made at the start.
        Assert.InRange(peak, SpikeController.InitialGaps * 2, made);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void The_computer_aims_at_the_cell_nearest_mid_height_of_the_wall_ahead_a_spike_with_its_die_chance(float chance, bool spike)
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(1, Difficulty.Hard);
        // Gives spikes time to scroll in. Min throws on an empty list, so the wall ahead must hold
        // some by the time the spike row is checked.
        aviary.Run(12f);
        var bot = level.bot!;
        // The level was started on Hard, so this is the chance that counts; 0 and 1 take the luck
        // out of the choice.
        bot.dieChanceHard = chance;
        var strips = aviary.Strips;
        for (int i = 0; i < 120; i++)
        {
            // Set again before each frame, because the frame itself may change the state and run
            // down the time.
            bot.state = BirdBotState.SURVIVE;
            bot.ignoreTime = 1f;
            aviary.Game.Frame();
            if (bot.bird!.isDead) continue;
            // The sign of selfVelocity tells which wall is ahead: negative means the left one.
            bool left = bot.bird.selfVelocity < 0f;
            var cells = spike ? (left ? strips.spikesLeft : strips.spikesRight) : (left ? strips.spacesLeft : strips.spacesRight);
            Assert.Contains(bot.followSpace!, cells);
            // Compares distances from mid height and not the cells themselves, since one at 0.2
            // and one at -0.2 would be equally near.
            Assert.Equal(cells.Min(c => MathF.Abs(c.Position.Y)), MathF.Abs(bot.followSpace!.Position.Y), 0.001f);
        }
    }

    [Fact]
    public void After_a_pick_up_the_computer_leaves_items_alone_longer_the_further_it_leads()
    {
        var ignored = new Dictionary<string, float>();
        foreach (var (name, red, blue) in new[] { ("red leads", 4, 0), ("blue leads", 0, 4) })
        {
            using var aviary = new Aviary();
            var level = aviary.StartPlaying(1, Difficulty.Medium);
            aviary.Host.UpdateScore(Player.RED, red);
            aviary.Host.UpdateScore(Player.BLUE, blue);
            // The difficulty has to be recalculated after the scores are set, because CollectItem
            // takes the ignore time from it: the inverse difficulty times maxIgnoreItemTime.
            level.CalcolaDifficolta(TipoCalcoloDifficolta.Elastico);
            level.bot!.CollectItem();
            ignored[name] = level.bot.ignoreTime;
            Assert.Equal(level.difficoltaCalcolataInversa * level.bot.maxIgnoreItemTime, level.bot.ignoreTime, 0.0001f);
        }
        Assert.True(ignored["red leads"] < ignored["blue leads"]);
    }

    [Fact]
    public void Above_its_limit_the_computer_bird_jumps_whatever_its_state()
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(1);
        aviary.ClearField();
        var bot = level.bot!;
        var blue = bot.bird!;
        aviary.Run(0.5f);
        blue.Transform.Position = blue.Transform.Position with { Y = bot.limit!.Position.Y + 0.3f };
        bot.state = BirdBotState.DEAD;
        // Makes the last jump infinitely long ago, so no waiting time between jumps can hold this
        // one back. It also means a recent lastJumpTime below can only come from a new jump.
        bot.lastJumpTime = float.NegativeInfinity;
        aviary.Game.Frame();
        Assert.True(blue.jumping || blue.rigidbody2d!.Velocity.Y < 0f);
        Assert.Equal(Time.GameTime, bot.lastJumpTime, 0.05f);
    }
}
