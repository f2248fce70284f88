/*
 * Checks that a QueryFilter2D decides what rays, circle casts and overlaps find, and that only the
 * settings it leaves unset come from the Physics2D globals. Each test starts from a fresh game
 * with the line of colliders from QueryTests.BuildLine, sets the globals, queries with a filter
 * and compares the names found. Names joins them in the order returned, so a wrong order fails
 * like a wrong set.
 */
using System.Numerics;
using Velmora.TestHost;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

/// <summary>
/// The scene of <see cref="QueryTests"/>: along +x, box A (layer 0) at x 2, box B (layer 8) at x 4,
/// trigger C (layer 0, depth 5) at x 6, a circle "Start" of radius 1 around the origin. The globals are set
/// against what each filter asks, so a filter that fell back to them would give another answer.
/// </summary>
public class QueryFilterTests : IDisposable
{
    private const int Layer8 = 1 << 8;
    /// <summary>
    /// A field initialiser runs before the constructor body, so the game exists by the time
    /// BuildLine adds objects to it.
    /// </summary>
    private readonly TestGame game = NewGame();

    public QueryFilterTests() => QueryTests.BuildLine();

    public void Dispose() => game.Dispose();

    private static string Names(IEnumerable<RaycastHit2D> hits) => string.Join(",", hits.Select(h => h.Collider!.Name));

    private static string Names(IEnumerable<Collider2D> found) => string.Join(",", found.Select(c => c.Name));

    /// <summary>
    /// C is the only trigger and the only object at depth 5; the others are at 0, so a range of 4
    /// to 6 leaves C alone. In the last row the mask admits layers 0 and 8, and the depth range
    /// then removes A and B.
    /// </summary>
    public static TheoryData<bool, bool, int, float, float, string> Filters => new()
    {
        // triggers, start inside, layers, depth range, expected
        { true, true, Physics2D.AllLayers, float.NegativeInfinity, float.PositiveInfinity, "Start,A,B,C" },
        { false, true, Physics2D.AllLayers, float.NegativeInfinity, float.PositiveInfinity, "Start,A,B" },
        { true, false, Physics2D.AllLayers, float.NegativeInfinity, float.PositiveInfinity, "A,B,C" },
        { false, false, Physics2D.AllLayers, float.NegativeInfinity, float.PositiveInfinity, "A,B" },
        { true, true, Layer8, float.NegativeInfinity, float.PositiveInfinity, "B" },
        { true, false, ~Layer8, float.NegativeInfinity, float.PositiveInfinity, "A,C" },
        { true, true, Physics2D.AllLayers, 4f, 6f, "C" },
        { false, true, Physics2D.AllLayers, 4f, 6f, "" },
        { true, true, Physics2D.AllLayers, -1f, 1f, "Start,A,B" },
        { true, false, Layer8 | 1, 4f, 6f, "C" },
    };

