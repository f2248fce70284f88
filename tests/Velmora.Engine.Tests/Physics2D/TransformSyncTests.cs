/*
 * Checks that transforms and 2D bodies stay in agreement in both directions. A transform changed
 * by code, directly or through its parent, has to reach the physics world before the next step or
 * query, and a step or a write to the body has to reach the transform. The tests change one side
 * and read the other, often with no frame in between. Point queries show where the physics world
 * really holds a shape, whatever the transform says.
 */
using System.Numerics;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

public class TransformSyncTests
{
    private sealed class Turner : Component
    {
        public float DegreesPerStep = 90f;

        /// <summary>
        /// Turns in FixedUpdate, ahead of the physics step of the same frame, so that step must
        /// already see the new pose.
        /// </summary>
        protected override void FixedUpdate() => Transform.Rotate(new Vector3(0f, 0f, DegreesPerStep));
    }

    /// <summary>
    /// A null kind gives a collider without a body, which must follow its parent just as the two
    /// body kinds do.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(null)]
    public void A_body_or_static_collider_under_a_turning_parent_follows_it_before_the_step_and_queries(RigidbodyType2D? kind)
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var pivot = new SceneObject("Pivot");
        var turner = pivot.AddComponent<Turner>();
        var held = Ball("Held", Vector2.Zero, radius: 0.3f, kind: kind);
        held.Transform.SetParent(pivot.Transform);
        held.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        var zone = Box("Zone", new Vector2(0f, 2f), new Vector2(1f, 1f), trigger: true);

        game.Frame();
        // Stops the turning so the pivot rests at 90 degrees; the later turn by code then makes
        // exactly 180 and puts the held shape at (-2, 0).
        turner.Enabled = false;

        // One quarter turn in FixedUpdate, then the step: the held shape is at (0, 2), inside the zone.
        Assert.Contains(Physics2D.OverlapPointAll(new Vector2(0f, 2f)), c => c.Name == "Held");
        Assert.DoesNotContain(Physics2D.OverlapPointAll(new Vector2(2f, 0f)), c => c.Name == "Held");
        // The zone has no body, so a report needs one on the held object. Two bodiless colliders
        // overlap without any report, though queries still find them.
        bool moves = kind is RigidbodyType2D.Kinematic or RigidbodyType2D.Dynamic;
        Assert.Equal(moves ? 1 : 0, zone.Log().Count("TriggerEnter Held"));
        if (kind is not null)
        {
            Assert.Equal(0f, held.Body().Position.X, 4);
            Assert.Equal(2f, held.Body().Position.Y, 4);
            Assert.Equal(90f, held.Body().Rotation, 2);
        }

        // Turned by code between steps: the next query sees it already.
        pivot.Transform.Rotate(new Vector3(0f, 0f, 90f));
        Assert.Contains(Physics2D.OverlapPointAll(new Vector2(-2f, 0f)), c => c.Name == "Held");
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_kinematic_body_carried_by_a_falling_body_is_where_its_transform_is_at_every_query()
    {
        using var game = NewGame();
        var carrier = Ball("Carrier", new Vector2(0f, 10f));
        var rider = Ball("Rider", Vector2.Zero, radius: 0.2f, kind: RigidbodyType2D.Kinematic);
        rider.Transform.SetParent(carrier.Transform);
        // Three units to the side keeps the rider clear of the carrier's shape, so each point
        // query can only meet the one it looks for.
        rider.Transform.LocalPosition = new Vector3(3f, 0f, 0f);

        game.Frames(10);

        // The carrier's own move is written back without a report; the rider under it still follows.
        var at = rider.Transform.Position;
        // A kinematic body does not fall by itself; being about 0.2 lower after 0.2 s shows that
        // the carrier took it along.
        Assert.True(at.Y < 9.9f);
        Assert.Contains(Physics2D.OverlapPointAll(new Vector2(at.X, at.Y)), c => c.Name == "Rider");
        // Moves parent and child together with no frame afterwards, so both queries must pick up
        // the change themselves.
        carrier.Transform.Position += new Vector3(0f, 5f, 0f);
        Assert.Contains(Physics2D.OverlapPointAll(new Vector2(at.X, at.Y + 5f)), c => c.Name == "Rider");
        Assert.Contains(Physics2D.OverlapPointAll(new Vector2(0f, at.Y + 5f)), c => c.Name == "Carrier");
    }

