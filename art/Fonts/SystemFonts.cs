using SkiaSharp;

namespace Velmora.Art;

/// <summary>
/// The sans-serif faces the game writes with, found once through Skia's font manager: the first of
/// <see cref="PreferredFamilies"/> that the system has, regular and bold (bold from the same family
/// where it has one). Null where the system has none of them; callers then fall back to a built-in font.
/// </summary>
public static class SystemFonts
{
    public static readonly IReadOnlyList<string> PreferredFamilies = new[]
    {
        "DejaVu Sans", "Segoe UI", "Helvetica", "Arial", "Liberation Sans", "Noto Sans", "Roboto", "Cantarell", "Ubuntu",
    };

    private static readonly Lazy<(SystemFont? Regular, SystemFont? Bold)> faces = new(Find);

    public static SystemFont? Regular => faces.Value.Regular;

    /// <summary>A real bold face, or null where the family has none.</summary>
    public static SystemFont? Bold => faces.Value.Bold;

    /// <summary>The face for a weight: bold where there is one, else regular.</summary>
    public static SystemFont? Get(bool bold) => bold ? Bold ?? Regular : Regular;

    /// <summary>
    /// A Skia font for painting and measuring, unhinted with linear metrics so that widths scale
    /// exactly with the size. Without a system face it is Skia's default typeface.
    /// </summary>
    public static SKFont CreateSkiaFont(float size, bool bold)
    {
        var typeface = Get(bold)?.Typeface ?? SKTypeface.Default;
        return new SKFont(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };
    }

    private static (SystemFont?, SystemFont?) Find()
    {
        var manager = SKFontManager.Default;
        foreach (var family in PreferredFamilies)
        {
            var regular = Match(manager, family, SKFontStyle.Normal);
            if (regular is null) continue;
            var bold = Match(manager, family, SKFontStyle.Bold);
            return (regular, bold is { IsBold: true } ? bold : null);
        }
        return (null, null);
    }

    private static SystemFont? Match(SKFontManager manager, string family, SKFontStyle style)
    {
        var typeface = manager.MatchFamily(family, style);
        if (typeface is null || typeface.GlyphCount == 0) return null;
        // Font managers may answer with a stand-in face of another family.
        if (!string.Equals(typeface.FamilyName, family, StringComparison.OrdinalIgnoreCase)) return null;
        return SystemFont.From(typeface);
    }
}
