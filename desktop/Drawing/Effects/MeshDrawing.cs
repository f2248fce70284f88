using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a flat mesh renderer: its triangles in the transform's XY plane with its texture (an image, a
/// render texture, or plain white), in its colour times the material's tint.
/// </summary>
internal sealed class MeshDrawing
{
    private readonly EffectTextures textures;

    public MeshDrawing(EffectTextures textures) => this.textures = textures;

    public void Draw(MeshRenderer renderer, DrawContext context)
    {
        if (renderer.Mesh is not { TriangleCount: > 0 } mesh) return;
        var material = renderer.SharedMaterial;
        var color = Quads.Premultiplied(renderer.Color * MaterialLook.Tint(material));
        if (color.A == 0 || !textures.TryOf(renderer.Texture, context, out var texture)) return;

        var m = renderer.Transform.LocalToWorldMatrix;
        var vertices = mesh.Vertices;
        var uv = mesh.UV;
        var triangles = mesh.Triangles;
        // Each triangle goes as a quad with its last corner twice, as the quads around it do, so a change of
        // drawing mode does not drop the texture from the batch and the mesh batches with them.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int t = 0; t < triangles.Length; t += 3)
        {
            for (int k = t; k < t + 3; k++) Vertex(vertices[triangles[k]], uv[triangles[k]], m, texture);
            Vertex(vertices[triangles[t + 2]], uv[triangles[t + 2]], m, texture);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector2 local, Vector2 uv, in Matrix4x4 m, in BoundTexture texture)
    {
        var p = Vector3.Transform(new Vector3(local, 0f), m);
        Rlgl.TexCoord2f(uv.X, texture.V(uv.Y));
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
