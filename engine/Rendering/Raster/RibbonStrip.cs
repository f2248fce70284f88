using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A ribbon through world points turned to face the camera, built as the program builds it: each point
/// with its own width and colour, corners mitred (up to twice the width), the texture running once along
/// the whole ribbon; one quad per segment.
/// </summary>
internal sealed class RibbonStrip
{
    private const float MiterLimit = 2f;

    private readonly List<Vector3> points = new();
    private readonly List<float> widths = new();
    private readonly List<Color> colors = new();
    private readonly List<Vector3> sides = new();

    public void Clear()
    {
        points.Clear();
        widths.Clear();
        colors.Clear();
    }

    /// <summary>Adds a point; one closer than a hair to the last is skipped, as it has no direction.</summary>
    public void Add(Vector3 point, float width, Color color)
    {
        if (points.Count > 0 && Vector3.DistanceSquared(points[^1], point) < 1e-10f) return;
        points.Add(point);
        widths.Add(width);
        colors.Add(color);
    }

    /// <summary>Draws the points added since <see cref="Clear"/>, tinted; <paramref name="closed"/> joins the last back to the first.</summary>
    public void Draw(TriangleRasterizer raster, Camera camera, Color tint, bool closed)
    {
        int n = points.Count;
        if (n < 2) return;
        if (closed && n > 2)
        {
            points.Add(points[0]);
            widths.Add(widths[0]);
            colors.Add(colors[0]);
            n++;
        }
        ComputeSides(camera, closed && n > 3);
        for (int i = 0; i + 1 < n; i++)
        {
            float u0 = i / (float)(n - 1), u1 = (i + 1) / (float)(n - 1);
            var a = points[i];
            var b = points[i + 1];
            var sa = sides[i] * (widths[i] * 0.5f);
            var sb = sides[i + 1] * (widths[i + 1] * 0.5f);
            var ca = Tinted(colors[i], tint);
            var cb = Tinted(colors[i + 1], tint);
            raster.Quad(new(a + sa, new(u0, 1f), ca), new(a - sa, new(u0, 0f), ca), new(b - sb, new(u1, 0f), cb), new(b + sb, new(u1, 1f), cb));
        }
    }

    /// <summary>The offset at each point, across the ribbon and in the view plane, lengthened at corners.</summary>
    private void ComputeSides(Camera camera, bool closed)
    {
        sides.Clear();
        int n = points.Count;
        var eye = camera.Transform.Position;
        var forward = camera.Transform.Forward;
        for (int i = 0; i < n; i++)
        {
            var view = camera.Orthographic ? forward : SafeNormal(points[i] - eye, forward);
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

    private static RasterColor Tinted(Color c, Color tint) => PremultipliedPixels.Tint(new Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a));
}
