using System.Numerics;

namespace Velmora.Engine;

/// <summary>Helpers on System.Numerics vectors in the shape game code expects. Angles are in degrees.</summary>
public static class VectorMath
{
    // Shorter vectors have no usable direction.
    const float NormalizeThreshold = 1e-5f;

    /// <summary>The unsigned angle between two directions, in [0, 180]; 0 when either is zero.</summary>
    public static float Angle(Vector2 from, Vector2 to) =>
        MathF.Atan2(MathF.Abs(Cross(from, to)), Vector2.Dot(from, to)) * Mathf.Rad2Deg;

    /// <summary>The unsigned angle between two directions, in [0, 180]; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Mathf.Rad2Deg;

    /// <summary>The turn from one direction to the other in [-180, 180]; counter-clockwise is positive.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(Cross(from, to), Vector2.Dot(from, to)) * Mathf.Rad2Deg;

    /// <summary>The unsigned angle, positive when the turn is counter-clockwise seen from the tip of axis.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Mathf.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <summary>The z of the 3D cross product of two vectors in the xy plane.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Steps current toward target by at most maxDistanceDelta, never past it.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
    {
        Vector2 delta = target - current;
        float distance = delta.Length();
        if (distance <= maxDistanceDelta || distance == 0f)
            return target;
        return current + delta / distance * maxDistanceDelta;
    }

    /// <summary>Steps current toward target by at most maxDistanceDelta, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistanceDelta)
    {
        Vector3 delta = target - current;
        float distance = delta.Length();
        if (distance <= maxDistanceDelta || distance == 0f)
            return target;
        return current + delta / distance * maxDistanceDelta;
    }

    /// <summary>The vector shortened to maxLength when it is longer; otherwise unchanged.</summary>
    public static Vector2 ClampMagnitude(Vector2 vector, float maxLength)
    {
        float lengthSquared = vector.LengthSquared();
        if (lengthSquared <= maxLength * maxLength)
            return vector;
        return vector / MathF.Sqrt(lengthSquared) * maxLength;
    }

    /// <summary>The vector shortened to maxLength when it is longer; otherwise unchanged.</summary>
    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength)
    {
        float lengthSquared = vector.LengthSquared();
        if (lengthSquared <= maxLength * maxLength)
            return vector;
        return vector / MathF.Sqrt(lengthSquared) * maxLength;
    }

    /// <summary>The unit vector in the same direction; zero for a zero (or vanishingly short) vector.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > NormalizeThreshold ? vector / length : Vector2.Zero;
    }

    /// <summary>The unit vector in the same direction; zero for a zero (or vanishingly short) vector.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > NormalizeThreshold ? vector / length : Vector3.Zero;
    }

    public static float Magnitude(this Vector2 vector) => vector.Length();
    public static float Magnitude(this Vector3 vector) => vector.Length();

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);
    public static Vector3 ToVector3(this Vector2 vector, float z = 0f) => new(vector.X, vector.Y, z);

    /// <summary>t is clamped to [0, 1].</summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, Mathf.Clamp01(t));

    /// <summary>t is clamped to [0, 1].</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Mathf.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t);
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    /// <summary>Component-wise product.</summary>
    public static Vector2 Scale(Vector2 a, Vector2 b) => a * b;

    /// <summary>Component-wise product.</summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => a * b;

    /// <summary>Turns the vector counter-clockwise by degrees.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Mathf.Deg2Rad);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
