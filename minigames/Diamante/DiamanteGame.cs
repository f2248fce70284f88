/*
 * Enters the game in the list under one id, which also keys its template, built by
 * DiamanteTemplate when the asset is needed.
 */
using Velmora.Engine;
using Velmora.Quillmates.Minigames;

namespace Velmora.Quillmates.Diamante;

/// <summary>Diamond grab in the game list.</summary>
public sealed class DiamanteGame : IMiniGame
{
    public const string GameId = "Games/Diamante";

    public string Id => GameId;

    public void RegisterTemplate() => Assets.Register(Id, DiamanteTemplate.Build);

    public Sprite? PaintIcon() => DiamanteArt.Icon();
}
