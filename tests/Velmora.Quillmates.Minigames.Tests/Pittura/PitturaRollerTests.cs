using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Pittura;

namespace Velmora.Quillmates.Minigames.Tests.Pittura;

public class PitturaRollerTests
{
    /// <summary>Only the seats that play keep a roller, one frame after the game starts; a one-player match has red and blue.</summary>
    [Theory]
    [InlineData(1, new[] { Player.RED, Player.BLUE })]
    [InlineData(2, new[] { Player.RED, Player.BLUE })]
    [InlineData(3, new[] { Player.RED, Player.BLUE, Player.GREEN })]
    [InlineData(4, new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })]
    public void Rollers_of_absent_seats_are_gone_one_frame_in(int count, Player[] kept)
    {
        using var pavimento = new Pavimento();
        pavimento.StartMatch(count);
        pavimento.Game.Frame();
        var rollers = pavimento.Host.game!.GetComponentsInChildren<RulloPittura>();

        Assert.Equal(kept, rollers.Select(r => r.giocatore.ToPlayer()).Order().ToArray());
        Assert.All(rollers, r => Assert.True(r.inizializzato));
        pavimento.Game.RunUntil(() => pavimento.Level.matchInProgress, maxFrames: 1000);
        Assert.Equal(kept.Length, pavimento.Level.playerHandler!.everyPlayerInGame.Count);
    }

    /// <summary>
    /// The drive pushes where the body points, not where the stick does: with the body facing right and
    /// the stick held up, the first push is mostly to the right while the body turns up; the drum scrolls
    /// with the stick's length and stops on release. Before the countdown ends the stick does nothing.
    /// </summary>
    [Fact]
    public void The_drive_follows_the_body_as_it_turns_toward_the_stick()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartMatch(2);
        pavimento.Game.Frame();
        var red = pavimento.Roller(Player.RED);
        var start = red.Transform.Position;
        red.Muovi(Vector2.UnitY);
        pavimento.Game.Frame();
        Assert.Equal(start, red.Transform.Position);

        pavimento.Game.RunUntil(() => level.matchInProgress, maxFrames: 1000);
        Assert.Equal(1f, red.meshRullo!.Forward.X, 3);
        pavimento.Steer(Player.RED, Vector2.UnitY);
        pavimento.Game.Frames(4);
        var v = red.myRigid!.Velocity;
        Assert.True(v.X > 0f && v.X > v.Y, $"velocity {v}");
        // The stick's length as the joystick gives it, times the scroll factor.
        Assert.Equal(pavimento.Joystick(Player.RED).direzione.Length() * red.velocitaRotazioneTexture, red.materialeRullo!.GetFloat(RulloPittura.ProprietaVelocita), 4);
        Assert.True(red.materialeRullo.GetFloat(RulloPittura.ProprietaVelocita) > 0f);

        pavimento.Run(1f);
        Assert.Equal(1f, red.meshRullo.Forward.Y, 2);
        // Capped each step before the step's own push.
        Assert.InRange(red.myRigid.Velocity.Length(), PitturaRollers.VelocitaMassima - 0.3f, PitturaRollers.VelocitaMassima + 0.1f);
        Assert.True(red.myRigid.Velocity.Y > 0f);

        red.Muovi(new Vector2(0.5f, 0f));
        Assert.Equal(0.5f * red.velocitaRotazioneTexture, red.materialeRullo.GetFloat(RulloPittura.ProprietaVelocita), 4);
        red.Muovi(Vector2.Zero);
        Assert.Equal(0.5f * red.velocitaRotazioneTexture, red.materialeRullo.GetFloat(RulloPittura.ProprietaVelocita), 4);
        pavimento.Steer(Player.RED, Vector2.Zero);
        pavimento.Game.Frames(2);
        Assert.Equal(0f, red.materialeRullo.GetFloat(RulloPittura.ProprietaVelocita));
    }

    /// <summary>Each roller paints its own copy of the material, so one drum's scroll leaves the others still.</summary>
    [Fact]
    public void Each_roller_scrolls_its_own_material()
    {
        using var pavimento = new Pavimento();
        pavimento.StartPlaying(2);
        var red = pavimento.Roller(Player.RED);
        var blue = pavimento.Roller(Player.BLUE);
        red.Muovi(Vector2.UnitX);

        Assert.NotSame(red.materialeRullo, blue.materialeRullo);
        Assert.Same(red.materialeRullo, red.meshTextureRullo!.SharedMaterial);
        Assert.Equal(0f, blue.materialeRullo!.GetFloat(RulloPittura.ProprietaVelocita));
        Assert.Equal(Player.RED.GetColor(), red.spriteRullo!.Color);
    }

    /// <summary>After the clock's end the sticks do nothing and the drums stop.</summary>
    [Fact]
    public void After_the_end_the_rollers_stop_taking_the_stick()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(2, tune: l => l.matchDuration = 1f);
        var red = pavimento.Roller(Player.RED);
        pavimento.Steer(Player.RED, Vector2.UnitX);
        pavimento.Game.RunUntil(() => !level.matchInProgress, maxFrames: 200);
        pavimento.Run(1f);
        red.myRigid!.Velocity = Vector2.Zero;
        pavimento.Game.Frames(3);

        Assert.Equal(Vector2.Zero, red.myRigid.Velocity);
        Assert.Equal(0f, red.materialeRullo!.GetFloat(RulloPittura.ProprietaVelocita));
    }
}
