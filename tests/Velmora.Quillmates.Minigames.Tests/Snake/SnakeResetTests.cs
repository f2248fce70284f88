/*
 * Replays a four-seat round twenty times and checks that nothing carries over from one to the
 * next. The starting state is recorded once, each round changes it by growth, presses and deaths,
 * and after the removal every snake is compared with the record. All four die each time, so no
 * point is ever given.
 */
using System.Numerics;
using Velmora.Engine;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

public class SnakeResetTests
{
    [Fact]
    public void Every_new_round_starts_each_snake_at_its_start_with_its_first_sense_and_one_piece_and_the_pools_stay_put()
    {
        using var prato = new Prato();
        var level = prato.StartPlaying(4);
        var starts = new Dictionary<Player, (Vector3 At, bool Clockwise)>();
        // Recorded as soon as the countdown ends, before the test runs any further frame.
        foreach (var snake in level.snakesPlaying) starts[snake.giocatore.ToPlayer()] = (snake.Transform.Position, snake.clockwiseDirection);
        // The sizes are compared after the last round, so a pool that grew to serve new bodies
        // would show.
        var poolSizes = level.snakesPlaying.Select(s => s.poolCorpo!.oggettiPool.Length).ToArray();

        for (int round = 0; round < 20; round++)
        {
            // Each round every snake grows for a while and flips its sense, then red and blue meet head on
            // and green and yellow bite each other: nobody is left, the round is replayed.
            prato.Run(2.5f);
            prato.Down(Player.GREEN);
            prato.Down(Player.YELLOW);
            // The hits below aim at the second piece, so the bodies must have grown beyond the
            // single piece of a fresh round.
            Assert.All(level.snakesPlaying, snake => Assert.True(snake.listaPezziAggiunti.Count >= 3));
            prato.Ram(Player.RED, prato.Snake(Player.BLUE).Transform.Position);
            prato.Ram(Player.GREEN, prato.Snake(Player.YELLOW).listaPezziAggiunti[1].Transform.Position);
            // Green is already dead, but its pieces still stand while it fades. Yellow must die
            // before that removal ends, or it would be the last one alive and score.
            prato.Ram(Player.YELLOW, prato.Snake(Player.GREEN).listaPezziAggiunti[1].Transform.Position);
            prato.Up(Player.GREEN);
            prato.Up(Player.YELLOW);
            Assert.Empty(level.snakesAlive);
            prato.WaitForRemoval();

            foreach (var snake in level.snakesPlaying)
            {
                var (at, clockwise) = starts[snake.giocatore.ToPlayer()];
                Assert.Equal(at, snake.Transform.Position);
                Assert.Equal(Vector3.UnitY, snake.Transform.Up);
                Assert.Equal(clockwise, snake.clockwiseDirection);
                Assert.Single(snake.listaPezziAggiunti);
                Assert.True(snake.canUpdateMovement);
                // The hit that ended the last round must not still be flagged in the new one.
                Assert.False(snake.snakeHead!.CollisionTriggered);
            }
        }
        Assert.Equal(poolSizes, level.snakesPlaying.Select(s => s.poolCorpo!.oggettiPool.Length));
        Assert.Equal(0, prato.Score(Player.RED) + prato.Score(Player.BLUE) + prato.Score(Player.GREEN) + prato.Score(Player.YELLOW));
    }
}
