namespace Velmora.Engine;

/// <summary>
/// The drawing order of the user interface, which is also the order pointers see it in (the last drawn
/// is hit first). Sorting canvases (root canvases and nested ones that override sorting) come world and
/// camera canvases first, then screen overlays; within each, by sorting layer, sorting order, then place
/// in the hierarchy. Within a canvas, graphics come in hierarchy order, depth first, each object's
/// graphics in component order.
/// </summary>
public static class UIDrawList
{
    /// <summary>The sorting canvases of active objects, in drawing order.</summary>
    public static void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        var all = EngineObject.FindObjectsByType<Canvas>();
        var keyed = new List<(Canvas Canvas, int Index)>();
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled && all[i].IsSortingCanvas) keyed.Add((all[i], i));
        keyed.Sort(static (a, b) =>
        {
            int c = Tier(a.Canvas).CompareTo(Tier(b.Canvas));
            if (c == 0) c = a.Canvas.SortingLayerValue.CompareTo(b.Canvas.SortingLayerValue);
            if (c == 0) c = a.Canvas.SortingOrder.CompareTo(b.Canvas.SortingOrder);
            return c != 0 ? c : a.Index.CompareTo(b.Index);
        });
        foreach (var (canvas, _) in keyed) into.Add(canvas);
    }

    /// <summary>The graphics of one sorting canvas in drawing order (nested sorting canvases excluded).</summary>
    public static void CollectGraphics(Canvas canvas, List<Graphic> into)
    {
        into.Clear();
        Walk(canvas.SceneObject, canvas, into);
    }

    /// <summary>Every drawn graphic in drawing order; sets each one's <see cref="Graphic.Depth"/>.</summary>
    public static void Collect(List<Graphic> into)
    {
        into.Clear();
        var canvases = new List<Canvas>();
        CollectCanvases(canvases);
        var part = new List<Graphic>();
        foreach (var canvas in canvases)
        {
            CollectGraphics(canvas, part);
            into.AddRange(part);
        }
        for (int i = 0; i < into.Count; i++) into[i].Depth = i;
    }

    private static void Walk(SceneObject obj, Canvas owner, List<Graphic> into)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var c in obj.ComponentList)
            if (c is Graphic g && g.IsActiveAndEnabled) into.Add(g);
        foreach (var child in obj.Transform.ChildList)
        {
            var nested = child.SceneObject.GetComponent<Canvas>();
            // A nested canvas that sorts itself is drawn in its own turn; a switched-off one hides its tree.
            if (nested is not null && (!nested.Enabled || nested.OverrideSorting)) continue;
            Walk(child.SceneObject, owner, into);
        }
    }

    // Overlays are drawn after everything that lives in a camera's view.
    private static int Tier(Canvas canvas) => canvas.RootCanvas.EventCamera is null ? 1 : 0;
}
