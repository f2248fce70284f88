/*
 * Checks which collision and trigger reports two 2D colliders give each other, when these begin
 * and end, and what a handler may change while a report runs. A test builds its objects with Ball
 * and Box, advances the game one physics step per frame, then reads the lines in each object's
 * ContactLog. To act inside a callback it sets OnReport, which must happen before the frame that
 * brings the contact. Gravity is switched off where a loose body has to stay in place over several
 * frames.
 */
using System.Numerics;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

// The folder's namespace hides the engine's facade of the same name.
using Physics2D = global::Velmora.Engine.Physics2D;

public class ContactPairTests
{
    public enum Kind
    {
        /// <summary>
        /// A collider with no Rigidbody2D at all: BodyOf turns it into null, and Ball and Box then
        /// add no body.
        /// </summary>
        None,
        Static,
        Kinematic,
        Dynamic,
    }

    private static RigidbodyType2D? BodyOf(Kind kind) => kind switch
    {
        Kind.Static => RigidbodyType2D.Static,
        Kind.Kinematic => RigidbodyType2D.Kinematic,
        Kind.Dynamic => RigidbodyType2D.Dynamic,
        _ => null,
    };

    /// <summary>
    /// The rows follow two rules. Two solid shapes report a collision only if one of them is
    /// dynamic. A pair with a trigger in it reports if at least one side is dynamic or kinematic.
    /// Two sides that are static or have no body stay silent.
    /// </summary>
    [Theory]
    // A moving shape over another, overlapping from the first step; gravity off so nothing falls away.
    [InlineData(Kind.Dynamic, false, Kind.None, false, "CollisionEnter")]
    [InlineData(Kind.Dynamic, false, Kind.Static, false, "CollisionEnter")]
    [InlineData(Kind.Dynamic, false, Kind.Kinematic, false, "CollisionEnter")]
    [InlineData(Kind.Dynamic, false, Kind.Dynamic, false, "CollisionEnter")]
    [InlineData(Kind.Dynamic, true, Kind.None, false, "TriggerEnter")]
    [InlineData(Kind.Dynamic, false, Kind.None, true, "TriggerEnter")]
    [InlineData(Kind.Kinematic, true, Kind.None, false, "TriggerEnter")]
    [InlineData(Kind.Kinematic, true, Kind.Static, false, "TriggerEnter")]
    [InlineData(Kind.Kinematic, false, Kind.None, true, "TriggerEnter")]
    [InlineData(Kind.Kinematic, true, Kind.Kinematic, false, "TriggerEnter")]
    [InlineData(Kind.Kinematic, true, Kind.Kinematic, true, "TriggerEnter")]
    [InlineData(Kind.Kinematic, false, Kind.None, false, null)]
    [InlineData(Kind.Kinematic, false, Kind.Kinematic, false, null)]
    [InlineData(Kind.None, true, Kind.None, false, null)]
    [InlineData(Kind.Static, true, Kind.None, false, null)]
    public void Overlapping_pairs_report_by_body_kind_and_trigger_flag(Kind kindA, bool triggerA, Kind kindB, bool triggerB, string? expected)
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        // The ball reaches down to y 0.3 and the box up to 0.5, so they overlap by 0.2 from the
        // start.
        var a = Ball("A", new Vector2(0f, 0.8f), kind: BodyOf(kindA), trigger: triggerA);
        var b = Box("B", Vector2.Zero, new Vector2(4f, 1f), BodyOf(kindB), triggerB);

        // The second step would show an enter report that is wrongly repeated, since the counts
        // below must be exactly 1.
        game.Frames(2);

