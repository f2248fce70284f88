using System.Numerics;
using System.Text;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Draws world text where <see cref="TextMesh.Lines"/> laid it out, character by character at the
/// measured advances, from a font atlas sized to how large the text shows on the target.
/// </summary>
internal static class TextDrawing
{
    public static unsafe void Draw(TextMesh text, DrawContext context)
    {
        if (string.IsNullOrEmpty(text.Text) || text.Color.a <= 0f || text.FontSize <= 0f || text.CharacterSize == 0f) return;
        var lines = text.Lines;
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
        float drawSize = atlas.DrawSize(size);
        var tint = Quads.Premultiplied(text.Color);
        string s = text.Text;

        Rlgl.PushMatrix();
        Rlgl.MultMatrixf(&textToWorld.M11);
        context.Batch.Recorder?.BeginText(textToWorld);
        // By index: a foreach over the read-only list would box its enumerator every frame.
        for (int l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float x = line.X;
            float top = -line.Baseline - atlas.AscentPerEm * size;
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
        Rlgl.PopMatrix();
        context.Batch.Recorder?.EndText();
    }
}
