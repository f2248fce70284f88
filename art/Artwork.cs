using System.Globalization;
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Art;

/// <summary>
/// The game's art, painted in code the first time it is asked for and kept by name:
/// <code>
/// var button = Artwork.Sprite("ui/button-red", 256, 96, p => p.RoundedRect(8, 8, 240, 72, 24)
///     .Fill(Brush.Vertical(Artwork.Hex("#ff6b6b"), Artwork.Hex("#c92a2a"))).Shadow(Artwork.Hex("#0006"), 8, 0, 4));
/// </code>
/// Asking again by the same name gives the same sprite without painting. The pixels do not depend on
/// a window, so sizes, bounds, hit tests and read-backs are the same headless as in the program.
/// </summary>
public static class Artwork
{
    public const float DefaultPixelsPerUnit = 100f;

    private static readonly object gate = new();
    private static readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    /// <summary>Names of the textures painted and still kept.</summary>
    public static int Count
    {
        get
        {
            lock (gate) return textures.Count;
        }
    }

    /// <summary>
    /// The sprite of the whole texture painted under this name. <paramref name="pivot"/> is a fraction
    /// of the size from the bottom left (the centre by default); <paramref name="border"/> the nine-slice
    /// borders in pixels (left, bottom, right, top).
    /// </summary>
    public static Sprite Sprite(string name, int width, int height, Action<Painter> paint,
        Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default)
    {
        var centre = pivot ?? new Vector2(0.5f, 0.5f);
        lock (gate)
        {
            if (sprites.TryGetValue(name, out var kept) && kept && kept.Texture)
            {
                var keptPivot = kept.Pivot / new Vector2(kept.Rect.width, kept.Rect.height);
                if (kept.Texture.Width != width || kept.Texture.Height != height || kept.PixelsPerUnit != pixelsPerUnit
                    || Vector2.Distance(keptPivot, centre) > 1e-4f || kept.Border != border)
                    throw new ArgumentException($"The sprite '{name}' was painted as {kept.Texture.Width} × {kept.Texture.Height} at "
                        + $"{kept.PixelsPerUnit} pixels per unit; it is asked for again differently.", nameof(name));
                return kept;
            }
            var texture = Texture(name, width, height, paint);
            var sprite = Engine.Sprite.Create(texture, new Rect(0, 0, width, height), centre, pixelsPerUnit, border);
            sprite.Name = name;
            sprites[name] = sprite;
            return sprite;
        }
    }

    /// <summary>The texture painted under this name, for sheets cut into sprites with <see cref="Engine.Sprite.Create(Texture2D, Rect, Vector2, float, Vector4)"/>.</summary>
    public static Texture2D Texture(string name, int width, int height, Action<Painter> paint)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(paint);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Art has a positive size.");
        lock (gate)
        {
            if (textures.TryGetValue(name, out var kept) && kept)
            {
                if (kept.Width != width || kept.Height != height)
                    throw new ArgumentException($"The art '{name}' was painted as {kept.Width} × {kept.Height}; it is asked for as {width} × {height}.", nameof(name));
                return kept;
            }
            var texture = Paint(name, width, height, paint);
            textures[name] = texture;
            sprites.Remove(name);
            return texture;
        }
    }

    /// <summary>Paints into a new texture that is not kept.</summary>
    public static Texture2D Paint(string name, int width, int height, Action<Painter> paint)
    {
        ArgumentNullException.ThrowIfNull(paint);
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "Art has a positive size.");
        using var bitmap = SkiaPixels.CreateBitmap(width, height);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
        {
            var painter = new Painter(canvas, width, height);
            paint(painter);
            painter.Finish();
            canvas.Flush();
        }
        var texture = new Texture2D(width, height, name);
        SkiaPixels.CopyInto(bitmap, texture);
        return texture;
    }

    /// <summary>The kept sprite of this name, or null.</summary>
    public static Sprite? Find(string name)
    {
        lock (gate)
            return sprites.TryGetValue(name, out var s) && s && s.Texture ? s : null;
    }

    public static bool Contains(string name)
    {
        lock (gate)
            return textures.TryGetValue(name, out var t) && t;
    }

    /// <summary>Drops one name; the next request paints it anew.</summary>
    public static void Forget(string name)
    {
        lock (gate)
        {
            textures.Remove(name);
            sprites.Remove(name);
        }
    }

    public static void Clear()
    {
        lock (gate)
        {
            textures.Clear();
            sprites.Clear();
        }
    }

    /// <summary>A colour from "#rgb", "#rgba", "#rrggbb" or "#rrggbbaa" (the '#' may be left out).</summary>
    public static Color Hex(string hex)
    {
        ArgumentNullException.ThrowIfNull(hex);
        var digits = hex.AsSpan().TrimStart('#');
        if (digits.Length is 3 or 4)
        {
            Span<char> wide = stackalloc char[digits.Length * 2];
            for (int i = 0; i < digits.Length; i++) wide[2 * i] = wide[2 * i + 1] = digits[i];
            return Parse(wide, hex);
        }
        return Parse(digits, hex);
    }

    private static Color Parse(ReadOnlySpan<char> digits, string original)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            throw new FormatException($"'{original}' is not a colour of the form #rrggbb or #rrggbbaa.");
        if (digits.Length == 6) value = value << 8 | 0xFF;
        return new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }
}
