using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A flat mesh renderer: its triangles in the transform's XY plane with its texture (an image, a render
/// texture, or plain white), in its colour times the material's tint.
/// </summary>
internal static class MeshRaster
{
    public static void Draw(MeshRenderer renderer, TriangleRasterizer raster, RasterTextures textures)
    {
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh) return;
        var color = PremultipliedPixels.Tint(renderer.Color * MaterialLook.Tint(renderer.SharedMaterial));
        if (color.A == 0) return;
        raster.Texture = textures.Of(renderer.Texture);
        raster.Repeat = false;

        var m = renderer.Transform.LocalToWorldMatrix;
        var vertices = mesh.Vertices;
        var uv = mesh.UV;
        var triangles = mesh.Triangles;
        for (int t = 0; t + 2 < triangles.Length; t += 3)
        {
            int i = triangles[t], j = triangles[t + 1], k = triangles[t + 2];
            raster.Triangle(Corner(vertices[i], uv[i], m, color), Corner(vertices[j], uv[j], m, color), Corner(vertices[k], uv[k], m, color));
        }
    }

    private static RasterVertex Corner(Vector2 local, Vector2 uv, in Matrix4x4 m, RasterColor color)
        => new(Vector3.Transform(new Vector3(local, 0f), m), uv, color);
}
