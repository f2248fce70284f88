using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A texture as the GPU holds it for drawing: premultiplied RGBA bytes, bottom row first, sampled at
/// a texture coordinate (from the bottom left) with point or bilinear filtering, clamped to the edge or
/// repeated. A mipmapped one (the program gives bilinear images mipmaps) blends its two nearest levels
/// when drawn smaller than it is, as trilinear filtering does.
/// </summary>
internal sealed class RasterTexture
{
    private readonly Level[] levels;

    public RasterTexture(int width, int height, byte[] texels, bool bilinear, bool mipmapped)
    {
        Bilinear = bilinear;
        var chain = new List<Level> { new(width, height, texels) };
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
    /// The colour (0 to 255 per channel, premultiplied) at a coordinate. <paramref name="lod"/> is the
    /// log2 of texels per pixel: at or below 0 the texture is magnified and only the top level is read.
    /// </summary>
    public Vector4 Sample(float u, float v, bool repeat, float lod)
    {
        if (!Bilinear) return Nearest(levels[0], u, v, repeat);
        if (lod <= 0f || levels.Length == 1) return Linear(levels[0], u, v, repeat);
        int d = (int)lod;
        if (d >= levels.Length - 1) return Linear(levels[^1], u, v, repeat);
        float f = lod - d;
        var a = Linear(levels[d], u, v, repeat);
        var b = Linear(levels[d + 1], u, v, repeat);
        return a + (b - a) * f;
    }

    private static Vector4 Nearest(in Level level, float u, float v, bool repeat)
    {
        int x = Index((int)MathF.Floor(u * level.Width), level.Width, repeat);
        int y = Index((int)MathF.Floor(v * level.Height), level.Height, repeat);
        return Texel(level, x, y);
    }

    private static Vector4 Linear(in Level level, float u, float v, bool repeat)
    {
        float fx = u * level.Width - 0.5f, fy = v * level.Height - 0.5f;
        float floorX = MathF.Floor(fx), floorY = MathF.Floor(fy);
        float tx = fx - floorX, ty = fy - floorY;
        int x0 = Index((int)floorX, level.Width, repeat), x1 = Index((int)floorX + 1, level.Width, repeat);
        int y0 = Index((int)floorY, level.Height, repeat), y1 = Index((int)floorY + 1, level.Height, repeat);
        var bottom = Vector4.Lerp(Texel(level, x0, y0), Texel(level, x1, y0), tx);
        var top = Vector4.Lerp(Texel(level, x0, y1), Texel(level, x1, y1), tx);
        return Vector4.Lerp(bottom, top, ty);
    }

    private static int Index(int i, int size, bool repeat)
    {
        if (repeat)
        {
            i %= size;
            return i < 0 ? i + size : i;
        }
        return i < 0 ? 0 : i >= size ? size - 1 : i;
    }

    private static Vector4 Texel(in Level level, int x, int y)
    {
        int i = (y * level.Width + x) * 4;
        var t = level.Texels;
        return new Vector4(t[i], t[i + 1], t[i + 2], t[i + 3]);
    }

    /// <summary>The next level down: half the size (at least one texel), each texel the filtered middle of what it covers.</summary>
    private static Level Halve(in Level level)
    {
        int w = Math.Max(1, level.Width / 2), h = Math.Max(1, level.Height / 2);
        var texels = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                var c = Linear(level, (x + 0.5f) / w, (y + 0.5f) / h, false);
                int i = (y * w + x) * 4;
                texels[i] = (byte)MathF.Round(c.X);
                texels[i + 1] = (byte)MathF.Round(c.Y);
                texels[i + 2] = (byte)MathF.Round(c.Z);
                texels[i + 3] = (byte)MathF.Round(c.W);
            }
        return new Level(w, h, texels);
    }

    private readonly record struct Level(int Width, int Height, byte[] Texels);
}
