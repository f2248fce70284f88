/*
 * Ties the game to a single id: the template builder is registered under the same string that Id
 * reports.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Archery;

/// <summary>Target archery in the game list.</summary>
public sealed class ArcheryGame : IMiniGame
{
    public const string GameId = "Games/Archery";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, ArcheryTemplate.Build);

    public Sprite? PaintIcon() => ArcheryArt.Icon();
}
