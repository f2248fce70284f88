using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The renderers one camera sees, in the order the program draws them: by sorting layer, then order
/// in layer, then distance (farthest first), then the order they were found in. A renderer inside
/// sorting groups takes its place by its outermost group's layer, order and distance; inside a group
/// its members sort the same way among themselves, so a group draws as one block.
/// </summary>
internal sealed class DrawOrder
{
    private readonly List<Entry> visible = new();
    private readonly List<Renderer> sorted = new();
    private readonly Dictionary<SortingGroup, int> groupSerials = new(ReferenceEqualityComparer.Instance);
    private readonly List<SortingGroup> chain = new();
    private readonly Comparison<Entry> order;
    private Vector3 eye;
    private Vector3 forward;
    private bool orthographic;

    public DrawOrder() => order = Compare;

    public IReadOnlyList<Renderer> Sorted => sorted;

    /// <summary>Keeps the drawn renderers of <paramref name="found"/> on the camera's culling mask, sorted.</summary>
    public void Collect(Camera camera, IReadOnlyList<Renderer> found)
    {
        visible.Clear();
        sorted.Clear();
        groupSerials.Clear();
        int mask = camera.CullingMask;
        eye = camera.Transform.Position;
        forward = camera.Transform.Forward;
        orthographic = camera.Orthographic;
        for (int i = 0; i < found.Count; i++)
        {
            var r = found[i];
            if (!r.IsDrawn || (mask & (1 << r.SceneObject.Layer)) == 0) continue;
            visible.Add(new Entry(r, new Level(r, r.SortingLayerValue, r.SortingOrder, DistanceOf(r.Transform), i), GroupsOf(r)));
        }
        visible.Sort(order);
        foreach (var e in visible) sorted.Add(e.Renderer);
    }

    private float DistanceOf(Transform t)
    {
        var offset = t.Position - eye;
        return orthographic ? Vector3.Dot(offset, forward) : offset.Length();
    }

    /// <summary>The enabled groups above the renderer, outermost first; null when it is in none.</summary>
    private Level[]? GroupsOf(Renderer r)
    {
        chain.Clear();
        for (var t = r.Transform; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<SortingGroup>() is { IsActiveAndEnabled: true } g) chain.Add(g);
        if (chain.Count == 0) return null;
        var levels = new Level[chain.Count];
        for (int i = 0; i < chain.Count; i++)
        {
            var g = chain[chain.Count - 1 - i];
            if (!groupSerials.TryGetValue(g, out int serial)) groupSerials[g] = serial = groupSerials.Count;
            levels[i] = new Level(g, g.SortingLayerValue, g.SortingOrder, DistanceOf(g.Transform), serial);
        }
        return levels;
    }

    private static int Compare(Entry a, Entry b)
    {
        for (int depth = 0; ; depth++)
        {
            var la = a.LevelAt(depth);
            var lb = b.LevelAt(depth);
            // The same group on both sides: the difference lies further in.
            if (la.Owner is SortingGroup && ReferenceEquals(la.Owner, lb.Owner)) continue;
            int c = la.Layer.CompareTo(lb.Layer);
            if (c != 0) return c;
            c = la.Order.CompareTo(lb.Order);
            if (c != 0) return c;
            c = lb.Distance.CompareTo(la.Distance);
            if (c != 0) return c;
            // Groups tie by when they were first met, renderers by when they were found; a group comes first.
            bool ga = la.Owner is SortingGroup, gb = lb.Owner is SortingGroup;
            if (ga != gb) return ga ? -1 : 1;
            return la.Serial.CompareTo(lb.Serial);
        }
    }

    private readonly record struct Level(Component Owner, int Layer, int Order, float Distance, int Serial);

    private readonly record struct Entry(Renderer Renderer, Level Own, Level[]? Groups)
    {
        public Level LevelAt(int depth) => Groups is not null && depth < Groups.Length ? Groups[depth] : Own;
    }
}
