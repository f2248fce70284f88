/*
 * Tests how birds start, die, return and jump, with real frames and physics steps on the shared
 * stage. The living birds follow the level's column, currX moving at currSpeed, which is why a
 * dead bird has to wait at home until the column comes by. Most tests clear the strips and items
 * first, so that nothing but the test's own spike touches a bird. Spike kills by calling the
 * bird's trigger handler directly, and its result can be read without running a frame.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.HappyBirds;

namespace Velmora.Quillmates.Minigames.Tests.HappyBirds;

public class BirdFlightTests
{
    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(2, false, 2)]
    [InlineData(3, false, 3)]
    [InlineData(4, false, 4)]
    public void The_seats_birds_play_and_only_the_blue_bird_of_a_match_alone_is_the_computers(int count, bool blueIsBot, int birds)
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(count);
        Assert.Equal(birds, level.birds.Count);
        Assert.Equal(HappyBirdsControls.Seats.Take(birds), level.birds.Select(b => b.color));
        Assert.Equal(blueIsBot, aviary.Bird(Player.BLUE).isBot);
        Assert.DoesNotContain(level.birds, b => b.isBot && b.color != Player.BLUE);
        Assert.Equal(blueIsBot, level.bot!.isActive);
        Assert.Equal(blueIsBot, level.CPU);
        // One or two birds start at the middle and fly apart; more share the column from the first bird's place.
        if (count <= 2) Assert.All(level.birds, b => Assert.Equal(0f, b.beginPosition.X));
        else Assert.Equal(MathF.Abs(level.birds[0].beginPosition.X), level.currX, 0.2f);
    }

    [Fact]
    public void The_birds_hang_still_through_the_countdown_then_fly_apart_with_a_first_jump()
    {
        using var aviary = new Aviary();
        var level = aviary.StartMatch(2);
        var red = aviary.Bird(Player.RED);
        var blue = aviary.Bird(Player.BLUE);
        // The tuple keeps copies of both positions, as vectors are values, so later movement
        // cannot change it.
        var start = (red.Transform.Position, blue.Transform.Position);
        aviary.Run(1.5f);
        Assert.Equal(start, (red.Transform.Position, blue.Transform.Position));
        Assert.Equal(2, level.items.Count);

        aviary.Game.RunUntil(() => level.inizializzato, maxFrames: 2000);
        aviary.Run(0.3f);
        Assert.True(red.Transform.Position.X > 0.5f && blue.Transform.Position.X < -0.5f);
        // Red falls and jumps up, blue the other way round: the first jumps send them apart in height too.
        Assert.True(red.Transform.Position.Y > start.Item1.Y && blue.Transform.Position.Y < start.Item2.Y);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(5f)]
    [InlineData(10f)]
    public void A_dead_bird_rejoins_the_shared_column_when_it_comes_by_however_far_the_column_steps_a_frame(float xSpeed)
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(2);
        aviary.ClearField();
        level.xSpeed = xSpeed;
        // Keeps the sign, so the column goes on in its present direction at the new speed.
        level.currSpeed = MathF.Sign(level.currSpeed) * xSpeed;
        var red = aviary.Bird(Player.RED);
        Spike(aviary, red);
        Assert.True(red.isDead);

        // The glide home and one whole crossing of the column at this speed.
        float crossing = 2f * (level.rightCollideWall!.Position.X - level.leftCollideWall!.Position.X) / xSpeed;
        int frames = (int)((level.deathDelayDuration + level.returnToOriginDuration + 2f * crossing) / Aviary.FrameTime) + 10;
        aviary.Game.RunUntil(() => !red.isDead, maxFrames: frames);
        Assert.False(red.isDead);
        // It rejoined as the column reached it, moving towards its side.
        Assert.True(level.currSpeed > 0f);
        // Found in one frame, back in flight at the next physics step.
        Assert.InRange(level.currX - red.beginPosition.X, -0.01f, 2f * xSpeed * Aviary.FrameTime + 0.01f);
        aviary.Run(0.1f);
        Assert.Equal(level.currX, red.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_protected_bird_bounces_off_a_spike_and_loses_its_protection_a_moment_later()
    {
        using var aviary = new Aviary();
        aviary.StartPlaying(2);
        aviary.ClearField();
        var red = aviary.Bird(Player.RED);
        red.isInvulnerable = true;
        // Cleared so that the later check can only be met by the bounce itself.
        red.jumping = false;
        Spike(aviary, red);
        Assert.False(red.isDead);
        Assert.True(red.jumping);
        // The two waits bracket the end of the protection: still on after 0.1 s, gone by 0.25 s in
        // all.
        aviary.Run(0.1f);
        Assert.True(red.isInvulnerable);
        aviary.Run(0.15f);
        Assert.False(red.isInvulnerable);
        Assert.False(red.isDead);
    }

    [Fact]
    public void A_spike_kills_glides_the_bird_home_and_blinks_it_back_protected()
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(2);
        aviary.ClearField();
        // The countdown's last sound has ended.
        aviary.Run(0.5f);
        var red = aviary.Bird(Player.RED);
        Spike(aviary, red);
        Assert.True(red.isDead);
        Assert.True(red.deadBird!.ActiveSelf);
        // A dead bird is kinematic, so gravity does not pull it off its glide; it turns dynamic
        // again when it rejoins.
        Assert.Equal(RigidbodyType2D.Kinematic, red.rigidbody2d!.BodyType);
        aviary.Game.Frame();
        Assert.Contains("happybirds/death", aviary.SoundsPlayed);
        aviary.Run(level.deathDelayDuration + level.returnToOriginDuration + 0.1f);
        Assert.Equal(red.beginPosition, red.Transform.Position);
        // Reaching home is not enough to revive it: it stays dead there until the column arrives.
        aviary.Game.RunUntil(() => !red.isDead, maxFrames: 1000);
        Assert.True(red.isInvulnerable);
        Assert.Equal(RigidbodyType2D.Dynamic, red.rigidbody2d.BodyType);
        aviary.Game.RunUntil(() => !red.isInvulnerable, maxFrames: 1000);
        // Gives the blinking time to end, after which the bird must be fully opaque again.
        aviary.Run(0.3f);
        Assert.Equal(1f, red.group!.alfa);
        Assert.True(red.normalBird!.ActiveSelf || red.jumpingBird!.ActiveSelf);
    }

    /// <summary>
    /// Alone, only red jumps, as blue is the computer's. With two players the key moves both birds,
    /// and with three it moves none.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { Player.RED })]
    [InlineData(2, new[] { Player.RED, Player.BLUE })]
    [InlineData(3, new Player[0])]
    public void The_space_key_jumps_every_persons_bird_where_it_is_no_seats_own_key(int count, Player[] jumped)
    {
        using var aviary = new Aviary();
        var level = aviary.StartPlaying(count);
        aviary.ClearField();
        // No bird may still be in its opening jump when the key goes down, or the jumping flag
        // would count it as an answer to the key.
        aviary.Run(0.2f);
        // The computer is stopped so that a jump of its own cannot pass for one made by the key.
        level.bot!.isActive = false;
        var counts = level.birds.ToDictionary(b => b.color, _ => 0);
        aviary.Game.Input.PressKey(KeyCode.Space);
        aviary.Game.Frame();
        foreach (var bird in level.birds.Where(b => b.jumping)) counts[bird.color]++;
        aviary.Game.Input.ReleaseKey(KeyCode.Space);
        Assert.Equal(jumped, level.birds.Where(b => counts[b.color] > 0).Select(b => b.color));
    }

    [Fact]
    public void A_seats_button_jumps_its_own_bird_only_while_play_is_on()
    {
        using var aviary = new Aviary();
        var level = aviary.StartMatch(3);
        // Pressed during the countdown, where it must have no effect.
        aviary.Press(Player.GREEN);
        Assert.DoesNotContain("happybirds/jump", aviary.SoundsPlayed);
        aviary.Game.RunUntil(() => level.inizializzato, maxFrames: 2000);
        aviary.Run(0.5f);
        // Play may already have made jump sounds, so the press is measured as one more than this
        // count.
        int jumps = aviary.SoundsPlayed.Count(s => s == "happybirds/jump");
        var green = aviary.Bird(Player.GREEN);
        float before = green.Transform.Position.Y;
        aviary.Press(Player.GREEN);
        aviary.Game.Frame();
        Assert.Equal(jumps + 1, aviary.SoundsPlayed.Count(s => s == "happybirds/jump"));
        // Green flies upside down: its jump pushes it down.
        Assert.True(green.rigidbody2d!.Velocity.Y < 0f);
    }

    /// <summary>
    /// Hands the bird a collider found under the floor, as if it had just touched it, so no test
    /// has to steer a bird into a spike.
    /// </summary>
    internal static void Spike(Aviary aviary, Bird bird) =>
        bird.OnTriggerEnter2D(aviary.Level.floor!.GetComponentInChildren<BoxCollider2D>()!);
}
