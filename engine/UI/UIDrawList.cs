namespace Velmora.Engine;

/// <summary>
/// The drawing order of the user interface, which is also the order pointers see it in (the last drawn
/// is hit first). Sorting canvases (root canvases and nested ones that override sorting) come world and
/// camera canvases first, then screen overlays; within each, by sorting layer, sorting order, then place
/// in the hierarchy. Within a canvas, graphics come in hierarchy order, depth first, each object's
/// graphics in component order; renderers inside the canvas (particles over a panel, say) take their
/// places among them in the same order, in the canvas's space, unseen by pointers. The order is kept
/// between calls: the canvases' contents are collected again only when the registry of what is drawn
/// changed, and the canvases re-sorted only when their sorting fell out of order.
/// </summary>
public static class UIDrawList
{
    private sealed class State
    {
        public readonly List<Canvas> Canvases = new();
        public readonly Dictionary<Canvas, List<Graphic>> GraphicsOf = new(ReferenceEqualityComparer.Instance);
        public readonly Dictionary<Canvas, List<CanvasRendererSlot>> RenderersOf = new(ReferenceEqualityComparer.Instance);
        public readonly Stack<List<Graphic>> Spare = new();
        public readonly List<Graphic> All = new();
        public int BuiltAt = -1;
        public int Rebuilds;
    }

    private static readonly HostLocal<State> state = new(static () => new State());
    private static readonly Comparison<Canvas> canvasOrder = CompareCanvases;

    /// <summary>The sorting canvases of active objects, in drawing order; kept by the list, valid until the next change.</summary>
    public static IReadOnlyList<Canvas> Canvases => Refresh().Canvases;

    /// <summary>Every drawn graphic in drawing order, each one's <see cref="Graphic.Depth"/> its place here.</summary>
    public static IReadOnlyList<Graphic> Graphics => Refresh().All;

    /// <summary>Times the canvases' contents were collected again; for tests and benchmarks.</summary>
    public static int Rebuilds => state.Value.Rebuilds;

    /// <summary>The sorting canvases of active objects, in drawing order.</summary>
    public static void CollectCanvases(List<Canvas> into)
    {
        into.Clear();
        into.AddRange(Refresh().Canvases);
    }

    /// <summary>The graphics of one sorting canvas in drawing order (nested sorting canvases excluded).</summary>
    public static void CollectGraphics(Canvas canvas, List<Graphic> into)
    {
        into.Clear();
        if (Refresh().GraphicsOf.TryGetValue(canvas, out var known)) into.AddRange(known);
        else Walk(canvas.SceneObject, into, null);
    }

    /// <summary>
    /// The renderers drawn with one sorting canvas (nested sorting canvases excluded), in drawing order,
    /// each with its place among the canvas's graphics.
    /// </summary>
    public static void CollectRenderers(Canvas canvas, List<CanvasRendererSlot> into)
    {
        into.Clear();
        if (Refresh().RenderersOf.TryGetValue(canvas, out var known)) into.AddRange(known);
        else Walk(canvas.SceneObject, new List<Graphic>(), into);
    }

    /// <summary>Every drawn graphic in drawing order; sets each one's <see cref="Graphic.Depth"/>.</summary>
    public static void Collect(List<Graphic> into)
    {
        into.Clear();
        into.AddRange(Refresh().All);
    }

    private static State Refresh()
    {
        var s = state.Value;
        int version = DrawRegistry.Version;
        if (s.BuiltAt != version)
        {
            Rebuild(s);
            s.BuiltAt = version;
            Order(s);
        }
        else if (!InOrder(s.Canvases)) Order(s);
        return s;
    }

    private static void Rebuild(State s)
    {
        DrawRegistry.EnsureWalked();
        foreach (var list in s.GraphicsOf.Values)
        {
            list.Clear();
            s.Spare.Push(list);
        }
        s.GraphicsOf.Clear();
        s.RenderersOf.Clear();
        s.Canvases.Clear();
        foreach (var canvas in Canvas.AllCanvases)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsSortingCanvas) continue;
            s.Canvases.Add(canvas);
            var graphics = s.Spare.Count > 0 ? s.Spare.Pop() : new List<Graphic>();
            List<CanvasRendererSlot>? renderers = null;
            Walk(canvas.SceneObject, graphics, ref renderers);
            s.GraphicsOf[canvas] = graphics;
            if (renderers is not null) s.RenderersOf[canvas] = renderers;
        }
        s.Rebuilds++;
    }

    /// <summary>Sorts the canvases and lays their graphics end to end, numbering them.</summary>
    private static void Order(State s)
    {
        s.Canvases.Sort(canvasOrder);
        foreach (var g in s.All) g.Depth = -1;
        s.All.Clear();
        foreach (var canvas in s.Canvases) s.All.AddRange(s.GraphicsOf[canvas]);
        for (int i = 0; i < s.All.Count; i++) s.All[i].Depth = i;
    }

    private static bool InOrder(List<Canvas> canvases)
    {
        for (int i = 1; i < canvases.Count; i++)
            if (CompareCanvases(canvases[i - 1], canvases[i]) > 0) return false;
        return true;
    }

    private static int CompareCanvases(Canvas a, Canvas b)
    {
        int c = Tier(a).CompareTo(Tier(b));
        if (c == 0) c = a.SortingLayerValue.CompareTo(b.SortingLayerValue);
        if (c == 0) c = a.SortingOrder.CompareTo(b.SortingOrder);
        return c != 0 ? c : a.DrawSerial.CompareTo(b.DrawSerial);
    }

    private static void Walk(SceneObject obj, List<Graphic> into, List<CanvasRendererSlot>? renderers) => Walk(obj, into, ref renderers);

    /// <summary>Gathers the canvas's graphics, and its renderers into a list made when the first one turns up.</summary>
    private static void Walk(SceneObject obj, List<Graphic> into, ref List<CanvasRendererSlot>? renderers)
    {
        if (!obj.ActiveInHierarchy) return;
        foreach (var c in obj.ComponentList)
        {
            if (c is Graphic g && g.IsActiveAndEnabled) into.Add(g);
            else if (c is Renderer r && r.IsActiveAndEnabled) (renderers ??= new()).Add(new CanvasRendererSlot(r, into.Count));
        }
        foreach (var child in obj.Transform.ChildList)
        {
            var nested = child.SceneObject.GetComponent<Canvas>();
            // A nested canvas that sorts itself is drawn in its own turn; a switched-off one hides its tree.
            if (nested is not null && (!nested.Enabled || nested.OverrideSorting)) continue;
            Walk(child.SceneObject, into, ref renderers);
        }
    }

    // Overlays are drawn after everything that lives in a camera's view.
    private static int Tier(Canvas canvas) => canvas.RootCanvas.EventCamera is null ? 1 : 0;
}
