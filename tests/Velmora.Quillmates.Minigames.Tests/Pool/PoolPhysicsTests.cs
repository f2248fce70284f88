/*
 * Plays shots on the stage's table and checks the physical rules with their effect on score and
 * turn. A test starts a match at a chosen first seat, places balls or sets a velocity, shoots, and
 * then either steps a fixed number of frames or runs until the move has settled. Pocket entry and
 * shot strength are also tested by direct calls, without waiting for balls to travel. When a top
 * seat such as blue begins, the table makes a half turn, so positions and pocket places must then
 * be read from the turned table.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Pool;

namespace Velmora.Quillmates.Minigames.Tests.Pool;

/// <summary>The table's world stepped headless at the fixed step: shots, pockets, settling and the half turn.</summary>
public sealed class PoolPhysicsTests : IDisposable
{
    readonly PoolStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_ball_lined_up_with_a_pocket_drops_and_the_mover_keeps_the_turn()
    {
        var level = stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        var red = stage.Ball(BilliardType.RED);
        var hole = PoolTable.Buche[0].Trigger;
        var line = Vector2.Normalize(hole - new Vector2(red.position.X, red.position.Y));
        // The cue ball four units behind the red ball on the line through the pocket.
        var white = stage.Ball(BilliardType.WHITE);
        // Cue ball, red ball and pocket lie on one line, so a shot along it sends the red ball
        // straight on into the hole.
        white.position = red.position - new Vector3(line * 4f, 0f);
        stage.Game.Frame();
        stage.Shoot(line * 6f);
        stage.RunUntilSettled();

        Assert.True(red.isScored);
        Assert.Equal(Vector3.Zero, red.scale);
        Assert.Equal(1, stage.Score(Player.RED));
        Assert.Equal(Player.RED, level.currentPlayerTurn);
        Assert.False(white.isScored);
    }

    [Fact]
    public void A_zero_shot_settles_after_a_second_of_real_time_and_passes_the_turn()
    {
        var level = stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        // A shot without speed still counts as a move: nothing rolls, yet the turn must pass once
        // the settling time is over.
        stage.Shoot(Vector2.Zero);
        // 49 frames of 0.02 s: still inside the first second.
        stage.Game.Frames(49);
        Assert.False(level.playerMoveCompleted);
        Assert.Equal(Player.RED, level.currentPlayerTurn);
        // Three more frames make 52, or 1.04 s, just past the second.
        stage.Game.Frames(3);
        Assert.True(level.playerMoveCompleted);
        Assert.Equal(Player.BLUE, level.currentPlayerTurn);
    }

    [Fact]
    public void An_over_long_pull_gives_exactly_the_greatest_speed_in_its_own_direction()
    {
        var level = stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        // The pull (30, 40) is 50 long and gets cut to the greatest pull before the launch factor
        // is applied; its direction (0.6, 0.8) must survive the cut.
        level.ShootBilliardWhite(new Vector2(30f, 40f));
        var velocity = stage.Ball(BilliardType.WHITE).rigidbody.Velocity;
        Assert.Equal(PoolTemplate.PotenzaMassima * PoolTemplate.PotenzaLancio, velocity.Length(), 4);
        Assert.Equal(new Vector2(0.6f, 0.8f), Vector2.Normalize(velocity));
        // A pull of length 5 is under the limit and keeps its length. The result also shows that a
        // new shot replaces the old velocity, as adding to it would give more than 5 times the
        // factor.
        level.ShootBilliardWhite(new Vector2(3f, 4f));
        Assert.Equal(5f * PoolTemplate.PotenzaLancio, stage.Ball(BilliardType.WHITE).rigidbody.Velocity.Length(), 4);
    }

    /// <summary>
    /// The gate is strict: a ball at exactly the minimum speed is refused, and 0.01 above it is
    /// taken.
    /// </summary>
    public static TheoryData<float, bool> Gate => new()
    {
        { PoolTemplate.VelocitaMinimaBuca, false },
        { PoolTemplate.VelocitaMinimaBuca - 0.2f, false },
        { PoolTemplate.VelocitaMinimaBuca + 0.01f, true },
    };

    [Theory]
    [MemberData(nameof(Gate))]
    public void A_pocket_takes_only_a_ball_entering_faster_than_the_gate(float speed, bool potted)
    {
        stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        var red = stage.Ball(BilliardType.RED);
        red.rigidbody.Velocity = new Vector2(speed, 0f);
        // The pocket's handler is called directly, so where the ball lies plays no part and its
        // speed alone decides the case.
        stage.Pocket(0).OnTriggerEnter2D(red.collider);
        Assert.Equal(potted, red.isScored);
        Assert.Equal(potted ? 1 : 0, stage.Score(Player.RED));
        // A potted ball has its collider switched off, while a refused one must keep it and stay
        // in play.
        Assert.Equal(!potted, red.collider.Enabled);
    }

    public static TheoryData<Vector2, Vector2> FullPowerShots => new()
    {
        // cue ball start, direction: head on into each cushion, and steeply into a long one near a mouth
        { new(0f, 5f), new(1f, 0f) },
        { new(0f, 5f), new(-1f, 0f) },
        { new(8f, 0f), new(0f, 1f) },
        { new(-8f, 0f), new(0f, -1f) },
        { new(20f, 0f), new(0.3f, 1f) },
    };

    [Theory]
    [MemberData(nameof(FullPowerShots))]
    public void A_full_power_shot_never_leaves_the_field_through_a_cushion(Vector2 start, Vector2 direction)
    {
        stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        var white = stage.Ball(BilliardType.WHITE);
        white.position = new Vector3(start, 0f);
        stage.Game.Frame();
        // A pull of at least 100 is far over the limit, so each row is shot at the greatest speed
        // whatever the length of its direction.
        stage.Shoot(direction * 100f);
        // The farthest reach in each axis is kept over the whole run, so a ball that slips out and
        // comes back is still caught. The loop ends early if the cue ball is potted.
        float worstX = 0f, worstY = 0f;
        for (int i = 0; i < 300 && !white.isScored; i++)
        {
            stage.Game.Frame();
            worstX = MathF.Max(worstX, MathF.Abs(white.position.X));
            worstY = MathF.Max(worstY, MathF.Abs(white.position.Y));
        }
        // The bound applies to the ball's centre, which may not pass the edge of the field.
        Assert.InRange(worstX, 0f, PoolTable.Larghezza / 2f);
        Assert.InRange(worstY, 0f, PoolTable.Altezza / 2f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_full_power_break_keeps_every_ball_on_the_table_and_settles(int players)
    {
        var level = stage.StartPlaying(players, Player.RED);
        Assert.All(level.billiards.Where(b => b.type != BilliardType.WHITE), b => Assert.True(b.rigidbody.Drag > 0f));
        var white = stage.Ball(BilliardType.WHITE);
        stage.Shoot(new Vector2(100f, 0.3f));
        int frames = 0;
        // The frame limit keeps a table that does not settle from hanging the test; the check
        // after the loop then reports it.
        while (!level.playerMoveCompleted && frames < 2000)
        {
            stage.Game.Frame();
            frames++;
            foreach (var ball in level.billiards.Where(b => !b.isScored))
            {
                // This bound is wider than the bare field, adding the cushion and the rail on each
                // side. Balls already potted are left out.
                Assert.InRange(MathF.Abs(ball.position.X), 0f, PoolTable.Larghezza / 2f + PoolTable.Cuscino + PoolTable.Sponda);
                Assert.InRange(MathF.Abs(ball.position.Y), 0f, PoolTable.Altezza / 2f + PoolTable.Cuscino + PoolTable.Sponda);
            }
        }
        // Twenty seconds of play at most: a hard break rolls out.
        Assert.True(level.playerMoveCompleted, $"still rolling after {frames} frames");
        // Settled means exactly zero for each ball, potted ones included, not merely slow.
        Assert.All(level.billiards, b => Assert.True(b.rigidbody.Velocity == Vector2.Zero));
    }

    [Fact]
    public void A_potted_cue_ball_comes_back_full_size_on_the_turned_head_spot_and_the_turn_passes()
    {
        // Blue plays first here, so the table has turned by the time play starts and the head spot
        // is read after the turn.
        var level = stage.StartPlaying(2, Player.BLUE);
        var white = stage.Ball(BilliardType.WHITE);
        var spot = level.billiardWhiteInitialPosition;
        Assert.True(spot.X > 0f, "the head spot is on the turned side");
        // The cue ball sent from the bottom left into the pocket there, clear of the turned rack.
        white.position = new Vector3(-22f, -7.5f, 0f);
        stage.Game.Frame();
        // The pocket is found by its present position, because after the half turn its index no
        // longer tells which corner it is in.
        var hole = Enumerable.Range(0, 6).Select(i => stage.Pocket(i).Transform.Position)
            .MinBy(p => Vector3.Distance(p, new Vector3(-30f, -15f, 0f)));
        // Adding 22 and 7.5 subtracts the cue ball's position (-22, -7.5), which gives the
        // direction from the ball to the pocket.
        stage.Shoot(Vector2.Normalize(new Vector2(hole.X + 22f, hole.Y + 7.5f)) * 6f);
        stage.RunUntilSettled();

        Assert.True(level.playerMoveCompleted);
        Assert.Equal(new Vector3(ControllerPool.ScalaBilie), white.scale);
        // The ball must return to the turned spot; the spot from before the turn would have the
        // opposite sign.
        Assert.Equal(spot, white.position);
        Assert.Equal(Player.RED, level.currentPlayerTurn);
        Assert.Equal(0, stage.Score(Player.BLUE));
    }

    public static TheoryData<Player, bool> FirstSeats => new()
    {
        { Player.RED, false }, { Player.YELLOW, false }, { Player.RED2, false },
        { Player.BLUE, true }, { Player.GREEN, true }, { Player.BLUE2, true },
    };

    [Theory]
    [MemberData(nameof(FirstSeats))]
    public void The_table_turns_once_for_a_top_seat_and_opens_input_only_when_turned(Player first, bool turns)
    {
        // The seats RED2 and BLUE2 are started with the count 22, RED with 2 and the others with
        // 4.
        int players = first is Player.RED2 or Player.BLUE2 ? 22 : first == Player.RED ? 2 : 4;
        var level = stage.StartMatch(players);
        // Read before the first seat is named, since a turn would move the cue ball and leave
        // nothing to compare with.
        var headSpot = stage.Ball(BilliardType.WHITE).position;
        stage.Host.playerStartSelection!.Stop();
        level.OnPlayerStartSelected(first);
        // Without a turn, input and the seat's finger area open at once. With one, both wait until
        // the table has come round.
        Assert.Equal(!turns, level.isInputReady);
        Assert.Equal(turns ? [] : new[] { first }, level.seatAreas!.SeatsOn);

        stage.Game.RunUntil(() => level.isInputReady, maxFrames: 60);
        // A half turn about the centre negates both coordinates, so a spot at (x, y) ends at (-x,
        // -y).
        var turned = turns ? -headSpot : headSpot;
        Assert.True(Vector3.Distance(turned, stage.Ball(BilliardType.WHITE).position) < 1e-3f);
        Assert.True(Vector3.Distance(turned, level.billiardWhiteInitialPosition) < 1e-3f);
        Assert.Equal([first], level.seatAreas!.SeatsOn);
        // The pockets and cushions turn with the balls: pocket 0 now sits where pocket 3 stood.
        var pocket = stage.Pocket(0).Transform.Position;
        // The table's constants hold the places before a turn, so the expected pocket position is
        // negated in the same way.
        var expected = new Vector3(turns ? -PoolTable.Buche[0].Trigger : PoolTable.Buche[0].Trigger, 0f);
        Assert.True(Vector3.Distance(expected, pocket) < 1e-3f);
    }
}
