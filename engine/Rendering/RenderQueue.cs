using System.Numerics;
using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>
/// The renderers one camera draws, in drawing order: by sorting layer, then order in layer, then
/// distance (farthest first), then the order a search of the scenes meets them in; those inside a
/// canvas are left to it. A renderer inside sorting groups takes its place among the others by its
/// outermost group's layer, order and distance; inside a group its members (renderers and nested
/// groups) sort the same way among themselves, so a group draws as one block. The order is kept from one call to the next: the entries are made again
/// only when the registry changed, and each call refreshes their keys and re-sorts only if they fell
/// out of order.
/// </summary>
public sealed class RenderQueue
{
    // A few entries out of place (something moved past a neighbour) are put back one by one.
    private const int InsertionSortLimit = 8;

    private Entry[] entries = Array.Empty<Entry>();
    private int count;
    private int builtAt = -1;
    private readonly List<Renderer> sorted = new();
    private static readonly Comparison<Entry> order = Compare;
    private Vector3 eye;
    private Vector3 forward;
    private bool orthographic;
    // Neighbours in the order mostly share one layer name: its rank is looked up once per run of them.
    private string? lastLayerName;
    private int lastLayerValue;

    /// <summary>The renderers of the last <see cref="Collect"/>, first drawn first.</summary>
    public IReadOnlyList<Renderer> Sorted => sorted;

    /// <summary>Times the entries were made again from the registry; for tests and benchmarks.</summary>
    public int Rebuilds { get; private set; }

    /// <summary>The drawn renderers on the camera's culling mask, in drawing order.</summary>
    public IReadOnlyList<Renderer> Collect(Camera camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        DrawRegistry.EnsureWalked();
        if (builtAt != DrawRegistry.Version) Rebuild();
        eye = camera.Transform.Position;
        forward = camera.Transform.Forward;
        orthographic = camera.Orthographic;
        int mask = camera.CullingMask;
        // Mostly nothing moved out of order, and the list filled along the way is the answer.
        int outOfOrder = RefreshKeys(mask);
        if (outOfOrder == 0) return sorted;
        if (outOfOrder > InsertionSortLimit) entries.AsSpan(0, count).Sort(order);
        else InsertionSort();

        var into = StartFill();
        int n = 0;
        for (int i = 0; i < count; i++) AddIfDrawn(in entries[i], mask, into, ref n);
        CollectionsMarshal.SetCount(sorted, n);
        return sorted;
    }

