using SkiaSharp;
using Velmora.Engine;

namespace Velmora.Art;

/// <summary>Colour and pixel conversions between Skia and the engine.</summary>
internal static class SkiaPixels
{
    public static SKColor ToSkia(Color color)
    {
        Color32 c = color;
        return new SKColor(c.r, c.g, c.b, c.a);
    }

    /// <summary>A transparent bitmap that Skia can paint into (premultiplied RGBA).</summary>
    public static SKBitmap CreateBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>
    /// Copies a painted bitmap into a texture, un-premultiplying on the way: the engine's textures hold
    /// plain colours. Both store rows from the top.
    /// </summary>
    public static unsafe void CopyInto(SKBitmap bitmap, Texture2D texture)
    {
        if (bitmap.Width != texture.Width || bitmap.Height != texture.Height)
            throw new ArgumentException("The bitmap and the texture differ in size.", nameof(texture));
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixmap = bitmap.PeekPixels();
        fixed (Color32* target = texture.RawPixelsTopDown)
        {
            if (!pixmap.ReadPixels(info, (IntPtr)target, info.RowBytes))
                throw new InvalidOperationException("The painted pixels could not be read back.");
        }
        texture.Apply();
    }
}
