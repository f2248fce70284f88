/*
 * Pins the 2D and 3D helpers of VectorMath, and the extension methods on Vector2 and Vector3, to
 * numbers worked out by hand. Angles are in degrees, and a counter-clockwise turn in 2D is
 * positive. The tests call the helpers directly and share only the tolerance, so they need no game
 * and no order of calls.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class VectorMathTests
{
    /// <summary>
    /// An absolute tolerance: floats near 180 lie about 1.5e-5 apart, so this allows roughly six
    /// steps of rounding there.
    /// </summary>
    const float Tolerance = 1e-4f;

    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, 0f, -1f, -90f)]
    [InlineData(1f, 1f, -1f, 1f, 90f)]
    [InlineData(0f, 2f, 1f, 0f, -90f)]
    [InlineData(1f, 0f, 1f, 1f, 45f)]
    [InlineData(3f, 0f, 3f, 0f, 0f)]
    public void SignedAngle_in_2d_is_positive_counter_clockwise(float ax, float ay, float bx, float by, float expected)
    {
        var a = new Vector2(ax, ay);
        var b = new Vector2(bx, by);

        Assert.Equal(expected, VectorMath.SignedAngle(a, b), Tolerance);
        // The unsigned angle must be the size of the signed one: from (0, 2) to (1, 0) they are 90
        // and -90.
        Assert.Equal(MathF.Abs(expected), VectorMath.Angle(a, b), Tolerance);
    }

    [Fact]
    public void Angle_between_opposite_vectors_is_half_a_turn_and_zero_vectors_give_zero()
    {
        Assert.Equal(180f, VectorMath.Angle(new Vector2(2f, 0f), new Vector2(-1f, 0f)), Tolerance);
        Assert.Equal(180f, VectorMath.Angle(new Vector3(0f, 0f, 1f), new Vector3(0f, 0f, -4f)), Tolerance);
        // A zero vector has no direction. Dividing by its length would give NaN, so exactly 0 is
        // asked for, with no tolerance.
        Assert.Equal(0f, VectorMath.Angle(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(0f, VectorMath.Angle(Vector2.Zero, Vector2.UnitY));
    }

    [Fact]
    public void Angle_in_3d_is_exact_for_small_angles()
    {
        var a = Vector3.UnitX;
        // The cosine of 0.01 degrees is about 1 - 1.5e-8, which rounds to 1 in a float. An arc
        // cosine of the dot product would therefore give 0 and fail.
        var b = new Vector3(MathF.Cos(0.01f * Mathf.Deg2Rad), MathF.Sin(0.01f * Mathf.Deg2Rad), 0f);

        Assert.Equal(0.01f, VectorMath.Angle(a, b), 1e-4f);
        // The second vector is 10 long and the first 1, so a result that depended on length would
        // miss 60.
        Assert.Equal(60f, VectorMath.Angle(new Vector3(1f, 0f, 0f), new Vector3(1f, MathF.Sqrt(3f), 0f) * 5f), Tolerance);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 90f)]
    [InlineData(0f, 0f, -1f, -90f)]
    [InlineData(0f, 1f, 0f, 90f)]
    public void SignedAngle_in_3d_takes_its_sign_from_the_axis(float axisX, float axisY, float axisZ, float expected)
    {
        // X to Y turns counter-clockwise about +Z; about +Y the cross product is off-axis, so it counts as positive.
        var axis = new Vector3(axisX, axisY, axisZ);

        Assert.Equal(expected, VectorMath.SignedAngle(Vector3.UnitX, Vector3.UnitY, axis), Tolerance);
    }

    [Fact]
    public void Normalized_gives_unit_length_and_zero_for_a_zero_vector()
    {
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized());
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        // The length is 13, from 9 + 16 + 144 = 169.
        Assert.Equal(1f, new Vector3(3f, -4f, 12f).Normalized().Magnitude(), Tolerance);
        Assert.Equal(new Vector2(0.6f, 0.8f), new Vector2(3f, 4f).Normalized());
        Assert.Equal(5f, new Vector2(3f, 4f).Magnitude(), Tolerance);
    }

    [Fact]
    public void ClampMagnitude_shortens_long_vectors_only()
    {
        // The length is 10, so a limit of 5 halves each component.
        Vector3 clamped = VectorMath.ClampMagnitude(new Vector3(0f, 6f, 8f), 5f);

        Assert.Equal(5f, clamped.Length(), Tolerance);
        Assert.Equal(new Vector3(0f, 3f, 4f), clamped);
        // At length 1.41 the vector is under the limit and must come back as it was, not stretched
        // to 5.
        Assert.Equal(new Vector2(1f, 1f), VectorMath.ClampMagnitude(new Vector2(1f, 1f), 5f));
        Assert.Equal(2f, VectorMath.ClampMagnitude(new Vector2(10f, 0f), 2f).X, Tolerance);
    }

    [Fact]
    public void MoveTowards_steps_along_the_line_and_stops_on_the_target()
    {
        Vector3 step = VectorMath.MoveTowards(Vector3.Zero, new Vector3(0f, 6f, 8f), 5f);
        // The target is only 1.41 away, so a step of 5 must land on it instead of passing it.
        Vector2 landed = VectorMath.MoveTowards(Vector2.Zero, new Vector2(1f, 1f), 5f);

        Assert.Equal(new Vector3(0f, 3f, 4f), step);
        Assert.Equal(new Vector2(1f, 1f), landed);
        // Start and target coincide, so there is no direction to divide by; the point must stay
        // put and not turn into NaN.
        Assert.Equal(new Vector2(2f, 2f), VectorMath.MoveTowards(new Vector2(2f, 2f), new Vector2(2f, 2f), 1f));
    }

    [Theory]
    [InlineData(90f, 0f, 1f)]
    [InlineData(180f, -1f, 0f)]
    [InlineData(-90f, 0f, -1f)]
    [InlineData(45f, 0.70710677f, 0.70710677f)]
    public void Rotate_turns_a_2d_vector_counter_clockwise(float degrees, float x, float y)
    {
        // Turning (1, 0) gives the cosine and sine of the angle, which are the expected x and y.
        Vector2 turned = new Vector2(1f, 0f).Rotate(degrees);

        Assert.Equal(x, turned.X, Tolerance);
        Assert.Equal(y, turned.Y, Tolerance);
    }

    [Fact]
    public void Conversions_lerp_and_scale_work_component_wise()
    {
        Assert.Equal(new Vector2(1f, 2f), new Vector3(1f, 2f, 3f).ToVector2());
        Assert.Equal(new Vector3(1f, 2f, 0f), new Vector2(1f, 2f).ToVector3());
        Assert.Equal(new Vector3(1f, 2f, -5f), new Vector2(1f, 2f).ToVector3(-5f));
        // The factor 3 is clamped to 1, which gives the end point; LerpUnclamped with 2 below runs
        // on to twice the end.
        Assert.Equal(new Vector3(2f, 4f, 6f), VectorMath.Lerp(Vector3.Zero, new Vector3(2f, 4f, 6f), 3f));
        Assert.Equal(new Vector2(4f, 0f), VectorMath.LerpUnclamped(Vector2.Zero, new Vector2(2f, 0f), 2f));
        Assert.Equal(new Vector3(2f, -6f, 0f), VectorMath.Scale(new Vector3(1f, 2f, 3f), new Vector3(2f, -3f, 0f)));
    }
}
