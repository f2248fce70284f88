using System.Numerics;
using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>
/// Quads into Raylib's batch in runs: consecutive quads of one texture share one texture set and one
/// begin and end, and the colour is sent only when it changes. Anything that talks to Raylib directly
/// ends the run first with <see cref="Flush"/>; the drawer does that before every routine not
/// registered as batched, and the draw context before every change of view or target.
/// </summary>
internal sealed class QuadBatch
{
    private uint texture;
    private bool open;
    private Raylib_cs.Color color;

    /// <summary>Keeps what is submitted, for the benchmark's floor.</summary>
    internal DrawFloor? Recorder { get; set; }

    /// <summary>
    /// A parallelogram from its corners, counter-clockwise from the top left as drawn: top left, bottom
    /// left, bottom right, top right, each with its texture coordinates (from the top of the texture).
    /// </summary>
    public void Quad(uint textureId, Vector3 topLeft, Vector3 bottomLeft, Vector3 bottomRight, Vector3 topRight,
        float u0, float u1, float vBottom, float vTop, Raylib_cs.Color tint)
    {
        if (!open || texture != textureId)
        {
            if (open) Rlgl.End();
            Rlgl.SetTexture(textureId);
            Rlgl.Begin(DrawMode.Quads);
            texture = textureId;
            open = true;
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            color = tint;
        }
        else if (tint.R != color.R || tint.G != color.G || tint.B != color.B || tint.A != color.A)
        {
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            color = tint;
        }
        Vertex(topLeft, u0, vTop);
        Vertex(bottomLeft, u0, vBottom);
        Vertex(bottomRight, u1, vBottom);
        Vertex(topRight, u1, vTop);
        Recorder?.Quad(textureId, topLeft, bottomLeft, bottomRight, topRight, new(u0, vTop), new(u0, vBottom), new(u1, vBottom), new(u1, vTop), tint);
    }

    /// <summary>Ends the open run, if any, so raw Raylib calls can follow.</summary>
    public void Flush()
    {
        if (!open) return;
        Rlgl.End();
        open = false;
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
