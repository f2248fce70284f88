using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Traffico;

namespace Velmora.Quillmates.Minigames.Tests.Traffico;

public class TrafficoOutsTests
{
    /// <summary>Two lives: the 0.8 shade at the first hit, the 0.5 shade at the second, the explosion at the third; a hit while invincible costs nothing.</summary>
    [Fact]
    public void Traffic_takes_a_shade_per_hit_ignores_hits_while_invincible_and_explodes_the_third()
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(2);
        strada.ClearTraffic();
        var car = strada.Car(Player.RED);
        var colour = Player.RED.GetColor();

        strada.Ram(car);
        Assert.Equal((1, true), (car.vite, car.invincibile));
        Assert.Equal(new Color(colour.r * 0.8f, colour.g * 0.8f, colour.b * 0.8f, 1f), car.meshMacchinina!.Color);
        strada.Ram(car, 1);
        Assert.Equal(1, car.vite);

        strada.Run(car.tempoInvincibile + 0.1f);
        Assert.False(car.invincibile);
        strada.Ram(car, 2);
        Assert.Equal(0, car.vite);
        Assert.Equal(new Color(colour.r * 0.5f, colour.g * 0.5f, colour.b * 0.5f, 1f), car.meshMacchinina.Color);
        Assert.False(car.isEsplodendo);

        strada.Run(car.tempoInvincibile + 0.1f);
        strada.Ram(car, 3);
        Assert.True(car.isEsplodendo);
        Assert.Equal(1, strada.Score(Player.BLUE));
    }

    /// <summary>Four cars out one by one: each out scores every car still racing, so the ranking is 0, 1, 2, 3, and the match ends once.</summary>
    [Fact]
    public void Four_cars_out_in_turn_score_0_1_2_3_and_the_match_ends_after_the_last_fall()
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(4);
        strada.ClearTraffic();
        strada.Car(Player.GREEN).Cadi();
        strada.Run(1f);
        strada.Car(Player.YELLOW).Esplodi();
        strada.Run(1f);
        strada.Car(Player.BLUE).Cadi();
        Assert.True(level.partitaChiusa);
        Assert.Equal(0f, level.velocitaCorsa);
        Assert.False(level.vinto);

        strada.Run(strada.Car(Player.BLUE).velocitaCaduta + 0.05f);
        Assert.True(level.vinto);
        strada.Car(Player.RED).Cadi();
        strada.Run(1.5f);
        Assert.Equal((3, 2, 0, 1), (strada.Score(Player.RED), strada.Score(Player.BLUE), strada.Score(Player.GREEN), strada.Score(Player.YELLOW)));
        strada.Game.RunUntil(() => strada.LevelActions.Contains("level_finished"), maxFrames: 2000);
        strada.Run(1f);
        Assert.Single(strada.LevelActions, a => a == "level_finished");
    }

    /// <summary>
    /// The last two out in one frame end the match; a car that follows another out during its fall keeps
    /// the point it had; the survivor drifting out after the end scores nothing and the victory still comes.
    /// </summary>
    [Fact]
    public void Outs_close_together_keep_their_points_and_end_the_match_once()
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(3);
        strada.ClearTraffic();
        strada.Car(Player.GREEN).Cadi();
        strada.Game.Frame();
        strada.Car(Player.BLUE).Cadi();
        strada.Car(Player.RED).Cadi();
        Assert.Equal((2, 1, 0), (strada.Score(Player.RED), strada.Score(Player.BLUE), strada.Score(Player.GREEN)));
        Assert.True(level.partitaChiusa);

        strada.Run(2f);
        Assert.True(level.vinto);
        Assert.Equal((2, 1, 0), (strada.Score(Player.RED), strada.Score(Player.BLUE), strada.Score(Player.GREEN)));
        strada.Game.RunUntil(() => strada.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Single(strada.LevelActions, a => a == "level_finished");
    }

    /// <summary>The survivor pushed into the river after the end: nobody scores, the victory waits for its splash.</summary>
    [Fact]
    public void A_survivor_that_drifts_out_after_the_end_scores_nothing_and_the_victory_waits_for_its_fall()
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(2);
        strada.ClearTraffic();
        var red = strada.Car(Player.RED);
        strada.Car(Player.BLUE).Cadi();
        strada.Game.Frame();
        red.myRigid!.Velocity = new Vector2(0f, -12f);
        strada.Run(0.4f);
        Assert.True(red.isCadendo);
        Assert.False(level.vinto);
        strada.Run(1f);
        Assert.True(level.vinto);
        Assert.Equal((1, 0), (strada.Score(Player.RED), strada.Score(Player.BLUE)));
    }

    /// <summary>Two cars in contact are pushed apart, each with its own force, and take no joystick while bumped.</summary>
    [Fact]
    public void Two_cars_that_touch_are_bumped_apart_and_take_no_input_while_the_bump_runs()
    {
        using var strada = new Strada();
        strada.StartPlaying(2);
        strada.ClearTraffic();
        var red = strada.Car(Player.RED);
        var blue = strada.Car(Player.BLUE);
        red.myRigid!.Position = new Vector2(0f, -0.5f);
        blue.myRigid!.Position = new Vector2(0f, 0.5f);
        blue.myRigid.Velocity = new Vector2(0f, -4f);
        strada.Game.RunUntil(() => blue.isImbizzarrito, maxFrames: 20);
        Assert.True(red.isImbizzarrito && blue.isImbizzarrito);
        Assert.False(red.canTap || blue.canTap);
        Assert.True(red.myRigid!.Velocity.Y < 0f && blue.myRigid!.Velocity.Y > 0f);
        strada.Run(red.tempoImbizzarrito + 0.1f);
        Assert.True(red.canTap && blue.canTap);
    }
}

