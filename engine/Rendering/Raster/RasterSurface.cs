namespace Velmora.Engine;

/// <summary>
/// The premultiplied picture a camera draws into for one render texture, kept between draws as the
/// GPU keeps a texture's image: it is loaded from the texture's pixels only when something else wrote
/// them since, and written back to them (straight colour) after each camera.
/// </summary>
internal sealed class RasterSurface
{
    private readonly Color32[] straight;
    private int writtenVersion;

    public RasterSurface(RenderTexture texture)
    {
        Width = texture.Width;
        Height = texture.Height;
        Pixels = new byte[Width * Height * 4];
        straight = new Color32[Width * Height];
        writtenVersion = texture.Version - 1;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>RGBA bytes, premultiplied, bottom row first.</summary>
    public byte[] Pixels { get; }

    /// <summary>Whether the pixels still hold what the texture holds (nothing wrote it since the last write-back).</summary>
    public bool IsCurrent(RenderTexture texture) => writtenVersion == texture.Version;

    /// <summary>Brings in what others wrote into the texture since this surface last wrote it.</summary>
    public void Load(RenderTexture texture)
    {
        if (IsCurrent(texture)) return;
        PremultipliedPixels.Premultiply(texture.PixelsBottomUp, Pixels);
    }

    public void Store(RenderTexture texture)
    {
        PremultipliedPixels.Unpremultiply(Pixels, straight);
        texture.SetPixels32(straight);
        writtenVersion = texture.Version;
    }

    /// <summary>Fills a block of pixels (bottom left, cut to the surface) with a premultiplied colour.</summary>
    public void Fill(int x0, int y0, int x1, int y1, RasterColor color)
    {
        x0 = Math.Max(0, x0);
        y0 = Math.Max(0, y0);
        x1 = Math.Min(Width, x1);
        y1 = Math.Min(Height, y1);
        if (x1 <= x0) return;
        // Read as little-endian words, R is the lowest byte, as the rasteriser reads them.
        uint packed = (uint)(color.R | color.G << 8 | color.B << 16 | color.A << 24);
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan());
        for (int y = y0; y < y1; y++) words.Slice(y * Width + x0, x1 - x0).Fill(packed);
    }
}
