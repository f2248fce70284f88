using System.Globalization;

namespace Velmora.Engine;

/// <summary>A colour of four byte channels, as images store them.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    public Color32(byte r, byte g, byte b, byte a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    /// <summary>Each channel divided by 255.</summary>
    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    /// <summary>Each channel clamped to [0, 1], then rounded to the nearest of 0..255.</summary>
    public static implicit operator Color32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>t is clamped to [0, 1]; channels are rounded to the nearest byte.</summary>
    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color32(Mix(a.r, b.r, t), Mix(a.g, b.g, t), Mix(a.b, b.b, t), Mix(a.a, b.a, t));
    }

    public static bool operator ==(Color32 a, Color32 b) => a.Equals(b);
    public static bool operator !=(Color32 a, Color32 b) => !a.Equals(b);

    public readonly bool Equals(Color32 other) => r == other.r && g == other.g && b == other.b && a == other.a;

    public override readonly bool Equals(object? obj) => obj is Color32 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);

    public override readonly string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({r}, {g}, {b}, {a})");

    // NaN counts as 0.
    static byte ToByte(float channel) =>
        channel > 0f ? (byte)MathF.Round(MathF.Min(channel, 1f) * 255f, MidpointRounding.AwayFromZero) : (byte)0;

    static byte Mix(byte from, byte to, float t) =>
        (byte)MathF.Round(from + (to - from) * t, MidpointRounding.AwayFromZero);
}
