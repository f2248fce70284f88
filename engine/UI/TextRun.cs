namespace Velmora.Engine;

/// <summary>
/// A stretch of one line in one style, as laid out: its text, where its baseline starts and how wide it
/// is, in the text's own space (the rectangle's units, y up). <see cref="Color"/> is the colour a tag
/// gave it (none: the text's colour); <see cref="LinkIndex"/> the link it belongs to, or -1.
/// </summary>
public readonly record struct TextRun(string Text, float X, float Baseline, float Width, float FontSize, bool Bold, bool Italic, Color? Color, int LinkIndex, int Line)
{
    /// <summary>The run's box, from the font's descent below the baseline to its ascent above.</summary>
    public Rect GetBox()
    {
        var m = TextMeasure.LineMetrics(FontSize, Bold);
        return new Rect(X, Baseline - m.Descent, Width, m.Ascent + m.Descent);
    }
}
