using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A texture drawn over the rectangle, showing <see cref="UvRect"/> of it (fractions of the texture from
/// the bottom left). The texture is an image (<see cref="Texture2D"/>) or a <see cref="RenderTexture"/>,
/// which shows what was last drawn into it.
/// </summary>
public sealed class RawImage : Graphic
{
    [Authored] private EngineObject? texture;
    [Authored] private Rect uvRect = new(0f, 0f, 1f, 1f);

    /// <summary>A <see cref="Texture2D"/>, a <see cref="RenderTexture"/> or none; other objects are refused.</summary>
    public EngineObject? Texture
    {
        get => texture;
        set
        {
            if (value is not (null or Texture2D or RenderTexture))
                throw new ArgumentException("A raw image shows a 2D texture or a render texture.", nameof(value));
            texture = value;
        }
    }

    public Rect UvRect { get => uvRect; set => uvRect = value; }

    /// <summary>Sizes the rectangle to the shown part of the texture, one canvas unit per texel.</summary>
    public void SetNativeSize()
    {
        var size = texture switch
        {
            Texture2D t => new Vector2(t.Width, t.Height),
            RenderTexture rt => new Vector2(rt.Width, rt.Height),
            _ => (Vector2?)null,
        };
        if (size is not { } s) return;
        var rect = RectTransform;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = new Vector2(s.X * uvRect.width, s.Y * uvRect.height);
    }

    protected override void PopulateMesh(UIMesh mesh)
    {
        var r = RectTransform.Rect;
        mesh.AddQuad(r.min, r.max, uvRect.min, uvRect.max, DrawColor);
    }
}
