using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates;

/// <summary>
/// The difficulty and rate popups' own compositions: images, labels and buttons on boxes placed by their
/// centre in the parent's rectangle (canvas units from the parent's centre).
/// </summary>
internal static class PopupParts
{
    public static Image Picture(string name, Component parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null)
        => UiParts.Dress(UiBoxes.Centred(name, parent, x, y, width, height), sprite, color);

    public static Text Label(string name, Component parent, string content, float x, float y, float width, float height,
        int size, Color color, FontStyle style = FontStyle.Normal, TextAnchor alignment = TextAnchor.MiddleCenter)
        => UiParts.Write(UiBoxes.Centred(name, parent, x, y, width, height), content, size, color, alignment, style);

    /// <summary>A label written in the device's language when it starts: English, else Italian.</summary>
    public static Text Translated(string name, Component parent, string english, string italian, float x, float y, float width, float height,
        int size, Color color, FontStyle style = FontStyle.Normal)
    {
        var text = Label(name, parent, english, x, y, width, height, size, color, style);
        UiTranslations.Own(text, english, italian);
        return text;
    }

    /// <summary>A pressable image; the picture is the button's hit area.</summary>
    public static Button Pressable(string name, Component parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null)
        => UiParts.Clickable(Picture(name, parent, sprite, x, y, width, height, color));

    /// <summary>
    /// The popup's object "name", over its whole parent and switched off: a dimmed backdrop that keeps
    /// touches from what lies under it, and the "Wrapper" that the popup fades and scales.
    /// </summary>
    public static T PopupRoot<T>(string name, Component parent, out RectTransform wrapper) where T : PellavinePopupView, new()
    {
        var root = PopupShell.Root(name, parent);
        PopupShell.Backdrop(root, "Backdrop", UiArt.White(), new Color(0.05f, 0.02f, 0.12f, 0.62f));
        wrapper = PopupShell.Wrapper(root);
        PopupShell.Pop(root.SceneObject, Motion);
        return root.SceneObject.AddComponent<T>();
    }

    // Pops in from a little smaller while fading in; shrinks a little while fading out.
    static PopMotion Motion => new(
        new Vector3(0.86f), 0.28f, CurvaAnimazione.BackOut(), 0.2f,
        new Vector3(0.9f), 0.18f, CurvaAnimazione.BackIn(), 0.18f,
        CurvaAnimazione.Lineare());
}
