/*
 * Connects the patience to the game list, registering SolitaireTemplate.Build under the game's Id
 * and supplying the icon.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Solitaire;

/// <summary>The patience in the game list.</summary>
public sealed class SolitaireGame : IMiniGame
{
    public const string GameId = "Games/Solitaire";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, SolitaireTemplate.Build);

    public Sprite? PaintIcon() => SolitaireArt.Icon();
}
