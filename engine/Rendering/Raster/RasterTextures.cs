using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// The drawing form of whatever a renderer shows, made once per version of its source: an image
/// (mipmapped when bilinear, as the program uploads it), a render texture (from the picture a camera
/// drew into it when that is the latest, else from its pixels), or plain white for none. It also keeps
/// the surfaces cameras draw into.
/// </summary>
internal sealed class RasterTextures
{
    private readonly ConditionalWeakTable<EngineObject, RasterTexture> textures = new();
    private readonly ConditionalWeakTable<RenderTexture, RasterSurface> surfaces = new();

    public RasterSurface SurfaceOf(RenderTexture texture)
    {
        if (surfaces.TryGetValue(texture, out var surface)) return surface;
        surface = new RasterSurface(texture);
        surfaces.Add(texture, surface);
        return surface;
    }

    public RasterTexture Of(EngineObject? texture) => texture switch
    {
        Texture2D image when image => Image(image),
        RenderTexture target when target => Target(target),
        _ => RasterTexture.White,
    };

    private RasterTexture Image(Texture2D image)
    {
        if (textures.TryGetValue(image, out var known) && known.SourceVersion == image.Version) return known;
        int w = image.Width, h = image.Height;
        var texels = new byte[w * h * 4];
        var topDown = image.PixelsTopDown;
        for (int row = 0; row < h; row++)
            PremultipliedPixels.Premultiply(topDown.Slice((h - 1 - row) * w, w), texels.AsSpan(row * w * 4, w * 4));
        bool bilinear = image.FilterMode == FilterMode.Bilinear;
        var made = new RasterTexture(w, h, texels, bilinear, mipmapped: bilinear) { SourceVersion = image.Version };
        textures.AddOrUpdate(image, made);
        return made;
    }

    private RasterTexture Target(RenderTexture target)
    {
        if (textures.TryGetValue(target, out var known) && known.SourceVersion == target.Version) return known;
        var texels = new byte[target.Width * target.Height * 4];
        if (surfaces.TryGetValue(target, out var surface) && surface.IsCurrent(target)) surface.Pixels.CopyTo(texels, 0);
        else PremultipliedPixels.Premultiply(target.PixelsBottomUp, texels);
        var made = new RasterTexture(target.Width, target.Height, texels, target.FilterMode == FilterMode.Bilinear, mipmapped: false) { SourceVersion = target.Version };
        textures.AddOrUpdate(target, made);
        return made;
    }
}
