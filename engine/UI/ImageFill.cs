using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// The part of a rectangle a filled image shows. Linear fills cut the rectangle at the fill amount;
/// radial fills sweep a ray around a centre (a corner, an edge's middle, or the middle) and keep what
/// it has passed, as a fan of triangles. Texture coordinates follow the positions.
/// </summary>
internal static class ImageFill
{
    public static void Build(UIMesh mesh, Rect r, Vector2 uvMin, Vector2 uvMax, Color color, FillMethod method, int origin, float amount, bool clockwise)
    {
        amount = Mathf.Clamp01(amount);
        if (amount <= 0f || r.width <= 0f || r.height <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            case FillMethod.Vertical:
                Linear(mesh, r, uvMin, uvMax, color, method == FillMethod.Vertical, origin == 1, amount);
                return;
            default:
                Radial(mesh, r, uvMin, uvMax, color, method, origin, amount, clockwise);
                return;
        }
    }

    private static void Linear(UIMesh mesh, Rect r, Vector2 uvMin, Vector2 uvMax, Color color, bool vertical, bool fromFar, float amount)
    {
        Vector2 a = Vector2.Zero, b = Vector2.One;
        int axis = vertical ? 1 : 0;
        if (fromFar) Set(ref a, axis, 1f - amount);
        else Set(ref b, axis, amount);
        mesh.AddQuad(Lerp(r, a), Lerp(r, b), Vector2.Lerp(uvMin, uvMax, a), Vector2.Lerp(uvMin, uvMax, b), color);
    }

    private static void Radial(UIMesh mesh, Rect r, Vector2 uvMin, Vector2 uvMax, Color color, FillMethod method, int origin, float amount, bool clockwise)
    {
        // Centre as a fraction of the rectangle, and the range of directions (degrees, counter-clockwise from +x) that covers it.
        Vector2 centre;
        float low, span;
        origin &= 3;
        switch (method)
        {
            case FillMethod.Radial90:
                centre = origin switch { 0 => new(0, 0), 1 => new(0, 1), 2 => new(1, 1), _ => new(1, 0) };
                low = origin switch { 0 => 0f, 1 => 270f, 2 => 180f, _ => 90f };
                span = 90f;
                break;
            case FillMethod.Radial180:
                centre = origin switch { 0 => new(0.5f, 0), 1 => new(0, 0.5f), 2 => new(0.5f, 1), _ => new(1, 0.5f) };
                low = origin switch { 0 => 0f, 1 => 270f, 2 => 180f, _ => 90f };
                span = 180f;
                break;
            default:
                centre = new(0.5f, 0.5f);
                // The sweep starts pointing at the origin's side: bottom, left, top, right.
                float start = origin switch { 0 => 270f, 1 => 180f, 2 => 90f, _ => 0f };
                low = clockwise ? start - 360f : start;
                span = 360f;
                break;
        }
        float sweep = span * amount;
        float from = clockwise ? low + span : low;
        float to = clockwise ? from - sweep : from + sweep;

        // Work in the unit square, then map to the rectangle.
        var points = new List<Vector2> { centre };
        points.Add(Exit(centre, from));
        float a0 = MathF.Min(from, to), a1 = MathF.Max(from, to);
        var corners = new List<(float Angle, Vector2 Point)>();
        Span<Vector2> square = stackalloc Vector2[] { new(1, 1), new(0, 1), new(0, 0), new(1, 0) };
        foreach (var c in square)
        {
            var d = c - centre;
            if (d.LengthSquared() < 1e-12f) continue;
            float angle = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
            // Bring the corner's angle into the swept range where it can be.
            while (angle < a0) angle += 360f;
            while (angle - 360f >= a0) angle -= 360f;
            if (angle > a0 + 1e-4f && angle < a1 - 1e-4f) corners.Add((angle, c));
        }
        corners.Sort((x, y) => clockwise ? y.Angle.CompareTo(x.Angle) : x.Angle.CompareTo(y.Angle));
        foreach (var (_, p) in corners) points.Add(p);
        points.Add(Exit(centre, to));

        var indices = new int[points.Count];
        for (int i = 0; i < points.Count; i++)
            indices[i] = mesh.AddVertex(Lerp(r, points[i]), Vector2.Lerp(uvMin, uvMax, points[i]), color);
        for (int i = 1; i + 1 < points.Count; i++)
        {
            var a = points[0];
            var b = points[i];
            var c = points[i + 1];
            if (VectorMath.Cross(b - a, c - a) >= 0f) mesh.AddTriangle(indices[0], indices[i], indices[i + 1]);
            else mesh.AddTriangle(indices[0], indices[i + 1], indices[i]);
        }
    }

    /// <summary>Where a ray from <paramref name="centre"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    private static Vector2 Exit(Vector2 centre, float degrees)
    {
        float rad = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float t = float.PositiveInfinity;
        if (d.X > 1e-6f) t = MathF.Min(t, (1f - centre.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, -centre.X / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (1f - centre.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, -centre.Y / d.Y);
        if (float.IsInfinity(t)) t = 0f;
        var p = centre + d * t;
        return new Vector2(Mathf.Clamp01(p.X), Mathf.Clamp01(p.Y));
    }

    private static Vector2 Lerp(Rect r, Vector2 t) => r.min + r.size * t;

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
    }
}
