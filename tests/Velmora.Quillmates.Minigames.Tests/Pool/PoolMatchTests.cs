using System.Numerics;
using Velmora.Engine;
using Velmora.Quillmates.Pool;

namespace Velmora.Quillmates.Minigames.Tests.Pool;

public sealed class PoolMatchTests : IDisposable
{
    readonly PoolStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>The pull that sends the cue ball into <paramref name="ball"/> so that it runs on into the pocket.</summary>
    Vector2 PotShot(Billiard ball, int pocket, float pull)
    {
        var target = new Vector2(ball.position.X, ball.position.Y);
        var hole = PoolTable.Buche[pocket].Trigger;
        var ghost = target - Vector2.Normalize(hole - target) * 2f * PoolTable.RaggioBilia;
        var white = stage.Level.billiardWhite!.position;
        return Vector2.Normalize(ghost - new Vector2(white.X, white.Y)) * pull;
    }

    [Fact]
    public void A_small_table_match_runs_from_the_draw_to_the_black_ball_with_a_kept_turn_and_a_foul()
    {
        var level = stage.StartMatch(2, PoolStage.SmallTableId);
        // The draw runs on its own and picks the first seat.
        stage.Game.RunUntil(() => level.isInputReady && !level.tableTurning, maxFrames: 600);
        var first = level.currentPlayerTurn;
        Assert.Contains(first, new[] { Player.RED, Player.BLUE });
        var other = first == Player.RED ? Player.BLUE : Player.RED;
        var own = first == Player.RED ? BilliardType.RED : BilliardType.BLUE;
        var theirs = first == Player.RED ? BilliardType.BLUE : BilliardType.RED;
        // Pockets are found by where they sit now: the table may have turned.
        int PocketNear(Billiard b) => Enumerable.Range(0, 4).MinBy(i => Vector3.Distance(stage.Pocket(i).Transform.Position, b.position));

        // An own ball potted: the point and the turn stay.
        stage.Shoot(PotShot(stage.Ball(own), PocketNear(stage.Ball(own)), 8f));
        stage.RunUntilSettled();
        Assert.Equal((1, 0), (stage.Score(first), stage.Score(other)));
        Assert.Equal(first, level.currentPlayerTurn);

        // The other seat's ball potted: that seat scores and takes the turn.
        stage.Shoot(PotShot(stage.Ball(theirs), PocketNear(stage.Ball(theirs)), 8f));
        stage.RunUntilSettled();
        Assert.Equal((1, 1), (stage.Score(first), stage.Score(other)));
        Assert.Equal(other, level.currentPlayerTurn);

        // The black ball at the completion score: a point and the match is over.
        var black = stage.Ball(BilliardType.BLACK);
        int blackPocket = Enumerable.Range(4, 2).MinBy(i => Vector3.Distance(stage.Pocket(i).Transform.Position, black.position));
        stage.Shoot(PotShot(black, blackPocket, 8f));
        stage.RunUntilSettled();
        Assert.True(level.vinto);
        Assert.Equal((1, 2), (stage.Score(first), stage.Score(other)));
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 1000);
        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        Assert.Empty(stage.Game.Problems);
    }
}
