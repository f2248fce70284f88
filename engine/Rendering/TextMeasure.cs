using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The process-wide text measurer that layout asks. Until the program installs one backed by a real
/// font it is <see cref="Rough"/>; it is kept across game hosts, like the preferences store.
/// </summary>
public static class TextMeasure
{
    private static readonly RoughTextMeasurer rough = new();
    private static ITextMeasurer measurer = rough;

    public static ITextMeasurer Rough => rough;

    /// <summary>Setting null goes back to <see cref="Rough"/>.</summary>
    public static ITextMeasurer Measurer
    {
        get => Volatile.Read(ref measurer);
        set => Volatile.Write(ref measurer, value ?? Rough);
    }

    /// <summary>The width of one line in pixels; line breaks are not looked for.</summary>
    public static float Width(ReadOnlySpan<char> line, float fontSize, bool bold = false)
        => fontSize > 0f && line.Length > 0 ? Measurer.MeasureWidth(line, fontSize, bold) : 0f;

    public static TextLineMetrics LineMetrics(float fontSize, bool bold = false)
        => fontSize > 0f ? Measurer.GetLineMetrics(fontSize, bold) : default;

    /// <summary>
    /// The box of a block of text in pixels: its widest line, and from the top of the first line to the
    /// bottom of the last, lines <paramref name="lineSpacing"/> line heights apart. Empty text is 0 × 0.
    /// </summary>
    public static Vector2 Size(string? text, float fontSize, bool bold = false, float lineSpacing = 1f)
    {
        var lines = new List<TextLine>();
        var box = TextLayout.Build(text, fontSize, bold, lineSpacing, TextAlignment.Left, TextAnchor.UpperLeft, lines);
        return new Vector2(box.width, box.height);
    }
}
