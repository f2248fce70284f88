using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The rectangles that draw a sprite in each draw mode: one for Simple; up to nine for Sliced, whose
/// corners keep their size (shrunk in proportion when the drawn size is smaller than the borders);
/// for Tiled the borders as in Sliced, and the edges and centre repeated at the centre's own size,
/// the last tile of each row and column cut short.
/// </summary>
public static class SpriteGeometry
{
    /// <summary>More tiles than this are not drawn: a tiny sprite over a huge area would stall the frame.</summary>
    public const int MaxQuads = 16384;

    public static void Build(SpriteRenderer renderer, List<SpriteQuad> into)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        into.Clear();
        if (renderer.Sprite is not { } sprite) return;
        Build(sprite, renderer.DrawMode, renderer.Size, renderer.FlipX, renderer.FlipY, into);
    }

    /// <summary>Fills <paramref name="into"/> (cleared first); <paramref name="size"/> is ignored in Simple mode.</summary>
    public static void Build(Sprite sprite, SpriteDrawMode mode, Vector2 size, bool flipX, bool flipY, List<SpriteQuad> into)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        if (mode == SpriteDrawMode.Simple)
        {
            if (TrySimple(sprite, flipX, flipY, out var quad)) into.Add(quad);
            return;
        }
        if (!Span(sprite, size, out var min, out var max)) return;
        AddNineSlice(sprite, min, max, sprite.PixelsPerUnit, mode == SpriteDrawMode.Tiled, into);
        if (flipX || flipY)
            for (int i = 0; i < into.Count; i++) into[i] = Flipped(into[i], flipX, flipY);
    }

    /// <summary>The one rectangle of Simple mode, without a list; false when the sprite has no area.</summary>
    public static bool TrySimple(Sprite sprite, bool flipX, bool flipY, out SpriteQuad quad)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (!Span(sprite, sprite.Size, out var min, out var max))
        {
            quad = default;
            return false;
        }
        var rect = sprite.Rect;
        quad = new SpriteQuad(min, max, rect.min, rect.max);
        if (flipX || flipY) quad = Flipped(quad, flipX, flipY);
        return true;
    }

    /// <summary>The local corners of a drawn size around the sprite's pivot; false when the size is empty.</summary>
    private static bool Span(Sprite sprite, Vector2 size, out Vector2 min, out Vector2 max)
    {
        var rect = sprite.Rect;
        var pivotFraction = sprite.Pivot / new Vector2(rect.width, rect.height);
        min = -pivotFraction * size;
        max = min + size;
        return size.X > 0f && size.Y > 0f;
    }

    private static SpriteQuad Flipped(SpriteQuad quad, bool flipX, bool flipY)
    {
        var mirror = new Vector2(flipX ? -1f : 1f, flipY ? -1f : 1f);
        return quad with { LocalMin = quad.LocalMin * mirror, LocalMax = quad.LocalMax * mirror };
    }

    private static void AddNineSlice(Sprite sprite, Vector2 min, Vector2 max, float ppu, bool tiled, List<SpriteQuad> into)
    {
        var rect = sprite.Rect;
        var border = sprite.Border;
        var size = max - min;

        // Border widths in local units, shrunk together where they would overlap.
        float left = border.X / ppu, bottom = border.Y / ppu, right = border.Z / ppu, top = border.W / ppu;
        if (left + right > size.X && left + right > 0f)
        {
            float k = size.X / (left + right);
            left *= k;
            right *= k;
        }
        if (bottom + top > size.Y && bottom + top > 0f)
        {
            float k = size.Y / (bottom + top);
            bottom *= k;
            top *= k;
        }

        Span<float> xs = stackalloc float[] { min.X, min.X + left, max.X - right, max.X };
        Span<float> ys = stackalloc float[] { min.Y, min.Y + bottom, max.Y - top, max.Y };
        Span<float> us = stackalloc float[] { rect.xMin, rect.xMin + border.X, rect.xMax - border.Z, rect.xMax };
        Span<float> vs = stackalloc float[] { rect.yMin, rect.yMin + border.Y, rect.yMax - border.W, rect.yMax };

        // The centre's own size in units is the tile size for the middle row and column.
        var tile = new Vector2((us[2] - us[1]) / ppu, (vs[2] - vs[1]) / ppu);

        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var localMin = new Vector2(xs[col], ys[row]);
                var localMax = new Vector2(xs[col + 1], ys[row + 1]);
                var texMin = new Vector2(us[col], vs[row]);
                var texMax = new Vector2(us[col + 1], vs[row + 1]);
                if (localMax.X - localMin.X <= 0f || localMax.Y - localMin.Y <= 0f) continue;
                if (texMax.X - texMin.X <= 0f || texMax.Y - texMin.Y <= 0f) continue;
                bool repeatX = tiled && col == 1 && tile.X > 0f;
                bool repeatY = tiled && row == 1 && tile.Y > 0f;
                if (repeatX || repeatY)
                    AddTiles(localMin, localMax, texMin, texMax, repeatX ? tile.X : 0f, repeatY ? tile.Y : 0f, into);
                else
                    into.Add(new SpriteQuad(localMin, localMax, texMin, texMax));
            }
    }

    /// <summary>Repeats one texture rectangle over a local area, every <paramref name="stepX"/> / <paramref name="stepY"/> units (0: stretch).</summary>
    private static void AddTiles(Vector2 localMin, Vector2 localMax, Vector2 texMin, Vector2 texMax, float stepX, float stepY, List<SpriteQuad> into)
    {
        var texSize = texMax - texMin;
        for (float y = localMin.Y; y < localMax.Y - 1e-6f;)
        {
            float y1 = stepY > 0f ? MathF.Min(y + stepY, localMax.Y) : localMax.Y;
            float v1 = stepY > 0f ? texMin.Y + texSize.Y * (y1 - y) / stepY : texMax.Y;
            for (float x = localMin.X; x < localMax.X - 1e-6f;)
            {
                if (into.Count >= MaxQuads) return;
                float x1 = stepX > 0f ? MathF.Min(x + stepX, localMax.X) : localMax.X;
                float u1 = stepX > 0f ? texMin.X + texSize.X * (x1 - x) / stepX : texMax.X;
                into.Add(new SpriteQuad(new Vector2(x, y), new Vector2(x1, y1), texMin, new Vector2(u1, v1)));
                x = x1;
            }
            y = y1;
        }
    }
}
