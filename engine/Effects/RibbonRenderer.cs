namespace Velmora.Engine;

/// <summary>
/// The look shared by lines and trails: a width and a colour that run along the strip from 0 at its
/// start to 1 at its end; the width is the curve's value times the multiplier, in world units.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    [Authored] private AnimationCurve widthCurve = AnimationCurve.Constant(0f, 1f, 1f);
    [Authored] private float widthMultiplier = 1f;
    [Authored] private Gradient colorGradient = new();

    /// <summary>A copy of the width along the strip; assign to change it.</summary>
    public AnimationCurve WidthCurve { get => widthCurve.Clone(); set => widthCurve = (value ?? throw new ArgumentNullException(nameof(value))).Clone(); }

    public float WidthMultiplier { get => widthMultiplier; set => widthMultiplier = value; }

    /// <summary>The width at the start; setting it makes the width run straight from it to <see cref="EndWidth"/>.</summary>
    public float StartWidth
    {
        get => WidthAt(0f);
        set => SetWidths(value, EndWidth);
    }

    public float EndWidth
    {
        get => WidthAt(1f);
        set => SetWidths(StartWidth, value);
    }

    /// <summary>A copy of the colour along the strip; assign to change it.</summary>
    public Gradient ColorGradient { get => colorGradient.Clone(); set => colorGradient = (value ?? throw new ArgumentNullException(nameof(value))).Clone(); }

    /// <summary>The colour at the start; setting it makes the colour run straight from it to <see cref="EndColor"/>.</summary>
    public Color StartColor
    {
        get => colorGradient.Evaluate(0f);
        set => colorGradient = Gradient.Between(value, EndColor);
    }

    public Color EndColor
    {
        get => colorGradient.Evaluate(1f);
        set => colorGradient = Gradient.Between(StartColor, value);
    }

    /// <summary>World units across the strip at a fraction of its length (0 start, 1 end).</summary>
    public float WidthAt(float t) => widthCurve.Evaluate(t) * widthMultiplier;

    public Color ColorAt(float t) => colorGradient.Evaluate(t);

    /// <summary>The widest the strip gets anywhere, for bounds.</summary>
    protected float WidestWidth
    {
        get
        {
            float widest = 0f;
            // By index: the keys' array is a copy, and bounds are asked for every frame.
            for (int i = 0; i < widthCurve.Length; i++) widest = Math.Max(widest, Math.Abs(widthCurve[i].Value));
            return widest * Math.Abs(widthMultiplier);
        }
    }

    private void SetWidths(float start, float end)
    {
        float m = widthMultiplier == 0f ? 1f : widthMultiplier;
        if (widthMultiplier == 0f) widthMultiplier = 1f;
        widthCurve = AnimationCurve.Linear(0f, start / m, 1f, end / m);
    }
}
