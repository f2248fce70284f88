/*
 * Pins the edge behaviour of the Mathf helpers: rounding of halves, wrapping of angles, clamping,
 * empty input and time steps of zero. Most methods are pure functions checked by rows of inputs
 * and results. SmoothDamp differs, because it keeps its speed in a ref variable that the caller
 * passes back on each step, so its tests run it as a simulation or inspect that variable
 * afterwards.
 */
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class MathfTests
{
    const float Tolerance = 1e-5f;

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(-1.5f, -2f)]
    [InlineData(2.6f, 3f)]
    [InlineData(-2.4f, -2f)]
    public void Round_sends_halves_to_the_even_neighbour(float value, float expected)
    {
        // Halves go to the even side, so 1.5 and 2.5 both give 2. The expected values are whole,
        // so the cast in the next line loses nothing.
        Assert.Equal(expected, Mathf.Round(value));
        Assert.Equal((int)expected, Mathf.RoundToInt(value));
    }

    [Theory]
    [InlineData(2.7f, 2, 3)]
    [InlineData(-2.3f, -3, -2)]
    [InlineData(4f, 4, 4)]
    public void Floor_and_ceil_go_down_and_up_also_below_zero(float value, int floor, int ceil)
    {
        // A plain cast to int cuts toward zero and would give -2 for -2.3, where the floor is -3.
        Assert.Equal(floor, Mathf.FloorToInt(value));
        Assert.Equal(ceil, Mathf.CeilToInt(value));
        Assert.Equal(floor, Mathf.Floor(value));
        Assert.Equal(ceil, Mathf.Ceil(value));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(3f, 1f)]
    [InlineData(-0.001f, -1f)]
    public void Sign_counts_zero_as_positive(float value, float expected)
    {
        // MathF.Sign returns 0 for zero, so it cannot stand in for this method.
        Assert.Equal(expected, Mathf.Sign(value));
    }

    [Theory]
    [InlineData(7.5f, 3f, 1.5f)]
    [InlineData(-0.5f, 3f, 2.5f)]
    [InlineData(-3f, 3f, 0f)]
    [InlineData(6f, 3f, 0f)]
    public void Repeat_wraps_into_zero_to_length(float t, float length, float expected)
    {
        // The C# remainder keeps the sign of the dividend, -0.5 % 3 being -0.5, whereas Repeat
        // gives 2.5. The length itself is excluded: 6 with length 3 wraps to 0.
        Assert.Equal(expected, Mathf.Repeat(t, length), Tolerance);
    }

    [Theory]
    [InlineData(1f, 2f, 1f)]
    [InlineData(3f, 2f, 1f)]
    [InlineData(4f, 2f, 0f)]
    [InlineData(5.5f, 2f, 1.5f)]
    [InlineData(-0.5f, 2f, 0.5f)]
    public void PingPong_goes_up_to_length_and_back(float t, float length, float expected)
    {
        // The pattern repeats every 2 × length: 5.5 with length 2 is 1.5 into its second round,
        // still on the way up.
        Assert.Equal(expected, Mathf.PingPong(t, length), Tolerance);
    }

    [Theory]
    [InlineData(10f, 30f, 20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(10f, 350f, -20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, 540f, 180f)]
    [InlineData(720f, -30f, -30f)]
    public void DeltaAngle_takes_the_short_way_round(float current, float target, float expected)
    {
        // From 350 to 10 the raw difference of -340 becomes 20 after adding a full turn. An exact
        // half turn comes out as +180, not -180.
        Assert.Equal(expected, Mathf.DeltaAngle(current, target), 1e-3f);
    }

    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(350f, 10f, 2f, 370f)]
    public void LerpAngle_goes_the_short_way_and_clamps_t(float a, float b, float t, float expected)
    {
        // The result is a plus a share of the short difference and is not wrapped, so 350 toward
        // 10 passes through 360 and ends at 370.
        Assert.Equal(expected, Mathf.LerpAngle(a, b, t), 1e-3f);
    }

    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 30f, 10f)]
    [InlineData(5f, -5f, 4f, 1f)]
    [InlineData(2f, 2f, 1f, 2f)]
    public void MoveTowards_steps_at_most_max_delta_and_never_passes_the_target(float current, float target, float maxDelta, float expected)
    {
        Assert.Equal(expected, Mathf.MoveTowards(current, target, maxDelta), Tolerance);
    }

    [Theory]
    [InlineData(350f, 20f, 10f, 360f)]
    [InlineData(350f, 20f, 90f, 20f)]
    [InlineData(10f, 300f, 15f, -5f)]
    public void MoveTowardsAngle_turns_the_short_way_and_lands_on_the_target(float current, float target, float maxDelta, float expected)
    {
        // A partial step is left unwrapped, 10 - 15 = -5, but a target within reach is returned as
        // given: 20, not 380.
        Assert.Equal(expected, Mathf.MoveTowardsAngle(current, target, maxDelta), 1e-3f);
    }

    [Theory]
    [InlineData(2f, 6f, 3f, 0.25f)]
    [InlineData(2f, 6f, 10f, 1f)]
    [InlineData(6f, 2f, 3f, 0.75f)]
    [InlineData(4f, 4f, 4f, 0f)]
    public void InverseLerp_gives_the_clamped_fraction_and_zero_for_an_empty_span(float a, float b, float value, float expected)
    {
        // A reversed span works too: (3 - 6) / (2 - 6) = 0.75. With a equal to b the division
        // would be 0 / 0, so the result is fixed at 0.
        Assert.Equal(expected, Mathf.InverseLerp(a, b, value), Tolerance);
    }

    [Fact]
    public void Lerp_clamps_t_and_LerpUnclamped_extrapolates()
    {
        Assert.Equal(4f, Mathf.Lerp(2f, 4f, 1.5f));
        Assert.Equal(2f, Mathf.Lerp(2f, 4f, -1f));
        Assert.Equal(5f, Mathf.LerpUnclamped(2f, 4f, 1.5f));
        Assert.Equal(1f, Mathf.Clamp01(3f));
        Assert.Equal(-2, Mathf.Clamp(-7, -2, 2));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0.25f, 1.5625f)]
    [InlineData(2f, 10f)]
    public void SmoothStep_eases_in_and_out_between_its_ends(float t, float expected)
    {
        // At 0.25 the weight is 3 × 0.0625 - 2 × 0.015625 = 0.15625, and times 10 that is 1.5625.
        // A t of 2 is clamped to the end.
        Assert.Equal(expected, Mathf.SmoothStep(0f, 10f, t), Tolerance);
    }

    [Fact]
    public void SmoothDamp_reaches_the_target_without_overshooting()
    {
        float current = 0f;
        float velocity = 0f;
        for (int frame = 0; frame < 120; frame++)
        {
            // The 120 frames cover two seconds, more than six times the smoothing time of 0.3, so
            // the value has time to settle.
            current = Mathf.SmoothDamp(current, 10f, ref velocity, 0.3f, float.PositiveInfinity, 1f / 60f);
            Assert.True(current <= 10f, $"overshot to {current} at frame {frame}");
        }

        Assert.Equal(10f, current, 0.01f);
        Assert.Equal(0f, velocity, 0.1f);
    }

    [Fact]
    public void SmoothDamp_never_moves_faster_than_max_speed()
    {
        float current = 0f;
        float velocity = 0f;
        const float dt = 0.02f;
        for (int step = 0; step < 50; step++)
        {
            float next = Mathf.SmoothDamp(current, 1000f, ref velocity, 0.1f, 5f, dt);
            // A limit of 5 per second allows 0.1 per step of 0.02 s; the margin absorbs float
            // rounding.
            Assert.True((next - current) / dt <= 5f + 1e-3f, $"moved at {(next - current) / dt} per second");
            current = next;
        }
        // Standing still would also satisfy the speed limit, so this demands real progress.
        Assert.True(current > 1f);
    }

    [Fact]
    public void SmoothDamp_stops_on_the_target_when_its_speed_would_carry_it_past()
    {
        float velocity = 100f;

        // At speed 100 a step of 0.1 s could cover 10 units with the target just 1 away. The
        // result must be exactly the target, with the speed cleared so that the next step does not
        // carry on past it.
        float next = Mathf.SmoothDamp(0f, 1f, ref velocity, 1f, float.PositiveInfinity, 0.1f);

        Assert.Equal(1f, next);
        Assert.Equal(0f, velocity);
    }

    [Fact]
    public void SmoothDamp_with_no_time_passed_stays_put()
    {
        float velocity = 3f;

        // Deriving a speed by dividing by the elapsed time would be 0 / 0 here, so both value and
        // velocity must come back untouched.
        Assert.Equal(2f, Mathf.SmoothDamp(2f, 9f, ref velocity, 0.5f, 100f, 0f));
        Assert.Equal(3f, velocity);
    }

    [Theory]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(0f, 1e-44f, true)]
    [InlineData(1000f, 1000.0005f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(0f, 1e-6f, false)]
    public void Approximately_allows_a_relative_millionth(float a, float b, bool expected)
    {
        // The allowance scales with the larger value, about 0.001 at 1000. Next to zero it would
        // vanish, so the 1e-44 row needs a tiny absolute allowance as well.
        Assert.Equal(expected, Mathf.Approximately(a, b));
    }

    [Fact]
    public void Min_and_max_of_several_values_and_of_none()
    {
        Assert.Equal(-3f, Mathf.Min(4f, -3f, 2f));
        Assert.Equal(4f, Mathf.Max(4f, -3f, 2f));
        Assert.Equal(-3, Mathf.Min(4, -3, 2));
        Assert.Equal(4, Mathf.Max(4, -3, 2));
        // No values at all gives 0 rather than an exception, so a caller cannot tell an empty list
        // from a real 0.
        Assert.Equal(0f, Mathf.Max(Array.Empty<float>()));
        Assert.Equal(0, Mathf.Min(Array.Empty<int>()));
    }

    [Fact]
    public void Degree_and_radian_factors_undo_each_other()
    {
        Assert.Equal(MathF.PI, 180f * Mathf.Deg2Rad, Tolerance);
        Assert.Equal(90f, Mathf.PI / 2f * Mathf.Rad2Deg, 1e-4f);
    }
}
