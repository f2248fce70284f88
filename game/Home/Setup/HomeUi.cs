using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Quillmates;

/// <summary>
/// Interface builders for the home screen, written as a description: boxes placed by their bottom-left
/// corner in canvas units from the parent's bottom left, stretched boxes, images, labels and buttons.
/// </summary>
internal static class HomeUi
{
    public static RectTransform Box(string name, Transform parent, float x, float y, float width, float height)
    {
        var rect = New(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    /// <summary>A box centred on a point of its parent given as fractions of the parent's size.</summary>
    public static RectTransform Centred(string name, Transform parent, Vector2 anchor, float width, float height, Vector2 offset = default)
    {
        var rect = New(name, parent);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>A box over the whole of its parent, <paramref name="inset"/> in from every edge.</summary>
    public static RectTransform Stretched(string name, Transform parent, float inset = 0f)
    {
        var rect = New(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(-2f * inset);
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    public static EngineImage Image(string name, Transform parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null)
        => Dress(Box(name, parent, x, y, width, height), sprite, color);

    /// <summary>An image on a box that exists: sliced when its sprite has borders; it takes no pointer.</summary>
    public static EngineImage Dress(RectTransform box, Sprite? sprite, Color? color = null)
    {
        var image = box.SceneObject.AddComponent<EngineImage>();
        image.Sprite = sprite;
        if (sprite is not null && sprite.Border != Vector4.Zero) image.Type = ImageType.Sliced;
        image.Color = color ?? Color.white;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(string name, Transform parent, string content, float x, float y, float width, float height,
        int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true, Color? shadow = null)
    {
        var text = Box(name, parent, x, y, width, height).SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.FontStyle = bold ? FontStyle.Bold : FontStyle.Normal;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.RaycastTarget = false;
        if (shadow is { } ink)
        {
            var drop = text.SceneObject.AddComponent<Shadow>();
            drop.EffectColor = ink;
            drop.EffectDistance = new Vector2(0f, -Math.Max(2f, size / 14f));
        }
        return text;
    }

    /// <summary>A label that shows a translation; none keeps the text it has.</summary>
    public static Traduzione_UI Translate(Text label, StringaTradotta? text)
    {
        var translation = label.SceneObject.AddComponent<Traduzione_UI>();
        translation.assetTraduzione = text;
        if (text) label.Content = text!.GetStringaTradotta() ?? label.Content;
        return translation;
    }

    /// <summary>Makes the image a button that runs <paramref name="pressed"/> on a click.</summary>
    public static Button Press(EngineImage face, Action pressed)
    {
        face.RaycastTarget = true;
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.OnClick.AddListener(pressed);
        face.SceneObject.AddComponent<PressSquash>();
        return button;
    }

    static RectTransform New(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return obj.AddComponent<RectTransform>();
    }
}
