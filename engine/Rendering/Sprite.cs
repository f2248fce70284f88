using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A rectangle of a texture with a pivot, drawn at <see cref="PixelsPerUnit"/> texture pixels per world unit.
/// Rectangles and pivots are in texture pixels counted from the bottom left.
/// </summary>
public sealed class Sprite : EngineObject
{
    private Sprite(Texture2D texture, Rect rect, Vector2 pivotPixels, float pixelsPerUnit, Vector4 border)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivotPixels;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Name = texture.Name;
    }

    public Texture2D Texture { get; }

    /// <summary>The sprite's part of the texture, in pixels.</summary>
    public Rect Rect { get; }

    /// <summary>The pivot in pixels from the rectangle's bottom left corner.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Rect.width / PixelsPerUnit, Rect.height / PixelsPerUnit);

    /// <summary>The sprite's box in its own space, around the pivot.</summary>
    public Bounds Bounds
    {
        get
        {
            var size = Size;
            var min = -Pivot / PixelsPerUnit;
            var center = min + size / 2f;
            return new Bounds(new Vector3(center, 0f), new Vector3(size, 0f));
        }
    }

    /// <summary>A sprite of a texture rectangle with a pivot given as a fraction of the rectangle (0.5, 0.5 is the centre).</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!(pixelsPerUnit > 0f)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), "Pixels per unit must be positive.");
        if (rect.width <= 0 || rect.height <= 0 || rect.xMin < 0 || rect.yMin < 0 || rect.xMax > texture.Width || rect.yMax > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), $"The rectangle {rect} does not lie inside the {texture.Width} x {texture.Height} texture.");
        return new Sprite(texture, rect, new Vector2(pivot.X * rect.width, pivot.Y * rect.height), pixelsPerUnit, border);
    }

    /// <summary>A sprite of the whole texture.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f, Vector2? pivot = null)
        => Create(texture, new Rect(0, 0, texture.Width, texture.Height), pivot ?? new Vector2(0.5f, 0.5f), pixelsPerUnit);
}
