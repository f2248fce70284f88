/*
 * Checks 2D collider shapes by what queries and a falling ball find, not by reading the shape data
 * back. Each test creates its game first, then Shape puts one collider on a new object at the
 * origin, and Physics2D looks for it at chosen points. The game is disposed when the test ends.
 */
using System.Numerics;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

public class ColliderShapeTests
{
    /// <summary>
    /// The object is named after its collider type, which the edge test reads back from a ray hit.
    /// </summary>
    private static SceneObject Shape<T>(Action<T> set, Vector2 offset = default) where T : Collider2D, new()
    {
        var obj = new SceneObject(typeof(T).Name);
        var c = obj.AddComponent<T>();
        // Written before the callback runs, so the callback has the last word on the offset.
        c.Offset = offset;
        set(c);
        return obj;
    }

    [Theory]
    // Points in and out of each shape, in local units (the object sits at the origin, offset (1, 0)).
    [InlineData("box", 1.9f, 0.4f, true)]
    [InlineData("box", 2.1f, 0f, false)]
    [InlineData("circle", 1.7f, 0f, true)]
    [InlineData("circle", 1.5f, 0.6f, false)]
    [InlineData("capsule", 1f, 1.4f, true)]
    [InlineData("capsule", 1.45f, 1.4f, false)]
    [InlineData("capsule", 1.45f, 0f, true)]
    [InlineData("polygon", 1.2f, 0.2f, true)]
    [InlineData("polygon", 1.2f, 1.2f, false)]
    [InlineData("polygon", 2.6f, 1.8f, true)]
    public void Each_shape_holds_the_points_inside_its_outline(string kind, float x, float y, bool inside)
    {
        using var game = NewGame();
        var offset = new Vector2(1f, 0f);
        switch (kind)
        {
            case "box": Shape<BoxCollider2D>(c => c.Size = new Vector2(2f, 1f), offset); break;
            // The outline reaches x 1.75. The point (1.5, 0.6) is 0.78 from the centre: inside the
            // bounding square but outside the circle.
            case "circle": Shape<CircleCollider2D>(c => c.Radius = 0.75f, offset); break;
            // The round ends have radius 0.5 and centres at y 1 and -1. The point (1.45, 1.4) is
            // 0.6 from the upper centre, so it is out, while x 1.45 at y 0 is within the straight
            // part.
            case "capsule": Shape<CapsuleCollider2D>(c => c.Size = new Vector2(1f, 3f), offset); break;
            // An L: concave, so it is split into convex pieces.
            case "polygon":
                Shape<PolygonCollider2D>(c => c.Points = new[]
                {
                    new Vector2(0f, 0f), new Vector2(2f, 0f), new Vector2(2f, 2f), new Vector2(1.5f, 2f),
                    new Vector2(1.5f, 0.5f), new Vector2(0f, 0.5f),
                }, offset);
                break;
        }
        // The point is in world space, so the offset counts: (1.2, 1.2) is (0.2, 1.2) in the L's
        // own points, above its foot and left of its upright.
        Assert.Equal(inside, Physics2D.OverlapPoint(new Vector2(x, y)) is not null);
    }

    [Fact]
    public void A_horizontal_capsule_lies_along_x()
    {
        using var game = NewGame();
        Shape<CapsuleCollider2D>(c =>
        {
            c.Size = new Vector2(3f, 1f);
            c.Direction = CapsuleDirection2D.Horizontal;
        });
        // The capsule reaches 1.5 along x but only 0.5 along y.
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1.4f, 0f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0f, 0.6f)));
    }

    [Fact]
    public void A_ball_comes_to_rest_on_an_edge_line_and_rays_stop_at_it()
    {
        using var game = NewGame();
        Shape<EdgeCollider2D>(c => c.Points = new[] { new Vector2(-5f, 0f), new Vector2(0f, -1f), new Vector2(5f, 0f) });
        var ball = Ball("Ball", new Vector2(0f, 2f));

        game.Frames(150);

        // The V has a slope of 1 in 5, so a ball of radius 0.5 rests with its centre about 0.51
        // above the tip at -1, near -0.49.
        Assert.InRange(ball.Transform.Position.Y, -0.55f, -0.4f);
        var hit = Physics2D.Raycast(new Vector2(3f, 5f), -Vector2.UnitY);
        Assert.Equal("EdgeCollider2D", hit.Collider?.Name);
        // At x 3 the line is at y -0.4, so a ray from y 5 travels 5.4.
        Assert.Equal(5.4f, hit.Distance, 3);
        // An edge has no inside: this point lies 0.3 above the line, between the arms, and still
        // finds nothing.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3f, -0.1f)));
    }

    [Fact]
    public void Changing_size_offset_and_trigger_at_run_time_rebuilds_the_shape()
    {
        using var game = NewGame();
        var obj = Shape<BoxCollider2D>(_ => { });
        var box = obj.GetComponent<BoxCollider2D>()!;
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0.4f, 0f)));

        box.Size = new Vector2(4f, 1f);
        box.Offset = new Vector2(5f, 0f);
        // The box now spans x 3 to 7. No frame runs in between, so the query itself must already
        // see the new shape.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.4f, 0f)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(6.9f, 0f)));

        box.IsTrigger = true;
        Physics2D.QueriesHitTriggers = false;
        // The same point was found a moment ago; only the trigger flag and the global setting hide
        // it now.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(6.9f, 0f)));
    }
}
