using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// The byte conversions between the engine's straight colour and the premultiplied colour drawing blends
/// in: the program's uploads, read-backs and vertex colours and the CPU rasteriser all round through
/// these, so both drawings start from the same bytes.
/// </summary>
public static class PremultipliedPixels
{
    /// <summary>Straight pixels into premultiplied RGBA bytes, four per pixel.</summary>
    public static void Premultiply(ReadOnlySpan<Color32> source, Span<byte> target)
    {
        for (int i = 0, j = 0; i < source.Length; i++, j += 4)
        {
            var p = source[i];
            int a = p.a;
            target[j] = (byte)((p.r * a + 127) / 255);
            target[j + 1] = (byte)((p.g * a + 127) / 255);
            target[j + 2] = (byte)((p.b * a + 127) / 255);
            target[j + 3] = (byte)a;
        }
    }

    /// <summary>Premultiplied RGBA bytes back into straight pixels; fully transparent ones become transparent black.</summary>
    public static void Unpremultiply(ReadOnlySpan<byte> source, Span<Color32> target)
    {
        for (int i = 0, j = 0; i < target.Length; i++, j += 4)
        {
            byte a = source[j + 3];
            target[i] = a == 0 ? default
                : a == 255 ? new Color32(source[j], source[j + 1], source[j + 2], 255)
                : new Color32(Straight(source[j], a), Straight(source[j + 1], a), Straight(source[j + 2], a), a);
        }
    }

    /// <summary>A colour as the premultiplied bytes a draw is tinted with: alpha clamped, then multiplied in.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Color32 Premultiplied(Color color)
    {
        float a = Math.Clamp(color.a, 0f, 1f);
        return new Color32(ToByte(color.r * a), ToByte(color.g * a), ToByte(color.b * a), ToByte(a));
    }

    internal static RasterColor Tint(Color color)
    {
        var p = Premultiplied(color);
        return new RasterColor(p.r, p.g, p.b, p.a);
    }

    private static byte Straight(byte premultiplied, byte alpha) => (byte)Math.Min(255, (premultiplied * 255 + alpha / 2) / alpha);

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
