/*
 * Describes a sphere or turned box as plain values for the overlap, contact and ray tests. Being
 * immutable, a shape does not follow its collider and must be built again after a move.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>A collider's shape in world space for one step: a sphere, or a box with its turn and half sizes.</summary>
internal readonly record struct Shape3D(ShapeKind3D Kind, Vector3 Center, Quaternion Rotation, Vector3 HalfExtents, float Radius)
{
    public static Shape3D Sphere(Vector3 center, float radius) => new(ShapeKind3D.Sphere, center, Quaternion.Identity, new Vector3(radius), radius);

    /// <summary>
    /// Radius is the half diagonal, the sphere enclosing the box: half sizes 3, 4, 12 give 13.
    /// </summary>
    public static Shape3D Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) => new(ShapeKind3D.Box, center, rotation, halfExtents, halfExtents.Length());

    public Vector3 Axis(int i) => i switch
    {
        0 => Vector3.Transform(Vector3.UnitX, Rotation),
        1 => Vector3.Transform(Vector3.UnitY, Rotation),
        _ => Vector3.Transform(Vector3.UnitZ, Rotation),
    };

    public Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind3D.Sphere) return new Bounds(Center, new Vector3(Radius * 2f));
            // Sums each turned half axis's reach along the world axes; a unit half-size cube
            // turned 45 degrees about Z reaches about 1.414 along X and Y.
            var e = Vector3.Abs(Axis(0) * HalfExtents.X) + Vector3.Abs(Axis(1) * HalfExtents.Y) + Vector3.Abs(Axis(2) * HalfExtents.Z);
            return new Bounds(Center, e * 2f);
        }
    }

    /// <summary>The point of the shape farthest along a direction.</summary>
    public Vector3 Support(Vector3 direction)
    {
        // A zero direction cannot be normalized, so the centre is returned.
        if (Kind == ShapeKind3D.Sphere)
            return direction.LengthSquared() > 0f ? Center + Vector3.Normalize(direction) * Radius : Center;
        var p = Center;
        for (int i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            float half = i == 0 ? HalfExtents.X : i == 1 ? HalfExtents.Y : HalfExtents.Z;
            // Picks the corner axis by axis; ties take the positive side.
            p += axis * (Vector3.Dot(axis, direction) >= 0f ? half : -half);
        }
        return p;
    }
}