    [Fact]
    public void A_dynamic_body_writes_its_pose_back_keeping_depth_and_tilt()
    {
        using var game = NewGame();
        var ball = Ball("Ball", new Vector2(0f, 10f));
        ball.Transform.Position = new Vector3(0f, 10f, 3f);
        ball.Transform.Rotation = Rotations.Euler(30f, 0f, 0f);
        ball.Body().AngularVelocity = 90f;

        game.Frames(50);

        var p = ball.Transform.Position;
        // One second of free fall covers 4.905. The band from 90 to 105 percent, a height of about
        // 4.85 to 5.59, leaves room for the error of stepping.
        Assert.InRange(p.Y, 10f - 0.5f * 9.81f * 1.05f, 10f - 0.5f * 9.81f * 0.9f);
        // The 2D body knows nothing of z, so writing its pose back must leave the depth exactly as
        // it was.
        Assert.Equal(3f, p.Z);
        Assert.Equal(ball.Body().Position.Y, p.Y, 5);
        // A tilt about x leaves the right axis in the xy plane, so the angle of that axis is the
        // turn about z alone and can be compared with the body's rotation.
        Assert.Equal(ball.Body().Rotation, Mathf.Atan2(ball.Transform.Right.Y, ball.Transform.Right.X) * Mathf.Rad2Deg, 1);
        // The tilt about x survives the turns about z.
        Assert.Equal(30f, VectorMath.Angle(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, ball.Transform.Rotation)), 1);
    }

    [Fact]
    public void A_transform_moved_by_code_teleports_its_body_and_keeps_its_velocity()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var ball = Ball("Ball", Vector2.Zero);
        ball.Body().Velocity = new Vector2(1f, 0f);
        game.Frame();

        ball.Transform.Position = new Vector3(10f, 5f, 0f);
        game.Frame();

        // The teleport lands at 10 and the step then adds 1 * 0.02, giving 10.02.
        Assert.Equal(10.02f, ball.Body().Position.X, 4);
        Assert.Equal(5f, ball.Body().Position.Y, 4);
        // The jump must not be read as motion, which would turn 9.98 units in one step into a huge
        // speed.
        Assert.Equal(new Vector2(1f, 0f), ball.Body().Velocity);
    }

    [Fact]
    public void Setting_the_body_position_moves_the_transform_at_once()
    {
        using var game = NewGame();
        var ball = Ball("Ball", Vector2.Zero);
        game.Frame();

        ball.Body().Position = new Vector2(4f, -2f);
        ball.Body().Rotation = 45f;

        // No frame runs after the writes, so transform and query must both be current already.
        Assert.Equal(new Vector3(4f, -2f, 0f), ball.Transform.Position);
        Assert.Equal(45f, ball.Transform.EulerAngles.Z, 3);
        Assert.Equal("Ball", Physics2D.OverlapPoint(new Vector2(4f, -2f))?.Name);
    }

    [Fact]
    public void A_scaled_object_scales_its_shapes_and_a_scale_of_zero_takes_them_out()
    {
        using var game = NewGame();
        var ball = Ball("Ball", Vector2.Zero, kind: null);
        game.Frame();

        ball.Transform.LocalScale = new Vector3(3f, 3f, 1f);
        // The point lies outside the unscaled ball of radius 0.5 but inside the scaled one of 1.5.
        Assert.Equal("Ball", Physics2D.OverlapPoint(new Vector2(1.4f, 0f))?.Name);

        // A shape without size cannot be simulated, so it leaves the world; the frame that follows
        // must run without reporting a problem.
        ball.Transform.LocalScale = Vector3.Zero;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        game.Frame();
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_collider_added_later_joins_the_body_of_its_object()
    {
        using var game = NewGame();
        var obj = new SceneObject("Late");
        obj.AddComponent<Rigidbody2D>();
        // Lets the body enter the world without any shape first, so the collider has to join a
        // body that already exists.
        game.Frame();

        var c = obj.AddComponent<BoxCollider2D>();
        game.Frame();

        Assert.Same(obj.GetComponent<Rigidbody2D>(), c.AttachedRigidbody);
        Assert.Single(obj.GetComponent<Rigidbody2D>()!.AttachedColliders);
    }
}
