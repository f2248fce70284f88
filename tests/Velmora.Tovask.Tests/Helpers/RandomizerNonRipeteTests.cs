/*
 * Pins RandomizerNonRipete, which draws integers from a range so that each value comes once per
 * cycle and none comes twice in a row, even across the border of two cycles. The lower limit is
 * included and the upper one is not. The tests follow its state through draws, marks set by hand,
 * resets, new limits and refused ranges. Draws come from the static GameRandom, so tests that need
 * a repeatable sequence seed it before they create the randomizer.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class RandomizerNonRipeteTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The columns are seed, minimo and massimo. The last is excluded, so -2 to 3 means the five
    /// values from -2 to 2. A range of one value cannot obey the rule against repeats and has its
    /// own test.
    /// </summary>
    public static TheoryData<int, int, int> Ranges => new()
    {
        { 1, 0, 2 },
        { 2, 0, 3 },
        { 3, -2, 3 },
        { 4, 10, 17 },
    };

    [Theory]
    [MemberData(nameof(Ranges))]
    public void Many_seeded_cycles_bring_each_value_once_and_never_twice_in_a_row(int seed, int minimo, int massimo)
    {
        const int Cycles = 200;
        int length = massimo - minimo;
        GameRandom.InitState(seed);
        var randomizer = new RandomizerNonRipete(minimo, massimo);

        var draws = new List<int>();
        for (int cycle = 0; cycle < Cycles; cycle++)
        {
            var block = new List<int>();
            for (int i = 0; i < length; i++)
            {
                // The flag is false all through the first cycle and then stays true, also while a
                // later cycle is only partly drawn.
                Assert.Equal(cycle > 0, randomizer.HaEstrattoTuttiAlmenoUnaVolta());
                block.Add(randomizer.Estrai());
            }
            // Sorting the block and comparing it with the whole range proves that no value is
            // missing or doubled within the cycle.
            Assert.Equal(Enumerable.Range(minimo, length), block.Order());
            draws.AddRange(block);
        }

        Assert.True(randomizer.HaEstrattoTuttiAlmenoUnaVolta());
        Assert.Equal(Cycles * length, randomizer.GetNumeroEstrazioniEffettuate());
        Assert.Equal(draws[^1], randomizer.GetUltimoNumeroEstratto());
        // This runs over the joined blocks, so it also covers the step from one cycle to the next.
        // With two values the draws must strictly alternate: after 0, 1 the next cycle has to
        // start with 0.
        for (int i = 1; i < draws.Count; i++) Assert.NotEqual(draws[i - 1], draws[i]);
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void A_range_of_one_value_gives_it_every_time()
    {
        var randomizer = new RandomizerNonRipete(0, 1);
        // With a single value the ban on repeats has to give way, or no draw could succeed.
        for (int i = 0; i < 5; i++) Assert.Equal(0, randomizer.Estrai());
        Assert.True(randomizer.HaEstrattoTuttiAlmenoUnaVolta());
    }

    [Fact]
    public void Three_values_set_the_cycle_flag_on_the_third_draw()
    {
        var randomizer = new RandomizerNonRipete(0, 3);
        int[] firstCycle = [randomizer.Estrai(), randomizer.Estrai()];
        Assert.False(randomizer.HaEstrattoTuttiAlmenoUnaVolta());
        int third = randomizer.Estrai();
        Assert.True(randomizer.HaEstrattoTuttiAlmenoUnaVolta());
        Assert.Equal([0, 1, 2], firstCycle.Append(third).Order());
        // The third draw closed the cycle, so all values are free again, but the one just drawn is
        // still barred.
        Assert.NotEqual(third, randomizer.Estrai());
    }

    // Once only the last value is left undrawn, it cannot come again: that used to spin for ever.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public async Task When_only_the_last_value_is_left_the_cycle_ends_and_the_draw_goes_on(int seed)
    {
        GameRandom.InitState(seed);
        var randomizer = new RandomizerNonRipete(0, 3);
        int last = randomizer.Estrai();
        // The reset clears the marks but not the memory of the last draw. If last is 1, marking 0
        // and 2 leaves 1 as the only free value, and that one is barred as a repeat.
        randomizer.ResettaNumeriEstratti();
        for (int i = 0; i < 3; i++)
            if (i != last) randomizer.SetNumeroComeGiaEstratto(i);
        Assert.False(randomizer.HaEstrattoTuttiAlmenoUnaVolta());

        // Drawn off the test thread so that a draw that never ends fails the test by time-out.
        int[] next = await Task.Run(() => Enumerable.Range(0, 4).Select(_ => randomizer.Estrai()).ToArray())
            .WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(randomizer.HaEstrattoTuttiAlmenoUnaVolta());
        Assert.NotEqual(last, next[0]);
        // The first of these draws already belongs to a new cycle, so it and the next two make up
        // a full set, and the fourth starts another.
        Assert.Equal([0, 1, 2], next.Take(3).Order());
        Assert.NotEqual(next[2], next[3]);
    }

    [Fact]
    public void Marking_the_last_free_value_by_hand_completes_the_cycle()
    {
        var randomizer = new RandomizerNonRipete(5, 8);
        // The argument is the offset from the lower limit and not the value: 0, 1 and 2 stand for
        // 5, 6 and 7.
        randomizer.SetNumeroComeGiaEstratto(0);
        randomizer.SetNumeroComeGiaEstratto(1);
        Assert.False(randomizer.HaEstrattoTuttiAlmenoUnaVolta());
        randomizer.SetNumeroComeGiaEstratto(2);
        Assert.True(randomizer.HaEstrattoTuttiAlmenoUnaVolta());
        // Marks complete the cycle but do not count as draws.
        Assert.Equal(0, randomizer.GetNumeroEstrazioniEffettuate());
    }

    [Fact]
    public void New_limits_start_a_fresh_cycle_but_keep_the_counters()
    {
        var randomizer = new RandomizerNonRipete(0, 2);
        randomizer.Estrai();
        randomizer.Estrai();
        randomizer.AggiornaLimiti(10, 13);

        var cycle = Enumerable.Range(0, 3).Select(_ => randomizer.Estrai()).ToArray();

        Assert.Equal([10, 11, 12], cycle.Order());
        // The 2 draws before the new limits and the 3 after them add up, so only the cycle starts
        // afresh.
        Assert.Equal(5, randomizer.GetNumeroEstrazioniEffettuate());
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 2)]
    public void An_empty_or_reversed_range_is_refused_with_a_warning(int minimo, int massimo)
    {
        var randomizer = new RandomizerNonRipete(0, 2);
        randomizer.AggiornaLimiti(minimo, massimo);
        Assert.Equal(LogSeverity.Warning, Assert.Single(game.Logs).Severity);
        // The refused limits leave the old range in force, so draws still give 0 or 1.
        Assert.All(Enumerable.Range(0, 10).Select(_ => randomizer.Estrai()), v => Assert.InRange(v, 0, 1));

        game.ClearLogs();
        var refused = new RandomizerNonRipete(minimo, massimo);
        // A randomizer built on a refused range has nothing to draw from: it returns 0 and does
        // not count the draw. Construction and draw together log two warnings.
        Assert.Equal(0, refused.Estrai());
        Assert.Equal(0, refused.GetNumeroEstrazioniEffettuate());
        Assert.Equal(2, game.Logs.Count(l => l.Severity == LogSeverity.Warning));
    }
}
