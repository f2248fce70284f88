/*
 * Ties the game's icon and its template to one shared id.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Tris;

/// <summary>Tic-tac-toe in the game list.</summary>
public sealed class TrisGame : IMiniGame
{
    public const string GameId = "Games/Tris";

    public string Id => GameId;

    /// <summary>
    /// Hands over the build method itself, not a built template.
    /// </summary>
    public void RegisterTemplate() => Assets.Register(Id, TrisTemplate.Build);

    public Sprite? PaintIcon() => TrisArt.Icon();
}
