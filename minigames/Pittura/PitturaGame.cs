/*
 * Ties one id to the game's icon and to the template builder registered under it.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Pittura;

/// <summary>Paint rollers in the game list.</summary>
public sealed class PitturaGame : IMiniGame
{
    public const string GameId = "Games/Pittura";

    public string Id => GameId;

    /// <summary>
    /// Passes the method itself, not a built template.
    /// </summary>
    public void RegisterTemplate() => Assets.Register(Id, PitturaTemplate.Build);

    public Sprite? PaintIcon() => PitturaArt.Icon();
}