public class TrafficoTeamOutsTests
{
    /// <summary>In the team match each out scores every car still racing for its team, and the last car out ends the match.</summary>
    [Fact]
    public void A_team_match_ends_when_one_car_is_left()
    {
        using var strada = new Strada();
        var level = strada.StartPlaying(22);
        strada.ClearTraffic();
        foreach (var seat in new[] { Player.BLUE2, Player.RED2, Player.BLUE })
        {
            strada.Car(seat).Cadi();
            strada.Run(1f);
        }
        Assert.True(level.vinto);
        Assert.Equal((4, 2), (strada.Score(Player.RED), strada.Score(Player.BLUE)));
        strada.Game.RunUntil(() => strada.LevelActions.Contains("level_finished"), maxFrames: 2000);
        Assert.Single(strada.LevelActions, a => a == "level_finished");
    }

    /// <summary>
    /// The victory (its winner particles) shows 0.3 s after the last out has played: the splash at the end of
    /// a fall, or the wreck's step of an explosion. Nothing after that, such as the engines fading, holds it up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_victory_shows_three_tenths_of_a_second_after_the_last_out(bool explodes)
    {
        using var strada = new Strada();
        strada.StartPlaying(22);
        strada.ClearTraffic();
        foreach (var seat in new[] { Player.BLUE2, Player.RED2 })
        {
            strada.Car(seat).Cadi();
            strada.Run(1f);
        }
        var last = strada.Car(Player.BLUE);
        double start = strada.Game.Clock.Now;
        if (explodes) last.Esplodi();
        else last.Cadi();
        bool Shown() => strada.Host.victoryViewsByPlayer.Values.Any(view => view._victoryParticles.Any(p => p is { ActiveInHierarchy: true }));
        strada.Game.RunUntil(Shown, maxFrames: 200);

        double outPlayed = explodes ? 0.05 : last.velocitaCaduta - 0.05;
        Assert.InRange(strada.Game.Clock.Now - start, outPlayed + 0.3 - 1e-3, outPlayed + 0.3 + Strada.FrameTime + 1e-3);
    }
}
