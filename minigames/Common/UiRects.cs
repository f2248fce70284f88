using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Common;

/// <summary>The two rect helpers every game's seat controls build their frames with.</summary>
public static class UiRects
{
    /// <summary>A new interface object under <paramref name="parent"/>.</summary>
    public static RectTransform Rect(string name, Transform parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, false);
        return obj.AddComponent<RectTransform>();
    }

    /// <summary>Fills its parent exactly.</summary>
    public static void Stretch(RectTransform rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
    }
}
