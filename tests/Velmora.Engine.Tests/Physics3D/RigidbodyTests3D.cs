/*
 * Checks how rigid bodies respond to forces, drag, constraints, kinematic moves, triggers and
 * ignored layers. A test opens a game through Scene3D, builds spheres and boxes, sets their bodies
 * up, then steps frames of 0.02 s and reads velocities, positions or the contact logs. Gravity and
 * ignored layer pairs are set through the static Physics class, after NewGame and before the first
 * frame. Expected numbers follow from the frame count, so changing the frame time shifts them.
 */
using System.Numerics;
using static Velmora.Engine.Tests.Physics3D.Scene3D;

namespace Velmora.Engine.Tests.Physics3D;

public class RigidbodyTests3D
{
    /// <summary>
    /// The push is 10 along X on 2 kg for one 0.02 s step. Force gives 10 / 2 * 0.02 = 0.1 and
    /// Acceleration skips the mass, 10 * 0.02 = 0.2. Impulse skips the time, 10 / 2 = 5, and
    /// VelocityChange skips both, leaving 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Force_modes_change_the_velocity_of_a_two_kilogram_body(ForceMode mode, float expected)
    {
        using var game = NewGame();
        var ball = Sphere("Ball", Vector3.Zero);
        ball.Body().UseGravity = false;
        ball.Body().Mass = 2f;

        ball.Body().AddForce(new Vector3(10f, 0f, 0f), mode);
        game.Frame();

        Assert.Equal(expected, ball.Body().Velocity.X, 4);
    }

    [Fact]
    public void Drag_gravity_and_kinematic_switches_shape_the_motion()
    {
        using var game = NewGame();
        var falling = Sphere("Falling", new Vector3(0f, 0f, 0f));
        var floating = Sphere("Floating", new Vector3(5f, 0f, 0f));
        floating.Body().UseGravity = false;
        var held = Sphere("Held", new Vector3(10f, 0f, 0f));
        held.Body().IsKinematic = true;
        var damped = Sphere("Damped", new Vector3(15f, 0f, 0f));
        damped.Body().Drag = 1000f;

        // Fifty frames of 0.02 s make one second, so the free faller should reach about -9.81 m/s.
        // The spheres stand 5 m apart and cannot touch one another.
        game.Frames(50);

        Assert.Equal(-9.81f, falling.Body().Velocity.Y, 1);
        Assert.Equal(Vector3.Zero, floating.Transform.Position - new Vector3(5f, 0f, 0f));
        Assert.Equal(new Vector3(10f, 0f, 0f), held.Transform.Position);
        // Gravity adds about 0.196 m/s per step, and the heavy drag must eat nearly all of it
        // without flipping the sign of the velocity.
        Assert.InRange(damped.Body().Velocity.Y, -0.01f, 0f);
    }

    [Fact]
    public void Constraints_freeze_world_axes()
    {
        using var game = NewGame();
        // Sideways gravity pulls on the two free axes: over one second, 3 and 2 m/s² give roughly
        // 1.5 m along X and 1 m along Z, well past the limits asserted below.
        Physics.Gravity = new Vector3(3f, -9.81f, 2f);
        var top = Sphere("Top", Vector3.Zero);
        top.Body().Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        // The spin is requested after the freeze, so the test also shows that a frozen rotation
        // swallows a direct velocity change.
        top.Body().AddTorque(new Vector3(0f, 5f, 0f), ForceMode.VelocityChange);

        game.Frames(50);

        Assert.Equal(0f, top.Transform.Position.Y);
        Assert.True(top.Transform.Position.X > 0.5f);
        Assert.True(top.Transform.Position.Z > 0.3f);
        Assert.Equal(Vector3.Zero, top.Body().AngularVelocity);
        Assert.Equal(Quaternion.Identity, top.Transform.Rotation);
    }

    [Fact]
    public void A_push_at_a_point_turns_the_body()
    {
        using var game = NewGame();
        var box = Box("Box", Vector3.Zero, Vector3.One, body: true);
        box.Body().UseGravity = false;

        // The lever (0.5, 0, 0) crossed with the push (0, 1, 0) gives (0, 0, 0.5), hence a
        // positive spin about Z. The linear part is the same as for a central push: an impulse of
        // 1 yields 1 m/s, which relies on the default mass being 1.
        box.Body().AddForceAtPosition(new Vector3(0f, 1f, 0f), new Vector3(0.5f, 0f, 0f), ForceMode.Impulse);
        game.Frame();

        Assert.True(box.Body().AngularVelocity.Z > 0f);
        Assert.Equal(1f, box.Body().Velocity.Y, 4);
    }

