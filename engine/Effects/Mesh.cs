using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// A small flat mesh: points in local units on the XY plane, texture coordinates as fractions of the
/// texture from its bottom left, and triangles as three indices each. Meant for pieces of a sprite and
/// fans of a few dozen points, so it is kept as plain arrays.
/// </summary>
[Serializable]
public sealed class Mesh
{
    [Authored] private Vector2[] vertices = Array.Empty<Vector2>();
    [Authored] private Vector2[] uv = Array.Empty<Vector2>();
    [Authored] private int[] triangles = Array.Empty<int>();

    public Mesh()
    {
    }

    public Mesh(Vector2[] vertices, Vector2[] uv, int[] triangles)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(uv);
        ArgumentNullException.ThrowIfNull(triangles);
        if (uv.Length != vertices.Length)
            throw new ArgumentException($"{uv.Length} texture coordinates for {vertices.Length} points.", nameof(uv));
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"{triangles.Length} indices do not make whole triangles.", nameof(triangles));
        foreach (int i in triangles)
            if (i < 0 || i >= vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(triangles), $"The index {i} names no point of the {vertices.Length}.");
        this.vertices = vertices;
        this.uv = uv;
        this.triangles = triangles;
    }

    public ReadOnlySpan<Vector2> Vertices => vertices;

    public ReadOnlySpan<Vector2> UV => uv;

    public ReadOnlySpan<int> Triangles => triangles;

    public int TriangleCount => triangles.Length / 3;

    /// <summary>The box around the points, in local units.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (vertices.Length == 0) return default;
            Vector2 min = vertices[0], max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector2.Min(min, v);
                max = Vector2.Max(max, v);
            }
            return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>
    /// A piece of a sprite: <paramref name="polygon"/> (convex, in order, in the sprite's local units
    /// around its pivot, as the sprite is drawn) becomes a fan of triangles from its first point, each
    /// point taking the place of the sprite's texture it lies over.
    /// </summary>
    public static Mesh FromSprite(Sprite sprite, ReadOnlySpan<Vector2> polygon)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (polygon.Length < 3) throw new ArgumentException("A polygon needs at least three points.", nameof(polygon));
        var points = polygon.ToArray();
        var uv = new Vector2[points.Length];
        var rect = sprite.Rect;
        float width = sprite.Texture.Width, height = sprite.Texture.Height;
        for (int i = 0; i < points.Length; i++)
        {
            var pixel = points[i] * sprite.PixelsPerUnit + sprite.Pivot;
            uv[i] = new Vector2((rect.x + pixel.X) / width, (rect.y + pixel.Y) / height);
        }
        return new Mesh(points, uv, Fan(points.Length));
    }

    /// <summary>
    /// A filled circular sector: the centre and <paramref name="segments"/> + 1 points on the arc from
    /// <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (anticlockwise from +X), with the
    /// texture's whole square laid over the circle.
    /// </summary>
    public static Mesh Sector(float radius, float fromDegrees, float toDegrees, int segments)
    {
        if (segments < 1) throw new ArgumentOutOfRangeException(nameof(segments), "A sector needs at least one segment.");
        var points = new Vector2[segments + 2];
        var uv = new Vector2[points.Length];
        uv[0] = new Vector2(0.5f, 0.5f);
        for (int i = 0; i <= segments; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / segments) * MathF.PI / 180f;
            var unit = new Vector2(MathF.Cos(a), MathF.Sin(a));
            points[i + 1] = unit * radius;
            uv[i + 1] = new Vector2(0.5f, 0.5f) + unit * 0.5f;
        }
        return new Mesh(points, uv, Fan(points.Length));
    }

    private static int[] Fan(int points)
    {
        var triangles = new int[(points - 2) * 3];
        for (int i = 0; i < points - 2; i++)
        {
            triangles[i * 3] = 0;
            triangles[i * 3 + 1] = i + 1;
            triangles[i * 3 + 2] = i + 2;
        }
        return triangles;
    }
}
