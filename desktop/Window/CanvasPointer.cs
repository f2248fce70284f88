using System.Numerics;

namespace Velmora.Desktop;

/// <summary>
/// The mouse as the canvas sees it, in canvas pixels from the bottom left, set by the program before
/// each frame. It stands in until the engine's input model reads the mouse itself.
/// </summary>
public static class CanvasPointer
{
    public static Vector2 Position { get; internal set; }

    /// <summary>Over the canvas, not over a bar or outside the window.</summary>
    public static bool OnCanvas { get; internal set; }

    /// <summary>The mouse has moved since the program started.</summary>
    public static bool HasMoved { get; internal set; }
}
