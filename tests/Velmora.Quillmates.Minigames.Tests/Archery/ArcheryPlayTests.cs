/*
 * Exercises the rules of archery play: scoring, nocking, turning the bow, changing patterns and
 * seating players. Most tests start a match with StartPlaying, put one named pattern in play, and
 * then act through finger drags or by calling Colpito on a target directly. Pattern changes are
 * counted frame by frame as IsCambiandoSchema going from false to true. Because Use leaves a
 * single pattern in the draw, a change brings the same one back.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Archery;

namespace Velmora.Quillmates.Minigames.Tests.Archery;

public sealed class ArcheryPlayTests : IDisposable
{
    readonly ArcheryStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>Straight up from red's bow, its arrow's line.</summary>
    static readonly Vector3 Down = new(0f, -1f, 0f);

    [Fact]
    public void An_arrow_through_two_targets_in_its_line_scores_two_and_the_pattern_waits_for_the_third()
    {
        var level = stage.StartPlaying(2);
        var schema = ArcheryPatternsInPlay.Use(stage, level, "Tower");
        var red = level.redBow!;
        float x = red.centro!.Position.X;
        // Two targets stand on the vertical line through red's bow and the third on the mirrored
        // side, out of the arrow's way.
        schema.listaBersagli[0].Transform.Position = new Vector3(x, -2f, 0f);
        schema.listaBersagli[1].Transform.Position = new Vector3(x, 0f, 0f);
        schema.listaBersagli[2].Transform.Position = new Vector3(-x, 2f, 0f);

        stage.Drag(red, Down, fingerId: 1);
        // This pattern gives each bow one arrow, so no new one is nocked and the pool falls idle
        // once the shot has ended.
        stage.Game.RunUntil(() => !red.poolFrecce!.oggettiPool.Any(a => a.ActiveSelf), maxFrames: 200);

        Assert.Equal((2, 0), (stage.Score(Player.RED), stage.Score(Player.BLUE)));
        Assert.Equal(1, level.bersagliInCampo);
        // Blue still holds its arrow, so no change yet.
        Assert.False(level.IsCambiandoSchema);
    }

    [Fact]
    public void A_second_arrow_through_a_target_already_hit_in_the_same_step_does_not_count_it_again()
    {
        var level = stage.StartPlaying(2);
        var schema = ArcheryPatternsInPlay.Use(stage, level, "Row");
        var target = schema.listaBersagli[0];
        int before = level.bersagliInCampo;

        // Both hits arrive with no frame between them, so the target itself must remember the
        // first. Red keeps the point, blue gets none, and the count of standing targets drops by
        // one.
        target.Colpito(Giocatore.RED);
        target.Colpito(Giocatore.BLUE);

        Assert.Equal((1, 0), (stage.Score(Player.RED), stage.Score(Player.BLUE)));
        Assert.Equal(before - 1, level.bersagliInCampo);
    }

    [Fact]
    public void Releasing_during_the_nock_only_twangs_the_empty_string()
    {
        var level = stage.StartPlaying(2);
        ArcheryPatternsInPlay.Use(stage, level, "Row");
        var red = level.redBow!;
        // This first drag shoots the nocked arrow, which leaves the bow empty while the next one
        // is on its way.
        stage.Drag(red, Down, fingerId: 1, holdFrames: 5);
        Assert.Null(red.frecciaIncoccata);
        // The number of sounds so far is kept so that the check below looks at later ones and
        // cannot be met by an earlier sound.
        int arrows = red.munizioni, played = stage.Game.Sounds.Played.Count;

        stage.Drag(red, Down, fingerId: 1, holdFrames: 2);

        Assert.Equal(arrows, red.munizioni);
        Assert.Contains("archery/empty", stage.Game.Sounds.Played.Skip(played).Select(s => s.Clip.Name));
        // The nock already under way must still finish after the empty release.
        stage.Game.RunUntil(() => red.frecciaIncoccata, maxFrames: 100);
    }

    [Fact]
    public void A_finger_on_the_bow_centre_keeps_the_bow_turned_where_it_was()
    {
        var level = stage.StartPlaying(2);
        var red = level.redBow!;
        stage.Drag(red, new Vector3(1f, -1f, 0f), fingerId: 1, holdFrames: 5);
        var turned = red.arco!.Rotation;

        // A zero offset has no direction, and normalizing a zero vector gives NaN, which would
        // spoil the rotation for good if it were applied.
        stage.Drag(red, Vector3.Zero, fingerId: 1, holdFrames: 10);

        Assert.Equal(turned, red.arco.Rotation);
        Assert.False(float.IsNaN(red.arco.Rotation.W));
    }

    [Fact]
    public void Every_bow_out_of_arrows_with_targets_left_changes_the_pattern_once_as_the_first_last_arrow_lands()
    {
        var level = stage.StartPlaying(2);
        ArcheryPatternsInPlay.Use(stage, level, "Tower");
        // Both shoot their one arrow sideways, over every target.
        stage.Drag(level.redBow!, new Vector3(-1f, -0.01f, 0f), fingerId: 1, holdFrames: 80);
        stage.Drag(level.blueBow!, new Vector3(1f, 0.01f, 0f), fingerId: 2, holdFrames: 80);
        Assert.Equal(0, level.FrecceRimaste());

        int changes = 0;
        // Starting from the current state keeps a change already running from being counted as a
        // new one.
        bool was = level.IsCambiandoSchema;
        // At 0.02 s a frame, 150 frames make 3 s, enough for blue's one-second flight and the 0.6
        // s change, with time left for a wrong second change to show.
        for (int i = 0; i < 150; i++)
        {
            stage.Game.Frame();
            if (level.IsCambiandoSchema && !was) changes++;
            was = level.IsCambiandoSchema;
        }

        Assert.Equal(1, changes);
        Assert.Equal((0, 0), (stage.Score(Player.RED), stage.Score(Player.BLUE)));
        // The same pattern is back with its three targets standing and one fresh arrow for each
        // bow, and the unhit targets gave nobody points.
        Assert.Equal(3, level.bersagliInCampo);
        Assert.All(level.bowsPlaying, b => Assert.Equal(1, b.munizioni));
    }

    [Fact]
    public void The_last_target_hit_while_arrows_fly_changes_at_once_and_the_landing_arrow_starts_no_second_change()
    {
        var level = stage.StartPlaying(2);
        var schema = ArcheryPatternsInPlay.Use(stage, level, "Row");
        stage.Drag(level.blueBow!, new Vector3(1f, 0.01f, 0f), fingerId: 2, holdFrames: 80);
        // A flying arrow hangs under the pool's transform, which tells it apart from an active
        // arrow on the bow.
        var flying = level.blueBow!.poolFrecce!.oggettiPool.Single(a => a.ActiveSelf && a.Transform.Parent == level.blueBow.poolFrecce.Transform);
        // Over half a second into its one-second flight: it lands within the 0.6 s change.
        for (int i = 0; i < 30; i++) stage.Game.Frame();
        // About 0.62 s of the flight has passed, so some 0.38 s remain, less than the 0.6 s the
        // change takes. Hitting all targets now makes the arrow land in the middle of it.
        foreach (var target in schema.listaBersagli) target.Colpito(Giocatore.RED);
        Assert.True(level.IsCambiandoSchema);

        // The change begun by the last hit counts as the first, hence one and true as starting
        // values.
        int changes = 1;
        bool was = true, landedDuringChange = false;
        for (int i = 0; i < 150; i++)
        {
            stage.Game.Frame();
            if (level.IsCambiandoSchema && !was) changes++;
            // Proves that the timing worked out; without a landing inside the change the count
            // would show nothing about it.
            if (level.IsCambiandoSchema && !flying.ActiveSelf) landedDuringChange = true;
            was = level.IsCambiandoSchema;
        }

        Assert.True(landedDuringChange);
        Assert.Equal(1, changes);
        Assert.Equal(schema.listaBersagli.Length, stage.Score(Player.RED));
    }

    [Fact]
    public void A_nock_waiting_across_a_pattern_change_leaves_no_arrow_on_the_bow()
    {
        var level = stage.StartPlaying(2);
        ArcheryPatternsInPlay.Use(stage, level, "Row");
        var red = level.redBow!;
        // The short drag shoots red's arrow and returns while the next nock is still waiting.
        stage.Drag(red, Down, fingerId: 1, holdFrames: 2);
        Assert.True(red.IsSpawnandoFreccia);

        red.SvuotaFaretra();
        Assert.False(red.IsSpawnandoFreccia);
        // One second of frames gives a nock that was not really cancelled time to put its arrow on
        // the bow.
        for (int i = 0; i < 50; i++) stage.Game.Frame();

        Assert.Null(red.frecciaIncoccata);
        // The field alone could be null while an arrow still hangs on the bow, so the parent of
        // each pooled arrow is checked as well.
        Assert.All(red.poolFrecce!.oggettiPool, a => Assert.NotEqual(red.arco, a.Transform.Parent));
    }

    /// <summary>
    /// The count is not always the number of seats: 1 also seats blue, for the computer, and 22
    /// seats red and blue twice, leaving green and yellow out.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { Player.RED, Player.BLUE })]
    [InlineData(2, new[] { Player.RED, Player.BLUE })]
    [InlineData(3, new[] { Player.RED, Player.BLUE, Player.GREEN })]
    [InlineData(4, new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW })]
    [InlineData(22, new[] { Player.RED, Player.BLUE, Player.RED2, Player.BLUE2 })]
    public void Each_count_switches_on_exactly_its_seats_stations_and_the_computer_takes_blue_alone(int count, Player[] seats)
    {
        var level = stage.StartMatch(count);
        (Player seat, SceneObject station)[] all =
        [
            (Player.RED, level.redPlayer!), (Player.BLUE, level.bluePlayer!), (Player.GREEN, level.greenPlayer!),
            (Player.YELLOW, level.yellowPlayer!), (Player.RED2, level.redPlayer2!), (Player.BLUE2, level.bluePlayer2!),
        ];

        // The comparison includes order, so the stations above must be listed in the order the
        // rows name their seats.
        Assert.Equal(seats, all.Where(s => s.station.ActiveSelf).Select(s => s.seat));
        Assert.Equal(seats, level.bowsPlaying.Select(b => b.giocatore.ToPlayer()));
        Assert.Equal(count == 1, level.blueBow!.IsCPU);
        // The computer's bow has its touch pad switched off, so a finger cannot steer it; with
        // people on both sides the pad is live.
        Assert.Equal(count != 1, level.blueBow.triggerTouchable!.SceneObject.ActiveInHierarchy);
    }
}
