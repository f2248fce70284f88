using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a particle system's live particles, oldest first, as squares facing the camera, each its size
/// across, laid out by the system's render mode (turned by its rotation, along its motion, or stretched),
/// in its colour times the material's tint. The material's texture is the particle's picture, or the
/// current frame of its texture-sheet animation (a tile of it, or a sprite of the list); without one, a
/// soft round dot.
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
        var sheet = system.TextureSheetAnimation;
        bool grid = sheet.Enabled && sheet.Mode == ParticleSheetMode.Grid && sheet.FrameCount > 1;
        bool sprites = sheet.Enabled && sheet.Mode == ParticleSheetMode.Sprites && sheet.FrameCount > 0;
        var whole = new Rect(0f, 0f, 1f, 1f);

        uint bound = texture.Id;
        Rlgl.SetTexture(bound);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var p in particles)
        {
            var c = p.Color;
            var color = Quads.Premultiplied(new Velmora.Engine.Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a));
            if (color.A == 0 || p.Size <= 0f) continue;
            var uv = whole;
            var frameTexture = texture;
            if (grid) uv = sheet.TileRect(sheet.FrameOf(p));
            else if (sprites && !SpriteFrame(sheet.SpriteAt(sheet.FrameOf(p)), context, out frameTexture, out uv)) continue;
            if (frameTexture.Id != bound)
            {
                // A frame from another sprite sheet: the batch so far goes out first.
                Rlgl.End();
                bound = frameTexture.Id;
                Rlgl.SetTexture(bound);
                Rlgl.Begin(DrawMode.Quads);
            }
            system.GetQuad(p, right, up, out var across, out var along);
            var centre = system.GetWorldPosition(p);
            float u0 = uv.xMin, u1 = uv.xMax, v0 = frameTexture.V(uv.yMin), v1 = frameTexture.V(uv.yMax);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            Vertex(centre - across + along, u0, v1);
            Vertex(centre - across - along, u0, v0);
            Vertex(centre + across - along, u1, v0);
            Vertex(centre + across + along, u1, v1);
        }
        Rlgl.End();
    }

    /// <summary>A sprite frame's texture and its rectangle of it, as fractions from the bottom left.</summary>
    private static bool SpriteFrame(Sprite? sprite, DrawContext context, out BoundTexture texture, out Rect uv)
    {
        texture = default;
        uv = default;
        if (sprite is null || !sprite || !sprite.Texture) return false;
        var image = sprite.Texture;
        texture = new BoundTexture(context.Textures.Get(image).Id, false);
        var r = sprite.Rect;
        uv = new Rect(r.x / image.Width, r.y / image.Height, r.width / image.Width, r.height / image.Height);
        return true;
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
