using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.DotsBoxes;

/// <summary>Dots and boxes in the game list: its template and its banner icon.</summary>
public sealed class DotsBoxesGame : IMiniGame
{
    public const string GameId = "Games/DotsBoxes";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, DotsBoxesTemplate.Build);

    public Sprite? PaintIcon() => DotsBoxesArt.Icon();
}
