using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The text measurer that layout asks: the running host's <see cref="EngineBackend.TextMeasurer"/>, and
/// <see cref="Rough"/> when no host runs or the backend has no font of its own.
/// </summary>
public static class TextMeasure
{
    private static readonly RoughTextMeasurer rough = new();

    public static ITextMeasurer Rough => rough;

    public static ITextMeasurer Measurer => GameHost.CurrentOrNull?.Backend.TextMeasurer ?? rough;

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
