/*
 * Checks how ScreenCheck.Of judges from pixels whether a window really drew something. A picture
 * passes only with enough different colours and without one colour covering too much of it, so the
 * tests break one condition at a time. Picture paints a small image from a function and Check
 * measures it.
 */
using Raylib_cs;

namespace Velmora.Desktop.Tests.Runs;

public class ScreenCheckTests
{
    private const int Width = 64;
    private const int Height = 36;

    /// <summary>
    /// Pixels are laid out row by row, index y * Width + x, which is the order a width and height
    /// let the check assume.
    /// </summary>
    private static Color[] Picture(Func<int, int, Color> colourAt)
    {
        var pixels = new Color[Width * Height];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                pixels[y * Width + x] = colourAt(x, y);
        return pixels;
    }

    private static ScreenCheck Check(Color[] pixels) => ScreenCheck.Of(pixels, Width, Height);

    [Fact]
    public void A_blank_window_drew_nothing()
    {
        var check = Check(Picture((_, _) => new Color(30, 30, 40, 255)));
        Assert.Equal(1, check.Colours);
        Assert.Equal(1.0, check.CommonestShare);
        Assert.False(check.Drew);
    }

    [Fact]
    public void Two_colours_are_not_enough()
    {
        var check = Check(Picture((x, _) => x < Width / 2 ? Color.Black : Color.White));
        Assert.Equal(2, check.Colours);
        // Half the window is well under the limit for one colour, so here it is the number of
        // colours that fails.
        Assert.Equal(0.5, check.CommonestShare);
        Assert.False(check.Drew);
    }

    [Fact]
    public void A_varied_picture_drew_something()
    {
        var check = Check(Picture((x, y) => new Color((byte)(x * 4), (byte)(y * 7), (byte)128, (byte)255)));
        // Steps of 4 and 7 reach 252 and 245 without overflowing a byte, so the colours spread
        // over nearly the whole range.
        Assert.Equal((Width, Height), (check.Width, check.Height));
        Assert.True(check.Colours >= ScreenCheck.MinimumColours);
        Assert.True(check.Drew);
    }

    [Fact]
    public void Many_colours_on_a_small_corner_of_one_background_do_not_count()
    {
        // 100 distinct colours, but the background covers more than nine tenths of the window.
        var check = Check(Picture((x, y) => x < 10 && y < 10 ? new Color((byte)(x * 25), (byte)(y * 25), (byte)0, (byte)255) : Color.DarkBlue));
        Assert.True(check.Colours >= ScreenCheck.MinimumColours);
        // The corner is 100 of 64 * 36 = 2304 pixels, so the background holds about 96 percent.
        Assert.True(check.CommonestShare > ScreenCheck.MaximumCommonestShare);
        Assert.False(check.Drew);
    }

    [Fact]
    public void Shades_closer_than_the_five_bit_step_are_one_colour()
    {
        // A gradient from 0 to 7 in every channel is noise of a blank window, not a drawing.
        var check = Check(Picture((x, y) => new Color((byte)(x % 8), (byte)(y % 8), (byte)((x + y) % 8), (byte)255)));
        // Five bits per channel make steps of 8, so 0 to 7 all fall into the first step.
        Assert.Equal(1, check.Colours);
        Assert.False(check.Drew);
    }

    [Fact]
    public void Alpha_does_not_tell_colours_apart()
    {
        var check = Check(Picture((x, _) => new Color((byte)200, (byte)100, (byte)50, (byte)(x * 4))));
        Assert.Equal(1, check.Colours);
    }

    [Fact]
    public void An_empty_picture_drew_nothing()
    {
        // With no pixels there is no commonest colour to take a share of, and the result must
        // still be a plain "nothing drawn", not an exception.
        var check = ScreenCheck.Of(ReadOnlySpan<Color>.Empty, 0, 0);
        Assert.Equal(0, check.Colours);
        Assert.False(check.Drew);
    }

    /// <summary>
    /// A 4 by 4 picture needs 16 pixels and gets 10.
    /// </summary>
    [Fact]
    public void A_picture_shorter_than_its_size_is_refused()
        => Assert.Throws<ArgumentException>(() => ScreenCheck.Of(new Color[10], 4, 4));
}
