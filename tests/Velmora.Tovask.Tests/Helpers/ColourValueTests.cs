/*
 * Checks the TovaskFramework helpers that work on colour values alone: comparison within a
 * tolerance, brightness, alpha, and conversion to and from 8-bit channels. They are static calls
 * on plain values, so no game is set up.
 */
using Velmora.Engine;

namespace Velmora.Tovask.Tests.Helpers;

public sealed class ColourValueTests
{
    /// <summary>
    /// Channels are compared one by one, and a single one beyond the tolerance is enough to differ.
    /// A gap of exactly 0.25 passes at tolerance 0.25, alpha matters only when withAlpha is true,
    /// and a negative tolerance makes even identical colours unequal.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 0.9f, 0f, 0f, 0f, 0.2f, false, true)]
    [InlineData(1f, 0f, 0f, 1f, 0.9f, 0f, 0f, 0f, 0.2f, true, false)]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, 0.5f, 0.5f, 0.5f, 0f, 0f, false, true)]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, 0.5f, 0.5f, 0.5f, 1f, 0f, true, true)]
    [InlineData(0.5f, 0.25f, 0f, 1f, 0.75f, 0f, 0.25f, 1f, 0.25f, true, true)]
    [InlineData(0.5f, 0f, 0f, 1f, 0.5f, 0.3f, 0f, 1f, 0.25f, false, false)]
    [InlineData(0f, 0f, 0.4f, 1f, 0f, 0f, 0f, 1f, 0.25f, false, false)]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, 0.5f, 0.5f, 0.5f, 1f, -0.1f, false, false)]
    public void Colours_are_equal_within_the_tolerance_ends_included(
        float r, float g, float b, float a, float r2, float g2, float b2, float a2, float tolerance, bool withAlpha, bool equal)
        => Assert.Equal(equal, TovaskFramework.IsUguale(new Color(r, g, b, a), new Color(r2, g2, b2, a2), tolerance, withAlpha));

    [Fact]
    public void Brightness_scales_red_green_and_blue_unclamped_and_keeps_alpha()
    {
        // Green becomes 0.6 × 2 = 1.2 and is kept above 1.
        Assert.Equal(new Color(1f, 1.2f, 2f, 0.4f), TovaskFramework.CambiaLuminosita(new Color(0.5f, 0.6f, 1f, 0.4f), 2f));
        Assert.Equal(new Color(0f, 0f, 0f, 0.4f), TovaskFramework.CambiaLuminosita(new Color(0.5f, 0.6f, 1f, 0.4f), 0f));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.5f), TovaskFramework.SetAlpha(new Color(0.1f, 0.2f, 0.3f, 1f), 0.5f));
    }

    /// <summary>
    /// Channels are scaled by 255, and a half goes to the even neighbour: 127.5 becomes 128, but
    /// 126.5 becomes 126 and 2.5 becomes 2. Values outside 0 to 1 are clamped first, and NaN gives
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 1f, 128, 128, 128, 255)]
    [InlineData(1.2f, -0.1f, 0f, 1f, 255, 0, 0, 255)]
    [InlineData(126.5f / 255f, 2.5f / 255f, 0.2f, float.NaN, 126, 2, 51, 0)]
    [InlineData(127.49f / 255f, 127.51f / 255f, 1f, 0f, 127, 128, 255, 0)]
    public void To_8_bit_clamps_and_rounds_halves_to_even(float r, float g, float b, float a, int r8, int g8, int b8, int a8)
        => Assert.Equal(new Color32((byte)r8, (byte)g8, (byte)b8, (byte)a8), TovaskFramework.ToColor32(new Color(r, g, b, a)));

    /// <summary>
    /// The round trip is not exact: 0.5 is stored as 128, which comes back as about 0.502.
    /// </summary>
    [Fact]
    public void From_8_bit_divides_each_byte_by_255()
        => Assert.Equal(new Color(1f, 0f, 51f / 255f, 128f / 255f), TovaskFramework.ToColor(new Color32(255, 0, 51, 128)));
}
