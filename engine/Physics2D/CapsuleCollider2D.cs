/*
 * Builds a capsule from solver shapes: a box with a circle at each end, or a lone circle when no
 * straight part is left. A changed size or direction only marks the collider for rebuilding, and
 * BuildShapes then works from the scaled size.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Velmora.Engine;

/// <summary>
/// A stadium shape filling <see cref="Size"/>: round ends across the short side along <see cref="Direction"/>.
/// When the length is not above the width, it is a circle of the width.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    [Authored] private Vector2 size = new(0.5f, 1f);
    [Authored] private CapsuleDirection2D direction = CapsuleDirection2D.Vertical;

    public Vector2 Size
    {
        get => size;
        set => SetShapeValue(ref size, value);
    }

    public CapsuleDirection2D Direction
    {
        get => direction;
        set => SetShapeValue(ref direction, value);
    }

    internal override void BuildShapes(List<Shape> into, in ShapeFrame2D frame)
    {
        // A mirrored (negative) scale would otherwise give a negative radius and be dropped as
        // collapsed.
        var s = Vector2.Abs(size * frame.Scale);
        bool vertical = direction == CapsuleDirection2D.Vertical;
        float radius = (vertical ? s.X : s.Y) / 2f;
        float length = vertical ? s.Y : s.X;
        if (radius < BoxCollider2D.MinExtent) return;
        var c = Offset * frame.Scale;
        // Distance from the centre to each cap's centre: at scale 1 the default 0.5 by 1 gives 0.5
        // - 0.25 = 0.25. A length below the width stops at 0.
        float halfSegment = Math.Max(0f, length / 2f - radius);
        if (halfSegment < BoxCollider2D.MinExtent)
        {
            into.Add(new CircleShape(radius, 1f) { Position = frame.Place(c) });
            return;
        }
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        var a = along * halfSegment;
        // The box ends at the cap centres; the circles add the radius beyond, so the total length
        // matches the size.
        var half = vertical ? new Vector2(radius, halfSegment) : new Vector2(halfSegment, radius);
        var vertices = new Vertices(4)
        {
            frame.Place(c + new Vector2(-half.X, -half.Y)),
            frame.Place(c + new Vector2(half.X, -half.Y)),
            frame.Place(c + new Vector2(half.X, half.Y)),
            frame.Place(c + new Vector2(-half.X, half.Y)),
        };
        into.Add(new PolygonShape(vertices, 1f));
        into.Add(new CircleShape(radius, 1f) { Position = frame.Place(c + a) });
        into.Add(new CircleShape(radius, 1f) { Position = frame.Place(c - a) });
    }
}
