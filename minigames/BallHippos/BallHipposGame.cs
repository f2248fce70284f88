/*
 * Ties the game to the list: one id both names it and keys the asset that BallHipposTemplate.Build
 * supplies.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.BallHippos;

/// <summary>Ball-eating hippos in the game list.</summary>
public sealed class BallHipposGame : IMiniGame
{
    public const string GameId = "Games/BallHippos";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, BallHipposTemplate.Build);

    public Sprite? PaintIcon() => BallHipposArt.Icon();
}
