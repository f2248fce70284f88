/*
 * Checks that settings and colliders of the static Physics2D end with the game that owned them,
 * and that a seeded scene replays exactly. Both depend on one game being disposed before the next
 * starts.
 */
using System.Numerics;
using static Velmora.Engine.Tests.Physics2D.PhysicsScene;

namespace Velmora.Engine.Tests.Physics2D;

using Physics2D = global::Velmora.Engine.Physics2D;

public class WorldLifetimeTests
{
    [Fact]
    public void A_new_host_starts_a_world_with_the_default_settings()
    {
        // The block disposes the first game here; a using declaration would keep it alive until
        // the end of the test.
        using (var first = NewGame())
        {
            Physics2D.Gravity = new Vector2(1f, 2f);
            Physics2D.IgnoreLayerCollision(3, 4);
            Physics2D.QueriesHitTriggers = false;
            Ball("Old", Vector2.Zero, kind: null);
        }
        using var second = NewGame();

        Assert.Equal(new Vector2(0f, -9.81f), Physics2D.Gravity);
        Assert.False(Physics2D.GetIgnoreLayerCollision(3, 4));
        Assert.True(Physics2D.QueriesHitTriggers);
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
    }

    /// <summary>
    /// Plays a seeded pile of falling shapes and returns its end state as text. The R format keeps
    /// floats exact, so a difference in the last digit shows, as does a change in the order of the
    /// results.
    /// </summary>
    private static string Run(int seed)
    {
        using var game = NewGame();
        var random = new Random(seed);
        Box("Floor", new Vector2(0f, -5f), new Vector2(20f, 1f));
        for (int i = 0; i < 40; i++)
        {
            var shape = i % 2 == 0
                ? Ball($"B{i}", new Vector2(random.NextSingle() * 8f - 4f, random.NextSingle() * 10f), 0.3f)
                : Box($"B{i}", new Vector2(random.NextSingle() * 8f - 4f, random.NextSingle() * 10f), new Vector2(0.5f, 0.4f), RigidbodyType2D.Dynamic);
            shape.Body().AngularVelocity = random.NextSingle() * 90f;
        }
        game.Frames(200);
        return string.Join(";", Physics2D.OverlapBoxAll(Vector2.Zero, new Vector2(40f, 40f), 0f)
            .Select(c => $"{c.Name}:{c.Transform.Position.X:R},{c.Transform.Position.Y:R},{c.Transform.EulerAngles.Z:R}"));
    }

    [Fact]
    public void Two_runs_of_the_same_scene_end_in_exactly_the_same_state()
    {
        string first = Run(3);
        string second = Run(3);
        Assert.Equal(first, second);
        // Another seed must differ, or an empty or constant text would pass the check above.
        Assert.NotEqual(first, Run(4));
    }
}
