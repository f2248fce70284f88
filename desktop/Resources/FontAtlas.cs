using Raylib_cs;

namespace Velmora.Desktop;

/// <summary>
/// One font loaded into Raylib at one size, its texture premultiplied. <see cref="DrawSize"/> turns an
/// em size into the size Raylib's text calls take, which count the font's ascent plus descent.
/// </summary>
internal sealed class FontAtlas
{
    internal FontAtlas(Font font, float emSize, float pixelHeightPerEm, float ascentPerEm, bool ownsFont)
    {
        Font = font;
        EmSize = emSize;
        PixelHeightPerEm = pixelHeightPerEm;
        AscentPerEm = ascentPerEm;
        OwnsFont = ownsFont;
    }

    public Font Font { get; }

    /// <summary>The em size in pixels the glyphs were rasterised at.</summary>
    public float EmSize { get; }

    public float PixelHeightPerEm { get; }

    /// <summary>How far below the top Raylib puts the baseline, in ems.</summary>
    public float AscentPerEm { get; }

    internal bool OwnsFont { get; }

    public float DrawSize(float emSize) => emSize * PixelHeightPerEm;
}
