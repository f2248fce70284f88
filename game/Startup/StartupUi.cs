using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Quillmates;

/// <summary>
/// Small builders for the start-up's interface, written as a description: boxes placed by their centre
/// relative to the parent's centre (canvas units), stretched boxes, images, labels and buttons.
/// </summary>
internal static class StartupUi
{
    public static RectTransform Box(string name, Transform parent, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(width, height);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }

    /// <summary>A box over the whole parent, <paramref name="inset"/> in from every edge (negative: beyond it).</summary>
    public static RectTransform Stretched(string name, Transform parent, float inset = 0f)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        var rt = obj.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.Pivot = new Vector2(0.5f);
        rt.SizeDelta = new Vector2(-2f * inset);
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>An image on the box: sliced when its sprite has borders; it catches no pointer unless told.</summary>
    public static EngineImage Dress(RectTransform box, Sprite? sprite, Color color, bool catchesPointer = false)
    {
        var image = box.SceneObject.AddComponent<EngineImage>();
        image.Sprite = sprite;
        if (sprite is not null && sprite.Border != Vector4.Zero)
            image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    public static Text Label(RectTransform box, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal)
    {
        var text = box.SceneObject.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.FontStyle = style;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A label whose text comes from its own translations (English first, the fall-back).</summary>
    public static Text TranslatedLabel(RectTransform box, (string English, string Italian) texts, int size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal)
    {
        var text = Label(box, size, color, alignment, style);
        text.Content = texts.English;
        var translation = box.SceneObject.AddComponent<Traduzione_UI>();
        translation.usaStringaGlobale = false;
        translation.listaTraduzioni.listaElementi = Translations(texts);
        return text;
    }

    public static StringaTradotta Translated((string English, string Italian) texts) => new() { listaTraduzioni = Translations(texts) };

    /// <summary>A pill button of one colour with its translated caption; <paramref name="pressed"/> runs on a click.</summary>
    public static Button PillButton(string name, Transform parent, float x, float y, float width, Color color,
        (string English, string Italian) caption, Action pressed)
    {
        var box = Box(name, parent, x, y, width, 120f);
        Dress(box, StartupArt.ButtonPill(), color, catchesPointer: true);
        var button = box.SceneObject.AddComponent<Button>();
        button.OnClick.AddListener(pressed);
        TranslatedLabel(Stretched("Caption", box.Transform, 12f), caption, 48, Color.white, style: FontStyle.Bold);
        return button;
    }

    private static Traduzione[] Translations((string English, string Italian) texts) =>
        [new(SystemLanguage.English) { testo = texts.English }, new(SystemLanguage.Italian) { testo = texts.Italian }];
}
