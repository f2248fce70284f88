using System.Numerics;
using System.Text;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws world text where <see cref="TextMesh.Lines"/> laid it out, character by character at the
/// measured advances, from a font atlas sized to how large the text shows on the target; its shadows and
/// outlines beneath it.
/// </summary>
internal static class TextDrawing
{
    public static unsafe void Draw(TextMesh text, DrawContext context)
    {
        if (string.IsNullOrEmpty(text.Text) || text.Color.a <= 0f || text.FontSize <= 0f || text.CharacterSize == 0f) return;
        float size = text.FontSize;
        bool bold = text.Bold;

        // Text space: font pixels from the block's origin, y down as Raylib draws text.
        float cs = text.CharacterSize;
        var textToWorld = Matrix4x4.CreateScale(cs, -cs, 1f) * text.Transform.LocalToWorldMatrix;
        var origin = Vector3.Transform(Vector3.Zero, textToWorld);
        float across = context.PixelsAlong(origin, Vector3.TransformNormal(Vector3.UnitX, textToWorld));
        float down = context.PixelsAlong(origin, Vector3.TransformNormal(Vector3.UnitY, textToWorld));
        float screenEm = size * MathF.Max(across, down);
        if (screenEm < 0.5f) return;

        var atlas = context.Fonts.Get(bold, screenEm);
        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(&textToWorld.M11);
        context.Batch.Recorder?.BeginText(textToWorld);
        // Shadows and outlines first, beneath; text space runs y down, effect offsets y up.
        var effects = TextEffectDrawing.Of(text);
        for (int e = 0; e < effects.Count; e++)
        {
            var effect = effects[e];
            var shade = Quads.Premultiplied(effect.ColorFor(text.Color));
            if (shade.A == 0) continue;
            foreach (var offset in effect.Offsets) DrawGlyphs(text, atlas, context, new Vector2(offset.X, -offset.Y), shade);
        }
        DrawGlyphs(text, atlas, context, Vector2.Zero, Quads.Premultiplied(text.Color));
        Rlgl.PopMatrix();
        context.Batch.Recorder?.EndText();
    }

    private static void DrawGlyphs(TextMesh text, FontAtlas atlas, DrawContext context, Vector2 shift, Raylib_cs.Color tint)
    {
        float size = text.FontSize;
        bool bold = text.Bold;
        float drawSize = atlas.DrawSize(size);
        string s = text.Text;
        var lines = text.Lines;
        // By index: a foreach over the read-only list would box its enumerator every frame.
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float x = line.X + shift.X;
            float top = -line.Baseline - atlas.AscentPerEm * size + shift.Y;
            foreach (var rune in s.AsSpan(line.Start, line.Length).EnumerateRunes())
            {
                int codepoint = rune.Value;
                if (codepoint != ' ' && !Rune.IsControl(rune))
                {
                    Raylib.DrawTextCodepoint(atlas.Font, codepoint, new Vector2(x, top), drawSize, tint);
                    context.Batch.Recorder?.Glyph(atlas.Font, codepoint, new Vector2(x, top), drawSize, tint);
                }
                x += context.Fonts.Advance(codepoint, bold) * size;
            }
        }
    }
}
