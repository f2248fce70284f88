using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The renderers one camera draws, in drawing order: by sorting layer, then order in layer, then
/// distance (farthest first), then the order a search of the scenes meets them in. A renderer inside
/// sorting groups takes its place among the others by its outermost group's layer, order and distance;
/// inside a group its members (renderers and nested groups) sort the same way among themselves, so a
/// group draws as one block. The order is kept from one call to the next: the entries are made again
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
        int outOfOrder = RefreshKeys();
        if (outOfOrder > InsertionSortLimit) entries.AsSpan(0, count).Sort(order);
        else if (outOfOrder > 0) InsertionSort();

        sorted.Clear();
        int mask = camera.CullingMask;
        for (int i = 0; i < count; i++)
        {
            var r = entries[i].Renderer;
            if (r.IsDrawn && (mask & (1 << r.SceneObject.Layer)) != 0) sorted.Add(r);
        }
        return sorted;
    }

    private void Rebuild()
    {
        var renderers = DrawRegistry.Renderers;
        count = renderers.Count;
        if (entries.Length < count) entries = new Entry[Math.Max(count, entries.Length * 2)];
        for (int i = 0; i < count; i++)
        {
            var r = renderers[i];
            var chain = r.GroupChain;
            entries[i] = new Entry(r, default, chain is null ? null : new Level[chain.Length]);
        }
        Array.Clear(entries, count, entries.Length - count);
        builtAt = DrawRegistry.Version;
        Rebuilds++;
    }

    /// <summary>Reads every entry's layer, order and distance again; gives how many now sort before their predecessor.</summary>
    private int RefreshKeys()
    {
        int outOfOrder = 0;
        for (int i = 0; i < count; i++)
        {
            ref var e = ref entries[i];
            var r = e.Renderer;
            e.Own = new Level(r, r.SortingLayerValue, r.SortingOrder, DistanceOf(r.Transform), r.DrawSerial);
            if (e.Groups is { } levels)
            {
                var chain = r.GroupChain!;
                for (int g = 0; g < levels.Length; g++)
                {
                    var group = chain[g];
                    levels[g] = new Level(group, group.SortingLayerValue, group.SortingOrder, DistanceOf(group.Transform), group.DrawSerial);
                }
            }
            if (i > 0 && Compare(in entries[i - 1], in e) > 0) outOfOrder++;
        }
        return outOfOrder;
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
        for (int depth = 0; ; depth++)
        {
            var la = a.LevelAt(depth);
            var lb = b.LevelAt(depth);
            bool ga = la.Owner is SortingGroup, gb = lb.Owner is SortingGroup;
            // The same group on both sides: the difference lies further in.
            if (ga && ReferenceEquals(la.Owner, lb.Owner)) continue;
            int c = la.Layer.CompareTo(lb.Layer);
            if (c != 0) return c;
            c = la.Order.CompareTo(lb.Order);
            if (c != 0) return c;
            c = lb.Distance.CompareTo(la.Distance);
            if (c != 0) return c;
            // Then by where the search met them; a group comes before a renderer.
            if (ga != gb) return ga ? -1 : 1;
            return la.Serial.CompareTo(lb.Serial);
        }
    }

    private readonly record struct Level(Component Owner, int Layer, int Order, float Distance, int Serial);

    private struct Entry(Renderer renderer, Level own, Level[]? groups)
    {
        public readonly Renderer Renderer = renderer;
        public Level Own = own;
        public readonly Level[]? Groups = groups;

        public readonly Level LevelAt(int depth) => Groups is not null && depth < Groups.Length ? Groups[depth] : Own;
    }
}
