using System.Text;
using Raylib_cs;
using Velmora.Art;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// Raylib fonts made from the system font's file, one atlas per weight and size step, loaded the first
/// time a size is drawn. Text picks the smallest step at least as large as it shows on screen, so
/// glyphs are only ever scaled down a little and stay crisp. Without a system font, Raylib's built-in
/// font stands in. Advances come from the engine's text measurer, so drawn text sits where layout put it.
/// </summary>
internal sealed class FontCache : IDisposable
{
    /// <summary>Em sizes in pixels, about 12% apart.</summary>
    public static readonly IReadOnlyList<int> Steps = new[]
    {
        8, 10, 12, 14, 16, 18, 20, 22, 24, 27, 30, 34, 38, 42, 48, 54, 60, 67, 75, 84, 94, 106, 118, 132, 148, 166, 186, 208,
    };

    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly Dictionary<(bool Bold, int Step), FontAtlas> atlases = new();
    private readonly Dictionary<(int Codepoint, bool Bold), float> advances = new();
    private ITextMeasurer? advancesMeasurer;
    private FontAtlas? builtIn;

    public int Count => atlases.Count;

    /// <summary>The atlas to draw text whose em shows <paramref name="screenEmSize"/> pixels tall.</summary>
    public FontAtlas Get(bool bold, float screenEmSize)
    {
        int step = StepFor(screenEmSize);
        if (atlases.TryGetValue((bold, step), out var atlas)) return atlas;
        atlas = Load(SystemFonts.Get(bold), step) ?? BuiltIn();
        atlases[(bold, step)] = atlas;
        return atlas;
    }

    /// <summary>The advance of one character at an em of one pixel.</summary>
    public float Advance(int codepoint, bool bold)
    {
        var measurer = TextMeasure.Measurer;
        if (!ReferenceEquals(measurer, advancesMeasurer))
        {
            advances.Clear();
            advancesMeasurer = measurer;
        }
        if (advances.TryGetValue((codepoint, bold), out float advance)) return advance;
        Span<char> chars = stackalloc char[2];
        int length = new Rune(codepoint).EncodeToUtf16(chars);
        advance = measurer.MeasureWidth(chars[..length], 1f, bold);
        advances[(codepoint, bold)] = advance;
        return advance;
    }

    public static int StepFor(float screenEmSize)
    {
        // By index: a foreach over the read-only list would box its enumerator for every text drawn.
        for (int i = 0; i < Steps.Count; i++)
            if (Steps[i] >= screenEmSize) return Steps[i];
        return Steps[^1];
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values)
            if (atlas.OwnsFont) Raylib.UnloadFont(atlas.Font);
            else Raylib.UnloadTexture(atlas.Font.Texture);
        atlases.Clear();
        builtIn = null;
    }

    private static unsafe FontAtlas? Load(SystemFont? face, int emSize)
    {
        if (face is null) return null;
        int pixelHeight = Math.Max(1, (int)MathF.Round(emSize * face.PixelHeightPerEm));
        Font font;
        fixed (byte* data = face.Data.Span)
        fixed (int* codepoints = Codepoints)
        fixed (byte* fileType = ".ttf\0"u8)
        {
            // The type only picks the loader; TrueType and CFF outlines both go through the same one.
            font = Raylib.LoadFontFromMemory((sbyte*)fileType, data, face.Data.Length, pixelHeight, codepoints, Codepoints.Length);
        }
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            EngineLog.Warning($"The font {face} could not be loaded at {emSize} px; the built-in font stands in.");
            return null;
        }
        font = font with { Texture = Premultiplied(font.Texture, unloadSource: true) };
        // The glyphs' ascent is rounded to whole atlas pixels; the true one comes from the font's own table.
        return new FontAtlas(font, pixelHeight / face.PixelHeightPerEm, face.PixelHeightPerEm, face.AscentPerEm, ownsFont: true);
    }

    private FontAtlas BuiltIn()
    {
        if (builtIn is not null) return builtIn;
        var font = Raylib.GetFontDefault();
        font = font with { Texture = Premultiplied(font.Texture, unloadSource: false) };
        // The built-in font is 10 px tall with the baseline near its bottom.
        return builtIn = new FontAtlas(font, font.BaseSize, 1f, 0.8f, ownsFont: false);
    }

    /// <summary>A premultiplied RGBA copy of a font texture (Raylib makes white glyphs with coverage in alpha).</summary>
    private static Raylib_cs.Texture2D Premultiplied(Raylib_cs.Texture2D source, bool unloadSource)
    {
        var image = Raylib.LoadImageFromTexture(source);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref image);
        var copy = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(copy, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(copy, TextureWrap.Clamp);
        if (unloadSource) Raylib.UnloadTexture(source);
        return copy;
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 255; c++) list.Add(c);
        list.AddRange(new[]
        {
            0x0152, 0x0153, 0x0160, 0x0161, 0x0178, 0x017D, 0x017E, // Œ œ Š š Ÿ Ž ž
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2122, 0x2212,
            0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2713,
        });
        return list.ToArray();
    }
}
