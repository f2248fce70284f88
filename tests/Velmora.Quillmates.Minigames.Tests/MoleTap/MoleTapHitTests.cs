/*
 * Checks how a touch on the mole board is judged: which hole it falls in, whether that hole's mole
 * can be hit, who scores, and when touches are ignored. The tests start a match through the stage,
 * hold the spawn clock so that only moles popped by hand appear, bring a pit to a known state, tap
 * it, and read scores, pit state and played sounds. Sounds are told apart by position in the
 * played list, so a test notes the count before its tap. The stage is built anew for each test
 * case and disposed after it.
 */
using System.Numerics;
using Velmora.Quillmates.MoleTap;

namespace Velmora.Quillmates.Minigames.Tests.MoleTap;

public sealed class MoleTapHitTests : IDisposable
{
    readonly MoleTapStage stage = new();

    public void Dispose() => stage.Dispose();

    public enum Moment { Out, Rising, Stunned, Sinking, Hidden }

    /// <summary>A mole of <paramref name="color"/> in the first hole, brought to the moment.</summary>
    (ControllerMoleTap Level, MolePit Pit) MoleAt(Moment moment, Giocatore color, int playersCount = 4)
    {
        var level = stage.StartPlaying(playersCount);
        // Must come before any further frame: the first spawn gap is zero, so the next frame of
        // play would otherwise pop moles of its own.
        MoleTapStage.StopSpawning(level);
        var pit = level.pits[0];
        // Hidden needs no mole, so the colour goes unused and the pit is returned before any pop.
        if (moment == Moment.Hidden) return (level, pit);
        pit.PopMole(color);
        // Spawned moles draw lives between 0.35 and 1.9; 100 keeps this one from sinking by itself
        // while the test runs.
        pit.life = 100f;
        if (moment == Moment.Rising) return (level, pit);
        stage.RunUntil(pit, MolePit.MolePositionType.Out);
        if (moment == Moment.Stunned) pit.Struck();
        if (moment == Moment.Sinking) pit.ComeBack();
        // Sounds reach the output at the next frame: a hit's is not taken for the touch's.
        stage.Game.Frame();
        return (level, pit);
    }

    [Theory]
    [InlineData(Giocatore.ROSSO, Player.RED)]
    [InlineData(Giocatore.BLU, Player.BLUE)]
    [InlineData(Giocatore.GREEN, Player.GREEN)]
    [InlineData(Giocatore.YELLOW, Player.YELLOW)]
    public void A_touch_on_an_out_mole_scores_for_its_bandana_and_stuns_it(Giocatore color, Player scorer)
    {
        var (level, pit) = MoleAt(Moment.Out, color);
        int since = stage.Game.Sounds.Played.Count;

        // The offset (0.3, 0.4) is 0.5 units long, so the touch lands away from the centre and
        // must be matched by distance.
        stage.Tap(pit.Transform.Position + new Vector3(0.3f, 0.4f, 0f));

        // All four seats are read, so a point given to a wrong seat fails as well as a missing
        // one.
        foreach (var seat in new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })
            Assert.Equal(seat == scorer ? 1 : 0, stage.Score(seat));
        Assert.Equal(MolePit.MolePositionType.Stunned, pit.molePosition);
        Assert.True(pit.occhioSX!.SceneObject.ActiveSelf && pit.occhioDX!.SceneObject.ActiveSelf);
        Assert.Equal(0f, pit.bandana!.Color.a);
        // Single also fails if the touch made a second sound, such as a miss beside the hit.
        var hit = stage.Game.Sounds.Played.Skip(since).Single();
        Assert.Equal("moletap/hit", hit.Clip.Name);
        Assert.Equal(color == Giocatore.ROSSO ? 1f : 1.1f, hit.Pitch, 4);

