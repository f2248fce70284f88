/*
 * Measures the content against the viewport and converts between that measurement and positions
 * from 0 to 1. UpdateBounds refreshes viewBounds and contentBounds, both in the viewport's space,
 * and the other methods do their arithmetic on these two. CalculateOffset and UpdateScrollbars
 * read them without refreshing, so the drag, wheel and LateUpdate code calls UpdateBounds first.
 * Scrollbar listeners lead back into SetNormalizedPosition, which moves the content.
 */
using System.Numerics;

namespace Velmora.Engine;

public sealed partial class ScrollRect
{
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    /// <summary>0 shows the content's left edge, 1 its right edge.</summary>
    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    /// <summary>0 shows the content's bottom, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>
    /// The share of the hidden length lying before the view's lower edge: with a view of 0 to 100
    /// and content from -50 to 250, 50 / 200 = 0.25. Content pulled past an edge gives results
    /// outside 0 to 1.
    /// </summary>
    private float GetNormalizedPosition(int axis)
    {
        UpdateBounds();
        float contentSize = contentBounds.size[axis], viewSize = viewBounds.size[axis];
        // Content that fits has no hidden length to divide by, so the answer is just one end or
        // the other.
        if (contentSize <= viewSize || Mathf.Approximately(contentSize, viewSize))
            return viewBounds.min[axis] > contentBounds.min[axis] ? 1f : 0f;
        return (viewBounds.min[axis] - contentBounds.min[axis]) / (contentSize - viewSize);
    }

    /// <summary>
    /// Inverse of GetNormalizedPosition. The value is not clamped, and neither the movement type
    /// nor the horizontal and vertical switches are consulted.
    /// </summary>
    private void SetNormalizedPosition(float value, int axis)
    {
        if (content == null) return;
        // Layout is rebuilt before measuring because the target depends on the content's size.
        LayoutRebuilder.RebuildTree(ViewRect);
        UpdateBounds();
        float hidden = contentBounds.size[axis] - viewBounds.size[axis];
        float contentMin = viewBounds.min[axis] - value * hidden;
        var local = content!.Transform.LocalPosition;
        float current = axis == 0 ? local.X : local.Y;
        // Adds the shift measured in view space to the local position, which relies on the
        // content's parent sharing the view's scale and axes.
        float target = current + contentMin - contentBounds.min[axis];
        if (MathF.Abs(current - target) <= 0.01f) return;
        if (axis == 0) local.X = target; else local.Y = target;
        content.Transform.LocalPosition = local;
        // Stops the glide on this axis only, so that inertia does not carry the content off the
        // position just set.
        var v = velocity;
        if (axis == 0) v.X = 0f; else v.Y = 0f;
        velocity = v;
        UpdateBounds();
    }

    /// <summary>The view's rectangle and the content's box in the view's space; content smaller than the view is padded out to it around its pivot.</summary>
    private void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (content == null)
        {
            contentBounds = default;
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        content!.GetWorldCorners(corners);
        var toView = view.Transform.WorldToLocalMatrix;
        // Taking the extremes of all four corners gives an enclosing box even when the content is
        // rotated or scaled relative to the view.
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        for (int i = 0; i < 4; i++)
        {
            var p = Vector3.Transform(corners[i], toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var size = max - min;
        var centre = (min + max) / 2f;
        var excess = viewBounds.size - size;
        var pivot = content.Pivot;
        if (excess.X > 0f)
        {
            centre.X -= excess.X * (pivot.X - 0.5f);
            size.X = viewBounds.width;
        }
        // With a view of 0 to 100, content from 40 to 100 and pivot 1, the centre goes from 70 to
        // 50 and the box becomes 0 to 100: the pivot's edge stays put.
        if (excess.Y > 0f)
        {
            centre.Y -= excess.Y * (pivot.Y - 0.5f);
            size.Y = viewBounds.height;
        }
        contentBounds = new Rect(centre - size / 2f, size);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would have to move back to stay within its edges.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        // Axes that are switched off keep a zero offset. The 0.001 margins stop rounding noise
        // from counting as an over-pull.
        var offset = Vector2.Zero;
        if (movementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.min;
        var max = contentBounds.max;
        if (horizontal)
        {
            min.X += delta.X;
            max.X += delta.X;
            float maxOffset = viewBounds.xMax - max.X;
            float minOffset = viewBounds.xMin - min.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        // With a view of 0 to 100 and content from -200 to 100, a delta of -30 puts the top at 70
        // and returns 30.
        if (vertical)
        {
            min.Y += delta.Y;
            max.Y += delta.Y;
            float maxOffset = viewBounds.yMax - max.Y;
            float minOffset = viewBounds.yMin - min.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }

    /// <summary>
    /// Over-pull shortens the handle: view 100, content 400 and offset 20 give 0.2 instead of 0.25.
    /// </summary>
    private void UpdateScrollbars(Vector2 offset)
    {
        if (horizontalScrollbar != null)
        {
            horizontalScrollbar!.Size = contentBounds.width > 0f ? Mathf.Clamp01((viewBounds.width - MathF.Abs(offset.X)) / contentBounds.width) : 1f;
            horizontalScrollbar.Value = HorizontalNormalizedPosition;
        }
        if (verticalScrollbar != null)
        {
            verticalScrollbar!.Size = contentBounds.height > 0f ? Mathf.Clamp01((viewBounds.height - MathF.Abs(offset.Y)) / contentBounds.height) : 1f;
            verticalScrollbar.Value = VerticalNormalizedPosition;
        }
    }
}
