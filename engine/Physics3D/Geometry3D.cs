/*
 * Works out contacts, nearest points and ray entries from Shape3D values alone, keeping no state.
 * Contact picks a test by the two kinds, and every result is brought to a normal from A towards B.
 * Box tests against spheres, points and rays turn the input into the box's own frame, solve it
 * there as an axis-aligned problem and turn the answer back. The conjugate undoes a rotation only
 * when it has unit length, so shapes must carry normalized rotations.
 */
using System.Numerics;

namespace Velmora.Engine;

/// <summary>Contact, closest-point and ray tests between spheres and turned boxes.</summary>
internal static class Geometry3D
{
    /// <summary>
    /// Whether two shapes overlap, or come within <paramref name="margin"/> of each other; if so, the normal
    /// from A towards B, how deep they overlap along it (negative for a gap), and a point between them.
    /// </summary>
    public static bool Contact(in Shape3D a, in Shape3D b, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        bool found;
        if (a.Kind == ShapeKind3D.Sphere && b.Kind == ShapeKind3D.Sphere) found = SphereSphere(a, b, out normal, out depth, out point);
        else if (a.Kind == ShapeKind3D.Sphere) found = SphereBox(a, b, out normal, out depth, out point);
        else if (b.Kind == ShapeKind3D.Sphere)
        {
            // SphereBox wants the sphere first, so with the arguments swapped its normal runs from
            // B to A and has to be negated.
            found = SphereBox(b, a, out normal, out depth, out point);
            normal = -normal;
        }
        else found = BoxBox(a, b, margin, out normal, out depth, out point);
        // The sphere tests return true at any distance, so the margin is applied here. Two spheres
        // of radius 0.5 with centres 1.02 apart have depth -0.02, which passes a margin of 0.05
        // but not 0.01.
        return found && depth >= -margin;
    }

    /// <summary>Whether two shapes overlap (touching counts).</summary>
    public static bool Overlap(in Shape3D a, in Shape3D b) => Contact(a, b, 0f, out _, out _, out _);

    private static bool SphereSphere(in Shape3D a, in Shape3D b, out Vector3 normal, out float depth, out Vector3 point)
    {
        var d = b.Center - a.Center;
        float distance = d.Length();
        depth = a.Radius + b.Radius - distance;
        // Coinciding centres give no direction, and dividing by zero would spread NaN, so up is
        // used instead.
        normal = distance > 1e-6f ? d / distance : Vector3.UnitY;
        // Halfway through the overlap, or across the gap: radii 1 and 1 at distance 1.5 overlap by
        // 0.5, so the point lies 0.75 from A's centre.
        point = a.Center + normal * (a.Radius - depth / 2f);
        return true;
    }

    /// <summary>Sphere <paramref name="s"/> against box <paramref name="box"/>; the normal points from the sphere into the box.</summary>
    private static bool SphereBox(in Shape3D s, in Shape3D box, out Vector3 normal, out float depth, out Vector3 point)
    {
        var inverse = Quaternion.Conjugate(box.Rotation);
        var local = Vector3.Transform(s.Center - box.Center, inverse);
        var h = box.HalfExtents;
        var clamped = Vector3.Clamp(local, -h, h);
        // Clamping changes nothing only when the centre is inside or on the surface; there the
        // offset used further down would be zero and give no normal.
        if (clamped == local)
        {
            // The centre is inside: leave through the nearest face.
            var gap = h - Vector3.Abs(local);
            int axis = gap.X <= gap.Y && gap.X <= gap.Z ? 0 : gap.Y <= gap.Z ? 1 : 2;
            var outward = Vector3.Zero;
            float component = axis == 0 ? local.X : axis == 1 ? local.Y : local.Z;
            float side = component >= 0f ? 1f : -1f;
            if (axis == 0) outward.X = side; else if (axis == 1) outward.Y = side; else outward.Z = side;
            float g = axis == 0 ? gap.X : axis == 1 ? gap.Y : gap.Z;
            normal = -Vector3.Transform(outward, box.Rotation);
            // The sphere must travel to the face and then its whole radius further. With half
            // extents 1, a centre at local X 0.8 and radius 0.5, that is 0.2 + 0.5 = 0.7.
            depth = g + s.Radius;
            point = s.Center;
            return true;
        }
        var diff = local - clamped;
        float distance = diff.Length();
        depth = s.Radius - distance;
        normal = -Vector3.Transform(diff / distance, box.Rotation);
        point = box.Center + Vector3.Transform(clamped, box.Rotation);
        return true;
    }

