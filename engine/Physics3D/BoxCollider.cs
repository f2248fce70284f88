using System.Numerics;

namespace Velmora.Engine;

/// <summary>A box of <see cref="Size"/> local units around <see cref="Collider.Center"/>, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Authored] private Vector3 size = Vector3.One;

    public Vector3 Size { get => size; set => size = Vector3.Abs(value); }

    internal override Shape3D WorldShape()
    {
        var t = Transform;
        return Shape3D.Box(t.TransformPoint(Center), t.Rotation, Vector3.Abs(size * t.LossyScale) / 2f);
    }
}
