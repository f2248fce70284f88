/*
 * Registers the traffic scene's builder under the game's id, passing the method itself uncalled,
 * and hands out the icon.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Traffico;

/// <summary>Traffic dodge in the game list.</summary>
public sealed class TrafficoGame : IMiniGame
{
    public const string GameId = "Games/Traffico";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, TrafficoTemplate.Build);

    public Sprite? PaintIcon() => TrafficoArt.Icon();
}
