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

        Assert.Equal(512f / 1024, figures.Blue);
        Assert.Equal(90f / 1024, figures.Red);
        Assert.Equal(90f / 1024, figures.RedAtTheEnds);
        Assert.Equal(20f / 1024, figures.Edge);
        Assert.Equal(402f / 1024, figures.Empty);
        // Blue and red pixels are 85 of 255 bright, the half-red edge 128 / 3.
        Assert.Equal((602 * 85f + 20 * 128 / 3f) / 1024 / 255, figures.Brightness, 5);
        Assert.Equal((90 * 255f + 20 * 128) / 1024 / 255, figures.Channels.r, 5);
        Assert.Equal(0f, figures.Channels.g);
        Assert.Equal(0.5f, figures.Channels.b, 5);
        Assert.Equal((602 * 255f + 20 * 128) / 1024 / 255, figures.Channels.a, 5);
    }
}
