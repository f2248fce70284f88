using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.SpinTops;

namespace Velmora.Quillmates.Minigames.Tests.SpinTops;

public sealed class SpinTopsForceTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>Pull with strength 2: distance 0, 1, 2 and 4 give factors 1, 1.35, 1.7 and 2.4 (no clamp past 2).</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -2.7f)]
    [InlineData(2f, -6.8f)]
    [InlineData(4f, -19.2f)]
    public void The_pull_grows_with_the_distance_from_the_centre(float x, float expected)
    {
        var pull = SpinTop.Attrazione(new Vector3(x, 0f, 0f), 2f);
        Assert.Equal(expected, pull.X, 3);
        Assert.Equal(0f, pull.Z);
    }

    /// <summary>Bounce with strength 150 for tops one unit apart, the receiver 2 units out (factor 1.5).</summary>
    [Theory]
    [InlineData(5f, 5f, 225f)]   // equal speeds: the clamp's floor of 1
    [InlineData(5f, 0f, 225f)]   // faster than the other: still 1
    [InlineData(0f, 1.5f, 337.5f)] // slower by 1.5
    [InlineData(0f, 9f, 450f)]   // much slower: the clamp's ceiling of 2
    public void The_bounce_throws_the_slower_top_harder_within_the_clamp(float own, float other, float expected)
    {
        var push = SpinTop.Rimbalzo(new Vector3(2f, 0f, 0f), new Vector3(1f, 0f, 0f), own, other, 150f);
        Assert.Equal(expected, push.X, 2);
    }

    [Theory]
    [InlineData(150f, 0f, 1f)]
    [InlineData(80f, 90f, 1f)]
    [InlineData(99f, 0f, 99f)]
    [InlineData(100f, 0f, 100f)]
    public void Over_the_speed_limit_a_top_drops_to_speed_one(float x, float z, float expected)
    {
        var v = SpinTop.LimitaVelocita(new Vector3(x, 0f, z), 100f);
        Assert.Equal(expected, v.Length(), 3);
        Assert.Equal(Vector3.Normalize(new Vector3(x, 0f, z)), Vector3.Normalize(v));
    }

    [Fact]
    public void A_top_knocked_over_the_limit_in_play_moves_at_speed_one_after_the_step()
    {
        arena.StartPlaying(2);
        var red = arena.Top(Player.RED);
        red.Transform.Position = Vector3.Zero;
        red.Body!.Velocity = new Vector3(0f, 0f, 140f);
        arena.Game.Frame();
        // The pull at the centre is nothing; the step's drag takes a little more.
        Assert.InRange(red.Body.Velocity.Length(), 0.95f, 1.0f);
    }

    /// <summary>The dish is sized by this: a top pressing outward is held by the pull near 3.4 units, short of the rim.</summary>
    [Fact]
    public void A_top_pushing_outward_is_held_inside_the_arena_near_three_and_a_half_units()
    {
        arena.StartPlaying(2);
        var red = arena.Top(Player.RED);
        arena.Steer(Player.RED, Vector2.Normalize(new Vector2(-1f, -1f)));
        float farthest = 0f;
        for (int i = 0; i < 400; i++)
        {
            arena.Game.Frame();
            farthest = MathF.Max(farthest, red.Transform.Position.Length());
            Assert.Equal(0f, red.Transform.Position.Y);
        }
        Assert.False(red.Morto);
        Assert.InRange(red.Transform.Position.Length(), 3.3f, 3.5f);
        Assert.True(farthest < SpinTopsTemplate.RaggioArena, $"reached {farthest}");
    }

    [Fact]
    public void Two_tops_meeting_at_equal_speeds_both_clash()
    {
        arena.StartPlaying(2);
        var (red, blue) = Place(new Vector3(-0.8f, 0f, 0f), new Vector3(4f, 0f, 0f), new Vector3(0.8f, 0f, 0f), new Vector3(-4f, 0f, 0f));
        arena.Run(0.3f);

        Assert.Equal(2, Impacts());
        // Both ask for the clang on channel 0, waiting for it: the pair in one step sounds once.
        Assert.Equal(1, Clangs());
        Assert.True(red.Body!.Velocity.X < 0f && blue.Body!.Velocity.X > 0f);
    }

    [Fact]
    public void A_fast_top_hitting_a_still_one_clashes_alone_and_throws_it_harder()
    {
        arena.StartPlaying(2);
        var (red, blue) = Place(new Vector3(-1.2f, 0f, 0f), new Vector3(6f, 0f, 0f), new Vector3(0f, 0f, 0f), Vector3.Zero);
        arena.Run(0.3f);

        Assert.Equal(1, Clangs());
        Assert.Equal(1, Impacts());
        Assert.True(blue.Body!.Velocity.X > red.Body!.Velocity.Length(), $"blue {blue.Body.Velocity}, red {red.Body.Velocity}");
    }

    (SpinTop Red, SpinTop Blue) Place(Vector3 redAt, Vector3 redVelocity, Vector3 blueAt, Vector3 blueVelocity)
    {
        var red = arena.Top(Player.RED);
        var blue = arena.Top(Player.BLUE);
        red.Transform.Position = redAt;
        blue.Transform.Position = blueAt;
        red.Body!.Velocity = redVelocity;
        blue.Body!.Velocity = blueVelocity;
        arena.Game.Sounds.Clear();
        return (red, blue);
    }

    int Clangs() => arena.Game.Sounds.Played.Count(s => s.Clip.Name.StartsWith("spintops/clang"));

    int Impacts() => VFXManager.Instance!.pool!.oggettiPool.Count(o => o && o!.ActiveSelf);
}
