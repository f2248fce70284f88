using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a particle system's live particles, oldest first, as squares facing the camera, each its size
/// across and turned by its rotation, in its colour times the material's tint. The material's texture
/// is the particle's picture; without one, a soft round dot.
/// </summary>
public sealed class ParticleDrawing : IDisposable
{
    private const int DotSize = 64;

    private readonly EffectTextures textures;
    private Raylib_cs.Texture2D dot;

    public ParticleDrawing(EffectTextures textures) => this.textures = textures;

    public void Draw(ParticleSystem system, DrawContext context)
    {
        var particles = system.Particles;
        if (particles.Length == 0) return;
        var material = system.SharedMaterial;
        var tint = MaterialLook.Tint(material);
        if (tint.a <= 0f) return;
        var picture = MaterialLook.Texture(material);
        var texture = new BoundTexture(Dot().Id, false);
        if (picture is not null && !textures.TryOf(picture, context, out texture)) return;

        var camera = context.Camera;
        var right = camera is null ? Vector3.UnitX : camera.Transform.Right;
        var up = camera is null ? Vector3.UnitY : camera.Transform.Up;
        float v0 = texture.V(0f), v1 = texture.V(1f);

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var p in particles)
        {
            var c = p.Color;
            var color = Quads.Premultiplied(new Velmora.Engine.Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a));
            if (color.A == 0 || p.Size <= 0f) continue;
            float half = p.Size * 0.5f;
            float radians = p.Rotation * MathF.PI / 180f;
            float cos = MathF.Cos(radians) * half, sin = MathF.Sin(radians) * half;
            var across = right * cos + up * sin;
            var along = up * cos - right * sin;
            var centre = system.GetWorldPosition(p);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Vertex(centre - across + along, 0f, v1);
            Vertex(centre - across - along, 0f, v0);
            Vertex(centre + across - along, 1f, v0);
            Vertex(centre + across + along, 1f, v1);
        }
        Rlgl.End();
    }

    public void Dispose()
    {
        if (dot.Id != 0) Raylib.UnloadTexture(dot);
        dot = default;
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>White, opaque in the middle and fading smoothly to nothing at the rim; premultiplied.</summary>
    private unsafe Raylib_cs.Texture2D Dot()
    {
        if (dot.Id != 0) return dot;
        var pixels = new byte[DotSize * DotSize * 4];
        for (int y = 0; y < DotSize; y++)
            for (int x = 0; x < DotSize; x++)
            {
                float dx = (x + 0.5f) / DotSize * 2f - 1f, dy = (y + 0.5f) / DotSize * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float t = Math.Clamp((1f - r) / 0.6f, 0f, 1f);
                byte a = (byte)MathF.Round(t * t * (3f - 2f * t) * 255f);
                int i = (y * DotSize + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = a;
            }
        fixed (byte* data = pixels)
            dot = new Raylib_cs.Texture2D
            {
                Id = Rlgl.LoadTexture(data, DotSize, DotSize, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = DotSize,
                Height = DotSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        Raylib.SetTextureFilter(dot, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(dot, TextureWrap.Clamp);
        return dot;
    }
}
