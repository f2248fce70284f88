using Velmora.Engine;

namespace Velmora.Quillmates.Snake;

/// <summary>The head's trigger: it reports the first head or body it runs into in a round, and nothing after.</summary>
public sealed class SnakeHead : Component, ITriggerHandler2D
{
    public bool CollisionTriggered { get; set; }

    public Snake? SnakeOwner { get; set; }

    public Giocatore Giocatore { get; set; }

    /// <summary>(own head, other head).</summary>
    public event Action<SnakeHead, SnakeHead>? OnCollidedWithSnakeHead;

    /// <summary>(own head, body piece).</summary>
    public event Action<SnakeHead, SnakeBody>? OnCollidedWithSnakeBody;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (CollisionTriggered) return;
        if (other.GetComponent<SnakeHead>() is { } otherHead)
        {
            // Both heads hear the same contact; the other one's flag makes it pass.
            CollisionTriggered = true;
            otherHead.CollisionTriggered = true;
            OnCollidedWithSnakeHead?.Invoke(this, otherHead);
        }
        else if (other.GetComponent<SnakeBody>() is { } body)
        {
            CollisionTriggered = true;
            OnCollidedWithSnakeBody?.Invoke(this, body);
        }
    }
}
