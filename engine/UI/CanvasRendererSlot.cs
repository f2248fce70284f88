namespace Velmora.Engine;

/// <summary>A renderer drawn with a canvas, just before the canvas's graphic at <see cref="Before"/> (after them all when it equals their count).</summary>
public readonly record struct CanvasRendererSlot(Renderer Renderer, int Before);
