using System.Numerics;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

public class TouchingListTests
{
    /// <summary>
    /// A ball resting across two boxes lists both while they touch, none of the trigger it also overlaps, and
    /// nothing once it is lifted clear; polling it allocates nothing.
    /// </summary>
    [Fact]
    public void A_collider_lists_the_solid_colliders_it_touches_as_of_the_last_step()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var ball = Ball("Ball", new Vector2(0f, 0.45f));
        var left = Box("Left", new Vector2(-0.5f, 0f), new Vector2(1f, 0.5f));
        var right = Box("Right", new Vector2(0.5f, 0f), new Vector2(1f, 0.5f));
        Box("Sensor", new Vector2(0f, 0.5f), new Vector2(2f, 2f), trigger: true);
        var collider = ball.GetComponent<Collider2D>()!;
        var touching = new List<Collider2D>(8);

        game.Frames(2);
        Assert.Equal(2, collider.GetContacts(touching));
        Assert.Equal([left, right], touching.Select(c => c.SceneObject).OrderBy(o => o.Name));

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) collider.GetContacts(touching);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        ball.Body().Position = new Vector2(0f, 5f);
        ball.Body().Velocity = Vector2.Zero;
        game.Frames(2);
        Assert.Equal(0, collider.GetContacts(touching));
        Assert.Empty(touching);
    }
}
