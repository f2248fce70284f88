namespace Velmora.Engine;

/// <summary>
/// The picture of a particle without a texture: white, opaque in the middle and fading smoothly to
/// nothing at the rim, premultiplied, bilinear; the program draws the same 64-texel dot.
/// </summary>
internal static class SoftDot
{
    private const int Size = 64;

    public static RasterTexture Texture { get; } = Make();

    private static RasterTexture Make()
    {
        var texels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float dx = (x + 0.5f) / Size * 2f - 1f, dy = (y + 0.5f) / Size * 2f - 1f;
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float t = Math.Clamp((1f - r) / 0.6f, 0f, 1f);
                byte a = (byte)MathF.Round(t * t * (3f - 2f * t) * 255f);
                int i = (y * Size + x) * 4;
                texels[i] = texels[i + 1] = texels[i + 2] = texels[i + 3] = a;
            }
        return new RasterTexture(Size, Size, texels, bilinear: true, mipmapped: false);
    }
}
