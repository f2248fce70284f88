using System.Numerics;

namespace Velmora.Engine;

/// <summary>A texture drawn over the rectangle, showing <see cref="UvRect"/> of it (fractions of the texture from the bottom left).</summary>
public sealed class RawImage : Graphic
{
    [Authored] private Texture2D? texture;
    [Authored] private Rect uvRect = new(0f, 0f, 1f, 1f);

    public Texture2D? Texture { get => texture; set => texture = value; }

    public Rect UvRect { get => uvRect; set => uvRect = value; }

    /// <summary>Sizes the rectangle to the shown part of the texture, one canvas unit per texel.</summary>
    public void SetNativeSize()
    {
        if (texture is null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = new Vector2(texture.Width * uvRect.width, texture.Height * uvRect.height);
    }

    protected override void PopulateMesh(UIMesh mesh)
    {
        var r = RectTransform.Rect;
        mesh.AddQuad(r.min, r.max, uvRect.min, uvRect.max, DrawColor);
    }
}
