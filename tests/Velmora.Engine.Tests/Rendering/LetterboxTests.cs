/*
 * Checks how a 1920 x 1080 canvas is fitted into a window of another shape. The scale is the
 * smaller of width / 1920 and height / 1080, and the space left over is split into two equal bars.
 * The tests cover the viewport, conversion both ways between window and canvas points, and which
 * points lie on the canvas.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// For 1000 x 800 the width decides: 1000 / 1920 * 1080 = 562.5 high, leaving (800 - 562.5) / 2
    /// = 118.75 per bar. For 2560 x 1080 the height decides, with bars of 320 at the sides.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1000, 800, 0, 118.75f, 1000, 562.5f)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(640, 1000, 0, 320, 640, 360)]
    public void The_canvas_fills_the_window_s_width_or_height_with_centred_bars(float w, float h, float x, float y, float vw, float vh)
    {
        var box = new Letterbox(w, h);

        Assert.Equal(new Rect(x, y, vw, vh), box.Viewport);
        Assert.Equal(vw / 1920f, box.Scale, 5);
    }

    [Fact]
    public void Window_points_map_to_canvas_pixels_from_the_bottom_left()
    {
        var box = new Letterbox(1000, 800);

        // Window y grows downwards and canvas y upwards, so the viewport's upper edge at 118.75
        // maps to 1080 and its lower edge at 681.25 to 0.
        AssertNear(new Vector2(0f, 1080f), box.WindowToCanvas(new Vector2(0f, 118.75f)));
        AssertNear(new Vector2(1920f, 0f), box.WindowToCanvas(new Vector2(1000f, 681.25f)));
        AssertNear(new Vector2(960f, 540f), box.WindowToCanvas(new Vector2(500f, 400f)));

        var point = new Vector2(123f, 456f);
        AssertNear(point, box.WindowToCanvas(box.CanvasToWindow(point)));
        AssertNear(new Vector2(500f, 400f), box.CanvasToWindow(new Vector2(960f, 540f)));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
        => Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    [Theory]
    [InlineData(500, 400, true)]
    [InlineData(500, 100, false)]
    [InlineData(500, 700, false)]
    [InlineData(0, 118.75f, true)]
    public void Points_on_the_bars_are_off_the_canvas(float x, float y, bool shown)
    {
        // The canvas spans y from 118.75 to 681.25, and its edge counts as shown.
        Assert.Equal(shown, new Letterbox(1000, 800).Shows(new Vector2(x, y)));
    }

    [Fact]
    public void A_window_of_no_size_shows_nothing()
    {
        var box = new Letterbox(0, 0);

        Assert.Equal(0f, box.Scale);
        // A scale of 0 cannot be divided by, so the conversion has to answer with zero.
        Assert.Equal(Vector2.Zero, box.WindowToCanvas(new Vector2(10f, 10f)));
        Assert.False(box.Shows(Vector2.Zero));
    }
}
