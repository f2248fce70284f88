namespace Velmora.Engine;

/// <summary>
/// Lays a block of text out in lines split at '\n' (a '\r' before it is dropped), measured through
/// <see cref="TextMeasure"/>. Positions are font pixels from the block's origin, y up: the anchor
/// says which point of the block's box sits at the origin, the alignment how each line sits in the box.
/// The box reaches from the ascent of the first line to the descent of the last.
/// </summary>
public static class TextLayout
{
    /// <summary>Fills <paramref name="into"/> (cleared first) with the lines and returns the block's box.</summary>
    public static Rect Build(string? text, float fontSize, bool bold, float lineSpacing,
        TextAlignment alignment, TextAnchor anchor, List<TextLine> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (string.IsNullOrEmpty(text) || !(fontSize > 0f)) return Rect.zero;

        var metrics = TextMeasure.LineMetrics(fontSize, bold);
        float advance = metrics.LineHeight * lineSpacing;

        // First pass: widths, with baselines measured down from the block's top.
        float widest = 0f;
        int start = 0;
        while (true)
        {
            int end = text.IndexOf('\n', start);
            int stop = end < 0 ? text.Length : end;
            int length = stop - start;
            if (length > 0 && text[stop - 1] == '\r') length--;
            float width = TextMeasure.Width(text.AsSpan(start, length), fontSize, bold);
            widest = MathF.Max(widest, width);
            into.Add(new TextLine(start, length, 0f, -(metrics.Ascent + into.Count * advance), width));
            if (end < 0) break;
            start = end + 1;
        }

        float height = metrics.Ascent + metrics.Descent + (into.Count - 1) * advance;
        float left = Column(anchor) switch { 0 => 0f, 1 => -widest / 2f, _ => -widest };
        float top = Row(anchor) switch { 0 => 0f, 1 => height / 2f, _ => height };

        for (int i = 0; i < into.Count; i++)
        {
            var line = into[i];
            float x = alignment switch
            {
                TextAlignment.Center => left + (widest - line.Width) / 2f,
                TextAlignment.Right => left + widest - line.Width,
                _ => left,
            };
            into[i] = line with { X = x, Baseline = top + line.Baseline };
        }
        return new Rect(left, top - height, widest, height);
    }

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int Column(TextAnchor anchor) => (int)anchor % 3;

    /// <summary>0 upper, 1 middle, 2 lower.</summary>
    private static int Row(TextAnchor anchor) => (int)anchor / 3;
}
