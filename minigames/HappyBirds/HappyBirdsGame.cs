/*
 * Ties one id to the method that builds the level's object tree, passed along rather than run
 * here, and supplies the icon.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.HappyBirds;

/// <summary>Spike-wall birds in the game list.</summary>
public sealed class HappyBirdsGame : IMiniGame
{
    public const string GameId = "Games/HappyBirds";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, HappyBirdsTemplate.Build);

    public Sprite? PaintIcon() => HappyBirdsArt.Icon();
}
