/*
 * Ties the game's id to the template builder that makes its object tree and to its painted icon,
 * holding no state.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Snake;

/// <summary>Turning snakes in the game list.</summary>
public sealed class SnakeGame : IMiniGame
{
    public const string GameId = "Games/Snake";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, SnakeTemplate.Build);

    public Sprite? PaintIcon() => SnakeArt.Icon();
}
