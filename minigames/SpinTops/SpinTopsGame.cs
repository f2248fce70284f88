/*
 * Ties one id to the match's template builder and supplies the icon for the game list.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.SpinTops;

/// <summary>Spinning tops in the game list.</summary>
public sealed class SpinTopsGame : IMiniGame
{
    public const string GameId = "Games/SpinTops";

    public string Id => GameId;

    /// <summary>
    /// Passes the builder as a delegate, not a built tree.
    /// </summary>
    public void RegisterTemplate() => Assets.Register(Id, SpinTopsTemplate.Build);

    public Sprite? PaintIcon() => SpinTopsArt.Icon();
}
