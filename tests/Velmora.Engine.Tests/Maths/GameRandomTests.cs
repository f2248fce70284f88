/*
 * Exercises the static GameRandom generator in two ways: exact checks on seeding, saved state and
 * the ends of a range, and statistical checks on how draws spread. The generator's state is shared
 * by all its draws and moves on with them, so each test first calls InitState or sets State. Fixed
 * seeds make the statistical tests repeatable: they give the same counts on each run unless the
 * generator or the order of draws changes.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Engine.Tests.Maths;

public class GameRandomTests
{
    /// <summary>
    /// For a share near one quarter, 20000 draws give a standard deviation of about 0.003, so the
    /// margins of 0.02 used below are wide for a fair generator yet catch a wrong distribution.
    /// </summary>
    const int Draws = 20000;

    /// <summary>
    /// Moves the shared generator on by count draws, so a caller that wants the same values again
    /// must reseed first.
    /// </summary>
    static float[] Sequence(int count)
    {
        var values = new float[count];
        for (int i = 0; i < count; i++)
            values[i] = GameRandom.Value;
        return values;
    }

    [Fact]
    public void Same_seed_gives_the_same_sequence_and_other_seeds_differ()
    {
        GameRandom.InitState(1234);
        float[] first = Sequence(50);
        GameRandom.InitState(1234);
        float[] again = Sequence(50);
        // A neighbouring seed is the hardest case for telling seeds apart.
        GameRandom.InitState(1235);
        float[] other = Sequence(50);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void Restored_state_repeats_every_kind_of_draw()
    {
        GameRandom.InitState(99);
        _ = GameRandom.Value;
        // Saving after one draw shows that a state taken mid-sequence can be restored, not just a
        // freshly seeded one.
        GameRandom.RandomState saved = GameRandom.State;

        // Tuple items are evaluated left to right and each draw moves the state, so both tuples
        // must list the same calls in the same order.
        var before = (GameRandom.Range(0, 10), GameRandom.Range(-2f, 5f), GameRandom.InsideUnitCircle,
            GameRandom.OnUnitSphere, GameRandom.Rotation, GameRandom.ColorHSV());
        GameRandom.State = saved;
        var after = (GameRandom.Range(0, 10), GameRandom.Range(-2f, 5f), GameRandom.InsideUnitCircle,
            GameRandom.OnUnitSphere, GameRandom.Rotation, GameRandom.ColorHSV());

        Assert.Equal(before, after);
        // The four words are the whole state: rebuilding it from them must give an equal value.
        Assert.Equal(saved, new GameRandom.RandomState(saved.X, saved.Y, saved.Z, saved.W));
    }

    [Fact]
    public void Generator_follows_the_published_xorshift128_sequence()
    {
        // Marsaglia's reference state; his first words are 3701687786, 458299110, 2500872618.
        GameRandom.State = new GameRandom.RandomState(123456789, 362436069, 521288629, 88675123);

        // A unit draw keeps the low 23 bits of the word and divides by 2^23 - 1, so both 0 and 1
        // can occur. The first word leaves 2311658, which gives about 0.27557. The three asserts
        // consume successive words, so their order matters.
        Assert.Equal((3701687786u & 0x7FFFFF) / 8388607f, GameRandom.Value);
        Assert.Equal((458299110u & 0x7FFFFF) / 8388607f, GameRandom.Value);
        Assert.Equal((2500872618u & 0x7FFFFF) / 8388607f, GameRandom.Value);
    }

    [Fact]
    public void An_all_zero_state_is_refused()
    {
        GameRandom.InitState(5);
        GameRandom.RandomState kept = GameRandom.State;

        // Xorshift maps four zero words to zero again, so such a state would repeat one value for
        // ever. The setter has to throw before it stores anything, which the next assert checks.
        Assert.Throws<ArgumentException>(() => GameRandom.State = default);
        Assert.Equal(kept, GameRandom.State);
    }

    [Fact]
    public void Unit_and_float_draws_reach_both_ends_exactly()
    {
        // States whose next word has low 23 bits all clear, then all set (x = 0 leaves only w's shifts).
        var lowest = new GameRandom.RandomState(0, 1, 1, 0);
        // With x = 0 the next word is w ^ (w >> 19). Here 0x7FFFF0 >> 19 is 0xF, and the xor gives
        // 0x7FFFFF, all 23 bits set. The ones in y and z keep the other state, whose w is 0, from
        // being all zero.
        var highest = new GameRandom.RandomState(0, 1, 1, 0x7FFFF0);

        GameRandom.State = lowest;
        Assert.Equal(0f, GameRandom.Value);
        GameRandom.State = highest;
        Assert.Equal(1f, GameRandom.Value);

        // The state is set again before each draw because the previous draw has already moved it
        // on.
        GameRandom.State = lowest;
        Assert.Equal(0.1f, GameRandom.Range(0.1f, 0.7f));
        GameRandom.State = highest;
        Assert.Equal(0.7f, GameRandom.Range(0.1f, 0.7f));
        GameRandom.State = highest;
        // A unit draw of 1 gives the second argument even when the bounds are reversed. The
        // comparison is exact, so rounding in the interpolation may not miss the bound.
        Assert.Equal(0.1f, GameRandom.Range(0.7f, 0.1f));
    }

    [Theory]
    [InlineData(0.1f, 0.7f)]
    [InlineData(0.7f, 0.1f)]
    [InlineData(-100f, 3f)]
    [InlineData(2f, 2f)]
    public void Float_draws_stay_between_the_bounds_in_either_order(float a, float b)
    {
        GameRandom.InitState(7);
        float low = MathF.Min(a, b);
        float high = MathF.Max(a, b);

        // Both ends are allowed here, and the row with equal bounds must return exactly 2 every
        // time.
        for (int i = 0; i < Draws; i++)
            Assert.InRange(GameRandom.Range(a, b), low, high);
    }

    [Fact]
    public void Unit_draws_spread_evenly_over_zero_to_one()
    {
        GameRandom.InitState(8);
        var buckets = new int[10];

        for (int i = 0; i < Draws; i++)
        {
            float u = GameRandom.Value;
            Assert.InRange(u, 0f, 1f);
            // A draw of exactly 1 would give index 10, one past the array, so it is counted in the
            // last bucket.
            buckets[Math.Min((int)(u * 10f), 9)]++;
        }

        // Each bucket expects 2000 draws and may hold 1800 to 2200.
        Assert.All(buckets, count => Assert.InRange(count, Draws / 10 * 0.9, Draws / 10 * 1.1));
    }

    [Theory]
    [InlineData(0, 5, 0, 4)]
    [InlineData(-3, 2, -3, 1)]
    [InlineData(5, 0, 1, 5)]
    [InlineData(7, 8, 7, 7)]
    public void Integer_draws_cover_their_range_and_never_reach_the_excluded_end(int a, int b, int lowest, int highest)
    {
        GameRandom.InitState(11);
        var seen = new HashSet<int>();

        for (int i = 0; i < 2000; i++)
        {
            // The first bound is included and the second excluded, whichever is larger: Range(5,
            // 0) gives 5 down to 1, never 0.
            int value = GameRandom.Range(a, b);
            Assert.InRange(value, lowest, highest);
            seen.Add(value);
        }

        // Staying in range is not enough; every value must turn up. For -3 to 1 that is 1 - (-3) +
        // 1 = 5 distinct values.
        Assert.Equal(highest - lowest + 1, seen.Count);
    }

    [Fact]
    public void Integer_draw_with_equal_bounds_gives_that_bound()
    {
        GameRandom.InitState(3);

        // Equal bounds leave no value once the end is excluded, so the bound itself is the agreed
        // result.
        Assert.Equal(4, GameRandom.Range(4, 4));
        Assert.Equal(-9, GameRandom.Range(-9, -9));
    }

    [Fact]
    public void Integer_draw_over_the_whole_int_range_does_not_overflow()
    {
        GameRandom.InitState(12);
        bool sawNegative = false, sawPositive = false;

        for (int i = 0; i < 200; i++)
        {
            // The width of this range is 4294967295, which does not fit in an int, so a width
            // computed in int would wrap to -1. Seeing both signs shows that the draws are not
            // stuck in one half.
            int value = GameRandom.Range(int.MinValue, int.MaxValue);
            Assert.NotEqual(int.MaxValue, value);
            sawNegative |= value < 0;
            sawPositive |= value > 0;
        }

        Assert.True(sawNegative && sawPositive);
    }

    [Fact]
    public void Points_in_the_unit_circle_stay_inside_and_fill_it_evenly()
    {
        GameRandom.InitState(21);
        int innerHalf = 0;
        int rightSide = 0;

        for (int i = 0; i < Draws; i++)
        {
            Vector2 point = GameRandom.InsideUnitCircle;
            Assert.True(point.Length() <= 1f, $"{point} is outside");
            // A radius drawn evenly would put half of the points in here instead of a quarter,
            // crowding the centre.
            if (point.Length() < 0.5f)
                innerHalf++;
            if (point.X > 0f)
                rightSide++;
        }

        // The inner disc of radius 0.5 holds a quarter of the area.
        Assert.InRange(innerHalf / (double)Draws, 0.23, 0.27);
        Assert.InRange(rightSide / (double)Draws, 0.48, 0.52);
    }

    [Fact]
    public void Points_in_the_unit_sphere_stay_inside_and_fill_it_evenly()
    {
        GameRandom.InitState(22);
        int innerHalf = 0;

        for (int i = 0; i < Draws; i++)
        {
            Vector3 point = GameRandom.InsideUnitSphere;
            Assert.True(point.Length() <= 1f, $"{point} is outside");
            // An even radius would give a share of 0.5 and a square-root radius 0.25, so the
            // bounds below accept neither.
            if (point.Length() < 0.5f)
                innerHalf++;
        }

        // The inner ball of radius 0.5 holds an eighth of the volume.
        Assert.InRange(innerHalf / (double)Draws, 0.11, 0.14);
    }

    [Fact]
    public void Points_on_the_unit_sphere_have_length_one_and_cover_it_evenly()
    {
        GameRandom.InitState(23);
        int nearEquator = 0;
        Vector3 sum = Vector3.Zero;

        for (int i = 0; i < Draws; i++)
        {
            Vector3 point = GameRandom.OnUnitSphere;
            Assert.Equal(1f, point.Length(), 1e-5f);
            // Area on a sphere between two heights is proportional to the height difference, here
            // 1 out of 2.
            if (MathF.Abs(point.Z) < 0.5f)
                nearEquator++;
            sum += point;
        }

        // The band |z| < 0.5 holds half of a sphere's surface.
        Assert.InRange(nearEquator / (double)Draws, 0.48, 0.52);
        // The band count ignores the sign of z and the other two axes; a mean near zero shows that
        // no side is favoured.
        Assert.True((sum / Draws).Length() < 0.03f, $"mean {sum / Draws} is off centre");
    }

    [Fact]
    public void Random_rotations_are_unit_and_point_every_way_evenly()
    {
        GameRandom.InitState(24);
        int nearEquator = 0;
        Vector3 sum = Vector3.Zero;

        for (int i = 0; i < Draws; i++)
        {
            Quaternion q = GameRandom.Rotation;
            Assert.Equal(1f, q.Length(), 1e-5f);
            // Turning one fixed vector tests where the rotations point; the roll about that vector
            // is not measured.
            Vector3 forward = Vector3.Transform(Vector3.UnitZ, q);
            if (MathF.Abs(forward.Y) < 0.5f)
                nearEquator++;
            sum += forward;
        }

        Assert.InRange(nearEquator / (double)Draws, 0.48, 0.52);
        Assert.True((sum / Draws).Length() < 0.03f, $"mean {sum / Draws} is off centre");
    }

    [Fact]
    public void ColorHSV_stays_in_its_ranges_and_is_opaque_by_default()
    {
        GameRandom.InitState(25);

        for (int i = 0; i < 2000; i++)
        {
            Color colour = GameRandom.ColorHSV(0f, 1f, 0.5f, 1f, 0.25f, 0.75f);
            // Hue is discarded since its range is the full circle. Saturation and value are
            // recovered from RGB, hence the small rounding margin, while the default alpha must be
            // exactly 1.
            Color.RGBToHSV(colour, out _, out float s, out float v);

            Assert.Equal(1f, colour.a);
            Assert.InRange(s, 0.5f - 1e-5f, 1f + 1e-5f);
            Assert.InRange(v, 0.25f - 1e-5f, 0.75f + 1e-5f);
        }

        Color translucent = GameRandom.ColorHSV(0f, 1f, 0f, 1f, 0f, 1f, 0.2f, 0.4f);
        Assert.InRange(translucent.a, 0.2f, 0.4f);
    }
}
