/*
 * Answers size queries by scanning the components of the rectangle's own object. The public
 * methods choose a reader for the axis and hand it to Property, which settles on one value by
 * layout priority. Nothing is cached, so each query scans again.
 */
namespace Velmora.Engine;

/// <summary>What the layout elements of an object say about its size, per axis (0 horizontal, 1 vertical).</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis)
        => Property(rect, axis == 0 ? static e => e.MinWidth : static e => e.MinHeight, 0f);

    /// <summary>At least the minimum size.</summary>
    public static float GetPreferredSize(RectTransform rect, int axis)
    {
        // The minimum is a floor: a minimum of 50 with a preferred size of 30 gives 50.
        float min = GetMinSize(rect, axis);
        float preferred = Property(rect, axis == 0 ? static e => e.PreferredWidth : static e => e.PreferredHeight, 0f);
        return MathF.Max(min, preferred);
    }

    public static float GetFlexibleSize(RectTransform rect, int axis)
        => Property(rect, axis == 0 ? static e => e.FlexibleWidth : static e => e.FlexibleHeight, 0f);

    public static float GetPreferredWidth(RectTransform rect) => GetPreferredSize(rect, 0);

    public static float GetPreferredHeight(RectTransform rect) => GetPreferredSize(rect, 1);

    private static float Property(RectTransform rect, Func<ILayoutElement, float> read, float fallback)
    {
        float value = fallback;
        int priority = int.MinValue;
        foreach (var c in rect.SceneObject.ComponentList)
        {
            if (c is not ILayoutElement e || !c.IsActiveAndEnabled) continue;
            float v = read(e);
            // A negative value counts as no opinion, so an element of lower priority can still
            // decide.
            if (v < 0f) continue;
            int p = e.LayoutPriority;
            if (p > priority)
            {
                priority = p;
                value = v;
            }
            else if (p == priority && v > value)
            {
                // Equal priorities yield the larger value, so component order does not matter: 20
                // and 35 give 35.
                value = v;
            }
        }
        return value;
    }
}