        if (expected is null)
        {
            // Silent means no line of any sort on either side, so a stray stay or exit fails too.
            Assert.Empty(a.Log().Lines);
            Assert.Empty(b.Log().Lines);
            return;
        }
        Assert.Equal(1, a.Log().Count($"{expected} B"));
        Assert.Equal(1, b.Log().Count($"{expected} A"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_falling_ball_enters_stays_and_exits_with_its_impact_velocity_and_normal()
    {
        using var game = NewGame();
        var floor = Box("Floor", Vector2.Zero, new Vector2(10f, 1f));
        var ball = Ball("Ball", new Vector2(0f, 3f));

        // The fall decides which step brings the contact, so the test waits for the first line
        // instead of counting frames.
        game.RunUntil(() => ball.Log().Lines.Count > 0, 200);

        // There is no trigger in this scene, so the first collision and the first line are the
        // same report.
        var enter = ball.Log().Collisions[0];
        Assert.Equal("CollisionEnter Floor", ball.Log().Lines[0]);
        // Collider is the other side of the contact and OwnCollider the listener's. Rigidbody is
        // the other side's too, and null here because the floor has no body.
        Assert.Same(floor.GetComponent<BoxCollider2D>(), enter.Collider);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), enter.OwnCollider);
        Assert.Null(enter.Rigidbody);
        Assert.True(enter.ContactCount >= 1);
        // The normal points from the other collider towards the listener: up for the ball, down
        // for the floor.
        Assert.Equal(1f, enter.GetContact(0).Normal.Y, 2);
        // Dropped 2 m: about 6.3 m/s at impact; the floor comes up towards the ball.
        Assert.InRange(enter.RelativeVelocity.Y, 5.5f, 7f);
        // The floor hears the same contact with its signs turned round, so the two relative
        // velocities must be exact opposites.
        var floorSide = floor.Log().Collisions[0];
        Assert.Equal(-1f, floorSide.GetContact(0).Normal.Y, 2);
        Assert.Equal(-enter.RelativeVelocity, floorSide.RelativeVelocity);

        game.Frames(5);
        // Five frames may bring five stays; one missing is tolerated.
        Assert.True(ball.Log().Count("CollisionStay Floor") >= 4);

        // At 20 m/s the ball rises about 0.4 m in a step of 0.02 s, so it is well clear of the
        // floor after five.
        ball.Body().Velocity = new Vector2(0f, 20f);
        game.Frames(5);
        Assert.Equal(1, ball.Log().Count("CollisionExit Floor"));
        Assert.Equal(1, floor.Log().Count("CollisionExit Ball"));
    }

    [Fact]
    public void A_trigger_switched_on_over_a_resting_body_reports_it()
    {
        using var game = NewGame();
        Box("Floor", Vector2.Zero, new Vector2(10f, 1f));
        var ball = Ball("Ball", new Vector2(0f, 1f));
        var zone = Box("Zone", new Vector2(0f, 1f), new Vector2(2f, 2f), trigger: true);
        // Switched off before the first frame, so the ball settles and falls asleep without ever
        // hearing of the zone.
        zone.GetComponent<BoxCollider2D>()!.Enabled = false;
        game.RunUntil(() => !ball.Body().IsAwake, 500);

        // The ball is asleep and does not move, so the new overlap has to be found from the zone's
        // side.
        zone.GetComponent<BoxCollider2D>()!.Enabled = true;
        game.Frames(2);

        Assert.Equal(1, ball.Log().Count("TriggerEnter Zone"));
        Assert.Equal(1, zone.Log().Count("TriggerEnter Ball"));
        // Of the two frames the first brings the enter and the second the stay. A stay in the same
        // step as the enter would make this 2.
        Assert.Equal(1, zone.Log().Count("TriggerStay Ball"));
    }

