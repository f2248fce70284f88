/*
 * Offers pool under one id, together with its scene builder and icon.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Pool;

/// <summary>Pool in the game list.</summary>
public sealed class PoolGame : IMiniGame
{
    public const string GameId = "Games/Pool";

    public string Id => GameId;

    /// <summary>
    /// Hands over the builder method itself, not a built tree.
    /// </summary>
    public void RegisterTemplate() => Assets.Register(Id, PoolTemplate.Build);

    public Sprite? PaintIcon() => PoolArt.Icon();
}
