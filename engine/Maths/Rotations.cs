using System.Numerics;

namespace Velmora.Engine;

/// <summary>
/// Rotation helpers on System.Numerics quaternions, in degrees. Euler angles turn about Z first, then X,
/// then Y (q = qY * qX * qZ). Rotate a vector with <c>Vector3.Transform(v, q)</c>; <c>a * b</c> turns by b,
/// then by a.
/// </summary>
public static class Rotations
{
    // Below this cosine of the x angle, y and z turn about the same axis and only their sum is known.
    const double GimbalLockCosine = 1e-6;

    // Dot products of unit vectors closer to -1 than this are treated as exactly opposite.
    const float OppositeDot = -0.999999f;

    public static Quaternion Euler(float x, float y, float z)
    {
        Quaternion qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, x * Mathf.Deg2Rad);
        Quaternion qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Mathf.Deg2Rad);
        Quaternion qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * Mathf.Deg2Rad);
        return qy * qx * qz;
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>
    /// Euler angles that <see cref="Euler(Vector3)"/> turns back into the same rotation, each in [0, 360).
    /// x comes from [-90, 90] (wrapped); at ±90 the whole turn about the vertical goes into y and z is 0.
    /// </summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        double length = Math.Sqrt(rotation.LengthSquared());
        if (length == 0 || !double.IsFinite(length))
            return Vector3.Zero;
        double x = rotation.X / length, y = rotation.Y / length, z = rotation.Z / length, w = rotation.W / length;

        // Images of the axes (columns of R = Ry·Rx·Rz): forward = (sy·cx, -sx, cy·cx),
        // right.y = cx·sz, up.y = cx·cz.
        double forwardX = 2 * (x * z + w * y);
        double forwardY = 2 * (y * z - w * x);
        double forwardZ = 1 - 2 * (x * x + y * y);
        double cosX = Math.Sqrt(forwardX * forwardX + forwardZ * forwardZ);
        double angleX = Math.Atan2(-forwardY, cosX);

        double angleY, angleZ;
        if (cosX > GimbalLockCosine)
        {
            angleY = Math.Atan2(forwardX, forwardZ);
            double rightY = 2 * (x * y + w * z);
            double upY = 1 - 2 * (x * x + z * z);
            angleZ = Math.Atan2(rightY, upY);
        }
        else
        {
            // With cx = 0 and z = 0 the right axis is (cy, 0, -sy).
            double rightX = 1 - 2 * (y * y + z * z);
            double rightZ = 2 * (x * z - w * y);
            angleY = Math.Atan2(-rightZ, rightX);
            angleZ = 0;
        }

        return new Vector3(WrapDegrees(angleX), WrapDegrees(angleY), WrapDegrees(angleZ));
    }

    /// <summary>A turn of degrees about axis (counter-clockwise seen from its tip); identity for a zero axis.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 unit = axis.Normalized();
        if (unit == Vector3.Zero)
            return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(unit, degrees * Mathf.Deg2Rad);
    }

    /// <summary>
    /// The rotation that turns +Z onto forward and +Y as close as it can onto up. Identity for a zero
    /// forward; when up is parallel to forward (or zero), the shortest turn from +Z onto forward.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.Normalized();
        if (f == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 right = Vector3.Cross(up, f);
        if (right.LengthSquared() < 1e-12f * MathF.Max(1f, up.LengthSquared()))
            return FromToRotation(Vector3.UnitZ, f);
        right = Vector3.Normalize(right);
        Vector3 trueUp = Vector3.Cross(f, right);

        // Rows are the images of X, Y and Z: System.Numerics matrices transform row vectors.
        var basis = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            trueUp.X, trueUp.Y, trueUp.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

    /// <summary>The shortest turn that takes the direction from onto the direction to; identity if either is zero.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized();
        Vector3 b = to.Normalized();
        if (a == Vector3.Zero || b == Vector3.Zero)
            return Quaternion.Identity;

        float dot = Vector3.Dot(a, b);
        if (dot < OppositeDot)
        {
            // Half a turn about any axis at right angles to from.
            Vector3 axis = Vector3.Cross(a, Vector3.UnitX);
            if (axis.LengthSquared() < 1e-6f)
                axis = Vector3.Cross(a, Vector3.UnitY);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }

        // Quaternion of twice the wanted angle about the cross axis, halved by adding the identity.
        Vector3 cross = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(cross, 1f + dot));
    }

    /// <summary>The angle of the turn from a to b, in [0, 180].</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        Quaternion relative = Quaternion.Conjugate(a) * b;
        float sinHalf = new Vector3(relative.X, relative.Y, relative.Z).Length();
        return 2f * MathF.Atan2(sinHalf, MathF.Abs(relative.W)) * Mathf.Rad2Deg;
    }

    /// <summary>Turns from toward to by at most maxDegrees, never past it.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        if (angle == 0f)
            return to;
        return SlerpUnclamped(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>Spherical interpolation the short way round; t is clamped to [0, 1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t);

    static float WrapDegrees(double radians)
    {
        float degrees = Mathf.Repeat((float)(radians * (180.0 / Math.PI)), 360f);
        return degrees >= 360f ? 0f : degrees;
    }
}
