using System.Numerics;
using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Desktop;

/// <summary>Where on the canvas a control sits, in canvas pixels from the bottom left.</summary>
internal static class SeatTargets
{
    /// <summary>Half the side of the box taken for a touch area whose extent is unknown.</summary>
    private const float UnknownHalfSize = 60f;

    public static Vector2 PointOf(Component control)
    {
        if (control.GetComponent<RectTransform>() is { } rect) return rect.GetScreenBounds(rect.EventCamera).center;
        var camera = control is Touchable { telecamera: { } own } ? own : Camera.Main;
        var p = camera != null ? camera.WorldToScreenPoint(control.Transform.Position) : control.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>The area's collider seen by its camera, or a small box round its point.</summary>
    public static Rect BoundsOf(Component control)
    {
        if (control.GetComponent<RectTransform>() is { } rect) return rect.GetScreenBounds(rect.EventCamera);
        var camera = control is Touchable { telecamera: { } own } ? own : Camera.Main;
        if (camera != null && control.GetComponent<Collider2D>() is { } collider)
        {
            var b = collider.Bounds;
            var min = camera.WorldToScreenPoint(b.min);
            var max = camera.WorldToScreenPoint(b.max);
            return Rect.MinMaxRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y));
        }
        var p = PointOf(control);
        return Rect.MinMaxRect(p.X - UnknownHalfSize, p.Y - UnknownHalfSize, p.X + UnknownHalfSize, p.Y + UnknownHalfSize);
    }

    public static Rect Union(IEnumerable<Rect> rects)
    {
        Rect? all = null;
        foreach (var r in rects)
            all = all is { } a ? Rect.MinMaxRect(MathF.Min(a.xMin, r.xMin), MathF.Min(a.yMin, r.yMin), MathF.Max(a.xMax, r.xMax), MathF.Max(a.yMax, r.yMax)) : r;
        return all ?? Canvas();
    }

    public static Rect Canvas() => new(0f, 0f, Screen.Width, Screen.Height);
}
