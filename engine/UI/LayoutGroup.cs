namespace Velmora.Engine;

/// <summary>
/// Base of the components that place their children's rectangles. Children that are inactive or that
/// ignore layout are left alone. A group also tells its own parent how big it wants to be.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement, ILayoutController
{
    [Authored] private RectOffset padding = new();
    [Authored] private TextAnchor childAlignment = TextAnchor.UpperLeft;

    private readonly List<RectTransform> rectChildren = new();
    private readonly float[] totalMin = new float[2];
    private readonly float[] totalPreferred = new float[2];
    private readonly float[] totalFlexible = new float[2];

    public RectOffset Padding { get => padding; set => padding = value ?? new RectOffset(); }

    public TextAnchor ChildAlignment { get => childAlignment; set => childAlignment = value; }

    public RectTransform RectTransform => RectTransform.EnsureOn(SceneObject);

    /// <summary>The children being laid out, as of the last layout pass.</summary>
    protected List<RectTransform> RectChildren => rectChildren;

    public float MinWidth => totalMin[0];
    public float PreferredWidth => totalPreferred[0];
    public float FlexibleWidth => totalFlexible[0];
    public float MinHeight => totalMin[1];
    public float PreferredHeight => totalPreferred[1];
    public float FlexibleHeight => totalFlexible[1];
    public int LayoutPriority => 0;

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        foreach (var child in Transform.Children)
        {
            if (!child.SceneObject.ActiveInHierarchy) continue;
            var rt = child.SceneObject.GetComponent<RectTransform>();
            if (rt is null || Ignores(child.SceneObject)) continue;
            rectChildren.Add(rt);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected float GetTotalMinSize(int axis) => totalMin[axis];

    protected float GetTotalPreferredSize(int axis) => totalPreferred[axis];

    protected float GetTotalFlexibleSize(int axis) => totalFlexible[axis];

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        totalMin[axis] = min;
        totalPreferred[axis] = preferred;
        totalFlexible[axis] = flexible;
    }

    /// <summary>Where content of this size (without padding) starts along the axis, from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? padding.Horizontal : padding.Vertical);
        float available = RectTransform.Rect.size[axis];
        float surplus = available - required;
        return (axis == 0 ? padding.Left : padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>0 for left or top, 0.5 for the middle, 1 for right or bottom.</summary>
    protected float GetAlignmentOnAxis(int axis)
        => axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Places a child from the left (axis 0) or top (axis 1) edge, with a size or keeping its own.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float pos, float? size = null)
    {
        float s = size ?? child.SizeDelta[axis];
        child.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, pos, s);
    }

    private static bool Ignores(SceneObject obj)
    {
        foreach (var c in obj.ComponentList)
            if (c is ILayoutIgnorer { IgnoreLayout: true } && c.IsActiveAndEnabled) return true;
        return false;
    }
}
