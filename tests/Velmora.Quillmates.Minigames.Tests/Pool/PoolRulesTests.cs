using Velmora.Engine;
using Velmora.Quillmates.Pool;

namespace Velmora.Quillmates.Minigames.Tests.Pool;

/// <summary>
/// The rules on the small table, with the shot's events called directly: the first ball the cue ball
/// touches, the balls that drop, then the settle. Players count 22 is the team match.
/// </summary>
public sealed class PoolRulesTests : IDisposable
{
    readonly PoolStage stage = new();

    public void Dispose() => stage.Dispose();

    const BilliardType R = BilliardType.RED, B = BilliardType.BLUE, G = BilliardType.GREEN, Y = BilliardType.YELLOW,
        W = BilliardType.WHITE, K = BilliardType.BLACK, None = BilliardType.NONE;

    public static TheoryData<int, Player, BilliardType, BilliardType[], bool, string> Shots => new()
    {
        // players, mover, first ball touched (NONE: nothing), balls potted, turn kept, scores red/blue/green/yellow after
        { 2, Player.RED, R, [R], true, "1000" },
        { 2, Player.RED, R, [], false, "0000" },
        { 2, Player.RED, None, [], false, "0000" },
        { 2, Player.RED, B, [R], false, "1000" },
        { 2, Player.RED, R, [B], false, "0100" },
        { 2, Player.RED, R, [R, B], false, "1100" },
        { 2, Player.RED, R, [R, W], false, "1000" },
        { 2, Player.BLUE, B, [B], true, "0100" },
        // The black ball first is a foul below the completion score, whatever drops after it.
        { 2, Player.BLUE, K, [B], false, "0100" },
        { 22, Player.RED2, R, [R], true, "1000" },
        { 22, Player.RED2, B, [R], false, "1000" },
        { 22, Player.BLUE2, B, [B], true, "0100" },
        { 22, Player.BLUE2, R, [], false, "0000" },
        { 3, Player.GREEN, G, [G], true, "0010" },
        { 3, Player.GREEN, R, [G], false, "0010" },
        { 3, Player.GREEN, G, [G, R], false, "1010" },
        { 4, Player.YELLOW, Y, [Y], true, "0001" },
        { 4, Player.YELLOW, G, [Y], false, "0001" },
        { 4, Player.GREEN, G, [W], false, "0000" },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_keeps_the_turn_only_for_an_own_ball_without_a_foul(int players, Player mover, BilliardType first,
        BilliardType[] potted, bool kept, string scores)
    {
        var level = stage.StartPlaying(players, Player.RED, PoolStage.SmallTableId);
        level.currentPlayerTurn = mover;
        if (first != None) level.OnFirstBilliardHit(stage.Ball(first));
        foreach (var kind in potted) level.BilliardInPocket(stage.Ball(kind), stage.Pocket(0).Transform);
        // The cue-ball foul is recorded half a second after the drop.
        stage.Game.Frames(30);
        level.PlayerMoveCompleted();

        var expected = kept ? mover : stage.Host.GetNextPlayerInTurnCycle(mover);
        Assert.Equal(expected, level.currentPlayerTurn);
        var got = string.Concat(new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW }.Select(s => stage.Score(s)));
        Assert.Equal(scores, got);
        Assert.False(level.hitWrongBilliardFirst || level.scoredWrongBilliard || level.scoredBilliardWhite);
        if (potted.Contains(W))
        {
            var white = stage.Ball(W);
            Assert.Equal(new System.Numerics.Vector3(ControllerPool.ScalaBilie), white.scale);
            Assert.Equal(level.billiardWhiteInitialPosition, white.position);
            Assert.True(white.collider.Enabled);
        }
    }

    [Fact]
    public void The_black_ball_first_is_no_foul_once_the_mover_has_the_completion_score()
    {
        var level = stage.StartPlaying(2, Player.RED, PoolStage.SmallTableId);
        stage.Host.UpdateScore(Player.RED, 1);
        level.OnFirstBilliardHit(stage.Ball(K));
        Assert.False(level.hitWrongBilliardFirst);
        stage.Host.UpdateScore(Player.RED, 0);
        level.OnFirstBilliardHit(stage.Ball(K));
        Assert.True(level.hitWrongBilliardFirst);
    }

    public static TheoryData<int, Player, int, string> BlackBalls => new()
    {
        // players, mover, mover's score before (completion 7 with two colours, 5 with three or four), scores after
        { 2, Player.RED, 7, "8200" },
        { 2, Player.RED, 6, "0300" },
        { 2, Player.BLUE, 6, "3000" },
        { 22, Player.RED2, 7, "8200" },
        { 22, Player.BLUE2, 6, "3000" },
        { 3, Player.GREEN, 5, "2260" },
        { 3, Player.GREEN, 4, "3300" },
        { 3, Player.RED, 4, "0330" },
        { 4, Player.YELLOW, 5, "2226" },
        { 4, Player.YELLOW, 4, "3330" },
        { 4, Player.BLUE, 4, "3033" },
    };

    [Theory]
    [MemberData(nameof(BlackBalls))]
    public void The_black_ball_scores_at_the_completion_score_and_costs_everything_below_it(int players, Player mover, int before, string scores)
    {
        var level = stage.StartPlaying(players, Player.RED);
        foreach (var seat in stage.Host.GetPlayersPlaying()) stage.Host.UpdateScore(seat, 2);
        stage.Host.UpdateScore(mover, before);
        level.currentPlayerTurn = mover;
        level.BilliardInPocket(stage.Ball(K), stage.Pocket(5).Transform);

        Assert.True(level.vinto);
        var got = string.Concat(new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW }.Select(s => stage.Score(s)));
        Assert.Equal(scores, got);
        // The shot still settles after the black ball; the turn no longer moves and nothing scores again.
        stage.Game.Frames(80);
        level.PlayerMoveCompleted();
        Assert.Equal(mover, level.currentPlayerTurn);
        stage.Game.RunUntil(() => stage.Host.game == null, maxFrames: 1000);
        Assert.Equal(["level_begin", "level_finished"], stage.LevelActions);
        Assert.DoesNotContain(stage.Game.Logs, l => l.Text.Contains("Game already finished"));
    }
}
