/*
 * Checks contact response for spheres: bounce height, the details of a landing, the exchange of
 * speed between two bodies, and leaving a surface. HighestAfterLanding runs the drop used by the
 * first two tests and hands back the peak, the contact log and the first collision; the other
 * tests build their own scenes through Scene3D.
 */
using System.Numerics;
using static Velmora.Engine.Tests.Physics3D.Scene3D;

namespace Velmora.Engine.Tests.Physics3D;

public class SphereBounceTests
{
    /// <summary>
    /// The game is disposed on return, so callers read only the log and collision captured here.
    /// Without a landing, Collisions[0] throws and the test fails there.
    /// </summary>
    private static float HighestAfterLanding(float bounciness, out ContactLog3D log, out Collision first)
    {
        using var game = NewGame();
        var material = new PhysicsMaterial(0.6f, bounciness);
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(10f, 1f, 10f)).GetComponent<BoxCollider>()!.SharedMaterial = material;
        // With a radius of 0.5 the ball's lowest point is 5 m above the floor's top at y = 0. The
        // fall takes about one second, or 50 of the 200 frames, leaving time for a full rebound.
        var ball = Sphere("Ball", new Vector3(0f, 5.5f, 0f));
        ball.GetComponent<SphereCollider>()!.SharedMaterial = material;
        log = ball.Log();
        float highest = float.MinValue;
        bool landed = false;
        for (int i = 0; i < 200; i++)
        {
            game.Frame();
            // Heights count only from the first contact on; otherwise the starting height would
            // win.
            if (log.Lines.Count > 0) landed = true;
            if (landed) highest = Math.Max(highest, ball.Transform.Position.Y);
        }
        first = log.Collisions[0];
        Assert.Empty(game.Problems);
        return highest;
    }

    /// <summary>
    /// Rebound height grows with the square of the bounciness, plus the radius: 5 * 1 + 0.5 = 5.5,
    /// 5 * 0.25 + 0.5 = 1.75, and 0.5 when the ball stays down.
    /// </summary>
    [Theory]
    [InlineData(1f, 4.6f, 5.6f)]
    [InlineData(0.5f, 0.9f, 1.9f)]
    [InlineData(0f, 0.45f, 0.55f)]
    public void A_dropped_sphere_bounces_back_by_its_bounciness(float bounciness, float low, float high)
    {
        float highest = HighestAfterLanding(bounciness, out var log, out _);
        Assert.InRange(highest, low, high);
        Assert.Equal("CollisionEnter Floor", log.Lines[0]);
    }

    [Fact]
    public void The_landing_reports_its_point_normal_and_impact_speed()
    {
        HighestAfterLanding(0f, out var log, out var landing);

        Assert.Equal("Floor", landing.SceneObject.Name);
        // The floor was built without a body, so the collision has none to report.
        Assert.Null(landing.Rigidbody);
        Assert.Equal(1f, landing.GetContact(0).Normal.Y, 3);
        Assert.InRange(landing.GetContact(0).Point.Y, -0.05f, 0.05f);
        // Falling 5 m: about 9.9 m/s.
        Assert.InRange(landing.RelativeVelocity.Y, 9f, 10.5f);
        Assert.True(landing.Impulse.Y > 0f);
        // With no bounce the ball lies on the floor for the remaining 150 or so frames.
        Assert.True(log.Count("CollisionStay Floor") > 50);
    }

    [Fact]
    public void Two_spheres_meeting_head_on_swap_their_speeds_when_fully_bouncy()
    {
        using var game = NewGame();
        Physics.Gravity = Vector3.Zero;
        var material = new PhysicsMaterial(0f, 1f);
        var a = Sphere("A", new Vector3(-2f, 0f, 0f));
        var b = Sphere("B", new Vector3(2f, 0f, 0f));
        a.GetComponent<SphereCollider>()!.SharedMaterial = material;
        b.GetComponent<SphereCollider>()!.SharedMaterial = material;
        a.Body().Velocity = new Vector3(3f, 0f, 0f);

        // The gap between the surfaces is 4 - 1 = 3 m, closed at 3 m/s in about 50 frames; the
        // other half of the run lets the pair separate and report the exit.
        game.Frames(100);

        Assert.InRange(a.Body().Velocity.X, -0.05f, 0.05f);
        Assert.InRange(b.Body().Velocity.X, 2.9f, 3.05f);
        Assert.Equal(1, a.Log().Count("CollisionEnter B"));
        Assert.Equal(1, b.Log().Count("CollisionExit A"));
    }

    [Fact]
    public void A_sphere_rolling_off_a_box_leaves_it()
    {
        using var game = NewGame();
        Box("Table", new Vector3(0f, -0.5f, 0f), new Vector3(2f, 1f, 2f));
        var ball = Sphere("Ball", new Vector3(0f, 0.5f, 0f));
        // Settling first makes the contact exist before the push, so the single Enter belongs to
        // the resting ball.
        game.Frames(5);
        ball.Body().Velocity = new Vector3(4f, 0f, 0f);

        // At 4 m/s the centre passes the table's edge at x = 1 after about 13 frames, and the rest
        // is falling.
        game.Frames(80);

        Assert.Equal(1, ball.Log().Count("CollisionEnter Table"));
        Assert.Equal(1, ball.Log().Count("CollisionExit Table"));
        Assert.True(ball.Transform.Position.Y < -0.5f);
    }
}
