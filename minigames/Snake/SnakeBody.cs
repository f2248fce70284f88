using Velmora.Engine;

namespace Velmora.Quillmates.Snake;

/// <summary>Marks a body piece, so a head knows what it ran into.</summary>
public sealed class SnakeBody : Component
{
    public Giocatore Giocatore { get; set; }
}
