/*
 * Pins down how AnimationCurve interpolates between keys, continues outside them and edits its key
 * list. Expected values come from hand-worked Hermite results, straight lines, or the local Bezier
 * helper, which computes points independently of the engine. Keyframe arguments run time, value,
 * in tangent, out tangent, then optionally in weight and out weight. LockedCurve, at the end,
 * overrides the editing members to throw, which shows whether construction, evaluation and cloning
 * depend on them.
 */
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class AnimationCurveTests
{
    const float Tolerance = 1e-5f;

    // Worked by hand with the cubic Hermite basis on dt = 2: the left key leaves value 1 at slope 2,
    // the right key arrives at value 3 with slope -1.
    static AnimationCurve TwoKeysWithTangents() => new(
        new Keyframe(0f, 1f, 0f, 2f),
        new Keyframe(2f, 3f, -1f, 0f));

    /// <summary>
    /// Tangents are slopes per unit of time and must be scaled by dt. At time 0.5 the fraction is
    /// 0.25, and the scaled slopes are 4 and -2: 0.84375 * 1 + 0.140625 * 4 + 0.15625 * 3 +
    /// 0.046875 * 2 = 1.96875.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 1.96875f)]
    [InlineData(1f, 2.75f)]
    [InlineData(1.5f, 3.15625f)]
    [InlineData(2f, 3f)]
    public void Two_key_segment_follows_the_Hermite_cubic_of_its_tangents(float time, float expected)
    {
        Assert.Equal(expected, TwoKeysWithTangents().Evaluate(time), Tolerance);
    }

    /// <summary>
    /// The second segment is two units long and falls by 0.5 per unit, so time 2 gives 1 - 0.5 =
    /// 0.5. Time 1 lies on the key shared by both segments.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(2.5f, 0.25f)]
    public void Three_key_curve_uses_the_segment_that_holds_the_time(float time, float expected)
    {
        // Tangents equal to the chords make each segment a straight line.
        var curve = new AnimationCurve(
            new Keyframe(0f, 0f, 1f, 1f),
            new Keyframe(1f, 1f, 1f, -0.5f),
            new Keyframe(3f, 0f, -0.5f, -0.5f));

        Assert.Equal(expected, curve.Evaluate(time), Tolerance);
    }

    [Fact]
    public void Curve_without_keys_gives_zero_and_one_key_gives_its_value_everywhere()
    {
        // The slope of 5 must not extrapolate: a lone key has no segment to apply it to.
        var single = new AnimationCurve(new Keyframe(2f, 7f, 5f, 5f));

        Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
        Assert.Equal(7f, single.Evaluate(-10f));
        Assert.Equal(7f, single.Evaluate(2f));
        Assert.Equal(7f, single.Evaluate(10f));
    }

    /// <summary>
    /// With handles a third of the way in, the Bezier's time grows linearly with its parameter,
    /// which turns it into the plain Hermite cubic. The looser tolerance leaves room for solving
    /// time numerically.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.37f)]
    [InlineData(0.5f)]
    [InlineData(0.81f)]
    [InlineData(1.99f)]
    public void Weights_of_one_third_on_both_sides_give_the_unweighted_result(float time)
    {
        var weighted = new AnimationCurve(
            new Keyframe(0f, 1f, 0f, 2f, 1f / 3f, 1f / 3f),
            new Keyframe(2f, 3f, -1f, 0f, 1f / 3f, 1f / 3f));

        Assert.Equal(TwoKeysWithTangents().Evaluate(time), weighted.Evaluate(time), 1e-4f);
    }

    /// <summary>
    /// This also shows that the six-argument constructor switches the weights on: flat tangents
    /// without weights would give 0.15625 at time 0.25 instead of 0.25.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.7f, 0.7f)]
    public void Zero_weights_on_flat_tangents_make_a_straight_line(float time, float expected)
    {
        // Both handles collapse onto their keys, so time and value follow the same Bezier.
        var curve = new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 0f, 0f, 0f),
            new Keyframe(1f, 1f, 0f, 0f, 0f, 0f));

        Assert.Equal(expected, curve.Evaluate(time), 1e-4f);
    }

    /// <summary>
    /// The parameter s is not the time. The test picks a point on the Bezier by s and asks the
    /// curve for the value at that point's time, so Evaluate has to find s back from the time. For
    /// s = 0.5 the point is (2.525, 2.1875).
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(0.2)]
    [InlineData(0.5)]
    [InlineData(0.8)]
    [InlineData(0.97)]
    public void Weighted_segment_passes_through_the_points_of_its_Bezier(double s)
    {
        // Left key weighted heavily on its out side, right key lightly on its in side.
        const float t0 = 1f, v0 = 2f, m0 = 3f, w0 = 0.8f;
        const float t1 = 3f, v1 = -1f, m1 = 1.5f, w1 = 0.1f;
        var curve = new AnimationCurve(
            new Keyframe(t0, v0, 0f, m0) { OutWeight = w0, WeightedMode = WeightedMode.Out },
            new Keyframe(t1, v1, m1, 0f) { InWeight = w1, WeightedMode = WeightedMode.In });

        const float dt = t1 - t0;
        // A handle lies its weight times dt away from its key in time, and that distance times the
        // slope away in value. Here the handles are (2.6, 6.8) and (2.8, -1.3).
        double x = Bezier(t0, t0 + w0 * dt, t1 - w1 * dt, t1, s);
        double y = Bezier(v0, v0 + w0 * dt * m0, v1 - w1 * dt * m1, v1, s);

        Assert.Equal(y, curve.Evaluate((float)x), 1e-4);
    }

    /// <summary>
    /// The combination with both inner sides on is absent because the test with weights of one
    /// third covers it.
    /// </summary>
    [Theory]
    [InlineData(WeightedMode.In, WeightedMode.In)]
    [InlineData(WeightedMode.Out, WeightedMode.Out)]
    [InlineData(WeightedMode.In, WeightedMode.Out)]
    public void Weights_count_only_on_the_sides_the_weighted_mode_names(WeightedMode leftMode, WeightedMode rightMode)
    {
        // The weights this segment would use are 1/3 where their side is on; the others are extreme
        // but switched off, so the segment must stay the unweighted Hermite one.
        var curve = new AnimationCurve(
            new Keyframe(0f, 1f, 0f, 2f) { InWeight = 0.9f, OutWeight = Side(leftMode, WeightedMode.Out), WeightedMode = leftMode },
            new Keyframe(2f, 3f, -1f, 0f) { InWeight = Side(rightMode, WeightedMode.In), OutWeight = 0.9f, WeightedMode = rightMode });

        Assert.Equal(1.96875f, curve.Evaluate(0.5f), 1e-4f);
        Assert.Equal(3.15625f, curve.Evaluate(1.5f), 1e-4f);

        // The mode is a set of flags. A switched-off side gets 0, which would bend the curve
        // visibly if it were used in place of the default third.
        static float Side(WeightedMode mode, WeightedMode side) => (mode & side) != 0 ? 1f / 3f : 0f;
    }

    /// <summary>
    /// One infinite tangent on either end of the segment is enough to make it a step, and its sign
    /// does not matter.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(0f, float.PositiveInfinity)]
    public void Infinite_tangent_holds_the_left_value_until_the_next_key(float outTangent, float inTangent)
    {
        var curve = new AnimationCurve(
            new Keyframe(0f, 2f, 0f, outTangent),
            new Keyframe(1f, 5f, inTangent, 1f),
            new Keyframe(2f, 6f, 1f, 1f));

        Assert.Equal(2f, curve.Evaluate(0f));
        Assert.Equal(2f, curve.Evaluate(0.5f));
        Assert.Equal(2f, curve.Evaluate(0.999f));
        // At its own time the middle key already governs, so the step ends exactly here and the
        // following straight segment begins.
        Assert.Equal(5f, curve.Evaluate(1f));
        Assert.Equal(5.5f, curve.Evaluate(1.5f), Tolerance);
    }

    [Fact]
    public void Step_into_the_last_key_shows_the_last_value_from_its_time_on()
    {
        var curve = new AnimationCurve(
            new Keyframe(0f, 2f, 0f, float.PositiveInfinity),
            new Keyframe(1f, 5f, 0f, 0f));

        Assert.Equal(2f, curve.Evaluate(0.9999f));
        // The last key starts no segment of its own, so its exact time needs the end value rather
        // than the held 2.
        Assert.Equal(5f, curve.Evaluate(1f));
        Assert.Equal(5f, curve.Evaluate(3f));
    }

    /// <summary>
    /// The keys span 2 units. Loop shifts by whole spans: 0.5 becomes 2.5, giving 0.75, and 5 lands
    /// on the start, giving 0. PingPong repeats every 4 units with the second half mirrored: 0.5
    /// reflects to 1.5, giving 0.25, and 6.5 becomes 2.5, giving 0.75.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Clamp, WrapMode.Clamp, -3f, 0f)]
    [InlineData(WrapMode.Clamp, WrapMode.Clamp, 9f, 1f)]
    [InlineData(WrapMode.Loop, WrapMode.Clamp, 0.5f, 0.75f)]
    [InlineData(WrapMode.Loop, WrapMode.Clamp, -1.5f, 0.75f)]
    [InlineData(WrapMode.PingPong, WrapMode.Clamp, 0.5f, 0.25f)]
    [InlineData(WrapMode.PingPong, WrapMode.Clamp, -1.5f, 0.75f)]
    [InlineData(WrapMode.Clamp, WrapMode.Loop, 3.5f, 0.25f)]
    [InlineData(WrapMode.Clamp, WrapMode.Loop, 5f, 0f)]
    [InlineData(WrapMode.Clamp, WrapMode.PingPong, 3.5f, 0.75f)]
    [InlineData(WrapMode.Clamp, WrapMode.PingPong, 4f, 0.5f)]
    [InlineData(WrapMode.Clamp, WrapMode.PingPong, 5f, 0f)]
    [InlineData(WrapMode.Clamp, WrapMode.PingPong, 6.5f, 0.75f)]
    public void Wrap_modes_continue_the_curve_outside_its_keys(WrapMode pre, WrapMode post, float time, float expected)
    {
        // A line from (1, 0) to (3, 1): value = (time - 1) / 2 inside the keys.
        var curve = AnimationCurve.Linear(1f, 0f, 3f, 1f);
        curve.PreWrapMode = pre;
        curve.PostWrapMode = post;

        Assert.Equal(expected, curve.Evaluate(time), Tolerance);
    }

    [Fact]
    public void Pre_and_post_wrap_modes_act_independently()
    {
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        // Only the side before the keys is changed; the side after them keeps its default of
        // clamping, so 1.25 yields the end value.
        curve.PreWrapMode = WrapMode.Loop;

        Assert.Equal(0.75f, curve.Evaluate(-0.25f), Tolerance);
        Assert.Equal(1f, curve.Evaluate(1.25f));
    }

    [Fact]
    public void Factories_build_the_shapes_their_names_say()
    {
        var linear = AnimationCurve.Linear(0f, 2f, 4f, 10f);
        var ease = AnimationCurve.EaseInOut(0f, 0f, 2f, 4f);
        var constant = AnimationCurve.Constant(1f, 5f, 3f);

        Assert.Equal(6f, linear.Evaluate(2f), Tolerance);
        Assert.Equal(3f, linear.Evaluate(0.5f), Tolerance);
        Assert.Equal(2f, ease.Evaluate(1f), Tolerance);
        // Flat ends give 3s² - 2s³. At a quarter of the way that is 0.1875 - 0.03125 = 0.15625,
        // scaled by the height of 4.
        Assert.Equal(4f * 0.15625f, ease.Evaluate(0.5f), Tolerance);
        Assert.Equal(3f, constant.Evaluate(2.7f), Tolerance);
        Assert.Equal(2, constant.Length);
        // Equal start and end times would make a segment of zero length, so the factory yields a
        // single key.
        Assert.Equal(1, AnimationCurve.Linear(1f, 0f, 1f, 5f).Length);
    }

    [Fact]
    public void Keys_are_sorted_by_time_whatever_order_they_come_in()
    {
        var curve = new AnimationCurve(new Keyframe(2f, 20f), new Keyframe(0f, 0f), new Keyframe(1f, 10f));

        Assert.Equal(new[] { 0f, 1f, 2f }, curve.Keys.Select(k => k.Time));

        // Assigning the property has to sort as well, not just the constructor.
        curve.Keys = [new Keyframe(5f, 1f), new Keyframe(3f, 2f)];
        Assert.Equal(3f, curve[0].Time);
        Assert.Equal(5f, curve[1].Time);
    }

    [Fact]
    public void Keys_getter_hands_out_a_copy()
    {
        var curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        Keyframe[] keys = curve.Keys;
        // Writes into the returned array only; neither the stored key nor the evaluated line may
        // follow.
        keys[1].Value = 100f;

        Assert.Equal(1f, curve[1].Value);
        Assert.Equal(0.5f, curve.Evaluate(0.5f), Tolerance);
    }

    [Fact]
    public void AddKey_returns_the_sorted_index_and_refuses_a_taken_time()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(2f, 2f));

        // The returned index is the place after sorting, given the keys present at that moment: 3
        // goes to the end as index 3, then -1 goes to the front as index 0 and shifts the rest.
        Assert.Equal(1, curve.AddKey(new Keyframe(1f, 5f)));
        Assert.Equal(3, curve.AddKey(3f, 1f));
        Assert.Equal(0, curve.AddKey(-1f, 1f));
        Assert.Equal(-1, curve.AddKey(1f, 9f));
        Assert.Equal(-1, curve.AddKey(new Keyframe(2f, 9f)));

        Assert.Equal(new[] { -1f, 0f, 1f, 2f, 3f }, curve.Keys.Select(k => k.Time));
        // The refused key at time 1 had value 9; the earlier 5 must still be there.
        Assert.Equal(5f, curve[2].Value);
    }

    [Fact]
    public void AddKey_by_time_and_value_keeps_a_straight_line_straight()
    {
        var curve = AnimationCurve.Linear(0f, 0f, 2f, 4f);

        // The new key needs tangents that match its neighbours, here slope 4 / 2 = 2. With flat
        // tangents the value at 0.5 would be 1.25 instead of 1.
        curve.AddKey(1f, 2f);

        Assert.Equal(2f, curve[1].InTangent, Tolerance);
        Assert.Equal(2f, curve[1].OutTangent, Tolerance);
        Assert.Equal(1f, curve.Evaluate(0.5f), Tolerance);
        Assert.Equal(3f, curve.Evaluate(1.5f), Tolerance);
    }

    [Fact]
    public void MoveKey_replaces_the_key_and_resorts()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 2f));

        // Moving the first key past its neighbour changes its index, so callers must go on with
        // the returned one.
        int index = curve.MoveKey(0, new Keyframe(1.5f, 7f));

        Assert.Equal(1, index);
        Assert.Equal(new[] { 1f, 1.5f, 2f }, curve.Keys.Select(k => k.Time));
        Assert.Equal(7f, curve[1].Value);
    }

    [Fact]
    public void MoveKey_onto_a_taken_time_keeps_the_old_time()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 2f));

        // Times must stay unique, so the requested time is rejected while the new value is still
        // taken over. The key count stays the same and the key at time 2 is untouched.
        int index = curve.MoveKey(0, new Keyframe(2f, 7f));

        Assert.Equal(0, index);
        Assert.Equal(3, curve.Length);
        Assert.Equal(0f, curve[0].Time);
        Assert.Equal(7f, curve[0].Value);
        Assert.Equal(2f, curve[2].Value);
    }

    [Fact]
    public void RemoveKey_drops_that_key_and_bad_indices_throw()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(1f, 1f), new Keyframe(2f, 0f));

        curve.RemoveKey(1);

        Assert.Equal(2, curve.Length);
        Assert.Equal(0f, curve.Evaluate(1f), Tolerance);
        // Two keys remain, so index 2 is just past the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => curve.RemoveKey(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => curve.MoveKey(-1, new Keyframe(0f, 0f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => curve[5]);
    }

    [Fact]
    public void Clone_is_independent_of_the_original()
    {
        var original = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        original.PostWrapMode = WrapMode.PingPong;

        AnimationCurve copy = original.Clone();
        copy.AddKey(0.5f, 3f);
        copy.MoveKey(0, new Keyframe(-1f, -1f));
        copy.PreWrapMode = WrapMode.Loop;

        Assert.Equal(2, original.Length);
        Assert.Equal(0f, original[0].Time);
        Assert.Equal(WrapMode.Clamp, original.PreWrapMode);
        Assert.Equal(WrapMode.PingPong, copy.PostWrapMode);
        // PingPong reflects 1.5 to 0.5 on the untouched line; a shared key list would give another
        // value.
        Assert.Equal(0.5f, original.Evaluate(1.5f), Tolerance);
        Assert.IsType<AnimationCurve>(((ICloneable)original).Clone());
    }

    [Fact]
    public void A_curve_that_refuses_key_changes_can_still_be_built_evaluated_and_copied()
    {
        // Construction succeeds only if the base constructor stores its keys without going through
        // the overridable setter or AddKey, which throw here.
        var locked = new LockedCurve(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f));

        Assert.Equal(0.25f, locked.Evaluate(0.25f), Tolerance);
        Assert.Equal(2, locked.Keys.Length);
        Assert.Throws<InvalidOperationException>(() => locked.AddKey(0.5f, 0f));
        Assert.Throws<InvalidOperationException>(() => locked.Keys = []);
        Assert.Equal(2, locked.Length);

        AnimationCurve copy = locked.Clone();
        // The clone accepts a key, so it does not carry the lock over.
        Assert.Equal(1, copy.AddKey(0.5f, 0f));
    }

    /// <summary>
    /// Cubic Bezier in Bernstein form for one coordinate, called once for time and once for value.
    /// Double precision keeps the reference's own rounding well below the test tolerance.
    /// </summary>
    static double Bezier(double p0, double p1, double p2, double p3, double s)
    {
        double r = 1 - s;
        return r * r * r * p0 + 3 * r * r * s * p1 + 3 * r * s * s * p2 + s * s * s * p3;
    }

    sealed class LockedCurve(params Keyframe[] keys) : AnimationCurve(keys)
    {
        public override Keyframe[] Keys
        {
            get => base.Keys;
            set => throw new InvalidOperationException("locked");
        }

        public override int AddKey(float time, float value) => throw new InvalidOperationException("locked");
        public override int AddKey(Keyframe key) => throw new InvalidOperationException("locked");
        public override int MoveKey(int index, Keyframe key) => throw new InvalidOperationException("locked");
        public override void RemoveKey(int index) => throw new InvalidOperationException("locked");
    }
}
