using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Common;

/// <summary>The rect helpers every game's seat controls build their frames with.</summary>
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

    /// <summary>Centred at <paramref name="position"/> from one anchor point of its parent (0 to 1 on each axis).</summary>
    public static void Place(RectTransform rect, Vector2 anchor, Vector2 position, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
    }

    /// <summary>
    /// Centred <paramref name="inset"/> in from one end of its frame's bottom edge: the left end for
    /// <paramref name="side"/> 0, the right for 1.
    /// </summary>
    public static void PlaceAlongEdge(RectTransform rect, float side, Vector2 inset, Vector2 size)
        => Place(rect, new Vector2(side, 0f), new Vector2(side > 0f ? -inset.X : inset.X, inset.Y), size);

    /// <summary>A new interface object of <paramref name="size"/> on its parent's centre.</summary>
    public static RectTransform Centred(string name, Transform parent, Vector2 size)
    {
        var rect = Rect(name, parent);
        Place(rect, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return rect;
    }

    /// <summary>A full-screen frame for one seat, turned half a turn when the seat reads from the top edge.</summary>
    public static RectTransform SeatFrame(string name, Transform parent, bool turned)
    {
        var frame = Rect(name, parent);
        Stretch(frame);
        if (turned) frame.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 0f, 180f));
        return frame;
    }
}
