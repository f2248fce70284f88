/*
 * Follows a round from the first top knocked out to the restart, and checks how a match is set up
 * for each player count. Arena.Knock puts a top past the rim and plays one frame, so falls, the
 * round's end and the score can be checked right after it. The restart, or the victory, comes
 * about a second later, which the tests bracket by running 0.9 s and then 0.2 s. Between those two
 * moments completedTurn is true and the last top glides back to its start.
 */
using System.Numerics;
using Velmora.Quillmates.SpinTops;

namespace Velmora.Quillmates.Minigames.Tests.SpinTops;

public sealed class SpinTopsRoundTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Three_tops_two_knocked_out_the_survivor_scores_and_a_second_later_all_are_back()
    {
        // With three tops the first knock leaves two alive and the round goes on; only the second
        // leaves a single survivor and ends it.
        var level = arena.StartPlaying(3);
        arena.Knock(Player.RED);
        Assert.True(arena.Top(Player.RED).Morto);
        Assert.False(level.completedTurn);
        arena.Knock(Player.GREEN);

        Assert.True(level.completedTurn);
        Assert.Equal(Player.BLUE, level.lastPlayerAlive);
        Assert.Equal((0, 1, 0), (arena.Score(Player.RED), arena.Score(Player.BLUE), arena.Score(Player.GREEN)));
        arena.Run(0.9f);
        Assert.True(level.completedTurn);
        arena.Run(0.2f);

        Assert.False(level.completedTurn);
        Assert.Equal([Player.RED, Player.BLUE, Player.GREEN], level.playersAlive);
        Assert.True(level.flash!.ActiveSelf);
        foreach (var seat in level.playersPlaying)
        {
            var top = arena.Top(seat);
            Assert.False(top.Morto);
            Assert.True(top.SceneObject.ActiveSelf);
            Assert.True(top.collisore!.Enabled);
            // 0.9 is the scale of the three-player tuning, so this shows that the shrinking of the
            // fallen tops was undone.
            Assert.Equal(new Vector3(0.9f), top.Transform.LocalScale);
            // The tops are already free to move in the frames after the restart, so their places
            // are compared with a margin of 0.3 units.
            Assert.True(Vector3.Distance(top.InitialPosition, top.Transform.Position) < 0.3f, $"{seat} at {top.Transform.Position}");
        }
        Assert.Empty(arena.Game.Problems);
    }

    /// <summary>The top that fell last, ending the round, must not have its own fall finish in the next round.</summary>
    [Fact]
    public void The_last_top_out_stays_in_the_next_round_past_its_fall_time()
    {
        var level = arena.StartPlaying(2);
        arena.Knock(Player.RED);
        var red = arena.Top(Player.RED);
        arena.Run(1.1f);
        Assert.False(level.completedTurn);
        Assert.False(red.Morto);

        // Red's fall began before the restart. Running a whole DurataCaduta more takes the match
        // past the moment when that fall would have shrunk red, stopped its trail and switched it
        // off.
        arena.Run(SpinTop.DurataCaduta);
        Assert.True(red.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, red.Transform.LocalScale);
        Assert.True(red.trailRenderer!.Emitting);
        Assert.Equal(0.8f, red.trailRenderer.StartWidth, 3);
    }

    [Fact]
    public void A_fallen_top_shrinks_stops_its_trail_and_switches_off()
    {
        // Three tops are needed: with two, this knock would end the round and the restart would
        // bring green back before its fall was over.
        arena.StartPlaying(3);
        arena.Knock(Player.GREEN);
        var green = arena.Top(Player.GREEN);
        Assert.False(green.collisore!.Enabled);
        Assert.False(arena.Level.playersJoystick[Player.GREEN].graficaJoystick!.ActiveSelf);

        // The fall is seen in two stages: by 1.3 s the trail has stopped and the scale has gone
        // from 0.9 to under 0.5, and by 1.6 s the object is off.
        arena.Run(1.3f);
        Assert.False(green.trailRenderer!.Emitting);
        Assert.True(green.Transform.LocalScale.X < 0.5f);
        arena.Run(0.3f);
        Assert.False(green.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_winner_leaving_the_arena_on_its_glide_back_is_not_a_second_fall()
    {
        var level = arena.StartPlaying(3);
        arena.Knock(Player.RED);
        arena.Knock(Player.GREEN);
        var blue = arena.Top(Player.BLUE);
        Assert.Same(blue, level.lastSpinTopAlive);

        // This is about 9.9 units from the centre, farther than the 8 that Knock uses, so during
        // play it would count as leaving the arena.
        blue.Transform.Position = new Vector3(7f, 0f, 7f);
        arena.Run(0.1f);
        Assert.False(blue.Morto);
        Assert.True(blue.collisore!.Enabled);
        Assert.Equal([Player.BLUE], level.playersAlive);
        Assert.Equal(1, arena.Score(Player.BLUE));

        arena.Run(1f);
        Assert.Equal(3, level.playersAlive.Count);
        Assert.False(level.vinto);
        Assert.True(Vector3.Distance(blue.InitialPosition, blue.Transform.Position) < 0.3f);
    }

    [Theory]
    [InlineData(Player.RED2, Player.RED)]
    [InlineData(Player.BLUE2, Player.BLUE)]
    public void A_partner_top_wins_for_its_team_and_the_shared_score_ends_the_match(Player partner, Player team)
    {
        // The count 22 stands for two teams of two, with four seats and one score for each team.
        var level = arena.StartPlaying(22);
        Assert.Equal([Player.RED, Player.BLUE, Player.RED2, Player.BLUE2], level.playersPlaying);
        // Lowered so that two rounds decide the match: the partner brings the team to 1, then the
        // first seat brings it to 2.
        level.punteggioPerVincere = 2;
        var others = level.playersPlaying.Where(s => s != partner).ToArray();
        foreach (var seat in others) arena.Knock(seat);
        Assert.Equal(partner, level.lastPlayerAlive);
        Assert.Equal(1, arena.Score(team));
        Assert.Equal(0, arena.Score(team == Player.RED ? Player.BLUE : Player.RED));
        arena.Run(1.1f);
        Assert.False(level.vinto);

        // The next round goes to the first seat of the team: two for the team ends the match.
        foreach (var seat in level.playersPlaying.Where(s => s != team)) arena.Knock(seat);
        Assert.Equal(2, arena.Score(team));
        // The winning score is there as soon as the round ends, but vinto is set only when the
        // pause is over, at the moment a new round would otherwise start.
        arena.Run(0.9f);
        Assert.False(level.vinto);
        arena.Run(0.2f);
        Assert.True(level.vinto);
        Assert.False(level.canTap);
    }

    [Theory]
    [InlineData(1, "default", new[] { Player.RED, Player.BLUE })]
    [InlineData(2, "default", new[] { Player.RED, Player.BLUE })]
    [InlineData(3, "three", new[] { Player.RED, Player.BLUE, Player.GREEN })]
    [InlineData(4, "four", new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })]
    [InlineData(22, "default", new[] { Player.RED, Player.BLUE, Player.RED2, Player.BLUE2 })]
    public void The_count_picks_the_seats_and_the_tuning(int count, string tuning, Player[] seats)
    {
        var level = arena.StartMatch(count);
        // Attribute arguments must be constants, so the case names its tuning and the config
        // object is looked up here.
        var config = tuning switch
        {
            "three" => level.spinTopConfigFor3Players,
            "four" => level.spinTopConfigFor4Players,
            _ => level.spinTopConfigDefault,
        };
        Assert.Same(config, level.configAttiva);
        Assert.Equal(seats, level.playersPlaying);
        // Goes through the seats that do not play as well: their tops are inactive but still carry
        // the active tuning.
        foreach (var seat in ControllerSpinTop.Seats)
        {
            var top = level.playersSpinTop[seat];
            bool plays = seats.Contains(seat);
            Assert.Equal(plays, top.SceneObject.ActiveSelf);
            // In a one-seat match blue plays without a joystick, since the computer moves it.
            Assert.Equal(plays && !(count == 1 && seat == Player.BLUE), level.playersJoystick[seat].SceneObject.ActiveInHierarchy);
            Assert.Equal(new Vector3(config.SpinTopScale), top.Transform.LocalScale);
            Assert.Equal(config.SpinTopVelocity, top.velocita);
            Assert.Equal(config.SpinTopCollisionPower, top.potenzaCollisione);
            Assert.Equal(config.SpinTopRotationSpeed, top.velocitaRotazione);
        }
        Assert.Equal(count == 1, level.playersSpinTop[Player.BLUE].CPU);
    }

    [Fact]
    public void The_three_and_four_player_tunings_differ_from_the_default()
    {
        var level = arena.StartMatch(2);
        Assert.NotEqual(level.spinTopConfigDefault, level.spinTopConfigFor3Players);
        Assert.NotEqual(level.spinTopConfigDefault, level.spinTopConfigFor4Players);
        // The configs compare by value, as this check on a new instance shows, so the two checks
        // above mean that the settings themselves differ.
        Assert.Equal(new SpinTopConfig(), level.spinTopConfigDefault);
    }
}
