using System.Buffers;
using Raylib_cs;
using EngineTexture = Velmora.Engine.Texture2D;
using GpuTexture = Raylib_cs.Texture2D;

namespace Velmora.Desktop;

/// <summary>
/// The GPU copies of the engine's textures: uploaded on first use, uploaded again when the texture's
/// <see cref="EngineTexture.Version"/> changes, and freed once the texture is destroyed. Pixels are
/// premultiplied on the way, as every draw blends premultiplied colour; bilinear textures get mipmaps
/// so they stay smooth when drawn smaller than painted.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EngineTexture> gone = new();
    // Sprites of one sheet come in runs: the last answer serves the rest of the run without a lookup.
    private EngineTexture? lastTexture;
    private Entry? lastEntry;

    public int Count => entries.Count;

    /// <summary>Uploads made since start, first ones and changes alike.</summary>
    public int Uploads { get; private set; }

    public GpuTexture Get(EngineTexture texture)
    {
        if (ReferenceEquals(texture, lastTexture) && lastEntry!.Version == texture.Version) return lastEntry.Gpu;
        if (entries.TryGetValue(texture, out var entry))
        {
            lastTexture = texture;
            lastEntry = entry;
            if (entry.Version == texture.Version) return entry.Gpu;
            entry.Gpu = Upload(texture, entry.Gpu.Id);
            entry.Version = texture.Version;
            return entry.Gpu;
        }
        var gpu = Upload(texture, 0);
        entries[texture] = new Entry { Gpu = gpu, Version = texture.Version };
        return gpu;
    }

    /// <summary>Frees the copies of destroyed textures.</summary>
    public void Sweep()
    {
        foreach (var (texture, entry) in entries)
            if (texture.IsDestroyed)
            {
                Raylib.UnloadTexture(entry.Gpu);
                gone.Add(texture);
            }
        foreach (var texture in gone) entries.Remove(texture);
        gone.Clear();
        Forget();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Raylib.UnloadTexture(entry.Gpu);
        entries.Clear();
        Forget();
    }

    private void Forget()
    {
        lastTexture = null;
        lastEntry = null;
    }

    private unsafe GpuTexture Upload(EngineTexture texture, uint existingId)
    {
        int count = texture.Width * texture.Height;
        var buffer = ArrayPool<byte>.Shared.Rent(count * 4);
        try
        {
            Velmora.Engine.PremultipliedPixels.Premultiply(texture.PixelsTopDown, buffer);
            var gpu = new GpuTexture
            {
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            fixed (byte* pixels = buffer)
            {
                if (existingId == 0) gpu.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
                else
                {
                    gpu.Id = existingId;
                    Rlgl.UpdateTexture(existingId, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
                }
            }
            if (texture.FilterMode == Velmora.Engine.FilterMode.Bilinear)
            {
                Raylib.GenTextureMipmaps(ref gpu);
                Raylib.SetTextureFilter(gpu, gpu.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            }
            else Raylib.SetTextureFilter(gpu, TextureFilter.Point);
            Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
            Uploads++;
            return gpu;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private sealed class Entry
    {
        public GpuTexture Gpu;
        public int Version;
    }
}
