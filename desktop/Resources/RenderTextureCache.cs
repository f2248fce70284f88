using Raylib_cs;
using Velmora.Engine;
using EngineRenderTexture = Velmora.Engine.RenderTexture;

namespace Velmora.Desktop;

/// <summary>
/// The GPU images of the engine's render textures. Whichever side wrote last wins: pixels the engine
/// wrote on the CPU (fills, copies, CPU passes; a new <see cref="EngineRenderTexture.Version"/>) are
/// uploaded before the image is used, and what was drawn on the GPU reaches the engine's pixels by
/// read-back: with a <see cref="Graphics.Device"/> installed, only when the engine next needs them
/// (<see cref="ReadBackNow"/>); without one, after each camera draw, for the textures
/// <see cref="ReadsBack"/> picks. GPU images hold
/// premultiplied colour, the engine's pixels straight colour; the rows of both run bottom first.
/// </summary>
internal sealed class RenderTextureCache : IDisposable
{
    private readonly Dictionary<EngineRenderTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineRenderTexture> gone = new();
    private readonly HashSet<EngineRenderTexture> pending = new(ReferenceEqualityComparer.Instance);
    private Color32[] readBuffer = Array.Empty<Color32>();

    public int Count => entries.Count;

    /// <summary>Copies of engine pixels to the GPU since start.</summary>
    public int Uploads { get; private set; }

    /// <summary>Copies of GPU images back to the engine since start.</summary>
    public int ReadBacks { get; private set; }

    /// <summary>
    /// Without a device, which camera targets are copied back after each draw, so that the engine's
    /// copies, passes and pixel reads see what was drawn. Every one by default; a read costs a GPU round
    /// trip per frame.
    /// </summary>
    public Predicate<EngineRenderTexture> ReadsBack { get; set; } = static _ => true;

    /// <summary>
    /// The GPU image, with the engine's newer pixels uploaded first. Making an image binds the window's
    /// framebuffer (Raylib unbinds whatever was bound), so call this only where no target is bound or
    /// the caller binds its own next; while drawing, use <see cref="TryGet"/>.
    /// </summary>
    public RenderTexture2D Get(EngineRenderTexture texture)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            pending.Remove(texture);
            // The first upload fills the image with the engine's pixels (transparent black if unwritten).
            entry = new Entry { Gpu = Raylib.LoadRenderTexture(texture.Width, texture.Height), Version = int.MinValue };
            entries[texture] = entry;
        }
        var filter = texture.FilterMode == Velmora.Engine.FilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear;
        if (entry.Filter != filter)
        {
            Raylib.SetTextureFilter(entry.Gpu.Texture, filter);
            Raylib.SetTextureWrap(entry.Gpu.Texture, TextureWrap.Clamp);
            entry.Filter = filter;
        }
        if (entry.Version != texture.Version)
        {
            Upload(texture, entry.Gpu);
            entry.Version = texture.Version;
        }
        return entry.Gpu;
    }

    /// <summary>
    /// The GPU image if it exists, brought up to date; otherwise false, and the image is made at the next
    /// <see cref="MakePending"/>, so drawing into a bound target is never cut off by making one.
    /// </summary>
    public bool TryGet(EngineRenderTexture texture, out RenderTexture2D gpu)
    {
        if (entries.ContainsKey(texture))
        {
            gpu = Get(texture);
            return true;
        }
        pending.Add(texture);
        gpu = default;
        return false;
    }

    /// <summary>Makes the images asked for while drawing; true when any was made (and the window's framebuffer is now bound).</summary>
    public bool MakePending()
    {
        if (pending.Count == 0) return false;
        foreach (var texture in pending.ToList())
            if (!texture.IsDestroyed) Get(texture);
        pending.Clear();
        return true;
    }

    /// <summary>
    /// After a camera drew into the image: marks the engine's pixels stale for the device to read back on
    /// demand, or, without a device, copies it back when <see cref="ReadsBack"/> says so.
    /// </summary>
    public void Drawn(EngineRenderTexture texture)
    {
        if (!entries.TryGetValue(texture, out var entry)) return;
        if (Graphics.Device is not null)
        {
            texture.MarkDrawnOnDevice();
            return;
        }
        if (ReadsBack(texture)) ReadBack(texture, entry);
    }

    /// <summary>Copies the image back into the engine's pixels now (drawing still batched is sent first); nothing for a texture without one.</summary>
    public void ReadBackNow(EngineRenderTexture texture)
    {
        if (!entries.TryGetValue(texture, out var entry)) return;
        Rlgl.DrawRenderBatchActive();
        ReadBack(texture, entry);
    }

    /// <summary>Frees the images of destroyed textures.</summary>
    public void Sweep()
    {
        foreach (var (texture, entry) in entries)
            if (texture.IsDestroyed)
            {
                Raylib.UnloadRenderTexture(entry.Gpu);
                gone.Add(texture);
            }
        foreach (var texture in gone) entries.Remove(texture);
        gone.Clear();
        pending.RemoveWhere(static t => t.IsDestroyed);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Raylib.UnloadRenderTexture(entry.Gpu);
        entries.Clear();
    }

    private unsafe void Upload(EngineRenderTexture texture, RenderTexture2D gpu)
    {
        var source = texture.PixelsBottomUp;
        var premultiplied = new byte[source.Length * 4];
        PremultipliedPixels.Premultiply(source, premultiplied);
        fixed (byte* pixels = premultiplied)
            Rlgl.UpdateTexture(gpu.Texture.Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        Uploads++;
    }

    private unsafe void ReadBack(EngineRenderTexture texture, Entry entry)
    {
        int count = texture.Width * texture.Height;
        var raw = (byte*)Rlgl.ReadTexturePixels(entry.Gpu.Texture.Id, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8);
        if (raw is null) return;
        try
        {
            if (readBuffer.Length != count) readBuffer = new Color32[count];
            PremultipliedPixels.Unpremultiply(new ReadOnlySpan<byte>(raw, count * 4), readBuffer);
        }
        finally
        {
            Raylib.MemFree(raw);
        }
        texture.SetPixels32(readBuffer);
        // The engine's pixels now match the image: nothing to upload.
        entry.Version = texture.Version;
        ReadBacks++;
    }

    private sealed class Entry
    {
        public RenderTexture2D Gpu;
        public int Version;
        public TextureFilter? Filter;
    }
}
