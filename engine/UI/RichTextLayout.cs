using System.Numerics;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Lays styled spans out in a rectangle: lines broken at line breaks and, when wrapping, at spaces (a
/// word wider than the line is broken between characters); each line as tall as its largest text, lines
/// apart by that height times the spacing; lines aligned in the rectangle by the anchor; with truncation,
/// lines that would end below the rectangle are dropped. Measures through <see cref="TextMeasure"/>.
/// </summary>
internal sealed class RichTextLayout
{
    private readonly List<TextRun> runs = new();
    private readonly List<TextLink> links = new();

    public IReadOnlyList<TextRun> Runs => runs;

    public IReadOnlyList<TextLink> Links => links;

    public int LineCount { get; private set; }

    /// <summary>The widest line, trailing spaces left out.</summary>
    public float Width { get; private set; }

    /// <summary>From the top of the first line to the bottom of the last kept one.</summary>
    public float Height { get; private set; }

    private readonly record struct Piece(int Span, string Text, float Width, bool Space, bool Break);

    private sealed class Line
    {
        public readonly List<Piece> Pieces = new();
        public float Width;
    }

    public void Build(List<RichTextParser.Span> spans, IReadOnlyList<string> linkIds, Rect rect, float baseSize, bool baseBold,
        TextAnchor alignment, float lineSpacing, bool wrap, bool truncate)
    {
        runs.Clear();
        links.Clear();
        for (int k = 0; k < linkIds.Count; k++) links.Add(new TextLink(k, linkIds[k]));
        var lines = BreakLines(spans, wrap ? rect.width : float.PositiveInfinity);

        // Vertical measures per line; an empty line takes the base style's.
        int count = lines.Count;
        var ascent = new float[count];
        var descent = new float[count];
        var height = new float[count];
        for (int l = 0; l < count; l++)
        {
            var m = TextMeasure.LineMetrics(baseSize, baseBold);
            bool any = false;
            foreach (var p in lines[l].Pieces)
            {
                var s = spans[p.Span];
                var pm = TextMeasure.LineMetrics(s.Size, s.Bold);
                m = any ? new TextLineMetrics(MathF.Max(m.Ascent, pm.Ascent), MathF.Max(m.Descent, pm.Descent), MathF.Max(m.LineHeight, pm.LineHeight)) : pm;
                any = true;
            }
            ascent[l] = m.Ascent;
            descent[l] = m.Descent;
            height[l] = m.LineHeight * lineSpacing;
        }

        // Baselines measured down from the block's top; drop what does not fit when truncating.
        var baselines = new float[count];
        int kept = 0;
        float blockHeight = 0f;
        for (int l = 0; l < count; l++)
        {
            baselines[l] = l == 0 ? -ascent[0] : baselines[l - 1] - height[l];
            float bottom = -baselines[l] + descent[l];
            if (truncate && bottom > rect.height + 0.01f) break;
            kept = l + 1;
            blockHeight = bottom;
        }
        LineCount = kept;
        Height = blockHeight;

        int row = (int)alignment / 3, column = (int)alignment % 3;
        float top = row switch
        {
            0 => rect.yMax,
            1 => rect.center.Y + blockHeight / 2f,
            _ => rect.yMin + blockHeight,
        };
        float widest = 0f;
        var textOfLinks = new StringBuilder[links.Count];
        for (int l = 0; l < kept; l++)
        {
            var line = lines[l];
            widest = MathF.Max(widest, line.Width);
            float x = column switch
            {
                0 => rect.xMin,
                1 => rect.xMin + (rect.width - line.Width) / 2f,
                _ => rect.xMax - line.Width,
            };
            float baseline = top + baselines[l];
            // Neighbouring pieces of one span become one run.
            int i = 0;
            while (i < line.Pieces.Count)
            {
                int spanIndex = line.Pieces[i].Span;
                var sb = new StringBuilder();
                float width = 0f;
                int j = i;
                while (j < line.Pieces.Count && line.Pieces[j].Span == spanIndex)
                {
                    sb.Append(line.Pieces[j].Text);
                    width += line.Pieces[j].Width;
                    j++;
                }
                var s = spans[spanIndex];
                var run = new TextRun(sb.ToString(), x, baseline, width, s.Size, s.Bold, s.Italic, s.Color, s.Link, l);
                runs.Add(run);
                if (s.Link >= 0)
                {
                    links[s.Link].AddBox(run.GetBox());
                    (textOfLinks[s.Link] ??= new StringBuilder()).Append(run.Text);
                }
                x += width;
                i = j;
            }
        }
        for (int k = 0; k < links.Count; k++) links[k].Text = textOfLinks[k]?.ToString() ?? "";
        Width = widest;
    }

    private static List<Line> BreakLines(List<RichTextParser.Span> spans, float maxWidth)
    {
        var pieces = Split(spans);
        var lines = new List<Line> { new() };
        var line = lines[0];
        int i = 0;
        while (i < pieces.Count)
        {
            var p = pieces[i];
            if (p.Break)
            {
                Trim(line);
                line = new Line();
                lines.Add(line);
                i++;
                continue;
            }
            if (p.Space)
            {
                // A line that wrapped does not start with the space it wrapped at.
                if (!(line.Pieces.Count == 0 && lines.Count > 1 && !StartedByBreak(pieces, i)))
                {
                    line.Pieces.Add(p);
                    line.Width += p.Width;
                }
                i++;
                continue;
            }
            // A word: this piece and the non-space pieces right after it.
            int end = i;
            float wordWidth = 0f;
            while (end < pieces.Count && !pieces[end].Space && !pieces[end].Break)
            {
                wordWidth += pieces[end].Width;
                end++;
            }
            if (line.Width + wordWidth > maxWidth + 0.01f && HasText(line))
            {
                Trim(line);
                line = new Line();
                lines.Add(line);
            }
            if (wordWidth > maxWidth + 0.01f)
            {
                line = PlaceByCharacters(spans, pieces, i, end, maxWidth, lines, line);
            }
            else
            {
                for (int k = i; k < end; k++)
                {
                    line.Pieces.Add(pieces[k]);
                    line.Width += pieces[k].Width;
                }
            }
            i = end;
        }
        Trim(line);
        return lines;
    }

    /// <summary>Places a word too wide for any line a character at a time, breaking where the line is full.</summary>
    private static Line PlaceByCharacters(List<RichTextParser.Span> spans, List<Piece> pieces, int from, int to, float maxWidth, List<Line> lines, Line line)
    {
        for (int k = from; k < to; k++)
        {
            var s = spans[pieces[k].Span];
            foreach (char c in pieces[k].Text)
            {
                var text = c.ToString();
                float w = TextMeasure.Width(text, s.Size, s.Bold);
                if (line.Width + w > maxWidth + 0.01f && line.Pieces.Count > 0)
                {
                    line = new Line();
                    lines.Add(line);
                }
                line.Pieces.Add(new Piece(pieces[k].Span, text, w, false, false));
                line.Width += w;
            }
        }
        return line;
    }

    private static bool StartedByBreak(List<Piece> pieces, int index)
    {
        for (int k = index - 1; k >= 0; k--)
        {
            if (pieces[k].Break) return true;
            if (!pieces[k].Space) return false;
        }
        return true;
    }

    private static bool HasText(Line line)
    {
        foreach (var p in line.Pieces)
            if (!p.Space) return true;
        return false;
    }

    private static void Trim(Line line)
    {
        while (line.Pieces.Count > 0 && line.Pieces[^1].Space)
        {
            line.Width -= line.Pieces[^1].Width;
            line.Pieces.RemoveAt(line.Pieces.Count - 1);
        }
    }

    /// <summary>Cuts the spans into words, runs of spaces and line breaks, each measured in its span's style.</summary>
    private static List<Piece> Split(List<RichTextParser.Span> spans)
    {
        var pieces = new List<Piece>();
        for (int s = 0; s < spans.Count; s++)
        {
            var text = spans[s].Text;
            int i = 0;
            while (i < text.Length)
            {
                char c = text[i];
                if (c == '\n')
                {
                    pieces.Add(new Piece(s, "", 0f, false, true));
                    i++;
                    continue;
                }
                if (c == '\r')
                {
                    i++;
                    continue;
                }
                bool space = c == ' ' || c == '\t';
                int j = i + 1;
                while (j < text.Length && text[j] != '\n' && text[j] != '\r' && (text[j] == ' ' || text[j] == '\t') == space) j++;
                var part = text[i..j];
                pieces.Add(new Piece(s, part, TextMeasure.Width(part, spans[s].Size, spans[s].Bold), space, false));
                i = j;
            }
        }
        return pieces;
    }
}
