/*
 * Works in two steps for each axis, where axis 0 is width and axis 1 is height. CalcAlongAxis
 * folds the children's sizes into the group's own minimum, preferred and flexible totals, which
 * the base class stores. SetChildrenAlongAxis then compares those totals with the actual rectangle
 * and places the children, so for a given axis it must run after the calculation. Both rely on the
 * child list gathered by CalculateLayoutInputHorizontal, and both read sizes through GetChildSizes
 * so that measuring and placing agree.
 */
namespace Velmora.Engine;

/// <summary>
/// Lines the children up along one axis with spacing, handing out the space by their minimum, preferred
/// and flexible sizes; across the axis each child gets the inner size (when it is flexible) or its own.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>
    /// Gap between neighbours only, in the parent's units; a negative value makes them overlap.
    /// </summary>
    [Authored] private float spacing;
    [Authored] private bool childForceExpandWidth = true;
    [Authored] private bool childForceExpandHeight = true;
    [Authored] private bool childControlWidth;
    [Authored] private bool childControlHeight;
    [Authored] private bool reverseArrangement;

    public float Spacing { get => spacing; set => spacing = value; }

    /// <summary>Children share out spare width as if flexible.</summary>
    public bool ChildForceExpandWidth { get => childForceExpandWidth; set => childForceExpandWidth = value; }

    public bool ChildForceExpandHeight { get => childForceExpandHeight; set => childForceExpandHeight = value; }

    /// <summary>The group sets the children's widths (from their layout elements); otherwise it only moves them.</summary>
    public bool ChildControlWidth { get => childControlWidth; set => childControlWidth = value; }

    public bool ChildControlHeight { get => childControlHeight; set => childControlHeight = value; }

    /// <summary>The last child comes first.</summary>
    public bool ReverseArrangement { get => reverseArrangement; set => reverseArrangement = value; }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float padding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        bool control = axis == 0 ? childControlWidth : childControlHeight;
        bool expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float min = padding, preferred = padding, flexible = 0f;
        // True when this axis runs across the line of children: width for a vertical group, height
        // for a horizontal one. The largest child then decides the size instead of the sum.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        foreach (var child in children)
        {
            GetChildSizes(child, axis, control, expand, out float cMin, out float cPreferred, out float cFlexible);
            if (alongOtherAxis)
            {
                min = MathF.Max(cMin + padding, min);
                preferred = MathF.Max(cPreferred + padding, preferred);
                flexible = MathF.Max(cFlexible, flexible);
            }
            else
            {
                min += cMin + spacing;
                preferred += cPreferred + spacing;
                flexible += cFlexible;
            }
        }
        if (!alongOtherAxis && children.Count > 0)
        {
            // The loop added a gap after each child, so the last one comes off. With padding 10,
            // spacing 5 and preferred sizes 30 and 50, the total is 10 + 35 + 55 - 5 = 95.
            min -= spacing;
            preferred -= spacing;
        }
        preferred = MathF.Max(min, preferred);
        SetLayoutInputForAxis(min, preferred, flexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = RectTransform.Rect.size[axis];
        bool control = axis == 0 ? childControlWidth : childControlHeight;
        bool expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        if (alongOtherAxis)
        {
            float inner = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            foreach (var child in children)
            {
                GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
                // The upper bound is kept at or above min because Math.Clamp throws when its
                // bounds cross. An inflexible child stops at its preferred size; a flexible one
                // can grow to fill inner.
                float required = Math.Clamp(inner, min, flexible > 0f ? MathF.Max(min, size) : MathF.Max(min, preferred));
                float start = GetStartOffset(axis, required);
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - child.SizeDelta[axis]) * alignment);
            }
            return;
        }

        float pos = axis == 0 ? Padding.Left : Padding.Top;
        float flexibleMultiplier = 0f;
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            // With no flexible child the whole block moves by the alignment instead.
            // GetStartOffset adds the padding itself, so it is taken out of the total here.
            if (GetTotalFlexibleSize(axis) == 0f)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            else if (GetTotalFlexibleSize(axis) > 0f)
                flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        // At 0 children get their minimum, at 1 their preferred size. Totals of 40 and 80 in a
        // size of 60 give 0.5; equal totals skip the division by zero.
        float minMaxLerp = 0f;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));

        for (int k = 0; k < children.Count; k++)
        {
            var child = children[reverseArrangement ? children.Count - 1 - k : k];
            GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
            float childSize = Mathf.Lerp(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
            // An uncontrolled child keeps its size and is aligned inside its slot: 30 wide in a
            // slot of 80 at alignment 0.5, it starts 25 in.
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - child.SizeDelta[axis]) * alignment);
            pos += childSize + spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool control, bool expand, out float min, out float preferred, out float flexible)
    {
        if (!control)
        {
            // Equal minimum and preferred sizes mean an uncontrolled child's slot does not shrink
            // when room is short.
            min = child.SizeDelta[axis];
            preferred = min;
            flexible = 0f;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Only raises the value: a child with flexible 3 still takes three times the spare room of
        // one raised to 1.
        if (expand) flexible = MathF.Max(flexible, 1f);
    }
}
