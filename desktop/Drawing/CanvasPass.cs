using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The user interface over the world. Canvases seen through a camera (camera-space and world-space
/// ones) are drawn right after that camera's world, through it, from <see cref="DrawForCamera"/>; the
/// screen overlays are drawn by this pass itself, after every camera, in canvas pixels. Either way
/// canvases come in the engine's drawing order (<see cref="UIDrawList"/>), and within a canvas its
/// graphics in hierarchy order, with the renderers inside it (particles, sprites) drawn in their
/// places among them, in the canvas's space, unclipped by its masks.
/// </summary>
internal sealed class CanvasPass : IDrawPass
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Graphic> graphics = new();
    private readonly List<CanvasRendererSlot> renderers = new();
    private readonly GraphicDrawing drawing = new();
    private readonly RendererDrawers drawers;
    private bool collected;

    /// <summary>Graphics and renderers drawn in the last frame, over every canvas.</summary>
    public int DrawnLastFrame { get; private set; }

    private int drawnThisFrame;

    /// <param name="drawers">The world's routines, which also draw the renderers inside canvases.</param>
    public CanvasPass(RendererDrawers drawers) => this.drawers = drawers;

    /// <summary>Draws the canvases whose event camera is <paramref name="camera"/>; the context is already looking through it.</summary>
    public void DrawForCamera(Camera camera, DrawContext context)
    {
        Collect();
        bool any = false;
        foreach (var canvas in canvases)
        {
            if (!ReferenceEquals(canvas.RootCanvas.EventCamera, camera)) continue;
            any = true;
            DrawCanvas(canvas, context, flat: false);
        }
        if (any) drawing.EndClipping();
    }

    public void Draw(DrawContext context)
    {
        try
        {
            Collect();
            bool viewSet = false;
            foreach (var canvas in canvases)
            {
                if (canvas.RootCanvas.EventCamera is not null) continue;
                if (!viewSet) context.UseCanvas();
                viewSet = true;
                DrawCanvas(canvas, context, flat: true);
            }
            drawing.EndClipping();
            DrawnLastFrame = drawnThisFrame;
        }
        finally
        {
            // This pass ends the frame's drawing of canvases: the next frame collects them anew.
            collected = false;
            drawnThisFrame = 0;
        }
    }

    private void Collect()
    {
        if (collected) return;
        UIDrawList.CollectCanvases(canvases);
        collected = true;
    }

    private void DrawCanvas(Canvas canvas, DrawContext context, bool flat)
    {
        UIDrawList.CollectGraphics(canvas, graphics);
        UIDrawList.CollectRenderers(canvas, renderers);
        int next = 0;
        for (int i = 0; i < graphics.Count; i++)
        {
            while (next < renderers.Count && renderers[next].Before <= i) DrawRenderer(renderers[next++].Renderer, context);
            try
            {
                if (drawing.Draw(graphics[i], context, flat)) drawnThisFrame++;
            }
            catch (Exception e)
            {
                // One broken graphic must not take the rest of the interface with it.
                EngineLog.WriteException(e);
            }
        }
        while (next < renderers.Count) DrawRenderer(renderers[next++].Renderer, context);
    }

    private void DrawRenderer(Renderer renderer, DrawContext context)
    {
        drawing.EndClipping();
        try
        {
            if (drawers.Draw(renderer, context)) drawnThisFrame++;
            context.Batch.Flush();
        }
        catch (Exception e)
        {
            EngineLog.WriteException(e);
        }
    }
}
