/*
 * Checks the Physics2D queries against one fixed scene: ray and circle casts, point, circle and
 * box overlaps, and camera rays. The constructor builds the line for every test, and Dispose ends
 * its game, so a test may move or add objects freely. Casts must list hits from near to far, while
 * overlaps list colliders in the order they were created. Tests that depend on the trigger or
 * start-inside settings mostly set those globals first; the rest rely on the values a new game
 * has.
 */
using System.Numerics;
using Velmora.TestHost;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

/// <summary>
/// Along +x from the origin: box A (layer 0) at x 2, box B (layer 8) at x 4, trigger C (layer 0, depth 5)
/// at x 6; a circle "Start" of radius 1 around the origin.
/// </summary>
public class QueryTests : IDisposable
{
    private const int Layer8 = 1 << 8;
    private readonly TestGame game = NewGame();

    public QueryTests() => BuildLine();

    /// <summary>The scene described above.</summary>
    internal static void BuildLine()
    {
        // Needs a live game. QueryFilterTests builds its scene here too, so moving an object
        // changes the expected results of both classes.
        Physics2D.Gravity = Vector2.Zero;
        // The order of creation matters: the overlap test expects A before "Start" because A is
        // made first.
        Box("A", new Vector2(2f, 0f), Vector2.One);
        Box("B", new Vector2(4f, 0f), Vector2.One).Layer = 8;
        var c = Box("C", new Vector2(6f, 0f), Vector2.One, trigger: true);
        // Box places its object at z 0, so the depth is set afterwards.
        c.Transform.Position = new Vector3(6f, 0f, 5f);
        // Without the null kind Ball would add a dynamic body; here "Start" is a bare collider
        // like the boxes.
        Ball("Start", Vector2.Zero, radius: 1f, kind: null);
    }

    public void Dispose() => game.Dispose();

    private static string Names(IEnumerable<RaycastHit2D> hits) => string.Join(",", hits.Select(h => h.Collider!.Name));

