/*
 * Steps a small 2D world and checks how a rigid body's settings shape its motion: gravity scale,
 * mass, drag, frozen axes, body kind, material and detection mode, plus the pull of an effector.
 * Each test starts its own game with NewGame and disposes it at the end, builds objects with Ball
 * and Box, advances with Frame or Frames, then reads the body, the transform or the contact log.
 * Gravity is a static setting, so tests change it only after NewGame. The expected numbers rest on
 * one physics step of 0.02 s per frame.
 */
using System.Numerics;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

public class RigidbodyTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(2.5f)]
    public void Gravity_scale_multiplies_the_world_gravity_also_below_zero(float scale)
    {
        using var game = NewGame();
        var ball = Ball("Ball", Vector2.Zero);
        ball.Body().GravityScale = scale;

        game.Frames(50);

        // Fifty frames make one second, so the speed equals the scaled gravity: a scale of 2.5
        // gives about -24.5, and -1 gives +9.81 upwards.
        Assert.Equal(-9.81f * scale, ball.Body().Velocity.Y, 1);
        // Rounding comes first so that a scale of 0 compares sign 0 with sign 0, not with the sign
        // of a tiny float error.
        Assert.Equal(Math.Sign(-scale), Math.Sign(MathF.Round(ball.Transform.Position.Y, 3)));
    }

    /// <summary>
    /// An impulse acts in full at once, 4 / 2 = 2, while a force acts for one step only, 4 * 0.02 /
    /// 2 = 0.04.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 2f)]
    [InlineData(ForceMode2D.Force, 0.04f)]
    public void Pushes_change_velocity_by_the_push_over_the_mass(ForceMode2D mode, float expectedSpeed)
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var ball = Ball("Ball", Vector2.Zero);
        ball.Body().Mass = 2f;
        game.Frame();

        ball.Body().AddForce(new Vector2(4f, 0f), mode);
        game.Frame();

        Assert.Equal(expectedSpeed, ball.Body().Velocity.X, 4);
        Assert.Equal(2f, ball.Body().Mass);
    }

    [Fact]
    public void Drag_takes_its_share_of_the_velocity_each_step()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var ball = Ball("Ball", Vector2.Zero);
        ball.Body().Drag = 5f;
        ball.Body().Velocity = new Vector2(10f, 0f);

        game.Frame();

        // One step removes 0.02 * 5 = 0.1 of the speed, so 10 becomes 9. Dividing by 1.1 instead
        // would give 9.09 and fail at three decimals.
        Assert.Equal(10f * (1f - 0.02f * 5f), ball.Body().Velocity.X, 3);
    }

    [Fact]
    public void Frozen_axes_hold_against_gravity_pushes_and_torques_but_not_against_code()
    {
        using var game = NewGame();
        // Gravity also pulls along x here, so the frozen axis has to hold against it as well as
        // against the impulse, while y stays free to fall.
        Physics2D.Gravity = new Vector2(5f, -9.81f);
        var ball = Ball("Ball", Vector2.Zero);
        ball.Body().Constraints = RigidbodyConstraints2D.FreezePositionX | RigidbodyConstraints2D.FreezeRotation;

        ball.Body().AddTorque(50f, ForceMode2D.Impulse);
        ball.Body().AddForce(new Vector2(100f, 0f), ForceMode2D.Impulse);
        game.Frames(20);

        Assert.Equal(0f, ball.Transform.Position.X, 4);
        // Twenty frames are 0.4 s, a free fall of roughly 0.8, so passing -0.5 shows that freezing
        // x did not slow y.
        Assert.True(ball.Transform.Position.Y < -0.5f);
        Assert.Equal(0f, ball.Body().Rotation, 4);
        Assert.Equal(0f, ball.Body().Velocity.X);

        // Constraints stop what the simulation does, not what code writes: the body takes the new
        // x and must still be there after a step, not pulled back to 0.
        ball.Transform.Position = new Vector3(3f, 0f, 0f);
        game.Frame();
        Assert.Equal(3f, ball.Transform.Position.X, 4);
    }

    [Fact]
    public void A_kinematic_move_arrives_in_one_step_and_meets_the_triggers_on_its_way_there()
    {
        using var game = NewGame();
        var zone = Box("Zone", new Vector2(5f, 0f), new Vector2(1f, 1f), trigger: true);
        var knife = Box("Knife", Vector2.Zero, new Vector2(0.2f, 0.2f), RigidbodyType2D.Kinematic, trigger: true);
        game.Frame();

        // The move is a target for the next step, not a teleport, so nothing is checked until a
        // frame has run.
        knife.Body().MovePosition(new Vector2(5f, 0f));
        knife.Body().MoveRotation(30f);
        game.Frame();

        Assert.Equal(new Vector2(5f, 0f), knife.Body().Position);
        Assert.Equal(new Vector3(5f, 0f, 0f), knife.Transform.Position);
        Assert.Equal(30f, knife.Body().Rotation, 3);
        // The travel of 5 units in one step leaves no speed behind; otherwise the knife would
        // glide on in the next step.
        Assert.Equal(Vector2.Zero, knife.Body().Velocity);
        Assert.Equal(1, zone.Log().Count("TriggerEnter Knife"));
    }

    [Theory]
    [InlineData(1f, 0.8f)]
    [InlineData(0f, 0f)]
    public void Bounciness_set_at_run_time_decides_how_high_a_ball_comes_back(float bounciness, float minimumShare)
    {
        using var game = NewGame();
        Box("Floor", Vector2.Zero, new Vector2(10f, 1f));
        var ball = Ball("Ball", new Vector2(0f, 4.5f));
        game.Frame();
        // The material changes after a frame has run, when the ball is already in the world, so
        // the new value has to reach a live shape.
        ball.GetComponent<CircleCollider2D>()!.SharedMaterial = new PhysicsMaterial2D(0.4f, bounciness);

        float highest = float.MinValue;
        bool landed = false;
        for (int i = 0; i < 150; i++)
        {
            game.Frame();
            if (ball.Log().Count("CollisionEnter Floor") > 0) landed = true;
            // The ball starts at 4.5, higher than it may bounce, so heights count only from the
            // frame that logged the first floor contact.
            if (landed) highest = Math.Max(highest, ball.Transform.Position.Y);
        }

        // Dropped from 4 above the resting height (1): the bounce climbs back that share of it.
        Assert.True(landed);
        // With bounciness 1 the ball must rise at least 4 * 0.8 - 0.05 = 3.15 above its resting
        // height; the upper limit catches a bounce that gains energy.
        Assert.InRange(highest - 1f, 4f * minimumShare - 0.05f, 4.1f);
        Assert.Equal(bounciness, ball.GetComponent<CircleCollider2D>()!.Bounciness);
    }

    /// <summary>
    /// A collider looks for its own material first, then for the one on its body, and without
    /// either reports the default friction of 0.4. Both values follow at once, with no frame in
    /// between.
    /// </summary>
    [Fact]
    public void A_body_material_serves_its_colliders_until_a_collider_has_its_own()
    {
        using var game = NewGame();
        var ball = Ball("Ball", Vector2.Zero);
        var collider = ball.GetComponent<CircleCollider2D>()!;
        Assert.Equal(0.4f, collider.Friction);

        ball.Body().SharedMaterial = new PhysicsMaterial2D(0f, 0.7f);
        Assert.Equal(0.7f, collider.Bounciness);

        collider.SharedMaterial = new PhysicsMaterial2D(1f, 0.1f);
        Assert.Equal(0.1f, collider.Bounciness);
        Assert.Equal(1f, collider.Friction);
    }

    [Fact]
    public void Kinds_switch_at_run_time()
    {
        using var game = NewGame();
        var ball = Ball("Ball", Vector2.Zero);
        game.Frames(10);
        ball.Body().BodyType = RigidbodyType2D.Static;
        float y = ball.Transform.Position.Y;
        game.Frames(10);
        // Compared without tolerance, because a static body must not drift at all, and the speed
        // gathered in the first ten frames has to be gone too.
        Assert.Equal(y, ball.Transform.Position.Y);
        Assert.Equal(Vector2.Zero, ball.Body().Velocity);

        // Clearing the kinematic flag on a static body makes it dynamic. It starts from rest, so
        // 0.2 s of falling covers about 0.2, enough to pass the 0.1 asked for.
        ball.Body().IsKinematic = false;
        game.Frames(10);
        Assert.True(ball.Transform.Position.Y < y - 0.1f);
    }

    [Fact]
    public void A_body_out_of_the_simulation_stands_still_and_is_not_found()
    {
        using var game = NewGame();
        var ball = Ball("Ball", Vector2.Zero);
        ball.Body().Simulated = false;
        game.Frames(10);

        Assert.Equal(Vector3.Zero, ball.Transform.Position);
        // The query is aimed at the ball's own centre, so a null result means the shape has left
        // the queries, not just that the ball stopped moving.
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));

        ball.Body().Simulated = true;
        game.Frames(10);
        Assert.True(ball.Transform.Position.Y < 0f);
        Assert.Equal("Ball", Physics2D.OverlapPoint(ball.Transform.Position.ToVector2())?.Name);
    }

    /// <summary>
    /// At 400 units a second the bullet covers 8 units per step and jumps from 0 to 8, right over a
    /// wall 0.1 thick at x 5. Only a swept test between the two positions can notice the wall.
    /// </summary>
    [Theory]
    [InlineData(CollisionDetectionMode2D.Discrete, true)]
    [InlineData(CollisionDetectionMode2D.Continuous, false)]
    public void Continuous_detection_stops_a_fast_body_at_a_thin_moving_one(CollisionDetectionMode2D mode, bool passesThrough)
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var wall = Box("Wall", new Vector2(5f, 0f), new Vector2(0.1f, 4f), RigidbodyType2D.Dynamic);
        // The wall is dynamic, so its large mass keeps the hit from pushing it noticeably out of
        // the way.
        wall.Body().Mass = 1000f;
        var bullet = Ball("Bullet", Vector2.Zero, radius: 0.05f);
        bullet.Body().CollisionDetectionMode = mode;
        bullet.Body().Velocity = new Vector2(400f, 0f);

        game.Frames(3);

        Assert.Equal(passesThrough, bullet.Transform.Position.X > 5f);
    }

    [Fact]
    public void A_push_off_centre_also_turns_the_body()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var box = Box("Box", Vector2.Zero, Vector2.One, RigidbodyType2D.Dynamic);
        game.Frame();

        box.Body().AddForceAtPosition(new Vector2(0f, 1f), new Vector2(0.5f, 0f), ForceMode2D.Impulse);

        // No frame runs after the push: an impulse has to change both velocities immediately.
        // Pushing up at 0.5 to the right of the centre turns the box counter-clockwise, which is
        // positive.
        Assert.True(box.Body().AngularVelocity > 0f);
        Assert.Equal(1f, box.Body().Velocity.Y, 4);
        // The point's speed is the body's 1 plus the share from turning, so on the right-hand side
        // it must exceed 1.
        Assert.True(box.Body().GetPointVelocity(new Vector2(0.5f, 0f)).Y > 1f);
    }

    [Fact]
    public void A_point_effector_with_a_negative_magnitude_pulls_bodies_inside_its_trigger()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var hole = Ball("Hole", Vector2.Zero, radius: 5f, kind: null, trigger: true);
        var effector = hole.AddComponent<PointEffector2D>();
        effector.ForceMagnitude = -20f;
        effector.ForceMode = EffectorForceMode2D.Constant;
        var near = Ball("Near", new Vector2(3f, 0f));
        // Its nearest edge lies well beyond the trigger's radius of 5, so it must stay put while
        // the ball at 3 is drawn in.
        var far = Ball("Far", new Vector2(8f, 0f));

        game.Frames(20);

        Assert.True(near.Transform.Position.X < 2.5f);
        Assert.True(near.Body().Velocity.X < 0f);
        Assert.Equal(8f, far.Transform.Position.X, 4);
    }
}
