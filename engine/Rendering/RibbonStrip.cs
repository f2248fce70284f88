using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A line's or a trail's ribbon, turned to face the camera: each point with its own width and colour,
/// corners mitred (up to twice the width, so sharp turns do not spike), the texture running once along
/// the whole ribbon; one quad per segment. The program's GPU drawing and the CPU rasteriser both build
/// their ribbons here.
/// </summary>
public sealed class RibbonStrip
{
    private const float MiterLimit = 2f;

    private readonly List<Vector3> points = new();
    private readonly List<float> widths = new();
    private readonly List<Color> colors = new();
    private readonly List<Vector3> sides = new();
    private readonly List<Vector3> world = new();

    /// <summary>Quads made by the last build.</summary>
    public int SegmentCount => sides.Count == 0 ? 0 : points.Count - 1;

    /// <summary>
    /// A line through its points, width and colour read at each point's place in the list (0 at the
    /// first, 1 at the last), closed when it loops; gives the number of segments.
    /// </summary>
    public int Build(LineRenderer line, Camera? camera)
    {
        ArgumentNullException.ThrowIfNull(line);
        Clear();
        line.GetWorldPositions(world);
        if (world.Count < 2) return 0;
        float last = world.Count - 1;
        for (int i = 0; i < world.Count; i++)
        {
            float t = i / last;
            Add(world[i], line.WidthAt(t), line.ColorAt(t));
        }
        return Finish(camera, line.Loop);
    }

    /// <summary>
    /// A trail from its head (the object, now, while it emits) back through the points it left, each at
    /// its age along the trail; gives the number of segments.
    /// </summary>
    public int Build(TrailRenderer trail, Camera? camera)
    {
        ArgumentNullException.ThrowIfNull(trail);
        Clear();
        var left = trail.Points;
        if (left.Count == 0) return 0;
        if (trail.Emitting) Add(trail.Transform.Position, trail.WidthAt(0f), trail.ColorAt(0f));
        for (int i = left.Count - 1; i >= 0; i--)
        {
            float t = trail.AgeFraction(left[i]);
            Add(left[i].Position, trail.WidthAt(t), trail.ColorAt(t));
        }
        return Finish(camera, closed: false);
    }

    /// <summary>
    /// One segment's quad: corners <paramref name="a0"/> (start, texture top), <paramref name="a1"/>
    /// (start, bottom), <paramref name="b1"/> (end, bottom) and <paramref name="b0"/> (end, top); its
    /// texture runs from <paramref name="u0"/> to <paramref name="u1"/> along, its colours are the two
    /// ends' (straight, before any tint).
    /// </summary>
    public void GetSegment(int index, out Vector3 a0, out Vector3 a1, out Vector3 b1, out Vector3 b0,
        out float u0, out float u1, out Color colorA, out Color colorB)
    {
        if ((uint)index >= (uint)SegmentCount) throw new ArgumentOutOfRangeException(nameof(index));
        float last = points.Count - 1;
        u0 = index / last;
        u1 = (index + 1) / last;
        var a = points[index];
        var b = points[index + 1];
        var sa = sides[index] * (widths[index] * 0.5f);
        var sb = sides[index + 1] * (widths[index + 1] * 0.5f);
        a0 = a + sa;
        a1 = a - sa;
        b1 = b - sb;
        b0 = b + sb;
        colorA = colors[index];
        colorB = colors[index + 1];
    }

    private void Clear()
    {
        points.Clear();
        widths.Clear();
        colors.Clear();
        sides.Clear();
    }

    // A point closer than a hair to the last is skipped, as it has no direction.
    private void Add(Vector3 point, float width, Color color)
    {
        if (points.Count > 0 && Vector3.DistanceSquared(points[^1], point) < 1e-10f) return;
        points.Add(point);
        widths.Add(width);
        colors.Add(color);
    }

    private int Finish(Camera? camera, bool closed)
    {
        int n = points.Count;
        if (n < 2) return 0;
        if (closed && n > 2)
        {
            points.Add(points[0]);
            widths.Add(widths[0]);
            colors.Add(colors[0]);
            n++;
        }
        ComputeSides(camera, closed && n > 3);
        return SegmentCount;
    }

    /// <summary>The offset at each point, across the ribbon and in the view plane, lengthened at corners.</summary>
    private void ComputeSides(Camera? camera, bool closed)
    {
        sides.Clear();
        int n = points.Count;
        var eye = camera?.Transform.Position ?? Vector3.Zero;
        var forward = camera?.Transform.Forward ?? Vector3.UnitZ;
        bool orthographic = camera is null || camera.Orthographic;
        for (int i = 0; i < n; i++)
        {
            var view = orthographic ? forward : SafeNormal(points[i] - eye, forward);
            // At the ends of a closed ribbon the neighbours wrap (the last point repeats the first).
            int before = i > 0 ? i - 1 : closed ? n - 2 : -1;
            int after = i + 1 < n ? i + 1 : closed ? 1 : -1;
            var incoming = before >= 0 ? Across(points[before], points[i], view) : (Vector3?)null;
            var outgoing = after >= 0 ? Across(points[i], points[after], view) : (Vector3?)null;
            sides.Add((incoming, outgoing) switch
            {
                ({ } p, { } q) => Mitre(p, q),
                ({ } p, null) => p,
                (null, { } q) => q,
                _ => Vector3.UnitY,
            });
        }
    }

    private static Vector3 Across(Vector3 from, Vector3 to, Vector3 view)
    {
        var side = Vector3.Cross(view, to - from);
        float length = side.Length();
        return length > 1e-8f ? side / length : Vector3.UnitY;
    }

    private static Vector3 Mitre(Vector3 incoming, Vector3 outgoing)
    {
        var sum = incoming + outgoing;
        float length = sum.Length();
        if (length < 1e-5f) return incoming;
        var mitre = sum / length;
        float cos = Vector3.Dot(mitre, incoming);
        return mitre * MathF.Min(1f / MathF.Max(cos, 1e-3f), MiterLimit);
    }

    private static Vector3 SafeNormal(Vector3 v, Vector3 fallback)
    {
        float length = v.Length();
        return length > 1e-8f ? v / length : fallback;
    }
}
