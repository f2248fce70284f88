/*
 * Runs PaintCheckScene.PaintAndMeasure in a headless game, handing it the frame step, and compares
 * the measured shares with pixel counts out of 1024.
 */
using Velmora.Desktop;
using Velmora.TestHost;

namespace Velmora.Desktop.Tests.Runs;

public class PaintCheckSceneTests
{
    [Fact]
    public void Headless_the_painting_counts_its_rectangles_edges_and_tolerance_ends_exactly()
    {
        using var game = new TestGame();
        var figures = PaintCheckScene.PaintAndMeasure(game.Frame);

        // The counts fit together: 512 blue and 110 red leave 402 empty, and the red is 90 opaque
        // plus 20 edge pixels.
        Assert.Equal(512f / 1024, figures.Blue);
        Assert.Equal(110f / 1024, figures.Red);
        Assert.Equal(90f / 1024, figures.OpaqueRed);
        Assert.Equal(20f / 1024, figures.Edge);
        Assert.Equal(110f / 1024, figures.RedAtTheEnds);
        Assert.Equal(402f / 1024, figures.Empty);
        // Blue and red pixels, the edges too, are 85 of 255 bright.
        Assert.Equal(622 * 85f / 1024 / 255, figures.Brightness, 5);
        Assert.Equal(110f / 1024, figures.Channels.r, 5);
        Assert.Equal(0f, figures.Channels.g);
        Assert.Equal(0.5f, figures.Channels.b, 5);
        // The 602 opaque pixels (512 + 90) have alpha 255 and the 20 edge pixels 128.
        Assert.Equal((602 * 255f + 20 * 128) / 1024 / 255, figures.Channels.a, 5);
    }
}
