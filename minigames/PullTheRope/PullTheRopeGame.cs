/*
 * Ties the game to the list, with GameId serving both as its identity and as the key its template
 * builder is registered under.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.PullTheRope;

/// <summary>Tug of war in the game list.</summary>
public sealed class PullTheRopeGame : IMiniGame
{
    public const string GameId = "Games/PullTheRope";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, PullTheRopeTemplate.Build);

    public Sprite? PaintIcon() => PullTheRopeArt.Icon();
}