    /// <summary>
    /// The near sides of A, B and C are at x 1.5, 3.5 and 5.5. A length of 3.6 therefore just
    /// reaches B, and a length of 3 stops short of it.
    /// </summary>
    [Theory]
    [InlineData(Physics2D.AllLayers, true, true, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity, "Start,A,B,C")]
    [InlineData(Physics2D.AllLayers, true, false, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity, "A,B,C")]
    [InlineData(Physics2D.AllLayers, false, true, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity, "Start,A,B")]
    [InlineData(Layer8, true, true, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity, "B")]
    [InlineData(~Layer8, true, true, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity, "Start,A,C")]
    [InlineData(Physics2D.AllLayers, true, true, 4f, 6f, float.PositiveInfinity, "C")]
    [InlineData(Physics2D.AllLayers, true, true, -1f, 1f, float.PositiveInfinity, "Start,A,B")]
    [InlineData(Physics2D.AllLayers, true, true, float.NegativeInfinity, float.PositiveInfinity, 3.6f, "Start,A,B")]
    [InlineData(Physics2D.AllLayers, true, false, float.NegativeInfinity, float.PositiveInfinity, 3f, "A")]
    public void Ray_casts_honour_masks_triggers_depths_lengths_and_starts_inside(int mask, bool hitTriggers, bool startInside,
        float minDepth, float maxDepth, float distance, string expected)
    {
        Physics2D.QueriesHitTriggers = hitTriggers;
        Physics2D.QueriesStartInColliders = startInside;

        var all = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, distance, mask, minDepth, maxDepth);
        var first = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, distance, mask, minDepth, maxDepth);

        Assert.Equal(expected, Names(all));
        // The single cast must agree with the first entry of the full list. Each row expects at
        // least one hit, so the collider is not null.
        Assert.Equal(expected.Split(',')[0], first.Collider!.Name);
    }

    [Fact]
    public void A_ray_hit_gives_point_normal_distance_and_fraction()
    {
        Physics2D.QueriesStartInColliders = false;

        // The direction is 2 long, yet the distance must be 1.5 in world units and not 0.75. The
        // fraction is 1.5 of the length 10.
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(2f, 0f), 10f);

        Assert.True(hit);
        Assert.Equal("A", hit.Collider!.Name);
        Assert.Equal(1.5f, hit.Point.X, 3);
        Assert.Equal(-1f, hit.Normal.X, 3);
        Assert.Equal(1.5f, hit.Distance, 3);
        Assert.Equal(0.15f, hit.Fraction, 3);
    }

    [Fact]
    public void A_ray_starting_inside_reports_that_collider_at_distance_zero_facing_back()
    {
        // There is no surface to report from inside, so the hit takes the ray's own start as its
        // point and the reversed direction as its normal.
        var hit = Physics2D.Raycast(new Vector2(0.2f, 0f), Vector2.UnitY);

        Assert.Equal("Start", hit.Collider!.Name);
        Assert.Equal(0f, hit.Distance);
        Assert.Equal(new Vector2(0.2f, 0f), hit.Point);
        Assert.Equal(-Vector2.UnitY, hit.Normal);
    }

    [Fact]
    public void A_zero_length_ray_is_a_point_query()
    {
        Assert.Equal("A", Physics2D.Raycast(new Vector2(2.2f, 0.1f), Vector2.Zero).Collider!.Name);
        // x 3 lies in the gap between A, which ends at 2.5, and B, which begins at 3.5.
        Assert.False(Physics2D.Raycast(new Vector2(3f, 0f), Vector2.Zero));
    }

    [Fact]
    public void Nothing_along_the_ray_gives_a_false_hit()
    {
        // "Start" reaches only y 1, and this ray starts at y 3 and goes up.
        var hit = Physics2D.Raycast(new Vector2(0f, 3f), Vector2.UnitY);
        // A hit converts to bool, so a miss can be tested directly; its collider is then null.
        Assert.False(hit);
        Assert.Null(hit.Collider);
        Assert.Empty(Physics2D.RaycastAll(new Vector2(0f, 3f), Vector2.UnitY));
    }

    [Fact]
    public void A_circle_cast_stops_where_the_circle_first_touches()
    {
        // The cast starts overlapping "Start", which is left out while starts inside do not count.
        Physics2D.QueriesStartInColliders = false;

        // A circle of radius 0.5 touches A's side at x 1.5 when its centre is at x 1. It starts at
        // 0.5, so it travels 0.5, which is 0.025 of the length 20.
        var hit = Physics2D.CircleCast(new Vector2(0.5f, 0.3f), 0.5f, Vector2.UnitX, 20f, ~Layer8);
        // No mask here, so B is listed too.
        var all = Physics2D.CircleCastAll(new Vector2(0.5f, 0.3f), 0.5f, Vector2.UnitX, 20f);

        Assert.Equal("A", hit.Collider!.Name);
        Assert.InRange(hit.Distance, 0.48f, 0.52f);
        Assert.Equal(1.5f, hit.Point.X, 1);
        Assert.Equal(-1f, hit.Normal.X, 2);
        // Centroid is the centre of the circle at the moment of touch, while Point lies on A's
        // side.
        Assert.InRange(hit.Centroid.X, 0.98f, 1.02f);
        Assert.Equal(0.025f, hit.Fraction, 2);
        Assert.Equal("A,B,C", Names(all));
    }

    [Fact]
    public void A_circle_cast_starting_inside_a_collider_reports_it_first_when_starts_inside_count()
    {
        // The same cast as in the test above, but with the global left alone: it depends on starts
        // inside counting in a new game.
        var hit = Physics2D.CircleCast(new Vector2(0.5f, 0.3f), 0.5f, Vector2.UnitX, 20f);
        Assert.Equal("Start", hit.Collider!.Name);
        Assert.Equal(0f, hit.Distance);
        Assert.Equal(-Vector2.UnitX, hit.Normal);
    }

    [Fact]
    public void A_circle_cast_passing_just_above_the_boxes_misses_them()
    {
        // The circle's lowest point is at y 0.55, just 0.05 above the boxes. Its centre is 1.59
        // from the origin, more than the two radii of 1.5, so it does not start in "Start" either.
        var all = Physics2D.CircleCastAll(new Vector2(1.2f, 1.05f), 0.5f, Vector2.UnitX, 20f);
        Assert.Empty(all);
        Assert.False(Physics2D.CircleCast(new Vector2(1.2f, 1.05f), 0.5f, Vector2.UnitX, 20f));
    }

    [Theory]
    [InlineData(2f, 0f, Physics2D.AllLayers, "A")]
    [InlineData(4f, 0f, Physics2D.AllLayers, "B")]
    [InlineData(4f, 0f, ~Layer8, "")]
    [InlineData(6f, 0f, Physics2D.AllLayers, "C")]
    [InlineData(0.5f, 0f, Physics2D.AllLayers, "Start")]
    [InlineData(3f, 0f, Physics2D.AllLayers, "")]
    public void Point_queries_find_the_colliders_holding_the_point(float x, float y, int mask, string expected)
    {
        var all = Physics2D.OverlapPointAll(new Vector2(x, y), mask);
        Assert.Equal(expected, string.Join(",", all.Select(c => c.Name)));
        // The list version gives an empty list for a miss and the single version gives null, so
        // the empty name is turned into null.
        Assert.Equal(expected == "" ? null : expected, Physics2D.OverlapPoint(new Vector2(x, y), mask)?.Name);
    }

    [Fact]
    public void Point_queries_leave_triggers_out_when_told()
    {
        Physics2D.QueriesHitTriggers = false;
        Assert.Null(Physics2D.OverlapPoint(new Vector2(6f, 0f)));
    }

    [Fact]
    public void Overlap_all_lists_colliders_in_creation_order_every_time()
    {
        var late = Ball("Late", new Vector2(2.5f, 0.5f), radius: 0.3f, kind: null);
        Ball("Later", new Vector2(1.5f, 0f), radius: 0.2f, kind: null);

        // The circle spans x 1 to 3. It only touches "Start" at x 1, and that counts; B begins at
        // 3.5.
        var first = Physics2D.OverlapCircleAll(new Vector2(2f, 0f), 1f).Select(c => c.Name).ToArray();
        // "Late" now sits in the middle of the circle, yet it must keep its place in the list,
        // since position has no say in the order.
        late.Transform.Position = new Vector3(2f, 0f, 0f);
        var second = Physics2D.OverlapCircleAll(new Vector2(2f, 0f), 1f).Select(c => c.Name).ToArray();

        Assert.Equal(new[] { "A", "Start", "Late", "Later" }, first);
        Assert.Equal(first, second);
        // The centre is 2.06 from the origin, less than 1.5 + 1, so "Start" is reached. A's
        // nearest corner is 1.8 away and is not.
        Assert.Equal("Start", Physics2D.OverlapCircle(new Vector2(0.5f, 2f), 1.5f)?.Name);
        // This circle ends at x 1.4, which clears "Start" but still reaches "Later", whose right
        // edge is at 1.7.
        Assert.Equal(new[] { "A", "Late", "Later" }, Physics2D.OverlapCircleAll(new Vector2(2f, 0f), 0.6f).Select(c => c.Name));
    }

    [Fact]
    public void A_turned_box_overlaps_what_its_corners_reach()
    {
        // A 0.2 x 3.6 bar standing in the gap between A and B touches neither; turned 90 degrees it spans both.
        Assert.Empty(Physics2D.OverlapBoxAll(new Vector2(3f, 0f), new Vector2(0.2f, 3.6f), 0f));
        // Turned, the bar spans x 1.2 to 4.8, so it stays clear of "Start" on the left and C on
        // the right.
        Assert.Equal(new[] { "A", "B" }, Physics2D.OverlapBoxAll(new Vector2(3f, 0f), new Vector2(0.2f, 3.6f), 90f).Select(c => c.Name));
        Assert.Equal("A", Physics2D.OverlapBox(new Vector2(3f, 0f), new Vector2(0.2f, 3.6f), 90f)?.Name);
        // This mask is layer 9, which holds nothing in the scene.
        Assert.Null(Physics2D.OverlapBox(new Vector2(3f, 0f), new Vector2(0.2f, 3.6f), 90f, Layer8 << 1));
    }

    [Fact]
    public void A_camera_ray_finds_the_shapes_under_a_screen_point()
    {
        var cam = new SceneObject("Camera").AddComponent<Camera>();
        cam.Transform.Position = new Vector3(0f, 0f, -10f);
        cam.OrthographicSize = 5f;
        // The screen point is worked out from B's position, so the test does not depend on the
        // size of the screen.
        var screen = cam.WorldToScreenPoint(new Vector3(4f, 0f, 0f));

        var hit = Physics2D.GetRayIntersection(cam.ScreenPointToRay(screen));
        var testers = new List<WorldHit>();
        // The same point also goes through the registered world hit testers, which must report B
        // as well.
        foreach (var tester in WorldHitTesters.All) tester.HitTest(cam, new Vector2(screen.X, screen.Y), testers);

        Assert.Equal("B", hit.Collider!.Name);
        // B is 10 from the camera. The distance is a little less because the ray starts slightly
        // in front of it.
        Assert.InRange(hit.Distance, 9.6f, 9.8f);
        Assert.Contains(testers, h => h.Target.Name == "B");
    }

    [Fact]
    public void Colliders_answer_point_and_bounds_questions_themselves()
    {
        var a = SceneObject.Find("A")!.GetComponent<BoxCollider2D>()!;
        Assert.True(a.OverlapPoint(new Vector2(2.4f, 0.4f)));
        Assert.False(a.OverlapPoint(new Vector2(2.6f, 0f)));
        // The box is 1 wide around (2, 0), which gives 1.5 to 2.5 and -0.5 to 0.5; the bounds are
        // flat in z.
        Assert.Equal(new Vector3(1.5f, -0.5f, 0f), a.Bounds.min);
        Assert.Equal(new Vector3(2.5f, 0.5f, 0f), a.Bounds.max);
    }
}
