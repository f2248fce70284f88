/*
 * Checks the number helpers of TovaskFramework, called by bare name through the static using. They
 * cover counters that loop or clamp, remapping and interpolation between two values, range and
 * sign tests, and a few small arithmetic helpers. None of them needs a running game, and
 * floating-point results that may round are compared to five decimals.
 */
using System.Numerics;
using Velmora.Engine;
using static Velmora.Tovask.TovaskFramework;

namespace Velmora.Tovask.Tests.Helpers;

public class NumberHelperTests
{
    /// <summary>
    /// The upper bound is exclusive: from 4 with a bound of 5, Loop returns to the minimum and
    /// Clamp stays at 4. A counter already past the bound, 12 of 10, is pulled back to 9, and an
    /// undefined mode such as 7 clamps.
    /// </summary>
    [Theory]
    [InlineData(4, 5, TipoIncremento.Loop, 0, 0)]
    [InlineData(4, 5, TipoIncremento.Clamp, 0, 4)]
    [InlineData(2, 5, TipoIncremento.Loop, 0, 3)]
    [InlineData(9, 10, TipoIncremento.Loop, 3, 3)]
    [InlineData(12, 10, TipoIncremento.Clamp, 0, 9)]
    [InlineData(4, 5, (TipoIncremento)7, 0, 4)]
    [InlineData(2, 5, (TipoIncremento)7, 0, 3)]
    public void Incrementa_steps_and_stores_the_counter(int numero, int tettoMassimo, TipoIncremento tipo, int tettoMinimo, int expected)
    {
        // The result comes back twice, as the return value and through the ref argument, and the
        // two must agree.
        int returned = Incrementa(ref numero, tettoMassimo, tipo, tettoMinimo);

        Assert.Equal(expected, returned);
        Assert.Equal(expected, numero);
    }

    /// <summary>
    /// Stepping down from the minimum of 3 with a bound of 10 loops to 9, the highest allowed
    /// value, or stays at 3 when clamped.
    /// </summary>
    [Theory]
    [InlineData(0, 5, TipoIncremento.Loop, 0, 4)]
    [InlineData(0, 5, TipoIncremento.Clamp, 0, 0)]
    [InlineData(3, 5, TipoIncremento.Loop, 0, 2)]
    [InlineData(3, 10, TipoIncremento.Loop, 3, 9)]
    [InlineData(3, 10, TipoIncremento.Clamp, 3, 3)]
    [InlineData(0, 5, (TipoIncremento)7, 0, 0)]
    [InlineData(3, 5, (TipoIncremento)7, 0, 2)]
    public void Decrementa_steps_and_stores_the_counter(int numero, int tettoMassimo, TipoIncremento tipo, int tettoMinimo, int expected)
    {
        int returned = Decrementa(ref numero, tettoMassimo, tipo, tettoMinimo);

        Assert.Equal(expected, returned);
        Assert.Equal(expected, numero);
    }

    /// <summary>
    /// 30 lies two range widths above 10, so it maps to 2 and is not cut to 1. The target range may
    /// run downwards, as 100 to 0 does.
    /// </summary>
    [Theory]
    [InlineData(15f, 10f, 20f, 0f, 1f, 0.5f)]
    [InlineData(30f, 10f, 20f, 0f, 1f, 2f)]
    [InlineData(5f, 0f, 10f, 100f, 0f, 50f)]
    public void Remap_is_linear_and_unclamped(float valore, float a, float b, float c, float d, float expected)
    {
        Assert.Equal(expected, Remap(valore, a, b, c, d), 5);
        Assert.Equal(expected, Remappa(valore, a, b, c, d), 5);
    }

    [Fact]
    public void Remap_of_an_empty_range_lets_the_division_through()
    {
        // An empty source range divides by zero in floating point: 0 / 0 is NaN and 1 / 0 is
        // infinity, and no exception is thrown.
        Assert.True(float.IsNaN(Remap(10f, 10f, 10f, 0f, 1f)));
        Assert.True(float.IsPositiveInfinity(Remap(11f, 10f, 10f, 0f, 1f)));
    }

    /// <summary>
    /// The vector's x and y are the two ends, so 0.25 gives 2 + 0.25 × 2 = 2.5, while 1.5 and -1
    /// stop at 4 and 2.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 4f)]
    [InlineData(-1f, 2f)]
    [InlineData(0.25f, 2.5f)]
    public void Lerpa_clamps_the_parameter(float parametro, float expected)
    {
        Assert.Equal(expected, Lerpa(new Vector2(2f, 4f), parametro));
    }

    [Fact]
    public void Lerpa_passes_the_parameter_through_the_curve_before_clamping()
    {
        // The curve doubles its input: 0.25 becomes 0.5 and gives 3, while 0.75 becomes 1.5, is
        // clamped to 1 and gives 4. Clamping before the curve would let 1.5 through and give 5.
        var doubling = AnimationCurve.Linear(0f, 0f, 1f, 2f);
        Assert.Equal(3f, Lerpa(new Vector2(2f, 4f), 0.25f, doubling), 5);
        Assert.Equal(4f, Lerpa(new Vector2(2f, 4f), 0.75f, doubling), 5);
    }

    /// <summary>
    /// The bounds may come in either order, and ancheUguale decides whether a number equal to a
    /// bound counts as between them.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 5f, true, true)]
    [InlineData(5f, 10f, 5f, false, false)]
    [InlineData(7f, 10f, 5f, false, true)]
    [InlineData(11f, 5f, 10f, true, false)]
    public void IsCompreso_orders_its_bounds(float numero, float a, float b, bool ancheUguale, bool expected)
    {
        Assert.Equal(expected, IsCompreso(numero, a, b, ancheUguale));
    }

    /// <summary>
    /// Zero differs from a positive number but matches another zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, true)]
    [InlineData(-1f, -4f, false)]
    [InlineData(-1f, 4f, true)]
    [InlineData(0f, 0f, false)]
    public void HaSegnoOpposto_counts_zero_as_its_own_sign(float a, float b, bool expected)
    {
        Assert.Equal(expected, HaSegnoOpposto(a, b));
    }

    [Fact]
    public void Small_number_helpers()
    {
        // The default tolerance accepts a gap of 0.05 and rejects 0.2.
        Assert.True(IsUgualeApprossivamente(1.05f, 1f));
        Assert.False(IsUgualeApprossivamente(1.2f, 1f));
        // The C# % operator would give -1 for -7 and 3; this result is not negative, even with a
        // negative divisor.
        Assert.Equal(1f, Modulo(-7f, 3f), 5);
        Assert.Equal(1f, Modulo(7f, -3f), 5);
        // In C# -3 % 2 is -1, so comparing the remainder with 1 would miss negative odd numbers.
        Assert.True(IsDispari(-3));
        Assert.True(IsPari(-4));
        Assert.False(InvertiBooleana(true));
        // The second argument switches the inversion off, and the value passes through unchanged.
        Assert.True(InvertiBooleana(true, false));
        Assert.Equal(-1, Segno(-0.5f));
        Assert.Equal(0, Segno(0f));
    }
}
