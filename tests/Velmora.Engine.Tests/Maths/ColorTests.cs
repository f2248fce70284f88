/*
 * Covers the float Color and the byte-based Color32: formatting, conversion between them, HSV,
 * interpolation, arithmetic and equality. Values that pass through rounding are compared with
 * AssertClose or a tolerance; exact comparison is kept for byte results and for floats that should
 * come out unchanged. Implicit conversions are exercised by assigning one type to a variable of
 * the other.
 */
using System.Globalization;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class ColorTests
{
    const float Tolerance = 1e-5f;

    /// <summary>
    /// Compares channel by channel so that one bad channel fails the whole colour. A NaN channel
    /// fails too, since its comparison is false.
    /// </summary>
    static void AssertClose(Color expected, Color actual, float tolerance = Tolerance)
    {
        Assert.True(
            MathF.Abs(expected.r - actual.r) < tolerance && MathF.Abs(expected.g - actual.g) < tolerance
            && MathF.Abs(expected.b - actual.b) < tolerance && MathF.Abs(expected.a - actual.a) < tolerance,
            $"expected {expected}, got {actual}");
    }

    [Fact]
    public void ToString_uses_three_decimals_and_a_point_in_any_culture()
    {
        CultureInfo saved = CultureInfo.CurrentCulture;
        try
        {
            // German formatting writes a decimal comma, so output that followed the current
            // culture would fail here.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

            Assert.Equal("RGBA(1.000, 0.000, 0.000, 1.000)", Color.red.ToString());
            Assert.Equal("RGBA(0.250, 0.500, 0.123, 0.000)", new Color(0.25f, 0.5f, 0.1234f, 0f).ToString());
            Assert.Equal("RGBA(255, 0, 10, 128)", new Color32(255, 0, 10, 128).ToString());
        }
        finally
        {
            // The culture outlives this method's locals, so it is restored even when an assertion
            // throws; otherwise later code could format differently.
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Three_channel_constructor_is_opaque_and_named_colours_have_their_values()
    {
        Assert.Equal(1f, new Color(0.1f, 0.2f, 0.3f).a);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), Color.white);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), Color.clear);
        Assert.Equal(new Color(1f, 0f, 1f, 1f), Color.magenta);
        Assert.Equal(new Color(0f, 1f, 1f, 1f), Color.cyan);
        Assert.Equal(Color.gray, Color.grey);
        Assert.Equal(0.5f, Color.gray.r);
        // Yellow is not the pure 1, 1, 0: its channels are 235 / 255 and 4 / 255, matching the
        // byte form below.
        Assert.Equal(new Color(1f, 0.92156863f, 0.015686275f, 1f), Color.yellow);
        Assert.Equal(new Color32(255, 235, 4, 255), (Color32)Color.yellow);
    }

    [Fact]
    public void Every_byte_survives_a_trip_through_float_and_back()
    {
        for (int value = 0; value <= 255; value++)
        {
            byte b = (byte)value;
            // The channels run through different values so that swapped ones show up; green counts
            // down while red counts up.
            var original = new Color32(b, (byte)(255 - value), b, (byte)(value / 2));

            Color asFloat = original;
            Color32 back = asFloat;

            Assert.Equal(original, back);
        }
    }

    /// <summary>
    /// Scaling is by 255 after clamping: 0.5 gives 127.5 and rounds up to 128, 0.498 gives 126.99
    /// and rounds to 127. NaN needs care because an ordinary clamp passes it through; it must end
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(1.7f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(0.498f, 127)]
    [InlineData(0.1f, 26)]
    [InlineData(float.NaN, 0)]
    public void Float_channels_are_clamped_then_rounded_to_the_nearest_byte(float channel, byte expected)
    {
        Color32 converted = new Color(channel, channel, channel, channel);

        Assert.Equal(expected, converted.r);
        Assert.Equal(expected, converted.a);
    }

    /// <summary>
    /// Hue is a fraction of the full circle. For 0.9, 0.1, 0.5 red leads and the spread is 0.8, so
    /// (0.1 - 0.5) / 0.8 / 6 = -0.0833, which wraps to 0.9167; saturation is 0.8 / 0.9. Greys have
    /// no spread and black has no maximum, so those cases must yield zeros instead of dividing by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 0f, 1f / 3f, 1f, 1f)]
    [InlineData(0f, 0f, 1f, 2f / 3f, 1f, 1f)]
    [InlineData(1f, 0f, 1f, 5f / 6f, 1f, 1f)]
    [InlineData(0.5f, 0.25f, 0.25f, 0f, 0.5f, 0.5f)]
    [InlineData(0.2f, 0.2f, 0.2f, 0f, 0f, 0.2f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0.9f, 0.1f, 0.5f, 0.9166667f, 0.8888889f, 0.9f)]
    [InlineData(0.2f, 0.4f, 0.8f, 0.6111111f, 0.75f, 0.8f)]
    [InlineData(0.3f, 0.8f, 0.4f, 0.3666667f, 0.625f, 0.8f)]
    public void RGBToHSV_gives_hue_saturation_and_value_in_unit_ranges(float r, float g, float b, float h, float s, float v)
    {
        Color.RGBToHSV(new Color(r, g, b), out float hue, out float saturation, out float value);

        Assert.Equal(h, hue, Tolerance);
        Assert.Equal(s, saturation, Tolerance);
        Assert.Equal(v, value, Tolerance);
    }

    [Theory]
    [InlineData(0.1f, 0.7f, 0.3f)]
    [InlineData(0.95f, 0.2f, 0.6f)]
    [InlineData(0.3f, 0.3f, 0.9f)]
    [InlineData(0.5f, 0.1f, 0.9f)]
    [InlineData(0.6f, 0.4f, 0.1f)]
    [InlineData(1f, 0f, 0.5f)]
    [InlineData(0f, 1f, 1f)]
    public void HSV_round_trip_returns_the_colour(float r, float g, float b)
    {
        var colour = new Color(r, g, b);

        Color.RGBToHSV(colour, out float h, out float s, out float v);

        AssertClose(colour, Color.HSVToRGB(h, s, v));
    }

    /// <summary>
    /// Hue wraps in both directions: 1 is red again, and -1/3 is the same as 2/3, blue.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f, 1f, 0f, 0f)]
    [InlineData(1f / 6f, 1f, 1f, 0f)]
    [InlineData(0.5f, 0f, 1f, 1f)]
    [InlineData(-1f / 3f, 0f, 0f, 1f)]
    public void HSVToRGB_places_the_hues_around_the_circle(float h, float r, float g, float b)
    {
        AssertClose(new Color(r, g, b), Color.HSVToRGB(h, 1f, 1f));
    }

    [Fact]
    public void Lerp_clamps_t_and_LerpUnclamped_does_not()
    {
        var from = new Color(0f, 0f, 0f, 0f);
        var to = new Color(1f, 0.5f, 0.2f, 1f);

        AssertClose(new Color(0.5f, 0.25f, 0.1f, 0.5f), Color.Lerp(from, to, 0.5f));
        // With t clamped to 1 the end colour must come out exactly; the unclamped version below
        // goes on to twice the distance, even past 1.
        Assert.Equal(to, Color.Lerp(from, to, 2f));
        AssertClose(new Color(2f, 1f, 0.4f, 2f), Color.LerpUnclamped(from, to, 2f));
        Assert.Equal(new Color32(50, 100, 150, 255), Color32.Lerp(new Color32(0, 0, 100, 255), new Color32(100, 200, 200, 255), 0.5f));
        Assert.Equal(new Color32(100, 200, 200, 255), Color32.Lerp(new Color32(0, 0, 100, 255), new Color32(100, 200, 200, 255), 9f));
    }

    [Fact]
    public void Arithmetic_works_channel_by_channel()
    {
        // Results are not clamped to the unit range: the green channel reaches 2.25 in the sum and
        // -1.75 in the difference.
        var a = new Color(0.5f, 0.25f, 1f, 1f);
        var b = new Color(0.5f, 2f, 0f, 0.5f);

        Assert.Equal(new Color(0.25f, 0.5f, 0f, 0.5f), a * b);
        Assert.Equal(new Color(1f, 0.5f, 2f, 2f), a * 2f);
        Assert.Equal(new Color(1f, 0.5f, 2f, 2f), 2f * a);
        Assert.Equal(new Color(1f, 2.25f, 1f, 1.5f), a + b);
        Assert.Equal(new Color(0f, -1.75f, 1f, 0.5f), a - b);
    }

    [Fact]
    public void Equality_is_exact_and_agrees_with_the_hash()
    {
        var a = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        var same = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        // The next representable float above 0.4 is the smallest possible difference, so any
        // tolerance inside the equality operator would be noticed.
        var nearly = new Color(0.1f, 0.2f, 0.3f, MathF.BitIncrement(0.4f));

        Assert.True(a == same);
        Assert.False(a != same);
        Assert.Equal(a.GetHashCode(), same.GetHashCode());
        Assert.True(a != nearly);
        // The cast selects the Equals overload taking an object, which has to agree with the
        // operators.
        Assert.False(a.Equals((object)nearly));
    }

    [Fact]
    public void Converts_to_and_from_Vector4_and_swaps_alpha()
    {
        // Channels map in order: red to X, green to Y, blue to Z, alpha to W.
        Vector4 v = new Color(0.1f, 0.2f, 0.3f, 0.4f);
        Color back = new Vector4(0.5f, 0.6f, 0.7f, 0.8f);

        Assert.Equal(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), v);
        Assert.Equal(new Color(0.5f, 0.6f, 0.7f, 0.8f), back);
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), Color.red.WithAlpha(0.25f));
    }

    [Fact]
    public void Grayscale_weights_green_most_and_blue_least()
    {
        Assert.Equal(0.299f, Color.red.grayscale, Tolerance);
        Assert.Equal(0.587f, Color.green.grayscale, Tolerance);
        Assert.Equal(0.114f, Color.blue.grayscale, Tolerance);
        // The three weights add up to 1, so white keeps full brightness.
        Assert.Equal(1f, Color.white.grayscale, Tolerance);
    }
}
