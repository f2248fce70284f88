/*
 * Ties the game to its assets: the string Id returns is also the key under which
 * MemoryTemplate.Build is registered.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Memory;

/// <summary>Card pairs in the game list.</summary>
public sealed class MemoryGame : IMiniGame
{
    public const string GameId = "Games/Memory";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, MemoryTemplate.Build);

    public Sprite? PaintIcon() => MemoryArt.Icon();
}
