using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Astronavi;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

public class AstronaviShipTests
{
    static readonly Vector2 corner = AstronaviTemplate.AngoloAltoDx;

    /// <summary>One wrap per call for a ship past an edge, tested top, bottom, right, left; a corner wraps y first; on an edge is inside.</summary>
    [Theory]
    [InlineData(1f, 5.51f, 1f, -5.5f)]
    [InlineData(1f, 6f, 1f, -5.5f)]
    [InlineData(-2f, -5.6f, -2f, 5.5f)]
    [InlineData(9.45f, 1f, -9.4f, 1f)]
    [InlineData(-9.6f, -1f, 9.4f, -1f)]
    [InlineData(9.6f, 5.7f, 9.6f, -5.5f)]
    [InlineData(-9.6f, -5.7f, -9.6f, 5.5f)]
    [InlineData(9.3f, 5.4f, 9.3f, 5.4f)]
    [InlineData(1f, 5.5f, 1f, 5.5f)]
    [InlineData(-9.4f, -5.5f, -9.4f, -5.5f)]
    public void The_arena_wraps_a_ship_to_the_far_edge(float x, float y, float wrappedX, float wrappedY)
    {
        // The table is written for these corners.
        Assert.Equal(new Vector2(9.4f, 5.5f), corner);
        using var spazio = new Spazio();
        spazio.StartMatch(2);
        var ship = spazio.Ship(Player.RED);
        ship.trailAurea!.AddPosition(new Vector3(x - 0.1f, y - 0.1f, 0f));
        int points = ship.trailAurea.PositionCount;
        ship.Transform.Position = new Vector3(x, y, 0f);
        ship.Teletrasporto();
        Assert.Equal(new Vector3(wrappedX, wrappedY, 0f), ship.Transform.Position);
        Assert.Equal(x != wrappedX || y != wrappedY ? 0 : points, ship.trailAurea.PositionCount);
    }

    /// <summary>
    /// Through a corner: y wraps in one frame, x in the next. A ship put on the far edges stays there through
    /// frames that run no physics step, rather than wrapping straight back.
    /// </summary>
    [Fact]
    public void A_ship_through_a_corner_wraps_y_then_x_and_then_stays_on_the_far_edges()
    {
        using var spazio = new Spazio();
        spazio.StartMatch(2);
        var ship = spazio.Ship(Player.RED);
        ship.Transform.Position = new Vector3(9.6f, 5.6f, 0f);
        ship.Teletrasporto();
        Assert.Equal(new Vector3(9.6f, -5.5f, 0f), ship.Transform.Position);
        ship.Teletrasporto();
        Assert.Equal(new Vector3(-9.4f, -5.5f, 0f), ship.Transform.Position);
        ship.Teletrasporto();
        Assert.Equal(new Vector3(-9.4f, -5.5f, 0f), ship.Transform.Position);
    }

    /// <summary>
    /// Holding the stick fires the engine along it and turns the body to face it; letting go stops the
    /// thrust and the hum fades at 3 a second. During the countdown a held stick gives no thrust.
    /// </summary>
    [Fact]
    public void Holding_the_stick_fires_the_engine_along_it_and_letting_go_stops_it()
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(2);
        var red = spazio.Ship(Player.RED);
        spazio.Steer(Player.RED, Vector2.UnitX);
        spazio.Run(0.5f);
        Assert.True(red.motoreAcceso);
        Assert.Equal(Vector2.Zero, red.direzione);
        Assert.Equal(Vector2.Zero, red.rigid!.Velocity);
        spazio.Steer(Player.RED, Vector2.Zero);
        spazio.Game.RunUntil(() => level.inizializzato, maxFrames: 1000);
        spazio.HoldBlackHole();

        var start = red.Transform.Position;
        spazio.Steer(Player.RED, Vector2.UnitX);
        spazio.Run(0.6f);
        Assert.True(red.motoreAcceso);
        Assert.True(red.particellaMotore!.Emission.Enabled);
        Assert.Equal(1f, red.direzione.X, 2);
        Assert.Equal(0f, red.direzione.Y, 3);
        Assert.True(red.Transform.Position.X > start.X + 0.5f);
        // Read at the physics step, before it moves the body on.
        Assert.InRange(red.velocita, 0.9f * red.rigid.Velocity.Length(), red.rigid.Velocity.Length());
        Assert.Equal(1f, Vector3.Dot(red.mesh!.Up, Vector3.UnitX), 2);
        Assert.Equal(red.velocita / 20f, red.rumoreMotore!.Volume, 2);

