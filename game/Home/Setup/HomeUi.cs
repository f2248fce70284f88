using System.Numerics;
using Velmora.Engine;
using EngineImage = Velmora.Engine.Image;

namespace Velmora.Quillmates;

/// <summary>
/// The home screen's own compositions of interface parts: boxes there are placed by their bottom-left
/// corner, labels are bold with an optional drop shadow, and buttons squash when pressed.
/// </summary>
internal static class HomeUi
{
    /// <summary>A box over the whole of its parent; the scene builder lays the home screen out on it.</summary>
    public static RectTransform Stretched(string name, Transform parent, float inset = 0f) => UiBoxes.Stretched(name, parent, inset);

    public static EngineImage Image(string name, Transform parent, Sprite? sprite, float x, float y, float width, float height, Color? color = null)
        => UiParts.Dress(UiBoxes.Corner(name, parent, x, y, width, height), sprite, color);

    public static Text Label(string name, Transform parent, string content, float x, float y, float width, float height,
        int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = true, Color? shadow = null)
    {
        var text = UiParts.Write(UiBoxes.Corner(name, parent, x, y, width, height), content, size, color, alignment,
            bold ? FontStyle.Bold : FontStyle.Normal);
        if (shadow is { } ink)
        {
            var drop = text.SceneObject.AddComponent<Shadow>();
            drop.EffectColor = ink;
            drop.EffectDistance = new Vector2(0f, -Math.Max(2f, size / 14f));
        }
        return text;
    }

    /// <summary>Makes the image a button that runs <paramref name="pressed"/> on a click.</summary>
    public static Button Press(EngineImage face, Action pressed)
    {
        var button = UiParts.Clickable(face);
        button.OnClick.AddListener(pressed);
        face.SceneObject.AddComponent<PressSquash>();
        return button;
    }
}
