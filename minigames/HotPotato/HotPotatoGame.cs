/*
 * Ties the potato game's id to its scene builder and icon.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.HotPotato;

/// <summary>Potato passing in the game list.</summary>
public sealed class HotPotatoGame : IMiniGame
{
    public const string GameId = "Games/HotPotato";

    public string Id => GameId;

    /// <summary>
    /// Hands over the build method itself, not a finished tree.
    /// </summary>
    public void RegisterTemplate() => Assets.Register(Id, HotPotatoTemplate.Build);

    public Sprite? PaintIcon() => HotPotatoArt.Icon();
}
