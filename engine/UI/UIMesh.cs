using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Triangles a graphic is drawn with, in the graphic's own space. The program turns positions into
/// screen points with <see cref="Graphic.LocalToScreen"/> and draws the triangles with the graphic's texture.
/// </summary>
public sealed class UIMesh
{
    private readonly List<UIVertex> vertices = new();
    private readonly List<int> indices = new();

    public IReadOnlyList<UIVertex> Vertices => vertices;

    /// <summary>Three vertex indices per triangle, counter-clockwise.</summary>
    public IReadOnlyList<int> Indices => indices;

    public int TriangleCount => indices.Count / 3;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        vertices.Add(new UIVertex(new Vector3(position, 0f), uv, color));
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>An axis-aligned quad from <paramref name="min"/> to <paramref name="max"/> with texture coordinates from <paramref name="uvMin"/> to <paramref name="uvMax"/>.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        int a = AddVertex(min, uvMin, color);
        int b = AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color);
        int c = AddVertex(max, uvMax, color);
        int d = AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color);
        AddTriangle(a, c, b);
        AddTriangle(a, d, c);
    }

    /// <summary>The covered area in local units squared (for checks; overlapping triangles count twice).</summary>
    public float Area
    {
        get
        {
            float sum = 0f;
            for (int i = 0; i + 2 < indices.Count; i += 3)
            {
                var a = vertices[indices[i]].Position;
                var b = vertices[indices[i + 1]].Position;
                var c = vertices[indices[i + 2]].Position;
                sum += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            }
            return sum;
        }
    }
}
