using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// A texture as the GPU holds it for drawing: premultiplied RGBA bytes, bottom row first, sampled at
/// a texture coordinate (from the bottom left) with point or bilinear filtering, clamped to the edge or
/// repeated. Filtering works in bytes with weights in 1/256 steps, as the GPU does for 8-bit images.
/// A mipmapped one (the program gives bilinear images mipmaps) blends its two nearest levels when drawn
/// smaller than it is, as trilinear filtering does.
/// </summary>
internal sealed class RasterTexture
{
    private const ulong LaneMask = 0x00FF_00FF_00FF_00FFUL;
    private const ulong HalfInEveryLane = 0x0080_0080_0080_0080UL;

    private readonly Level[] levels;

    /// <param name="texels">RGBA bytes, four per texel.</param>
    public RasterTexture(int width, int height, byte[] texels, bool bilinear, bool mipmapped)
    {
        Bilinear = bilinear;
        var chain = new List<Level> { new(width, height, MemoryMarshal.Cast<byte, uint>(texels).ToArray()) };
        if (bilinear && mipmapped)
            while (chain[^1].Width > 1 || chain[^1].Height > 1) chain.Add(Halve(chain[^1]));
        levels = chain.ToArray();
    }

    public int Width => levels[0].Width;

    public int Height => levels[0].Height;

    public bool Bilinear { get; }

    /// <summary>What the texture was made from, to tell when it is out of date.</summary>
    public int SourceVersion { get; init; }

    public bool Mipmapped => levels.Length > 1;

    public static RasterTexture White { get; } = new(1, 1, new byte[] { 255, 255, 255, 255 }, false, false);

    /// <summary>
    /// The premultiplied colour at a coordinate, one channel per 16-bit lane (R lowest, each 0 to 255).
    /// <paramref name="lod"/> is the log2 of texels per pixel: at or below 0 the texture is magnified and
    /// only the top level is read.
    /// </summary>
    public ulong Sample(float u, float v, bool repeat, float lod)
    {
        if (!Bilinear) return Spread(Nearest(levels[0], u, v, repeat));
        if (lod <= 0f || levels.Length == 1) return Linear(levels[0], u, v, repeat);
        int d = (int)lod;
        if (d >= levels.Length - 1) return Linear(levels[^1], u, v, repeat);
        return Lerp(Linear(levels[d], u, v, repeat), Linear(levels[d + 1], u, v, repeat), (int)((lod - d) * 256f));
    }

    /// <summary>Four bytes into four 16-bit lanes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ulong Spread(uint rgba)
    {
        ulong x = rgba;
        x = (x | x << 16) & 0x0000_FFFF_0000_FFFFUL;
        return (x | x << 8) & LaneMask;
    }

    private static uint Nearest(in Level level, float u, float v, bool repeat)
    {
        int x = Index((int)MathF.Floor(u * level.Width), level.Width, repeat);
        int y = Index((int)MathF.Floor(v * level.Height), level.Height, repeat);
        return level.Texels[y * level.Width + x];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Linear(in Level level, float u, float v, bool repeat)
    {
        // Texel centres sit at half-texel positions; the fraction is kept in 1/256 steps.
        int fx = (int)MathF.Floor((u * level.Width - 0.5f) * 256f), fy = (int)MathF.Floor((v * level.Height - 0.5f) * 256f);
        int wx = fx & 255, wy = fy & 255;
        int x0 = Index(fx >> 8, level.Width, repeat), x1 = Index((fx >> 8) + 1, level.Width, repeat);
        int y0 = Index(fy >> 8, level.Height, repeat), y1 = Index((fy >> 8) + 1, level.Height, repeat);
        var t = level.Texels;
        int row0 = y0 * level.Width, row1 = y1 * level.Width;
        var bottom = Lerp(Spread(t[row0 + x0]), Spread(t[row0 + x1]), wx);
        var top = Lerp(Spread(t[row1 + x0]), Spread(t[row1 + x1]), wx);
        return Lerp(bottom, top, wy);
    }

    /// <summary>a + (b - a) × w / 256, rounded, in every lane at once; no lane exceeds 255 × 256 + 128, so none spills into the next.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Lerp(ulong a, ulong b, int w) => ((a * (ulong)(256 - w) + b * (ulong)w + HalfInEveryLane) >> 8) & LaneMask;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Index(int i, int size, bool repeat)
    {
        if (repeat)
        {
            i %= size;
            return i < 0 ? i + size : i;
        }
        return i < 0 ? 0 : i >= size ? size - 1 : i;
    }

    /// <summary>The next level down: half the size (at least one texel), each texel the rounded mean of the block it covers.</summary>
    private static Level Halve(in Level level)
    {
        int w = Math.Max(1, level.Width / 2), h = Math.Max(1, level.Height / 2);
        int bw = level.Width / w, bh = level.Height / h;
        var texels = new uint[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                ulong sum = 0;
                for (int j = 0; j < bh; j++)
                    for (int i = 0; i < bw; i++)
                        sum += Spread(level.Texels[(y * bh + j) * level.Width + x * bw + i]);
                int n = bw * bh;
                uint packed = 0;
                for (int c = 0; c < 4; c++)
                    packed |= (uint)((((sum >> (16 * c)) & 0xFFFF) + (ulong)n / 2) / (ulong)n) << (8 * c);
                texels[y * w + x] = packed;
            }
        return new Level(w, h, texels);
    }

    private readonly record struct Level(int Width, int Height, uint[] Texels);
}
