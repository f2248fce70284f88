using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The start-up's own compositions of interface parts: labels that do not run past their box, labels with
/// their own translations, and pill buttons with a caption.
/// </summary>
internal static class StartupUi
{
    public static Text Label(RectTransform box, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal)
        => UiParts.Write(box, "", size, color, alignment, style, overflows: false);

    /// <summary>A label whose text comes from its own translations (English first, the fall-back).</summary>
    public static Text TranslatedLabel(RectTransform box, (string English, string Italian) texts, int size, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal)
    {
        var text = Label(box, size, color, alignment, style);
        UiTranslations.Own(text, texts.English, texts.Italian);
        return text;
    }

    public static StringaTradotta Translated((string English, string Italian) texts) => UiTranslations.Text(texts.English, texts.Italian);

    /// <summary>A pill button of one colour with its translated caption; <paramref name="pressed"/> runs on a click.</summary>
    public static Button PillButton(string name, Transform parent, float x, float y, float width, Color color,
        (string English, string Italian) caption, Action pressed)
    {
        var box = UiBoxes.Centred(name, parent, x, y, width, 120f);
        UiParts.Dress(box, StartupArt.ButtonPill(), color, catchesPointer: true);
        var button = box.SceneObject.AddComponent<Button>();
        button.OnClick.AddListener(pressed);
        TranslatedLabel(UiBoxes.Stretched("Caption", box.Transform, 12f), caption, 48, Color.white, style: FontStyle.Bold);
        return button;
    }
}
