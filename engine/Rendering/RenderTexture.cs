using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A texture that cameras and passes draw into and that keeps what was drawn. The engine holds its pixels
/// on the CPU (8-bit RGBA, bottom row first): headless, they are what the engine itself wrote (fills, blits,
/// passes); with a <see cref="Graphics.Device"/>, what the device drew is marked and read back into them
/// only when the engine next reads them or writes part of them. <see cref="Version"/> changes with every
/// write of these pixels.
/// </summary>
public class RenderTexture : EngineObject
{
    private static readonly HostLocal<List<RenderTexture>> temporaryFree = new(static () => new());
    private static readonly HostLocal<RenderTexture?> active = new();

    private Color32[]? pixels;
    private bool drawnOnDevice;

    public RenderTexture(int width, int height, int depthBits = 0, RenderTextureFormat format = RenderTextureFormat.Default, string name = "Render Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A render texture has a positive size.");
        Width = width;
        Height = height;
        DepthBits = depthBits;
        Format = format;
        Name = name;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bits of the depth buffer; 0 for none.</summary>
    public int DepthBits { get; }

    public RenderTextureFormat Format { get; }

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Whether the pixel store exists; writes and <see cref="Create"/> make it, <see cref="Release"/> drops it.</summary>
    public bool IsCreated => pixels is not null;

    /// <summary>Changes with every write of the CPU pixels (not with the device's drawing until it is read back).</summary>
    public int Version { get; private set; }

    /// <summary>Whether the device drew into the texture since its CPU pixels were last read back or replaced.</summary>
    public bool IsDrawnOnDevice => drawnOnDevice;

    /// <summary>
    /// The device drew into the texture: its CPU pixels are stale and are read back from the device the
    /// next time the engine needs them. Without a device there is nothing to read, and the mark is ignored.
    /// </summary>
    public void MarkDrawnOnDevice()
    {
        if (Graphics.Device is not null) drawnOnDevice = true;
    }

    /// <summary>The texture that drawing without a camera goes to; none means the screen.</summary>
    public static RenderTexture? Active
    {
        get => active.Value is { IsDestroyed: false } texture ? texture : null;
        set => active.Value = value;
    }

    public bool Create()
    {
        pixels ??= new Color32[Width * Height];
        return true;
    }

    public void Release()
    {
        pixels = null;
        drawnOnDevice = false;
        Version++;
    }

    /// <summary>The pixels, bottom row first (all transparent black before the first write).</summary>
    public ReadOnlySpan<Color32> PixelsBottomUp => Store;

    /// <summary>The CPU pixels, read back from the device first when it drew since.</summary>
    internal Color32[] Store
    {
        get
        {
            if (drawnOnDevice)
            {
                drawnOnDevice = false;
                Graphics.Device?.ReadBack(this);
            }
            return RawStore;
        }
    }

    /// <summary>The CPU pixels as they are, for writes that replace all of them.</summary>
    private Color32[] RawStore => pixels ??= new Color32[Width * Height];

    public Color32 GetPixel32(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return Store[y * Width + x];
    }

    public Color GetPixel(int x, int y) => GetPixel32(x, y);

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        Store[y * Width + x] = color;
        Version++;
    }

    /// <summary>All pixels, bottom row first.</summary>
    public Color32[] GetPixels32() => (Color32[])Store.Clone();

    /// <summary>Replaces every pixel (bottom row first): how the program hands back what the device drew.</summary>
    public void SetPixels32(ReadOnlySpan<Color32> bottomUp)
    {
        if (bottomUp.Length != Width * Height) throw new ArgumentException("The pixel count does not match the texture.", nameof(bottomUp));
        drawnOnDevice = false;
        bottomUp.CopyTo(RawStore);
        Version++;
    }

    /// <summary>Fills the whole texture (colour and depth, as a clear does).</summary>
    public void Clear(Color color) => FillRect(0, 0, Width, Height, color);

    /// <summary>Fills a rectangle of pixels from the bottom left; parts outside the texture are cut off.</summary>
    public void FillRect(int x, int y, int width, int height, Color color)
    {
        int x0 = Math.Max(0, x), y0 = Math.Max(0, y);
        int x1 = Math.Min(Width, x + width), y1 = Math.Min(Height, y + height);
        Color32 c = color;
        bool whole = x0 == 0 && y0 == 0 && x1 == Width && y1 == Height;
        if (whole) drawnOnDevice = false;
        var store = whole ? RawStore : Store;
        for (int row = y0; row < y1; row++)
            Array.Fill(store, c, row * Width + x0, Math.Max(0, x1 - x0));
        Version++;
    }

    /// <summary>
    /// Copies a block of this texture's pixels into a 2D texture at a position (both from the bottom left),
    /// then applies the texture; the block is cut to fit both.
    /// </summary>
    public void ReadPixels(Texture2D destination, int sourceX, int sourceY, int width, int height, int destinationX, int destinationY)
    {
        ArgumentNullException.ThrowIfNull(destination);
        for (int row = 0; row < height; row++)
        {
            int sy = sourceY + row, dy = destinationY + row;
            if ((uint)sy >= (uint)Height || (uint)dy >= (uint)destination.Height) continue;
            for (int col = 0; col < width; col++)
            {
                int sx = sourceX + col, dx = destinationX + col;
                if ((uint)sx >= (uint)Width || (uint)dx >= (uint)destination.Width) continue;
                destination.SetPixel(dx, dy, Store[sy * Width + sx]);
            }
        }
        destination.Apply();
    }

    /// <summary>Copies the whole texture into a 2D texture of the same or a larger size.</summary>
    public void ReadPixels(Texture2D destination) => ReadPixels(destination, 0, 0, Width, Height, 0, 0);

    internal void Replace(Color32[] next)
    {
        drawnOnDevice = false;
        pixels = next;
        Version++;
    }

    /// <summary>A texture of this size from the pool of temporaries, cleared to transparent black.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depthBits = 0, RenderTextureFormat format = RenderTextureFormat.Default)
    {
        var pool = TemporaryPool;
        for (int i = 0; i < pool.Count; i++)
        {
            var rt = pool[i];
            if (rt.Width != width || rt.Height != height || rt.DepthBits != depthBits || rt.Format != format) continue;
            pool.RemoveAt(i);
            rt.Clear(Color.clear);
            return rt;
        }
        return new RenderTexture(width, height, depthBits, format, "Temporary Render Texture");
    }

    /// <summary>Gives a temporary back for reuse.</summary>
    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture is null || texture.IsDestroyed) return;
        var pool = TemporaryPool;
        if (!pool.Contains(texture)) pool.Add(texture);
    }

    private static List<RenderTexture> TemporaryPool => temporaryFree.Value;
}
