using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Topolini;

/// <summary>Mice and cat paws in the game list.</summary>
public sealed class TopoliniGame : IMiniGame
{
    public const string TemplateId = "Games/Topolini";

    public string Id => TemplateId;

    public void RegisterTemplate() => Assets.Register(Id, TopoliniTemplate.Build);

    public Sprite? PaintIcon() => TopoliniArt.Icon();
}
