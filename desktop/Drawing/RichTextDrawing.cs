using System.Numerics;
using System.Text;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws a text's laid-out runs glyph by glyph, each run in its own colour, weight and size, from the
/// font atlas that matches how large the run shows on the target, so every size stays crisp. Glyphs
/// step by the engine's measured advances, so they sit exactly where layout put them. The system font
/// has no italic face here, so italic runs are the upright glyphs sheared about their baseline.
/// </summary>
internal sealed class RichTextDrawing
{
    /// <summary>How far an italic glyph leans: horizontal shift per unit of height (about 11°).</summary>
    private const float ItalicSlant = 0.2f;

    private readonly Dictionary<FontAtlas, Dictionary<int, int>> glyphIndices = new(ReferenceEqualityComparer.Instance);

    /// <param name="pixelsPerUnit">Target pixels per unit of the text's own space.</param>
    /// <param name="effect">A shadow or outline whose colour the runs take instead of their own.</param>
    public bool Draw(Text text, in Placement placement, float pixelsPerUnit, DrawContext context, Shadow? effect = null)
    {
        bool drew = false;
        var runs = text.Runs;
        // By index: a foreach over the read-only list would box its enumerator every frame.
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.Text.Length == 0 || run.FontSize <= 0f) continue;
            var color = text.GetRunDrawColor(run);
            if (effect is not null) color = effect.ColorFor(color);
            if (color.a <= 0f) continue;
            float screenEm = run.FontSize * pixelsPerUnit;
            if (screenEm < 1f) continue;
            DrawRun(run, Quads.Premultiplied(color), context.Fonts.Get(run.Bold, screenEm), placement, context);
            drew = true;
        }
        return drew;
    }

    private unsafe void DrawRun(TextRun run, Raylib_cs.Color tint, FontAtlas atlas, in Placement placement, DrawContext context)
    {
        var fonts = context.Fonts;
        var font = atlas.Font;
        var indices = IndicesOf(atlas);
        float size = run.FontSize;
        float scale = atlas.DrawSize(size) / font.BaseSize;
        float pad = font.GlyphPadding;
        float texWidth = font.Texture.Width, texHeight = font.Texture.Height;
        float slant = run.Italic ? ItalicSlant : 0f;

        // On overlays the baseline is put on a whole target pixel, which keeps small text sharp.
        float baseline = run.Baseline;
        var up = placement.Direction(Vector3.UnitY);
        if (placement.IsFlat && MathF.Abs(up.X) < 1e-4f && up.Y > 1e-6f)
        {
            float targetPerCanvas = context.TargetHeight / (float)Screen.Height;
            float onTarget = placement.Place(run.X, baseline).Y * targetPerCanvas;
            baseline += (MathF.Round(onTarget) - onTarget) / targetPerCanvas / up.Y;
        }
        float lineTop = baseline + atlas.AscentPerEm * size;

        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        float x = run.X;
        foreach (var rune in run.Text.EnumerateRunes())
        {
            int codepoint = rune.Value;
            if (codepoint != ' ' && !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune))
            {
                int index = indices.TryGetValue(codepoint, out int found) ? found : indices.GetValueOrDefault('?', 0);
                var glyph = font.Glyphs[index];
                var rec = font.Recs[index];
                float left = x + (glyph.OffsetX - pad) * scale;
                float top = lineTop - (glyph.OffsetY - pad) * scale;
                float right = left + (rec.Width + 2f * pad) * scale;
                float bottom = top - (rec.Height + 2f * pad) * scale;
                float u0 = (rec.X - pad) / texWidth, u1 = (rec.X + rec.Width + pad) / texWidth;
                float v0 = (rec.Y - pad) / texHeight, v1 = (rec.Y + rec.Height + pad) / texHeight;
                float leanTop = (top - baseline) * slant, leanBottom = (bottom - baseline) * slant;
                Vertex(placement.Place(left + leanTop, top), u0, v0);
                Vertex(placement.Place(left + leanBottom, bottom), u0, v1);
                Vertex(placement.Place(right + leanBottom, bottom), u1, v1);
                Vertex(placement.Place(right + leanTop, top), u1, v0);
            }
            x += fonts.Advance(codepoint, run.Bold) * size;
        }
        Rlgl.End();
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>Codepoint to glyph slot of an atlas, built the first time the atlas draws.</summary>
    private unsafe Dictionary<int, int> IndicesOf(FontAtlas atlas)
    {
        if (glyphIndices.TryGetValue(atlas, out var map)) return map;
        map = new Dictionary<int, int>(atlas.Font.GlyphCount);
        for (int i = 0; i < atlas.Font.GlyphCount; i++) map.TryAdd(atlas.Font.Glyphs[i].Value, i);
        glyphIndices[atlas] = map;
        return map;
    }
}
