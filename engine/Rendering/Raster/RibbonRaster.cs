/*
 * Draws a line or trail in two steps: Prepare sets the rasteriser's texture and yields the tint,
 * then the strip is built for the camera and Fill sends one quad per segment. Both overloads reuse
 * one strip, which Fill reads straight after Build.
 */
namespace Velmora.Engine;

/// <summary>Lines and trails as the ribbons <see cref="RibbonStrip"/> builds, tinted and textured by the material.</summary>
internal sealed class RibbonRaster
{
    private readonly RibbonStrip strip = new();

    public void Draw(LineRenderer line, TriangleRasterizer raster, RasterTextures textures, Camera camera)
    {
        if (Prepare(line, raster, textures, out var tint)) Fill(strip.Build(line, camera), raster, tint);
    }

    public void Draw(TrailRenderer trail, TriangleRasterizer raster, RasterTextures textures, Camera camera)
    {
        if (Prepare(trail, raster, textures, out var tint)) Fill(strip.Build(trail, camera), raster, tint);
    }

    private void Fill(int segments, TriangleRasterizer raster, Color tint)
    {
        for (int i = 0; i < segments; i++)
        {
            strip.GetSegment(i, out var a0, out var a1, out var b1, out var b0, out float u0, out float u1, out var colorA, out var colorB);
            var ca = PremultipliedPixels.Tint(colorA * tint);
            var cb = PremultipliedPixels.Tint(colorB * tint);
            // Both a corners take colorA and both b corners colorB; v is 1 on the a0 to b0 edge
            // and 0 on the other.
            raster.Quad(new(a0, new(u0, 1f), ca), new(a1, new(u0, 0f), ca), new(b1, new(u1, 0f), cb), new(b0, new(u1, 1f), cb));
        }
    }

    /// <summary>
    /// Returns false for a tint alpha of zero or less, and the caller then skips building the
    /// strip.
    /// </summary>
    private static bool Prepare(Renderer ribbon, TriangleRasterizer raster, RasterTextures textures, out Color tint)
    {
        var material = ribbon.SharedMaterial;
        tint = MaterialLook.Tint(material);
        if (tint.a <= 0f) return false;
        raster.Texture = textures.Of(MaterialLook.Texture(material));
        raster.Repeat = false;
        return true;
    }
}
