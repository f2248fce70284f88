using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Text drawn in the world at its transform, sorted with the other renderers. Layout is in font
/// pixels (see <see cref="TextLayout"/>); one font pixel is <see cref="CharacterSize"/> world units,
/// so the default of 0.01 matches sprites at 100 pixels per unit.
/// </summary>
public sealed class TextMesh : Renderer
{
    [Authored] private string text = "";
    [Authored] private float fontSize = 32f;
    [Authored] private float characterSize = 0.01f;
    [Authored] private Color color = Color.white;
    [Authored] private TextAlignment alignment = TextAlignment.Left;
    [Authored] private TextAnchor anchor = TextAnchor.UpperLeft;
    [Authored] private bool bold;
    [Authored] private float lineSpacing = 1f;

    private readonly List<TextLine> lines = new();
    private Rect box;
    private LayoutKey laidOut;

    public string Text { get => text; set => text = value ?? ""; }

    /// <summary>The em size in font pixels.</summary>
    public float FontSize { get => fontSize; set => fontSize = MathF.Max(0f, value); }

    /// <summary>World units per font pixel, before the transform's scale.</summary>
    public float CharacterSize { get => characterSize; set => characterSize = value; }

    public Color Color { get => color; set => color = value; }

    public TextAlignment Alignment { get => alignment; set => alignment = value; }

    public TextAnchor Anchor { get => anchor; set => anchor = value; }

    public bool Bold { get => bold; set => bold = value; }

    /// <summary>Baseline to baseline, in line heights.</summary>
    public float LineSpacing { get => lineSpacing; set => lineSpacing = value; }

    /// <summary>The laid-out lines, in font pixels from the origin with y up.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            EnsureLayout();
            return lines;
        }
    }

    /// <summary>The block's box in local units, around the origin as the anchor puts it.</summary>
    public Rect LocalRect
    {
        get
        {
            EnsureLayout();
            return new Rect(box.x * characterSize, box.y * characterSize, box.width * characterSize, box.height * characterSize);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var r = LocalRect;
            var result = new Bounds(Transform.TransformPoint(new Vector3(r.center, 0f)), Vector3.Zero);
            for (int i = 0; i < 4; i++)
                result.Encapsulate(Transform.TransformPoint(new Vector3((i & 1) == 0 ? r.xMin : r.xMax, (i & 2) == 0 ? r.yMin : r.yMax, 0f)));
            return result;
        }
    }

    private void EnsureLayout()
    {
        var key = new LayoutKey(text, fontSize, bold, lineSpacing, alignment, anchor, TextMeasure.Measurer);
        if (key == laidOut && key.Text is not null) return;
        box = TextLayout.Build(text, fontSize, bold, lineSpacing, alignment, anchor, lines);
        laidOut = key;
    }

    private readonly record struct LayoutKey(string Text, float FontSize, bool Bold, float LineSpacing,
        TextAlignment Alignment, TextAnchor Anchor, ITextMeasurer Measurer);
}
