using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Textured rectangles into the frame's <see cref="QuadBatch"/>, corners placed in world space on the
/// CPU. Colours are premultiplied, as the blend mode expects.
/// </summary>
internal static class Quads
{
    /// <summary>A plain colour with its alpha multiplied in, clamped to bytes.</summary>
    public static Raylib_cs.Color Premultiplied(Velmora.Engine.Color color)
    {
        var p = PremultipliedPixels.Premultiplied(color);
        return new Raylib_cs.Color(p.r, p.g, p.b, p.a);
    }

    /// <summary>
    /// One sprite quad under a local-to-world matrix; <paramref name="textureSize"/> turns its texture
    /// pixels (from the bottom left) into texture coordinates (from the top).
    /// </summary>
    public static void Draw(QuadBatch batch, uint textureId, in Matrix4x4 localToWorld, in SpriteQuad quad, Vector2 textureSize, Raylib_cs.Color tint)
    {
        float u0 = quad.TexMin.X / textureSize.X, u1 = quad.TexMax.X / textureSize.X;
        float v0 = 1f - quad.TexMax.Y / textureSize.Y, v1 = 1f - quad.TexMin.Y / textureSize.Y;

        quad.GetWorldCorners(localToWorld, out var bottomLeft, out var across, out var up);
        Draw(batch, textureId, bottomLeft, across, up, u0, u1, v1, v0, tint);
    }

    /// <summary>
    /// A parallelogram from a corner and its two edges, textured from <paramref name="vBottom"/> at the
    /// corner's edge to <paramref name="vTop"/> at the opposite one.
    /// </summary>
    public static void Draw(QuadBatch batch, uint textureId, Vector3 bottomLeft, Vector3 across, Vector3 up, float u0, float u1, float vBottom, float vTop, Raylib_cs.Color tint)
        => batch.Quad(textureId, bottomLeft + up, bottomLeft, bottomLeft + across, bottomLeft + across + up, u0, u1, vBottom, vTop, tint);
}
