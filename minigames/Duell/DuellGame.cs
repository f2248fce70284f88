using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Duell;

/// <summary>The fruit sabre duel in the game list: its template and its banner icon.</summary>
public sealed class DuellGame : IMiniGame
{
    public const string GameId = "Games/Duell";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, DuellTemplate.Build);

    public Sprite? PaintIcon() => DuellArt.Icon();
}
