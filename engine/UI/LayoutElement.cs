/*
 * Holds authored numbers and hands them out as they stand, so a changed value takes effect when a
 * later layout pass reads it.
 */
namespace Velmora.Engine;

/// <summary>Overrides the sizes an object offers its layout group (values below 0 leave them to the other elements), or takes it out of the layout.</summary>
public sealed class LayoutElement : Component, ILayoutElement, ILayoutIgnorer
{
    [Authored] private bool ignoreLayout;
    /// <summary>
    /// Starts at -1, which says nothing; 0 would count as a real answer and compete with the other
    /// elements.
    /// </summary>
    [Authored] private float minWidth = -1f;
    [Authored] private float minHeight = -1f;
    [Authored] private float preferredWidth = -1f;
    [Authored] private float preferredHeight = -1f;
    [Authored] private float flexibleWidth = -1f;
    [Authored] private float flexibleHeight = -1f;
    /// <summary>
    /// Outranks the 0 that Image and LayoutGroup report, so a preferred width of 200 here wins over
    /// a sprite's 64.
    /// </summary>
    [Authored] private int layoutPriority = 1;

    public bool IgnoreLayout { get => ignoreLayout; set => ignoreLayout = value; }
    public float MinWidth { get => minWidth; set => minWidth = value; }
    public float MinHeight { get => minHeight; set => minHeight = value; }
    public float PreferredWidth { get => preferredWidth; set => preferredWidth = value; }
    public float PreferredHeight { get => preferredHeight; set => preferredHeight = value; }
    public float FlexibleWidth { get => flexibleWidth; set => flexibleWidth = value; }
    public float FlexibleHeight { get => flexibleHeight; set => flexibleHeight = value; }
    public int LayoutPriority { get => layoutPriority; set => layoutPriority = value; }

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    /// <summary>
    /// Nothing to work out beforehand, as the sizes do not depend on children or on the width
    /// given.
    /// </summary>
    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }
}
