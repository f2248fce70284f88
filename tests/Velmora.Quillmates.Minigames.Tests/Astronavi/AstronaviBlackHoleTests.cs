using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

public class AstronaviBlackHoleTests
{
    /// <summary>
    /// Away first; after its time away it grows in with its hum fading up, and pulls only once grown; after
    /// its stay the pull stops at once, and the hole goes when its hum has faded out.
    /// </summary>
    [Fact]
    public void The_black_hole_comes_and_goes_on_its_clock_and_pulls_only_once_grown()
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(2);
        var hole = level.blackHole!;
        Assert.False(hole.ActiveSelf);
        spazio.Game.RunUntil(() => hole.ActiveSelf, maxFrames: 1000);
        float away = Time.GameTime;
        Assert.False(level.blackHoleCollider!.Enabled);
        Assert.True(hole.Transform.LocalScale.X < 0.2f);

        spazio.Run(level.velocitaEntrata - 0.1f);
        Assert.False(level.blackHoleCollider.Enabled);
        spazio.Run(0.15f);
        Assert.True(level.blackHoleCollider.Enabled);
        Assert.Equal(1f, hole.Transform.LocalScale.X, 2);
        spazio.Run(2f * level.velocitaEntrata);
        Assert.Equal(1f, level.suonoBucoNero!.Volume, 2);

        spazio.Game.RunUntil(() => !level.blackHoleCollider.Enabled, maxFrames: 1000);
        float stayed = Time.GameTime - away;
        Assert.InRange(stayed, level.tempoRimaneBucoNero, level.tempoRimaneBucoNero + 0.05f);
        Assert.True(hole.ActiveSelf);
        spazio.Run(2f * level.velocitaUscita + 0.05f);
        Assert.False(hole.ActiveSelf);
        Assert.Equal(0f, level.suonoBucoNero.Volume, 3);
    }

    /// <summary>A ship at rest beside the hole drifts in while the pull is on, and stays put while it is off.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resting_ship_is_pulled_in_only_while_the_black_hole_pulls(bool pulling)
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(2);
        level.movimentoAsteroide!.isPlaying = false;
        if (pulling) spazio.Game.RunUntil(() => level.blackHoleCollider!.Enabled, maxFrames: 1000);
        var centre = level.blackHole!.Transform.Position;
        var red = spazio.Ship(Player.RED);
        spazio.Place(red, centre + new Vector3(1.5f, 0f, 0f));
        spazio.Run(0.4f);
        if (pulling) Assert.True(red.Transform.Position.X < centre.X + 1.3f);
        else Assert.Equal(centre.X + 1.5f, red.Transform.Position.X, 3);
    }
}
