using System.Numerics;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The world through every enabled camera, lowest depth first: each clears its viewport as its clear
/// flags say, then draws the renderers on the layers of its culling mask, sorted by sorting layer,
/// then order in layer, then distance (farthest first), then the order they were found in. Sorted
/// drawing tests no depth, so a camera that clears depth only draws over what is there, as one that
/// keeps everything does.
/// </summary>
public sealed class WorldPass : IDrawPass
{
    private readonly List<Renderer> found = new();
    private readonly List<Entry> visible = new();
    private readonly Comparison<Entry> order = Compare;

    public WorldPass(RendererDrawers drawers) => Drawers = drawers;

    public RendererDrawers Drawers { get; }

    /// <summary>Which cameras draw into the canvas; one that draws into a texture of its own is left to the pass that fills it.</summary>
    public Predicate<Camera> DrawsToCanvas { get; set; } = static _ => true;

    /// <summary>Renderers drawn in the last frame, over all cameras.</summary>
    public int DrawnLastFrame { get; private set; }

    public void Draw(DrawContext context)
    {
        DrawnLastFrame = 0;
        var cameras = Camera.AllCameras;
        if (cameras.Count == 0) return;
        Camera.SortByDepth();

        found.Clear();
        found.AddRange(EngineObject.FindObjectsByType<Renderer>());

        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled || !DrawsToCanvas(camera)) continue;
            context.UseCamera(camera);
            if (camera.ClearFlags == CameraClearFlags.SolidColor) context.Clear(context.Viewport, camera.BackgroundColor);
            Collect(camera);
            foreach (var entry in visible)
                if (Drawers.Draw(entry.Renderer, context)) DrawnLastFrame++;
        }
    }

    private void Collect(Camera camera)
    {
        visible.Clear();
        int mask = camera.CullingMask;
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        bool orthographic = camera.Orthographic;
        for (int i = 0; i < found.Count; i++)
        {
            var r = found[i];
            if (!r.IsDrawn || (mask & (1 << r.SceneObject.Layer)) == 0) continue;
            var offset = r.Transform.Position - eye;
            float distance = orthographic ? Vector3.Dot(offset, forward) : offset.Length();
            visible.Add(new Entry(r, r.SortingLayerValue, r.SortingOrder, distance, i));
        }
        visible.Sort(order);
    }

    private static int Compare(Entry a, Entry b)
    {
        int c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = b.Distance.CompareTo(a.Distance);
        return c != 0 ? c : a.Index.CompareTo(b.Index);
    }

    private readonly record struct Entry(Renderer Renderer, int Layer, int Order, float Distance, int Index);
}