    [Fact]
    public void A_body_that_starts_inside_a_trigger_enters_it_in_the_first_step()
    {
        using var game = NewGame();
        var zone = Box("Zone", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var ball = Ball("Ball", Vector2.Zero);

        game.Frame();

        // The whole list is compared, so a stay or a second enter in that first step would fail.
        Assert.Equal(new[] { "TriggerEnter Zone" }, ball.Log().Lines);
        Assert.Equal(new[] { "TriggerEnter Ball" }, zone.Log().Lines);
    }

    [Fact]
    public void Switching_a_collider_off_ends_its_overlaps_for_the_other_side()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var zone = Box("Zone", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var ball = Ball("Ball", Vector2.Zero);
        game.Frame();

        // Only the collider goes off. The ball's object and its log stay active, so the ball hears
        // the exit as well as the zone.
        ball.GetComponent<CircleCollider2D>()!.Enabled = false;
        game.Frame();

        Assert.Equal(new[] { "TriggerEnter Ball", "TriggerExit Ball" }, zone.Log().Lines);
        Assert.Equal(new[] { "TriggerEnter Zone", "TriggerExit Zone" }, ball.Log().Lines);
    }

    [Fact]
    public void A_kind_switched_inside_a_callback_takes_effect_after_the_step()
    {
        using var game = NewGame();
        var zone = Box("Zone", new Vector2(0f, -1f), new Vector2(4f, 1f), trigger: true);
        var ball = Ball("Ball", new Vector2(0f, 1f));
        ball.Log().OnReport = (log, kind) =>
        {
            if (kind != "TriggerEnter") return;
            var rb = log.GetComponent<Rigidbody2D>()!;
            rb.BodyType = RigidbodyType2D.Kinematic;
            // Gravity does not move a kinematic body but its velocity does, so the fall speed is
            // cleared to hold the ball in place.
            rb.Velocity = Vector2.Zero;
        };

        game.RunUntil(() => ball.Log().Lines.Count > 0, 200);
        // Read after the step that made the report, so any movement in the ten frames that follow
        // shows up as a difference.
        float stoppedAt = ball.Transform.Position.Y;
        game.Frames(10);

        Assert.Equal(RigidbodyType2D.Kinematic, ball.Body().BodyType);
        Assert.Equal(stoppedAt, ball.Transform.Position.Y, 4);
        // Kinematic over a static trigger still overlaps: the pair stays, it does not end and begin again.
        Assert.Equal(1, ball.Log().Count("TriggerEnter Zone"));
        Assert.Equal(0, ball.Log().Count("TriggerExit Zone"));
        // Ten frames may bring ten stays; one missing is tolerated.
        Assert.True(ball.Log().Count("TriggerStay Zone") >= 9);
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void An_object_destroyed_inside_a_callback_hears_nothing_more_and_its_partner_sees_the_end()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var zone = Box("Zone", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var coin = Ball("Coin", Vector2.Zero);
        var other = Ball("Other", new Vector2(0.5f, 0f), kind: RigidbodyType2D.Kinematic, trigger: true);
        // Kept in a variable because the coin is already destroyed when its lines are read.
        var coinLog = coin.Log();
        coinLog.OnReport = (log, kind) => EngineObject.Destroy(log.SceneObject);

        game.Frame();
        // The coin must count as destroyed by the end of the very frame in which its handler asked
        // for it.
        Assert.True(coin.IsDestroyed);
        game.Frames(3);

        // The coin heard its first report of the first step (the zone); the rest of that step's reports
        // about it (the other trigger's) were dropped once it was destroyed, and it heard nothing more.
        Assert.Equal(new[] { "TriggerEnter Zone" }, coinLog.Lines);
        Assert.Equal(0, other.Log().Count("TriggerEnter Coin"));
        // The zone can hear of "Other" as well, so only the coin's lines are compared. The exit
        // shows that a destroyed partner still ends its overlap.
        Assert.Equal(new[] { "TriggerEnter Coin", "TriggerExit Coin" }, zone.Log().Lines.Where(l => l.EndsWith("Coin")));
        // The collider must also be gone from queries, not only from the reports.
        Assert.Equal(0, Physics2D.OverlapPointAll(Vector2.Zero).Count(c => c.Name == "Coin"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void A_zone_moved_off_a_sleeping_body_ends_the_overlap_and_one_moved_onto_it_begins_one()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var zone = Box("Zone", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        var ball = Ball("Ball", Vector2.Zero);
        // 60 frames are 1.2 s with nothing moving. The check below makes sure the ball really
        // sleeps, since a ball still awake would not test this case.
        game.Frames(60);
        Assert.False(ball.Body().IsAwake);

        // The zone has no body and is moved through its transform, so the overlap must end
        // although the ball itself never stirs.
        zone.Transform.Position = new Vector3(20f, 0f, 0f);
        game.Frame();
        // Stays are left out because their number depends on when the ball fell asleep.
        Assert.Equal(new[] { "TriggerEnter Zone", "TriggerExit Zone" }, ball.Log().Lines.Where(l => !l.StartsWith("TriggerStay")));

        // Gives the ball time to settle again, in case the exit woke it.
        game.Frames(60);
        zone.Transform.Position = Vector3.Zero;
        game.Frame();
        Assert.Equal(2, ball.Log().Count("TriggerEnter Zone"));
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_other_handlers_still_hear_the_report()
    {
        using var game = NewGame();
        var zone = Box("Zone", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var ball = Ball("Ball", Vector2.Zero);
        // The thrower is added between two logs, so handlers both before and after it are checked.
        ball.AddComponent<Thrower>();
        var second = ball.AddComponent<ContactLog>();

        game.Frame();

        // Exactly one logged problem, and the frame above returned normally: the exception did not
        // escape the step.
        Assert.Single(game.Problems, p => p.Text.Contains("Trigger handler failed"));
        Assert.Equal(new[] { "TriggerEnter Zone" }, second.Lines);
        Assert.Equal(new[] { "TriggerEnter Zone" }, ball.Log().Lines);
    }

    private sealed class Thrower : Component, ITriggerHandler2D
    {
        /// <summary>
        /// No other method is written here, so ITriggerHandler2D itself has to supply bodies for
        /// the stay and exit.
        /// </summary>
        public void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("Trigger handler failed");
    }

    [Fact]
    public void Reports_reach_the_body_object_of_a_collider_on_a_child()
    {
        using var game = NewGame();
        Box("Zone", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var body = new SceneObject("Body");
        body.AddComponent<Rigidbody2D>().GravityScale = 0f;
        var bodyLog = body.AddComponent<ContactLog>();
        var part = new SceneObject("Part");
        // The child has a collider but no body of its own, so its collider attaches to the
        // parent's Rigidbody2D.
        part.Transform.SetParent(body.Transform);
        part.AddComponent<CircleCollider2D>();
        var partLog = part.AddComponent<ContactLog>();

        game.Frame();

        // Each object hears the report once: the child as owner of the collider, the parent as
        // owner of the body.
        Assert.Equal(new[] { "TriggerEnter Zone" }, partLog.Lines);
        Assert.Equal(new[] { "TriggerEnter Zone" }, bodyLog.Lines);
        Assert.Same(body.GetComponent<Rigidbody2D>(), part.GetComponent<CircleCollider2D>()!.AttachedRigidbody);
    }

    [Fact]
    public void Ignored_layer_pairs_neither_collide_nor_overlap()
    {
        using var game = NewGame();
        // Set as (8, 9) and read back below as (9, 8), since the order of the two layers must not
        // matter.
        Physics2D.IgnoreLayerCollision(8, 9);
        var floor = Box("Floor", Vector2.Zero, new Vector2(10f, 1f));
        floor.Layer = 8;
        var zone = Box("Zone", new Vector2(0f, -3f), new Vector2(10f, 1f), trigger: true);
        zone.Layer = 8;
        var ball = Ball("Ball", new Vector2(0f, 2f));
        ball.Layer = 9;

        // 60 frames are 1.2 s, a free fall of about 7 m. From y 2 the ball ends near -5, past the
        // floor and the zone at -3.
        game.Frames(60);

        Assert.True(ball.Transform.Position.Y < -3f);
        Assert.Empty(ball.Log().Lines);
        Assert.True(Physics2D.GetIgnoreLayerCollision(9, 8));
        // Layer 8 still collides with all other layers, so its mask has every bit set but bit 9.
        Assert.Equal(~(1 << 9), Physics2D.GetLayerCollisionMask(8));
    }

    public enum Change
    {
        SwitchObjectOff,
        SwitchColliderOff,
        Reparent,
        MakeStatic,
        Push,
    }

    /// <summary>
    /// Only the switched-off object misses the exit, because an inactive object gets no reports. In
    /// the other rows the ball's object stays active and hears it.
    /// </summary>
    [Theory]
    [InlineData(Change.SwitchObjectOff, false)]
    [InlineData(Change.SwitchColliderOff, true)]
    [InlineData(Change.Reparent, true)]
    [InlineData(Change.MakeStatic, true)]
    [InlineData(Change.Push, true)]
    public void Handlers_may_change_the_scene_inside_a_report(Change change, bool ballHearsTheEnd)
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var zone = Box("Zone", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        var ball = Ball("Ball", Vector2.Zero);
        var elsewhere = new SceneObject("Elsewhere");
        elsewhere.Transform.Position = new Vector3(50f, 0f, 0f);
        ball.Log().OnReport = (log, kind) =>
        {
            // Later reports pass through the same hook, so without this check the exit would apply
            // the change a second time.
            if (kind != "TriggerEnter") return;
            var rb = log.GetComponent<Rigidbody2D>()!;
            switch (change)
            {
                case Change.SwitchObjectOff: log.SceneObject.SetActive(false); break;
                case Change.SwitchColliderOff: log.GetComponent<CircleCollider2D>()!.Enabled = false; break;
                // The false argument keeps the local position of zero, so the ball jumps to x 50
                // with its new parent.
                case Change.Reparent: log.Transform.SetParent(elsewhere.Transform, false); break;
                case Change.MakeStatic: rb.BodyType = RigidbodyType2D.Static; break;
                // To leave in one step the centre must move more than 1.5 (zone half-width 1 plus
                // radius 0.5), which takes over 75 m/s.
                case Change.Push: rb.AddForce(new Vector2(500f, 0f), ForceMode2D.Impulse); break;
            }
        };

        // One step for the enter, one for the exit, and one more to show that nothing follows.
        game.Frames(3);

        // Every change ends the overlap at the next step (a static body over a static trigger does not count).
        Assert.Equal(new[] { "TriggerEnter Ball", "TriggerExit Ball" }, zone.Log().Lines);
        Assert.Equal(ballHearsTheEnd ? 1 : 0, ball.Log().Count("TriggerExit Zone"));
        Assert.Empty(game.Problems);
    }
}
