using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Lines and trails as ribbons: a line through its points (width and colour at each point's place in
/// the list), a trail from its head back through the points it left (at each point's age), both tinted
/// and textured by the material.
/// </summary>
internal sealed class RibbonRaster
{
    private readonly RibbonStrip strip = new();
    private readonly List<Vector3> world = new();

    public void Draw(LineRenderer line, TriangleRasterizer raster, RasterTextures textures, Camera camera)
    {
        line.GetWorldPositions(world);
        if (world.Count < 2 || !Prepare(line, raster, textures, out var tint)) return;
        strip.Clear();
        float last = world.Count - 1;
        for (int i = 0; i < world.Count; i++)
        {
            float t = i / last;
            strip.Add(world[i], line.WidthAt(t), line.ColorAt(t));
        }
        strip.Draw(raster, camera, tint, line.Loop);
    }

    public void Draw(TrailRenderer trail, TriangleRasterizer raster, RasterTextures textures, Camera camera)
    {
        var points = trail.Points;
        if (points.Count == 0 || !Prepare(trail, raster, textures, out var tint)) return;
        strip.Clear();
        if (trail.Emitting) strip.Add(trail.Transform.Position, trail.WidthAt(0f), trail.ColorAt(0f));
        for (int i = points.Count - 1; i >= 0; i--)
        {
            float t = trail.AgeFraction(points[i]);
            strip.Add(points[i].Position, trail.WidthAt(t), trail.ColorAt(t));
        }
        strip.Draw(raster, camera, tint, closed: false);
    }

    private static bool Prepare(Renderer ribbon, TriangleRasterizer raster, RasterTextures textures, out Color tint)
    {
        var material = ribbon.SharedMaterial;
        tint = RasterMaterial.Tint(material);
        if (tint.a <= 0f) return false;
        raster.Texture = textures.Of(RasterMaterial.Texture(material));
        raster.Repeat = false;
        return true;
    }
}
