using System.Numerics;
using Velmora.Engine;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Desktop;

/// <summary>
/// Small builders for interface trees written as a description: boxes placed by their bottom-left
/// corner in the parent's rectangle (canvas units from the parent's bottom left), stretched boxes,
/// images and labels.
/// </summary>
internal static class UiParts
{
    public static RectTransform Box(string name, Component parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = new Vector2(width, height);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }

    /// <summary>A box over the whole of its parent, <paramref name="inset"/> in from every edge.</summary>
    public static RectTransform Stretched(string name, Component parent, float inset = 0f)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(-2f * inset);
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    public static EngineImage Image(string name, Component parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null)
        => Dress(Box(name, parent, x, y, width, height), sprite, color);

    /// <summary>An image on a box that already exists: sliced when its sprite has borders.</summary>
    public static EngineImage Dress(RectTransform box, Sprite? sprite, Color? color = null)
    {
        var image = box.SceneObject.AddComponent<EngineImage>();
        image.Sprite = sprite;
        if (sprite is not null && sprite.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        image.Color = color ?? Color.white;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(string name, Component parent, string content, float x, float y, float width, float height,
        int size, Color color, TextAnchor alignment = TextAnchor.MiddleLeft, FontStyle style = FontStyle.Normal)
    {
        var text = Box(name, parent, x, y, width, height).SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.FontStyle = style;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.RaycastTarget = false;
        return text;
    }
}