    [Fact]
    public void A_kinematic_body_moved_into_a_dynamic_one_pushes_it_away()
    {
        using var game = NewGame();
        Physics.Gravity = Vector3.Zero;
        var paddle = Box("Paddle", new Vector3(-2f, 0f, 0f), new Vector3(0.5f, 2f, 2f), body: true);
        paddle.Body().IsKinematic = true;
        var ball = Sphere("Ball", Vector3.Zero);

        for (int i = 0; i < 20; i++)
        {
            // A step of 0.1 m per 0.02 s frame amounts to 5 m/s. Twenty steps take the paddle from
            // x = -2 to the ball's starting place at 0, so the ball has to have been pushed off.
            paddle.Body().MovePosition(paddle.Transform.Position + new Vector3(0.1f, 0f, 0f));
            game.Frame();
        }

        Assert.True(ball.Body().Velocity.X > 1f);
        // Touching centres are 0.25 + 0.5 = 0.75 m apart; 0.7 leaves room for a slight overlap.
        Assert.True(ball.Transform.Position.X > paddle.Transform.Position.X + 0.7f);
        Assert.Equal(1, ball.Log().Count("CollisionEnter Paddle"));
    }

    [Fact]
    public void Triggers_report_entry_and_exit_of_moving_bodies_also_kinematic_ones()
    {
        using var game = NewGame();
        var arena = Box("Arena", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
        var top = Sphere("Top", Vector3.Zero);
        top.Body().UseGravity = false;
        top.Body().Velocity = new Vector3(5f, 0f, 0f);
        var drone = Sphere("Drone", new Vector3(0f, 0f, 1f));
        drone.Body().IsKinematic = true;

        // Top gains 0.1 m per frame and clears the arena once its centre passes 2 + 0.5 = 2.5,
        // after about 25 of the 40 frames. Drone stays inside at z = 1, so it enters but does not
        // exit.
        game.Frames(40);

        Assert.Equal(new[] { "TriggerEnter Top", "TriggerEnter Drone" }, arena.Log().Lines.Where(l => l.Contains("Enter")));
        Assert.Equal(1, arena.Log().Count("TriggerExit Top"));
        Assert.Equal(0, arena.Log().Count("TriggerExit Drone"));
        Assert.Equal(1, top.Log().Count("TriggerExit Arena"));
        Assert.Equal(0, top.Log().Count("CollisionEnter Arena"));
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_each_other()
    {
        using var game = NewGame();
        // The pair is given as (8, 9) and queried below as (9, 8), since the order of the two
        // layers must not matter.
        Physics.IgnoreLayerCollision(8, 9);
        var floor = Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f));
        floor.Layer = 8;
        var ball = Sphere("Ball", new Vector3(0f, 2f, 0f));
        ball.Layer = 9;

        game.Frames(60);

        Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
        // In 1.2 s of free fall the ball drops about 7 m from y = 2. Had the floor stopped it, it
        // would rest at y = 0.5.
        Assert.True(ball.Transform.Position.Y < -1f);
        Assert.Empty(ball.Log().Lines);
    }

    /// <summary>
    /// Deactivation ends the overlap silently: no TriggerExit line appears. The overlap is also
    /// forgotten, so reactivating in the same place reports a new Enter, followed by Stay on the
    /// second frame.
    /// </summary>
    [Fact]
    public void A_collider_switched_off_inside_a_trigger_leaves_it_without_an_exit_report()
    {
        using var game = NewGame();
        var arena = Box("Arena", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
        var top = Sphere("Top", Vector3.Zero);
        top.Body().UseGravity = false;
        game.Frames(2);

        top.SetActive(false);
        game.Frames(2);
        top.SetActive(true);
        game.Frames(2);

        Assert.Equal(new[] { "TriggerEnter Top", "TriggerStay Top", "TriggerEnter Top", "TriggerStay Top" }, arena.Log().Lines);
    }
}
