using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Astronavi;

namespace Velmora.Quillmates.Minigames.Tests.Astronavi;

public class AstronaviStarTests
{
    /// <summary>A delayed call fires at the first step past its delay, and the tween clock starts a frame late.</summary>
    const float Slack = 5 * Spazio.FrameTime;

    /// <summary>
    /// Nothing shows during the countdown, and the first star is out 2 to 5 s after it and collectable
    /// once grown, whatever the draw: a first call landing in the countdown would be hidden and never
    /// come again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(13)]
    [InlineData(21)]
    [InlineData(34)]
    public void The_first_star_is_collectable_within_five_seconds_and_its_growth_after_the_countdown(int seed)
    {
        using var spazio = new Spazio(seed);
        var level = spazio.StartMatch(2);
        while (!level.inizializzato)
        {
            Assert.False(level.star1!.ActiveSelf);
            spazio.Game.Frame();
        }

        float t = 0f, shown = -1f, collectable = -1f;
        while (collectable < 0f && t < 10f)
        {
            spazio.Game.Frame();
            t += Spazio.FrameTime;
            if (shown < 0f && level.star1!.ActiveSelf) shown = t;
            if (level.star1Collider!.Enabled) collectable = t;
        }
        Assert.InRange(shown, ControllerAstronavi.AttesaStellaMinima, ControllerAstronavi.AttesaStellaMassima + Slack);
        Assert.InRange(collectable, shown + level.velocitaEntrata - Spazio.FrameTime, ControllerAstronavi.AttesaStellaMassima + level.velocitaEntrata + Slack);
    }

    /// <summary>
    /// A pickup scores one, switches the star's trigger off at once, shrinks the star away and brings the
    /// next one 2 to 5 s later, clear of every ship and of the other star.
    /// </summary>
    [Fact]
    public void A_pickup_scores_hides_the_star_and_the_next_comes_two_to_five_seconds_later_clear_of_the_ships()
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(4);
        spazio.HoldBlackHole();
        spazio.WaitForStar1();
        var red = spazio.Ship(Player.RED);
        var first = level.star1!.Transform.Position;
        spazio.Place(red, first);
        spazio.Game.Frame();

        Assert.Equal(1, spazio.Score(Player.RED));
        Assert.False(level.star1Collider!.Enabled);
        Assert.Equal(first, level.collectStarEffect!.Transform.Position);
        Assert.Equal(Player.RED.GetColor(), level.collectStarEffect.Main.StartColor.Color);
        Assert.Contains(spazio.Game.Sounds.Played, s => s.Clip.Name == "astronavi/pickup");
        spazio.Run(level.velocitaUscita + 0.05f);
        Assert.False(level.star1.ActiveSelf);

