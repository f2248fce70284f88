using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Common;

/// <summary>The canvas a game's seat controls lie on, over its play area and under the match screen's own views.</summary>
public static class SeatCanvas
{
    public const int SortingOrder = 5;
    static readonly Vector2 referenceResolution = new(1920f, 1080f);

    /// <summary>A canvas filling the screen, its pieces in the screen's own units.</summary>
    public static Canvas Stretched(string name, Transform root)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root, false);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        UiRects.Stretch(canvas.RectTransform);
        return canvas;
    }

    /// <summary>A canvas whose pieces are laid out on the 1920 by 1080 reference screen and scaled to the window.</summary>
    public static Canvas Scaled(string name, Transform root)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(root, false);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        obj.AddComponent<CanvasScaler>().ReferenceResolution = referenceResolution;
        return canvas;
    }
}
