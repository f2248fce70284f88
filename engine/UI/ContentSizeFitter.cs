/*
 * Answers the two layout passes by asking LayoutUtility for the object's minimum or preferred size
 * on that axis and writing it to the object's own rectangle. Each axis has its own mode and is
 * fitted separately.
 */
namespace Velmora.Engine;

/// <summary>Sizes its own rectangle to what its layout elements (a layout group, a text) ask for.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    [Authored] private FitMode horizontalFit = FitMode.Unconstrained;
    [Authored] private FitMode verticalFit = FitMode.Unconstrained;

    public FitMode HorizontalFit { get => horizontalFit; set => horizontalFit = value; }

    public FitMode VerticalFit { get => verticalFit; set => verticalFit = value; }

    internal override void AttachTo(SceneObject owner)
    {
        base.AttachTo(owner);
        RectTransform.EnsureOn(owner);
    }

    public void SetLayoutHorizontal() => Fit(0, horizontalFit);

    public void SetLayoutVertical() => Fit(1, verticalFit);

    private void Fit(int axis, FitMode mode)
    {
        // An unconstrained axis is left untouched, so its size can be set by hand or by another
        // controller.
        if (mode == FitMode.Unconstrained) return;
        var rt = RectTransform.EnsureOn(SceneObject);
        float size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(rt, axis) : LayoutUtility.GetPreferredSize(rt, axis);
        rt.SetSizeWithCurrentAnchors(axis == 0 ? RectAxis.Horizontal : RectAxis.Vertical, size);
    }
}
