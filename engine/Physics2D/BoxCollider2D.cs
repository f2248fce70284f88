using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Velmora.Engine;

/// <summary>A rectangle of <see cref="Size"/> around <see cref="Collider2D.Offset"/>, in local units.</summary>
public sealed class BoxCollider2D : Collider2D
{
    // Below this half size (world units) a side has collapsed, e.g. while an object shrinks to nothing.
    internal const float MinExtent = 1e-4f;

    [Authored] private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => SetShapeValue(ref size, value);
    }

    internal override void BuildShapes(List<Shape> into, in ShapeFrame2D frame)
    {
        var half = Vector2.Abs(size * frame.Scale) / 2f;
        if (half.X < MinExtent || half.Y < MinExtent) return;
        var c = Offset * frame.Scale;
        var vertices = new Vertices(4)
        {
            frame.Place(c + new Vector2(-half.X, -half.Y)),
            frame.Place(c + new Vector2(half.X, -half.Y)),
            frame.Place(c + new Vector2(half.X, half.Y)),
            frame.Place(c + new Vector2(-half.X, half.Y)),
        };
        into.Add(new PolygonShape(vertices, 1f));
    }
}