    /// <summary>
    /// Separating-axis test: two boxes are apart exactly when their projections part on a face
    /// normal of either or on a cross product of their edges. That makes 3 + 3 + 9 axes at most,
    /// and the one with the least overlap gives the normal.
    /// </summary>
    private static bool BoxBox(in Shape3D a, in Shape3D b, float margin, out Vector3 normal, out float depth, out Vector3 point)
    {
        Span<Vector3> axes = stackalloc Vector3[15];
        for (int i = 0; i < 3; i++)
        {
            axes[i] = a.Axis(i);
            axes[3 + i] = b.Axis(i);
        }
        int count = 6;
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var cross = Vector3.Cross(axes[i], axes[3 + j]);
                // Near-parallel edges give a cross product close to zero, whose direction would be
                // mostly rounding noise.
                if (cross.LengthSquared() > 1e-8f) axes[count++] = Vector3.Normalize(cross);
            }
        var between = b.Center - a.Center;
        depth = float.MaxValue;
        normal = Vector3.UnitY;
        for (int k = 0; k < count; k++)
        {
            var axis = axes[k];
            float overlap = Radius(a, axis) + Radius(b, axis) - MathF.Abs(Vector3.Dot(between, axis));
            if (overlap < -margin)
            {
                point = default;
                return false;
            }
            // Edge axes must be clearly better to win over faces, which keeps resting boxes steady.
            float score = k < 6 ? overlap : overlap * 1.05f + 1e-4f;
            // Until the loop ends, depth holds the best score, not a true overlap. An edge overlap
            // of 0.1 scores 0.1051 and so loses to a face overlap of 0.104. On a tie the earlier
            // axis stays.
            if (score < depth)
            {
                depth = score;
                normal = Vector3.Dot(between, axis) >= 0f ? axis : -axis;
            }
        }
        // Measured again along the chosen normal, because the winning score may include the edge
        // penalty.
        depth = Radius(a, normal) + Radius(b, normal) - MathF.Abs(Vector3.Dot(between, normal));
        point = (a.Support(normal) + b.Support(-normal)) / 2f;
        return true;
    }

    /// <summary>
    /// Half the length of the box's shadow on a unit axis. A cube with half extents 0.5 turned 45
    /// degrees about Z reaches 0.707 along world X.
    /// </summary>
    private static float Radius(in Shape3D box, Vector3 axis)
        => box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.Axis(0), axis))
         + box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.Axis(1), axis))
         + box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.Axis(2), axis));

    public static Vector3 ClosestPoint(in Shape3D shape, Vector3 p)
    {
        if (shape.Kind == ShapeKind3D.Sphere)
        {
            var d = p - shape.Center;
            return d.Length() <= shape.Radius ? p : shape.Center + Vector3.Normalize(d) * shape.Radius;
        }
        var local = Vector3.Transform(p - shape.Center, Quaternion.Conjugate(shape.Rotation));
        return shape.Center + Vector3.Transform(Vector3.Clamp(local, -shape.HalfExtents, shape.HalfExtents), shape.Rotation);
    }

    /// <summary>The entry of a ray into a shape within <paramref name="maxDistance"/>; a ray starting inside finds nothing.</summary>
    public static bool Raycast(in Shape3D shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (direction.LengthSquared() <= 0f) return false;
        var dir = Vector3.Normalize(direction);
        if (shape.Kind == ShapeKind3D.Sphere)
        {
            var m = origin - shape.Center;
            // The unit direction reduces the hit equation to t² + 2bt + c = 0. From 5 units away
            // straight at a sphere of radius 1, b is -5, c is 24 and disc is 1, so the entry is at
            // 4. An origin on the surface counts as inside.
            float c = m.LengthSquared() - shape.Radius * shape.Radius;
            if (c <= 0f) return false;
            float b = Vector3.Dot(m, dir);
            if (b > 0f) return false;
            float disc = b * b - c;
            if (disc < 0f) return false;
            distance = -b - MathF.Sqrt(disc);
            if (distance > maxDistance) return false;
            normal = Vector3.Normalize(origin + dir * distance - shape.Center);
            return true;
        }
        var inverse = Quaternion.Conjugate(shape.Rotation);
        var o = Vector3.Transform(origin - shape.Center, inverse);
        var d = Vector3.Transform(dir, inverse);
        var h = shape.HalfExtents;
        // Slab test: the ray is inside the box from the latest entry to the earliest exit over the
        // three axes, and misses when these cross.
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            float hi = i == 0 ? h.X : i == 1 ? h.Y : h.Z;
            // A ray parallel to the slab never crosses its faces, so it either stays between them
            // or misses; dividing here could give NaN.
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            float sign = -1f;
            // A ray running towards the negative side enters through the positive face, so the
            // times swap and the normal's sign flips.
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > tMin) { tMin = t1; enterAxis = i; enterSign = sign; }
            tMax = Math.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        // A negative entry means the origin is inside or the box lies behind. An origin exactly on
        // a face and heading inwards hits at distance 0, unlike with a sphere.
        if (enterAxis < 0 || tMin < 0f || tMin > maxDistance) return false;
        distance = tMin;
        var local = Vector3.Zero;
        if (enterAxis == 0) local.X = enterSign; else if (enterAxis == 1) local.Y = enterSign; else local.Z = enterSign;
        normal = Vector3.Transform(local, shape.Rotation);
        return true;
    }
}
