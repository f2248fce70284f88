using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Velmora.Engine;

/// <summary>An open line through local points, shifted by <see cref="Collider2D.Offset"/>; it has no inside.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    [Authored] private Vector2[] points = { new(-0.5f, 0f), new(0.5f, 0f) };

    /// <summary>A copy of the line's points; assign a new array to change it.</summary>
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
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var a = (points[i] + Offset) * frame.Scale;
            var b = (points[i + 1] + Offset) * frame.Scale;
            if (Vector2.DistanceSquared(a, b) < BoxCollider2D.MinExtent * BoxCollider2D.MinExtent) continue;
            into.Add(new EdgeShape(frame.Place(a), frame.Place(b)));
        }
    }
}
