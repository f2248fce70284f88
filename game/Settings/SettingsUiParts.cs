using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// Builders for the settings popup's and the toast's interface trees: boxes placed by their bottom-left
/// corner in the parent's rectangle (canvas units), stretched boxes, images and translated labels.
/// </summary>
internal static class SettingsUiParts
{
    public static RectTransform Box(string name, Component parent, float x, float y, float width, float height)
    {
        var rect = NewRect(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x + width / 2f, y + height / 2f);
        return rect;
    }

    /// <summary>A box over the whole of its parent, <paramref name="inset"/> in from every edge (out for a negative inset).</summary>
    public static RectTransform Stretched(string name, Component parent, float inset = 0f)
    {
        var rect = NewRect(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(-2f * inset);
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>An image on the box, sliced when its sprite has borders; it takes pointer hits only when asked.</summary>
    public static Image Dress(RectTransform box, Sprite? sprite, Color color, bool raycastTarget = false)
    {
        var image = box.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        if (sprite is not null && sprite.Border != Vector4.Zero)
            image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    public static Image Image(string name, Component parent, Sprite? sprite, float x, float y, float width, float height, Color color, bool raycastTarget = false)
        => Dress(Box(name, parent, x, y, width, height), sprite, color, raycastTarget);

    /// <summary>A label that shows <paramref name="asset"/> in the player's language, its fall-back written at once.</summary>
    public static Traduzione_UI Label(string name, Component parent, StringaTradotta? asset, float x, float y, float width, float height,
        int size, Color color, TextAnchor alignment, FontStyle style = FontStyle.Bold)
    {
        var text = Box(name, parent, x, y, width, height).SceneObject.AddComponent<Text>();
        text.Content = asset?.GetStringaTradotta() ?? "";
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.FontStyle = style;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        text.RaycastTarget = false;
        var label = text.SceneObject.AddComponent<Traduzione_UI>();
        label.assetTraduzione = asset;
        return label;
    }

    /// <summary>The show and hide animation: a pop from <paramref name="fromScale"/> with a fade, and back.</summary>
    public static Transizione PopTransition(SceneObject target, float fromScale, float openSeconds, float closeSeconds)
    {
        var transition = target.AddComponent<Transizione>();
        var entry = transition.animazioneEntrata;
        entry.SCALA = true;
        entry.scala.scala = new Vector3(fromScale);
        entry.scala.parametri = new ParametriAnimazione(0f, openSeconds, CurvaAnimazione.BackOut());
        entry.OPACITA = true;
        entry.opacita.opacita = 0f;
        entry.opacita.parametri = new ParametriAnimazione(0f, openSeconds * 0.6f, null);
        var exit = transition.animazioneUscita;
        exit.SCALA = true;
        exit.scala.scala = new Vector3(fromScale);
        exit.scala.parametri = new ParametriAnimazione(0f, closeSeconds, CurvaAnimazione.BackIn());
        exit.OPACITA = true;
        exit.opacita.opacita = 0f;
        exit.opacita.parametri = new ParametriAnimazione(0f, closeSeconds, null);
        return transition;
    }

    static RectTransform NewRect(string name, Component parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj.AddComponent<RectTransform>();
    }
}
