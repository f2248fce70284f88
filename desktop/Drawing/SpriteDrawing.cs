using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>Draws a sprite renderer: its sprite's quads in its draw mode, flipped and tinted, at its transform.</summary>
internal static class SpriteDrawing
{
    private static readonly List<SpriteQuad> quads = new();

    public static void Draw(SpriteRenderer renderer, DrawContext context)
    {
        var sprite = renderer.Sprite;
        if (!sprite || !sprite!.Texture || renderer.Color.a <= 0f) return;
        // Nearly every sprite is drawn whole: its one quad needs no list.
        SpriteQuad single = default;
        bool simple = renderer.DrawMode == SpriteDrawMode.Simple;
        if (simple)
        {
            if (!SpriteGeometry.TrySimple(sprite, renderer.FlipX, renderer.FlipY, out single)) return;
        }
        else
        {
            SpriteGeometry.Build(renderer, quads);
            if (quads.Count == 0) return;
        }
        var texture = context.Textures.Get(sprite.Texture);
        var size = new Vector2(texture.Width, texture.Height);
        var tint = Quads.Premultiplied(renderer.Color);
        var world = renderer.Transform.LocalToWorldMatrix;
        if (simple) Quads.Draw(context.Batch, texture.Id, world, single, size, tint);
        else
            for (int i = 0; i < quads.Count; i++) Quads.Draw(context.Batch, texture.Id, world, quads[i], size, tint);
    }
}
