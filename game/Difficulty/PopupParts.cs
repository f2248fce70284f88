using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// Small builders for the popups' trees, written as a description: boxes placed by their centre in the
/// parent's rectangle (canvas units from the parent's centre), images, labels that translate themselves,
/// buttons, and the popup's own root with its dimmed backdrop, wrapper and show and hide transition.
/// </summary>
internal static class PopupParts
{
    public static RectTransform Box(string name, Component parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = new Vector2(0.5f);
        rt.AnchorMax = new Vector2(0.5f);
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(width, height);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }

    /// <summary>A box over the whole of its parent.</summary>
    public static RectTransform Stretched(string name, Component parent)
    {
        var rt = Box(name, parent, 0f, 0f, 0f, 0f);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        return rt;
    }

    /// <summary>Sliced when its sprite has borders; it takes no pointer unless a button sits on it.</summary>
    public static Image Dress(RectTransform box, Sprite? sprite, Color? color = null)
    {
        var image = box.SceneObject.AddComponent<Image>();
        image.Sprite = sprite;
        if (sprite is not null && sprite.Border != Vector4.Zero)
            image.Type = ImageType.Sliced;
        image.Color = color ?? Color.white;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Picture(string name, Component parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null)
        => Dress(Box(name, parent, x, y, width, height), sprite, color);

    public static Text Label(string name, Component parent, string content, float x, float y, float width, float height,
        int size, Color color, FontStyle style = FontStyle.Normal, TextAnchor alignment = TextAnchor.MiddleCenter)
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

    /// <summary>A label written in the device's language when it starts: English, else Italian.</summary>
    public static Text Translated(string name, Component parent, string english, string italian, float x, float y, float width, float height,
        int size, Color color, FontStyle style = FontStyle.Normal)
    {
        var text = Label(name, parent, english, x, y, width, height, size, color, style);
        var translation = text.SceneObject.AddComponent<Traduzione_UI>();
        translation.usaStringaGlobale = false;
        translation.listaTraduzioni.listaElementi =
        [
            new Traduzione(SystemLanguage.English) { testo = english },
            new Traduzione(SystemLanguage.Italian) { testo = italian },
        ];
        return text;
    }

    /// <summary>A pressable image; the picture is the button's hit area.</summary>
    public static Button Pressable(string name, Component parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null)
    {
        var image = Picture(name, parent, sprite, x, y, width, height, color);
        image.RaycastTarget = true;
        var button = image.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>
    /// The popup's object "name", over its whole parent and switched off: a dimmed backdrop that keeps
    /// touches from what lies under it, and the "Wrapper" that the popup fades and scales.
    /// </summary>
    public static T PopupRoot<T>(string name, Component parent, out RectTransform wrapper) where T : PellavinePopupView, new()
    {
        var root = Stretched(name, parent);
        root.SceneObject.SetActive(false);
        // The transition fades the whole popup through this group.
        root.SceneObject.AddComponent<CanvasGroup>();
        var backdrop = Dress(Stretched("Backdrop", root), PopupArt.Backdrop(), new Color(0.05f, 0.02f, 0.12f, 0.62f));
        backdrop.RaycastTarget = true;
        wrapper = Stretched(Velmora.Shared.PopupView.WRAPPER_NAME, root);
        wrapper.SceneObject.AddComponent<CanvasGroup>();
        AddTransition(root.SceneObject);
        return root.SceneObject.AddComponent<T>();
    }

    // Pops in from a little smaller while fading in; shrinks a little while fading out.
    static void AddTransition(SceneObject popup)
    {
        var transition = popup.AddComponent<Transizione>();
        transition.onEnable = false;
        transition.onStart = false;
        var entry = transition.animazioneEntrata;
        entry.SCALA = true;
        entry.scala.scala = new Vector3(0.86f);
        entry.scala.parametri = new ParametriAnimazione(0f, 0.28f, CurvaAnimazione.BackOut());
        entry.OPACITA = true;
        entry.opacita.opacita = 0f;
        entry.opacita.parametri = new ParametriAnimazione(0f, 0.2f, CurvaAnimazione.Lineare());
        var exit = transition.animazioneUscita;
        exit.SCALA = true;
        exit.scala.scala = new Vector3(0.9f);
        exit.scala.parametri = new ParametriAnimazione(0f, 0.18f, CurvaAnimazione.BackIn());
        exit.OPACITA = true;
        exit.opacita.opacita = 0f;
        exit.opacita.parametri = new ParametriAnimazione(0f, 0.18f, CurvaAnimazione.Lineare());
    }
}
