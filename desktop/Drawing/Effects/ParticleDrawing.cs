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
internal sealed class ParticleDrawing : IDisposable
{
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

        uint bound = texture.Id;
        Rlgl.SetTexture(bound);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var p in particles)
        {
            var color = Quads.Premultiplied(p.Color * tint);
            if (color.A == 0 || p.Size <= 0f || !sheet.TryGetFrame(p, out var image, out var uv)) continue;
            var frameTexture = image is null ? texture : new BoundTexture(context.Textures.Get(image).Id, false);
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

    /// <summary>The engine's <see cref="SoftDot"/> on the GPU, uploaded on first use.</summary>
    private unsafe Raylib_cs.Texture2D Dot()
    {
        if (dot.Id != 0) return dot;
        fixed (byte* data = SoftDot.Texels)
            dot = new Raylib_cs.Texture2D
            {
                Id = Rlgl.LoadTexture(data, SoftDot.Size, SoftDot.Size, PixelFormat.UncompressedR8G8B8A8, 1),
                Width = SoftDot.Size,
                Height = SoftDot.Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
        Raylib.SetTextureFilter(dot, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(dot, TextureWrap.Clamp);
        return dot;
    }
}
