/*
 * Checks that a trigger report is held back when an earlier handler in the same step has switched
 * the collider off. Each Eater counts the cheese it hears of and applies its SwitchOff to that
 * collider in the middle of delivery. The contact logs then show which reports went out, in which
 * order, and that ends are told only to those who heard a beginning.
 */
using System.Numerics;
using Velmora.Engine.Tests.PhysicsShared;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

/// <summary>Two mice reach one cheese in the same step; the first to hear of it eats it.</summary>
public class SwitchOffDuringDeliveryTests
{
    private sealed class Eater : Component, ITriggerHandler2D
    {
        /// <summary>
        /// Has to be set before the first frame, since the mice already overlap the cheese when it
        /// runs.
        /// </summary>
        public SwitchOff How;
        public int Eaten;

        public void OnTriggerEnter2D(Collider2D other)
        {
            // Other triggers, such as the crumb, must be neither counted nor switched off.
            if (other.Name != "Cheese") return;
            Eaten++;
            How.Apply(other);
        }

        public void OnTriggerExit2D(Collider2D other) { }
    }

    [Theory]
    [InlineData(SwitchOff.DisableCollider)]
    [InlineData(SwitchOff.DeactivateObject)]
    [InlineData(SwitchOff.DestroyObject)]
    [InlineData(SwitchOff.DestroyCollider)]
    public void A_trigger_switched_off_by_the_first_handler_is_not_reported_to_the_second(SwitchOff how)
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        var cheese = Box("Cheese", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        // The mice span -0.7 to -0.1 and 0.1 to 0.7: both lie inside the cheese but not against
        // each other, so no collision lines enter the logs.
        var first = Ball("First", new Vector2(-0.4f, 0f), radius: 0.3f);
        var second = Ball("Second", new Vector2(0.4f, 0f), radius: 0.3f);
        var eaters = new[] { first.AddComponent<Eater>(), second.AddComponent<Eater>() };
        foreach (var e in eaters) e.How = how;
        var cheeseLog = cheese.Log();

        game.Frame();

        Assert.Equal(new[] { 1, 0 }, eaters.Select(e => e.Eaten));
        Assert.Equal(new[] { "TriggerEnter Cheese" }, first.Log().Lines);
        Assert.Empty(second.Log().Lines);
        // The cheese heard the first mouse before it went; nothing after.
        Assert.Equal(new[] { "TriggerEnter First" }, cheeseLog.Lines);

        game.Frames(3);
        Assert.Equal(new[] { 1, 0 }, eaters.Select(e => e.Eaten));
        Assert.Equal(0, second.Log().Count("TriggerEnter Cheese"));
        // Having heard the beginning, the first mouse gets exactly one end, even when the cheese
        // or its collider was destroyed.
        Assert.Equal(1, first.Log().Count("TriggerExit Cheese"));
        // Nobody is told of an end they never heard begin.
        Assert.Equal(0, second.Log().Count("TriggerExit Cheese"));
        Assert.Equal(0, cheeseLog.Count("TriggerExit Second"));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void Reports_of_colliders_left_on_still_arrive_after_a_switch_off()
    {
        using var game = NewGame();
        Physics2D.Gravity = Vector2.Zero;
        Box("Cheese", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        // Spans 0.25 to 0.75 in x, so it reaches the second mouse but not the first.
        var crumb = Box("Crumb", new Vector2(0.5f, 0f), new Vector2(0.5f, 0.5f), trigger: true);
        var first = Ball("First", new Vector2(-0.4f, 0f), radius: 0.3f);
        var second = Ball("Second", new Vector2(0.4f, 0f), radius: 0.3f);
        first.AddComponent<Eater>().How = SwitchOff.DisableCollider;

        game.Frame();

        // The crumb was not switched off: the second mouse still hears it, and the crumb hears the second.
        Assert.Equal(new[] { "TriggerEnter Crumb" }, second.Log().Lines);
        Assert.Equal(new[] { "TriggerEnter Second" }, crumb.Log().Lines);
    }
}
