/*
 * Holds one of four ways to give a colour, with the mode set by the constructor used. Evaluate
 * switches on that mode, reading gradients at the given time and blending pairs by the caller's
 * random factor, so a particle that keeps its factor keeps its place between the two.
 */
namespace Velmora.Engine;

/// <summary>A colour that is constant, random between two colours, or read from one or two gradients.</summary>
public struct MinMaxGradient
{
    [Authored] private MinMaxGradientMode mode;
    [Authored] private Color colorMin;
    [Authored] private Color colorMax;
    [Authored] private Gradient? gradientMin;
    [Authored] private Gradient? gradientMax;

    public MinMaxGradient(Color color)
    {
        mode = MinMaxGradientMode.Color;
        colorMin = colorMax = color;
    }

    public MinMaxGradient(Color min, Color max)
    {
        mode = MinMaxGradientMode.TwoColors;
        colorMin = min;
        colorMax = max;
    }

    /// <summary>
    /// The one gradient is kept in gradientMax, the field that Evaluate and Gradient read. The
    /// colours are set to white so that the colour properties still return a usable value in this
    /// mode.
    /// </summary>
    public MinMaxGradient(Gradient gradient)
    {
        mode = MinMaxGradientMode.Gradient;
        gradientMax = gradient;
        colorMin = colorMax = Color.white;
    }

    public MinMaxGradient(Gradient min, Gradient max)
    {
        mode = MinMaxGradientMode.TwoGradients;
        gradientMin = min;
        gradientMax = max;
        colorMin = colorMax = Color.white;
    }

    public readonly MinMaxGradientMode Mode => mode;

    /// <summary>The colour (or the second colour).</summary>
    public readonly Color Color => colorMax;

    public readonly Color ColorMin => colorMin;

    public readonly Color ColorMax => colorMax;

    public readonly Gradient? Gradient => gradientMax;

    /// <summary>
    /// The time matters only in the gradient modes and random only in the two-value modes. A null
    /// gradient counts as white, which leaves a colour multiplied by it unchanged.
    /// </summary>
    public readonly Color Evaluate(float time, float random = 0.5f) => mode switch
    {
        MinMaxGradientMode.TwoColors => Color.LerpUnclamped(colorMin, colorMax, random),
        MinMaxGradientMode.Gradient => gradientMax?.Evaluate(time) ?? Color.white,
        MinMaxGradientMode.TwoGradients => Color.LerpUnclamped(gradientMin?.Evaluate(time) ?? Color.white, gradientMax?.Evaluate(time) ?? Color.white, random),
        _ => colorMax,
    };

    /// <summary>
    /// Lets a field take a plain colour, as the main module's startColor does with white.
    /// </summary>
    public static implicit operator MinMaxGradient(Color color) => new(color);

    public static implicit operator MinMaxGradient(Gradient gradient) => new(gradient);
}
