using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Textured rectangles into Raylib's batch, corners placed in world space on the CPU; quads of one
/// texture in a row share a draw call. Colours are premultiplied, as the blend mode expects.
/// </summary>
public static class Quads
{
    /// <summary>A plain colour with its alpha multiplied in, clamped to bytes.</summary>
    public static Raylib_cs.Color Premultiplied(Velmora.Engine.Color color)
    {
        float a = Math.Clamp(color.a, 0f, 1f);
        return new Raylib_cs.Color(ToByte(color.r * a), ToByte(color.g * a), ToByte(color.b * a), ToByte(a));
    }

    /// <summary>
    /// One sprite quad under a local-to-world matrix; <paramref name="textureSize"/> turns its texture
    /// pixels (from the bottom left) into texture coordinates (from the top).
    /// </summary>
    public static void Draw(uint textureId, in Matrix4x4 localToWorld, in SpriteQuad quad, Vector2 textureSize, Raylib_cs.Color tint)
    {
        float u0 = quad.TexMin.X / textureSize.X, u1 = quad.TexMax.X / textureSize.X;
        float v0 = 1f - quad.TexMax.Y / textureSize.Y, v1 = 1f - quad.TexMin.Y / textureSize.Y;

        // Corners as origin plus the two edge vectors: four points for the price of three transforms.
        var bottomLeft = Vector3.Transform(new Vector3(quad.LocalMin, 0f), localToWorld);
        var across = Vector3.TransformNormal(new Vector3(quad.LocalMax.X - quad.LocalMin.X, 0f, 0f), localToWorld);
        var up = Vector3.TransformNormal(new Vector3(0f, quad.LocalMax.Y - quad.LocalMin.Y, 0f), localToWorld);

        Draw(textureId, bottomLeft, across, up, u0, u1, v1, v0, tint);
    }

    /// <summary>
    /// A parallelogram from a corner and its two edges, textured from <paramref name="vBottom"/> at the
    /// corner's edge to <paramref name="vTop"/> at the opposite one.
    /// </summary>
    internal static DrawFloor? Recorder;

    public static void Draw(uint textureId, Vector3 bottomLeft, Vector3 across, Vector3 up, float u0, float u1, float vBottom, float vTop, Raylib_cs.Color tint)
    {
        Recorder?.Quad(textureId, bottomLeft + up, bottomLeft, bottomLeft + across, bottomLeft + across + up, new(u0, vTop), new(u0, vBottom), new(u1, vBottom), new(u1, vTop), tint);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Vertex(bottomLeft + up, u0, vTop);
        Vertex(bottomLeft, u0, vBottom);
        Vertex(bottomLeft + across, u1, vBottom);
        Vertex(bottomLeft + across + up, u1, vTop);
        Rlgl.End();
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
