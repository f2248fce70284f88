using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates;

/// <summary>
/// Interface boxes in canvas units, written as a description: centred on a point of the parent, placed by
/// the bottom-left corner, anchored at a fraction of the parent, or stretched over it.
/// </summary>
internal static class UiBoxes
{
    /// <summary>A box of this size centred at (x, y) from the parent's centre.</summary>
    public static RectTransform Centred(string name, Component parent, float x, float y, float width, float height)
        => Anchored(name, parent, new Vector2(0.5f), width, height, new Vector2(x, y));

    /// <summary>
    /// A box whose bottom-left corner is (x, y) from the parent's bottom left; <paramref name="pivot"/> (a fraction
    /// of the box, its corner unless told) is what it scales and turns about.
    /// </summary>
    public static RectTransform Corner(string name, Component parent, float x, float y, float width, float height, Vector2 pivot = default)
    {
        var rect = New(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.Zero;
        rect.Pivot = pivot;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x + width * pivot.X, y + height * pivot.Y);
        return rect;
    }

    /// <summary>A box centred on a point of its parent given as fractions of the parent's size, moved by <paramref name="offset"/>.</summary>
    public static RectTransform Anchored(string name, Component parent, Vector2 anchor, float width, float height, Vector2 offset = default)
    {
        var rect = New(name, parent);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = offset;
        return rect;
    }

    /// <summary>A box over the whole of its parent, <paramref name="inset"/> in from every edge (out for a negative inset).</summary>
    public static RectTransform Stretched(string name, Component parent, float inset = 0f)
    {
        var rect = New(name, parent);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = new Vector2(-2f * inset);
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>An empty box under the parent, for the caller to place.</summary>
    public static RectTransform New(string name, Component parent)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        return obj.AddComponent<RectTransform>();
    }
}
