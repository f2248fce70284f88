using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The world through every enabled camera, lowest depth first: each clears its viewport as its clear
/// flags say, then draws the renderers on the layers of its culling mask in its drawing order
/// (<see cref="Camera.GetDrawOrder"/>: sorting layer, order in layer, distance, sorting groups). Sorted
/// drawing tests no depth, so a camera that clears depth only draws over what is there, as one that
/// keeps everything does.
/// </summary>
internal sealed class WorldPass : IDrawPass
{

    public WorldPass(RendererDrawers drawers) => Drawers = drawers;

    public RendererDrawers Drawers { get; }

    /// <summary>Which cameras draw into the canvas; one that draws into a texture of its own is left to the pass that fills it.</summary>
    public Predicate<Camera> DrawsToCanvas { get; set; } = static _ => true;

    /// <summary>After each camera's renderers, still through that camera: what lives in its view, such as its canvases, draws here.</summary>
    public event Action<Camera, DrawContext>? CameraDrawn;

    /// <summary>Renderers drawn in the last frame, over all cameras.</summary>
    public int DrawnLastFrame { get; private set; }

    /// <summary>Keeps what the next frame submits, for the benchmark's floor; cleared once that frame is drawn.</summary>
    internal DrawFloor? RecordInto { get; set; }

    /// <summary>Seconds of CPU time the last <see cref="Draw"/> took, its batch submitted.</summary>
    public double LastDrawSeconds { get; private set; }

    /// <summary>The part of <see cref="LastDrawSeconds"/> before the batch was handed to the driver.</summary>
    public double LastSubmitSeconds { get; private set; }

    public void Draw(DrawContext context)
    {
        var floor = RecordInto;
        if (floor is not null)
        {
            context.Batch.Recorder = floor;
            floor.Recording = true;
        }
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            DrawCameras(context);
            context.Batch.Flush();
            LastSubmitSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
            Raylib_cs.Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            LastDrawSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalSeconds;
            if (floor is not null)
            {
                floor.Recording = false;
                context.Batch.Recorder = null;
                RecordInto = null;
            }
        }
    }

    private void DrawCameras(DrawContext context)
    {
        DrawnLastFrame = 0;
        var cameras = Camera.AllCameras;
        if (cameras.Count == 0) return;
        Camera.SortByDepth();

        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.IsActiveAndEnabled || !DrawsToCanvas(camera)) continue;
            context.UseCamera(camera);
            if (camera.ClearFlags == CameraClearFlags.SolidColor) context.Clear(context.Viewport, camera.BackgroundColor);
            var renderers = camera.GetDrawOrder();
            for (int r = 0; r < renderers.Count; r++)
                if (Drawers.Draw(renderers[r], context)) DrawnLastFrame++;
            context.Batch.Flush();
            CameraDrawn?.Invoke(camera, context);
        }
    }
}
