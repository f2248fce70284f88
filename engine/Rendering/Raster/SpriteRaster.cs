/*
 * Draws a sprite as quads that share one texture, tint and world matrix, returning before the
 * rasteriser is touched when there is no image, no quad or no opacity.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>A sprite renderer's quads (<see cref="SpriteGeometry"/>, so the same as the program's) at its transform, tinted.</summary>
internal sealed class SpriteRaster
{
    private readonly List<SpriteQuad> quads = new();

    public void Draw(SpriteRenderer renderer, TriangleRasterizer raster, RasterTextures textures)
    {
        var sprite = renderer.Sprite;
        if (!sprite || !sprite!.Texture || renderer.Color.a <= 0f) return;
        SpriteGeometry.Build(renderer, quads);
        if (quads.Count == 0) return;
        var image = sprite.Texture;
        raster.Texture = textures.Of(image);
        raster.Repeat = false;
        var size = new Vector2(image.Width, image.Height);
        var tint = PremultipliedPixels.Tint(renderer.Color);
        var world = renderer.Transform.LocalToWorldMatrix;
        foreach (var quad in quads)
        {
            // Texel positions divided by the image size give fractions of the image: x 32 in an
            // image 128 wide becomes 0.25.
            var uvMin = quad.TexMin / size;
            var uvMax = quad.TexMax / size;
            // Across and up are edge vectors from the bottom left, so adding both gives the top
            // right corner.
            quad.GetWorldCorners(world, out var bottomLeft, out var across, out var up);
            raster.Quad(
                new(bottomLeft + up, new(uvMin.X, uvMax.Y), tint),
                new(bottomLeft, uvMin, tint),
                new(bottomLeft + across, new(uvMax.X, uvMin.Y), tint),
                new(bottomLeft + across + up, uvMax, tint));
        }
    }
}
