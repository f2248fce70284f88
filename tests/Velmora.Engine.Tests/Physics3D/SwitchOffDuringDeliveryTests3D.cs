/*
 * Checks that a trigger contact still waiting to be delivered is dropped when an earlier handler
 * takes the trigger out. Both ships overlap the star from the first step; the first Taker to be
 * told counts it and applies the chosen SwitchOff, after which the second ship must hear nothing.
 */
using System.Numerics;
using Velmora.Engine.Tests.PhysicsShared;
using static Velmora.Engine.Tests.Physics3D.Scene3D;

namespace Velmora.Engine.Tests.Physics3D;

/// <summary>Two ships reach one star in the same step; the first to hear of it takes it.</summary>
public class SwitchOffDuringDeliveryTests3D
{
    private sealed class Taker : Component, ITriggerHandler
    {
        public SwitchOff How;
        public int Taken;

        public void OnTriggerEnter(Collider other)
        {
            if (other.Name != "Star") return;
            Taken++;
            // Runs inside the delivery itself, while the second ship's report is still
            // outstanding.
            How.Apply(other);
        }
    }

    [Theory]
    [InlineData(SwitchOff.DisableCollider)]
    [InlineData(SwitchOff.DeactivateObject)]
    [InlineData(SwitchOff.DestroyObject)]
    [InlineData(SwitchOff.DestroyCollider)]
    public void A_trigger_switched_off_by_the_first_handler_is_not_reported_to_the_second(SwitchOff how)
    {
        using var game = NewGame();
        Physics.Gravity = Vector3.Zero;
        var star = Box("Star", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
        // Both ships lie wholly inside the star, with 0.8 - 0.6 = 0.2 m between them, so they add
        // no contact of their own to the logs.
        var first = Sphere("First", new Vector3(-0.4f, 0f, 0f), radius: 0.3f);
        var second = Sphere("Second", new Vector3(0.4f, 0f, 0f), radius: 0.3f);
        var takers = new[] { first.AddComponent<Taker>(), second.AddComponent<Taker>() };
        foreach (var t in takers) t.How = how;
        // Fetched before the run, because one case destroys the star object.
        var starLog = star.Log();

        game.Frames(3);

        Assert.Equal(new[] { 1, 0 }, takers.Select(t => t.Taken));
        Assert.Equal(new[] { "TriggerEnter Star" }, first.Log().Lines);
        Assert.Empty(second.Log().Lines);
        Assert.Equal(new[] { "TriggerEnter First" }, starLog.Lines);
        Assert.Empty(game.Problems);
    }
}
