/*
 * Turns one quad renderer into one rasteriser quad, setting the texture and repeat flag first and
 * leaving both untouched when there is no layout or the colour's alpha byte is zero.
 */
namespace Velmora.Engine;

/// <summary>A quad renderer as <see cref="QuadLayout"/> lays it out.</summary>
internal static class QuadRaster
{
    public static void Draw(QuadRenderer quad, TriangleRasterizer raster, RasterTextures textures)
    {
        if (!QuadLayout.TryGet(quad, out var q)) return;
        var color = PremultipliedPixels.Tint(q.Color);
        if (color.A == 0) return;
        raster.Texture = textures.Of(q.Texture);
        raster.Repeat = q.Wraps;
        var bottomLeft = q.BottomLeft;
        var top = bottomLeft + q.Up;
        var right = bottomLeft + q.Across;
        var min = q.UvMin;
        var max = q.UvMax;
        // Corners go top left, bottom left, bottom right, top right, each with its matching UV.
        raster.Quad(
            new(top, new(min.X, max.Y), color),
            new(bottomLeft, min, color),
            new(right, new(max.X, min.Y), color),
            new(right + q.Up, max, color));
    }
}
