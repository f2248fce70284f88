using nkast.Aether.Physics2D.Collision.Shapes;

namespace Velmora.Engine;

/// <summary>A circle of <see cref="Radius"/> local units; under a non-uniform scale the larger axis scales it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [Authored] private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set => SetShapeValue(ref radius, Math.Max(0f, value));
    }

    internal override void BuildShapes(List<Shape> into, in ShapeFrame2D frame)
    {
        float r = radius * frame.RadiusScale;
        if (r < BoxCollider2D.MinExtent) return;
        into.Add(new CircleShape(r, 1f) { Position = frame.Map(Offset) });
    }
}
