using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A quad renderer: its rectangle in the transform's XY plane showing its texture from its offset,
/// repeated its scale's times across, in its colour times the material's tint; a texture that tiles or
/// scrolls wraps around.
/// </summary>
internal static class QuadRaster
{
    public static void Draw(QuadRenderer quad, TriangleRasterizer raster, RasterTextures textures)
    {
        var material = quad.SharedMaterial;
        var color = PremultipliedPixels.Tint(quad.Color * MaterialLook.Tint(material));
        if (color.A == 0 || quad.Size.X == 0f || quad.Size.Y == 0f) return;

        var offset = quad.TextureOffset;
        var scale = quad.TextureScale;
        if (material is not null && quad.Texture is null)
        {
            offset += material.MainTextureOffset;
            scale *= material.MainTextureScale;
        }
        raster.Texture = textures.Of(quad.Texture ?? MaterialLook.Texture(material));
        raster.Repeat = offset != Vector2.Zero || scale != Vector2.One || quad.ScrollVelocity != Vector2.Zero;

        var half = quad.Size / 2f;
        var m = quad.Transform.LocalToWorldMatrix;
        var bottomLeft = Vector3.Transform(new Vector3(-half.X, -half.Y, 0f), m);
        var across = Vector3.TransformNormal(new Vector3(quad.Size.X, 0f, 0f), m);
        var up = Vector3.TransformNormal(new Vector3(0f, quad.Size.Y, 0f), m);
        float u0 = offset.X, u1 = offset.X + scale.X, v0 = offset.Y, v1 = offset.Y + scale.Y;
        raster.Quad(
            new(bottomLeft + up, new(u0, v1), color),
            new(bottomLeft, new(u0, v0), color),
            new(bottomLeft + across, new(u1, v0), color),
            new(bottomLeft + across + up, new(u1, v1), color));
    }
}
