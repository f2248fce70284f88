using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>What goes on an interface box: an image, a text, a button on an image.</summary>
internal static class UiParts
{
    /// <summary>An image on the box, sliced when its sprite has borders; it takes pointer hits only when asked.</summary>
    public static Image Dress(RectTransform box, Sprite? sprite, Color? color = null, bool catchesPointer = false)
    {
        var image = box.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        if (sprite is not null && sprite.Border != Vector4.Zero)
            image.Type = ImageType.Sliced;
        image.Color = color ?? Color.white;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    /// <summary>A text on the box that lets the pointer through; <paramref name="overflows"/> lets it run past the box's top and bottom.</summary>
    public static Text Write(RectTransform box, string content, int size, Color color, TextAnchor alignment, FontStyle style, bool overflows = true)
    {
        var text = box.SceneObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.FontStyle = style;
        if (overflows) text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Makes the image a button whose hit area and tint target is the image.</summary>
    public static Button Clickable(Image face)
    {
        face.RaycastTarget = true;
        var button = face.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }
}
