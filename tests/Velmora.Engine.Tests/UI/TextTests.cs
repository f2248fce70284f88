/*
 * Lays out short strings in boxes of known size and compares runs, lines, sizes and link hits with
 * numbers worked out from the fixed character measures. Label creates the text, a test changes one
 * or two settings, and reading Runs, LineCount or a size gives the layout without a frame being
 * run. Lines turns the runs back into one string per line for the wrapping tests. Link tests use
 * screen points, which equal canvas units on the overlay canvas.
 */
using System.Numerics;

namespace Velmora.Engine.Tests.UI;

/// <summary>
/// Headless text is measured by the rough measurer: at size 20 a character is 11 units wide (12 in bold),
/// a line 24 units tall, 16 above the baseline and 4 below.
/// </summary>
public class TextTests : IDisposable
{
    private readonly UiScene ui = new();

    /// <summary>
    /// The expected numbers hold only for the rough measurer, which is shared static state, so it
    /// is checked before each test.
    /// </summary>
    public TextTests() => Assert.Same(TextMeasure.Rough, TextMeasure.Measurer);

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The box has its lower left corner at (100, 100) unless told otherwise, so its top is at 100
    /// + height.
    /// </summary>
    private Text Label(string content, float width, float height, Vector2? at = null)
    {
        var min = at ?? new Vector2(100, 100);
        var text = UiScene.Box("Label", ui.Canvas, min, min + new Vector2(width, height)).SceneObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Content = content;
        return text;
    }

    /// <summary>
    /// Joins the runs of each line in the order they come. A blank line has no run and so no entry
    /// here; LineCount is what counts it.
    /// </summary>
    private static string[] Lines(Text text)
        => text.Runs.GroupBy(r => r.Line).OrderBy(g => g.Key).Select(g => string.Concat(g.Select(r => r.Text))).ToArray();

    /// <summary>
    /// A width of 110 holds ten characters: "aaaa bbbb" takes 99, and with " cccc" it would take
    /// 154. At 55 only five fit, so a word longer than the line is broken inside. The blank line of
    /// the last case is missing from the expected lines because it has no runs.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", 110f, HorizontalWrapMode.Wrap, new[] { "aaaa bbbb", "cccc" })]
    [InlineData("aaaa bbbb cccc", 110f, HorizontalWrapMode.Overflow, new[] { "aaaa bbbb cccc" })]
    [InlineData("abcdefghijkl", 55f, HorizontalWrapMode.Wrap, new[] { "abcde", "fghij", "kl" })]
    [InlineData("one\ntwo\n\nfour", 500f, HorizontalWrapMode.Wrap, new[] { "one", "two", "four" })]
    public void Lines_break_at_spaces_to_fit_the_width_and_always_at_line_breaks(string content, float width, HorizontalWrapMode mode, string[] expected)
    {
        var text = Label(content, width, 500f);
        text.HorizontalOverflow = mode;
        Assert.Equal(expected, Lines(text));
    }

    [Fact]
    public void An_empty_line_still_takes_its_height()
    {
        var text = Label("one\n\nthree", 500f, 500f);
        Assert.Equal(3, text.LineCount);
        // 16 above the first baseline, two steps of 24 down to the third, and 4 below it: 68.
        Assert.Equal(16f + 24f + 24f + 4f, text.TextSize.Y, 3);
    }

    /// <summary>
    /// One, two and three lines need 20, 44 and 68 units. A height of 30 holds one line, 44 holds
    /// exactly two, and Overflow keeps all three whatever the height.
    /// </summary>
    [Theory]
    [InlineData(VerticalWrapMode.Truncate, 30f, 1)]
    [InlineData(VerticalWrapMode.Truncate, 44f, 2)]
    [InlineData(VerticalWrapMode.Overflow, 30f, 3)]
    public void Truncation_drops_the_lines_that_end_below_the_rectangle(VerticalWrapMode mode, float height, int lines)
    {
        var text = Label("a\nb\nc", 200f, height);
        text.VerticalOverflow = mode;
        Assert.Equal(lines, text.LineCount);
    }

