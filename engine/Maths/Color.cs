/*
 * Holds a colour as four floats and provides named colours, interpolation, HSV conversion and
 * channel-wise arithmetic. Channels are stored as given, so sums and products may leave [0, 1].
 * RGBToHSV and HSVToRGB both work in sixths of the hue circle and undo each other for ordinary
 * colours, except that alpha is lost and comes back as 1.
 */
using System.Globalization;
using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A colour of four float channels, normally in [0, 1], with lower-case fields as game code expects.
/// Equality is exact.
/// </summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b)
        : this(r, g, b, 1f)
    {
    }

    public Color(float r, float g, float b, float a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color white => new(1f, 1f, 1f, 1f);
    public static Color black => new(0f, 0f, 0f, 1f);
    public static Color red => new(1f, 0f, 0f, 1f);
    public static Color green => new(0f, 1f, 0f, 1f);
    public static Color blue => new(0f, 0f, 1f, 1f);
    // A warm yellow, not the pure (1, 1, 0).
    public static Color yellow => new(1f, 0.92156863f, 0.015686275f, 1f);
    public static Color cyan => new(0f, 1f, 1f, 1f);
    public static Color magenta => new(1f, 0f, 1f, 1f);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1f);
    public static Color grey => gray;
    /// <summary>
    /// The colour channels are 0 as well, so Lerp halfway to white gives (0.5, 0.5, 0.5, 0.5), a
    /// grey, not a half-transparent white.
    /// </summary>
    public static Color clear => new(0f, 0f, 0f, 0f);

    /// <summary>Perceived brightness (ITU-R BT.601 weights); alpha is ignored.</summary>
    public readonly float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;

    /// <summary>The same colour with another alpha.</summary>
    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>t is clamped to [0, 1]; all four channels are interpolated.</summary>
    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Mathf.Clamp01(t));

    /// <summary>
    /// A t outside [0, 1] extrapolates: from 0 to 1 at t = 1.5 a channel becomes 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color a, Color b, float t) => new(
        a.r + (b.r - a.r) * t,
        a.g + (b.g - a.g) * t,
        a.b + (b.b - a.b) * t,
        a.a + (b.a - a.a) * t);

    /// <summary>Hue, saturation and value, each in [0, 1]; hue is 0 for greys. Alpha is ignored.</summary>
    public static void RGBToHSV(Color color, out float h, out float s, out float v)
    {
        float max = MathF.Max(color.r, MathF.Max(color.g, color.b));
        float min = MathF.Min(color.r, MathF.Min(color.g, color.b));
        float range = max - min;

        v = max;
        // Black has a max of 0, so the test avoids dividing by zero and gives it saturation 0.
        s = max > 0f ? range / max : 0f;
        // Greys must leave here because range is the divisor below.
        if (range <= 0f)
        {
            h = 0f;
            return;
        }

        // Hue in sixths of the circle, measured from the strongest channel.
        float sixths;
        if (max == color.r)
            sixths = (color.g - color.b) / range;
        else if (max == color.g)
            sixths = 2f + (color.b - color.r) / range;
        else
            sixths = 4f + (color.r - color.g) / range;
        // Red with more blue than green gives a negative value: (1, 0, 0.5) yields -0.5 sixths,
        // which wraps to about 0.917.
        h = Mathf.Repeat(sixths / 6f, 1f);
        // A tiny negative hue can round up to exactly 1 when wrapped; that is red again, so it
        // becomes 0.
        if (h >= 1f)
            h = 0f;
    }

    /// <summary>An opaque colour from hue (wrapping, so 1 is red again), saturation and value in [0, 1].</summary>
    public static Color HSVToRGB(float h, float s, float v)
    {
        s = Mathf.Clamp01(s);
        float sixths = Mathf.Repeat(h, 1f) * 6f;
        // Rounding may bring sixths up to 6, so the sector is held at 5, the last one.
        int sector = Math.Min((int)sixths, 5);
        float within = sixths - sector;

        // Only s is clamped, so a v above 1 gives channels above 1. Example: h = 0.25, s = 1, v =
        // 1 gives sixths 1.5, sector 1 and within 0.5, so low is 0, falling is 0.5 and the result
        // is (0.5, 1, 0).
        float low = v * (1f - s);
        float falling = v * (1f - s * within);
        float rising = v * (1f - s * (1f - within));
        return sector switch
        {
            0 => new Color(v, rising, low),
            1 => new Color(falling, v, low),
            2 => new Color(low, v, rising),
            3 => new Color(low, falling, v),
            4 => new Color(rising, low, v),
            _ => new Color(v, low, falling),
        };
    }

    /// <summary>
    /// The operators treat alpha like the other channels and do not clamp: white + white has alpha
    /// 2.
    /// </summary>
    public static Color operator +(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
    public static Color operator -(Color a, Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
    public static Color operator *(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
    public static Color operator *(Color a, float k) => new(a.r * k, a.g * k, a.b * k, a.a * k);
    public static Color operator *(float k, Color a) => a * k;
    public static Color operator /(Color a, float k) => new(a.r / k, a.g / k, a.b / k, a.a / k);

    public static bool operator ==(Color a, Color b) => a.Equals(b);
    public static bool operator !=(Color a, Color b) => !a.Equals(b);

    public static implicit operator Vector4(Color c) => new(c.r, c.g, c.b, c.a);
    public static implicit operator Color(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Uses float.Equals, under which NaN equals NaN, so a colour holding NaN still equals itself,
    /// also through ==.
    /// </summary>
    public readonly bool Equals(Color other) =>
        r.Equals(other.r) && g.Equals(other.g) && b.Equals(other.b) && a.Equals(other.a);

    public override readonly bool Equals(object? obj) => obj is Color other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({r:F3}, {g:F3}, {b:F3}, {a:F3})");
}
