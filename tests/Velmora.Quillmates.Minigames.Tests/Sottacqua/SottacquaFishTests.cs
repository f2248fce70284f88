using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Sottacqua;

namespace Velmora.Quillmates.Minigames.Tests.Sottacqua;

public class SottacquaFishTests
{
    /// <summary>Fish of seats that do not play remove themselves; the others start with full life and their heading.</summary>
    [Theory]
    [InlineData(1, new[] { Player.RED, Player.BLUE })]
    [InlineData(2, new[] { Player.RED, Player.BLUE })]
    [InlineData(3, new[] { Player.RED, Player.BLUE, Player.GREEN })]
    [InlineData(4, new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })]
    public void Each_count_keeps_the_fish_of_its_seats_with_full_life_and_a_starting_heading(int players, Player[] kept)
    {
        using var mare = new Mare();
        var level = mare.StartMatch(players);
        foreach (var seat in new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })
        {
            var fish = mare.Fish(seat);
            Assert.Equal(kept.Contains(seat), (bool)fish);
            if (!fish) continue;
            Assert.Equal(SottacquaTemplate.VitaMassima, mare.Score(seat));
            Assert.True(fish.isAlive);
            float down = seat is Player.BLUE or Player.GREEN ? -1f : 1f;
            Assert.Equal(new Vector3(0f, down, 0f), fish.DirezioneAttuale);
        }
        Assert.Equal(kept.Length, level.playersInGame.Count(f => f));
        Assert.Equal(players == 1, level.CPU);
        Assert.Equal(players != 1, level.controlliGiocatoreCPU!.ActiveSelf);
    }

    /// <summary>
    /// A stick let back into its dead zone publishes a zero direction; the fish keeps the heading it had
    /// instead of swinging round to face up.
    /// </summary>
    [Fact]
    public void A_stick_in_its_dead_zone_keeps_the_last_heading()
    {
        using var mare = new Mare();
        mare.StartPlaying(2);
        mare.ClearCourse();
        var fish = mare.Fish(Player.RED);
        mare.Steer(Player.RED, Vector2.UnitX);
        mare.Run(1f);
        Assert.Equal(1f, fish.pesce!.Up.X, 2);

        var joystick = fish.playerJoystick!;
        joystick.SetDaComandi(new Vector2(0.02f, 0f), true);
        mare.Run(1f);
        Assert.True(joystick.isPremuto);
        Assert.Equal(Vector2.Zero, joystick.direzione);
        Assert.Equal(Vector3.UnitX, Vector3.Normalize(fish.DirezioneAttuale));
        Assert.Equal(1f, fish.pesce.Up.X, 2);
    }

    /// <summary>The stick turns the fish, but the push follows the way it faces now, scaled by the deflection.</summary>
    [Fact]
    public void The_push_follows_the_facing_and_the_deflection()
    {
        using var mare = new Mare();
        mare.StartPlaying(2);
        mare.ClearCourse();
        var fish = mare.Fish(Player.RED);
        mare.Place(fish, new Vector2(0f, 0f));
        fish.Muovi(new Vector2(0.5f, 0f));
        mare.Game.Frame();
        var half = fish.rigidbodyPesce!.Velocity;
        Assert.True(half.Y > 0f, "still facing up, the first push goes up");
        Assert.Equal(0f, half.X, 4);
        mare.Place(fish, new Vector2(0f, 0f));
        fish.Muovi(new Vector2(1f, 0f));
        mare.Game.Frame();
        Assert.Equal(2f * half.Length(), fish.rigidbodyPesce.Velocity.Length(), 3);

        fish.rigidbodyPesce.Velocity = new Vector2(30f, 40f);
        fish.LimitaVelocita();
        Assert.Equal(new Vector2(3f, 4f), fish.rigidbodyPesce.Velocity);
    }

    /// <summary>A lagging fish is held 2 units right of the screen's left edge, its height kept.</summary>
    [Fact]
    public void A_lagging_fish_is_held_two_units_right_of_the_left_edge()
    {
        using var mare = new Mare();
        var level = mare.StartPlaying(2);
        mare.ClearCourse();
        mare.Run(2f);
        var fish = mare.Fish(Player.RED);
        float edge = mare.LeftEdge;
        mare.Place(fish, new Vector2(edge - 3f, -3f));
        mare.Game.Frame();
        Assert.Equal(edge + PesceSottacqua.MargineBordoSinistro, fish.rigidbodyPesce!.Position.X, 2);
        Assert.Equal(-3f, fish.rigidbodyPesce.Position.Y, 2);
        Assert.True(level.containerCamera!.Position.X > 2f);
    }

    /// <summary>Out: dead eye shown, joystick off, collider a trigger, shrunk away.</summary>
    [Fact]
    public void A_fish_out_shows_its_dead_eye_and_shrinks_away_as_a_trigger()
    {
        using var mare = new Mare();
        mare.StartPlaying(3);
        mare.ClearCourse();
        var fish = mare.Fish(Player.GREEN);
        mare.Host.UpdateScore(Player.GREEN, 0);
        mare.Game.Frame();
        Assert.False(fish.isAlive);
        Assert.True(fish.deadEye!.ActiveSelf);
        Assert.True(fish.fishCollider!.IsTrigger);
        Assert.False(fish.playerJoystick!.IsInteractable());
        mare.Run(SottacquaTemplate.DeathAnimation + 0.1f);
        Assert.Equal(0f, fish.Transform.LocalScale.X, 3);
    }
}
