/*
 * Checks the quaternion helpers in Rotations mostly by what they do to vectors, because q and -q
 * differ in their components yet turn vectors alike. AssertClose compares turned vectors and
 * AssertSameRotation compares rotations without regard to that sign. Angles are in degrees, and
 * forward is +Z with +Y as up. Several tests build their expected rotation with Euler, so the
 * tests that pin Euler itself are the base the others rest on.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class RotationsTests
{
    const float Tolerance = 1e-4f;

    /// <summary>
    /// A NaN component makes the distance NaN, and the comparison then fails, so broken results do
    /// not slip through.
    /// </summary>
    static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
    {
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
    }

    // q and -q are the same rotation.
    static void AssertSameRotation(Quaternion expected, Quaternion actual)
    {
        // Normalizing first keeps length errors out of the dot product. The dot is the cosine of
        // half the angle between the rotations, so the limit below accepts a difference of roughly
        // half a degree.
        float dot = MathF.Abs(Quaternion.Dot(Quaternion.Normalize(expected), Quaternion.Normalize(actual)));
        Assert.True(dot > 1f - 1e-5f, $"expected {expected}, got {actual}");
    }

    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 180f, 0f, 1f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, -90f, 0f, 0f, 0f, 1f, -1f, 0f, 0f)]
    public void Euler_turns_vectors_about_the_named_axes(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        Vector3 turned = Vector3.Transform(new Vector3(vx, vy, vz), Rotations.Euler(x, y, z));

        AssertClose(new Vector3(ex, ey, ez), turned);
    }

    [Fact]
    public void Euler_turns_about_z_first_then_x_then_y()
    {
        // The vector has three different nonzero components, so turning about the axes in another
        // order would give a visibly different result.
        var v = new Vector3(0.3f, -1.2f, 2f);
        Vector3 stepByStep = Vector3.Transform(v, Rotations.Euler(0f, 0f, 30f));
        stepByStep = Vector3.Transform(stepByStep, Rotations.Euler(40f, 0f, 0f));
        stepByStep = Vector3.Transform(stepByStep, Rotations.Euler(0f, 50f, 0f));

        AssertClose(stepByStep, Vector3.Transform(v, Rotations.Euler(40f, 50f, 30f)));
        AssertClose(stepByStep, Vector3.Transform(v, Rotations.Euler(new Vector3(40f, 50f, 30f))));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(10f, 20f, 30f)]
    [InlineData(45f, 0f, 0f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(0f, 0f, 359f)]
    [InlineData(300f, 120f, 200f)]
    [InlineData(-30f, -60f, -90f)]
    [InlineData(80f, 170f, 10f)]
    [InlineData(275f, 5f, 355f)]
    [InlineData(89f, 1f, 2f)]
    [InlineData(400f, 730f, -370f)]
    public void ToEuler_undoes_Euler_modulo_a_full_turn(float x, float y, float z)
    {
        // Angles come back one by one only because each pitch here lies within 90 degrees of
        // level; past that, another triple describes the same rotation.
        Vector3 angles = Rotations.ToEuler(Rotations.Euler(x, y, z));

        Assert.InRange(angles.X, 0f, 359.9999f);
        Assert.InRange(angles.Y, 0f, 359.9999f);
        Assert.InRange(angles.Z, 0f, 359.9999f);
        // DeltaAngle compares modulo 360, so an input of 400 matches 40 and -30 matches 330.
        Assert.Equal(0f, Mathf.DeltaAngle(x, angles.X), 1e-2f);
        Assert.Equal(0f, Mathf.DeltaAngle(y, angles.Y), 1e-2f);
        Assert.Equal(0f, Mathf.DeltaAngle(z, angles.Z), 1e-2f);
    }

    [Theory]
    [InlineData(90f, 30f, 40f)]
    [InlineData(-90f, 10f, 70f)]
    [InlineData(120f, 30f, 40f)]
    [InlineData(180f, 0f, 0f)]
    public void ToEuler_gives_angles_of_the_same_rotation_also_at_and_beyond_the_vertical(float x, float y, float z)
    {
        Quaternion q = Rotations.Euler(x, y, z);

        // At a pitch of 90 the other two angles turn about the same line and cannot be separated,
        // and (120, 30, 40) equals (60, 210, 220). The rotation is therefore compared, not the
        // angles.
        AssertSameRotation(q, Rotations.Euler(Rotations.ToEuler(q)));
    }

    [Fact]
    public void ToEuler_of_a_zero_quaternion_is_zero_and_wraps_into_a_full_turn()
    {
        // A default quaternion has all components zero and is no rotation, so zero angles are the
        // agreed answer instead of NaN.
        Assert.Equal(Vector3.Zero, Rotations.ToEuler(default));
        Assert.Equal(new Vector3(0f, 270f, 0f), Rotations.ToEuler(Rotations.Euler(0f, -90f, 0f)), new RoundedVector());
    }

    [Fact]
    public void AngleAxis_turns_counter_clockwise_about_the_axis_and_ignores_its_length()
    {
        Vector3 turned = Vector3.Transform(Vector3.UnitX, Rotations.AngleAxis(90f, new Vector3(0f, 0f, 5f)));

        AssertClose(Vector3.UnitY, turned);
        // An axis of zero length has no direction, so the angle is ignored.
        Assert.Equal(Quaternion.Identity, Rotations.AngleAxis(45f, Vector3.Zero));
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(1f, 2f, 3f)]
    [InlineData(-0.3f, -0.9f, 0.2f)]
    public void LookRotation_turns_forward_onto_the_direction_and_keeps_up_upright(float fx, float fy, float fz)
    {
        var direction = Vector3.Normalize(new Vector3(fx, fy, fz));

        // The factor 3 shows that the length of the direction does not matter.
        Quaternion q = Rotations.LookRotation(direction * 3f, Vector3.UnitY);
        Vector3 up = Vector3.Transform(Vector3.UnitY, q);

        AssertClose(direction, Vector3.Transform(Vector3.UnitZ, q));
        // Up must be square to forward, so with a sloping direction it can only lean toward world
        // up, not equal it.
        Assert.Equal(0f, Vector3.Dot(up, direction), Tolerance);
        Assert.True(up.Y > 0f, "up should lean toward world up");
        // Up stays in the plane of forward and world up: no roll.
        Assert.Equal(0f, Vector3.Dot(up, Vector3.Cross(Vector3.UnitY, direction)), Tolerance);
    }

    [Fact]
    public void LookRotation_with_its_own_up_vector_rolls_onto_it()
    {
        Quaternion q = Rotations.LookRotation(Vector3.UnitZ, Vector3.UnitX);

        AssertClose(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, q));
        AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitY, q));
        AssertSameRotation(Quaternion.Identity, Rotations.LookRotation(Vector3.UnitZ));
    }

    [Fact]
    public void LookRotation_of_zero_is_identity_and_straight_up_still_faces_up()
    {
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero, Vector3.UnitY));
        // With forward parallel to up there is no unique roll, so only the forward direction is
        // checked.
        AssertClose(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, Rotations.LookRotation(Vector3.UnitY, Vector3.UnitY)));
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, 1f, 0f)]
    [InlineData(1f, 0f, 0f, -1f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 0f, -2f, 0f)]
    [InlineData(0.2f, 0.5f, -1f, 0.2f, 0.5f, -1f)]
    public void FromToRotation_takes_one_direction_onto_the_other(float ax, float ay, float az, float bx, float by, float bz)
    {
        var from = new Vector3(ax, ay, az);
        var to = new Vector3(bx, by, bz);

        // Opposite directions have a zero cross product, so an axis must be chosen some other way;
        // any half turn that reaches the target passes. The inputs have different lengths because
        // only direction counts.
        Vector3 turned = Vector3.Transform(Vector3.Normalize(from), Rotations.FromToRotation(from, to));

        AssertClose(Vector3.Normalize(to), turned);
    }

    [Fact]
    public void FromToRotation_turns_the_shortest_way()
    {
        Quaternion q = Rotations.FromToRotation(Vector3.UnitX, Vector3.UnitY);

        // The axis at right angles to both stays where it is.
        AssertClose(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, q));
        // Many rotations take X onto Y; the one of exactly 90 degrees about Z is the shortest.
        Assert.Equal(90f, Rotations.Angle(Quaternion.Identity, q), 1e-3f);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 90f, 0f, 90f)]
    [InlineData(0f, 30f, 0f, 0f, -30f, 0f, 60f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 180f, 180f)]
    [InlineData(0f, 0f, 0f, 0f, 270f, 0f, 90f)]
    [InlineData(0f, 0f, 0f, 0.05f, 0f, 0f, 0.05f)]
    public void Angle_between_rotations_is_the_smallest_turn_in_degrees(float ax, float ay, float az, float bx, float by, float bz, float expected)
    {
        float angle = Rotations.Angle(Rotations.Euler(ax, ay, az), Rotations.Euler(bx, by, bz));

        // A turn of 270 counts as 90 the other way. The 0.05 row guards small angles: the cosine
        // of half of it is about 1 - 9.5e-8, close to the finest step a float has there, so an
        // arccosine alone would miss this tolerance.
        Assert.Equal(expected, angle, 2e-3f);
    }

    [Fact]
    public void RotateTowards_turns_at_most_the_given_degrees_and_lands_on_the_target()
    {
        Quaternion target = Rotations.Euler(0f, 90f, 0f);

        Quaternion step = Rotations.RotateTowards(Quaternion.Identity, target, 30f);
        // The target is 90 degrees away, so a limit of 120 must stop on it and not turn further.
        Quaternion landed = Rotations.RotateTowards(Quaternion.Identity, target, 120f);

        AssertSameRotation(Rotations.Euler(0f, 30f, 0f), step);
        AssertSameRotation(target, landed);
    }

    [Fact]
    public void Slerp_halfway_turns_half_the_angle_and_clamps_t()
    {
        Quaternion target = Rotations.Euler(0f, 0f, 100f);

        AssertSameRotation(Rotations.Euler(0f, 0f, 50f), Rotations.Slerp(Quaternion.Identity, target, 0.5f));
        // Values of t outside 0 to 1 give the nearer end, with no extrapolation.
        AssertSameRotation(target, Rotations.Slerp(Quaternion.Identity, target, 3f));
        AssertSameRotation(Quaternion.Identity, Rotations.Slerp(Quaternion.Identity, target, -1f));
    }

    /// <summary>
    /// Lets Assert.Equal accept vectors within 0.001 of each other. Such closeness cannot be turned
    /// into matching hash codes, so the hash is constant and equal vectors always agree on it.
    /// </summary>
    sealed class RoundedVector : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        public int GetHashCode(Vector3 v) => 0;
    }
}
