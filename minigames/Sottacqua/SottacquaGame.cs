/*
 * Ties the game's id to its template builder and its icon, so one string serves as identity and
 * asset key.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Sottacqua;

/// <summary>Underwater survival in the game list.</summary>
public sealed class SottacquaGame : IMiniGame
{
    public const string GameId = "Games/Sottacqua";

    public string Id => GameId;

    /// <summary>
    /// Hands over the build method itself, not a finished template.
    /// </summary>
    public void RegisterTemplate() => Assets.Register(Id, SottacquaTemplate.Build);

    public Sprite? PaintIcon() => SottacquaArt.Icon();
}
