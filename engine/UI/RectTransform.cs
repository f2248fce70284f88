using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The rectangle of a user-interface object, kept beside its <see cref="Transform"/> (every object has
/// exactly one Transform, so UI objects carry both; <c>GetComponent&lt;RectTransform&gt;()</c> finds this).
/// The Transform's local position is the truth for where the object is: the anchored position is read
/// from it and written into it, so tweens and code that move the Transform stay in step. Anchors are
/// fractions of the parent's rectangle, the pivot a fraction of this one; sizes are in the parent's
/// local units (canvas units under a canvas). When a rectangle changes, its children keep their anchored
/// positions and size deltas, as they would in a layout.
/// </summary>
public sealed partial class RectTransform : Component
{
    [Authored] private Vector2 anchorMin = new(0.5f, 0.5f);
    [Authored] private Vector2 anchorMax = new(0.5f, 0.5f);
    [Authored] private Vector2 sizeDelta = new(100f, 100f);
    [Authored] private Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>The rectangle of the parent, when the parent is a UI object.</summary>
    public RectTransform? Parent => Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set { var s = BeginReshape(); anchorMin = value; EndReshape(s); }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set { var s = BeginReshape(); anchorMax = value; EndReshape(s); }
    }

    /// <summary>Size beyond the part of the parent that the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set { var s = BeginReshape(); sizeDelta = value; EndReshape(s); }
    }

    /// <summary>The point the object turns and scales around, as a fraction of its rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set { var s = BeginReshape(); pivot = value; EndReshape(s); }
    }

    /// <summary>The pivot's offset from the anchor reference point (the anchors interpolated by the pivot).</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalXY - AnchorReference(ParentRectValue);
        set => LocalXY = AnchorReference(ParentRectValue) + value;
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, Transform.LocalPosition.Z);
        set
        {
            var xy = AnchorReference(ParentRectValue) + new Vector2(value.X, value.Y);
            Transform.LocalPosition = new Vector3(xy, value.Z);
        }
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - OffsetMin;
            var s = BeginReshape();
            sizeDelta -= offset;
            s.Anchored += offset * (Vector2.One - pivot);
            EndReshape(s);
        }
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - OffsetMax;
            var s = BeginReshape();
            sizeDelta += offset;
            s.Anchored += offset * pivot;
            EndReshape(s);
        }
    }

    /// <summary>The rectangle in the object's own space, around its pivot.</summary>
    public Rect Rect => ComputeRect(ParentRectValue);

    /// <summary>Width and height of <see cref="Rect"/>.</summary>
    public Vector2 Size => Rect.size;

    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentRectValue.size;
        var d = sizeDelta;
        int i = (int)axis;
        float span = i == 0 ? parentSize.X * (anchorMax.X - anchorMin.X) : parentSize.Y * (anchorMax.Y - anchorMin.Y);
        if (i == 0) d.X = size - span; else d.Y = size - span;
        SizeDelta = d;
    }

    /// <summary>Anchors the rectangle to one parent edge, <paramref name="inset"/> in from it, with a fixed size along that axis.</summary>
    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        bool vertical = edge is RectEdge.Top or RectEdge.Bottom;
        bool far = edge is RectEdge.Top or RectEdge.Right;
        float anchor = far ? 1f : 0f;
        var s = BeginReshape();
        var anchored = s.Anchored;
        if (vertical)
        {
            anchorMin.Y = anchorMax.Y = anchor;
            sizeDelta.Y = size;
            anchored.Y = far ? -inset - size * (1f - pivot.Y) : inset + size * pivot.Y;
        }
        else
        {
            anchorMin.X = anchorMax.X = anchor;
            sizeDelta.X = size;
            anchored.X = far ? -inset - size * (1f - pivot.X) : inset + size * pivot.X;
        }
        s.Anchored = anchored;
        EndReshape(s);
    }

    /// <summary>The corners in the object's own space: bottom left, top left, top right, bottom right.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        var r = Rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>The corners in world space: bottom left, top left, top right, bottom right. Under a screen-overlay canvas world space is screen pixels.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        var m = Transform.LocalToWorldMatrix;
        for (int i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    public Vector3[] GetWorldCorners()
    {
        var corners = new Vector3[4];
        GetWorldCorners(corners);
        return corners;
    }

    private Vector2 LocalXY
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            var p = Transform.LocalPosition;
            if (p.X == value.X && p.Y == value.Y) return;
            Transform.LocalPosition = new Vector3(value, p.Z);
        }
    }

    private Rect ParentRectValue => Parent?.Rect ?? default;

    private Vector2 AnchorReference(Rect parent)
        => parent.min + parent.size * (anchorMin + (anchorMax - anchorMin) * pivot);

    private Rect ComputeRect(Rect parent)
    {
        var size = parent.size * (anchorMax - anchorMin) + sizeDelta;
        return new Rect(-pivot * size, size);
    }

    private struct ReshapeState
    {
        public Rect ParentRect;
        public Rect OldRect;
        public Vector2 Anchored;
    }

    private ReshapeState BeginReshape()
    {
        var parent = ParentRectValue;
        return new ReshapeState { ParentRect = parent, OldRect = ComputeRect(parent), Anchored = LocalXY - AnchorReference(parent) };
    }

    private void EndReshape(ReshapeState s)
    {
        LocalXY = AnchorReference(s.ParentRect) + s.Anchored;
        var newRect = ComputeRect(s.ParentRect);
        if (newRect != s.OldRect) ChildrenFollow(s.OldRect, newRect);
    }

    private void ChildrenFollow(Rect oldRect, Rect newRect)
    {
        var children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            children[i].SceneObject.GetComponent<RectTransform>()?.FollowParent(oldRect, newRect);
    }

    /// <summary>Keeps the anchored position and size delta while the parent's rectangle changes.</summary>
    private void FollowParent(Rect oldParent, Rect newParent)
    {
        var anchored = LocalXY - AnchorReference(oldParent);
        var oldRect = ComputeRect(oldParent);
        LocalXY = AnchorReference(newParent) + anchored;
        var newRect = ComputeRect(newParent);
        if (newRect != oldRect) ChildrenFollow(oldRect, newRect);
    }

    /// <summary>Adds a rectangle to the object unless it has one.</summary>
    internal static RectTransform EnsureOn(SceneObject owner)
        => owner.GetComponent<RectTransform>() ?? owner.AddComponent<RectTransform>();
}
