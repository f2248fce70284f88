namespace Velmora.Engine;

/// <summary>
/// The picture of a particle without a texture: white, opaque in the middle and fading smoothly to
/// nothing at the rim, premultiplied, drawn bilinear. The program uploads these texels and the CPU
/// rasteriser samples them, so both draw the same dot.
/// </summary>
public static class SoftDot
{
    public const int Size = 64;

    private static readonly byte[] texels = Make();

    /// <summary>Premultiplied RGBA bytes, four per texel, <see cref="Size"/> texels square.</summary>
    public static ReadOnlySpan<byte> Texels => texels;

    internal static RasterTexture Texture { get; } = new(Size, Size, texels, bilinear: true, mipmapped: false);

    private static byte[] Make()
    {
        var made = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = (x + 0.5f) / Size * 2f - 1f, dy = (y + 0.5f) / Size * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float t = Math.Clamp((1f - r) / 0.6f, 0f, 1f);
                byte a = (byte)MathF.Round(t * t * (3f - 2f * t) * 255f);
                int i = (y * Size + x) * 4;
                made[i] = made[i + 1] = made[i + 2] = made[i + 3] = a;
            }
        return made;
    }
}
