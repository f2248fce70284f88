using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a quad renderer: its rectangle in the transform's XY plane, showing its texture (an image or a
/// render texture) from its offset, repeated its scale's times across, in its colour times the
/// material's tint. A texture that tiles or scrolls is set to wrap around.
/// </summary>
internal sealed class QuadDrawing
{
    private readonly EffectTextures textures;

    public QuadDrawing(EffectTextures textures) => this.textures = textures;

    public void Draw(QuadRenderer quad, DrawContext context)
    {
        var material = quad.SharedMaterial;
        var tint = MaterialLook.Tint(material);
        var c = quad.Color;
        var color = Quads.Premultiplied(new Velmora.Engine.Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a));
        if (color.A == 0 || quad.Size.X == 0f || quad.Size.Y == 0f) return;

        if (!textures.TryOf(quad.Texture ?? MaterialLook.Texture(material), context, out var texture)) return;
        var offset = quad.TextureOffset;
        var scale = quad.TextureScale;
        if (material is not null && quad.Texture is null)
        {
            offset += material.MainTextureOffset;
            scale *= material.MainTextureScale;
        }
        bool wraps = offset != Vector2.Zero || scale != Vector2.One || quad.ScrollVelocity != Vector2.Zero;
        if (wraps) EffectTextures.Repeat(texture);

        float u0 = offset.X, u1 = offset.X + scale.X;
        float v0 = texture.V(offset.Y), v1 = texture.V(offset.Y + scale.Y);
        var half = quad.Size / 2f;
        var m = quad.Transform.LocalToWorldMatrix;
        var bottomLeft = Vector3.Transform(new Vector3(-half.X, -half.Y, 0f), m);
        var across = Vector3.TransformNormal(new Vector3(quad.Size.X, 0f, 0f), m);
        var up = Vector3.TransformNormal(new Vector3(0f, quad.Size.Y, 0f), m);

        Quads.Draw(context.Batch, texture.Id, bottomLeft, across, up, u0, u1, v0, v1, color);
    }
}
