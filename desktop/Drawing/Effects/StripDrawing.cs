using System.Numerics;
using Raylib_cs;
using Velmora.Engine;

namespace Velmora.Desktop;

/// <summary>
/// A ribbon through world points, turned to face the camera: each point has its own width and colour,
/// corners are mitred (up to twice the width, so sharp turns do not spike), and the texture runs once
/// along the whole ribbon. Lines and trails both draw through here.
/// </summary>
public sealed class StripDrawing
{
    private const float MiterLimit = 2f;

    private readonly List<Vector3> points = new();
    private readonly List<float> widths = new();
    private readonly List<Velmora.Engine.Color> colors = new();
    private readonly List<Vector3> sides = new();

    public void Clear()
    {
        points.Clear();
        widths.Clear();
        colors.Clear();
    }

    /// <summary>Adds a point; one closer than a hair to the last is skipped, as it has no direction.</summary>
    public void Add(Vector3 point, float width, Velmora.Engine.Color color)
    {
        if (points.Count > 0 && Vector3.DistanceSquared(points[^1], point) < 1e-10f) return;
        points.Add(point);
        widths.Add(width);
        colors.Add(color);
    }

    public int Count => points.Count;

    /// <summary>Draws the points added since <see cref="Clear"/>, tinted; <paramref name="closed"/> joins the last back to the first.</summary>
    public void Draw(DrawContext context, in BoundTexture texture, Velmora.Engine.Color tint, bool closed)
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
        ComputeSides(context, closed && n > 3);

        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        float v0 = texture.V(0f), v1 = texture.V(1f);
        for (int i = 0; i + 1 < n; i++)
        {
            float u0 = i / (float)(n - 1), u1 = (i + 1) / (float)(n - 1);
            var a = points[i];
            var b = points[i + 1];
            var sa = sides[i] * (widths[i] * 0.5f);
            var sb = sides[i + 1] * (widths[i + 1] * 0.5f);
            var ca = Premultiplied(colors[i], tint);
            var cb = Premultiplied(colors[i + 1], tint);
            Vertex(a + sa, u0, v1, ca);
            Vertex(a - sa, u0, v0, ca);
            Vertex(b - sb, u1, v0, cb);
            Vertex(b + sb, u1, v1, cb);
        }
        Rlgl.End();
    }

    /// <summary>The unit-ish offset at each point, across the ribbon and in the view plane, lengthened at corners.</summary>
    private void ComputeSides(DrawContext context, bool closed)
    {
        sides.Clear();
        int n = points.Count;
        var camera = context.Camera;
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
            var side = (incoming, outgoing) switch
            {
                ({ } p, { } q) => Mitre(p, q),
                ({ } p, null) => p,
                (null, { } q) => q,
                _ => Vector3.UnitY,
            };
            sides.Add(side);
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

    private static Raylib_cs.Color Premultiplied(Velmora.Engine.Color c, Velmora.Engine.Color tint)
        => Quads.Premultiplied(new Velmora.Engine.Color(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a * tint.a));

    private static void Vertex(Vector3 p, float u, float v, Raylib_cs.Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
