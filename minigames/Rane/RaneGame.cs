/*
 * Registers the pond's build method, not a finished tree, under the same id that the game list
 * reads.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Rane;

/// <summary>Frog pond in the game list.</summary>
public sealed class RaneGame : IMiniGame
{
    public const string GameId = "Games/Rane";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, RaneTemplate.Build);

    public Sprite? PaintIcon() => RaneArt.Icon();
}