    private void Rebuild()
    {
        var renderers = DrawRegistry.Renderers;
        if (entries.Length < renderers.Count) entries = new Entry[Math.Max(renderers.Count, entries.Length * 2)];
        count = 0;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            // The interface's own are drawn with their canvases.
            if (r.InCanvas) continue;
            var chain = r.GroupChain;
            Level[]? groups = null;
            if (chain is not null)
            {
                groups = new Level[chain.Length];
                for (int g = 0; g < chain.Length; g++) groups[g] = new Level(chain[g]);
            }
            entries[count++] = new Entry(r, new Level(r), groups);
        }
        Array.Clear(entries, count, entries.Length - count);
        builtAt = DrawRegistry.Version;
        Rebuilds++;
    }

    // Through a span: a store into the list's array would check the element type every time.
    private Span<Renderer> StartFill()
    {
        CollectionsMarshal.SetCount(sorted, count);
        return CollectionsMarshal.AsSpan(sorted);
    }

    // As Renderer.IsDrawn, from the entry's own references.
    private static void AddIfDrawn(in Entry e, int mask, Span<Renderer> into, ref int n)
    {
        var r = e.Renderer;
        if (r.Enabled && !r.IsDestroyed && e.Object.ActiveInHierarchy && (mask & (1 << e.Object.Layer)) != 0) into[n++] = r;
    }

    /// <summary>
    /// Reads every entry's layer, order and distance again, and lists the drawn ones in the order as it
    /// stands; gives how many now sort before their predecessor.
    /// </summary>
    private int RefreshKeys(int mask)
    {
        var into = StartFill();
        int n = 0;
        int outOfOrder = 0;
        lastLayerName = null;
        for (int i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            var r = e.Renderer;
            Refresh(ref e.Own, r.SortingLayerName, r.SortingOrder, e.Transform, r.DrawSerial);
            if (e.Groups is { } levels)
                for (int g = 0; g < levels.Length; g++)
                {
                    var group = (SortingGroup)levels[g].Owner;
                    Refresh(ref levels[g], group.SortingLayerName, group.SortingOrder, group.Transform, group.DrawSerial);
                }
            if (i > 0 && Compare(in entries[i - 1], in e) > 0) outOfOrder++;
            AddIfDrawn(in e, mask, into, ref n);
        }
        CollectionsMarshal.SetCount(sorted, n);
        return outOfOrder;
    }

    // In place: the owner stays, so a refresh writes no references.
    private void Refresh(ref Level level, string layerName, int order, Transform transform, int serial)
    {
        level.Layer = LayerValue(layerName);
        level.Order = order;
        level.Distance = DistanceOf(transform);
        level.Serial = serial;
    }

    private int LayerValue(string name)
    {
        if (ReferenceEquals(name, lastLayerName)) return lastLayerValue;
        lastLayerName = name;
        return lastLayerValue = SortingLayers.ValueOf(name);
    }

    private void InsertionSort()
    {
        for (int i = 1; i < count; i++)
        {
            if (Compare(in entries[i - 1], in entries[i]) <= 0) continue;
            var moving = entries[i];
            int j = i - 1;
            while (j >= 0 && Compare(in entries[j], in moving) > 0)
            {
                entries[j + 1] = entries[j];
                j--;
            }
            entries[j + 1] = moving;
        }
    }

    private float DistanceOf(Transform t)
    {
        var offset = t.Position - eye;
        return orthographic ? Vector3.Dot(offset, forward) : offset.Length();
    }

    private static int Compare(Entry a, Entry b) => Compare(in a, in b);

    private static int Compare(in Entry a, in Entry b)
    {
        // Two renderers outside any group, the common case: their own keys decide.
        if (a.Groups is null && b.Groups is null)
        {
            int k = CompareKeys(in a.Own, in b.Own);
            return k != 0 ? k : a.Own.Serial.CompareTo(b.Own.Serial);
        }
        for (int depth = 0; ; depth++)
        {
            var la = a.LevelAt(depth);
            var lb = b.LevelAt(depth);
            bool ga = la.Owner is SortingGroup, gb = lb.Owner is SortingGroup;
            // The same group on both sides: the difference lies further in.
            if (ga && ReferenceEquals(la.Owner, lb.Owner)) continue;
            int c = CompareKeys(in la, in lb);
            if (c != 0) return c;
            // Then by where the search met them; a group comes before a renderer.
            if (ga != gb) return ga ? -1 : 1;
            return la.Serial.CompareTo(lb.Serial);
        }
    }

    /// <summary>Layer, then order in layer, then distance, farthest first.</summary>
    private static int CompareKeys(in Level la, in Level lb)
    {
        int c = la.Layer.CompareTo(lb.Layer);
        if (c != 0) return c;
        c = la.Order.CompareTo(lb.Order);
        return c != 0 ? c : lb.Distance.CompareTo(la.Distance);
    }

    private struct Level(Component owner)
    {
        public readonly Component Owner = owner;
        public int Layer;
        public int Order;
        public float Distance;
        public int Serial;
    }

    /// <summary>
    /// A renderer with its object and transform, which never change for it: held here, they are read
    /// side by side instead of one after the other, which matters with the objects out of the cache.
    /// </summary>
    private struct Entry(Renderer renderer, Level own, Level[]? groups)
    {
        public readonly Renderer Renderer = renderer;
        public readonly SceneObject Object = renderer.SceneObject;
        public readonly Transform Transform = renderer.Transform;
        public Level Own = own;
        public readonly Level[]? Groups = groups;

        public readonly Level LevelAt(int depth) => Groups is not null && depth < Groups.Length ? Groups[depth] : Own;
    }
}