    /// <summary>
    /// "ab" is a block 22 wide and 20 tall. Centred, it starts at (200 - 22) / 2 = 89 and its
    /// bottom is at 90, which puts the baseline 4 higher at 94. At the top the baseline is 200 - 16
    /// = 184.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 184f)]
    [InlineData(TextAnchor.MiddleCenter, 89f, 94f)]
    [InlineData(TextAnchor.LowerRight, 178f, 4f)]
    public void The_alignment_places_the_block_in_the_rectangle(TextAnchor alignment, float x, float baseline)
    {
        var text = Label("ab", 200f, 200f, Vector2.Zero);
        text.RectTransform.Pivot = Vector2.Zero;
        text.Alignment = alignment;
        var run = text.Runs.Single();
        Assert.Equal(x, run.X, 3);
        Assert.Equal(baseline, run.Baseline, 3);
    }

    [Fact]
    public void Tags_set_bold_italic_colour_and_size_for_their_stretch()
    {
        var text = Label("<b>Hi</b> <color=#FF000080>red</color> <size=40>big</size> <i>it</i>", 2000f, 200f);
        // The runs holding only the spaces between the tags are dropped, as their equal texts
        // would be duplicate keys and make ToDictionary throw.
        var runs = text.Runs.Where(r => r.Text.Trim().Length > 0).ToDictionary(r => r.Text);
        Assert.True(runs["Hi"].Bold);
        Assert.Equal(24f, runs["Hi"].Width, 3);
        // The last two hex digits are the alpha: 80 is 128 of 255.
        Assert.Equal(new Color(1f, 0f, 0f, 128f / 255f), runs["red"].Color);
        Assert.Equal(40f, runs["big"].FontSize);
        Assert.True(runs["it"].Italic);
        Assert.False(runs["it"].Bold);
        Assert.Null(runs["it"].Color);
    }

    /// <summary>
    /// An unknown tag is shown whole, while a known one is removed even if its partner is missing.
    /// A colour that cannot be read leaves its opening tag visible, yet the closing tag still goes.
    /// A size in percent is accepted.
    /// </summary>
    [Theory]
    [InlineData("<wave>x</wave>", "<wave>x</wave>")]
    [InlineData("a < b", "a < b")]
    [InlineData("<b>open", "open")]
    [InlineData("close</b> only", "close only")]
    [InlineData("<color=nonsense>x</color>", "<color=nonsense>x")]
    [InlineData("<size=50%>half</size>", "half")]
    public void What_is_not_a_known_tag_stays_as_text(string content, string shown)
        => Assert.Equal(shown, string.Concat(Label(content, 2000f, 200f).Runs.Select(r => r.Text)));

    [Fact]
    public void Without_rich_text_the_tags_are_shown()
        => Assert.Equal("<b>x</b>", string.Concat(WithoutRich().Runs.Select(r => r.Text)));

    private Text WithoutRich()
    {
        var text = Label("<b>x</b>", 2000f, 200f);
        text.SupportRichText = false;
        return text;
    }

    [Fact]
    public void A_link_is_found_under_a_screen_point_and_nowhere_beside_it()
    {
        // "Read the " is 9 characters: the link starts 99 units in; the box starts at (100, 100) and is 300 tall.
        var text = Label("Read the <link=\"terms\">terms of use</link> now", 2000f, 300f);
        var baseline = 100f + 300f - 16f;
        // The link's 12 characters cover x 199 to 331, so 259 is inside it and 120 falls on
        // "Read". The third point is 30 below the baseline, where the line reaches only 4 down.
        Assert.Equal(0, text.FindLinkAt(new(100 + 99 + 60, baseline + 5), null));
        Assert.Equal(-1, text.FindLinkAt(new(100 + 20, baseline + 5), null));
        Assert.Equal(-1, text.FindLinkAt(new(100 + 99 + 60, baseline - 30), null));
        var link = text.GetLink(0)!;
        Assert.Equal(("terms", "terms of use"), (link.Id, link.Text));
    }

