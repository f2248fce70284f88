/*
 * Checks the random helpers of TovaskFramework: weighted picks, draws from a range, draws that
 * skip a number, random elements and draws shaped by a curve. Each test gets a TestGame with a
 * fixed seed, and some compare GameRandom.State to prove how many numbers were drawn.
 * ValoreCasuale writes the rescaled weights back into the caller's array, so several tests check
 * the array as well as the result.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Tovask.Tests.Helpers;

public class WeightedPickTests : IDisposable
{
    /// <summary>
    /// The fixed seed makes the draws repeat from run to run, so the statistical test cannot fail
    /// by chance now and then.
    /// </summary>
    readonly TestGame game = new(seed: 42);

    public void Dispose() => game.Dispose();

    static readonly string[] Tre = ["a", "b", "c"];

    /// <summary>
    /// Weights of 50, 30 and 20 become fractions of 1. The last row sums to 1.005 and must stay as
    /// it is, so a sum that close to 1 is accepted without normalising.
    /// </summary>
    public static TheoryData<string[], float[], float[]> Rescaled => new()
    {
        { Tre, [50f, 30f, 20f], [0.5f, 0.3f, 0.2f] },
        { ["a", "b"], [1f, 1f], [0.5f, 0.5f] },
        { Tre, [0.5f, 0.3f, 0.205f], [0.5f, 0.3f, 0.205f] },
    };

    [Theory]
    [MemberData(nameof(Rescaled))]
    public void ValoreCasuale_rescales_the_callers_weights_once(string[] valori, float[] percentuali, float[] expected)
    {
        string? first = TovaskFramework.ValoreCasuale(valori, percentuali);
        Assert.Contains(first, valori);
        AssertWeights(expected, percentuali);

        // The second call finds weights already rescaled and must not shrink them again.
        TovaskFramework.ValoreCasuale(valori, percentuali);
        AssertWeights(expected, percentuali);
        Assert.Empty(game.Logs);
    }

    // Percentages of 2, 1, 1 become 0.02, 0.01, 0.01 and then, not summing to 1, 0.5, 0.25, 0.25.
    [Fact]
    public void Small_percentages_are_scaled_and_then_normalised()
    {
        float[] percentuali = [2f, 1f, 1f];
        TovaskFramework.ValoreCasuale(Tre, percentuali);
        AssertWeights([0.5f, 0.25f, 0.25f], percentuali);
    }

    /// <summary>
    /// Compares to five decimals, because dividing floats seldom gives the exact literal.
    /// </summary>
    static void AssertWeights(float[] expected, float[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], actual[i], 5);
    }

    [Fact]
    public void ValoreCasuale_picks_in_proportion_to_the_weights()
    {
        float[] percentuali = [50f, 30f, 20f];
        var counts = new Dictionary<string, int> { ["a"] = 0, ["b"] = 0, ["c"] = 0 };
        // The first pass rescales the array and the others reuse it. For a weight of 0.5 the
        // standard deviation over 10,000 picks is 50, so the margin of 200 is four of them.
        for (int i = 0; i < 10_000; i++) counts[TovaskFramework.ValoreCasuale(Tre, percentuali)!]++;

        Assert.InRange(counts["a"], 4800, 5200);
        Assert.InRange(counts["b"], 2800, 3200);
        Assert.InRange(counts["c"], 1800, 2200);
    }

    [Fact]
    public void ValoreCasuale_with_mismatched_lengths_logs_and_gives_the_first_value()
    {
        float[] percentuali = [50f, 50f];

        Assert.Equal("a", TovaskFramework.ValoreCasuale(Tre, percentuali));

        // The length check comes before any rescaling, so the weights keep their values.
        Assert.Equal([50f, 50f], percentuali);
        var line = Assert.Single(game.Logs);
        Assert.Equal((LogSeverity.Error, "VALORE CASUALE: imposta tanti valori quante percentuali!"), (line.Severity, line.Text));
    }

    [Fact]
    public void ValoreCasuale_with_no_weight_gives_the_first_value_and_leaves_the_weights_alone()
    {
        float[] percentuali = [0f, 0f, 0f];
        // Repeated because a single "a" could also come from a random pick.
        for (int i = 0; i < 20; i++) Assert.Equal("a", TovaskFramework.ValoreCasuale(Tre, percentuali));
        Assert.Equal([0f, 0f, 0f], percentuali);
        Assert.Empty(game.Logs);
    }

    [Fact]
    public void ValoreCasuale_of_no_values_gives_nothing()
    {
        // No values gives the type's default, null or 0, even when a weight is passed, as in the
        // second call.
        Assert.Null(TovaskFramework.ValoreCasuale(Array.Empty<string>(), []));
        Assert.Equal(0, TovaskFramework.ValoreCasuale(Array.Empty<int>(), [1f]));
    }

    [Fact]
    public void Draws_at_the_ends_of_their_ranges()
    {
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal(2f, TovaskFramework.Random(new Vector2(2f, 2f)));
            // The upper end of an integer range is excluded: (3, 4) can give only 3, and 0 to 3
            // gives 0, 1 or 2.
            Assert.Equal(3, TovaskFramework.RandomIntero((3, 4)));
            Assert.InRange(TovaskFramework.RandomEscludiNumero(0, 3, 1), 0, 2);
            Assert.NotEqual(1, TovaskFramework.RandomEscludiNumero(0, 3, 1));
        }
    }

    [Fact]
    public void RandomEscludiNumero_gives_minimo_after_its_tries_even_when_minimo_is_excluded()
    {
        var start = GameRandom.State;
        // The range 0 to 1 holds only 0, which is excluded, so every try fails and minimo comes
        // back anyway.
        Assert.Equal(0, TovaskFramework.RandomEscludiNumero(0, 1, 0));
        Assert.Equal(5, TovaskFramework.RandomEscludiNumero(5, 9, 7, tentativiMassimi: 0));
        Assert.Empty(game.Logs);

        // The hundred tries were really drawn.
        GameRandom.State = start;
        // Replays a hundred draws from the saved state; ending in the same state shows that the
        // default limit is a hundred tries.
        for (int i = 0; i < 100; i++) GameRandom.Range(0, 1);
        var afterHundred = GameRandom.State;
        GameRandom.State = start;
        TovaskFramework.RandomEscludiNumero(0, 1, 0);
        Assert.Equal(afterHundred, GameRandom.State);
    }

    [Fact]
    public void RandomElemento_of_one_element_draws_nothing_and_of_nothing_gives_nothing()
    {
        var before = GameRandom.State;
        Assert.Equal("solo", TovaskFramework.RandomElemento(new[] { "solo" }));
        // An unchanged state means no number was used up, so later draws from the same seed are
        // not shifted.
        Assert.Equal(before, GameRandom.State);

        Assert.Null(TovaskFramework.ElementoCasuale(new List<string>()));
        Assert.Equal(0, TovaskFramework.RandomElemento(new List<int>()));
        Assert.Equal(default, TovaskFramework.RandomElemento(Array.Empty<Color>()));
        // A null array is treated like an empty one.
        Assert.Null(TovaskFramework.RandomElemento((string[])null!));
    }

    [Fact]
    public void RandomCurva_shapes_the_draw_through_the_curve()
    {
        var flat = AnimationCurve.Linear(0f, 0.5f, 1f, 0.5f);
        // The curve is 0.5 everywhere, so any draw lands halfway: 10 + 0.5 * (20 - 10) = 15.
        Assert.Equal(15f, TovaskFramework.RandomCurva(10f, 20f, flat), 4);
    }
}
