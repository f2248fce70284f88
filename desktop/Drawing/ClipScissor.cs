using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// The scissor rectangle that clips what the canvas pass draws. Mask rectangles come in canvas pixels
/// from the bottom left and are scaled to the canvas target's pixels (also from the bottom left, as
/// OpenGL counts them); edges are rounded to whole pixels so masked edges stay sharp. The batch is
/// flushed only when the rectangle actually changes, since the scissor applies when the batch is drawn.
/// </summary>
internal sealed class ClipScissor
{
    private (int X, int Y, int Width, int Height)? current;

    /// <summary>Clips to <paramref name="clip"/> from here on, or stops clipping when it is null.</summary>
    public void Apply(Rect? clip, DrawContext? context)
    {
        (int X, int Y, int Width, int Height)? wanted = null;
        if (clip is { } r && context is not null)
        {
            float sx = context.TargetWidth / (float)Screen.Width, sy = context.TargetHeight / (float)Screen.Height;
            int x0 = Math.Clamp((int)MathF.Round(r.xMin * sx), 0, context.TargetWidth);
            int y0 = Math.Clamp((int)MathF.Round(r.yMin * sy), 0, context.TargetHeight);
            int x1 = Math.Clamp((int)MathF.Round(r.xMax * sx), 0, context.TargetWidth);
            int y1 = Math.Clamp((int)MathF.Round(r.yMax * sy), 0, context.TargetHeight);
            wanted = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        if (wanted == current) return;
        Rlgl.DrawRenderBatchActive();
        current = wanted;
        if (wanted is { } s)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(s.X, s.Y, s.Width, s.Height);
        }
        else Rlgl.DisableScissorTest();
    }
}
