/*
 * Enters the space arena in the game list, with one id serving as both list key and template name
 * in Assets.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Astronavi;

/// <summary>Spaceship stars in the game list.</summary>
public sealed class AstronaviGame : IMiniGame
{
    public const string GameId = "Games/Astronavi";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, AstronaviTemplate.Build);

    public Sprite? PaintIcon() => AstronaviArt.Icon();
}
