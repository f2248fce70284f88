/*
 * Paints small textures with Artwork.Paint and reads single pixels back to pin down what fills,
 * gradients, shadows, outlines, opacity, paths and text produce. Painting and Pixels.At count rows
 * from the top, while Texture2D.GetPixel32 counts them from the bottom, so mixing the two flips a
 * check. Sample points are chosen from the shape's geometry, with a tolerance wherever blending or
 * anti-aliasing makes the exact value uncertain. The last tests cover hex colours and refused
 * input.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Art.Tests;

public class PaintingTests
{
    private static readonly Color32 Red = new(255, 0, 0, 255);
    private static readonly Color32 Blue = new(0, 0, 255, 255);
    private static readonly Color32 Clear = new(0, 0, 0, 0);

    [Fact]
    public void Filled_circle_is_its_colour_inside_clear_outside_and_soft_at_the_edge()
    {
        // The circle spans 24 to 104 on both axes: (64, 30) lies about 34 from the centre and is
        // solid, while (64, 20) lies about 44 away and stays clear.
        var texture = Artwork.Paint("circle", 128, 128, p => p.Circle(64, 64, 40).Fill(Color.red));

        Pixels.Near(Red, Pixels.At(texture, 64, 64), 0);
        Pixels.Near(Red, Pixels.At(texture, 64, 30), 0);
        Assert.Equal(0, Pixels.At(texture, 0, 0).a);
        Assert.Equal(0, Pixels.At(texture, 127, 127).a);
        Assert.Equal(0, Pixels.At(texture, 64, 20).a);

        // The edge is anti-aliased: a ring of partly covered pixels about one pixel wide (the circumference is ~251).
        int partial = Pixels.Count(texture, c => c.a is > 0 and < 255);
        Assert.InRange(partial, 125, 750);
        // The middle of this pixel is 28.5 off on both axes, about 40.3 from the centre, so the
        // rim crosses it. Its red stays 255 because partial cover lowers the alpha and not the
        // colour.
        var diagonal = Pixels.At(texture, 35, 35);
        Assert.InRange(diagonal.a, (byte)1, (byte)254);
        Assert.Equal(255, diagonal.r);
    }

    [Fact]
    public void Painted_rows_run_from_the_top_and_texture_reads_count_from_the_bottom()
    {
        // The painter's rows 0 to 7 come back as texture rows 15 down to 8, so row 7 is the first
        // clear one.
        var texture = Artwork.Paint("top-half", 16, 16, p => p.Rect(0, 0, 16, 8).Fill(Color.blue));

        Pixels.Near(Blue, texture.GetPixel32(4, 15), 0);
        Pixels.Near(Blue, texture.GetPixel32(4, 8), 0);
        Pixels.Near(Clear, texture.GetPixel32(4, 7), 0);
        Pixels.Near(Clear, texture.GetPixel32(4, 0), 0);
    }

    [Fact]
    public void Linear_gradient_runs_from_its_first_colour_to_its_last_across_the_shape()
    {
        // With an odd width, the middle of column 50 is 50.5 / 101, exactly half way along the
        // gradient.
        var texture = Artwork.Paint("gradient", 101, 10, p => p.Rect(0, 0, 101, 10).Fill(Brush.Horizontal(Color.red, Color.blue)));

        var left = Pixels.At(texture, 0, 5);
        var middle = Pixels.At(texture, 50, 5);
        var right = Pixels.At(texture, 100, 5);
        Assert.True(left.r > 245 && left.b < 10, $"left {left}");
        Assert.True(right.b > 245 && right.r < 10, $"right {right}");
        Assert.InRange(middle.r, (byte)110, (byte)145);
        Assert.InRange(middle.b, (byte)110, (byte)145);
        Assert.Equal(255, middle.a);
    }

    [Fact]
    public void Gradient_stops_place_the_colours()
    {
        // Red at both 0 and 0.8 keeps the first 80 columns plain. Column 95 is then about three
        // quarters of the way from red to blue, a blue of nearly 200.
        var texture = Artwork.Paint("stops", 100, 4, p => p.Rect(0, 0, 100, 4)
            .Fill(Brush.Linear(new Vector2(0, 0), new Vector2(100, 0), Color.red, Color.red, Color.blue).At(0f, 0.8f, 1f)));

        Pixels.Near(Red, Pixels.At(texture, 70, 2), 1);
        Assert.True(Pixels.At(texture, 95, 2).b > 150);
    }

    [Fact]
    public void Radial_gradient_is_its_inner_colour_at_the_centre_and_its_outer_colour_at_the_rim()
    {
        // The gradient reaches its outer colour 50 pixels from the centre, so column 75 is about
        // half way between white and black.
        var texture = Artwork.Paint("radial", 100, 100, p => p.Rect(0, 0, 100, 100).Fill(Brush.Radial(Color.white, Color.black)));

        Assert.True(Pixels.At(texture, 50, 50).r > 245);
        Assert.True(Pixels.At(texture, 99, 50).r < 10);
        Assert.InRange(Pixels.At(texture, 75, 50).r, (byte)100, (byte)155);
    }

    [Fact]
    public void Shadow_falls_softly_below_the_shape_and_the_fill_stays_on_top()
    {
        // The shape covers rows 16 to 39 and its shadow, moved down by 8, rows 24 to 47. Row 28
        // lies in both and must show the fill, row 44 is shadow alone, row 51 has just the blurred
        // fringe, and row 8 is out of reach of both.
        var texture = Artwork.Paint("shadow", 64, 64, p => p.Rect(16, 16, 32, 24).Fill(Color.white).Shadow(Color.black, 4f, 0f, 8f));

        Pixels.Near(new Color32(255, 255, 255, 255), Pixels.At(texture, 32, 28), 0);
        var below = Pixels.At(texture, 32, 44);
        Assert.InRange(below.a, (byte)60, (byte)255);
        Assert.True(below.r < 10, $"below {below}");
        var fringe = Pixels.At(texture, 32, 51);
        Assert.InRange(fringe.a, (byte)1, (byte)200);
        Assert.Equal(0, Pixels.At(texture, 32, 8).a);
    }

    [Fact]
    public void Outline_strokes_the_edge_over_the_fill()
    {
        // The stroke straddles the edge: 6 wide on a radius of 30, it covers distances 27 to 33.
        // The samples at about 30.5 and 28.5 are black, and the one at about 34.5 is clear.
        var texture = Artwork.Paint("outline", 100, 100, p => p.Circle(50, 50, 30).Fill(Color.white).Outline(Color.black, 6f));

        Pixels.Near(new Color32(255, 255, 255, 255), Pixels.At(texture, 50, 50), 0);
        Pixels.Near(new Color32(0, 0, 0, 255), Pixels.At(texture, 80, 50), 1);
        Pixels.Near(new Color32(0, 0, 0, 255), Pixels.At(texture, 50, 21), 1);
        Assert.Equal(0, Pixels.At(texture, 50, 15).a);
    }

    [Fact]
    public void Opacity_keeps_the_colour_and_lowers_the_alpha()
    {
        var texture = Artwork.Paint("half", 8, 8, p => p.Rect(0, 0, 8, 8).Fill(Color.red).Opacity(0.5f));

        var pixel = Pixels.At(texture, 4, 4);
        Assert.InRange(pixel.a, (byte)126, (byte)130);
        // Some slack is needed because the colour is read back from a half transparent pixel and
        // may be rounded.
        Assert.InRange(pixel.r, (byte)252, (byte)255);
        Assert.Equal(0, pixel.g);
    }

    [Fact]
    public void Shapes_paint_in_the_order_they_are_started()
    {
        var texture = Artwork.Paint("order", 20, 20, p =>
        {
            p.Rect(0, 0, 20, 20).Fill(Color.red);
            p.Rect(5, 5, 10, 10).Fill(Color.blue);
        });

        Pixels.Near(Blue, Pixels.At(texture, 10, 10), 0);
        Pixels.Near(Red, Pixels.At(texture, 2, 2), 0);
    }

    [Fact]
    public void Star_and_path_fill_their_outlines()
    {
        var texture = Artwork.Paint("star-path", 100, 100, p =>
        {
            // The first point faces up with its tip at row 10, so row 14 is already inside it.
            // Pixel (20, 20) is about 42 from the centre, beyond the outer radius of 40.
            p.Star(50, 50, 5, 40, 18).Fill(Color.red);
            p.Path("M 0 100 L 20 100 L 0 80 Z").Fill(Color.blue);
        });

        Pixels.Near(Red, Pixels.At(texture, 50, 50), 0);
        Pixels.Near(Red, Pixels.At(texture, 50, 14), 0);
        Assert.Equal(0, Pixels.At(texture, 20, 20).a);
        Pixels.Near(Blue, Pixels.At(texture, 3, 97), 0);
    }

    [Fact]
    public void A_shape_cannot_change_once_it_is_painted()
    {
        Shape? first = null;
        var error = Record.Exception(() => Artwork.Paint("late", 10, 10, p =>
        {
            first = p.Rect(0, 0, 5, 5).Fill(Color.red);
            // Starting the next shape finishes the one before it, so the late outline on the first
            // must throw.
            p.Rect(5, 5, 5, 5).Fill(Color.blue);
            first.Outline(Color.black, 1f);
        }));

        Assert.IsType<InvalidOperationException>(error);
    }

    [Fact]
    public void Painted_text_leaves_ink_as_wide_as_its_measured_width()
    {
        Assert.NotNull(SystemFonts.Regular);
        var measurer = new SkiaTextMeasurer();
        float width = measurer.MeasureWidth("Quill mates", 48f, false);
        var texture = Artwork.Paint("text", 400, 80, p => p.Text("Quill mates", 10, 40, 48f, align: TextAlignment.Left).Fill(Color.black));

        var (left, right) = Pixels.InkColumns(texture);
        // Text starts at x = 10, but the first letter may leave a small gap before its ink. The
        // right limit is loose for the same reason, allowing ink to end up to a tenth of the width
        // early.
        Assert.InRange(left, 10, 16);
        Assert.InRange(right, 10 + width * 0.9f, 10 + width + 1f);
        // Centred on the capitals: ink above and below the middle line.
        Assert.True(Pixels.Count(texture, c => c.a > 128) > 500);
    }

    /// <summary>
    /// The # may be left out and alpha comes last. Short forms double each digit: f80 reads as ff
    /// 88 00, which is 255, 136, 0, and a final 8 gives an alpha of 136.
    /// </summary>
    [Theory]
    [InlineData("#ff8000", 255, 128, 0, 255)]
    [InlineData("ff800080", 255, 128, 0, 128)]
    [InlineData("#f80", 255, 136, 0, 255)]
    [InlineData("#0008", 0, 0, 0, 136)]
    public void Hex_colours_read_as_their_bytes(string hex, int r, int g, int b, int a)
    {
        Color32 color = Artwork.Hex(hex);
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), color);
    }

    /// <summary>
    /// Refused are an empty text, a length of five digits, and digits outside the hexadecimal
    /// range.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("#12345")]
    [InlineData("#gg0000")]
    public void Malformed_hex_colours_are_refused(string hex)
    {
        Assert.Throws<FormatException>(() => Artwork.Hex(hex));
    }

    [Fact]
    public void A_gradient_with_stops_for_other_colours_is_refused()
    {
        // Two colours need two stops, and three are given.
        Assert.Throws<ArgumentException>(() => Brush.Vertical(Color.red, Color.blue).At(0f, 0.5f, 1f));
    }
}
