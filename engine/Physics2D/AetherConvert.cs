using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Velmora.Engine;

/// <summary>Between the engine's vectors and the solver's own.</summary>
internal static class AetherConvert
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    /// <summary>The turn of a transform about the z axis, in radians: the direction of its right axis in the plane.</summary>
    public static float PlaneAngle(Transform t)
    {
        var right = t.Right;
        return MathF.Atan2(right.Y, right.X);
    }

    public static Vector2 Rotate(Vector2 v, float radians)
    {
        float c = MathF.Cos(radians), s = MathF.Sin(radians);
        return new Vector2(c * v.X - s * v.Y, s * v.X + c * v.Y);
    }
}