        float t = level.velocitaUscita + 0.05f;
        while (!level.star1.ActiveSelf && t < 6f)
        {
            spazio.Game.Frame();
            t += Spazio.FrameTime;
        }
        Assert.InRange(t, ControllerAstronavi.AttesaStellaMinima, ControllerAstronavi.AttesaStellaMassima + Slack);
        var next = level.star1.Transform.Position;
        foreach (var ship in level.playerList)
        {
            var at = ship.Transform.Position;
            Assert.True(Vector2.Distance(new Vector2(next.X, next.Y), new Vector2(at.X, at.Y)) >= level.distanceStarAndShip);
            Assert.True(Vector3.Distance(next, at) > level.circleDetectionSize);
        }
        var other = level.star2!.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(next.X, next.Y), new Vector2(other.X, other.Y)) >= level.distanceBetweenStars);
    }

    /// <summary>The winning pickup ends the match at once and no star follows it.</summary>
    [Fact]
    public void The_winning_pickup_ends_the_match_and_schedules_no_star()
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(2);
        spazio.HoldBlackHole();
        spazio.Host.scores!.Set(Player.BLUE, level.punteggioPerVincere - 1);
        spazio.WaitForStar1();
        int placements = spazio.Warnings("called");
        spazio.Place(spazio.Ship(Player.BLUE), level.star1!.Transform.Position);
        spazio.Game.Frame();

        Assert.True(level.vinto);
        Assert.False(level.canTap);
        Assert.Equal(level.punteggioPerVincere, spazio.Score(Player.BLUE));
        spazio.Run(6f);
        Assert.False(level.star1.ActiveSelf);
        Assert.Equal(placements, spazio.Warnings("called"));
    }

    /// <summary>
    /// Two ships reach the star in the same step: the first to be told takes it, and a touch reported after
    /// that, with the trigger already off, is ignored, so one point is scored and one next star comes. A
    /// touch of a star still growing is ignored as well.
    /// </summary>
    [Fact]
    public void Two_ships_on_one_star_in_one_step_score_once_and_bring_one_next_star()
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(2);
        spazio.HoldBlackHole();
        spazio.WaitForStar1();
        var star = level.star1!.Transform.Position;
        spazio.Place(spazio.Ship(Player.RED), star + new Vector3(-0.3f, 0f, 0f));
        spazio.Place(spazio.Ship(Player.BLUE), star + new Vector3(0.3f, 0f, 0f));
        int placements = spazio.Warnings("called");
        spazio.Game.Frame();
        Assert.Equal(1, spazio.Score(Player.RED) + spazio.Score(Player.BLUE));
        var late = spazio.Score(Player.RED) == 1 ? Giocatore.BLU : Giocatore.ROSSO;
        level.PrendiStella(level.star1.Transform, late);

        Assert.Equal(1, spazio.Score(Player.RED) + spazio.Score(Player.BLUE));
        spazio.Game.RunUntil(() => level.star1.ActiveSelf, maxFrames: 400);
        level.PrendiStella(level.star1.Transform, late);
        Assert.Equal(1, spazio.Score(Player.RED) + spazio.Score(Player.BLUE));
        spazio.Run(5.2f);
        Assert.Equal(placements + 1, spazio.Warnings("called"));
    }

    /// <summary>Star 2 takes part only when the yellow ship stays, that is with four players.</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_second_star_comes_only_with_four_players(int players, bool second)
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(players);
        Assert.Equal(second, level.spawnStar2);
        spazio.Run(5f + level.velocitaEntrata + 0.1f);
        Assert.True(level.star1!.ActiveSelf);
        Assert.Equal(second, level.star2!.ActiveSelf);
        Assert.Equal(second, level.star2Collider!.Enabled);
        Assert.Equal(second ? 1 : 0, spazio.Services.Lines(LogSeverity.Warning).Count(l => l.StartsWith("2 Decided to Stay at: ")));
    }

    /// <summary>Star 2 is scored like star 1, with its own trigger, burst and next call.</summary>
    [Fact]
    public void The_second_star_scores_with_its_own_trigger_and_burst()
    {
        using var spazio = new Spazio();
        var level = spazio.StartPlaying(4);
        spazio.HoldBlackHole();
        spazio.Game.RunUntil(() => level.star2Collider!.Enabled, maxFrames: 400);
        var where = level.star2!.Transform.Position;
        spazio.Place(spazio.Ship(Player.YELLOW), where);
        spazio.Game.Frame();

        Assert.Equal(1, spazio.Score(Player.YELLOW));
        Assert.False(level.star2Collider!.Enabled);
        Assert.Equal(where, level.collectStarEffect2!.Transform.Position);
        Assert.Equal(Player.YELLOW.GetColor(), level.collectStarEffect2.Main.StartColor.Color);
        spazio.Game.RunUntil(() => level.star2Collider.Enabled, maxFrames: 400);
        Assert.True(level.star2.ActiveSelf);
    }

    [Fact]
    public void Burst_colours_are_the_four_seats_and_any_other_seat_is_refused()
    {
        using var spazio = new Spazio();
        var level = spazio.StartMatch(4);
        Assert.Equal(
            [Player.RED.GetColor(), Player.BLUE.GetColor(), Player.GREEN.GetColor(), Player.YELLOW.GetColor()],
            new[] { Giocatore.ROSSO, Giocatore.BLU, Giocatore.GREEN, Giocatore.YELLOW }.Select(level.GetEffectColor));
        var refused = Assert.ThrowsAny<Exception>(() => level.GetEffectColor(Giocatore.RED2));
        Assert.Equal("Invalid player: RED2", refused.Message);
    }
}
