/*
 * Evaluates a colour by searching two independent key arrays, one for colour and one for alpha,
 * and joining the results. Both searches rely on keys in ascending time order, which SetKeys
 * establishes for the constructor and both property setters. Mode applies to both arrays and is
 * read at each evaluation, so changing it needs no rebuild.
 */
namespace Velmora.Engine;

/// <summary>
/// Colour over a time from 0 to 1, from colour keys and, separately, alpha keys; before the first key and
/// after the last the end keys hold. Without keys it is opaque white.
/// </summary>
public sealed class Gradient : ICloneable
{
    private GradientColorKey[] colorKeys = { new(Color.white, 0f), new(Color.white, 1f) };
    private GradientAlphaKey[] alphaKeys = { new(1f, 0f), new(1f, 1f) };

    public Gradient()
    {
    }

    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys) => SetKeys(colorKeys, alphaKeys);

    public GradientMode Mode { get; set; } = GradientMode.Blend;

    /// <summary>Copies, in time order.</summary>
    public GradientColorKey[] ColorKeys
    {
        get => (GradientColorKey[])colorKeys.Clone();
        set => SetKeys(value, alphaKeys);
    }

    public GradientAlphaKey[] AlphaKeys
    {
        get => (GradientAlphaKey[])alphaKeys.Clone();
        set => SetKeys(colorKeys, value);
    }

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        ArgumentNullException.ThrowIfNull(colors);
        ArgumentNullException.ThrowIfNull(alphas);
        // OrderBy fills a new array, leaving the caller's untouched, and is stable: keys sharing a
        // time keep their given order.
        colorKeys = colors.OrderBy(k => k.Time).ToArray();
        alphaKeys = alphas.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>A gradient of one colour (its alpha included).</summary>
    public static Gradient Constant(Color color) => new(new[] { new GradientColorKey(color, 0f) }, new[] { new GradientAlphaKey(color.a, 0f) });

    /// <summary>From one colour at 0 to another at 1, alpha included.</summary>
    public static Gradient Between(Color start, Color end) => new(
        new[] { new GradientColorKey(start, 0f), new GradientColorKey(end, 1f) },
        new[] { new GradientAlphaKey(start.a, 0f), new GradientAlphaKey(end.a, 1f) });

    public Color Evaluate(float time)
    {
        var c = EvaluateColor(time);
        // Overwrites the alpha that came from the colour keys, so only the alpha keys decide
        // opacity.
        c.a = EvaluateAlpha(time);
        return c;
    }

    private Color EvaluateColor(float t)
    {
        if (colorKeys.Length == 0) return Color.white;
        if (t <= colorKeys[0].Time) return colorKeys[0].Color;
        for (int i = 1; i < colorKeys.Length; i++)
        {
            var b = colorKeys[i];
            // The first key at or after t ends the segment. With two keys at 0.5, t = 0.5 gives
            // the first and later times blend from the second, a hard step.
            if (t > b.Time) continue;
            var a = colorKeys[i - 1];
            // Fixed takes the later key's colour: with keys at 0.2 and 0.6, t = 0.3 gives the one
            // at 0.6, where blending would go a quarter of the way.
            if (Mode == GradientMode.Fixed) return b.Color;
            float span = b.Time - a.Time;
            return Color.LerpUnclamped(a.Color, b.Color, span > 0f ? (t - a.Time) / span : 1f);
        }
        return colorKeys[^1].Color;
    }

    private float EvaluateAlpha(float t)
    {
        if (alphaKeys.Length == 0) return 1f;
        if (t <= alphaKeys[0].Time) return alphaKeys[0].Alpha;
        for (int i = 1; i < alphaKeys.Length; i++)
        {
            var b = alphaKeys[i];
            if (t > b.Time) continue;
            var a = alphaKeys[i - 1];
            if (Mode == GradientMode.Fixed) return b.Alpha;
            float span = b.Time - a.Time;
            // Alpha 1 at time 0 and 0 at time 1 give 0.75 at t = 0.25.
            return a.Alpha + (b.Alpha - a.Alpha) * (span > 0f ? (t - a.Time) / span : 1f);
        }
        return alphaKeys[^1].Alpha;
    }

    /// <summary>
    /// The constructor goes through SetKeys, so the clone gets its own arrays; Mode is not a
    /// constructor argument and is copied separately.
    /// </summary>
    public Gradient Clone() => new(colorKeys, alphaKeys) { Mode = Mode };

    object ICloneable.Clone() => Clone();
}