        spazio.Steer(Player.RED, Vector2.Zero);
        spazio.Game.Frame();
        Assert.False(red.motoreAcceso);
        Assert.False(red.particellaMotore.Emission.Enabled);
        Assert.Equal(Vector2.Zero, red.direzione);
        float volume = red.rumoreMotore.Volume;
        Assert.True(volume > 0.1f);
        spazio.Game.Frame();
        Assert.Equal(volume - 3f * Spazio.FrameTime, red.rumoreMotore.Volume, 3);
        spazio.Run(1f);
        Assert.Equal(0f, red.rumoreMotore.Volume);
    }

    /// <summary>After the end a held stick keeps its last thrust direction until it is let go.</summary>
    [Fact]
    public void After_the_end_a_held_stick_keeps_its_last_direction()
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(2);
        spazio.Steer(Player.RED, Vector2.UnitY);
        spazio.Run(0.5f);
        level.GameFinished(5f, false);
        spazio.Steer(Player.RED, -Vector2.UnitX);
        spazio.Run(0.5f);
        var red = spazio.Ship(Player.RED);
        Assert.Equal(1f, red.direzione.Y, 2);
        Assert.True(red.motoreAcceso);
    }

    /// <summary>The aura and trail run from the rest colour at the lower speed to the full colour at the upper one.</summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(4.5f, 0.5f)]
    [InlineData(8f, 1f)]
    [InlineData(14f, 1f)]
    public void The_aura_glows_with_speed(float speed, float blend)
    {
        using var spazio = new Spazio();
        spazio.StartPlaying(2);
        spazio.HoldBlackHole();
        var red = spazio.Ship(Player.RED);
        red.rigid!.Drag = 0f;
        spazio.Place(red, new Vector3(-3f, 0f, 0f));
        red.rigid.Velocity = new Vector2(0f, speed);
        spazio.Game.Frame();
        var expected = red.coloreSfondo + (red.coloreAurea - red.coloreSfondo) * blend;
        foreach (var colour in new[] { red.spriteAurea!.Color, red.trailAurea!.StartColor })
        {
            Assert.Equal(expected.r, colour.r, 2);
            Assert.Equal(expected.a, colour.a, 2);
        }
    }

    /// <summary>The asteroid knocks a ship away from its centre with the knock impulse, with a burst and a thud.</summary>
    [Fact]
    public void The_asteroid_knocks_a_ship_away()
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(2);
        spazio.HoldBlackHole();
        level.movimentoAsteroide!.isPlaying = false;
        var rock = level.movimentoAsteroide.Transform.Position;
        var red = spazio.Ship(Player.RED);
        spazio.Place(red, rock + new Vector3(0f, 1.0f, 0f));
        spazio.Game.Frame();
        spazio.Game.Frame();

        Assert.True(red.rigid!.Velocity.Y > 0.8f * red.potenzaRimbalzo);
        Assert.Equal(0f, red.rigid.Velocity.X, 1);
        Assert.Contains(spazio.Game.Sounds.Played, s => s.Clip.Name == "astronavi/knock");
    }

    /// <summary>Only the seats that play keep their ship.</summary>
    [Theory]
    [InlineData(1, new[] { Player.RED, Player.BLUE })]
    [InlineData(2, new[] { Player.RED, Player.BLUE })]
    [InlineData(3, new[] { Player.RED, Player.BLUE, Player.GREEN })]
    [InlineData(4, new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })]
    public void Ships_of_seats_that_do_not_play_remove_themselves(int players, Player[] seats)
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(players);
        var left = level.playerHolderObject!.GetComponentsInChildren<Astronave>().Select(s => s.giocatore.ToPlayer());
        Assert.Equal(seats, left);
        Assert.Equal(4, level.playerList.Count);
        Assert.Equal(seats.Length, level.ReturnPlayersPosition().Count);
    }
}