    [Theory]
    [MemberData(nameof(Filters))]
    public void A_ray_follows_its_own_filter_whatever_the_globals_say(bool triggers, bool startInside, int layers, float minDepth, float maxDepth, string expected)
    {
        // Both globals are set to the opposite of what the filter asks.
        Physics2D.QueriesHitTriggers = !triggers;
        Physics2D.QueriesStartInColliders = !startInside;
        var filter = new QueryFilter2D { HitTriggers = triggers, StartInColliders = startInside, LayerMask = layers, MinDepth = minDepth, MaxDepth = maxDepth };

        var all = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, filter);
        var nearest = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, filter);
        // The circle starts inside "Start" and sweeps y -0.1 to 0.3, within the boxes' half-height
        // of 0.5. It must therefore find just what the ray finds.
        var swept = Physics2D.CircleCastAll(new Vector2(0f, 0.1f), 0.2f, Vector2.UnitX, 20f, filter);

        Assert.Equal(expected, Names(all));
        // Splitting an empty string gives one empty item, so index 0 exists even when nothing is
        // expected, and it matches the empty name of a miss.
        Assert.Equal(expected.Split(',')[0], nearest.Collider?.Name ?? "");
        Assert.Equal(expected, Names(swept));
    }

    [Theory]
    [InlineData(true, Physics2D.AllLayers, "A,B,C")]
    [InlineData(false, Physics2D.AllLayers, "A,B")]
    [InlineData(true, 1 << 0, "A,C")]
    [InlineData(true, Layer8, "B")]
    public void Overlaps_follow_the_filter_for_triggers_and_layers(bool triggers, int layers, string expected)
    {
        Physics2D.QueriesHitTriggers = !triggers;
        var filter = new QueryFilter2D { HitTriggers = triggers, LayerMask = layers };

        // The area spans x 1.5 to 6.5, which holds A, B and C but stays clear of "Start", whose
        // edge is at x 1.
        var box = Physics2D.OverlapBoxAll(new Vector2(4f, 0f), new Vector2(5f, 1f), 0f, filter);

        Assert.Equal(expected, Names(box));
        Assert.Equal(expected.Split(',')[0], Physics2D.OverlapBox(new Vector2(4f, 0f), new Vector2(5f, 1f), 0f, filter)?.Name);
    }

    [Fact]
    public void A_ray_going_nowhere_keeps_to_its_filter()
    {
        // With no direction the ray becomes a test of its starting point, here inside A. The next
        // two lines rule out the collider at the point by layer and by trigger flag.
        Assert.Equal("A", Physics2D.Raycast(new Vector2(2.2f, 0.1f), Vector2.Zero, 1f, new QueryFilter2D()).Collider!.Name);
        Assert.False(Physics2D.Raycast(new Vector2(2.2f, 0.1f), Vector2.Zero, 1f, QueryFilter2D.Layers(Layer8)));
        Assert.False(Physics2D.Raycast(new Vector2(6f, 0f), Vector2.Zero, 1f, new QueryFilter2D { HitTriggers = false }));
    }

    [Fact]
    public void What_a_filter_leaves_unset_comes_from_the_globals_at_query_time()
    {
        // Built once, before the globals change. The same filter gives two answers below, so the
        // globals are read at the query and not when the filter is made.
        var filter = new QueryFilter2D { LayerMask = ~Layer8 };

        Physics2D.QueriesHitTriggers = false;
        Physics2D.QueriesStartInColliders = false;
        var without = Names(Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, filter));
        Physics2D.QueriesHitTriggers = true;
        Physics2D.QueriesStartInColliders = true;
        var with = Names(Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, filter));

        Assert.Equal("A", without);
        Assert.Equal("Start,A,C", with);
        // A default struct runs no constructor, so an unset mask must still read as the default
        // layers and not as 0, which would match nothing.
        Assert.Equal(Physics2D.DefaultRaycastLayers, default(QueryFilter2D).LayerMask);
        Assert.Equal(new QueryFilter2D(), default);
    }

    [Fact]
    public void A_ray_from_inside_a_ball_told_to_skip_starts_finds_the_next_collider_beyond_it()
    {
        // Aiming from the cue ball: the ball the ray starts in must not answer, whatever the global says.
        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 30f, new QueryFilter2D { StartInColliders = false });
        Assert.Equal("A", hit.Collider!.Name);
        // A is 1 wide around x 2, so its near side is at 1.5.
        Assert.Equal(1.5f, hit.Distance, 3);
    }

    [Fact]
    public void A_ray_from_inside_a_tile_told_to_count_starts_lists_that_tile_first()
    {
        // Pushing a line of tiles: the tapped tile, then the ones the ray meets in order.
        Physics2D.QueriesStartInColliders = false;
        // The ray ends at x 5: it reaches B's near side at 3.5 but not C's at 5.5.
        var hits = Physics2D.RaycastAll(new Vector2(2f, 0f), Vector2.UnitX, 3f, new QueryFilter2D { StartInColliders = true });
        Assert.Equal("A,B", Names(hits));
        // A collider that holds the start counts as distance 0, which puts it ahead of the rest.
        Assert.Equal(0f, hits[0].Distance);
    }

    [Fact]
    public void A_camera_ray_with_its_own_filter_lands_on_triggers_even_when_queries_skip_them()
    {
        // Dragging onto a trigger floor: the finger's ray must land on the trigger.
        Physics2D.QueriesHitTriggers = false;
        var ray = new Ray(new Vector3(6f, 0f, -10f), Vector3.UnitZ);

        // Given a plain mask, the call follows the globals and passes through the trigger.
        Assert.False(Physics2D.GetRayIntersection(ray, 100f, Physics2D.AllLayers));
        // The mask 1 is layer 0, where C lies.
        var hit = Physics2D.GetRayIntersection(ray, 100f, new QueryFilter2D { HitTriggers = true, LayerMask = 1 });
        Assert.Equal("C", hit.Collider!.Name);
        // The ray starts at z -10 and C is at depth 5, so the distance is 15.
        Assert.Equal(15f, hit.Distance, 3);
    }
}
