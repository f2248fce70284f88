using System.Numerics;
using Raylib_cs;
using Velmora.Engine;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop;

/// <summary>
/// Draws one graphic of a canvas: its mesh's triangles with its texture (an image's sprite, a raw
/// image's texture or render texture, or plain white), or a text's runs through <see cref="RichTextDrawing"/>, inside the
/// rectangle its masks leave. Overlay graphics are placed in canvas pixels with depth dropped, so
/// nothing on an overlay is lost to the near or far plane; graphics seen through a camera are placed
/// in world space.
/// </summary>
internal sealed class GraphicDrawing
{
    private readonly ClipScissor scissor = new();

    /// <summary>
    /// The GPU images of render textures that raw images show; set by the effects' drawer while it lives.
    /// Without it, a raw image of a render texture is left out.
    /// </summary>
    internal static RenderTextureCache? RenderTextures { get; set; }
    private readonly RichTextDrawing texts = new();

    /// <summary>Draws the graphic; false when there was nothing to draw.</summary>
    public bool Draw(Graphic graphic, DrawContext context, bool flat)
    {
        if (graphic.CanvasRenderer.Cull || graphic.InheritedAlpha <= 0f) return false;
        var clip = graphic.GetScreenClipRect();
        if (clip is { } c && (c.width <= 0f || c.height <= 0f)) return false;
        // Images stay inside their rectangles, so one wholly outside the masks can be skipped; text may overflow its own.
        if (clip is { } visible && graphic is EngineImage or RawImage && !Overlaps(graphic, visible)) return false;
        var placement = new Placement(graphic.Transform.LocalToWorldMatrix, flat);
        if (graphic is Text text)
        {
            if (text.Runs.Count == 0) return false;
            scissor.Apply(clip, context);
            float pixelsPerUnit = graphic.ScreenPixelsPerUnit * context.TargetWidth / Screen.Width;
            TextEffectDrawing.DrawBeneath(text, graphic.Transform.LocalToWorldMatrix, flat, pixelsPerUnit, context, texts);
            return texts.Draw(text, placement, pixelsPerUnit, context);
        }
        var mesh = graphic.BuildMesh();
        if (mesh.TriangleCount == 0 || !TryTextureOf(graphic, context, out var texture)) return false;
        scissor.Apply(clip, context);
        DrawMesh(mesh, texture, placement);
        return true;
    }

    /// <summary>Leaves the target unclipped for whatever draws next.</summary>
    public void EndClipping() => scissor.Apply(null, null);

    /// <summary>
    /// The texture to draw with; false for a render texture without a GPU image yet (made before the next
    /// frame's drawing, as making one now would unbind the target).
    /// </summary>
    private static bool TryTextureOf(Graphic graphic, DrawContext context, out BoundTexture texture)
    {
        EngineObject? source = graphic switch
        {
            EngineImage { Sprite: { } sprite } when sprite && sprite.Texture => sprite.Texture,
            RawImage { Texture: { } raw } when raw => raw,
            _ => null,
        };
        switch (source)
        {
            case Velmora.Engine.Texture2D image:
                texture = new BoundTexture(context.Textures.Get(image).Id, false);
                return true;
            case Velmora.Engine.RenderTexture target:
                if (RenderTextures is { } cache && cache.TryGet(target, out var gpu))
                {
                    texture = new BoundTexture(gpu.Texture.Id, true);
                    return true;
                }
                texture = default;
                return false;
            default:
                texture = new BoundTexture(Rlgl.GetTextureIdDefault(), false);
                return true;
        }
    }

    /// <summary>
    /// The triangles as quads whose last corner repeats the third: Raylib's batch forgets the bound
    /// texture when its primitive changes, and everything else this drawer sends is quads, so textured
    /// triangles go the way Raylib's own shapes do.
    /// </summary>
    private static void DrawMesh(UIMesh mesh, in BoundTexture texture, in Placement placement)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        var lastColor = new Velmora.Engine.Color(-1f, -1f, -1f, -1f);
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            for (int k = 0; k < 4; k++)
            {
                var v = vertices[indices[i + Math.Min(k, 2)]];
                if (v.Color != lastColor)
                {
                    lastColor = v.Color;
                    var tint = Quads.Premultiplied(v.Color);
                    Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
                }
                var p = placement.Place(v.Position);
                // Mesh coordinates count from the texture's bottom; uploaded rows run from its top, render targets' from their bottom.
                Rlgl.TexCoord2f(v.Uv.X, texture.V(v.Uv.Y));
                Rlgl.Vertex3f(p.X, p.Y, p.Z);
            }
        }
        Rlgl.End();
    }

    /// <summary>Whether any of the graphic's rectangle shows inside its masks' rectangle.</summary>
    private static bool Overlaps(Graphic graphic, Rect clip)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        graphic.GetScreenCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return max.X > clip.xMin && min.X < clip.xMax && max.Y > clip.yMin && min.Y < clip.yMax;
    }
}
