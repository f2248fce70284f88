namespace Velmora.Engine;

/// <summary>A sphere of <see cref="Radius"/> local units; the largest axis of the scale scales it.</summary>
public sealed class SphereCollider : Collider
{
    [Authored] private float radius = 0.5f;

    public float Radius { get => radius; set => radius = Math.Max(0f, value); }

    internal override Shape3D WorldShape()
    {
        var t = Transform;
        return Shape3D.Sphere(t.TransformPoint(Center), radius * MaxAbs(t.LossyScale));
    }
}
