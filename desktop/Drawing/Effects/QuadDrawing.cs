using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a quad renderer as <see cref="QuadLayout"/> lays it out, into the frame's batch; a texture
/// that tiles or scrolls is set to wrap around.
/// </summary>
internal sealed class QuadDrawing
{
    private readonly EffectTextures textures;

    public QuadDrawing(EffectTextures textures) => this.textures = textures;

    public void Draw(QuadRenderer quad, DrawContext context)
    {
        if (!QuadLayout.TryGet(quad, out var q)) return;
        var color = Quads.Premultiplied(q.Color);
        if (color.A == 0 || !textures.TryOf(q.Texture, context, out var texture)) return;
        if (q.Wraps) EffectTextures.Repeat(texture);
        Quads.Draw(context.Batch, texture.Id, q.BottomLeft, q.Across, q.Up, q.UvMin.X, q.UvMax.X, texture.V(q.UvMin.Y), texture.V(q.UvMax.Y), color);
    }
}
