using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The user interface over the world. Canvases seen through a camera (camera-space and world-space
/// ones) are drawn right after that camera's world, through it, from <see cref="DrawForCamera"/>; the
/// screen overlays are drawn by this pass itself, after every camera, in canvas pixels. Either way
/// canvases come in the engine's drawing order (<see cref="UIDrawList"/>), and within a canvas its
/// graphics in hierarchy order.
/// </summary>
internal sealed class CanvasPass : IDrawPass
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Graphic> graphics = new();
    private readonly GraphicDrawing drawing = new();
    private bool collected;

    /// <summary>Graphics drawn in the last frame, over every canvas.</summary>
    public int DrawnLastFrame { get; private set; }

    private int drawnThisFrame;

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
        foreach (var graphic in graphics)
        {
            try
            {
                if (drawing.Draw(graphic, context, flat)) drawnThisFrame++;
            }
            catch (Exception e)
            {
                // One broken graphic must not take the rest of the interface with it.
                EngineLog.WriteException(e);
            }
        }
    }
}
