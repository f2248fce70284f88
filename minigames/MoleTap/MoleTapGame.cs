using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.MoleTap;

/// <summary>Mole tapping in the game list: its template and its banner icon.</summary>
public sealed class MoleTapGame : IMiniGame
{
    public string Id => "Games/MoleTap";

    public void RegisterTemplate() => Assets.Register(Id, MoleTapTemplate.Build);

    public Sprite? PaintIcon() => MoleTapArt.Icon();
}
