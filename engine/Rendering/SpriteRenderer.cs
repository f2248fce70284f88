using System.Numerics;

namespace Velmora.Engine;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size, scaled by the transform.</summary>
    Simple,
    /// <summary>Nine-slice: corners keep their size, edges and centre stretch to <see cref="SpriteRenderer.Size"/>.</summary>
    Sliced,
    /// <summary>The centre repeats to fill <see cref="SpriteRenderer.Size"/>.</summary>
    Tiled,
}

/// <summary>Draws a sprite at its transform, tinted, optionally flipped, at its own or a set size.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored] private Vector2 size = Vector2.One;
    [Authored] private Sprite? sprite;
    [Authored] private Color color = Color.white;
    [Authored] private bool flipX;
    [Authored] private bool flipY;
    [Authored] private SpriteDrawMode drawMode = SpriteDrawMode.Simple;

    public Sprite? Sprite { get => sprite; set => sprite = value; }

    public Color Color { get => color; set => color = value; }

    public bool FlipX { get => flipX; set => flipX = value; }

    public bool FlipY { get => flipY; set => flipY = value; }

    public SpriteDrawMode DrawMode { get => drawMode; set => drawMode = value; }

    /// <summary>Drawn size in local units; in Simple mode it is the sprite's size and setting it does nothing.</summary>
    public Vector2 Size
    {
        get => drawMode == SpriteDrawMode.Simple ? sprite?.Size ?? Vector2.Zero : size;
        set => size = value;
    }

    /// <summary>The drawn rectangle in local space; flips mirror it about the pivot.</summary>
    public Bounds LocalBounds
    {
        get
        {
            if (sprite is null) return new Bounds(Vector3.Zero, Vector3.Zero);
            var drawn = Size;
            var pivot = sprite.Pivot / new Vector2(sprite.Rect.width, sprite.Rect.height);
            var center = -pivot * drawn + drawn / 2f;
            if (flipX) center.X = -center.X;
            if (flipY) center.Y = -center.Y;
            return new Bounds(new Vector3(center, 0f), new Vector3(drawn, 0f));
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var local = LocalBounds;
            var result = new Bounds(Transform.TransformPoint(local.center), Vector3.Zero);
            var e = local.extents;
            for (int i = 0; i < 4; i++)
            {
                var corner = local.center + new Vector3((i & 1) == 0 ? -e.X : e.X, (i & 2) == 0 ? -e.Y : e.Y, 0f);
                result.Encapsulate(Transform.TransformPoint(corner));
            }
            return result;
        }
    }
}
