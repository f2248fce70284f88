using Velmora.Engine;
using Velmora.Tovask;

namespace Velmora.Quillmates.Minigames.Tests.Snake;

public class SnakeTemplateTests
{
    /// <summary>
    /// A piece trails the one before it by the follower's lag, so the first piece sits speed x lag behind the
    /// head; were that under the two radii, a head would bite its own first piece as soon as it set off.
    /// </summary>
    [Fact]
    public void Every_snake_keeps_its_first_piece_clear_of_its_head_and_moves_its_head_as_a_kinematic_trigger()
    {
        using var prato = new Prato();
        var level = prato.StartMatch(4);
        foreach (var seat in new[] { Player.RED, Player.BLUE, Player.GREEN, Player.YELLOW, Player.RED2, Player.BLUE2 })
        {
            var snake = level.playersSnakes[seat];
            var head = snake.GetComponent<CircleCollider2D>()!;
            var first = snake.listaPezziAggiunti[0];
            var follower = first.GetComponent<SeguiCatenaFisso>()!;
            float gap = snake.modificatoreVelocita * follower.frameDiDistacco * Time.FixedDeltaTime;
            Assert.True(gap > head.Radius + first.GetComponent<CircleCollider2D>()!.Radius, $"{seat}: {gap}");
            Assert.Equal(RigidbodyType2D.Kinematic, snake.GetComponent<Rigidbody2D>()!.BodyType);
            Assert.True(head.IsTrigger);
            Assert.Same(snake.Transform, follower.target);
            Assert.NotNull(snake.poolCorpo!.modello!.GetComponent<Velmora.Quillmates.Snake.SnakeBody>());
        }
    }
}
