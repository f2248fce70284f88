namespace Velmora.Engine;

public enum FilterMode
{
    Point,
    Bilinear,
}

/// <summary>
/// An RGBA image held on the CPU. Pixels are stored row by row from the top; the pixel accessors count
/// y from the bottom, like every other engine coordinate. <see cref="Apply"/> bumps <see cref="Version"/>
/// so the program uploads the new pixels.
/// </summary>
public sealed class Texture2D : EngineObject
{
    private readonly Color32[] pixels;

    public Texture2D(int width, int height, string name = "Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture has a positive size.");
        Width = width;
        Height = height;
        Name = name;
        pixels = new Color32[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Changes with every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels, top row first.</summary>
    public ReadOnlySpan<Color32> PixelsTopDown => pixels;

    /// <summary>Writable pixels, top row first; call <see cref="Apply"/> after writing.</summary>
    public Span<Color32> RawPixelsTopDown => pixels;

    public Color32 GetPixel32(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return pixels[(Height - 1 - y) * Width + x];
    }

    public Color GetPixel(int x, int y) => GetPixel32(x, y);

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        pixels[(Height - 1 - y) * Width + x] = color;
    }

    /// <summary>All pixels, bottom row first.</summary>
    public Color32[] GetPixels32()
    {
        var result = new Color32[pixels.Length];
        for (int row = 0; row < Height; row++)
            Array.Copy(pixels, (Height - 1 - row) * Width, result, row * Width, Width);
        return result;
    }

    /// <summary>Sets all pixels from an array, bottom row first.</summary>
    public void SetPixels32(Color32[] bottomUp)
    {
        if (bottomUp.Length != pixels.Length) throw new ArgumentException("The pixel count does not match the texture.", nameof(bottomUp));
        for (int row = 0; row < Height; row++)
            Array.Copy(bottomUp, row * Width, pixels, (Height - 1 - row) * Width, Width);
    }

    public void Apply() => Version++;
}
