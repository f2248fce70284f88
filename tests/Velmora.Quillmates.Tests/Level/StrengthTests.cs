/*
 * Checks how the level turns the difficulty and red's lead over blue into a strength and its
 * inverse, which is 1 minus the strength. The constructor starts a one-seat match for each test
 * without running the countdown, since the calculation can be called directly. Recompute writes
 * the inputs to the level and then runs the calculation, and the tests read the two result fields.
 */
using Velmora.Engine;
using Velmora.Quillmates.Tests.Match.Fixture;

namespace Velmora.Quillmates.Tests.Level;

public sealed class StrengthTests : IDisposable
{
    readonly MatchScreen screen = new();
    readonly FixtureLevel level;

    public StrengthTests() => level = screen.StartMatch(1);

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The inputs must be in place before the last call, which reads them from the level. Setting
    /// scores directly bypasses the score operations, so a 9 does not end the match.
    /// </summary>
    void Recompute(Difficolta difficulty, int red, int blue, TipoCalcoloDifficolta tipo = TipoCalcoloDifficolta.Elastico)
    {
        level.impostazioneDifficolta = difficulty;
        level.scores.Set(Player.RED, red);
        level.scores.Set(Player.BLUE, blue);
        level.CalcolaDifficolta(tipo);
    }

    /// <summary>
    /// The expected values follow low + (high - low) * (lead + d) / (2 * d), with the lead held
    /// between -d and d. Medium runs from 0.5 to 0.75, so 3 to 1 with d = 5 lies 7/10 of the way
    /// up, at 0.675.
    /// </summary>
    [Theory]
    [InlineData(Difficolta.Hard, 0, 0, 5, 0.875f)]
    [InlineData(Difficolta.Easy, 4, 4, 5, 0.25f)]
    [InlineData(Difficolta.Medium, 3, 1, 5, 0.675f)]
    [InlineData(Difficolta.Medium, 1, 3, 5, 0.575f)]
    // At or beyond the lead d the strength sits at an end of the interval.
    [InlineData(Difficolta.Medium, 9, 0, 5, 0.75f)]
    [InlineData(Difficolta.Medium, 0, 7, 5, 0.5f)]
    [InlineData(Difficolta.Hard, 5, 0, 5, 1f)]
    [InlineData(Difficolta.Easy, 0, 5, 5, 0.1f)]
    [InlineData(Difficolta.Hard, 2, 0, 2, 1f)]
    // A d below 1 counts as 1: a one-point lead already reaches an end, a tie stays in the middle.
    [InlineData(Difficolta.Medium, 1, 0, 0, 0.75f)]
    [InlineData(Difficolta.Medium, 0, 3, 0, 0.5f)]
    [InlineData(Difficolta.Medium, 2, 2, 0, 0.625f)]
    [InlineData(Difficolta.Hard, 0, 1, -4, 0.75f)]
    [InlineData(Difficolta.Hard, 6, 1, -4, 1f)]
    public void The_elastic_strength_follows_reds_lead_within_the_interval(Difficolta difficulty, int red, int blue, int d, float expected)
    {
        level.differenzaDiPunteggioPerEstremiDifficolta = d;

        Recompute(difficulty, red, blue);

        Assert.Equal(expected, level.difficoltaCalcolata, 6);
        Assert.Equal(1f - level.difficoltaCalcolata, level.difficoltaCalcolataInversa);
        // Catches a d of 0 reaching the division, which would give NaN or infinity.
        Assert.True(float.IsFinite(level.difficoltaCalcolata));
    }

    [Fact]
    public void A_hard_tie_gives_the_inverse_strength_an_eighth()
    {
        Recompute(Difficolta.Hard, 0, 0);

        // Both values are exact in binary, so they are compared without a tolerance.
        Assert.Equal(0.875f, level.difficoltaCalcolata);
        Assert.Equal(0.125f, level.difficoltaCalcolataInversa);
    }

    [Fact]
    public void A_random_strength_stays_within_the_interval_and_spreads_across_it()
    {
        var drawn = new List<float>();
        for (int i = 0; i < 200; i++)
        {
            Recompute(Difficolta.Medium, 0, 0, TipoCalcoloDifficolta.Casuale);
            drawn.Add(level.difficoltaCalcolata);
            Assert.Equal(1f - level.difficoltaCalcolata, level.difficoltaCalcolataInversa);
        }

        Assert.All(drawn, value => Assert.InRange(value, 0.5f, 0.75f));
        // Each bound marks off an outer fifth of the interval. Evenly spread draws would miss a
        // given fifth 200 times with a chance of 0.8 to the power 200, so bad luck does not
        // explain a failure.
        Assert.True(drawn.Min() < 0.55f && drawn.Max() > 0.7f, "the draws should cover the interval");
    }

    [Fact]
    public void No_recomputation_keeps_the_strength_and_resets_only_its_inverse()
    {
        // The two start values do not fit together on purpose: the inverse moving from 0 to 0.7
        // shows that it is rewritten even when the strength is not.
        level.difficoltaCalcolata = 0.3f;
        level.difficoltaCalcolataInversa = 0f;

        Recompute(Difficolta.Hard, 9, 0, TipoCalcoloDifficolta.Nessuno);

        Assert.Equal(0.3f, level.difficoltaCalcolata);
        Assert.Equal(0.7f, level.difficoltaCalcolataInversa, 6);
    }

    /// <summary>
    /// The cast lets a number outside the enum through. The interval is then zero at both ends, so
    /// red's lead of 3 has no effect.
    /// </summary>
    [Fact]
    public void An_undefined_difficulty_warns_with_its_name_and_gives_no_strength()
    {
        Recompute((Difficolta)7, 3, 0);

        Assert.Contains("Invalid impostazioneDifficolta: 7", screen.Lines(LogSeverity.Warning));
        Assert.Equal(System.Numerics.Vector2.Zero, level.PrendiIntervalloDifficolta());
        Assert.Equal(0f, level.difficoltaCalcolata);
        Assert.Equal(1f, level.difficoltaCalcolataInversa);
    }

    [Fact]
    public void A_point_recomputes_the_strength_with_the_kind_it_asks_for()
    {
        level.impostazioneDifficolta = Difficolta.Medium;

        level.AumentaPunteggioGiocatore(Giocatore.ROSSO, 2, true, null, 0f, TipoCalcoloDifficolta.Elastico);
        float afterElastic = level.difficoltaCalcolata;
        // This makes it 2 to 2, which an elastic recomputation would put at 0.625, so an unchanged
        // 0.675 shows that the kind was respected.
        level.AumentaPunteggioGiocatore(Giocatore.BLU, 2, true, null, 0f, TipoCalcoloDifficolta.Nessuno);

        Assert.Equal(0.675f, afterElastic, 6);
        Assert.Equal(afterElastic, level.difficoltaCalcolata);
    }
}
