/*
 * Checks how text is split into lines, measured and placed around an anchor, and which measurer is
 * asked. Build fills the list with one entry per line and returns the box around them all, with y
 * pointing up and the anchor at the origin. Expected numbers follow from the rough measurer except
 * where a test supplies its own.
 */
using Velmora.Engine;
using Velmora.TestHost;

namespace Velmora.Engine.Tests.Rendering;

/// <summary>Layout with the rough measurer: 0.55 em a character, 0.8 em ascent, 0.2 em descent, 1.2 em lines.</summary>
public class TextLayoutTests
{
    private readonly List<TextLine> lines = new();

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, -10f)]
    [InlineData(TextAnchor.UpperCenter, -13.75f, -10f)]
    [InlineData(TextAnchor.UpperRight, -27.5f, -10f)]
    [InlineData(TextAnchor.MiddleLeft, 0f, -5f)]
    [InlineData(TextAnchor.MiddleCenter, -13.75f, -5f)]
    [InlineData(TextAnchor.LowerRight, -27.5f, 0f)]
    public void The_anchor_puts_that_point_of_the_box_at_the_origin(TextAnchor anchor, float x, float y)
    {
        var box = TextLayout.Build("abcde", 10f, false, 1f, TextAlignment.Left, anchor, lines);

        // Five characters at 0.55 × 10 give a width of 27.5, and ascent plus descent gives a
        // height of 10. An upper anchor hangs the box below the origin, so y is -10.
        Assert.Equal(x, box.x, 4);
        Assert.Equal(y, box.y, 4);
        Assert.Equal(27.5f, box.width, 4);
        Assert.Equal(10f, box.height, 4);
        var line = Assert.Single(lines);
        Assert.Equal(x, line.X, 4);
        // The baseline lies one descent, 0.2 × 10, above the bottom of the box.
        Assert.Equal(y + 2f, line.Baseline, 4);
    }

    [Theory]
    [InlineData(TextAlignment.Left, 0f)]
    [InlineData(TextAlignment.Center, 11f)]
    [InlineData(TextAlignment.Right, 22f)]
    public void Shorter_lines_sit_in_the_box_as_the_alignment_says(TextAlignment alignment, float shortLineX)
    {
        var box = TextLayout.Build("abcdefgh\r\nabcd", 10f, false, 1f, alignment, TextAnchor.UpperLeft, lines);

        Assert.Equal(2, lines.Count);
        Assert.Equal(44f, box.width, 4);
        Assert.Equal(0f, lines[0].X, 4);
        // The lines are 44 and 22 wide, so the short one has 22 to spare: none, half or all of it
        // goes to the left.
        Assert.Equal(shortLineX, lines[1].X, 4);
        Assert.Equal(22f, lines[1].Width, 4);
        Assert.Equal(8, lines[0].Length);
        // The carriage return and line feed count as one break and belong to neither line, so the
        // second line starts at 8 + 2.
        Assert.Equal((10, 4), (lines[1].Start, lines[1].Length));
    }

    [Fact]
    public void Lines_are_line_spacing_line_heights_apart_and_the_box_spans_them_all()
    {
        var box = TextLayout.Build("a\nb\nc", 10f, false, 1.5f, TextAlignment.Left, TextAnchor.UpperLeft, lines);

        // Lines are 1.2 × 10 × 1.5 = 18 apart, and the first baseline sits one ascent, 8, below
        // the top.
        Assert.Equal(new[] { -8f, -26f, -44f }, lines.Select(l => l.Baseline).ToArray());
        // Two steps of 18 plus one ascent and descent of 10 make 46; the spacing does not add
        // space after the last line.
        Assert.Equal(46f, box.height, 4);
        Assert.Equal(-46f, box.y, 4);
    }

    [Fact]
    public void Empty_lines_keep_their_place_and_empty_text_has_no_box()
    {
        TextLayout.Build("a\n\nb", 10f, false, 1f, TextAlignment.Left, TextAnchor.UpperLeft, lines);
        Assert.Equal(3, lines.Count);
        Assert.Equal(0f, lines[1].Width);

        // The list still holds three lines from the call above, so finding it empty afterwards
        // shows that Build clears it even when there is nothing to lay out.
        Assert.Equal(Rect.zero, TextLayout.Build("", 10f, false, 1f, TextAlignment.Left, TextAnchor.MiddleCenter, lines));
        Assert.Empty(lines);
        Assert.Equal(Rect.zero, TextLayout.Build("abc", 0f, false, 1f, TextAlignment.Left, TextAnchor.MiddleCenter, lines));
    }

    [Fact]
    public void The_backends_measurer_is_the_one_asked_and_without_a_host_the_rough_one()
    {
        using (new TestGame(backend: b => b with { TextMeasurer = new FixedMeasurer() }))
            Assert.Equal(new System.Numerics.Vector2(7f, 13f), TextMeasure.Size("any\nthing", 10f));
        // The host that brought the fixed measurer is disposed by now, so the rough one must be
        // back in use.
        Assert.Same(TextMeasure.Rough, TextMeasure.Measurer);
        Assert.Equal(16.5f, TextMeasure.Width("abc", 10f, bold: false), 4);
        // Bold is wider in the rough measurer: 18 / 3 is 6 a character, or 0.6 em against 0.55.
        Assert.Equal(18f, TextMeasure.Width("abc", 10f, bold: true), 4);
    }

    private sealed class FixedMeasurer : ITextMeasurer
    {
        public float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold) => 7f;
        public TextLineMetrics GetLineMetrics(float fontSize, bool bold) => new(3f, 2f, 8f);
    }
}
