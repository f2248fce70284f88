using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Velmora.Engine;

/// <summary>
/// A closed outline of local points, shifted by <see cref="Collider2D.Offset"/>. Concave outlines and outlines
/// with many corners are split into convex pieces for the solver.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    [Authored] private Vector2[] points =
    {
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    };

    /// <summary>A copy of the outline; assign a new array to change it.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])points.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            points = (Vector2[])value.Clone();
            MarkShapeChanged();
        }
    }

    public int PointCount => points.Length;

    internal override void BuildShapes(List<Shape> into, in ShapeFrame2D frame)
    {
        if (points.Length < 3) return;
        var outline = new Vertices(points.Length);
        foreach (var p in points) outline.Add(((p + Offset) * frame.Scale).ToAether());
        if (Math.Abs(outline.GetSignedArea()) < BoxCollider2D.MinExtent * BoxCollider2D.MinExtent) return;
        outline.ForceCounterClockWise();

        List<Vertices> pieces = outline.IsConvex() && outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices
            ? new List<Vertices> { outline }
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit, true, 0.001f, false);
        foreach (var piece in pieces)
        {
            if (piece.Count < 3) continue;
            var placed = new Vertices(piece.Count);
            foreach (var v in piece) placed.Add(frame.Place(v.ToNumerics()));
            into.Add(new PolygonShape(placed, 1f));
        }
    }
}
