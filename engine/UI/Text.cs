using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A block of text in the rectangle, with rich-text tags (bold, italic, colour, size, links; see
/// <see cref="RichTextParser"/>) unless <see cref="SupportRichText"/> is off. Sizes are canvas units at
/// the font size. The layout (<see cref="Runs"/>, <see cref="Links"/>) is worked out when asked for and
/// kept until the text, its settings, the rectangle's size or the measurer change. Its preferred width
/// is its widest line unwrapped; its preferred height is its height wrapped at the current width.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    [Authored] private string text = "";
    [Authored] private int fontSize = 32;
    [Authored] private FontStyle fontStyle = FontStyle.Normal;
    [Authored] private TextAnchor alignment = TextAnchor.UpperLeft;
    [Authored] private float lineSpacing = 1f;
    [Authored] private bool supportRichText = true;
    [Authored] private HorizontalWrapMode horizontalOverflow = HorizontalWrapMode.Wrap;
    [Authored] private VerticalWrapMode verticalOverflow = VerticalWrapMode.Truncate;

    private readonly RichTextLayout layout = new();
    private readonly List<string> linkIds = new();
    private List<RichTextParser.Span>? spans;
    private LayoutKey laidOut;

    /// <summary>The text with its tags.</summary>
    public string Content { get => text; set => SetText(value); }

    public int FontSize { get => fontSize; set { fontSize = Math.Max(0, value); spans = null; } }

    public FontStyle FontStyle { get => fontStyle; set { fontStyle = value; spans = null; } }

    /// <summary>Where the block sits in the rectangle and how its lines line up.</summary>
    public TextAnchor Alignment { get => alignment; set => alignment = value; }

    /// <summary>Baseline to baseline, in line heights.</summary>
    public float LineSpacing { get => lineSpacing; set => lineSpacing = value; }

    public bool SupportRichText { get => supportRichText; set { supportRichText = value; spans = null; } }

    public HorizontalWrapMode HorizontalOverflow { get => horizontalOverflow; set => horizontalOverflow = value; }

    public VerticalWrapMode VerticalOverflow { get => verticalOverflow; set => verticalOverflow = value; }

    /// <summary>The laid-out runs, line by line, in the text's own space.</summary>
    public IReadOnlyList<TextRun> Runs => Layout().Runs;

    /// <summary>The links, in order of appearance.</summary>
    public IReadOnlyList<TextLink> Links => Layout().Links;

    /// <summary>Lines kept after truncation.</summary>
    public int LineCount => Layout().LineCount;

    /// <summary>The laid-out block's size: its widest line and its height.</summary>
    public Vector2 TextSize
    {
        get
        {
            var l = Layout();
            return new Vector2(l.Width, l.Height);
        }
    }

    public float PreferredWidth
    {
        get
        {
            var probe = new RichTextLayout();
            probe.Build(Spans(), linkIds, new Rect(0, 0, float.PositiveInfinity, float.PositiveInfinity), fontSize, IsBold, TextAnchor.UpperLeft, lineSpacing, false, false);
            return probe.Width;
        }
    }

    public float PreferredHeight
    {
        get
        {
            var r = RectTransform.Rect;
            var probe = new RichTextLayout();
            probe.Build(Spans(), linkIds, new Rect(0, 0, r.width, float.PositiveInfinity), fontSize, IsBold, TextAnchor.UpperLeft, lineSpacing,
                horizontalOverflow == HorizontalWrapMode.Wrap, false);
            return probe.Height;
        }
    }

    /// <summary>The colour a run is drawn with: its tag's colour (or the text's), with the text's and the inherited alpha.</summary>
    public Color GetRunDrawColor(TextRun run)
    {
        var c = run.Color is { } tag ? tag.WithAlpha(tag.a * Color.a) : Color;
        return ApplyAlpha(c);
    }

    /// <summary>
    /// The index of the link under a screen point (canvas pixels from the bottom left), seen through
    /// <paramref name="camera"/> (none for screen-overlay canvases); -1 when the point is beside every link.
    /// </summary>
    public int FindLinkAt(Vector2 screenPoint, Camera? camera)
    {
        if (!RectTransform.ScreenPointToLocalPoint(screenPoint, camera, out var local)) return -1;
        var l = Layout();
        for (int i = 0; i < l.Links.Count; i++)
            foreach (var box in l.Links[i].Boxes)
                if (box.Contains(local)) return i;
        return -1;
    }

    public TextLink? GetLink(int index) => index >= 0 && index < Links.Count ? Links[index] : null;

    /// <summary>Text has no mesh of its own: the program draws <see cref="Runs"/> with its font.</summary>
    protected override void PopulateMesh(UIMesh mesh)
    {
    }

    private bool IsBold => fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic;

    private bool IsItalic => fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic;

    private void SetText(string? value)
    {
        value ??= "";
        if (value == text) return;
        text = value;
        spans = null;
    }

    private List<RichTextParser.Span> Spans()
        => spans ??= RichTextParser.Parse(text, supportRichText, IsBold, IsItalic, fontSize, linkIds);

    private RichTextLayout Layout()
    {
        var rect = RectTransform.Rect;
        var currentSpans = Spans();
        var key = new LayoutKey(currentSpans, rect, alignment, lineSpacing, horizontalOverflow, verticalOverflow, TextMeasure.Measurer);
        if (key == laidOut) return layout;
        layout.Build(currentSpans, linkIds, rect, fontSize, IsBold, alignment, lineSpacing,
            horizontalOverflow == HorizontalWrapMode.Wrap, verticalOverflow == VerticalWrapMode.Truncate);
        laidOut = key;
        return layout;
    }

    private readonly record struct LayoutKey(object? Spans, Rect Rect, TextAnchor Alignment, float LineSpacing,
        HorizontalWrapMode Horizontal, VerticalWrapMode Vertical, ITextMeasurer? Measurer);

    float ILayoutElement.MinWidth => 0f;
    float ILayoutElement.MinHeight => 0f;
    float ILayoutElement.FlexibleWidth => -1f;
    float ILayoutElement.FlexibleHeight => -1f;
    int ILayoutElement.LayoutPriority => 0;
    void ILayoutElement.CalculateLayoutInputHorizontal() { }
    void ILayoutElement.CalculateLayoutInputVertical() { }
}