    [Fact]
    public void A_link_wrapped_over_two_lines_is_found_on_both()
    {
        // "go away" is 77 wide and " from" would make it 132, more than 110, so the break falls
        // inside the link. It stays one link with one box per line.
        var text = Label("go <link=far>away from here</link>", 110f, 300f);
        Assert.Equal(new[] { "go away", "from here" }, Lines(text));
        Assert.Equal(2, text.Links[0].Boxes.Count);
        float top = 400f;
        Assert.Equal(0, text.FindLinkAt(new(100 + 3 * 11 + 5, top - 10), null));
        Assert.Equal(0, text.FindLinkAt(new(100 + 5, top - 24 - 10), null));
        // This point is on the first line but over "go", before the link starts at 33 units.
        Assert.Equal(-1, text.FindLinkAt(new(100 + 5, top - 10), null));
    }

    [Fact]
    public void Two_links_have_their_own_indices_and_ids()
    {
        var text = Label("<link=a>one</link> <link=b>two</link>", 2000f, 100f);
        float y = 200f - 10f;
        // Links are numbered from 0 in the order of the text. The second starts after four
        // characters, at x 144; an index past the last gives null.
        Assert.Equal(1, text.FindLinkAt(new(100 + 4 * 11 + 10, y), null));
        Assert.Equal("b", text.GetLink(1)!.Id);
        Assert.Null(text.GetLink(2));
    }

    [Fact]
    public void A_link_is_found_through_the_camera_of_a_camera_canvas()
    {
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.Transform.Position = new(0, 0, -10);
        ui.Canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        ui.Canvas.WorldCamera = cam;
        // The canvas must take its place in front of the camera before the label on it is
        // hit-tested.
        Canvas.ForceUpdateCanvases();
        var text = Label("<link=x>tap</link>", 500f, 100f, new Vector2(960, 540));
        Assert.Equal(0, text.FindLinkAt(new(960 + 15, 640 - 10), cam));
        // The same screen point misses without the camera, so callers have to pass the one the
        // canvas uses.
        Assert.Equal(-1, text.FindLinkAt(new(960 + 15, 640 - 10), null));
    }

    [Fact]
    public void A_tag_colour_keeps_the_text_alpha_and_the_inherited_alpha()
    {
        var text = Label("<color=#00FF00>go</color>", 500f, 100f);
        text.Color = new Color(1f, 1f, 1f, 0.5f);
        text.CanvasRenderer.Alpha = 0.5f;
        var run = text.Runs.Single();
        // The tag gives only red, green and blue. The alpha is the text's times the renderer's,
        // 0.5 × 0.5 = 0.25.
        Assert.Equal(new Color(0f, 1f, 0f, 0.25f), text.GetRunDrawColor(run));
    }

    [Fact]
    public void The_layout_follows_changes_of_text_and_width()
    {
        var text = Label("aaaa bbbb", 500f, 200f);
        Assert.Single(Lines(text));
        // "aaaa bbbb" needs 99 units, so at 60 it wraps. The lines were already read once, so a
        // layout kept from that read would fail here.
        text.RectTransform.SizeDelta = new(60f, 200f);
        Assert.Equal(2, Lines(text).Length);
        text.Content = "c";
        Assert.Equal(new[] { "c" }, Lines(text));
    }

    [Fact]
    public void Preferred_width_is_the_widest_unwrapped_line_and_preferred_height_is_wrapped_at_the_width()
    {
        var text = Label("aaaa bbbb\ncc", 55f, 10f);
        // The width is 9 × 11 = 99, ignoring the box. The height does wrap at 55, giving "aaaa",
        // "bbbb" and "cc", and ignores the box's height of 10.
        Assert.Equal(99f, text.PreferredWidth, 3);
        Assert.Equal(16f + 2 * 24f + 4f, text.PreferredHeight, 3);
    }
}
