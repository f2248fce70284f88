using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The world through every enabled camera, lowest depth first: each clears its viewport as its clear
/// flags say, then draws the renderers on the layers of its culling mask in the order of a
/// <see cref="RenderQueue"/> (sorting layer, order in layer, distance, sorting groups). Sorted
/// drawing tests no depth, so a camera that clears depth only draws over what is there, as one that
/// keeps everything does.
/// </summary>
public sealed class WorldPass : IDrawPass
{
    private readonly List<Renderer> found = new();
    private readonly RenderQueue queue = new();

    public WorldPass(RendererDrawers drawers) => Drawers = drawers;

    public RendererDrawers Drawers { get; }

    /// <summary>Which cameras draw into the canvas; one that draws into a texture of its own is left to the pass that fills it.</summary>
    public Predicate<Camera> DrawsToCanvas { get; set; } = static _ => true;

    /// <summary>After each camera's renderers, still through that camera: what lives in its view, such as its canvases, draws here.</summary>
    public event Action<Camera, DrawContext>? CameraDrawn;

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
            queue.Collect(camera, found);
            foreach (var renderer in queue.Sorted)
                if (Drawers.Draw(renderer, context)) DrawnLastFrame++;
            CameraDrawn?.Invoke(camera, context);
        }
    }
}
