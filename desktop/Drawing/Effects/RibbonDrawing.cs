/*
 * Turns a line or trail into textured quads sent straight to Rlgl. Both Draw overloads take one
 * path: Prepare settles tint and texture, the shared strip is built for the camera, then Fill
 * reads the segments back. Fill must therefore finish before the strip is built again.
 */
using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws line and trail renderers as the ribbons <see cref="RibbonStrip"/> builds for the camera,
/// tinted by the material and textured by its texture.
/// </summary>
internal sealed class RibbonDrawing
{
    private readonly EffectTextures textures;
    private readonly RibbonStrip strip = new();

    public RibbonDrawing(EffectTextures textures) => this.textures = textures;

    public void Draw(LineRenderer line, DrawContext context)
    {
        if (Prepare(line, context, out var texture, out var tint)) Fill(strip.Build(line, context.Camera), texture, tint);
    }

    public void Draw(TrailRenderer trail, DrawContext context)
    {
        if (Prepare(trail, context, out var texture, out var tint)) Fill(strip.Build(trail, context.Camera), texture, tint);
    }

    private bool Prepare(Renderer ribbon, DrawContext context, out BoundTexture texture, out Velmora.Engine.Color tint)
    {
        var material = ribbon.SharedMaterial;
        tint = MaterialLook.Tint(material);
        // The && below can skip TryOf, so the out parameter needs a value first.
        texture = default;
        return tint.a > 0f && textures.TryOf(MaterialLook.Texture(material), context, out texture);
    }

    private void Fill(int segments, in BoundTexture texture, Velmora.Engine.Color tint)
    {
        if (segments == 0) return;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        // V accounts for row order, as render targets run from the bottom.
        float v0 = texture.V(0f), v1 = texture.V(1f);
        for (int i = 0; i < segments; i++)
        {
            strip.GetSegment(i, out var a0, out var a1, out var b1, out var b0, out float u0, out float u1, out var colorA, out var colorB);
            // Tinting precedes premultiplying, so a tint alpha of 0.5 also halves red, green and
            // blue.
            var ca = Quads.Premultiplied(colorA * tint);
            var cb = Quads.Premultiplied(colorB * tint);
            // Corners go round the edge; swapping the last two would cross the quad.
            Vertex(a0, u0, v1, ca);
            Vertex(a1, u0, v0, ca);
            Vertex(b1, u1, v0, cb);
            Vertex(b0, u1, v1, cb);
        }
        Rlgl.End();
    }

    private static void Vertex(Vector3 p, float u, float v, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        // Vertex3f takes the current colour and coordinates, so it comes last.
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
