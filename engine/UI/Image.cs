using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A sprite drawn over the rectangle: stretched, nine-sliced, tiled, or filled in part. Without a sprite
/// it draws its colour over the rectangle. Its natural size is the sprite's size at one canvas unit per
/// sprite pixel (for a sprite of 100 pixels per unit).
/// </summary>
public sealed class Image : Graphic, ILayoutElement
{
    /// <summary>Sprite pixels per unit that show one sprite pixel as one canvas unit.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    [Authored] private Sprite? sprite;
    // Scratch for the pieces of a sliced or tiled mesh, kept since the mesh is built every frame.
    private readonly List<SpriteQuad> sliceQuads = new();
    [Authored] private ImageType type = ImageType.Simple;
    [Authored] private bool preserveAspect;
    [Authored] private bool fillCenter = true;
    [Authored] private FillMethod fillMethod = FillMethod.Radial360;
    [Authored] private int fillOrigin;
    [Authored] private float fillAmount = 1f;
    [Authored] private bool fillClockwise = true;

    public Sprite? Sprite { get => sprite; set => sprite = value; }

    public ImageType Type { get => type; set => type = value; }

    /// <summary>Simple and filled images keep the sprite's proportions; the spare room is shared out by the pivot (centred for a centre pivot).</summary>
    public bool PreserveAspect { get => preserveAspect; set => preserveAspect = value; }

    /// <summary>Sliced and tiled images draw their centre.</summary>
    public bool FillCenter { get => fillCenter; set => fillCenter = value; }

    public FillMethod FillMethod { get => fillMethod; set => fillMethod = value; }

    /// <summary>Where the fill starts; see <see cref="Engine.FillMethod"/> for the values of each method.</summary>
    public int FillOrigin { get => fillOrigin; set => fillOrigin = value; }

    /// <summary>0 to 1.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Mathf.Clamp01(value); }

    /// <summary>Radial fills turn clockwise (true) or counter-clockwise.</summary>
    public bool FillClockwise { get => fillClockwise; set => fillClockwise = value; }

    /// <summary>The sprite's size in canvas units; zero without a sprite.</summary>
    public Vector2 NativeSize => sprite is null ? Vector2.Zero : sprite.Rect.size * (ReferencePixelsPerUnit / sprite.PixelsPerUnit);

    /// <summary>Sizes the rectangle to the sprite.</summary>
    public void SetNativeSize()
    {
        if (sprite is null) return;
        var rt = RectTransform;
        var size = NativeSize;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = size;
    }

    /// <summary>The part of the rectangle the image covers before filling: all of it, or the centred box of the sprite's proportions.</summary>
    public Rect DrawingRect
    {
        get
        {
            var r = RectTransform.Rect;
            if (!preserveAspect || sprite is null || type is ImageType.Sliced or ImageType.Tiled) return r;
            float aspect = sprite.Rect.width / sprite.Rect.height;
            if (r.height <= 0f || r.width <= 0f) return r;
            if (r.width / r.height > aspect)
            {
                float w = r.height * aspect;
                return new Rect(r.x + (r.width - w) * RectTransform.Pivot.X, r.y, w, r.height);
            }
            float h = r.width / aspect;
            return new Rect(r.x, r.y + (r.height - h) * RectTransform.Pivot.Y, r.width, h);
        }
    }

    protected override void PopulateMesh(UIMesh mesh)
    {
        var color = DrawColor;
        var r = DrawingRect;
        var (uvMin, uvMax) = OuterUv();
        switch (type)
        {
            case ImageType.Sliced when sprite is not null:
            case ImageType.Tiled when sprite is not null:
                AddSlicedOrTiled(mesh, r, color);
                break;
            case ImageType.Filled:
                ImageFill.Build(mesh, r, uvMin, uvMax, color, fillMethod, fillOrigin, fillAmount, fillClockwise);
                break;
            default:
                mesh.AddQuad(r.min, r.max, uvMin, uvMax, color);
                break;
        }
    }

    private (Vector2 Min, Vector2 Max) OuterUv()
    {
        if (sprite is null) return (Vector2.Zero, Vector2.One);
        var texSize = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return (sprite.Rect.min / texSize, sprite.Rect.max / texSize);
    }

    private void AddSlicedOrTiled(UIMesh mesh, Rect r, Color color)
    {
        var s = sprite!;
        // The sprite geometry works in sprite units; a canvas unit is one sprite pixel at the reference density.
        const float unitsPerSpriteUnit = ReferencePixelsPerUnit;
        var quads = sliceQuads;
        var mode = type == ImageType.Tiled ? SpriteDrawMode.Tiled : SpriteDrawMode.Sliced;
        SpriteGeometry.Build(s, mode, r.size / unitsPerSpriteUnit, false, false, quads);
        var pivotFraction = s.Pivot / s.Rect.size;
        var shift = r.min + pivotFraction * r.size;
        var texSize = new Vector2(s.Texture.Width, s.Texture.Height);
        var innerMin = s.Rect.min + new Vector2(s.Border.X, s.Border.Y);
        var innerMax = s.Rect.max - new Vector2(s.Border.Z, s.Border.W);
        foreach (var q in quads)
        {
            if (!fillCenter && s.Border != Vector4.Zero && q.TexMin.X >= innerMin.X && q.TexMax.X <= innerMax.X && q.TexMin.Y >= innerMin.Y && q.TexMax.Y <= innerMax.Y)
                continue;
            mesh.AddQuad(q.LocalMin * unitsPerSpriteUnit + shift, q.LocalMax * unitsPerSpriteUnit + shift, q.TexMin / texSize, q.TexMax / texSize, color);
        }
    }

    float ILayoutElement.MinWidth => 0f;
    float ILayoutElement.MinHeight => 0f;
    float ILayoutElement.PreferredWidth => NativeSize.X;
    float ILayoutElement.PreferredHeight => NativeSize.Y;
    float ILayoutElement.FlexibleWidth => -1f;
    float ILayoutElement.FlexibleHeight => -1f;
    int ILayoutElement.LayoutPriority => 0;
    void ILayoutElement.CalculateLayoutInputHorizontal() { }
    void ILayoutElement.CalculateLayoutInputVertical() { }
}