        // A second later it sinks and is free again.
        stage.Game.RunFor(1.05);
        // Checked before the wait for Hidden: by 1.05 s the pit must be listed as free, even if
        // its mole is still on the way down.
        Assert.Contains(pit, level.hiddenMoles);
        stage.RunUntil(pit, MolePit.MolePositionType.Hidden);
    }

    [Theory]
    [InlineData(Moment.Rising)]
    [InlineData(Moment.Stunned)]
    [InlineData(Moment.Sinking)]
    [InlineData(Moment.Hidden)]
    public void A_touch_on_a_mole_that_is_not_fully_out_misses(Moment moment)
    {
        var (level, pit) = MoleAt(moment, Giocatore.GREEN);
        int scoreBefore = stage.Score(Player.GREEN);
        var state = pit.molePosition;
        int since = stage.Game.Sounds.Played.Count;

        stage.Tap(pit.Transform.Position);

        Assert.Equal(scoreBefore, stage.Score(Player.GREEN));
        // A tap takes two frames of 0.02 s, less than the 0.15 s rise, so a rising mole is still
        // rising here unless the touch changed it.
        Assert.Equal(state, pit.molePosition);
        Assert.StartsWith("moletap/miss-", stage.Game.Sounds.Played.Skip(since).Single().Clip.Name);
    }

    [Fact]
    public void Off_every_hole_a_touch_misses_and_on_the_rim_it_still_counts()
    {
        var (level, pit) = MoleAt(Moment.Out, Giocatore.BLU);
        // At the origin the distances are exact in floating point.
        pit.Transform.Position = Vector3.Zero;
        // Hit is called directly because Tap would turn the point into screen pixels. The rim is
        // inclusive: a distance equal to the radius hits, 0.001 more gives null.
        Assert.Null(level.Hit(new Vector3(level.holeRadius + 0.001f, 0f, 0f)));
        Assert.Same(pit, level.Hit(new Vector3(0f, -level.holeRadius, 0f)));
    }

    [Fact]
    public void Where_two_holes_overlap_the_earlier_one_decides_even_when_only_the_later_mole_is_out()
    {
        var (level, _) = MoleAt(Moment.Hidden, Giocatore.BLU);
        var (first, second) = (level.pits[0], level.pits[1]);
        // The second hole moved half onto the first.
        second.Transform.Position = first.Transform.Position + new Vector3(level.holeRadius, 0f, 0f);
        second.PopMole(Giocatore.BLU);
        second.life = 100f;
        stage.RunUntil(second, MolePit.MolePositionType.Out);
        // This point is 0.6 radius from the first hole and 0.4 from the second, so it lies in both
        // and nearer the second. Choosing the nearest hole would fail this test.
        var between = first.Transform.Position + new Vector3(level.holeRadius * 0.6f, 0f, 0f);

        stage.Tap(between);
        // The first hole takes the touch although it is empty, so nothing scores and the second
        // mole stays out.
        Assert.Equal(0, stage.Score(Player.BLUE));
        Assert.True(second.IsOut());

        first.PopMole(Giocatore.ROSSO);
        first.life = 100f;
        stage.RunUntil(first, MolePit.MolePositionType.Out);
        stage.Tap(between);
        // With both moles out, one touch counts for one hole only: red scores and blue stays at 0.
        Assert.Equal((1, 0), (stage.Score(Player.RED), stage.Score(Player.BLUE)));
    }

    [Fact]
    public void In_the_team_match_only_red_and_blue_moles_come_and_the_second_seats_share_their_teams_scores()
    {
        // 22 is the count that selects the two-against-two match with seats RED, BLUE, RED2 and
        // BLUE2, not a number of players.
        var level = stage.StartPlaying(22);
        Assert.Equal([Giocatore.ROSSO, Giocatore.BLU], level.colors);
        MoleTapStage.StopSpawning(level);
        var pit = level.pits[5];
        pit.PopMole(Giocatore.ROSSO);
        pit.life = 100f;
        stage.RunUntil(pit, MolePit.MolePositionType.Out);

        // Any finger, the second red's as much as anyone's: the board does not know whose it is.
        stage.Tap(pit.Transform.Position, fingerId: 7);

        Assert.Equal(1, stage.Score(Player.RED));
        // The shared score is read from RED2's own view text, which must follow the point given to
        // RED.
        Assert.Equal("1", stage.Host.scoreViewsByPlayer[Player.RED2].valueText!.Content);
        Assert.True(stage.Host.scoreViewsByPlayer[Player.RED2].SceneObject.ActiveSelf);
        Assert.False(stage.Host.scoreViewsByPlayer[Player.GREEN].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Before_the_countdown_ends_and_after_the_win_every_touch_is_ignored()
    {
        // StartMatch returns while the countdown still runs, unlike StartPlaying, so touches are
        // not yet open.
        var level = stage.StartMatch(2);
        stage.Game.RunFor(1.2);
        var pit = level.pits[0];
        // The pit is forced out by hand, so its place in hiddenMoles and its molePosition are
        // changed together to keep them in agreement.
        level.hiddenMoles.Remove(pit);
        pit.molePosition = MolePit.MolePositionType.Out;
        pit.life = 100f;
        int since = stage.Game.Sounds.Played.Count;
        stage.Tap(pit.Transform.Position);
        Assert.Equal(0, stage.Score(Player.RED));
        // An ignored touch makes no sound at all, which sets it apart from a miss.
        Assert.Equal(since, stage.Game.Sounds.Played.Count);

        stage.Game.RunUntil(() => level.canTap, maxFrames: 1000);
        MoleTapStage.StopSpawning(level);
        // One point short of the target, so the next red hit wins the match.
        stage.Host.scores!.Set(Player.RED, level.punteggioPerVincere - 1);
        pit.PopMole(Giocatore.ROSSO);
        pit.life = 100f;
        stage.RunUntil(pit, MolePit.MolePositionType.Out);
        stage.Tap(pit.Transform.Position);
        Assert.True(level.vinto);
        Assert.False(level.canTap);

        var other = level.pits[1];
        other.PopMole(Giocatore.BLU);
        other.life = 100f;
        stage.RunUntil(other, MolePit.MolePositionType.Out);
        stage.Tap(other.Transform.Position);
        // A mole that is fully out would score if touches were open; blue staying at 0 with the
        // mole still out shows that the win closed them.
        Assert.Equal(0, stage.Score(Player.BLUE));
        Assert.True(other.IsOut());
    }
}
