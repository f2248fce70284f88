using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The fixed canvas fitted into a window: the largest centred rectangle of the canvas's shape, with
/// bars on the two sides that are left over. Window points are pixels from the window's top left
/// with y down; canvas points are canvas pixels from the bottom left with y up.
/// </summary>
public readonly struct Letterbox
{
    public Letterbox(float windowWidth, float windowHeight, float canvasWidth = Screen.ReferenceWidth, float canvasHeight = Screen.ReferenceHeight)
    {
        if (!(canvasWidth > 0f) || !(canvasHeight > 0f)) throw new ArgumentOutOfRangeException(nameof(canvasWidth), "The canvas has a positive size.");
        WindowWidth = MathF.Max(0f, windowWidth);
        WindowHeight = MathF.Max(0f, windowHeight);
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        // The limiting side is taken whole, so the canvas meets the window's edges exactly.
        float width, height;
        if (WindowWidth * canvasHeight <= WindowHeight * canvasWidth)
        {
            width = WindowWidth;
            height = WindowWidth * canvasHeight / canvasWidth;
        }
        else
        {
            height = WindowHeight;
            width = WindowHeight * canvasWidth / canvasHeight;
        }
        Scale = width / canvasWidth;
        Viewport = new Rect((WindowWidth - width) / 2f, (WindowHeight - height) / 2f, width, height);
    }

    public float WindowWidth { get; }

    public float WindowHeight { get; }

    public float CanvasWidth { get; }

    public float CanvasHeight { get; }

    /// <summary>Window pixels per canvas pixel.</summary>
    public float Scale { get; }

    /// <summary>Where the canvas shows, in window pixels from the top left.</summary>
    public Rect Viewport { get; }

    public Vector2 WindowToCanvas(Vector2 window)
    {
        if (!(Scale > 0f)) return Vector2.Zero;
        return new Vector2((window.X - Viewport.x) / Scale, CanvasHeight - (window.Y - Viewport.y) / Scale);
    }

    public Vector2 CanvasToWindow(Vector2 canvas)
        => new(Viewport.x + canvas.X * Scale, Viewport.y + (CanvasHeight - canvas.Y) * Scale);

    /// <summary>The point lies on the canvas, not on a bar.</summary>
    public bool Shows(Vector2 window)
        => window.X >= Viewport.xMin && window.X < Viewport.xMax && window.Y >= Viewport.yMin && window.Y < Viewport.yMax;
}
