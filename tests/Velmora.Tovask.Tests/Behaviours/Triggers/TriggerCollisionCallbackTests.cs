/*
 * Checks how TriggerCollisionCallback forwards physics contacts to its events, with its tag
 * filter, impact threshold and debug lines. Zona builds the object that carries the callback and
 * Palla the moving body, both placed so that contact follows from simple geometry. Each test
 * creates its own game first, adds the bodies, runs enough frames for the contact and then reads
 * the listeners' records or the game's log.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.TestHost;
using Fisica2D = Velmora.Engine.Physics2D;

namespace Velmora.Tovask.Tests.Behaviours.Triggers;

public sealed class TriggerCollisionCallbackTests
{
    // Each frame of 0.02 s is one physics step.
    private static TestGame Gioco() => new(frameTime: 0.02f);

    /// <summary>
    /// The box is 10 wide and 1 high around the origin, so its top edge lies at y = 0.5. The flag
    /// chooses between a zone that bodies pass through and a floor that stops them.
    /// </summary>
    private static TriggerCollisionCallback Zona(bool trigger)
    {
        var zona = new SceneObject("Zona");
        var box = zona.AddComponent<BoxCollider2D>();
        (box.Size, box.IsTrigger) = (new Vector2(10f, 1f), trigger);
        return zona.AddComponent<TriggerCollisionCallback>();
    }

    private static SceneObject Palla(Vector2 dove, string tag = "Untagged")
    {
        var palla = new SceneObject("Palla") { Tag = tag };
        palla.Transform.Position = new Vector3(dove, 0f);
        palla.AddComponent<Rigidbody2D>();
        palla.AddComponent<CircleCollider2D>().Radius = 0.5f;
        return palla;
    }

    /// <summary>
    /// The columns are filter on, accepted tags, the ball's tag and whether the event is forwarded.
    /// With the filter off the tag does not matter; with it on, an empty list lets nothing through.
    /// </summary>
    public static TheoryData<bool, string[], string, bool> Filtri => new()
    {
        { false, [], "Untagged", true },
        { true, ["Player"], "Player", true },
        { true, ["Player"], "Enemy", false },
        { true, [], "Player", false },
        // Exactly, case included.
        { true, ["Player"], "player", false },
    };

    [Theory, MemberData(nameof(Filtri))]
    public void A_trigger_entered_is_forwarded_when_the_tag_passes(bool usaTag, string[] lista, string tag, bool inoltrato)
    {
        using var game = Gioco();
        // Without gravity the ball stays at y = 0.8. Its radius of 0.5 puts its lowest point at
        // 0.3, which is 0.2 inside the box, so the overlap exists from the start.
        Fisica2D.Gravity = Vector2.Zero;
        var zona = Zona(trigger: true);
        (zona.usaTag, zona.debugLog) = (usaTag, true);
        zona.compareTag.listaTag.AddRange(lista);
        var entrati = new List<Collider2D>();
        zona.eventiTrigger2D.eventoTriggerEnter2D.AddListener(entrati.Add);
        var palla = Palla(new Vector2(0f, 0.8f), tag);

        game.Frames(2);

        Assert.Equal(inoltrato ? [palla.GetComponent<CircleCollider2D>()!] : [], entrati);
        // The debug line obeys the filter as well: a rejected tag leaves no trace in the log.
        Assert.Equal(inoltrato ? 1 : 0, game.Logs.Count(l => l.Text == "OnTriggerEnter2D"));
    }

    /// <summary>
    /// Drops a ball on the floor in a game of its own and returns the last forwarded impact speed
    /// and the number of forwarded collisions. A null threshold leaves the filter off; when nothing
    /// is forwarded both results stay 0.
    /// </summary>
    private static (float velocita, int inoltri) Caduta(float? soglia)
    {
        using var game = Gioco();
        var pavimento = Zona(trigger: false);
        if (soglia is { } s) (pavimento.usaSogliaImpatto, pavimento.sogliaImpatto) = (true, s);
        float velocita = 0f;
        int inoltri = 0;
        pavimento.eventiCollisione2D.eventoCollisionEnter2D.AddListener(c => (velocita, inoltri) = (c.RelativeVelocity.Length(), inoltri + 1));
        Palla(new Vector2(0f, 3f));
        game.Frames(100);
        return (velocita, inoltri);
    }

    [Fact]
    public void A_collision_exactly_at_the_threshold_passes_and_a_slower_one_does_not()
    {
        // The first fall measures the speed and the later ones reuse it as the threshold. This
        // relies on identical falls giving the identical float, and it requires the comparison to
        // accept equality.
        var (velocita, inoltri) = Caduta(null);
        Assert.Equal(1, inoltri);

        Assert.Equal(1, Caduta(velocita).inoltri);
        Assert.Equal(0, Caduta(velocita + 0.01f).inoltri);
    }

    [Fact]
    public void A_2D_collision_writes_the_same_debug_line_as_a_3D_one()
    {
        using var game = Gioco();
        var pavimento = Zona(trigger: false);
        pavimento.debugLog = true;
        var palla = Palla(new Vector2(0f, 3f));

        game.Frames(100);
        // The upward speed lifts the resting ball off the floor, which produces the exit line.
        palla.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, 20f);
        game.Frames(10);

        // Stay lines repeat while the ball rests, so they are left out of the ordered comparison
        // and checked separately.
        Assert.Equal(["OnCollisionEnter", "OnCollisionExit"], game.Logs.Select(l => l.Text).Where(t => !t.StartsWith("OnCollisionStay")));
        Assert.Contains(game.Logs, l => l.Text == "OnCollisionStay");
        // Is3D is still true here although the colliders are 2D, so the 2D path must work without
        // that flag being changed.
        Assert.True(pavimento.Is3D);
    }

    [Fact]
    public void A_body_falling_through_a_3D_trigger_enters_and_exits_it()
    {
        using var game = Gioco();
        var zona = new SceneObject("Zona");
        var box = zona.AddComponent<BoxCollider>();
        (box.Size, box.IsTrigger) = (new Vector3(10f, 1f, 10f), true);
        var callback = zona.AddComponent<TriggerCollisionCallback>();
        callback.debugLog = true;
        var usciti = new List<Collider>();
        callback.eventiTrigger3D.eventoTriggerExit.AddListener(usciti.Add);
        var palla = new SceneObject("Palla");
        palla.Transform.Position = new Vector3(0f, 3f, 0f);
        palla.AddComponent<Rigidbody>();
        var sfera = palla.AddComponent<SphereCollider>();

        // Sixty frames are 1.2 s, enough for the body to fall from y = 3 past the bottom of the
        // box at -0.5.
        game.Frames(60);

        Assert.Equal(["OnTriggerEnter", "OnTriggerExit"], game.Logs.Select(l => l.Text).Where(t => t != "OnTriggerStay"));
        Assert.Equal([sfera], usciti);
    }
}
