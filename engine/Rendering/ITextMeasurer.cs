namespace Velmora.Engine;

/// <summary>
/// Measures text for layout. Sizes are in pixels of a font whose em is <c>fontSize</c> pixels. A
/// backend brings one backed by the font it draws with, so that headless layout and drawing agree.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of one line; the text holds no line breaks.</summary>
    float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold);

    TextLineMetrics GetLineMetrics(float fontSize, bool bold);
}
