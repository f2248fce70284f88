namespace Velmora.Engine;

/// <summary>
/// What is drawn, kept as cameras are: the enabled renderers of active objects, added on enable and
/// removed on disable, and a version of everything the drawing orders depend on (which renderers,
/// sorting groups, canvases and graphics are on, and the shape of the object trees). The order caches,
/// each camera's <see cref="RenderQueue"/> and the <see cref="UIDrawList"/>, rebuild only when it moves.
/// </summary>
internal static class DrawRegistry
{
    private sealed class State
    {
        public readonly List<Renderer> Renderers = new();
        public readonly List<SortingGroup> Groups = new();
        public SortingGroup[]? Chain;
        public int Changes;
        public int WalkedAt = -1;
    }

    private static readonly HostLocal<State> state = new(static () => new State());

    /// <summary>The enabled renderers of active objects, in no particular order.</summary>
    public static IReadOnlyList<Renderer> Renderers => state.Value.Renderers;

    public static int Version => state.Value.Changes + HierarchyVersion.Current;

    /// <summary>Something that decides what is drawn, or in which order, was switched or re-sorted.</summary>
    public static void Changed() => state.Value.Changes++;

    public static void Add(Renderer renderer)
    {
        var s = state.Value;
        renderer.RegistryIndex = s.Renderers.Count;
        s.Renderers.Add(renderer);
        s.Changes++;
    }

    public static void Remove(Renderer renderer)
    {
        var s = state.Value;
        var list = s.Renderers;
        int index = renderer.RegistryIndex;
        if ((uint)index >= (uint)list.Count || !ReferenceEquals(list[index], renderer)) return;
        // Swap with the last: order here means nothing, the walk below gives the drawing ties.
        var last = list[^1];
        list[index] = last;
        last.RegistryIndex = index;
        list.RemoveAt(list.Count - 1);
        renderer.RegistryIndex = -1;
        s.Changes++;
    }

    /// <summary>
    /// Numbers the renderers, sorting groups and canvases of the loaded scenes in the order a search of
    /// them meets them (scene by scene, root by root, depth first) and gives each renderer the enabled
    /// sorting groups above it, outermost first, and whether an enabled canvas is above it; only when
    /// something changed since the last time.
    /// </summary>
    public static void EnsureWalked()
    {
        var s = state.Value;
        int version = Version;
        if (s.WalkedAt == version) return;
        var host = GameHost.CurrentOrNull;
        if (host is null) return;
        s.Groups.Clear();
        s.Chain = null;
        int serial = 0;
        foreach (var scene in host.Scenes.SearchOrder())
            foreach (var root in scene.RootList)
                Walk(root, s, false, ref serial);
        s.WalkedAt = version;
    }

    private static void Walk(SceneObject obj, State s, bool inCanvas, ref int serial)
    {
        if (!obj.ActiveInHierarchy) return;
        // Below an enabled canvas a renderer is part of the interface, drawn with it rather than by cameras.
        inCanvas |= obj.GetComponent<Canvas>() is { Enabled: true };
        // As a search would: the object's first sorting group decides, and only while it is on.
        var first = obj.GetComponent<SortingGroup>();
        bool grouped = first is { IsActiveAndEnabled: true };
        if (grouped)
        {
            s.Groups.Add(first!);
            s.Chain = null;
        }
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Renderer r:
                    r.DrawSerial = serial++;
                    r.GroupChain = s.Groups.Count == 0 ? null : s.Chain ??= s.Groups.ToArray();
                    r.InCanvas = inCanvas;
                    break;
                case SortingGroup or Canvas:
                    components[i].DrawSerial = serial++;
                    break;
            }
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) Walk(children[i].SceneObject, s, inCanvas, ref serial);
        if (grouped)
        {
            s.Groups.RemoveAt(s.Groups.Count - 1);
            s.Chain = null;
        }
    }
}
