using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Minigames.Tests.Common;
using Velmora.Quillmates.Pittura;

namespace Velmora.Quillmates.Minigames.Tests.Pittura;

public class PitturaPowerUpTests
{
    /// <summary>
    /// With a wait of exactly 1 s the power-up lands 1 s into play, away from the red and blue rollers and
    /// inside its area; none follows while it lies there; once picked up the next wait counts from 0; and
    /// none is placed in the last seconds, when the label shows 2 or less.
    /// </summary>
    [Fact]
    public void Power_ups_come_after_their_wait_one_at_a_time_and_not_in_the_last_seconds()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(2, tune: l =>
        {
            l.matchDuration = 6f;
            l.powerUpTimeLimitThreshold = new Vector2(1f, 1f);
        });
        var powerUp = level.powerUp!;
        Assert.False(powerUp.SceneObject.ActiveSelf);

        int frames = 0;
        while (!level.powerUpInGame && frames < 200) { pavimento.Game.Frame(); frames++; }
        Assert.InRange(frames * MatchStage<ControllerPittura>.FrameTime, 1f, 1.05f);
        Assert.True(powerUp.attivo);
        Assert.True(powerUp.SceneObject.ActiveSelf);
        var at = powerUp.Transform.Position;
        Assert.True(level.boxPowerUp.IsPositionInside(at));
        Assert.True(Vector3.Distance(at, level.redRoller!.Position) > ControllerPittura.DistanzaPowerUpDaiRulli);
        Assert.True(Vector3.Distance(at, level.blueRoller!.Position) > ControllerPittura.DistanzaPowerUpDaiRulli);

        pavimento.Run(1.5f);
        Assert.Equal(at, powerUp.Transform.Position);
        Assert.Equal(0f, level.timerPowerUp);

        powerUp.Raccolto(Giocatore.ROSSO);
        Assert.False(level.powerUpInGame);
        Assert.False(powerUp.attivo);
        pavimento.Run(0.9f);
        Assert.False(level.powerUpInGame);
        pavimento.Run(0.2f);
        Assert.True(level.powerUpInGame);

        // About 3.6 s in: picked up again, and the next wait would end after the label shows 2.
        powerUp.Raccolto(Giocatore.ROSSO);
        while (level.matchInProgress)
        {
            pavimento.Game.Frame();
            Assert.True(!level.powerUpInGame || level.timerMatch >= 3);
        }
        Assert.False(level.powerUpInGame);
    }

    /// <summary>A roller that drives into the power-up takes it by its kind; the pickup hides it and plays its sound.</summary>
    [Theory]
    [InlineData(PitturaPowerUp.TipoPowerUp.Velocita)]
    [InlineData(PitturaPowerUp.TipoPowerUp.Ingrandimento)]
    [InlineData(PitturaPowerUp.TipoPowerUp.Bomba)]
    public void A_roller_entering_the_power_up_takes_its_kind(PitturaPowerUp.TipoPowerUp kind)
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(2);
        var red = pavimento.Roller(Player.RED);
        var powerUp = level.powerUp!;
        level.CompariPowerUp();
        powerUp.Crea(kind);
        int played = pavimento.Game.Sounds.Played.Count;
        powerUp.Transform.Position = red.Transform.Position;
        pavimento.Game.Frames(3);

        Assert.False(powerUp.attivo);
        Assert.False(level.powerUpInGame);
        var sound = kind switch
        {
            PitturaPowerUp.TipoPowerUp.Velocita => powerUp.suonoVelocita,
            PitturaPowerUp.TipoPowerUp.Ingrandimento => powerUp.suonoIngrandimento,
            _ => powerUp.suonoBomba,
        };
        Assert.Contains(pavimento.Game.Sounds.Played.Skip(played), s => s.Clip == sound);
        Assert.Equal(kind == PitturaPowerUp.TipoPowerUp.Velocita, red.powerUpVelocita);
        Assert.Equal(kind == PitturaPowerUp.TipoPowerUp.Ingrandimento, red.powerUpIngrandimento);
        Assert.Equal(kind == PitturaPowerUp.TipoPowerUp.Bomba, red.particelleBomba!.IsPlaying || red.particelleBomba.ParticleCount > 0);
        pavimento.Run(0.5f);
        Assert.False(powerUp.SceneObject.ActiveSelf);
    }

    /// <summary>The bomb's blobs land on the painting in the roller's colour all round it.</summary>
    [Fact]
    public void The_paint_bomb_paints_round_the_roller()
    {
        using var pavimento = new Pavimento();
        var level = pavimento.StartPlaying(2);
        var red = pavimento.Roller(Player.RED);
        red.myRigid!.Position = Vector2.Zero;
        pavimento.Game.Frame();
        float before = pavimento.Painter.PercentualeColore(level.redColor, level.tolerance, false);

        red.PowerUpBomba();
        pavimento.Run(1f);

        Assert.True(pavimento.Painter.PercentualeColore(level.redColor, level.tolerance, false) > before + 0.03f);
    }

    /// <summary>
    /// A second speed pickup while the first lasts restarts its time without stacking: the same push, drag
    /// and cap, and 5 s after the second pickup everything is back to its set-up values. The grow power-up
    /// alike keeps one scale and restarts its time.
    /// </summary>
    [Fact]
    public void A_second_timed_pickup_restarts_its_time_and_does_not_stack()
    {
        using var pavimento = new Pavimento();
        pavimento.StartPlaying(2);
        var red = pavimento.Roller(Player.RED);
        var (push, drag, cap, scale) = (red.velocitaMovimentoAttuale, red.myRigid!.Drag, red.scriptLimitaVelocita!.velocitaMassima, red.Transform.LocalScale);

        red.MettiPowerUpVelocita();
        red.MettiPowerUpIngrandimento();
        pavimento.Run(3f);
        red.MettiPowerUpVelocita();
        red.MettiPowerUpIngrandimento();
        Assert.Equal((0f, 0f), (red.timerVelocita, red.timerIngrandimento));
        Assert.Equal((PitturaRollers.VelocitaDurantePowerUp, PitturaRollers.LinearDragDurantePowerUp, PitturaRollers.VelocitaMassimaDurantePowerUp),
            (red.velocitaMovimentoAttuale, red.myRigid.Drag, red.scriptLimitaVelocita.velocitaMassima));
        pavimento.Run(1f);
        Assert.Equal(PitturaRollers.ScalaIngrandimento, red.Transform.LocalScale.Y, 4);
        Assert.True(red.particelleVelocita!.IsPlaying);

        pavimento.Run(3.5f);
        Assert.True(red.powerUpVelocita && red.powerUpIngrandimento);
        pavimento.Run(1f);
        Assert.False(red.powerUpVelocita || red.powerUpIngrandimento);
        Assert.Equal((push, drag, cap), (red.velocitaMovimentoAttuale, red.myRigid.Drag, red.scriptLimitaVelocita.velocitaMassima));
        Assert.Equal(scale, red.Transform.LocalScale);
        Assert.False(red.particelleVelocita.IsPlaying);
    }
}
