using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>A GPU image that a pass reads, and whether its rows run bottom first (render targets) or top first (uploaded images).</summary>
internal readonly record struct GpuSource(Texture2D Texture, bool BottomUp)
{
    /// <summary>Raylib's 1 × 1 white texture.</summary>
    public static GpuSource White => new(new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 }, false);

    /// <summary>An engine v (0 at the bottom) as the GPU's.</summary>
    public float V(float v) => BottomUp ? v : 1f - v;
}
