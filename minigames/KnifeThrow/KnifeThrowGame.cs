using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.KnifeThrow;

/// <summary>Knife throwing in the game list: its template and its banner icon.</summary>
public sealed class KnifeThrowGame : IMiniGame
{
    public string Id => "Games/KnifeThrow";

    public void RegisterTemplate() => Assets.Register(Id, KnifeThrowTemplate.Build);

    public Sprite? PaintIcon() => KnifeThrowArt.Icon();
}
